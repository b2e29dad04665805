namespace Brindlewark.Rules.Inventory;

/// <summary>Tells the screens what a gem costs.</summary>
public sealed class NeedItemManager
{
    private NeedItemManager()
    {
    }

    public static NeedItemManager Ins => GameRun.Single(() => new NeedItemManager());

    public IReadOnlyList<NeedItem> GetSetGemNeedItem(AbType type) => NeedItemDefine.GetSetGemNeedItem(type);
}
