/*
 * Turns the command-line arguments into one record, in which whatever is not mentioned keeps its
 * default. Parse takes options from a queue one by one, and its local ValueOf takes the next item
 * from that same queue when an option needs a value.
 */
namespace Brindlewark.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    public const string Usage = """
        Usage: Brindlewark [--data-dir DIR] [--server URL]

          --data-dir DIR  keep the save in DIR instead of your user's data folder
          --server URL    play on this game server instead of the built-in one
          --version       print the version
          --help          print this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even if that folder does not exist yet. Without it the result
    /// would be empty, and the data folder would be relative to the current directory.
    /// </summary>
    public string DataDir { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Program.Title);

    public string? ServerUrl { get; private init; }

    public bool ShowsHelp { get; private init; }

    public bool ShowsVersion { get; private init; }

    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataDir = Path.GetFullPath(ValueOf(option)) },
                "--server" => options with { ServerUrl = ValueOf(option) },
                "--version" => options with { ShowsVersion = true },
                "--help" or "-h" => options with { ShowsHelp = true },
                _ => throw new StartException($"Unknown option '{option}'. Try --help."),
            };
        }

        return options;

        // A value may not be missing, empty or begin with a dash, so "--data-dir --help" fails
        // instead of making a folder called --help.
        string ValueOf(string option) => rest.TryDequeue(out var value) && value is [not '-', ..]
            ? value
            : throw new StartException($"The option {option} needs a value. Try --help.");
    }
}
