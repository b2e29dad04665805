/*
 * Tests how TextBlock.Fit breaks text into lines and when it shrinks the font instead. The height
 * of 1000 leaves room to spare, so the width alone decides.
 */
using Brindlewark.Engine.Text;
using SkiaSharp;

namespace Brindlewark.Engine.Tests.Text;

public class TextBlockTests
{
    private readonly FontSet font = new(FontSet.Standard);

    /// <summary>
    /// At size 20 a width of 100 holds five full-width characters. A full stop may not begin a line
    /// and an opening bracket may not end one, so each takes its neighbour along; a katakana word
    /// stays whole.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two |three")]
    [InlineData("one\n\ntwo", "one||two")]
    [InlineData("あいうえおかきく", "あいうえお|かきく")]
    [InlineData("あいうえお。かき", "あいうえ|お。かき")]
    [InlineData("あいうえ「おか」", "あいうえ|「おか」")]
    [InlineData("上げる、買える", "上げる、|買える")]
    [InlineData("最大のレベル", "最大の|レベル")]
    [InlineData("王のレベルアップ回数", "王のレベル|アップ回数")]
    public void LinesBreakByTheRulesOfEachScript(string text, string lines)
    {
        var block = TextBlock.Fit(text, font, 20, new SKSize(100, 1000), Wrapping.Greedy);

        Assert.Equal(lines, string.Join('|', block.Lines.Select(line => text.Substring(line.Start, line.Length))));
        Assert.Equal(20, block.FontSize);
    }

    [Fact]
    public void BalancedLinesLeaveNoWordAlone()
    {
        var block = TextBlock.Fit("ああああああ", font, 20, new SKSize(100, 1000), Wrapping.Balanced);

        // Filling the first line would give 5 and 1.
        Assert.Equal([3, 3], block.Lines.Select(line => line.Length));
    }

    [Fact]
    public void ANumberShrinksInsteadOfBreaking()
    {
        var block = TextBlock.Fit("9,999,999,999", font, 26, new SKSize(140, 1000), Wrapping.Greedy);

        Assert.Single(block.Lines);
        // The lower bound makes sure that the number shrinks no further than it must.
        Assert.InRange(block.Size.Width, 125, 140.5f);
    }
}
