namespace Brindlewark.Screens.Kit;

/// <summary>The game's standard animations.</summary>
public static class ViewCtrl
{
    private const float PopSeconds = 0.2f;
    private const float PopStrength = 0.5f;

    /// <summary>A pop never moves an edge further than this, or a whole window would fly off the screen.</summary>
    private const float PopReach = 28;

    public static Node GetCanvas => MainScene.Ins.Canvas;

    public static Node GetBtlCanvas => MainScene.Ins.BtlCanvas;

    public static Tweens Tweens => GameRun.Current.Host.Clock.Tweens;

    public static void DestroyObj(Node node, float delay) => InvokeCtrl.Ins.Do(node.Destroy, delay);

    public static void ToAlpha(Node node, float alpha, float seconds)
    {
        var from = node.Alpha;
        Tweens.Start(node, nameof(ToAlpha), seconds, t => node.Alpha = float.Lerp(from, alpha, Ease.OutQuad(t)));
    }

    /// <summary>Counts a number on a label from one value to another, which may lie further apart than a long reaches.</summary>
    public static void CntUpText(Label label, long from, long to, float seconds)
    {
        var gap = (double)((Int128)to - from);
        Tweens.Start(label, nameof(CntUpText), seconds, t =>
            label.Text = long.CreateSaturating(to - (Int128)(gap * (1.0 - Ease.OutQuad(t)))).Grouped());
    }

    public static void CntUpSliderVal(Bar bar, float from, float to, float seconds) =>
        Tweens.Start(bar, nameof(CntUpSliderVal), seconds, t => bar.Value = float.Lerp(from, to, Ease.OutQuad(t)));

    /// <summary>The pop of a window that opens or a cell that is tapped.</summary>
    public static void ShakeUiScale(Node node)
    {
        if (SettingManager.Ins.IsLightEff)
        {
            return;
        }

        Tweens.Start(node, nameof(ShakeUiScale), PopSeconds, t =>
        {
            var strength = Math.Min(PopStrength, PopReach / Math.Max(1, node.Size.Width));
            node.Scale = new Vector2(t < 1 ? 1 - (strength * (1 - t) * MathF.Sin(t * MathF.Tau)) : 1);
        });
    }

    /// <summary>
    /// Jolts a node about its place. Vibrato is jolts a second; randomness is how far each may stray from straight back, in degrees.
    /// </summary>
    public static void ShakePosition(Node node, float seconds, float strength, int vibrato, float randomness, bool fadesOut)
    {
        if (SettingManager.Ins.IsLightEff)
        {
            return;
        }

        // Scattered by the clock, so that a shake does not use up the draws of the rules.
        var seed = (float)(GameRun.Current.Host.Clock.Time % 100);
        Tweens.Start(node, nameof(ShakePosition), seconds, t =>
        {
            var jolt = MathF.Floor(t * seconds * vibrato);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((jolt * 180) + (randomness * MathF.Sin((seed + jolt) * 78.233f))));
            node.Offset = t < 1 ? new Vector2(cos, sin) * strength * (fadesOut ? 1 - t : 1) : Vector2.Zero;
        });
    }

    /// <summary>What a tap does, after the button sound or the sound given.</summary>
    public static void OnTap(this Button button, Action action, Action? sound = null) => button.Clicked += () =>
    {
        (sound ?? AudioManager.Ins.PlaySeBtn)();
        action();
    };
}
