namespace Brindlewark.Rules.Tests.Foundation;

public class UtilityTests
{
    [Fact]
    public void CompressionIsReversibleAndCutIntoLines()
    {
        var text = string.Join("王\n", Enumerable.Range(0, 500).Select(number => number * 7919));
        var lines = Utility.Compression(text).Split('\n');

        Assert.All(lines[..^1], line => Assert.Equal(76, line.Length));
        Assert.InRange(lines[^1].Length, 1, 76);
        Assert.Equal(text, Utility.Decompression(string.Join('\n', lines)));
        Assert.Equal(("", ""), (Utility.Compression(""), Utility.Decompression("")));
    }

    [Theory]
    [InlineData(3599, "00:59:59")]
    [InlineData(360061, "100:01:01")]
    public void HoursDoNotWrap(long seconds, string text) => Assert.Equal(text, Utility.GetTime(seconds));

    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1, 2, 4 }, 3)]
    [InlineData(new[] { 2, 1 }, 3)]
    public void ANewIdFillsTheFirstGap(int[] taken, int id) => Assert.Equal(id, Utility.GetNewId(taken));

    [Theory]
    [InlineData(-1, false)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void OnlyOldDevicesQuitByKillingTheProcess(int apiLevel, bool isKilled)
    {
        var platform = new HeadlessRun(new HeadlessPlatform { ApiLevel = apiLevel }).Platform;

        Ut.Quit();

        Assert.Equal((isKilled, !isKilled), (platform.WasKilled, platform.HasQuit));
    }
}
