/*
 * Runs the gift command as a separate process on a temporary data folder and checks which entries
 * it takes. A refused entry must give exit code 1, one line of error and an empty queue; a granted
 * one gives exit code 0 and no error text. Both tests end in Queued, which opens the same folder
 * with an in-process server and asks for the player's gifts, so they check what was stored and not
 * just what the command said. HostProcess.Run waits for the command to exit, so the folder is
 * opened only after the command is done with it.
 */
namespace Brindlewark.Server.Tests;

public sealed class GiftCommandTests : IDisposable
{
    private const string Player = "ALICE0000000001";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Many rows sit just past a limit: 2147483648 is one more than an int holds, ability type 44
    /// follows the last one, 43, and level 101 follows 100. Others have too few numbers or an
    /// unknown id.
    /// </summary>
    [Theory]
    [InlineData("3-100",                              "A gift is a type and a value joined by \"_\", such as 3_100.")]
    [InlineData("12_5",                               "The type of a gift must be 1 to 11.")]
    [InlineData("3_99999999999999999999",             "A count of materials must be a whole number from -9223372036854775808 to 922")]
    [InlineData("9_1083,0,0",                         "A piece of equipment takes 10 whole numbers from -2147483648 to 2147483647: ID,GRADE,")]
    [InlineData("9_1083,0,0,0,0,0,0,0,0,2147483648",  "A piece of equipment takes 10 whole numbers from -2147483648 to 2147483647: ID,GRADE,")]
    [InlineData("9_77,0,0,0,0,0,0,0,0,0",             "Equipment id 77 names no piece of equipment.")]
    [InlineData("9_1083,4,0,0,0,0,0,0,0,0",           "The grade of equipment must be 0 (N), 1 (R), 2 (SR) or 3 (UR).")]
    [InlineData("9_1083,0,101,0,0,0,0,0,0,0",         "The level of equipment must be 0 to 100.")]
    [InlineData("9_1083,0,0,-1,0,0,0,0,0,0",          "The bonus of equipment must be 0 or more.")]
    [InlineData("9_1083,0,0,0,0,0,0,0,44,1",          "The type of an ability must be 0 to 43.")]
    [InlineData("10_1000,1,0,0,0,0",                  "A soldier takes 8 whole numbers from -2147483648 to 2147483647: ID,LEVEL,")]
    [InlineData("10_77,1,0,0,0,0,0,0",                "A soldier's id must be 1000 to 1019.")]
    [InlineData("10_1000,0,0,0,0,0,0,0",              "A soldier's level must be 1 to 100.")]
    [InlineData("10_1000,101,0,0,0,0,0,0",            "A soldier's level must be 1 to 100.")]
    [InlineData("10_1000,1,-1,0,0,0,0,0",             "A soldier's count of reincarnations must be 0 or more.")]
    [InlineData("10_1000,1,0,4,0,0,0,0",              "The grade of a soldier must be 0 (N), 1 (R), 2 (SR) or 3 (UR).")]
    [InlineData("10_1000,1,0,0,0,0,-1,0",             "The type of an ability must be 0 to 43.")]
    [InlineData("10_1000,1,0,0,28,-1000,0,0",         "The value of an ability must be 0 to 2147483647.")]
    [InlineData("9_1083,0,0,0,0,0,0,0,27,-1",         "The value of an ability must be 0 to 2147483647.")]
    [InlineData("11_1000",                            "A gift of items takes 2 whole numbers from -2147483648 to 2147483647: ID,COUNT.")]
    [InlineData("11_2,5",                             "An item's id must be 1000 to 1003 or 2000 to 2042.")]
    public async Task AnEntryThatTheGameWouldDropIsRefusedInOneLineAndNotQueued(string entry, string refusal)
    {
        var (exitCode, errors) = HostProcess.Run("gift", "--data-dir", folder.Path, Player, entry);

        Assert.Equal(1, exitCode);
        // Single fails on no line as well as on two, and StartsWith lets a row give just the
        // beginning of a long message.
        Assert.StartsWith(refusal, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal("", await Queued());
    }

    [Fact]
    public async Task AnEntryThatTheGameGrantsIsQueued()
    {
        // Several values are the highest allowed: soldier 1019 at level 100 with grade 3 and
        // ability type 43, and item 2042.
        string[] entries = ["3_100", "9_1083,2,7,4,1,11,0,0,3,13", "10_1019,100,5,3,43,1,0,0", "11_2042,5"];

        Assert.All(entries, entry => Assert.Equal((0, ""), HostProcess.Run("gift", "--data-dir", folder.Path, Player, entry)));
        // One reply carries all four entries, joined by "/" in the order they were queued.
        Assert.Equal(string.Join('/', entries), await Queued());
    }

    private async Task<string> Queued()
    {
        using var server = new GameServer(folder.Path);
        var reply = await server.AnswerAsync("GET", "/Brindlewark/Compensation.php", $"?PNO={Player}", Stream.Null, default);
        // The gifts are the third field: "0;9.1;3_100" gives "3_100", and "0;9.1;" gives an empty
        // string when nothing is queued.
        return reply.Text.Split(';')[2];
    }
}
