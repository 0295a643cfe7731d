/*
 * Checks both outcomes of StoreLink.Build: a finished address with a null problem, or a null
 * address with a fixed reason. Each data row makes one call and then checks the return value and
 * the out parameter together. The reasons are compared as whole texts, so rewording one in
 * StoreLink means changing its rows here.
 */
using Brightvale.State;

namespace Brightvale.Tests.State;

public sealed class StoreLinkTests
{
    /// <summary>
    /// A trailing slash on the base and outer spaces on either argument are dropped, while a path
    /// such as /shop stays in front of /store/apps/details. The identifier is escaped as one value:
    /// 'x y&amp;z=1#' becomes x%20y%26z%3D1%23, so it cannot add a query parameter or a fragment.
    /// </summary>
    [Theory]
    [InlineData("https://store.example.com", "com.example.game", "https://store.example.com/store/apps/details?id=com.example.game")]
    [InlineData("https://store.example.com/", "com.example.game", "https://store.example.com/store/apps/details?id=com.example.game")]
    [InlineData("https://store.example.com/shop", "a.b", "https://store.example.com/shop/store/apps/details?id=a.b")]
    [InlineData("https://store.example.com", "x y&z=1#", "https://store.example.com/store/apps/details?id=x%20y%26z%3D1%23")]
    [InlineData(" https://store.example.com ", " a.b ", "https://store.example.com/store/apps/details?id=a.b")]
    public void The_address_is_the_https_base_the_details_path_and_the_escaped_identifier(string store, string package, string address)
    {
        Assert.Equal(address, StoreLink.Build(store, package, out string? problem));
        Assert.Null(problem);
    }

    /// <summary>
    /// 'store.example.com' has no scheme and so shares the reason given to http and ftp addresses.
    /// An identifier made only of spaces counts as missing.
    /// </summary>
    [Theory]
    [InlineData("", "a.b", "no store address is set")]
    [InlineData("http://store.example.com", "a.b", "the store address is not an absolute https address")]
    [InlineData("ftp://store.example.com", "a.b", "the store address is not an absolute https address")]
    [InlineData("javascript:alert(1)", "a.b", "the store address is not an absolute https address")]
    [InlineData("file:///etc/passwd", "a.b", "the store address is not an absolute https address")]
    [InlineData("/store", "a.b", "the store address is not an absolute https address")]
    [InlineData("store.example.com", "a.b", "the store address is not an absolute https address")]
    [InlineData("https://store.example.com?id=other", "a.b", "the store address carries a query, fragment or user name")]
    [InlineData("https://store.example.com#top", "a.b", "the store address carries a query, fragment or user name")]
    [InlineData("https://me@store.example.com", "a.b", "the store address carries a query, fragment or user name")]
    [InlineData("https://store.example.com", "", "no package identifier")]
    [InlineData("https://store.example.com", "  ", "no package identifier")]
    public void A_bad_setting_gives_no_address_and_says_why(string store, string package, string why)
    {
        Assert.Null(StoreLink.Build(store, package, out string? problem));
        Assert.Equal(why, problem);
    }
}
