using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>The generated native ads of the stand-in network: plain cards, some without a rating, a picture or a text.</summary>
public static class StandInNativeAds
{
    private static readonly string[] Products = ["Sunny Jam", "Pixel Pets", "River Tea", "Cloud Socks"];

    /// <summary>The <paramref name="number"/>-th card (from 1); every fourth lacks its rating and its large picture.</summary>
    public static NativeAd Generate(int number)
    {
        string product = Products[(number - 1) % Products.Length];
        bool sparse = number % 4 == 0;
        return new NativeAd
        {
            Headline = $"{product} (stand-in ad {number})",
            Body = sparse ? null : "A generated card: nothing is fetched and a tap opens nothing.",
            CallToAction = "Install",
            Icon = BaseSprites.Star,
            Images = sparse ? [] : [BaseSprites.Panel],
            StarRating = sparse ? null : 3.5 + number % 3 * 0.5,
            Price = number % 2 == 0 ? "Free" : null,
            Advertiser = "Stand-in",
            Store = "Stand-in store",
            // A tap on a stand-in ad opens nothing, so there is nothing to register.
            RegisterIconObject = _ => true,
        };
    }
}
