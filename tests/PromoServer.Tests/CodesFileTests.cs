/*
 * Feeds lines straight to CodesFile.Parse and checks the codes and bundles it returns, or the text
 * of the FormatException it throws for a line it refuses.
 */
namespace Brewhaven.PromoServer.Tests;

public class CodesFileTests
{
    [Fact]
    public void ReadsCodesInTheFormTheGameSendsThemWithTheirBundlesInOrder()
    {
        // Big_Gift comes back as big_gift, while the comment and the blank line add no code.
        // Bundle order is checked, key order is not.
        var codes = CodesFile.Parse(["# a comment", "", "  Big_Gift  coins 100 GEMS 5", "sparkle gems 10"]);
        Assert.Equal(["big_gift", "sparkle"], codes.Keys.Order());
        Assert.Equal([new Bundle("coins", 100), new Bundle("gems", 5)], codes["big_gift"].Bundles);
    }

    [Theory]
    [InlineData("lonely", "pairs")]
    [InlineData("gift coins", "pairs")]
    [InlineData("gift coins -5", "positive")]
    [InlineData("gift coins 0", "positive")]
    [InlineData("gift coins lots", "positive")]
    [InlineData("gift coins 99999999999", "positive")]
    public void ALineThatCannotBeReadIsRefusedWithItsNumber(string line, string said)
    {
        // The good first line puts the bad one second, which shows the number counts from 1.
        var e = Assert.Throws<FormatException>(() => CodesFile.Parse(["ok coins 1", line]));
        Assert.Contains("line 2", e.Message);
        Assert.Contains(said, e.Message);
    }

    [Fact]
    public void ACodeListedTwiceIsRefused()
    {
        // The two spellings differ only in case, so the clash appears only once codes are lowered.
        var e = Assert.Throws<FormatException>(() => CodesFile.Parse(["gift coins 1", "GIFT gems 1"]));
        Assert.Contains("already listed", e.Message);
    }
}
