/*
 * Sends the king exploring and brings him home on a server clock that the tests move by hand. Once
 * server.Now is past the end of a trip, the next TapExplore opens the result in place of the
 * explore window. The reward is paid while that result is loading, not when it opens, which is why
 * possessions are compared at chosen frames and across restarts.
 */
using static Brindlewark.Screens.Tests.Online.OnlineMoves;

namespace Brindlewark.Screens.Tests.Online;

public sealed class ExploreTests : IDisposable
{
    private const string Result = "ExploreGetWindow/Bg";

    private readonly LocalServer server = new();
    private HeadlessPlayer player;

    public ExploreTests() => player = server.Join(Explorer);

    private static long Gold => MaterialManager.Ins.GetCnt(MaterialType.Gold);

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheChosenAreaAndTimeStartOnTheServersClockAndAReopenedWindowHasForgottenThem()
    {
        player.TapExplore();
        Assert.False(player.CanTap($"{Explore}/Sv/Cont/3"));
        player.Tap($"{Explore}/Sv/Cont/2", $"{Explore}/TimeSlider", $"{Explore}/RightBtn", $"{Explore}/OkBtn");
        Assert.Equal(Lc.Format(Lk.CawExploreMsg6, "Remains", "4h"), player.Message);
        player.Yes();
        player.AwaitReply();
        player.Ok();
        Assert.False(player.IsShown(Explore));
        Assert.Equal((server.Now.UtcDateTime, 14400, 2), (Cdm.Ins.ExploreStartTime, Cdm.Ins.ExploreTime, Cdm.Ins.ExploreAreaNo));

        // The trip takes 240 minutes and the server has counted 150, which leaves 01:30:00; the
        // extra day on the device's own clock has no effect.
        server.Now += TimeSpan.FromMinutes(150);
        player.Platform.Pass(TimeSpan.FromDays(1));
        player.TapExplore();
        Assert.Equal(Lc.Format(Lk.CawExploreMsg3, "01:30:00"), player.Message);
        player.No();
        player.TapExplore();
        player.Yes();

        // Yes has called the trip off, so even a day later there is no gold, and the time is back
        // at 30m.
        server.Now += TimeSpan.FromDays(1);
        player.TapExplore();
        player.Tap($"{Explore}/OkBtn");
        Assert.Equal((Lc.Get(Lk.CawExploreMsg5), "30m", 0), (player.Message, player.Text($"{Explore}/Time"), Gold));
    }

    [Fact]
    public void TheResultShowsWhatWasPaidAndCannotBeLeftBeforeThen()
    {
        // The result shows only the new treasures, so the number owned before is needed for the
        // difference.
        var owned = EquipmentManager.Ins.EqSize;
        ComeHome();
        Assert.False(player.CanTap($"{Result}/CloseBtn"));

        player.WaitUntil(() => !player.IsShown($"{Result}/Loading"), atMostSeconds: 1.1);
        Assert.All(
            [MaterialType.Gold, MaterialType.Wood, MaterialType.Stone, MaterialType.Iron, MaterialType.Glass],
            type => Assert.Equal($"{MaterialManager.Ins.GetCnt(type)}", player.Text($"{Result}/{type}/Cnt")));
        Assert.Equal($"{CharaManager.Ins.Chara.Exp}", player.Text($"{Result}/Exp/Cnt"));
        Assert.Equal($"{EquipmentManager.Ins.EqSize - owned}", player.Text($"{Result}/Tresaure/Cnt"));

        player.Tap($"{Result}/OkBtn");
        player.TapExplore();
        Assert.True(player.IsShown(Explore));
    }

    /// <summary>
    /// The rows for 29 and 30 stand on either side of the frame in which the reward is paid.
    /// </summary>
    [Theory]
    [InlineData(0,  false)]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(90, true)]
    public void AGameKilledDuringTheResultPaysOnce(int frames, bool wasPaid)
    {
        ComeHome();
        player.Wait(frames * HeadlessRun.FrameLength);
        var before = Possessions.List();
        Assert.Equal(wasPaid, Gold > 0);

        player = player.Restart();
        Assert.Equal(before, Possessions.List());
        player.TapExplore();
        player.Wait(2);

        Assert.Equal((wasPaid, !wasPaid), (player.IsShown(Explore), player.IsShown(Result)));
        // A reward paid before the restart must not come again, and one not yet paid has to arrive
        // within the two seconds above.
        Assert.Equal(wasPaid, before.SequenceEqual(Possessions.List()));
        Assert.False(Cdm.Ins.IsExplore);
    }

    private void ComeHome()
    {
        player.SetOut(areaNo: 1);
        player.Ok();
        // One minute more than the 30 that a trip takes when the time is left untouched.
        server.Now += TimeSpan.FromMinutes(31);
        player.TapExplore();
    }
}
