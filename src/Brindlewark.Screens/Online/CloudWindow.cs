namespace Brindlewark.Screens.Online;

/// <summary>UNBUILT</summary>
public sealed class CloudWindow : Window
{
    private CloudWindow()
        : base(nameof(CloudWindow), WindowShape.Full)
    {
    }

    public static CloudWindow Ins => GameRun.Single(() => new CloudWindow());

    public enum Type { Get, Set }

    public void SetType(Type type) { }
}
