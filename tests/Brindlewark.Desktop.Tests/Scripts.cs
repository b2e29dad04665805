using System.Diagnostics;

namespace Brindlewark.Desktop.Tests;

/// <summary>Runs the commands at the top of the repository. They may have to build first, so their tests take turns.</summary>
internal static class Scripts
{
    public const string Collection = nameof(Scripts);

    public static Process Start(string name, params string[] arguments) => Processes.Start(Repository.PathOf(name), arguments);

    /// <summary>Runs a command that must succeed, and returns what it printed.</summary>
    public static string Run(string name, params string[] arguments)
    {
        using var script = Start(name, arguments);
        var (output, errors) = (script.StandardOutput.ReadToEndAsync(), script.StandardError.ReadToEnd());
        script.WaitForExit();
        Assert.True(script.ExitCode == 0, errors);
        return output.Result.Trim();
    }
}
