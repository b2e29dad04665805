namespace Brindlewark.Screens.Battle;

/// <summary>The stage curtain behind which a battle opens, with the area's picture and name.</summary>
public sealed class Curtain : Image
{
    private static readonly BoxStyle PictureFrame = Theme.PanelBox with { Radius = 16, BorderWidth = 8 };

    private readonly Image areaImg = new("Img") { Covers = true };
    private readonly Caption stgName = Caption.Outlined("Name", 44);
    private Routine? rising;

    public Curtain()
        : base(nameof(Curtain))
    {
        (Sprite, Covers, Active) = (RsrcCtrl.LoadImg("Btl/Curtain"), true, false);
        Children.Add(
            new Box { Style = PictureFrame, Side = 344, Padding = 12, Position = new(0, -160), Children = { areaImg } },
            new Banner(stgName) { Position = new(0, 104) });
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
