using Brindlewark.Engine.Drawing;
using SkiaSharp;

namespace Brindlewark.Harness.Soak;

/// <summary>Draws a headless game as a small window would, so that its pictures are really loaded.</summary>
internal sealed class Spectator(GameHost host) : IDisposable
{
    private static readonly Viewport Viewport = new(180, 320);

    private readonly Renderer renderer = new(host);
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Viewport.PixelWidth, Viewport.PixelHeight));

    public void Draw() => renderer.Draw(surface.Canvas, Viewport);

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
