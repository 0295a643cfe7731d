using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>A picture (gems, money) that flies from one widget to another, slowing as it lands, then goes back to its idle list.</summary>
public sealed class PictureFlight
{
    private static readonly Vector2 Size = new(64f, 64f);

    private readonly SceneObject layer;
    private readonly string sprite;
    private readonly Stack<Image> idle = new();

    public PictureFlight(SceneObject layer, string sprite)
    {
        this.layer = layer;
        this.sprite = sprite;
    }

    /// <summary>Starts a flight; <paramref name="landed"/> runs on arrival, also when the screen was closed meanwhile.</summary>
    public void Fly(RectTransform from, RectTransform to, float seconds, Action? landed)
    {
        Image picture = idle.Count > 0 ? idle.Pop() : NewPicture();
        RectTransform rect = picture.RectTransform!;
        Vector2 start = from.Position, end = to.Position;
        rect.Position = start;
        picture.SceneObject.SetActive(true);
        float progress = 0f;
        layer.Engine.Tweens.To(() => progress, p =>
            {
                progress = p;
                rect.Position = start + (end - start) * p;
            }, 1f, seconds, picture.SceneObject)
            .SetEase(Ease.OutCubic)
            .OnComplete(() =>
            {
                picture.SceneObject.SetActive(false);
                idle.Push(picture);
                landed?.Invoke();
            });
    }

    private Image NewPicture()
    {
        Image picture = RectTransform.Create("Flying", layer, Vector2.Zero, Size).SceneObject.AddComponent<Image>();
        picture.SetSprite(sprite);
        picture.RaycastTarget = false;
        return picture;
    }
}
