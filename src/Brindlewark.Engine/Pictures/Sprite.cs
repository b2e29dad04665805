namespace Brindlewark.Engine.Pictures;

/// <summary>Names a picture by its path below the sprite folder. Nothing is read until it is drawn.</summary>
public readonly record struct Sprite(string Path);
