/*
 * Appends exceptions to a log file with their time, or prints them to standard error if the disk
 * refuses. Report drops a text that it has already taken in the current interval, and Append moves
 * a full file aside first. One lock covers the set of texts, its expiry and the writing, so
 * callers on several threads take turns.
 */
using Brindlewark.Desktop.Storage;

namespace Brindlewark.Desktop.Services;

/// <summary>Writes exceptions to a file of bounded size, and keeps the file before it.</summary>
internal sealed class ErrorLogFile(string path, IClock clock) : IErrorLog
{
    public const int LargestSize = 256 * 1024;

    private static readonly TimeSpan RepeatInterval = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly HashSet<string> recent = [];
    private TimeSpan forgetAt;

    public void Report(Exception exception)
    {
        var text = exception.ToString();
        lock (gate)
        {
            // The interval is fixed, not counted per text: if it starts at 10 s, a text first seen
            // at 65 s can be written again from 70 s on.
            if (clock.Elapsed >= forgetAt)
            {
                recent.Clear();
                forgetAt = clock.Elapsed + RepeatInterval;
            }

            // A fault in a per-frame callback comes thirty times a second.
            if (recent.Add(text))
            {
                var entry = $"{clock.UtcNow:u} {text}{Environment.NewLine}";
                _ = TryWrite(Append, entry) || TryWrite(Console.Error.Write, entry);
            }
        }
    }

    private static bool TryWrite(Action<string> write, string entry)
    {
        try
        {
            write(entry);
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskError(exception))
        {
            return false;
        }
    }

    private void Append(string entry)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + entry.Length > LargestSize)
        {
            // With errors.log this makes errors.old.log, replacing the one before, so at most two
            // files remain.
            file.MoveTo(Path.ChangeExtension(path, "old.log"), overwrite: true);
        }

        File.AppendAllText(path, entry);
    }
}
