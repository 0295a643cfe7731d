using Brightvale.Platform;

namespace Brightvale.State;

/// <summary>The app's page in the store, built from the settings; nothing else in the game opens an address.</summary>
public static class StoreLink
{
    public const string DetailsPath = "/store/apps/details";

    /// <summary>
    /// The page's address, or null with the reason: the base must be an absolute https address with no query or
    /// fragment of its own, and the package identifier must be given; the identifier is escaped into the query.
    /// </summary>
    public static string? Build(string storeAddress, string packageIdentifier, out string? problem)
    {
        problem = null;
        Uri? store = null;
        if (storeAddress.Trim().Length == 0)
            problem = "no store address is set";
        else if (!Uri.TryCreate(storeAddress, UriKind.Absolute, out store) || store.Scheme != Uri.UriSchemeHttps || store.Host.Length == 0)
            problem = "the store address is not an absolute https address";
        else if (store.Query.Length > 0 || store.Fragment.Length > 0 || store.UserInfo.Length > 0)
            problem = "the store address carries a query, fragment or user name";
        else if (packageIdentifier.Trim().Length == 0)
            problem = "no package identifier";
        if (problem is not null) return null;
        string root = store!.GetLeftPart(UriPartial.Path).TrimEnd('/');
        return root + DetailsPath + "?id=" + Uri.EscapeDataString(packageIdentifier.Trim());
    }

    /// <summary>Opens the page through the device's opener; a bad setting logs one line and opens nothing.</summary>
    public static bool Open(GameSettings settings)
    {
        string? address = Build(settings.StoreAddress, settings.PackageIdentifier, out string? problem);
        if (address is null)
        {
            Log.Warning($"The store page cannot be opened: {problem}.");
            return false;
        }
        // The opener says itself why the system would not take the address.
        return Device.Urls.Open(address);
    }
}
