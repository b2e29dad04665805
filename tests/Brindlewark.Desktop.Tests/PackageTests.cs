/*
 * Runs the dev script's package command for linux-x64, unpacks the archive in a temporary folder
 * and plays the unpacked program on a copied save. A tap has to open the menu, the program has to
 * stop with status 0 and no error output, and the notices beside it have to credit the listed
 * components.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Brindlewark.Desktop.Tests;

[Collection(Scripts.Collection)]
public sealed class PackageTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void TheLinuxReleasePlaysWhereverItIsUnpackedAndCreditsWhatItBundles()
    {
        using var data = new TempFolder();
        using var elsewhere = new TempFolder();
        using (var archive = new GZipStream(File.OpenRead(Scripts.Run("dev", "package", "linux-x64")), CompressionMode.Decompress))
        {
            TarFile.ExtractToDirectory(archive, elsewhere.Root, overwriteFiles: false);
        }

        // Assert.Single also checks that the archive unpacks into exactly one top-level folder.
        var release = Assert.Single(Directory.GetDirectories(elsewhere.Root));
        var twin = new HeadlessPlayer(Saves.Early);
        TwinnedGame.CopySave(twin, data);
        using var player = new TwinnedGame(new GameProcess(screen, data, program: Path.Combine(release, "Brindlewark")), twin, screen);

        player.Tap("CommonView/MenuBtn");
        player.See("MenuWindow/Bg");
        Assert.Equal((0, ""), player.Game.Stop());
        Assert.False(File.Exists(data.PathOf("errors.log")));

        var notices = File.ReadAllText(Path.Combine(release, "THIRD-PARTY-NOTICES.txt"));
        string[] credits = [".NET Runtime", "libpng", "Sam Lantinga", "SQLitePCLRaw.core", "Apache License", "SIL OPEN FONT LICENSE"];
        Assert.All(credits, credit => Assert.Contains(credit, notices));
    }
}
