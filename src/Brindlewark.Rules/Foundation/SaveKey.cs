namespace Brindlewark.Rules.Foundation;

/// <summary>A save key and the proof that its entry is sound: a test of its text, or an owner that loads it without throwing.</summary>
internal sealed record SaveKey(string Name, Func<string, bool>? Parses = null, Func<object>? LoadOwner = null);
