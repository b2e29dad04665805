using Brindlewark.Dev;

return args switch
{
    ["screens", var folder, .. var prefixes] => ScreensCommand.Run(folder, prefixes),
    ["sounds", var folder] => SoundsCommand.Run(folder),
    ["sprites", var folder] => SpritesCommand.Run(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./dev COMMAND
          screens DIR [NAME...]   every screen in every language, or those whose names begin so
          sounds DIR              every clip as a WAV file
          sprites DIR             every picture, and contact sheets
        """);
    return 2;
}
