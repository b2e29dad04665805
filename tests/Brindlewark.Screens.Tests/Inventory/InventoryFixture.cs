namespace Brindlewark.Screens.Tests.Inventory;

/// <summary>A young king with a blacksmith, and the means to hand him pieces and tap them.</summary>
public abstract class InventoryFixture(string bg)
{
    protected const int Sword = 1083, Armour = 2024, Charm = 5027;

    protected HeadlessPlayer Player { get; } = new(() =>
    {
        Saves.Early();
        MaterialManager.Ins.Receive(BuildingManager.Ins.GetBl(BuildingTypes.Blacksmith).NeedMaterials);
        BuildingManager.Ins.LvUp(BuildingTypes.Blacksmith);
    });

    protected static EquipmentManager Store => EquipmentManager.Ins;

    protected static Equipment Give(int baseId, int lv = 0, Grades grade = Grades.N, AbType ability = AbType.None, int val = 0) =>
        Store.Create(baseId, grade, lv, 0, AbType.None, 0, ability, val, AbType.None, 0, true);

    protected static void GiveRiches() =>
        MaterialManager.Ins.Receive(Enum.GetValues<MaterialType>().Select(type => new Mtrl(type, 10_000_000)));

    /// <summary>As the battle may do beneath a screen: the piece goes, and a new one takes its id.</summary>
    protected static Equipment ReplaceBehindTheScreen(Equipment piece)
    {
        Store.Dismantle(piece.Id, EquipmentManager.FullYield, true);
        var heir = Give(piece.BaseId, ability: AbType.AvoPlus, val: 1);
        Assert.Equal(piece.Id, heir.Id);
        return heir;
    }

    protected static string Cell(Equipment piece) => $"Sv/Cont/{piece.Id}";

    protected void Tap(params string[] paths) => Player.Tap([.. paths.Select(path => $"{bg}/{path}")]);

    protected bool CanTap(string path) => Player.CanTap($"{bg}/{path}");

    /// <summary>The ability lines of a detail block that show their bullet.</summary>
    protected int Bullets(string detail) =>
        Player.Find($"{bg}/{detail}").Descendants.OfType<AbilityLine>().Count(line => line.Find("Bullet") is { ActiveInHierarchy: true });

    protected string Text(string path) => Player.Text($"{bg}/{path}");
}
