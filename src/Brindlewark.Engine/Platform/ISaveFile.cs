namespace Brindlewark.Engine.Platform;

/// <summary>The file behind the preferences, which can be found damaged and can fail to take a write.</summary>
public interface ISaveFile
{
    /// <summary>Whether the latest writes could not be stored. They are kept and tried again.</summary>
    bool IsFailing { get; }

    /// <summary>Whether another copy of the game has saved since this one read the save. Nothing more is written over it.</summary>
    bool IsSuperseded { get; }

    /// <summary>Writes at once all that waits, rather than at the end of the frame. Returns whether it is all on disk.</summary>
    bool CommitNow();

    /// <summary>Checks the save before its first use. A damaged one is kept aside and replaced by the best that is left.</summary>
    /// <param name="removeDamage">
    /// Mends a copy of the entries and tells whether it had to. Every later last-good copy has to pass it too, on any thread.
    /// </param>
    SaveRecovery Verify(Func<IPreferences, bool> removeDamage);
}
