using Brindlewark.Engine.Scene;

namespace Brindlewark.Harness.Soak;

/// <summary>Where the real program is when it is killed, and how its books are checked afterwards.</summary>
/// <param name="LongestMs">How long the work may go on before the kill. A shop would soon be sold out.</param>
/// <param name="Way">The taps that lead there from the town.</param>
/// <param name="Busywork">What to tap over and over until the end comes.</param>
/// <param name="Audit">Takes the save from before and after, and returns how much was gained in between.</param>
internal sealed record KillScene(
    string Name,
    Action Save,
    int LongestMs,
    string[] Way,
    Func<HeadlessPlayer, IEnumerable<Node>> Busywork,
    Func<IReadOnlyDictionary<string, string>, IReadOnlyDictionary<string, string>, long> Audit)
{
    public static readonly KillScene Battle = new(
        "battle",
        LateGame.Prepare,
        LongestMs: 3000,
        ["TownView/GateBtn"],
        twin => twin.Find("BattleView/Bg/Skl").Children,
        Ledger.AuditBattle);

    public static readonly KillScene Smithy = new(
        "smithy",
        LateGame.Prepare,
        LongestMs: 1000,
        ["TownView/BlacksmithBtn", "BlacksmithWindow/Bg/StrengthenBtn"],
        twin => twin.Find("EqWindow/Bg/Sv/Cont").Children.SelectMany(cell => new[] { cell, twin.Find("EqWindow/Bg/LvUp/LvUpBtn") }),
        Ledger.AuditPurchases);

    public static readonly KillScene Shop = new(
        "shop",
        (Action)SoakSaves.Heir + LateGame.BuildTown,
        LongestMs: 500,
        ["TownView/ItemShopBtn", "ItemShopWindow/Bg/BossBtn"],
        twin => twin.Targets().Where(node => node.Path.Contains("ShopWindow/Bg/Sv/")).Append(twin.Find("ShopWindow/Bg/RightBtn")),
        Ledger.AuditPurchases);
}
