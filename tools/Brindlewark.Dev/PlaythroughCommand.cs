using Brindlewark.Headless.Playthrough;

namespace Brindlewark.Dev;

/// <summary>Plays the whole game and prints its diary; whatever goes wrong ends it with an exception.</summary>
internal static class PlaythroughCommand
{
    public static int Run(string? pictureFolder)
    {
        Journey.Play(new Diary(Console.WriteLine, pictureFolder));
        return 0;
    }
}
