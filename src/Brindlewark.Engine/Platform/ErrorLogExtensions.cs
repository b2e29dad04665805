namespace Brindlewark.Engine.Platform;

/// <summary>Runs game code so that its exception is reported and the game goes on.</summary>
public static class ErrorLogExtensions
{
    public static void Guard(this IErrorLog errors, Action action) => errors.Guard(action, static action => action());

    /// <summary>The form for hot paths, which allocates no closure.</summary>
    public static void Guard<TState>(this IErrorLog errors, TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            errors.Report(exception);
        }
    }
}
