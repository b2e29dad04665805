/*
 * Picks a command by the shape of the argument list and returns its result as the exit code.
 * Commands with a fixed number of arguments match only that number, so an extra one falls through
 * to the usage text and 2. A soak that does not recognise its arguments returns null and ends
 * there too. The child command is left out of the usage text, since the opening bench calls it in
 * fresh processes of this same program.
 */
using Brindlewark.Dev;
using Brindlewark.Harness.Bench;
using Brindlewark.Dev.Packaging;

return args switch
{
    ["package", .. var rids] => PackageCommand.Run(rids),
    ["playthrough"] => PlaythroughCommand.Run(null),
    ["playthrough", var folder] => PlaythroughCommand.Run(folder),
    ["bench", .. var parts] => BenchCommand.Run(parts),
    [OpeningBench.ChildCommand, var shot, var folder] => OpeningBench.Report(shot, folder),
    ["screens", var folder, .. var prefixes] => ScreensCommand.Run(folder, prefixes),
    ["soak", .. var which] => SoakCommand.Run(which) ?? Usage(),
    ["sounds", var folder] => SoundsCommand.Run(folder),
    ["sprites", var folder] => SpritesCommand.Run(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./dev COMMAND
          package [RID...]        the release archives in artifacts/, for linux-x64, win-x64 and osx-arm64 or those named
          playthrough [DIR]       the whole game by taps, with a diary; DIR receives screenshots
          bench [PART...]         time, CPU, memory and disk use beside their targets, the game's and the server's (Linux)
          screens DIR [NAME...]   every screen in every language, or those whose names begin so
          soak [WHICH]            tries to hurt the game: monkey [SEED], kills, damage, battle, or all four
          sounds DIR              every clip as a WAV file
          sprites DIR             every picture, and contact sheets
        """);
    return 2;
}
