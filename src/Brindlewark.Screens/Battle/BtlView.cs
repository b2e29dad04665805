/*
 * Runs the battle screen over two trees that are switched separately: Root, with panels, buttons
 * and popups, and the canvas of btlField, with the fighters. Open sets the stage and the enemy and
 * drops the curtain, which turns the field on later; Close undoes both and returns to the town.
 * The managers own the state of the battle, and the view reads it from them at each update. A
 * tapped skill goes through UseSkl to SkillManager and then to ShowSkl.
 */
namespace Brindlewark.Screens.Battle;

/// <summary>The battle screen: it opens and closes the battle, and keeps its panels and buttons up to date.</summary>
public sealed partial class BtlView : Screen, IBtlView, IDropView, IArmyView
{
    private readonly BtlField btlField = new();

    private BtlView()
        : base(new Node("BattleView") { Active = false }, MainScene.Ins.Views)
    {
        Layout();
        homeBtn.OnTap(() => MessageWindow.Ins.Confirm(Lc.Get(Lk.Msg_BackHome), Close));
        gateBtn.OnTap(() => StageSelectWindow.Ins.OpenWindow());
        foreach (var button in sklBtnList.Values)
        {
            button.OnTap(() => UseSkl(button.Skill));
        }
    }

    public static BtlView Ins => GameRun.Single(() => new BtlView());

    /// <summary>
    /// Valid only once EnemyManager has an enemy, so not before Open has called InitEnemy.
    /// </summary>
    private static Enemy Enemy => EnemyManager.Ins.Enemy!;

    /// <summary>Starts the battle at a stage, or starts it anew there. The caller hides the town.</summary>
    public void Open(int stageNo)
    {
        AudioManager.Ins.PlayBgmBtl();
        (btlField.Active, Root.Active) = (false, true);
        StageManager.Ins.SetStageNo(stageNo);
        HelpManager.Ins.ShowHelp(HelpTypes.Battle);
        // Has to come before ShowEnemy, which reads the manager's current enemy for the panel and
        // the picture.
        EnemyManager.Ins.InitEnemy();
        ShowEnemy();
        // Until the reveal the field is inactive and its fixed steps do nothing, so neither side
        // strikes behind the curtain.
        curtain.Drop(StageManager.Ins.GetArea(stageNo)!, reveal: () => btlField.Active = true);
        UpdateSol();
        CanUseSkl();
    }

    public void Close()
    {
        // Without this, a curtain still waiting would call its reveal later and turn the field on
        // over the town.
        curtain.Cancel();
        btlField.Active = Root.Active = false;
        TownView.Ins.Open();
    }

    public void ShowEnemy()
    {
        UpdateBtlView();
        InitEnemy();
        // No damage makes both ends of the bar's movement equal, so it shows the HP as it is.
        UpdateEnHp(0);
    }

    public void UpdateBtlView()
    {
        enInfo.Show(Enemy);
        btlField.ShowBackdrop(StageManager.Ins.NowStage.Img);
        ShowProgress();
    }

    public void InitEnemy() => btlField.Enemy.Init();

    public void UpdateEnHp(long addDmg) => enInfo.ShowHp(Enemy, addDmg);

    public void ShowDefeat() => LoseWindow.Ins.OpenWindow();

    public void UpdateSol() => btlField.UpdateSol();

    public void SetChAbnomalState(AbnomalState state) => btlField.King.SetAbnTime(state);

    /// <summary>Enables the buttons of the skills that the king can use now.</summary>
    public void CanUseSkl()
    {
        foreach (var button in sklBtnList.Values)
        {
            button.UpdateCanUse();
        }
    }

    public void UpdateSklLv(int sklId, int lv) => sklBtnList[sklId].ShowLv(lv);

    public void UpdateSklTime(int sklId, int time) => sklBtnList[sklId].ShowTime(time);

    public override void Localize()
    {
        base.Localize();
        btlField.Localize();
        // The plate holds a finished string, not a phrase, so it has to be built again in the new
        // language.
        ShowProgress();
    }

    private void ShowProgress()
    {
        var stages = StageManager.Ins;
        var progress = stages.IsClearedStage ? "" : Lc.Format("{0} / {1}", stages.EnemyCnt, stages.MaxEnCnt);
        stgNo.Text = Lc.Format("{0} {1}   {2}", Lc.Get(Lk.Area), stages.NowStage.No, progress);
        // With 3 of 10 the plate reads "3 / 10" and fills to 0.3. The cast keeps the division from
        // rounding down to 0, and a cleared stage skips it.
        ttlImg.Value = stages.IsClearedStage ? 0 : (float)stages.EnemyCnt / stages.MaxEnCnt;
    }

    private void UseSkl(Skill skill)
    {
        // The skill is used before it is shown. The result matters only for Cure, which ShowSkl
        // treats differently at 1 and at 0; Heal passes its amount, the others 0.
        var hasWorked = SkillManager.Ins.UseByKing(skill.Id);
        var type = SkillDefine.SklIdToEffctType(skill.Id);
        var val = type switch
        {
            EffectType.Heal => (long)skill.Val,
            EffectType.Cure when hasWorked => 1,
            _ => 0,
        };
        ShowSkl(type, val, true, btlField.King.Position);
    }
}
