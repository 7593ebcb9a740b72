namespace IdleTycoon.Release;

/// <summary>A step of the release that could not be done; its message says which and why.</summary>
internal sealed class ReleaseException(string message) : Exception(message);
