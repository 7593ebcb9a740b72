using System.Reflection;
using System.Runtime.InteropServices;

namespace IdleTycoon.App.Desktop;

/// <summary>The game's version, as the build stamped it on the executable.</summary>
internal static class GameVersion
{
    /// <summary>The version alone, for example "1.0.0".</summary>
    public static string Number { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The game's name, its version and the platform it was built for, as --version and the log print it.</summary>
    public static string Line => $"Idle Tycoon {Number} ({RuntimeInformation.RuntimeIdentifier})";
}
