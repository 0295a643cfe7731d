using System.Collections;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// A tween the scene attaches to an element: it plays when the element is enabled (with <see cref="activePlay"/>) or
/// when asked, and when it has finished it starts the tweens of <see cref="next"/>, so animations chain across elements.
/// </summary>
public class UITween : Behaviour
{
    /// <summary>Started in order when this tween finishes.</summary>
    public UITween[] next { get; set; } = [];

    /// <summary>Switches its own element on when it plays and off when disabled, and each next element on before starting it.</summary>
    public bool tweenWithActive { get; set; }

    /// <summary>Plays whenever the element is enabled.</summary>
    public bool activePlay { get; set; }

    public void TweenPlay()
    {
        if (tweenWithActive && !SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
            // Switching the element on has already played it.
            if (activePlay && IsActiveAndEnabled) return;
        }
        StartCoroutine(Tween());
    }

    /// <summary>Starts the next tweens. Every routine calls it only after a wait, so even a chain that loops back never recurses.</summary>
    public void NextTween()
    {
        foreach (UITween following in next)
        {
            if (tweenWithActive) following.SceneObject.SetActive(true);
            following.TweenPlay();
        }
    }

    protected virtual IEnumerator Tween()
    {
        yield return new WaitForSeconds(0f);
        NextTween();
    }

    protected virtual void ActivePlay() => TweenPlay();

    protected virtual void UnShow() { }

    protected override void OnEnable()
    {
        if (activePlay) ActivePlay();
    }

    protected override void OnDisable()
    {
        if (tweenWithActive) SceneObject.SetActive(false);
        UnShow();
    }
}
