using System.Collections;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// A tween the scene attaches to an element: it plays when the element is enabled (with <see cref="PlaysOnEnable"/>) or
/// when asked, and when it has finished it starts the tweens of <see cref="Next"/>, so animations chain across elements.
/// </summary>
public class UITween : Behaviour
{
    /// <summary>Started in order when this tween finishes.</summary>
    public UITween[] Next { get; set; } = [];

    /// <summary>Switches its own element on when it plays and off when disabled, and each next element on before starting it.</summary>
    public bool TogglesActive { get; set; }

    /// <summary>Plays whenever the element is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    public void Play()
    {
        if (TogglesActive && !SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
            // Switching the element on has already played it.
            if (PlaysOnEnable && IsActiveAndEnabled) return;
        }
        StartCoroutine(Run());
    }

    /// <summary>Starts the next tweens. Every routine calls it only after a wait, so even a chain that loops back never recurses.</summary>
    public void PlayNext()
    {
        foreach (UITween following in Next)
        {
            if (TogglesActive) following.SceneObject.SetActive(true);
            following.Play();
        }
    }

    protected virtual IEnumerator Run()
    {
        yield return new WaitForSeconds(0f);
        PlayNext();
    }

    /// <summary>Sets the element to one scale and tweens it to another; the wait it gives back lasts the tween.</summary>
    protected WaitForSeconds ScaleStep(Vector3 from, Vector3 to, float seconds)
    {
        Transform.LocalScale = from;
        Transform.TweenScale(to, seconds);
        return new WaitForSeconds(seconds);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        if (TogglesActive) SceneObject.SetActive(false);
    }
}
