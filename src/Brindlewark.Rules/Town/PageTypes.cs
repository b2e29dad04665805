namespace Brindlewark.Rules.Town;

/// <summary>The two shops, which share one window.</summary>
public enum PageTypes
{
    CastleShop,
    ItemShop,
}
