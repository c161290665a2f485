/*
 * Checks two baking tools on plain strings: one turns texts into table rows, the other writes the
 * package name into an Android manifest. The manifest test sets static configuration and puts it
 * back afterwards.
 */
using Brightport.Game.Ads;
using Brightport.Tools.Baking;

namespace Brightport.Tests.Tools;

public sealed class BakingTests
{
    [Fact]
    public void EachTextBecomesARowWithItsChineseLeftToFillIn()
    {
        // Three texts give two rows: the blank one is dropped, and quotes inside a text are
        // escaped so that the row stays a valid literal.
        Assert.Equal(
            ["{ \"1.0\", \"\", \"Gas Mask\" },", "{ \"1.0\", \"\", \"Say \\\"hi\\\"\" },"],
            FileManager.Rows(["Gas Mask", "  ", "Say \"hi\""])
        );
    }

    [Fact]
    public void TheManifestTakesThePackageOfItsStores()
    {
        // The manifest starts with no package attribute and an old value, so both adding and
        // replacing are tested.
        const string Manifest =
            "<manifest xmlns:android=\"http://schemas.android.com/apk/res/android\"><application>"
            + "<meta-data android:name=\"Package_Name\" android:value=\"old\" /></application></manifest>";
        (AndroidMainfestConfig.PackageName, AndroidMainfestConfig.ChinesePackageName) = (
            "port.bright",
            "port.bright.cn"
        );
        try
        {
            var written = AndroidMainfestScript.Apply(Manifest, forChineseStores: true);
            Assert.Contains("package=\"port.bright.cn\"", written, StringComparison.Ordinal);
            Assert.Contains("android:value=\"port.bright.cn\"", written, StringComparison.Ordinal);
            Assert.DoesNotContain("old", written, StringComparison.Ordinal);
        }
        finally
        {
            (AndroidMainfestConfig.PackageName, AndroidMainfestConfig.ChinesePackageName) = ("", "");
        }
    }
}
