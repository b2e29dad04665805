using System.Runtime.InteropServices;

namespace Brindlewark.Desktop.Services;

/// <summary>The computer's clocks.</summary>
internal sealed partial class SystemClock : IClock
{
    /// <summary>The system's own clocks that go on counting during a suspend, which those of .NET do only on Windows.</summary>
    private const int LinuxBootTime = 7, MacMonotonic = 6;

    private readonly TimeSpan start = SinceBoot();

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeSpan Elapsed => SinceBoot() - start;

    private static TimeSpan SinceBoot() =>
        !OperatingSystem.IsWindows() && GetTime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.FromMilliseconds(Environment.TickCount64);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeValue time);

    private readonly record struct TimeValue(nint Seconds, nint Nanoseconds);
}
