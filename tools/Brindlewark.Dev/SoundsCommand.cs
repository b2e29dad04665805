/*
 * Renders the clips in parallel from one shared library, each into the file of its own name,
 * replacing any that is there.
 */
using Brindlewark.Engine.Audio;
using Brindlewark.Engine.Platform;

namespace Brindlewark.Dev;

/// <summary>Renders every clip as DIR/name.wav.</summary>
internal static class SoundsCommand
{
    public static int Run(string folder)
    {
        var library = new ScoreLibrary(Path.Combine(PlatformServices.DefaultAssetRoot, "Audio"));
        Directory.CreateDirectory(folder);
        Parallel.ForEach(library.Names, name =>
        {
            using var file = File.Create(Path.Combine(folder, name + ".wav"));
            library.Render(name).WriteWav(file);
        });
        return 0;
    }
}
