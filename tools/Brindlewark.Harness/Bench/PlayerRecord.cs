namespace Brindlewark.Harness.Bench;

/// <summary>What the server keeps of a player's ranking record.</summary>
internal sealed record PlayerRecord(string Name, int Level, long Gold, long Materials, long PlayTime);
