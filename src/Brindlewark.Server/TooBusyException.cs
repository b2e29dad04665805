namespace Brindlewark.Server;

/// <summary>Too many requests already wait for their turn. The request fails at once rather than wait without end.</summary>
internal sealed class TooBusyException() : Exception("Too many requests wait for a password hash.");
