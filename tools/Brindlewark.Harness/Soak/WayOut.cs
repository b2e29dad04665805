using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Widgets;
using Brindlewark.Screens.Battle;
using Brindlewark.Screens.Kit;

namespace Brindlewark.Harness.Soak;

/// <summary>Gets out of whatever is open by closing, declining and reading on, never by paying or quitting.</summary>
public static class WayOut
{
    private const double PatienceSeconds = 90;

    /// <summary>The buttons that lead out, as the ends of their paths.</summary>
    private static readonly string[] Exits =
    [
        "DropdownList/0", "/CloseBtn", "MessageWindow/Bg/YesNo/NoBtn", "MessageWindow/Bg/Ok/OkBtn", "LoseWindow/Bg/TownBtn",
        "PrologueWindow/Bg", "FarceWindow/Bg",
    ];

    public static IReadOnlyList<string> Footer { get; } =
        ["CommonView/CharaBtn", "CommonView/SoldierBtn", "CommonView/BagBtn", "CommonView/MenuBtn", "CommonView/SettingBtn"];

    /// <summary>The windows and message boxes that are open, from back to front.</summary>
    public static IEnumerable<Node> OpenWindows =>
        MainScene.Ins.Windows.Children.Concat(MainScene.Ins.Canvas.Children).OfType<DialogShell>().Where(shell => shell.Active);

    /// <summary>Every node that is not hidden, covered or not, from back to front.</summary>
    public static List<Node> Shown(this HeadlessPlayer player)
    {
        List<Node> shown = [];
        Collect(player.Host.Scene.Root);
        return shown;

        void Collect(Node node)
        {
            if (node.Active)
            {
                shown.Add(node);
                foreach (var child in node.Children)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>The shown nodes that answer the pointer, as against those that merely stop it.</summary>
    public static List<Node> Targets(this HeadlessPlayer player) => player.Shown().FindAll(node => node is Button or Slider or InputField);

    /// <summary>Ends with the footer free to tap, unless the game was already on its way to quitting.</summary>
    /// <exception cref="InvalidOperationException">Something cannot be left.</exception>
    public static void LeaveWindows(this HeadlessPlayer player)
    {
        var limit = player.Platform.Elapsed + TimeSpan.FromSeconds(PatienceSeconds);
        while (!player.Platform.HasQuit && (OpenWindows.Any() || !Footer.All(player.CanTap)))
        {
            Check.That(player.Platform.Elapsed < limit, $"a way out of {OpenWindows.LastOrDefault()?.Name ?? "the view"}");
            if (player.CanTap("PrologueWindow/NameWindow/OkBtn"))
            {
                player.Type("PrologueWindow/NameWindow/NameInputField", "Odo");
                player.Tap("PrologueWindow/NameWindow/OkBtn");
            }
            else if (player.Targets().FindLast(node => Exits.Any(node.Path.EndsWith) && player.CanTap(node)) is { } exit)
            {
                player.Tap(exit);
            }
            else
            {
                player.Frame();
            }
        }
    }

    /// <summary>Leaves the battle too. It goes on meanwhile, and may put up a defeat or a dialogue at any moment.</summary>
    public static void GoHome(this HeadlessPlayer player)
    {
        const int Tries = 10;
        player.LeaveWindows();
        for (var tries = 0; tries < Tries && !player.Platform.HasQuit && BtlView.Ins.IsOpen; tries++)
        {
            player.Tap("BattleView/Bg/HomeBtn");
            if (player.CanTap("MessageWindow/Bg/YesNo/YesBtn"))
            {
                player.Yes();
            }

            player.LeaveWindows();
        }

        Check.That(player.Platform.HasQuit || player.CanTap("TownView/GateBtn"), "a way back to the town");
    }
}
