using System.Collections;
using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>A native-ad panel: filled with the held ad 2.25 s after it is enabled, at most once per enabled period.</summary>
public sealed class NativeAds : Behaviour
{
    private const float FillAfter = 2.25f;
    private const float MostStars = 5f;

    private NativeAd? shown;

    /// <summary>A panel has been filled since a panel was last disabled; shared by all panels.</summary>
    public static bool isShowed { get; private set; }

    /// <summary>Hidden until the first fill; stays shown after the panel is disabled.</summary>
    public required SceneObject rootTrans { get; init; }

    public required Image img_mainAds { get; init; }

    public required Image img_icon { get; init; }

    public required Text t_title { get; init; }

    public required Text t_des { get; init; }

    public required Text t_install { get; init; }

    public required Text t_price { get; init; }

    /// <summary>The stars, drawn by its fill from 0 to 1.</summary>
    public required Image rateImage { get; init; }

    protected override void Awake() => rootTrans.SetActive(false);

    protected override void OnEnable() => StartCoroutine(FillLater());

    protected override void OnDisable()
    {
        isShowed = false;
        NativeAdManager.instance?.HideNativeAd();
    }

    public void ShowNative()
    {
        if (isShowed || !NativeAdManager.unifiedNativeAdLoaded || NativeAdManager.nativeAd is not { } ad) return;
        isShowed = true;
        rootTrans.SetActive(true);
        if (ad.Icon is { } icon) img_icon.SetSprite(icon);
        // Parts an ad lacks show empty rather than what the previous ad said.
        t_title.Value = ad.Headline ?? "";
        t_des.Value = ad.Body ?? "";
        t_install.Value = ad.CallToAction ?? "";
        if (ad.Images.Count > 0) img_mainAds.SetSprite(ad.Images[0]);
        double stars = ad.StarRating is { } rating && !double.IsNaN(rating) ? rating : 0;
        rateImage.FillAmount = Math.Clamp((float)(stars / MostStars), 0f, 1f);
        t_price.Value = ad.Price ?? "";
        if (!ad.RegisterIconObject(img_mainAds.SceneObject)) Log.Warning("The native ad's picture could not be registered.");
        NativeAdManager.instance?.SetNativeHasUsed();
        NativeAdManager.instance?.OnPanelFilled(ad, shown);
        shown = ad;
    }

    private IEnumerator FillLater()
    {
        yield return new WaitForSeconds(FillAfter);
        ShowNative();
    }

    internal static void ResetStatics() => isShowed = false;
}
