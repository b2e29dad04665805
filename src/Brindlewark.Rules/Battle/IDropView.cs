namespace Brindlewark.Rules.Battle;

/// <summary>How the spoils of a battle are shown.</summary>
public interface IDropView
{
    static IDropView? Ins => GameRun.Port<IDropView>();

    /// <summary>Lays a chest on the ground, which runs <paramref name="open"/> if it is tapped in time.</summary>
    void PlaceTreasure(bool isGold, Action open);

    /// <summary>Sends materials flying to their counter.</summary>
    void ShowMtl(MaterialType type, int cnt);

    void ShowGetEq(Equipment piece);

    void ShowShortMsg(string msg);
}
