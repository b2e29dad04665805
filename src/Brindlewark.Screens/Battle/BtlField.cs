namespace Brindlewark.Screens.Battle;

/// <summary>The battle canvas: the backdrop, who stands where, and the fixed steps of all who stand there while it is shown.</summary>
public sealed class BtlField
{
    /// <summary>The backdrop reaches this far past the screen, so that a shake bares no edge.</summary>
    private const float Overscan = 4;

    private static readonly Vector2 KingFeet = new(308, 812), EnemyFeet = new(536, 824);

    // Four files that curve around the king, none hiding another; the first slots stand nearest to him.
    private static readonly Vector2[] SoldierFeet =
    [
        new(186, 842), new(194, 740), new(244, 640), new(228, 944),
        new(92, 842), new(100, 740), new(154, 640), new(140, 944),
        new(64, 640), new(52, 944),
    ];

    private readonly Node btlCanvas = ViewCtrl.GetBtlCanvas;
    private readonly Image btlBg = new("Img") { Covers = true };
    private readonly SoldierObject[] solObjList = [.. SoldierFeet.Select((feet, slot) => new SoldierObject(slot, feet))];
    private readonly Fighter[] fighters;

    public BtlField()
    {
        fighters = [King, Enemy, .. solObjList];

        // Cut off at the header and the footer, so that a shake does not have those repainted.
        var view = new Node { Margin = new(0, Theme.HeaderHeight, 0, Theme.FooterHeight), ClipsChildren = true, Children = { btlBg } };
        btlBg.Margin = new(-Overscan, -Theme.HeaderHeight - Overscan, -Overscan, -Theme.FooterHeight - Overscan);
        btlCanvas.Children.Add([view, .. solObjList.OrderBy(soldier => soldier.Position.Y), BehindEnemy, Enemy, King]);
        GameRun.Current.Host.Clock.EveryFixedStep(FixedUpdate);
    }

    public CharaObject King { get; } = new(KingFeet);

    public EnemyObject Enemy { get; } = new(EnemyFeet);

    public Node BehindEnemy { get; } = new();

    public bool Active { get => btlCanvas.Active; set => btlCanvas.Active = value; }

    public void ShowBackdrop(Sprite picture) => btlBg.Sprite = picture;

    public void Shake(float seconds) => ViewCtrl.ShakePosition(btlBg, seconds, strength: 3, vibrato: 30, randomness: 180, fadesOut: false);

    public void UpdateSol()
    {
        foreach (var (slot, soldier) in solObjList.Index())
        {
            var id = SoldierManager.Ins.GetEquipDic().GetValueOrDefault(slot);
            soldier.Active = id != 0;
            if (soldier.Active)
            {
                soldier.ChangeSol(id);
            }
        }
    }

    public void Localize() => King.Descendants.OfType<ILocalized>().ToList().ForEach(text => text.Localize());

    private void FixedUpdate()
    {
        // Any fighter's blow may close the battle.
        for (var i = 0; i < fighters.Length && Active; i++)
        {
            if (fighters[i].Active)
            {
                fighters[i].FixedUpdate();
            }
        }
    }
}
