/*
 * Reads the options, then prints the help or version text, or builds the desktop services and runs
 * the game loop on them until it quits. Main calls the outer Play, which owns the data folder, and
 * that calls the inner Play, which creates everything else. A helper that finds a reason not to
 * start throws StartException. It passes through the outer Play, where the folder is given up, to
 * Main, which prints the message, may show a notice in a window and returns 1.
 */
using System.Runtime.InteropServices;
using Brindlewark.Desktop.Services;
using Brindlewark.Desktop.Storage;
using Brindlewark.Desktop.Windowing;
using Brindlewark.Engine.Audio;
using Brindlewark.Engine.Pictures;
using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Text;
using Brindlewark.Rules.Foundation;
using Brindlewark.Screens.App;
using Brindlewark.Server;
using SkiaSharp;

namespace Brindlewark.Desktop;

/// <summary>Puts the desktop's platform together and plays the game on it.</summary>
internal static class Program
{
    public const string Title = "Brindlewark";

    private const string Icon = "Ui/AppIcon";

    [STAThread]
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            var settings = new BuildSettings();
            // Neither text touches the data folder, which is opened only in Play. If both options
            // are given, help wins.
            if (options.ShowsHelp || options.ShowsVersion)
            {
                Console.WriteLine(options.ShowsHelp ? Options.Usage : $"{Title} {settings.Version}");
            }
            else
            {
                Play(options.DataDir, settings with { ServerUrl = options.ServerUrl ?? settings.ServerUrl });
            }

            return 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine($"{Title}: {exception.Message}");
            if (exception.Notice is { } notice)
            {
                Tell(notice);
            }

            return 1;
        }
    }

    private static void Play(string dataDir, BuildSettings settings)
    {
        using var folder = new DataFolder(dataDir);
        try
        {
            Play(folder, settings);
        }
        catch (StartException)
        {
            // Unwinding has already disposed of the save and whatever else the inner Play had
            // opened. GiveUp has to come before the using disposes of the folder, because it first
            // tries to delete the lock while still holding it.
            folder.GiveUp();
            throw;
        }
    }

    /// <summary>
    /// The using declarations are disposed of in reverse: the loop first, then speakers, window,
    /// save and display, with the signal handlers and the transport last. The address, the font and
    /// the claim are checked before the save is opened, so a start refused by one of them never
    /// reaches it.
    /// </summary>
    private static void Play(DataFolder folder, BuildSettings settings)
    {
        using var http = Connect(settings.ServerUrl, folder);
        RequireFont();
        var device = new DesktopDevice(folder.DeviceId);
        // A signal that arrives before the loop runs is not lost: Run reads the flag before its
        // first step.
        using var terminate = QuitOn(PosixSignal.SIGTERM, device);
        using var interrupt = QuitOn(PosixSignal.SIGINT, device);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, device);
        using var display = new Display();
        Claim(folder, display);

        var clock = new SystemClock();
        var errors = new ErrorLogFile(folder.ErrorLog, clock);
        var links = new SystemLinks(errors);
        // Opened before the window, so that a save that cannot be read stops the start before the
        // game's window is made.
        using var save = OpenSave(folder, clock, errors);
        using var window = new NativeWindow(display.Fit(new SKSize(SceneTree.Width, SceneTree.Height)), isResizable: true);
        window.RequireColourFormat();
        var mixer = new Mixer(Path.Combine(PlatformServices.DefaultAssetRoot, "Audio"), errors.Report);
        using var speakers = new Speakers(mixer);
        var platform = new PlatformServices
        {
            Preferences = save,
            SaveFile = save,
            Clock = clock,
            Http = http,
            Links = links,
            Share = new ClipboardShare(folder.SharedPictures, links, errors),
            Device = device,
            Music = mixer.Music,
            Effects = mixer.Effects,
            Errors = errors,
        };
        using (var icon = new PictureLibrary(Path.Combine(platform.AssetRoot, "Sprites")).Load(Icon))
        {
            window.SetIcon(icon);
        }

        var host = new GameHost(platform, new RandomSource(Random.Shared.Next()));
        Game.Start(host, settings);
        using var loop = new GameLoop(host, window, save, device, http, speakers);
        loop.Run();
    }

    /// <summary>
    /// The arms are tried in order, so an empty address goes to a GameServer object in this
    /// process, working on the data folder, and is not put to IsAllowed. The --server option cannot
    /// give an empty address, since Options refuses one.
    /// </summary>
    private static HttpClientTransport Connect(string serverUrl, DataFolder folder) => serverUrl switch
    {
        "" => new HttpClientTransport(new InProcessHandler(new GameServer(folder.Root))),
        _ when ServerAddress.IsAllowed(serverUrl) => HttpClientTransport.OverNetwork(),
        _ => throw new StartException("The server's address must begin with https://, or with http:// if it is on this computer."),
    };

    private static void RequireFont()
    {
        try
        {
            if (!new FontSet(FontSet.Standard).IsUsable)
            {
                throw new StartException(
                    "There is no usable font. Please install Noto Sans CJK (on Debian: fonts-noto-cjk).",
                    $"{Title} finds no font that it can use.\n\n" +
                        "Please install Noto Sans CJK (on Debian: fonts-noto-cjk), then start the game again.");
            }
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException)
        {
            // A failed load of a native library may come wrapped, as in a
            // TypeInitializationException, hence the filter's look at the base exception. The
            // StartException above is its own base and passes by.
            throw new StartException("Fonts cannot be loaded. Please install Fontconfig (on Debian: libfontconfig1).");
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopDevice device) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancel keeps the signal's default action from ending the process, so the loop can
            // finish its step, wait for answers and shut the host down. This runs on another
            // thread than the loop, so it only sets a flag.
            context.Cancel = true;
            device.Quit();
        });

    private static void Claim(DataFolder folder, Display display)
    {
        try
        {
            if (!folder.TryClaim())
            {
                // IsDiskError does not count a StartException, so the filter below lets this one
                // through.
                throw new StartException(
                    $"Another copy of the game is already running on {folder.Root}.", $"{Title} is already running.");
            }
        }
        catch (Exception exception) when (DataFolder.IsDiskError(exception))
        {
            // The game can be played on a full or read-only disk. The save file claims the folder as soon as it can.
        }
    }

    private static SaveFile OpenSave(DataFolder folder, IClock clock, IErrorLog errors)
    {
        try
        {
            return new SaveFile(folder, clock, errors);
        }
        catch (Exception exception) when (DataFolder.IsDiskError(exception))
        {
            // MissingSave gives a path only if the save is a link whose target is absent. Only
            // then does the notice speak of a drive.
            throw new StartException(
                $"The save {folder.Save} cannot be read ({exception.Message}).",
                folder.MissingSave() is { } missing
                    ? $"{Title} cannot read its save at\n{missing}\n\n" +
                        "If that drive is not connected, or not mounted yet, connect it and start the game again."
                    : $"{Title} cannot read its save at\n{folder.Save}\n\nPlease check the disk that holds it, then start the game again.");
        }
    }

    /// <summary>Shows a refusal to a player who started the game from a menu, where no terminal shows what it printed.</summary>
    private static void Tell(string words)
    {
        try
        {
            var notice = new PassingNotice(words);
            if (notice.IsReadable)
            {
                // Any display that Play had opened was disposed of on the way to Main, so the
                // notice needs its own.
                using var display = new Display();
                notice.Show(display);
            }
        }
        catch (StartException)
        {
            // There is no display, or no window on it, to show it: the terminal has told it.
        }
    }
}
