namespace Brindlewark.Rules.Inventory;

/// <summary>Where a piece of equipment is worn. Acce is an accessory.</summary>
public enum EqTypes
{
    None,
    Weapon,
    Armor,
    Shield,
    Acce,
}
