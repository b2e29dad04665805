using System.Diagnostics;
using Brindlewark.Engine.Drawing;
using SkiaSharp;

namespace Brindlewark.Harness.Bench;

/// <summary>The game on a manual clock with all that a real frame does: the update, the commit to SQLite, and the drawing.</summary>
internal sealed class DrawnGame : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(HeavyBattle.Window.PixelWidth, HeavyBattle.Window.PixelHeight));
    private readonly DataFolder folder;
    private readonly SaveFile save;
    private readonly Renderer renderer;
    private long frameStart;

    public DrawnGame(string dataDir)
    {
        var clockAndLog = new HeadlessPlatform();
        folder = new DataFolder(dataDir);

        // As the program does: a copy that holds its folder writes from the first frame.
        folder.TryClaim();
        save = new SaveFile(folder, clockAndLog, clockAndLog);
        Player = new HeadlessPlayer(platform: new HeadlessPlatform { Preferences = save });
        renderer = new Renderer(Player.Host);
        Player.FrameEnded += FinishFrame;
        Player.Frame();
    }

    /// <summary>Tells the milliseconds since the frame before was drawn, which include any tap between the two.</summary>
    public event Action<double>? FrameDrawn;

    public HeadlessPlayer Player { get; }

    public SKCanvas Canvas => surface.Canvas;

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        save.Dispose();
        folder.Dispose();
    }

    private void FinishFrame()
    {
        save.Commit();
        renderer.Draw(Canvas, HeavyBattle.Window);
        FrameDrawn?.Invoke(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        frameStart = Stopwatch.GetTimestamp();
    }
}
