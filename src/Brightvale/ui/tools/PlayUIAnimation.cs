using System.Collections;
using Brightvale.Platform;

namespace Tools;

/// <summary>Plays its frames on the element's image, one every 0.05 s, then switches the element off.</summary>
public sealed class PlayUIAnimation : Behaviour
{
    private const float FrameTime = 0.05f;

    private Image? image_play;

    /// <summary>The frames; at least one.</summary>
    public Sprite[] anim { get; set; } = [];

    protected override void Awake() => image_play = GetComponent<Image>();

    protected override void OnEnable() => StartCoroutine(Play());

    protected override void OnDisable()
    {
        if (image_play is not null && anim.Length > 0) image_play.Sprite = anim[0];
    }

    private IEnumerator Play()
    {
        for (int i = 0; ; i++)
        {
            if (i >= anim.Length)
            {
                SceneObject.SetActive(false);
                yield break;
            }
            yield return new WaitForSeconds(FrameTime);
            if (image_play is not null) image_play.Sprite = anim[i];
        }
    }
}
