using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Ads;

public sealed partial class AdManager
{
    private IBannerView? bottomBanner;

    /// <summary>The mobile-ads banner has loaded; it then wins over the mediation banner for good.</summary>
    public bool IsMobileAdsBannerLoaded { get; private set; }

    /// <summary>The mobile-ads banner, loaded and hidden until it has loaded.</summary>
    public void RequestBanner()
    {
        bottomBanner = MobileAds.CreateBanner(GameSettings.Current.BannerUnitId);
        bottomBanner.Loaded += () => OnMain(OnBannerLoaded);
        bottomBanner.Load();
        bottomBanner.Hide();
    }

    /// <summary>The mediation banner has loaded: it fills the bottom until the mobile-ads banner has.</summary>
    public void ShowBottomBanner()
    {
        if (IsMobileAdsBannerLoaded) return;
        Mediation.DisplayBanner();
        bottomBanner?.Hide();
    }

    public void HideBottomBanner() => Mediation.HideBanner();

    private void OnBannerLoaded()
    {
        Log.Info("Mobile-ads banner loaded.");
        IsMobileAdsBannerLoaded = true;
        HideBottomBanner();
        bottomBanner?.Show();
    }
}
