/*
 * Checks small helpers for packing text, showing times, finding free ids and quitting. Compression
 * and Decompression are inverse to each other, and the latter limits what it inflates. The
 * quitting test starts a run for the sake of its platform, which records how the game was left.
 */
namespace Brindlewark.Rules.Tests.Foundation;

public class UtilityTests
{
    // The most that the game lets a backed-up bag inflate to.
    private const int Cap = 32 * 1024 * 1024;

    [Fact]
    public void CompressionIsReversibleAndCutIntoLines()
    {
        var text = string.Join("王\n", Enumerable.Range(0, 500).Select(number => number * 7919));
        var lines = Utility.Compression(text).Split('\n');

        // Full lines have 76 characters and only the last may be shorter; Decompression has to
        // accept the line breaks.
        Assert.All(lines[..^1], line => Assert.Equal(76, line.Length));
        Assert.InRange(lines[^1].Length, 1, 76);
        Assert.Equal(text, Utility.Decompression(string.Join('\n', lines)));
        Assert.Equal(("", ""), (Utility.Compression(""), Utility.Decompression("")));
    }

    [Theory]
    [InlineData(Cap - 1, true)]
    [InlineData(Cap,     false)]
    [InlineData(Cap + 1, false)]
    public void DecompressionRefusesWhatInflatesToTheCapOrMore(int length, bool isAccepted)
    {
        // One repeated letter packs into very little, so the size of the input gives no hint of
        // what it inflates to. The cap itself is already refused: 33,554,431 characters pass,
        // 33,554,432 do not.
        var bomb = Utility.Compression(new string('a', length));

        if (isAccepted)
        {
            Assert.Equal(length, Utility.Decompression(bomb).Length);
        }
        else
        {
            Assert.Throws<InvalidDataException>(() => Utility.Decompression(bomb));
        }
    }

    [Fact]
    public void DecompressingLittleAllocatesLittle()
    {
        var packed = Utility.Compression(string.Join(',', Enumerable.Range(0, 1000)));
        // A first call takes the one-time allocations out of the measurement. The limit of 256 KiB
        // is far below the cap, so a buffer of the cap's size must not be set aside in advance.
        Utility.Decompression(packed);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Utility.Decompression(packed);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256 * 1024);
    }

    /// <summary>
    /// 360061 seconds are 100 * 3600 + 61, so the hours grow to three digits instead of starting
    /// over at a day.
    /// </summary>
    [Theory]
    [InlineData(3599, "00:59:59")]
    [InlineData(360061, "100:01:01")]
    public void HoursDoNotWrap(long seconds, string text) => Assert.Equal(text, Utility.GetTime(seconds));

    /// <summary>
    /// Ids start at 1 and the order of the taken ones does not matter.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1, 2, 4 }, 3)]
    [InlineData(new[] { 2, 1 }, 3)]
    public void ANewIdFillsTheFirstGap(int[] taken, int id) => Assert.Equal(id, Utility.GetNewId(taken));

    /// <summary>
    /// A level of -1 does not count as old, although it is below 19.
    /// </summary>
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
