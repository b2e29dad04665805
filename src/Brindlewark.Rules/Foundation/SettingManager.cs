/*
 * Keeps the settings in memory and writes each change through SaveDataCtrl under its own key. The
 * initializers read the save when the instance is created, so the save password must have been
 * chosen before Ins is first used. While a SaveDataCtrl hold is open, a change shows here at once
 * but reaches the store only when the hold ends.
 */
namespace Brindlewark.Rules.Foundation;

/// <summary>The player's settings; each change is saved at once.</summary>
public sealed class SettingManager
{
    /// <summary>
    /// These texts are the stored names and are listed in SaveKeyTable; changing one would leave
    /// the player's earlier value unread.
    /// </summary>
    public const string SAVE_BGM_VOL = "SAVE_BGM_VOL";
    public const string SAVE_SE_VOL = "SAVE_SE_VOL";
    public const string SAVE_LIGHT_EFF = "SAVE_LIGHT_EFF";
    public const string SAVE_AUTO_GET = "SAVE_AUTO_GET";
    public const string SAVE_SKIP_GATE = "SAVE_SKIP_GATE";
    public const string SAVE_DEL_EQ_DTL = "SAVE_DEL_EQ_DTL";

    public const int DefaultVol = 5;
    /// <summary>
    /// SaveKeyTable accepts a stored volume from 0 to this, and the setters store what they are
    /// given, so callers must stay in that range.
    /// </summary>
    public const int MaxVol = 10;

    private SettingManager()
    {
    }

    public static SettingManager Ins => GameRun.Single(() => new SettingManager());

    /// <summary>
    /// An absent or unparsable entry gives the default of 5.
    /// </summary>
    public int BgmVol { get; private set; } = SaveDataCtrl.GetInt(SAVE_BGM_VOL, DefaultVol);

    public int SeVol { get; private set; } = SaveDataCtrl.GetInt(SAVE_SE_VOL, DefaultVol);

    /// <summary>No pops, shakes or battle effects.</summary>
    public bool IsLightEff { get; private set; } = SaveDataCtrl.GetBool(SAVE_LIGHT_EFF, false);

    /// <summary>Chests open without a tap.</summary>
    public bool IsAutoGet { get; private set; } = SaveDataCtrl.GetBool(SAVE_AUTO_GET, false);

    /// <summary>The gate leads straight into battle.</summary>
    public bool IsSkipGate { get; private set; } = SaveDataCtrl.GetBool(SAVE_SKIP_GATE, false);

    /// <summary>Dismantling in bulk asks for a filter first.</summary>
    public bool IsDelEqDtl { get; private set; } = SaveDataCtrl.GetBool(SAVE_DEL_EQ_DTL, false);

    /// <summary>
    /// The assignment is itself the argument, so the property and the save receive the same value.
    /// </summary>
    public void SetBgmVol(int volume) => SaveDataCtrl.SetInt(SAVE_BGM_VOL, BgmVol = volume);

    public void SetSeVol(int volume) => SaveDataCtrl.SetInt(SAVE_SE_VOL, SeVol = volume);

    public void SetLightEff(bool isOn) => SaveDataCtrl.SetBool(SAVE_LIGHT_EFF, IsLightEff = isOn);

    public void SetAutoGet(bool isOn) => SaveDataCtrl.SetBool(SAVE_AUTO_GET, IsAutoGet = isOn);

    public void SetSkipGate(bool isOn) => SaveDataCtrl.SetBool(SAVE_SKIP_GATE, IsSkipGate = isOn);

    public void SetDelEqDtl(bool isOn) => SaveDataCtrl.SetBool(SAVE_DEL_EQ_DTL, IsDelEqDtl = isOn);
}
