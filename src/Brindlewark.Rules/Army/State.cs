namespace Brindlewark.Rules.Army;

/// <summary>The five base stats that the king buys with status points.</summary>
public enum State
{
    Str,
    Int,
    Vit,
    Dex,
    Luk,
}
