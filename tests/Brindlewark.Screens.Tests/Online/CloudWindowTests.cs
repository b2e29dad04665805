/*
 * Runs backup and restore between two games that share one LocalServer. BackUp makes the first
 * device's backup and returns its ID, and the second game then restores with that ID and Password.
 * The games are reached through static instances such as Cdm.Ins, so what belongs to the first has
 * to be read before the second joins.
 */
using static Brindlewark.Screens.Tests.Online.OnlineMoves;

namespace Brindlewark.Screens.Tests.Online;

public sealed class CloudWindowTests : IDisposable
{
    private const string Password = "sesame42", IdField = $"{Cloud}/IdInputField", PwField = $"{Cloud}/PwInputField";

    private readonly LocalServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ABackupRestoredInMidBattleOnAnotherDeviceIsAllThatTheNextStartFinds()
    {
        var id = BackUp(LateGame.Prepare);
        var (gameId, possessions) = (Cdm.Ins.GameId, Possessions.List());
        var second = server.Join(Saves.Early, seed: 2);
        BtlView.Ins.Open(1);
        second.WaitUntil(() => StageManager.Ins.EnemyCnt > 0);

        second.TapInMenu("GetBuBtn");
        second.SendToCloud(Password, id);
        Assert.Equal(Lc.Get(Lk.ClwLoadComp), second.Message);
        // After this snapshot the game runs on for 20 seconds, is paused and shuts down, and none
        // of that may write over the restored save.
        var restored = SaveCheck.ReadAll();
        second.Wait(20);
        second.Host.SetPaused(true);
        second.Ok();
        // The two waits place the quit between 2.8 and 3.1 seconds after Ok.
        second.Wait(2.8);
        Assert.False(second.Platform.HasQuit);
        second.Wait(0.3);
        Assert.True(second.Platform.HasQuit);
        second.Host.Shutdown();
        Assert.Equal(restored, SaveCheck.ReadAll());

        second = second.Restart();
        Assert.Equal(possessions, Possessions.List());
        Assert.Equal((gameId, 0.5f), (Cdm.Ins.GameId, second.Platform.Music.Volume));
    }

    [Fact]
    public void ARefusalLeavesTheWindowOpenForAnotherTryAndEnterSendsOnlyOnce()
    {
        var id = BackUp(Saves.Early);
        var second = server.Join(Saves.Early, seed: 2);
        second.TapInMenu("GetBuBtn");

        // Typing adds to what a field holds: the ID lacks its last character here and gets it in
        // the next call, while the password grows from "se" to "sesame" and at last to "sesame42".
        second.SendToCloud("se", id[..^1]);
        Assert.Equal(Lc.Get(Lk.ClwErrId), second.Text($"{Cloud}/ErrMsg"));
        second.SendToCloud("", id[^1..]);
        Assert.Equal(Lc.Get(Lk.ClwErrPw), second.Text($"{Cloud}/ErrMsg"));
        second.SendToCloud("same");
        Assert.Equal(Lc.Get(Lk.ClwErr3), second.Text($"{Cloud}/ErrMsg"));

        server.Requests.Clear();
        second.Type(PwField, "42");
        second.Host.Input.Key(EditKey.Enter);
        second.Host.Input.Key(EditKey.Enter);
        second.AwaitReply();
        Assert.Equal(Lc.Get(Lk.ClwLoadComp), second.Message);
        Assert.Equal([Url.GET_BU], server.Requests);
    }

    [Fact]
    public void ThePasswordIsSixteenLettersOrDigitsThatAreNeitherShownNorKept()
    {
        var player = server.Join(Saves.Early);
        player.TapInMenu("SetBuBtn");
        Assert.False(player.CanTap(IdField));

        // Filtering leaves 21 ASCII letters and digits, of which the first 16 stay; é is dropped
        // although it is a letter.
        player.Type(PwField, "a b#王é1-234567890123456789");
        Assert.Equal(("ab12345678901234", new string('●', 16)), (player.Find<InputField>(PwField).Text, player.Text($"{PwField}/Text")));

        player.Tap($"{Cloud}/CloseBtn", "MenuWindow/Bg/Bl/GetBuBtn");
        Assert.Equal(("", ""), (player.Find<InputField>(IdField).Text, player.Find<InputField>(PwField).Text));
    }

    /// <summary>Returns the ID that the window showed.</summary>
    private string BackUp(Action save)
    {
        var player = server.Join(save);
        player.TapInMenu("SetBuBtn");
        // The ID is read before sending because a successful backup closes the window.
        var id = player.Text($"{IdField}/Text");
        player.SendToCloud(Password);
        Assert.Equal((Lc.Get(Lk.ClwSaveComp), false), (player.Message, player.IsShown(Cloud)));
        return id;
    }
}
