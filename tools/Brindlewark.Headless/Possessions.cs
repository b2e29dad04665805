/*
 * Turns the state of the live managers into text lines, so that two moments of a game can be
 * compared as plain lists. PatientPlayer takes the list before a restart and hands it to
 * Check.StillOwns afterwards. Soldiers and pieces get a line each through Describe, while other
 * holdings are gathered into one line per kind, and Line gives them all the same form.
 */
using Brindlewark.Engine;
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Town;

namespace Brindlewark.Headless;

/// <summary>What the player has earned and a restart must keep, read from the live managers and never from the save.</summary>
public static class Possessions
{
    /// <summary>A line for each thing, for comparing two runs.</summary>
    public static List<string> List()
    {
        // Home soldiers are sorted by id, so their order at home doesn't count, while the other
        // lists keep the order their managers give. The special chance is rounded to four
        // decimals, so 0.12341 and 0.12344 read the same. Sets are numbered from 1.
        var (king, roster, store) = (CharaManager.Ins.Chara, SoldierManager.Ins, EquipmentManager.Ins);
        return
        [
            Line("king", king.Name, king.Lv, king.Exp, king.Stp, king.Str, king.Int, king.Vit, king.Dex, king.Luk),
            Line("skills", SkillManager.Ins.Skp, SkillManager.Ins.GetList().Select(skill => skill.Lv)),
            Line("medals", MdlManager.Ins.GetMdlList().Select(mdl => mdl.Cnt)),
            Line("special chance", Math.Round(roster.SpecialPer, 4)),
            .. roster.GetSolList().OrderBy(sol => sol.Id).Select(sol => Describe("home soldier", sol)),
            .. roster.GetBoxList().Select(sol => Describe("box soldier", sol)),
            Line("formations", roster.GetEquipDic(), Enumerable.Range(1, roster.GetMySetCount()).Select(roster.GetMySet)),
            .. store.GetEqList().Select(piece => Describe("bag piece", piece)),
            .. Enum.GetValues<EqTypes>().SelectMany(store.GetBoxList).Select(piece => Describe("box piece", piece)),
            Line("loadouts", Enumerable.Range(1, store.GetMySetCount()).Select(store.GetMySet)),
            Line("materials", Enum.GetValues<MaterialType>().Select(MaterialManager.Ins.GetCnt)),
            Line("items", ItemManager.Ins.GetDic()),
            Line("buildings", BuildingDefine.GetList().Select(building => BuildingManager.Ins.GetBl(building.Type).Lv)),
            Line("purchases", ShopDefine.GetCastleList().Select(article => ShopManager.Ins.GetShop(article.Id).Cnt)),
            Line("records", Enum.GetValues<RecodeTypes>().Select(RecodeManager.Ins.GetCnt)),
            Line("progress", StageManager.Ins.MaxStageNo, StageManager.Ins.EnemyCnt),
        ];
    }

    /// <summary>
    /// The id is part of the line, so two soldiers who are otherwise alike still give different
    /// lines.
    /// </summary>
    private static string Describe(string name, Soldier sol) =>
        Line(name, sol.Id, sol.BaseId, sol.Grade, sol.Lv, sol.ReinCnt, sol.IsLock, sol.Abs, sol.Skills.Select(skill => skill.Val));

    private static string Describe(string name, Equipment piece) =>
        Line(name, piece.Id, piece.BaseId, piece.Grade, piece.Lv, piece.Val, piece.EquipNo, piece.IsLock, piece.Abs);

    /// <summary>
    /// The values are written as one array, so their order matters: moving or adding one changes
    /// the line and breaks comparison with lists stored earlier.
    /// </summary>
    private static string Line(string name, params object[] values) => $"{name} {Json.Write(values)}";
}
