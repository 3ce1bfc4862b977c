/*
 * Checks the record of bought token packages that is kept as JSON text in the progress store. The
 * first test follows a flag from SetSave to the stored text and to the product query. The second
 * feeds texts to LoadFromString and compares the outcome through SaveToString. Comparisons are on
 * exact text, so member order and spacing count as part of the format.
 */
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Cloud;

/// <summary>The token record: its stored text, the missing member, a text that cannot be read.</summary>
public sealed class DataInAppTests
{
    private const string Zero = "{\"tokenPackage0\":0,\"tokenPackage1\":0,\"tokenPackage2\":0,\"tokenPackage3\":0}";

    [Fact]
    public void A_first_start_stores_the_all_zero_record_and_a_set_flag_is_answered_by_the_product_query()
    {
        using var shell = new ShellHost();
        shell.RunToTitle();
        Assert.Equal(Zero, shell.World.Progress.GetString(DataInApp.PrefKey, ""));
        var inApp = shell.Bank._inApp!;
        inApp.SetSave(Enums.Product.BoxToken2, 1);
        Assert.Equal(1, inApp.GetSave(Enums.Product.BoxToken2));
        Assert.Equal(1, shell.Play.GetDataProductPurchased(Enums.ProductPurchased.TokenBox3));
        // BoxCoin0 has no member in the record, so the text below shows only tokenPackage2 set.
        inApp.SetSave(Enums.Product.BoxCoin0, 1);
        Assert.Equal("{\"tokenPackage0\":0,\"tokenPackage1\":0,\"tokenPackage2\":1,\"tokenPackage3\":0}", shell.World.Progress.GetString(DataInApp.PrefKey, ""));
    }

    /// <summary>
    /// The first two rows are readable: a missing tokenPackage3 becomes 0, and a 7 is kept as it
    /// is. The others are cut short, of the wrong shape or of the wrong type, and change nothing.
    /// </summary>
    [Theory]
    [InlineData("{\"tokenPackage0\":1,\"tokenPackage1\":1,\"tokenPackage2\":7}", "{\"tokenPackage0\":1,\"tokenPackage1\":1,\"tokenPackage2\":7,\"tokenPackage3\":0}")]
    [InlineData("{\"tokenPackage0\":1,\"tokenPackage1\":0,\"tokenPackage2\":0,\"tokenPackage3\":1}", "{\"tokenPackage0\":1,\"tokenPackage1\":0,\"tokenPackage2\":0,\"tokenPackage3\":1}")]
    [InlineData("{\"tokenPackage0\":1", "{\"tokenPackage0\":0,\"tokenPackage1\":1,\"tokenPackage2\":0,\"tokenPackage3\":0}")]
    [InlineData("[1,2]", "{\"tokenPackage0\":0,\"tokenPackage1\":1,\"tokenPackage2\":0,\"tokenPackage3\":0}")]
    [InlineData("{\"tokenPackage0\":\"1\"}", "{\"tokenPackage0\":0,\"tokenPackage1\":1,\"tokenPackage2\":0,\"tokenPackage3\":0}")]
    [InlineData("first", "{\"tokenPackage0\":0,\"tokenPackage1\":1,\"tokenPackage2\":0,\"tokenPackage3\":0}")]
    public void A_text_is_read_whole_and_a_malformed_one_leaves_the_record(string text, string after)
    {
        using var shell = new ShellHost();
        shell.RunToTitle();
        var inApp = shell.Bank._inApp!;
        // Sets one flag beforehand, so a record that was kept can be told from one reset to zeros.
        inApp.SetSave(Enums.Product.BoxToken1, 1);
        shell.Host.ExpectErrors("token record");
        inApp.LoadFromString(text);
        Assert.Equal(after, inApp.SaveToString());
    }
}
