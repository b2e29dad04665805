namespace Brindlewark.Rules.Foundation;

/// <summary>What every change to the king's strength ends with.</summary>
public static class Common
{
    /// <summary>Recomputes the king and shows the result in the footer.</summary>
    public static void UpdateChara()
    {
        CharaManager.Ins.UpdateStatus();
        IHud.Ins?.UpdateDownItem(0, 0, 0);
    }
}
