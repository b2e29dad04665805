/*
 * Checks the helpers that turn a random draw into a whole number, a weighted position or a rounded
 * value. The constructor starts a run on the scripted random source, and Next queues the draw that
 * the following call uses.
 */
namespace Brindlewark.Rules.Tests.Foundation;

public class RndCtrlTests
{
    private readonly ScriptedRandom random = new();

    public RndCtrlTests() => _ = new HeadlessRun(random: random);

    [Fact]
    public void AWholeRangeIncludesBothEnds() =>
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => RndCtrl.GetValue(-1, 1)).Distinct().Order());

    /// <summary>
    /// The draw is scaled by the sum of the weights: for 1 and 3, 0.24 * 4 = 0.96 falls in the
    /// first, while 0.25 * 4 = 1 falls in the second. A draw of 1 must not land on a last weight of
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 0 }, 0f, 1)]
    [InlineData(new[] { 0, 5, 0 }, 1f, 1)]
    [InlineData(new[] { 1, 3 }, 0.24f, 0)]
    [InlineData(new[] { 1, 3 }, 0.25f, 1)]
    [InlineData(new[] { 0, 0 }, 0f, 1)]
    public void APositionIsDrawnByWeight(int[] weights, float draw, int position)
    {
        random.Next(draw);

        Assert.Equal(position, RndCtrl.GetIndex(weights));
    }

    [Fact]
    public void RoundingKeepsOnePlaceFewerThanAsked()
    {
        // Equal ends leave only the rounding to see: asked for 3, it keeps two places, and 0.045
        // moves away from zero on either side.
        Assert.Equal(0.05, RndCtrl.GetValue(0.045f, 0.045f, 3));
        Assert.Equal(-0.05, RndCtrl.GetValue(-0.045f, -0.045f, 3));
    }
}
