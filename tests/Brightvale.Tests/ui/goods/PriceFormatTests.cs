/*
 * Checks how PriceFormat.Of writes prices: 10000.5 is raised to 10001, while short forms cut the
 * digits after three decimals, so 4294967296 reads 4.294B, not 4.295B.
 */
using Brightvale.UI;

namespace Brightvale.Tests.UI;

public sealed class PriceFormatTests
{
    [Theory]
    [InlineData(2f, "2.00")]
    [InlineData(51.25f, "51.25")]
    [InlineData(10000f, "10000.00")]
    [InlineData(10000.5f, "10001")]
    [InlineData(123456.3f, "123.457k")]
    [InlineData(2147483648f, "2.147B")]
    [InlineData(4294967296f, "4.294B")]
    [InlineData(1e12f, "999.999B")]
    [InlineData(3.4e15f, "3.399Q")]
    public void A_price_reads_with_two_decimals_up_to_10000_and_in_the_short_form_of_its_ceiling_above(float price, string shown)
    {
        Assert.Equal(shown, PriceFormat.Of(price));
    }
}
