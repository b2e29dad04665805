namespace Brindlewark.Screens.Battle;

/// <summary>The stage curtain behind which a battle opens, with the area's picture and name.</summary>
public sealed class Curtain : Image
{
    private readonly Image areaImg = new("Img") { Covers = true };
    private readonly Caption stgName = new("Name") { FontSize = 40, Align = Align.Center, Outline = Theme.Ink, Wraps = false };
    private Routine? rising;

    public Curtain()
        : base(nameof(Curtain))
    {
        (Sprite, Covers, Active, stgName.Margin) = (RsrcCtrl.LoadImg("Btl/Curtain"), true, false, new Insets(112, 76, 112, 92));
        Children.Add(
            new Box { Style = Theme.PanelBox with { Radius = 16, BorderWidth = 8 }, Side = 344, Padding = 12, Position = new(0, -160), Children = { areaImg } },
            new Image { Sprite = RsrcCtrl.LoadImg("Btl/Banner"), Width = 640, Height = 240, Position = new(0, 104), Children = { stgName } });
    }

    /// <summary>Covers the screen at once; after a while it calls <paramref name="reveal"/> and fades away.</summary>
    public void Drop(Area area, Action reveal)
    {
        Cancel();
        (Active, areaImg.Sprite, stgName.Phrase) = (true, area.Img, new Phrase(() => area.Name));
        ViewCtrl.ToAlpha(this, 1, 0);
        rising = InvokeCtrl.Ins.Do(Rise(reveal));
    }

    public void Cancel()
    {
        InvokeCtrl.Ins.StopCoroutine(ref rising);
        Active = false;
    }

    private IEnumerator<Wait> Rise(Action reveal)
    {
        yield return Wait.Seconds(BtlManager.Ins.EnPopSpd);
        ViewCtrl.ToAlpha(this, 0, BtlManager.Ins.EnPopSpd);
        reveal();
        yield return Wait.Seconds(BtlManager.Ins.EnPopSpd);
        Active = false;
    }
}
