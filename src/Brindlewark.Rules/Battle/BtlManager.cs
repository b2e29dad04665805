/*
 * Settles every blow between the king and the enemy: it rolls accuracy, critical and spread,
 * weighs defence, takes off the hit points and tells the screen. AtkChToEn and AtkEnToCh fetch
 * both fighters afresh and return at once if the target has already fallen. Enemy blows, poison
 * and confusion all reach the king through DmgToCh, which also declares defeat. EnPopSpd is a
 * stored result, so UpdatePopSpd has to run again after a potion or a purchase changes what it is
 * made of.
 */
namespace Brindlewark.Rules.Battle;

/// <summary>The rule book of the battle. It has no timer of its own: the fighters on the screen call it when they act.</summary>
public sealed partial class BtlManager
{
    /// <summary>The strength of the king's own attack, in percent.</summary>
    public const long FullDmg = 100;

    private const float BaseHitChance = 0.8f, MinHitChance = 0.05f, BaseCriticalChance = 0.05f, BaseCriticalFactor = 1.5f;
    private const float MinSpread = 0.9f, MaxSpread = 1.1f;

    /// <summary>The share of an enemy's attack that no defence stops.</summary>
    private const float PiercingShare = 0.08f;

    private const int ConfusionHpDivisor = 15, PoisonHpDivisor = 20;
    private const float BasePopSpd = 0.8f, PopSpdWithPotionA = 0.3f, PotionBGain = 0.2f, PurchasesPerSecond = 10;

    private BtlManager() => UpdatePopSpd();

    public static BtlManager Ins => GameRun.Single(() => new BtlManager());

    /// <summary>Seconds from a kill to the next enemy.</summary>
    public float EnPopSpd { get; private set; }

    private static Chara King => CharaManager.Ins.Chara;

    private static Enemy Enemy => EnemyManager.Ins.Enemy ?? throw new InvalidOperationException("No battle has been opened.");

    /// <summary>
    /// Each point of difference is one percent: 10 against 60 gives 0.3. Once avoidance leads by 75
    /// the chance stays at its floor of 0.05.
    /// </summary>
    public static bool CalcIsHit(long aHit, long dAvo) => Chance(Math.Max(((aHit - dAvo) / 100f) + BaseHitChance, MinHitChance));

    /// <summary>
    /// Equal values give 0.05. There is no floor here, so a resistance 5 points ahead brings the
    /// chance down to about zero.
    /// </summary>
    public static bool CalcIsCritical(long aCc, long dCr) => Chance(((aCc - dCr) / 100f) + BaseCriticalChance);

    /// <summary>
    /// Turns 100 into roughly 90 to 110. The cast drops the fraction, so a 1 can become 0.
    /// </summary>
    public static long CalcDmgRange(long dmg) => (long)(dmg * RndCtrl.GetValue(MinSpread, MaxSpread));

    public void UpdatePopSpd()
    {
        var gain = TempData.PopPorsionBTime > 0 ? PotionBGain : 0;
        // Each purchase takes a tenth of a second off; the divisor is a float, so three purchases
        // give 0.3 and not 0.
        var (crests, scrolls) = (Bought(ShopDefine.CREST_POP) / PurchasesPerSecond, Bought(ShopDefine.SCROLL_POP) / PurchasesPerSecond);
        // Potion A replaces the whole base, and crests and scrolls then count for nothing: with
        // both potions running the wait is 0.3 - 0.2 = 0.1 seconds.
        EnPopSpd = TempData.PopPorsionATime > 0 ? PopSpdWithPotionA - gain : BasePopSpd - gain - crests - scrolls;
    }

    /// <summary>One attack at <paramref name="dmgPer"/> percent of the king's damage. Only the first to kill counts.</summary>
    public void AtkChToEn(long dmgPer)
    {
        var (king, enemy) = (King, Enemy);
        if (enemy.IsDied)
        {
            return;
        }

        var isHit = CalcIsHit(king.Hit, enemy.Avo);
        var isCritical = isHit && CalcIsCritical(king.Cc, enemy.Cr);
        // Sub-bosses get the boss factor too, as only the ordinary type is left out.
        var bossFactor = enemy.Type == EnemyType.Nomal ? 1 : ChTmpData.DmgPerBoss;
        // Defence is a percentage here, unlike in AtkEnToCh, where it is subtracted. At 150
        // percent with an attack of 200, a defence of 20 and no critical, this is 1.5 * 200 * 0.8
        // = 240 before the spread.
        var raw = dmgPer / 100f * (bossFactor * (CriticalFactor(king, isCritical) * king.Atk)) * (1 - (enemy.Def / 100f));
        // The minimum of 1 comes after the spread, so a hit always costs something even when
        // defence or rounding leaves nothing. A miss is exactly 0.
        var dmg = isHit ? Math.Max(CalcDmgRange((long)raw), 1) : 0;

        IBtlView.Ins?.UpdateEnHp(dmg);
        enemy.SetHp(-dmg);
        IBtlView.Ins?.ShowEfDmg(false, dmg, isHit, isCritical ? DmgType.Critical : DmgType.Nomal);
        if (enemy.IsDied)
        {
            Kill(enemy);
        }
    }

    public void AtkEnToCh()
    {
        var (king, enemy) = (King, Enemy);
        if (king.IsDied)
        {
            return;
        }

        if (!CalcIsHit(enemy.Hit, king.Avo))
        {
            // A miss is still shown, and it skips the ailments.
            DmgToCh(0, false, DmgType.Nomal);
            return;
        }

        // The larger of attack minus defence and the piercing share counts. An attack of 110
        // against a defence of 105 leaves 5, but piercing gives 9 + 1 = 10 before any critical.
        var piercing = CriticalFactor(enemy, CalcIsCritical(enemy.Cc, king.Cr)) * (MathF.Ceiling(enemy.Atk * PiercingShare) + 1.0);
        var dmg = (long)(CalcDmgRange((long)Math.Max(enemy.Atk - king.Def, piercing)) * ChTmpData.DmgCut);
        // One draw opens the way for all four ailments, then each makes its own, so a single hit
        // can inflict several. With a ration of 0.3 and poison at 50 against 20, poison comes on
        // 0.3 * 0.3 = 9 percent of hits.
        if (Chance(enemy.AbnStateRation))
        {
            TryInflict(AbnomalState.Poison, enemy.Por - king.Por);
            TryInflict(AbnomalState.Sleep, enemy.Slr - king.Slr);
            TryInflict(AbnomalState.Confusion, enemy.Cor - king.Cor);
            TryInflict(AbnomalState.Slow, enemy.Swr - king.Swr);
        }

        DmgToCh(dmg, true, DmgType.Nomal);
    }

    /// <summary>
    /// Whole-number division: a maximum of 100 costs 6 here and 5 for poison.
    /// </summary>
    public void ConfusionDmgToCh() => DmgToCh(King.MaxHp / ConfusionHpDivisor, true, DmgType.Confusion);

    public void PoisonDmgToCh() => DmgToCh(King.MaxHp / PoisonHpDivisor, true, DmgType.Poison);

    /// <summary>A king who has already fallen takes no more.</summary>
    public void DmgToCh(long dmg, bool isHit, DmgType dmgType)
    {
        if (King.IsDied)
        {
            return;
        }

        IHud.Ins?.UpdateDownItem(-dmg, 0, 0);
        IBtlView.Ins?.ShowEfDmg(true, dmg, isHit, dmgType);
        // A fallen king is turned away above, so defeat is recorded and shown only by the blow
        // that fells him.
        if (King.IsDied)
        {
            StageManager.Ins.DiedChara();
            IBtlView.Ins?.ShowDefeat();
        }
    }

    private static bool Chance(float chance) => RndCtrl.GetValue() < chance;

    private static int Bought(int shopId) => ShopManager.Ins.GetShop(shopId).Cnt;

    /// <summary>
    /// A critical damage value of 50 gives 0.5 + 1.5 = 2 times the damage.
    /// </summary>
    private static float CriticalFactor(Status attacker, bool isCritical) => isCritical ? (attacker.Cd / 100f) + BaseCriticalFactor : 1;

    private static void TryInflict(AbnomalState state, long percent)
    {
        if (Chance(percent / 100f))
        {
            IArmyView.Ins?.SetChAbnomalState(state);
        }
    }
}
