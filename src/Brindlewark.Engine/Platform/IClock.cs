namespace Brindlewark.Engine.Platform;

/// <summary>The device's clocks.</summary>
public interface IClock
{
    /// <summary>The calendar time in UTC. The user can set it to anything.</summary>
    DateTime UtcNow { get; }

    /// <summary>Time since the start, suspensions included. It never jumps when the calendar is set.</summary>
    TimeSpan Elapsed { get; }
}
