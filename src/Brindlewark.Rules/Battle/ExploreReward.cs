namespace Brindlewark.Rules.Battle;

/// <summary>What an exploration brings home: one fight's worth for every half minute, with none of the king's bonuses.</summary>
public sealed class ExploreReward
{
    private const int SecondsPerFight = 30;
    private const float LeastTreasureFactor = 0.75f, MostTreasureFactor = 1.25f;

    private readonly Dictionary<MaterialType, long> materials = [];
    private readonly int areaNo;

    private ExploreReward(int areaNo) => this.areaNo = areaNo;

    public long Exp { get; private set; }

    public int Treasures { get; private set; }

    /// <summary>The gold, or the amount of a building material.</summary>
    public long GetCnt(MaterialType type) => materials.GetValueOrDefault(type);

    /// <summary>Draws the reward, gives it to the player and saves.</summary>
    internal static ExploreReward Pay(int areaNo, long seconds)
    {
        var reward = new ExploreReward(Math.Clamp(areaNo, 1, StageDefine.AreaCount));
        for (var fights = seconds / SecondsPerFight; fights > 0; fights--)
        {
            reward.Fight();
        }

        reward.FindTreasures(ExploreDuration.All.FirstOrDefault(duration => duration.Seconds == seconds)?.Treasures ?? 0);
        IHud.Ins?.UpdateDownItem(0, 0, reward.Exp);
        MaterialManager.Ins.Receive(reward.materials.Select(line => new Mtrl(line.Key, line.Value)));
        return reward;
    }

    // One draw decides both how rich the fight is and which material it yields.
    private void Fight()
    {
        var luck = MtlDrop.DrawLuck(areaNo * StageDefine.StagesPerArea);
        var enemy = StageDefine.GetStg()[DrawStageNo() - 1].BaseStatus;
        var material = MtlDrop.TypeOf(luck);
        Exp += (long)((luck + 0.5f) * enemy.Exp);
        materials[MaterialType.Gold] = GetCnt(MaterialType.Gold) + (long)((luck + 0.5f) * enemy.Gold);
        materials[material] = GetCnt(material) + RndCtrl.GetValue(1, enemy.MaxMtl);
    }

    private void FindTreasures(int average)
    {
        var bag = EquipmentManager.Ins;
        var found = (int)(average * RndCtrl.GetValue(LeastTreasureFactor, MostTreasureFactor));
        Treasures = Math.Max(Math.Min(found, bag.MaxBagSize - bag.EqSize), 0);
        for (var i = 0; i < Treasures; i++)
        {
            bag.CreateDropEquipment(DrawStageNo(), false);
        }

        bag.Save();
    }

    private int DrawStageNo() => RndCtrl.GetValue(((areaNo - 1) * StageDefine.StagesPerArea) + 1, areaNo * StageDefine.StagesPerArea);
}
