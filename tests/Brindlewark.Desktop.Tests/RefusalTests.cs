using System.Text.RegularExpressions;
using Brindlewark.Desktop.Windowing;
using SkiaSharp;

namespace Brindlewark.Desktop.Tests;

/// <summary>A game that cannot start says why in a window as well as on the terminal, and leaves its data folder as it found it.</summary>
public sealed partial class RefusalTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    /// <summary>How far a colour channel may be off, as it is on a screen of five bits to a colour.</summary>
    private const int ChannelTolerance = 8;

    /// <summary>Where Debian's fonts-symbola puts a font that has Latin letters but is not the game's.</summary>
    private const string SymbolFonts = "/usr/share/fonts/truetype/ancient-scripts";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASaveOnADriveThatIsNotThereIsToldInAWindowThatGoesAwayByItselfAndNothingInTheFolderChanges()
    {
        var missing = Path.Combine(folder.Root, "unplugged", "Brindlewark", "save.db");
        File.CreateSymbolicLink(folder.Save, missing);
        var before = Listing(folder.Root);
        using var game = new GameProcess(screen, folder);

        See(screen, game, $"""
            Brindlewark cannot read its save at
            {missing}

            If that drive is not connected, or not mounted yet, connect it and start the game again.
            """);

        AssertRefused(game, $"The save {folder.Save} cannot be read (SQLite Error 14");
        Assert.Equal(before, Listing(folder.Root));
    }

    [Fact]
    public void ADisplayOfTooFewColoursIsToldInAWindowThatAClickCloses()
    {
        using var fifteenBits = VirtualScreen.InFifteenBitColour();
        using var game = new GameProcess(fifteenBits, folder);

        var notice = See(fifteenBits, game, """
            Brindlewark cannot draw in this display's colours.

            Please set the display to 24-bit or 32-bit colour, then start the game again.
            """);
        fifteenBits.Do("mousemove", "--window", notice, "10", "10", "click", "1");

        AssertRefused(game, "The display's colour format SDL_PIXELFORMAT_XRGB1555 is not supported.");
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    /// <summary>With no font at all, a window would show nothing but its colour.</summary>
    [Theory]
    [InlineData(SymbolFonts, true,  true)]
    [InlineData(SymbolFonts, false, false)]
    [InlineData(null,        true,  false)]
    public void WithoutTheGamesFontAWindowSaysSoInAnotherButNoneComesWithoutAnyFontOrDisplay(string? fonts, bool hasDisplay, bool isShown)
    {
        using var settings = new TempFolder();
        var file = settings.PathOf("fonts.conf");
        var where = fonts is null ? "" : $"<dir>{fonts}</dir>";
        File.WriteAllText(file, $"<?xml version=\"1.0\"?><fontconfig>{where}<cachedir>{settings.PathOf("cache")}</cachedir></fontconfig>");
        using var game = new GameProcess(hasDisplay ? screen : null, folder, environment: [("FONTCONFIG_FILE", file)]);

        var notice = "";
        Processes.WaitUntil(() => game.HasExited || hasDisplay && (notice = Find(screen)) != "", "the notice or the end");
        if (notice != "")
        {
            Processes.WaitUntil(() => game.HasExited || ShowsWords(screen, notice), "its words");
            screen.Do("key", "--window", notice, "Escape");
        }

        AssertRefused(game, "There is no usable font.");
        Assert.Equal(isShown, notice != "");
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true,  false)]
    [InlineData(true,  true)]
    public void AStartThatGivesUpTakesAwayTheLockAndTheFolderThatItMadeAndNothingElse(bool hasFolder, bool hasLock)
    {
        var root = folder.PathOf("data");
        if (hasFolder)
        {
            Directory.CreateDirectory(root);
        }

        if (hasLock)
        {
            File.WriteAllText(Path.Combine(root, "lock"), "");
        }

        var before = Listing(folder.Root);
        var refused = new DataFolder(root);
        Assert.True(refused.TryClaim());
        refused.GiveUp();

        Assert.Equal(before, Listing(folder.Root));
        using var next = new DataFolder(root);
        Assert.True(next.TryClaim());
    }

    /// <summary>Every entry below a folder: a link by where it leads, a file by its content.</summary>
    private static List<string> Listing(string root) =>
    [
        .. new DirectoryInfo(root).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Select(entry => entry switch
        {
            { LinkTarget: { } target } => $"{entry.FullName} -> {target}",
            FileInfo file => $"{file.FullName}: {Convert.ToHexString(File.ReadAllBytes(file.FullName))}",
            _ => $"{entry.FullName}/",
        }).Order(),
    ];

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (status, errors) = game.WaitForExit();
        Assert.Equal(1, status);
        Assert.StartsWith($"Brindlewark: {reason}", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>Waits until a window shows the notice of these words as it is drawn here, and returns the window.</summary>
    private static string See(VirtualScreen on, GameProcess game, string words)
    {
        var notice = new PassingNotice(words.ReplaceLineEndings("\n"));
        var window = "";
        Processes.WaitUntil(() => game.HasExited || Shows(on, window = Find(on), notice), "the notice");
        return game.HasExited ? throw new InvalidOperationException("The game ended without showing the notice.") : window;
    }

    private static string Find(VirtualScreen on) => on.Do("search", "--onlyvisible", "--name", "^Brindlewark$").Split('\n')[0];

    private static bool Shows(VirtualScreen on, string window, PassingNotice notice)
    {
        using var shown = Shown(on, window);
        using var expected = shown is null ? null : notice.Picture(shown.Info.Size);
        return expected is not null && Pixels(shown!).Zip(Pixels(expected)).All(pair => Off(pair.First, pair.Second) <= ChannelTolerance);
    }

    /// <summary>Whether the window shows anything on its panel, which one that is not drawn yet, or has no words, does not.</summary>
    private static bool ShowsWords(VirtualScreen on, string window)
    {
        using var shown = Shown(on, window);
        return shown is not null && Pixels(shown).Any(pixel => Off(pixel, shown.GetPixel(0, 0)) > ChannelTolerance);
    }

    /// <summary>What the window shows now, or null if it is not there.</summary>
    private static SKBitmap? Shown(VirtualScreen on, string window)
    {
        if (window == "" || Geometry().Match(on.Do("getwindowgeometry", window)) is not { Success: true, Groups: var numbers })
        {
            return null;
        }

        int Number(int i) => int.Parse(numbers[i].Value);
        using var screen = on.Capture();
        using var part = new SKBitmap();
        return screen.ExtractSubset(part, SKRectI.Create(Number(1), Number(2), Number(3), Number(4))) ? part.Copy() : null;
    }

    private static IEnumerable<SKColor> Pixels(SKBitmap bitmap) =>
        from y in Enumerable.Range(0, bitmap.Height) from x in Enumerable.Range(0, bitmap.Width) select bitmap.GetPixel(x, y);

    private static int Off(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    [GeneratedRegex(@"Position: (-?\d+),(-?\d+).*\n.*Geometry: (\d+)x(\d+)")]
    private static partial Regex Geometry();
}
