/*
 * Stages each chosen shot anew in every language, saves its screenshot and then checks its layout.
 * Without prefixes all shots are chosen. A fault is printed and counted but does not stop the run,
 * so the pictures are complete even when the exit code is 1.
 */
using Brindlewark.Headless;
using Brindlewark.Headless.Shots;

namespace Brindlewark.Dev;

/// <summary>Draws the screens as DIR/language/name.png and lists the faults in their layout.</summary>
internal static class ScreensCommand
{
    public static int Run(string folder, string[] prefixes)
    {
        var faults = 0;
        foreach (var shot in Shot.All.Where(shot => prefixes.Length == 0 || prefixes.Any(shot.Name.StartsWith)))
        {
            foreach (var language in Shot.Languages)
            {
                var player = shot.Stage(language);
                var directory = Directory.CreateDirectory(Path.Combine(folder, language.ToString()));
                File.WriteAllBytes(Path.Combine(directory.FullName, shot.Name + ".png"), player.Screenshot());
                foreach (var fault in LayoutCheck.Faults(player))
                {
                    Console.WriteLine($"{language}/{shot.Name}: {fault}");
                    faults++;
                }
            }
        }

        return faults == 0 ? 0 : 1;
    }
}
