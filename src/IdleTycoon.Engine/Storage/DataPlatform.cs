namespace IdleTycoon.Engine;

/// <summary>The conventions for a user's data directory.</summary>
internal enum DataPlatform
{
    Unix,
    Windows,
    MacOS,
}
