using System.Collections.Concurrent;
using Brindlewark.Engine.Widgets;

namespace Brindlewark.Harness.Soak;

/// <summary>Loads each picture the first time that any game shows it, which costs far less than drawing every frame.</summary>
internal sealed class PictureCheck
{
    private readonly PictureLibrary library = new(Path.Combine(PlatformServices.DefaultAssetRoot, "Sprites"));
    private readonly ConcurrentDictionary<string, bool> loaded = [];

    public int Count => loaded.Count;

    public void LoadWhatIsShown(HeadlessPlayer player)
    {
        foreach (var image in player.Shown().OfType<Image>())
        {
            if (image.Sprite is { Path: { } path } && !loaded.ContainsKey(path))
            {
                library.Load(path).Dispose();
                loaded[path] = true;
            }
        }
    }
}
