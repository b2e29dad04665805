using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Brindlewark.Headless;
using Brindlewark.Rules.Foundation;

namespace Brindlewark.Dev.Packaging;

/// <summary>Makes the release archives in artifacts/: the game precompiled, with its own .NET runtime, assets and notices.</summary>
/// <remarks>It also builds the game server as <c>./serve</c> runs it, for the bench.</remarks>
internal static class PackageCommand
{
    private const string Project = "Brindlewark.Desktop";

    /// <summary>Apart from the everyday build, whose restored packages a build for another platform would replace.</summary>
    private static readonly string Workshop = Repository.PathOf("artifacts/package");

    public static int Run(string[] rids)
    {
        try
        {
            foreach (var target in rids is [] ? ReleaseTarget.All : [.. rids.Select(ReleaseTarget.Named)])
            {
                Console.WriteLine(Pack(target));
            }

            return 0;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidDataException or IOException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>Builds a release without packing it, and returns its folder.</summary>
    public static string Build(ReleaseTarget target)
    {
        var folder = Path.Combine(Workshop, $"Brindlewark-{new BuildSettings().Version}-{target.Rid}");
        Directory.CreateDirectory(folder).Delete(recursive: true);
        Publish(target, folder);
        return folder;
    }

    /// <summary>Builds the server program, and returns the file that <c>dotnet</c> runs.</summary>
    public static string BuildServer()
    {
        var folder = Repository.PathOf("artifacts/bench/Brindlewark.Server.Host");
        Dotnet(["publish", Repository.PathOf("src/Brindlewark.Server.Host"), "--configuration", "Release", "--output", folder,
            "--disable-build-servers"]);
        return Path.Combine(folder, "Brindlewark.Server.Host.dll");
    }

    private static string Pack(ReleaseTarget target)
    {
        var folder = Build(target);

        // The debugging symbols of the Windows libraries are larger than all the rest.
        Array.ForEach(Directory.GetFiles(folder, "lib*.pdb"), File.Delete);
        target.CheckNatives(folder);
        var notices = ThirdPartyNotices.Write(
            Path.Combine(folder, "Brindlewark.deps.json"), Path.Combine(Workshop, "obj", Project, "project.assets.json"));
        File.WriteAllText(Path.Combine(folder, "THIRD-PARTY-NOTICES.txt"), notices);
        return Archive(folder, Repository.PathOf($"artifacts/{Path.GetFileName(folder)}"), target.IsWindows);
    }

    private static void Publish(ReleaseTarget target, string folder)
    {
        var icon = Path.Combine(Workshop, "Brindlewark.ico");
        WindowsIcon.Write(icon);
        Dotnet(
        [
            "publish", Repository.PathOf($"src/{Project}"), "--runtime", target.Rid, "--self-contained", "--output", folder,
            "--artifacts-path", Workshop, "--disable-build-servers", $"-p:WindowsIcon={icon}", $"-p:PathMap={Repository.Root}=.",
        ]);
    }

    private static void Dotnet(string[] arguments)
    {
        using var dotnet = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var log = dotnet.StandardOutput.ReadToEnd();
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
        {
            throw new IOException(log);
        }
    }

    private static string Archive(string folder, string stem, bool isZip)
    {
        using var file = File.Create(stem + (isZip ? ".zip" : ".tar.gz"));
        if (isZip)
        {
            ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
        }
        else
        {
            using var gzip = new GZipStream(file, CompressionLevel.Optimal, leaveOpen: true);
            TarFile.CreateFromDirectory(folder, gzip, includeBaseDirectory: true);
        }

        return file.Name;
    }
}
