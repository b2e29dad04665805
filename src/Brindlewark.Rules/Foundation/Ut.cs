/*
 * Ends the application through the device: a normal quit from API level 20 or when the level is
 * -1, a kill on other levels.
 */
namespace Brindlewark.Rules.Foundation;

/// <summary>The end of the application.</summary>
public static class Ut
{
    private const int FirstApiLevelThatQuits = 20;

    public static void Quit()
    {
        var device = GameRun.Current.Platform.Device;
        if (device.ApiLevel is -1 or >= FirstApiLevelThatQuits)
        {
            device.Quit();
        }
        else
        {
            device.Kill();
        }
    }
}
