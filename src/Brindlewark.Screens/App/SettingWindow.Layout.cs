/*
 * Declares the controls of the settings window and arranges them in four groups, from the volumes
 * at the top to the version at the bottom. Nothing here reads a setting: the constructor calls
 * Layout and then binds the stored values to these same controls.
 */
namespace Brindlewark.Screens.App;

public sealed partial class SettingWindow
{
    private readonly GameSlider bgmSld = new("BgmSld") { Grow = 1 };
    private readonly GameSlider seSld = new("SeSld") { Grow = 1 };
    /// <summary>
    /// The fixed width keeps the slider beside it from changing length when the number gains a
    /// digit.
    /// </summary>
    private readonly Caption bgm = new("Bgm") { Width = 40, Align = Align.End };
    private readonly Caption se = new("Se") { Width = 40, Align = Align.End };
    private readonly GameToggle effTgl = new("EffTgl", Lk.SewEtcEff);
    private readonly GameToggle autoGetEq = new("AutoGetEq", Lk.SewEtcTreasure);
    private readonly GameToggle skipGate = new("SkipGate", Lk.SewEtcGate);
    private readonly GameToggle delEq = new("DelEq", Lk.SewEtcEqDtl);
    private readonly GameToggle en = new("En", Lk.SewLngEn) { Grow = 1 };
    /// <summary>
    /// The three languages share the row unevenly: of 1 + 1.14 + 0.92 = 3.06 parts, this one gets
    /// about 37 percent.
    /// </summary>
    private readonly GameToggle jp = new("Jp", Lk.SewLngJp) { Grow = 1.14f };
    private readonly GameToggle ch = new("Ch", Lk.SewLngCh) { Grow = 0.92f };
    private readonly Caption now = new("Now") { Grow = 1 };
    private readonly Caption latest = new("Latest") { Grow = 1 };

    private static Well Group(string name, Lk heading, params Node[] rows) =>
        new(name) { Gap = 0, Children = { Caption.Heading("Ttl", heading), rows } };

    /// <summary>
    /// The label has a fixed width, so both sliders start at the same place whatever the length of
    /// the words.
    /// </summary>
    private static Row VolumeRow(string name, Lk label, Slider slider, Caption number) =>
        new() { Gap = Theme.SmallGap, Children = { new Caption(name, label) { Width = 112 }, slider, number } };

    private void Layout()
    {
        Ttl.Phrase = Lk.Setting;
        Body.Children.Add(
            Group("Vol", Lk.SewVol, VolumeRow("BgmText", Lk.SewVolBgm, bgmSld, bgm), VolumeRow("SeText", Lk.SewVolSe, seSld, se)),
            Group("Etc", Lk.SewEtc, effTgl, autoGetEq, skipGate, delEq),
            Group("Lng", Lk.SewLng, new Row { Children = { en, jp, ch } }),
            Group("Ver", Lk.SewVer, new Row
            {
                Height = 48,
                Gap = Theme.Gap,
                Children = { Caption.Quiet("NowText", Lk.SewVerNow), now, Caption.Quiet("LatestText", Lk.SewVerLatest), latest },
            }));
    }
}
