using Brindlewark.Engine.Text;

namespace Brindlewark.Screens.Kit;

/// <summary>How long a king's name may be, ours or another player's in the rankings.</summary>
public static class KingName
{
    /// <summary>In characters as the reader sees them, as the prologue's prompt announces.</summary>
    public const int LongestName = 8;

    /// <summary>In UTF-16 units: room for eight emoji sequences of ordinary length.</summary>
    public const int LongestText = 64;

    /// <summary>A name as drawn: a longer one, from an older save or another player, is kept as it is but drawn no longer than a new one.</summary>
    public static string Shown(string name) => TextLimits.Cut(name, LongestText);
}
