using Brindlewark.Engine;
using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Widgets;
using Brindlewark.Rules.Foundation;
using Brindlewark.Screens.App;
using Brindlewark.Screens.Kit;
using SkiaSharp;

namespace Brindlewark.Headless;

/// <summary>
/// The whole game without a window, played through real hit-testing. Paths start below "Canvas", below "Canvas/Window" or at the
/// scene's root: "CommonView/BagBtn", "BagWindow/Bg/CloseBtn", "BtlCanvas/Sa/King".
/// </summary>
public sealed class HeadlessPlayer : HeadlessRun
{
    private const string TopBox = "MessageWindow/Bg";

    /// <summary>Starts the game and waits until the splash has gone.</summary>
    /// <param name="save">Prepares the save beforehand, in a run of its own; see <see cref="Saves"/>.</param>
    public HeadlessPlayer(Action? save = null, HeadlessPlatform? platform = null, RandomSource? random = null, BuildSettings? settings = null)
        : base(platform, random, settings)
    {
        save?.Invoke();
        Host = new GameHost(Platform.Services, Host.Random);
        Run = Game.Start(Host, Run.Settings);
        WaitUntil(() => Host.Scene.SceneName == "Main");
    }

    /// <summary>The text of the frontmost message box, or null when there is none.</summary>
    public string? Message => IsShown(TopBox) ? Text($"{TopBox}/Msg") : null;

    public static SKPoint Centre(Node node) => new(node.Bounds.MidX, node.Bounds.MidY);

    public Node? TryFind(string path) => MainScene.Ins.Canvas.Find(path) ?? MainScene.Ins.Windows.Find(path) ?? Host.Scene.Root.Find(path);

    public Node Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"There is no {path}.");

    public T Find<T>(string path)
        where T : Node => (T)Find(path);

    public bool IsShown(string path) => TryFind(path)?.ActiveInHierarchy ?? false;

    public string Text(string path) => Find<Label>(path).Text;

    public bool CanTap(string path) => TryFind(path) is { } node && CanTap(node);

    public bool CanTap(Node node) => Obstacle(node) is null;

    public void Tap(params string[] paths) => Array.ForEach(paths, path => Tap(Find(path)));

    /// <summary>Taps as a player does who has read the question before answering it; <see cref="TapAt"/> is not so patient.</summary>
    /// <exception cref="InvalidOperationException">The node is hidden, disabled, covered or off the screen.</exception>
    public void Tap(Node node)
    {
        // The player reads the question first. Only the real clock moves on meanwhile, so nothing else can come over it.
        if (node is AnswerButton { DeafFor: var reading } && reading > TimeSpan.Zero)
        {
            Platform.Pass(reading);
        }

        if (Obstacle(node) is { } obstacle)
        {
            throw new InvalidOperationException($"{node.Path} cannot be tapped: {obstacle}.");
        }

        TapAt(Centre(node));
    }

    public void TapAt(SKPoint point)
    {
        Run.Enter();
        Host.Input.Press(point);
        Host.Input.Release(point);
        Frame();
    }

    public void Ok() => Tap($"{TopBox}/Ok/OkBtn");

    public void Yes() => Tap($"{TopBox}/YesNo/YesBtn");

    public void No() => Tap($"{TopBox}/YesNo/NoBtn");

    public void Choose(string dropdown, int option) => Tap(dropdown, $"DropdownList/{option}");

    public void Type(string field, string text)
    {
        Tap(field);
        Host.Input.Key(EditKey.End);
        Host.Input.Type(text);
    }

    public void PressBack()
    {
        Host.ReleaseBackKey();
        Frame();
    }

    public void WaitUntil(Func<bool> condition, double atMostSeconds = 60)
    {
        for (var frames = atMostSeconds / FrameLength; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"Still waiting after {atMostSeconds} s of game time.");
            }

            Frame();
        }
    }

    public byte[] Screenshot(int width = (int)SceneTree.Width) => Renderer.CapturePng(Host, new Viewport(width, width * 16 / 9));

    public override HeadlessPlayer Restart() => new(null, Platform.Restarted(), Host.Random, Run.Settings);

    /// <summary>Closes the game as the window's close button does, and starts it again.</summary>
    public HeadlessPlayer QuitAndRestart()
    {
        Run.Enter();
        Host.Shutdown();
        return Restart();
    }

    private string? Obstacle(Node node) =>
        !node.ActiveInHierarchy ? "it is hidden"
        : node is Button { Interactable: false } ? "it is disabled"
        : Host.Scene.HitTest(Centre(node)) is var hit && hit != node ? $"the tap lands on {hit?.ToString() ?? "nothing"}"
        : null;
}
