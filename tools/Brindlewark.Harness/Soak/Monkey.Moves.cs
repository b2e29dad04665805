using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Timing;
using Brindlewark.Engine.Widgets;
using Brindlewark.Headless.Shots;
using SkiaSharp;

namespace Brindlewark.Harness.Soak;

// Each move is noted before it is made, so that the one that throws is the last in the list.
internal sealed partial class Monkey
{
    private const string Password = "sesame";

    /// <summary>The pointer also strays this far beyond the canvas.</summary>
    private const int Astray = 40;

    private static readonly string[] OddTexts =
        ["", " ", "王さま", "👑👩‍👩‍👧", "e\u0301", "\ud83d", "{0}", "a;b/c,d&e=%", "\"'\\", "\n\t\0", "-1", new('W', 300)];

    private readonly Dictionary<string, int> tapCounts = [];

    private InputRouter Input => player.Host.Input;

    /// <summary>How often in a thousand steps each move is made.</summary>
    private (int Weight, Action Move)[] Habits =>
    [
        (760, TapSomething), (40, TapAnywhere), (20, TapRepeatedly), (30, Drag), (20, TurnWheel), (15, Type), (15, PressKey),
        (1, PressBack), (76, Pause), (4, WaitLong), (2, Minimise), (3, SwitchLanguage), (1, Restart), (8, FindWayOut), (5, CompareSave),
    ];

    private void TapSomething()
    {
        if (ChooseTarget() is not { } target)
        {
            Pause();
            return;
        }

        Note($"tap {target.Path}");
        player.Tap(target);
        if (target is InputField)
        {
            Type();
        }
    }

    private void TapAnywhere()
    {
        var point = Anywhere();
        Note($"tap {point}");
        player.TapAt(point);
    }

    /// <summary>With no frame in between, as when clicks have queued up behind a slow one.</summary>
    private void TapRepeatedly()
    {
        var (point, times) = (Somewhere(), random.Next(2, 20));
        Note($"tap {times} times at {point}, first on {player.Host.Scene.HitTest(point)?.Path}");
        for (; times > 0; times--)
        {
            Input.Press(point);
            Input.Release(point);
        }

        player.Frame();
    }

    /// <summary>Half of the drags end where they began, on whatever has become of the thing that was pressed.</summary>
    private void Drag()
    {
        var (from, via) = (Somewhere(), Anywhere());
        var to = random.Next(2) == 0 ? from : via;
        Note($"drag from {from} by {via} to {to}");
        Input.Press(from);
        Input.Move(via);
        player.Wait(random.NextDouble() / 2);
        Input.Move(to);
        Input.Release(to);
        player.Frame();
    }

    private void TurnWheel()
    {
        var (point, notches) = (Somewhere(), random.Next(-10, 11));
        Note($"turn the wheel by {notches} at {point}");
        Input.Move(point);
        Input.Wheel(point, notches);
        player.Frame();
    }

    /// <summary>Often what the cloud window wants, so that backups are made and restored.</summary>
    private void Type()
    {
        var text = random.Next(3) == 0 ? Pick(OddTexts) : Input.Focused?.Name.StartsWith("Id") == true ? Cdm.Ins.BuId : Password;
        Note($"type {Uri.EscapeDataString(text)}");
        Input.Compose(Pick(OddTexts));
        Input.Type(text);
        player.Frame();
    }

    private void PressKey()
    {
        var key = Pick(Enum.GetValues<EditKey>());
        Note($"press {key}");
        Input.Key(key);
        player.Frame();
    }

    private void PressBack()
    {
        Note("press back");
        player.PressBack();
    }

    private void Pause()
    {
        var seconds = random.NextDouble();
        Note($"wait {seconds:F2} s");
        player.Wait(seconds);
    }

    /// <summary>In the longest frames there are, as on a machine that can hardly keep up.</summary>
    private void WaitLong()
    {
        var seconds = random.Next(5, 120);
        Note($"wait {seconds} s");
        for (var left = seconds / FrameClock.LongestFrame; left > 0 && !player.Platform.HasQuit; left--)
        {
            player.Platform.Pass(TimeSpan.FromSeconds(FrameClock.LongestFrame));
            player.Host.Frame(FrameClock.LongestFrame);
        }
    }

    private void Minimise()
    {
        var hours = random.Next(0, 14);
        Note($"minimise and suspend for {hours} h");
        player.Host.SetPaused(true);
        player.Platform.Pass(TimeSpan.FromHours(hours));
        player.Host.SetPaused(false);
        player.Frame();
    }

    /// <summary>Under whatever is open, which the settings window alone would not reach.</summary>
    private void SwitchLanguage()
    {
        var language = Pick(Shot.Languages);
        Note($"switch to {language}");
        Cdm.Ins.SetLng(language);
        Lc.Init(language);
        player.Frame();
    }

    private void Restart()
    {
        var isKilled = random.Next(2) == 0;
        Note(isKilled ? "kill and restart" : "quit and restart");
        StartAgain(isKilled);
    }

    private void FindWayOut()
    {
        var goesHome = random.Next(3) == 0;
        Note($"leave {string.Join(", ", WayOut.OpenWindows.Select(window => window.Name))}{(goesHome ? " and go home" : "")}");
        (goesHome ? (Action)player.GoHome : player.LeaveWindows)();
        WaysOut++;
    }

    private void CompareSave()
    {
        Note("compare the save with the game");
        var (live, isReplacedByBackup) = (Possessions.List(), player.Host.Clock.TimeScale == 0);
        SoakSaves.Enter(((MemoryPreferences)player.Platform.Preferences).Entries);
        if (!isReplacedByBackup)
        {
            Check.StillOwns(live);
        }

        player.Run.Enter();
    }

    /// <summary>The less worn of two things that can be tapped, which draws the monkey to where it has seldom been.</summary>
    private Node? ChooseTarget()
    {
        var targets = player.Targets().ToArray();
        random.Shuffle(targets);
        var target = targets.Where(node => player.CanTap(node) && !IsOverdone(node)).Take(2).MinBy(TapsOn);
        if (target is not null)
        {
            tapCounts[KindOf(target)] = TapsOn(target) + 1;
        }

        return target;

        int TapsOn(Node node) => tapCounts.GetValueOrDefault(KindOf(node));

        // Sharing draws the whole screen at its full size, which takes as long as hundreds of other steps.
        bool IsOverdone(Node node) => node.Name == "TwBtn" && player.Platform.Shared.Count + Restarts > 0;

        static string KindOf(Node node) => string.Concat(node.Path.Where(letter => !char.IsDigit(letter)));
    }

    private SKPoint Somewhere() => ChooseTarget() is { } target ? HeadlessPlayer.Centre(target) : Anywhere();

    private SKPoint Anywhere() =>
        new(random.Next(-Astray, (int)SceneTree.Width + Astray), random.Next(-Astray, (int)SceneTree.Height + Astray));
}
