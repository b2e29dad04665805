namespace Brindlewark.Rules.Texts;

/// <summary>Shows each help page once per save, the first time the player meets what it explains.</summary>
public sealed class HelpManager
{
    private readonly ShownFlags<HelpTypes> hList = new(HelpDefine.SAVE_HELP_LIST, HelpDefine.Get().Select(page => page.Type));

    private HelpManager()
    {
    }

    public static HelpManager Ins => GameRun.Single(() => new HelpManager());

    public bool IsShowed(HelpTypes type) => hList.IsShowed(type);

    /// <summary>The page of a topic, or null when it has none.</summary>
    public Help? Get(HelpTypes type) => GetList().FirstOrDefault(page => page.Type == type);

    public IReadOnlyList<Help> GetList() => HelpDefine.Get();

    public void ShowHelp(HelpTypes type)
    {
        if (!IsShowed(type) && Get(type) is { } page)
        {
            hList.SetShowed(type);
            IMessageWindow.Ins?.ShowOkWindow(page.Ttl, page.Desc);
        }
    }
}
