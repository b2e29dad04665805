using System.Diagnostics;
using System.Text.RegularExpressions;
using Brindlewark.Desktop;
using Brindlewark.Engine.Drawing;
using SkiaSharp;

namespace Brindlewark.Harness;

/// <summary>The real program, used with a mouse and a keyboard as a player would.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly VirtualScreen? screen;
    private readonly TempFolder folder;
    private readonly Process process;
    private readonly Task<string> errorOutput;

    /// <param name="program">A release to run in place of the build that lies beside this code.</param>
    public GameProcess(
        VirtualScreen? screen, TempFolder folder, string[]? arguments = null, string? program = null, params (string, string?)[] environment)
    {
        string[] command = program is null ? ["dotnet", typeof(Program).Assembly.Location] : [program];
        (this.screen, this.folder) = (screen, folder);

        // A test run started in the background would pass on its deafness to Ctrl-C.
        process = Processes.Start(
            "env",
            ["--default-signal=INT", .. command, "--data-dir", folder.Root, .. arguments ?? []],
            [
                ("DISPLAY", screen?.Name), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"),
                ("LC_ALL", null), ("LC_MESSAGES", null), ("LANG", "en_US.UTF-8"), .. environment,
            ]);
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>How long a tap holds the button down. By default a click's press and release come at the same moment.</summary>
    public TimeSpan PressLength { get; init; }

    public Viewport Viewport => Geometry(Do("getwindowgeometry", Window), @"(\d+)x(\d+)") is var size ? new Viewport(size.X, size.Y) : default;

    /// <summary>Where the window's top left corner is on the screen. xdotool would count a window manager's frame in twice.</summary>
    public SKPointI Position =>
        Geometry(screen!.Run("xwininfo", "-id", Window), @"Absolute upper-left X:\s*(-?\d+)\s+Absolute upper-left Y:\s*(-?\d+)");

    private string Window => field ??= FindWindow();

    private string[] Click => PressLength > TimeSpan.Zero
        ? ["mousedown", "1", "sleep", $"{PressLength.TotalSeconds}", "mouseup", "1"]
        : ["click", "1"];

    /// <summary>Waits until the main scene has counted one more whole second of play.</summary>
    public GameProcess WaitUntilPlaying()
    {
        var before = int.Parse(folder.Read(Cdm.CDM_PLAY_TIME) ?? "0");
        WaitFor(Cdm.CDM_PLAY_TIME, time => int.Parse(time) > before + 1);
        return this;
    }

    /// <summary>Waits until an entry on disk is as expected.</summary>
    public void WaitFor(string key, Func<string, bool> isExpected)
    {
        Processes.WaitUntil(() => process.HasExited || (folder.Read(key) is { } text && isExpected(text)), key);
        if (process.HasExited)
        {
            throw Ended();
        }
    }

    /// <summary>Clicks a point of the canvas.</summary>
    public void Tap(SKPoint point) => Do([.. MoveTo(point, Viewport), .. Click]);

    /// <summary>Clicks the points in turn in one go, each press held so long and the next click coming so long after it.</summary>
    /// <remarks>Without a pause, the clicks come in one burst, as a remote desktop or an automation tool may send them.</remarks>
    /// <param name="then">Where the hand moves on to after the last click.</param>
    public void ClickInTurn(IEnumerable<SKPoint> points, TimeSpan press, TimeSpan between, SKPoint? then = null)
    {
        var viewport = Viewport;
        string[] click = ["mousedown", "1", .. Pause(press), "mouseup", "1"];
        var clicks = points.SelectMany((point, i) => (i > 0 ? Pause(between) : []).Concat(MoveTo(point, viewport)).Concat(click));
        Do([.. clicks, .. then is { } rest ? [.. Pause(between), .. MoveTo(rest, viewport)] : Array.Empty<string>()]);

        static string[] Pause(TimeSpan length) => length > TimeSpan.Zero ? ["sleep", $"{length.TotalSeconds}"] : [];
    }

    /// <summary>Clicks a point twice, as a hurried hand does, the second click coming so long after the first.</summary>
    public void DoubleClick(SKPoint point, TimeSpan between) =>
        Do([.. MoveTo(point, Viewport), "click", "--repeat", "2", "--delay", $"{(int)between.TotalMilliseconds}", "1"]);

    /// <summary>Holds the program still while something happens, as a long frame would.</summary>
    public void WhileStopped(Action action)
    {
        process.Signal("STOP");
        try
        {
            action();
        }
        finally
        {
            process.Signal("CONT");
        }
    }

    /// <summary>Clicks the points in turn, a few times each, over and over, and sends SIGKILL in the midst of it.</summary>
    /// <param name="key">The entry whose first change shows that things are under way.</param>
    /// <param name="after">The time from that change to the kill.</param>
    public void KillWhileTapping(IEnumerable<SKPoint> points, string key, TimeSpan after)
    {
        var (viewport, before) = (Viewport, folder.Read(key));
        string[] clicks = ["click", "--repeat", "3", "--delay", "5", "1"];
        string[] round = [.. points.SelectMany(point => MoveTo(point, viewport).Concat(clicks))];
        var tapping = new Thread(() =>
        {
            while (!process.HasExited)
            {
                Do(round);
            }
        });
        tapping.Start();
        try
        {
            WaitFor(key, text => text != before);
            if (process.WaitForExit(after))
            {
                throw Ended();
            }
        }
        finally
        {
            process.Kill();
            tapping.Join();
        }
    }

    public void Type(string text) => Do("windowfocus", "--sync", Window, "type", "--", text);

    /// <summary>Presses and releases keys by their X names, such as "Escape".</summary>
    public void Press(params string[] keys) => Do(["windowfocus", "--sync", Window, "key", .. keys]);

    public void Resize(int width, int height) => Do("windowsize", "--sync", Window, $"{width}", $"{height}");

    /// <summary>It takes a window manager.</summary>
    public void Minimise() => Do("windowminimize", "--sync", Window);

    /// <summary>Asks the window manager to close the window, as its close button does, and waits for the game to end.</summary>
    public (int Status, string Errors) Close()
    {
        using (var wmctrl = Processes.Start("wmctrl", ["-i", "-c", Window], ("DISPLAY", screen!.Name)))
        {
            wmctrl.WaitForExit();
        }

        return WaitForExit();
    }

    public (int Status, string Errors) Stop(string signal = "TERM")
    {
        process.Signal(signal);
        return WaitForExit();
    }

    public (int Status, string Errors) WaitForExit() => process.WaitForExit(Processes.Patience)
        ? (process.ExitCode, errorOutput.Result)
        : throw new TimeoutException("The game did not end.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private InvalidOperationException Ended() => new($"The game ended: {errorOutput.Result}");

    private string FindWindow()
    {
        var id = "";
        string[] search = ["search", "--onlyvisible", "--name", $"^{Program.Title}$"];
        Processes.WaitUntil(() => process.HasExited || (id = Do(search)) != "", "the window");
        return process.HasExited ? throw Ended() : id;
    }

    private SKPointI Geometry(string description, string pattern) =>
        Regex.Match(description, pattern) is { Success: true, Groups: var numbers }
            ? new SKPointI(int.Parse(numbers[1].Value), int.Parse(numbers[2].Value))
            : throw Ended();

    private string[] MoveTo(SKPoint point, Viewport viewport)
    {
        var pixel = SKPointI.Round(viewport.ToPixels.MapPoint(point));
        return ["mousemove", "--window", Window, $"{pixel.X}", $"{pixel.Y}"];
    }

    private string Do(params string[] arguments) => screen!.Do(arguments);
}
