namespace Brindlewark.Harness.Bench;

/// <summary>What Linux has counted of a process so far.</summary>
/// <param name="WrittenBytes">Handed to write calls. What the disk receives is less, since the system merges writes to one page.</param>
internal sealed record Usage(double CpuSeconds, long WrittenBytes, long ResidentKilobytes, long PeakKilobytes)
{
    private const double TicksPerSecond = 100;

    /// <summary>Where the user and system times stand in the line of figures that follows the program's name.</summary>
    private const int UserTime = 11, SystemTime = 12;

    public static Usage Of(int processId)
    {
        var figures = File.ReadAllText($"/proc/{processId}/stat").Split(") ")[^1].Split(' ');
        var cpuSeconds = (long.Parse(figures[UserTime]) + long.Parse(figures[SystemTime])) / TicksPerSecond;
        return new Usage(cpuSeconds, Figure("io", "wchar"), Figure("status", "VmRSS"), Figure("status", "VmHWM"));

        long Figure(string file, string name) => long.Parse(File.ReadLines($"/proc/{processId}/{file}")
            .Select(line => line.Split([':', ' ', '\t'], StringSplitOptions.RemoveEmptyEntries)).First(parts => parts[0] == name)[1]);
    }
}
