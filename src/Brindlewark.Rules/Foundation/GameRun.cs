namespace Brindlewark.Rules.Foundation;

/// <summary>All the state of one start of the game. Every <c>Ins</c> and every static face resolves through the current run.</summary>
public sealed class GameRun(GameHost host, BuildSettings settings)
{
    private static readonly AsyncLocal<GameRun?> Entered = new();

    // A null value marks an instance whose constructor is still running.
    private readonly Dictionary<Type, object?> instances = [];
    private readonly Dictionary<Type, Func<object>> ports = [];

    public static GameRun Current => Entered.Value ?? throw new InvalidOperationException("No game run has been entered.");

    public GameHost Host { get; } = host;

    public PlatformServices Platform => Host.Platform;

    public BuildSettings Settings { get; } = settings;

    /// <summary>The calendar time in UTC at which the platform's elapsed time was zero, as the calendar stood when the run began.</summary>
    public DateTime StartTime { get; } = host.Platform.Clock.UtcNow - host.Platform.Clock.Elapsed;

    /// <summary>The current run's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Single<T>(Func<T> create)
        where T : class
    {
        var instances = Current.instances;
        if (instances.TryGetValue(typeof(T), out var existing))
        {
            return (T?)existing ?? throw new InvalidOperationException($"{typeof(T).Name} was asked for while it was being built.");
        }

        instances[typeof(T)] = null;
        try
        {
            return (T)(instances[typeof(T)] = create());
        }
        catch
        {
            instances.Remove(typeof(T));
            throw;
        }
    }

    /// <summary>The screen behind an interface that the rules call, or null in a run without screens.</summary>
    public static T? Port<T>()
        where T : class => Current.ports.TryGetValue(typeof(T), out var find) ? (T)find() : null;

    /// <summary>Writes a line to the diagnostic log.</summary>
    public static void Log(string message) => Current.Host.Log.Write(message);

    public void Connect<T>(Func<T> screen)
        where T : class => ports[typeof(T)] = screen;

    /// <summary>Makes this the current run of the calling thread.</summary>
    public GameRun Enter() => Entered.Value = this;
}
