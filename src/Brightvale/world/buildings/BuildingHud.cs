using System.Globalization;
using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.World;

/// <summary>
/// What a building shows of its service: the cycle ring, the capacity bar with its count, the head that pops when a
/// customer takes a seat, and a finished cycle's income, floating up with a coin burst and a sound. The scene connects
/// the widgets; the building says what to show and reads nothing back.
/// </summary>
public sealed class BuildingHud
{
    private static readonly Vector2 HeadPopScale = new(16f / 6.6f, 18f / 7.06f);

    public Image? CustomerHeadImage { get; set; }

    /// <summary>The cycle ring; its parent object shows while customers are inside.</summary>
    public Image? CycleRingImage { get; set; }

    public Sprite? NormalRingSprite { get; set; }

    public Sprite? FastRingSprite { get; set; }

    public Image? CapacityBarImage { get; set; }

    public Sprite? CapacityLowSprite { get; set; }

    public Sprite? CapacityMidSprite { get; set; }

    public Sprite? CapacityHighSprite { get; set; }

    public Text? CapacityText { get; set; }

    public ParticleEffect? CoinBurstEffect { get; set; }

    /// <summary>The floating income text; it should carry a <see cref="WorldFollower"/>.</summary>
    public Text? IncomeText { get; set; }

    /// <summary>Where the coin sound of a cycle plays.</summary>
    public AudioSource? AudioSource { get; set; }

    private Tween? headTween;
    private Vector2? headRest;
    private Tween? incomeTextTween;

    public void ShowRing(bool shown) => CycleRingImage?.SceneObject.Parent?.SetActive(shown);

    public void ShowCycleProgress(float fill)
    {
        if (CycleRingImage is not null) CycleRingImage.FillAmount = fill;
    }

    public void ShowFastRing(bool fast)
    {
        Sprite? picture = fast ? FastRingSprite : NormalRingSprite;
        if (CycleRingImage is not null && picture is not null) CycleRingImage.Sprite = picture;
    }

    /// <summary>The capacity bar: a picture by how many places are taken, the count inside of the seats and its fill.</summary>
    public void ShowCapacityBar(int inside, int taken, int seats)
    {
        if (CapacityBarImage is { } bar)
        {
            Sprite? picture = taken <= seats * 0.6f ? CapacityLowSprite : taken <= seats * 0.8f ? CapacityMidSprite : CapacityHighSprite;
            if (picture is not null) bar.Sprite = picture;
            bar.FillAmount = seats > 0 ? inside / (float)seats : 0f;
        }
        if (CapacityText is not null) CapacityText.Value = $"{inside}/{seats}";
    }

    /// <summary>The head icon pops from 16 × 18 to 6.6 × 7.06 of its own size, whatever size the scene gave it.</summary>
    public void PopHead()
    {
        if (CustomerHeadImage?.RectTransform is not { } head) return;
        headRest ??= head.Size;
        Vector2 rest = headRest.Value;
        headTween?.Kill();
        head.Size = new Vector2(rest.X * HeadPopScale.X, rest.Y * HeadPopScale.Y);
        headTween = head.SceneObject.Engine.Tweens.To(() => head.Size, size => head.Size = size, rest, 0.25f, head.SceneObject);
    }

    /// <summary>The coin burst, the income rising 10 over 2 s and hiding, and the coin sound.</summary>
    public void ShowIncome(int income)
    {
        if (CoinBurstEffect is not null)
        {
            CoinBurstEffect.Rewind();
            CoinBurstEffect.Play();
        }
        if (IncomeText is { } text)
        {
            incomeTextTween?.Kill();
            text.SceneObject.SetActive(true);
            text.Value = Money.ToDisplay(income.ToString(CultureInfo.InvariantCulture));
            WorldFollower? follower = text.GetComponent<WorldFollower>();
            float rise = 0f;
            incomeTextTween = text.SceneObject.Engine.Tweens.To(() => rise, height =>
                {
                    rise = height;
                    if (follower is not null) follower.WorldOffset = new Vector3(0f, height, 0f);
                }, 10f, 2f, text.SceneObject)
                .SetEase(Ease.InExpo)
                .OnComplete(() => text.SceneObject.SetActive(false));
            if (follower is not null) follower.WorldOffset = Vector3.Zero;
        }
        AudioService.Instance?.PlayEffect("coinGet", AudioSource);
    }
}
