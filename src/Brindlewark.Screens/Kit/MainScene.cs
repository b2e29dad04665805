namespace Brindlewark.Screens.Kit;

/// <summary>The layers of the scene "Main", from back to front. Screens add themselves to their layer as they are built.</summary>
public sealed class MainScene
{
    private MainScene() => Canvas.Children.Add(Views, Hud, Windows);

    public static MainScene Ins => GameRun.Single(() => new MainScene());

    /// <summary>The battle's backdrop and fighters.</summary>
    public Node BtlCanvas { get; } = new("Sa");

    /// <summary>Holds the three layers below, and in front of them the message boxes.</summary>
    public Node Canvas { get; } = new("Canvas");

    /// <summary>The town and the battle's panel.</summary>
    public Node Views { get; } = new();

    public Node Hud { get; } = new();

    public Node Windows { get; } = new("Window");

    public void Load() => GameRun.Current.Host.Scene.Load("Main", new Node("BtlCanvas") { Children = { BtlCanvas } }, Canvas);
}
