namespace Brindlewark.Engine.Platform;

/// <summary>The machine and the process the application runs in.</summary>
public interface IDevice
{
    string Id { get; }

    /// <summary>The mobile platform's API level, or -1 where there is none.</summary>
    int ApiLevel { get; }

    SystemLanguage Language { get; }

    /// <summary>Ends the application in an orderly way after this frame.</summary>
    void Quit();

    /// <summary>Ends the process at once.</summary>
    void Kill();
}
