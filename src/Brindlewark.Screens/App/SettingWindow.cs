/*
 * Ties each control to its stored setting, so that a change is saved at once and there is no
 * button to confirm it. The stored values are read once, when the window is built; from then on
 * the controls carry the state. Only the latest version is read again at each opening.
 */
namespace Brindlewark.Screens.App;

/// <summary>The volumes, the four switches, the language and the version.</summary>
public sealed partial class SettingWindow : Window
{
    private SettingWindow()
        : base(nameof(SettingWindow), WindowShape.Dialog)
    {
        Layout();
        var settings = SettingManager.Ins;
        BindVolume(bgmSld, bgm, settings.BgmVol, settings.SetBgmVol, AudioManager.Ins.SetBgmVol);
        BindVolume(seSld, se, settings.SeVol, settings.SetSeVol, AudioManager.Ins.SetSeVol);
        BindSwitch(effTgl, settings.IsLightEff, settings.SetLightEff);
        BindSwitch(autoGetEq, settings.IsAutoGet, settings.SetAutoGet);
        BindSwitch(skipGate, settings.IsSkipGate, settings.SetSkipGate);
        BindSwitch(delEq, settings.IsDelEqDtl, settings.SetDelEqDtl);
        Toggle.MakeExclusive(en, jp, ch);
        BindLanguage(en, SystemLanguage.English);
        BindLanguage(jp, SystemLanguage.Japanese);
        BindLanguage(ch, SystemLanguage.Chinese);
        now.Text = TempData.NowGameVersion;
    }

    public static SettingWindow Ins => GameRun.Single(() => new SettingWindow());

    protected override void AfterOpenWindow() => latest.Text = TempData.LatestGameVersion;

    private static void BindVolume(Slider slider, Caption number, int stored, Action<int> save, Action<float> apply)
    {
        (slider.Max, slider.Value, number.Text) = (SettingManager.MaxVol, stored, $"{stored}");
        // Attached after the stored value has been set, so filling the slider does not save it
        // again.
        slider.Changed += volume =>
        {
            number.Text = $"{volume}";
            save(volume);
            // The setting is kept as a whole number, but the audio takes a fraction from 0 to 1.
            // Without the cast, each volume below the maximum would become 0.
            apply((float)volume / SettingManager.MaxVol);
        };
    }

    private static void BindSwitch(Toggle toggle, bool stored, Action<bool> save)
    {
        toggle.IsOn = stored;
        toggle.OnTap(() => save(toggle.IsOn));
    }

    private static void BindLanguage(Toggle toggle, SystemLanguage language)
    {
        // Set before the handler is attached, so building the window neither plays the sound nor
        // loads the language again.
        toggle.IsOn = Cdm.Ins.Lng == language;
        toggle.Changed += isOn =>
        {
            // Choosing one language also switches another off, and that toggle may report its
            // change too. Only the one switched on acts.
            if (isOn)
            {
                AudioManager.Ins.PlaySeBtn();
                Cdm.Ins.SetLng(language);
                Lc.Init(language);
            }
        };
    }
}
