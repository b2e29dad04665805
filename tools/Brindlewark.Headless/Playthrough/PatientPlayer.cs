using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Widgets;
using Brindlewark.Screens.Kit;

namespace Brindlewark.Headless.Playthrough;

/// <summary>Taps at a person's pace, first answers whatever has popped up, and carries on after a restart.</summary>
internal sealed class PatientPlayer(HeadlessPlayer game, Diary diary)
{
    private const double SecondsPerTap = 0.4;
    private const int MostInterruptions = 200;
    private const string OkBtn = "MessageWindow/Bg/Ok/OkBtn";

    /// <summary>The current start of the game.</summary>
    public HeadlessPlayer Game { get; private set; } = game;

    public void Tap(params string[] paths)
    {
        foreach (var path in paths)
        {
            Settle();
            Press(Game.Find(path));
        }
    }

    /// <summary>Taps without first answering what has popped up.</summary>
    public void Press(Node node)
    {
        diary.Look(Game);
        Game.Tap(node);
        diary.Glance();
        Game.Wait(SecondsPerTap);
    }

    public void Yes() => Tap("MessageWindow/Bg/YesNo/YesBtn");

    public void Close(params string[] windows) => Tap([.. windows.Select(window => $"{window}/Bg/CloseBtn")]);

    /// <summary>Turns the pages of a list to an entry and taps it: an id, or a path that starts with one.</summary>
    public void Pick(string window, object entry)
    {
        var (cell, left) = ($"{window}/Bg/Sv/Cont/{entry}", $"{window}/Bg/LeftBtn");
        Settle();
        while (!Game.IsShown(cell) && Game.Find<Button>(left).Interactable)
        {
            Tap(left);
        }

        while (!Game.IsShown(cell))
        {
            Tap($"{window}/Bg/RightBtn");
        }

        Tap(cell);
    }

    /// <summary>Acknowledges boxes, reads dialogues, asks for a rematch and waits for the server, until nothing is in the way.</summary>
    public void Settle()
    {
        for (var answers = 0; Interruption() is { } answer; answers++)
        {
            Check.That(answers < MostInterruptions, "an end to the interruptions");
            answer();
        }
    }

    public void Note(string entry)
    {
        CheckInvariants();
        diary.Glance();
        diary.Write(entry);
    }

    /// <summary>The rules that must hold between two taps.</summary>
    public Func<IEnumerable<string>> Rules { get; init; } = Invariants.Broken;

    public void CheckInvariants() => Check.None(Rules());

    /// <summary>Starts the game again without giving it the chance to save, and checks that nothing is lost.</summary>
    public void KillAndRestart()
    {
        Settle();
        Restart(Possessions.List());
    }

    /// <summary>Quits through the menu, and starts the game again after a break.</summary>
    public void QuitAndRestart(TimeSpan pause = default)
    {
        Tap("CommonView/MenuBtn", "MenuWindow/Bg/Bl/ExitBtn");
        Yes();
        AwaitQuit();
        Game.Platform.Pass(pause);
        Restart(Possessions.List());
    }

    public void AwaitQuit()
    {
        Game.WaitUntil(() => Game.Platform.HasQuit || Game.Platform.WasKilled);
        Game.Host.Shutdown();
    }

    public void Restart(List<string> expectedPossessions)
    {
        Game = Game.Restart();
        diary.Look(Game);
        Check.StillOwns(expectedPossessions);
        CheckInvariants();
    }

    private Action? Interruption()
    {
        if (Game.Message is not null)
        {
            return Game.IsShown(OkBtn) ? () => Press(Game.Find(OkBtn)) : null;
        }

        return MainScene.Ins.Windows.Children.LastOrDefault(window => window.Active)?.Name switch
        {
            "FarceWindow" => () => Press(Game.Find("FarceWindow/Bg")),
            "LoseWindow" => () => Press(Game.Find("LoseWindow/Bg/RematchBtn")),
            "LoadingWindow" => () => Game.Wait(SecondsPerTap),
            _ => null,
        };
    }
}
