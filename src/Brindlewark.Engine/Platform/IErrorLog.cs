namespace Brindlewark.Engine.Platform;

/// <summary>Takes the exceptions that escape a handler or a routine.</summary>
public interface IErrorLog
{
    void Report(Exception exception);
}
