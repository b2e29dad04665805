namespace Brindlewark.Engine.Widgets;

/// <summary>The four looks of a button.</summary>
public sealed record ButtonStyle(BoxStyle Normal, BoxStyle Hovered, BoxStyle Pressed, BoxStyle Disabled);
