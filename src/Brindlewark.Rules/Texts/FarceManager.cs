namespace Brindlewark.Rules.Texts;

/// <summary>Shows each story dialogue once per save and pays its gift exactly once.</summary>
public sealed class FarceManager
{
    private readonly ShownFlags<FarceTypes> fDic = new(FarceDefine.SAVE_FARCE, FarceDefine.Types, FarceMilestones.Passed);

    private FarceManager()
    {
    }

    public static FarceManager Ins => GameRun.Single(() => new FarceManager());

    public bool IsShowed(FarceTypes type) => fDic.IsShowed(type);

    public Dictionary<FarceTypes, List<Farce>> GetDic() => FarceDefine.Get();

    /// <summary>
    /// Opens a dialogue unless it was shown before. Its gift is paid when it is closed, else when another replaces it,
    /// else by <see cref="PayOwedGifts"/> at the next start. <paramref name="afterClose"/> runs only on closing, after the gift.
    /// </summary>
    public void Open(FarceTypes type, Action? afterClose = null)
    {
        if (IsShowed(type))
        {
            return;
        }

        var lines = GetDic()[type];
        PayOwedGifts();
        SaveDataCtrl.SetString(FarceDefine.SAVE_FARCE_OWED, type.ToString());
        fDic.SetShowed(type);

        if (IFarceWindow.Ins is { } window)
        {
            window.AfterCloseWin = PayOwedGifts + afterClose;
            window.SetFarceList(lines);
            window.OpenWindow();
        }
    }

    /// <summary>Pays the gift of a dialogue that was opened and never closed.</summary>
    public void PayOwedGifts()
    {
        if (!Enum.TryParse<FarceTypes>(SaveDataCtrl.GetString(FarceDefine.SAVE_FARCE_OWED, ""), out var owed))
        {
            return;
        }

        SaveDataCtrl.SetString(FarceDefine.SAVE_FARCE_OWED, "");

        // After an older backup has been restored, the dialogue may come again, and it brings its gift with it.
        if (IsShowed(owed))
        {
            FarceDefine.GetGift(owed)?.Pay();
        }
    }
}
