namespace Brindlewark.Rules.Texts;

// The prologue, and the King and his steward in town. FarceDefine says who speaks each line.
internal sealed partial class LcEn
{
    private static Dictionary<Lk, string> Tutorial() => new()
    {
        [Lk.Prologue0] = "Prologue",
    };

    private static Dictionary<Lk, string> Reincarnations() => new()
    {
    };
}
