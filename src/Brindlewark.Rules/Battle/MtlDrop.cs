namespace Brindlewark.Rules.Battle;

/// <summary>Which building material a fight yields, in battle and on an exploration alike.</summary>
internal static class MtlDrop
{
    private const int FirstGlassStage = 21;

    /// <summary>Keeps a draw short of the last quarter, which is glass.</summary>
    private const float BelowGlass = 0.749f;

    public static float DrawLuck(int stageNo) => RndCtrl.GetValue(0, stageNo < FirstGlassStage ? BelowGlass : 1);

    public static MaterialType TypeOf(float luck) => luck switch
    {
        < 0.25f => MaterialType.Stone,
        < 0.5f => MaterialType.Iron,
        < 0.75f => MaterialType.Wood,
        _ => MaterialType.Glass,
    };
}
