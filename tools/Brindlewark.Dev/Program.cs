using Brindlewark.Dev;

return args switch
{
    ["screens", var folder, .. var prefixes] => ScreensCommand.Run(folder, prefixes),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./dev COMMAND
          screens DIR [NAME...]   every screen in every language, or those whose names begin so
        """);
    return 2;
}
