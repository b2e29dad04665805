using Brindlewark.Screens.Kit;

namespace Brindlewark.Headless.Shots;

/// <summary>The settings and the message boxes.</summary>
public static class FrameShots
{
    public static IEnumerable<Shot> All =>
    [
        new("settings", Saves.Early, player => player.Tap("CommonView/SettingBtn", "SettingWindow/Bg/Etc/AutoGetEq")),
        new("quit", Saves.Early, player => player.PressBack()),
        new("loading", Saves.Early, _ => LoadingWindow.Ins.OpenWindow()),
    ];
}
