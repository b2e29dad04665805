namespace Brindlewark.Rules.Texts;

/// <summary>One help page, read in the current language.</summary>
public sealed record Help(HelpTypes Type)
{
    public string Ttl => Lc.GetHeTtl(Type);

    public string Desc => Lc.GetHeDesc(Type);
}
