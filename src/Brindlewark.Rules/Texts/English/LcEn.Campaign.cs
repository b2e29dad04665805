namespace Brindlewark.Rules.Texts;

// The King and his steward after each area's boss. FarceDefine says who speaks each line.
internal sealed partial class LcEn
{
    private static Dictionary<Lk, string> Campaign() => new()
    {
    };
}
