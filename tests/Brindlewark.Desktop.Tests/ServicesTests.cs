/*
 * Checks which links SystemLinks accepts, how ErrorLogFile limits its growth and how DesktopDevice
 * keeps its id. xUnit makes a new instance for each test case, so no case sees the files of
 * another.
 */
namespace Brindlewark.Desktop.Tests;

public sealed class ServicesTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("https://example.com/a b?site=1", "https://example.com/a%20b?site=1")]
    [InlineData("mailto:help@example.com?subject=A%20B&body=%0A", "mailto:help@example.com?subject=A%20B&body=%0A")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void OnlyWebAndMailLinksAreOpened(string url, string? opened) => Assert.Equal(opened, SystemLinks.Accept(url)?.AbsoluteUri);

    [Fact]
    public void TheErrorLogSkipsRepeatsAndStaysBounded()
    {
        var path = folder.PathOf("errors.log");
        var log = new ErrorLogFile(path, new HeadlessPlatform());
        log.Report(new IOException("again"));
        log.Report(new IOException("again"));
        Assert.Single(File.ReadLines(path));

        // Each message is longer than a tenth of LargestSize, so the hundred come to over nine
        // times that size, and the number at the end keeps them from being repeats.
        for (var i = 0; i < 100; i++)
        {
            log.Report(new IOException($"{new string('x', ErrorLogFile.LargestSize / 10)} fault {i}"));
        }

        // Sums the whole folder, not just errors.log, so anything the log leaves beside it counts
        // towards the bound too.
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(file => new FileInfo(file).Length), 1, 2 * ErrorLogFile.LargestSize);
        Assert.EndsWith("fault 99", File.ReadLines(path).Last());
    }

    [Fact]
    public void TheDeviceIdIsMadeOncePerInstallation()
    {
        var id = new DesktopDevice(folder.PathOf("one")).Id;

        Assert.Equal(id, new DesktopDevice(folder.PathOf("one")).Id);
        Assert.NotEqual(id, new DesktopDevice(folder.PathOf("another")).Id);
    }
}
