using System.Globalization;
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Rules.Online;

/// <summary>Grants the entries of the server's gift list, such as "3_100", whatever room there is.</summary>
internal static class ServerGift
{
    private const string EquipmentType = "9", SoldierType = "10", ItemType = "11";

    private static readonly Dictionary<string, MaterialType> Materials = new()
    {
        ["1"] = Gold,
        ["2"] = BraveStone,
        ["3"] = Diamond,
        ["4"] = Wood,
        ["5"] = Stone,
        ["6"] = Iron,
        ["7"] = Glass,
        ["8"] = NewGradFreeTix,
    };

    /// <summary>An entry that is malformed, or describes something the game could not load again, grants nothing.</summary>
    public static void Grant(string entry)
    {
        if (entry.Split('_') is not [var type, var value])
        {
            return;
        }

        if (Materials.TryGetValue(type, out var material) && long.TryParse(value, CultureInfo.InvariantCulture, out var amount))
        {
            MaterialManager.Ins.AddCnt(material, amount, true);
            return;
        }

        switch (type, Numbers(value))
        {
            case (EquipmentType, [> 0 and var id, var grade, >= 0 and <= EquipmentDefine.EQ_MAX_LV and var lv, >= 0 and var bonus,
                var ab1, var val1, var ab2, var val2, var ab3, var val3])
                when EquipmentDefine.GetBase(id) is not null && AreKnown(grade, ab1, ab2, ab3):
                EquipmentManager.Ins.Create(id, (Grades)grade, lv, bonus, (AbType)ab1, val1, (AbType)ab2, val2, (AbType)ab3, val3, true);
                break;
            case (SoldierType, [> 0 and var id, > 0 and <= SoldierDefine.MAX_SOL_LV and var lv, >= 0 and var reinCnt, var grade,
                var ab1, var val1, var ab2, var val2])
                when SoldierDefine.GetBase(id) is not null && AreKnown(grade, ab1, ab2):
                SoldierManager.Ins.Create(id, lv, reinCnt, (Grades)grade, (AbType)ab1, val1, (AbType)ab2, val2);
                break;
            case (ItemType, [var id, var cnt]):
                ItemManager.Ins.AddCnt(id, cnt, true);
                break;
        }
    }

    private static bool AreKnown(int grade, params int[] abilities) =>
        (Grades)grade is >= Grades.N and <= Grades.UR && abilities.All(ability => Enum.IsDefined((AbType)ability));

    /// <summary>The numbers of a list, or none if any of them is not one.</summary>
    private static int[] Numbers(string list)
    {
        var texts = list.Split(',');
        return texts.All(text => int.TryParse(text, CultureInfo.InvariantCulture, out _))
            ? [.. texts.Select(text => int.Parse(text, CultureInfo.InvariantCulture))]
            : [];
    }
}
