using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>A native-ad panel: filled with the held ad 2.25 s after it is enabled, at most once per enabled period.</summary>
public sealed class NativeAdPanel : Behaviour
{
    private const float FillAfter = 2.25f;
    private const float MostStars = 5f;

    private NativeAd? shown;

    /// <summary>A panel has been filled since a panel was last disabled; shared by all panels.</summary>
    public static bool IsAnyPanelFilled { get; private set; }

    /// <summary>Hidden until the first fill; stays shown after the panel is disabled.</summary>
    public required SceneObject CardRoot { get; init; }

    public required Image MainImage { get; init; }

    public required Image IconImage { get; init; }

    public required Text HeadlineText { get; init; }

    public required Text BodyText { get; init; }

    public required Text CallToActionText { get; init; }

    public required Text PriceText { get; init; }

    /// <summary>The stars, drawn by its fill from 0 to 1.</summary>
    public required Image StarsImage { get; init; }

    protected override void Awake() => CardRoot.SetActive(false);

    protected override void OnEnable() => StartCoroutine(FillLater());

    protected override void OnDisable()
    {
        IsAnyPanelFilled = false;
        NativeAdManager.Instance?.OnPanelClosed();
    }

    public void Fill()
    {
        if (IsAnyPanelFilled || !NativeAdManager.HasFreshAd || NativeAdManager.LastAd is not { } ad) return;
        IsAnyPanelFilled = true;
        CardRoot.SetActive(true);
        if (ad.Icon is { } icon) IconImage.SetSprite(icon);
        // Parts an ad lacks show empty rather than what the previous ad said.
        HeadlineText.Value = ad.Headline ?? "";
        BodyText.Value = ad.Body ?? "";
        CallToActionText.Value = ad.CallToAction ?? "";
        if (ad.Images.Count > 0) MainImage.SetSprite(ad.Images[0]);
        double stars = ad.StarRating is { } rating && !double.IsNaN(rating) ? rating : 0;
        StarsImage.FillAmount = Math.Clamp((float)(stars / MostStars), 0f, 1f);
        PriceText.Value = ad.Price ?? "";
        if (!ad.RegisterIconObject(MainImage.SceneObject)) Log.Warning("The native ad's picture could not be registered.");
        NativeAdManager.Instance?.MarkAdUsed();
        NativeAdManager.Instance?.OnPanelFilled(ad, shown);
        shown = ad;
    }

    private IEnumerator FillLater()
    {
        yield return new WaitForSeconds(FillAfter);
        Fill();
    }

    internal static void ResetStatics() => IsAnyPanelFilled = false;
}
