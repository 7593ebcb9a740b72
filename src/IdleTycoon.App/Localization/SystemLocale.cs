using System.Runtime.InteropServices;

namespace IdleTycoon.App.Localization;

/// <summary>
/// The system's language, read without the culture database: the game runs without ICU, which
/// costs start-up time and memory, and needs only to know whether the system speaks Russian.
/// </summary>
internal static partial class SystemLocale
{
    /// <summary>The user's locale name, such as "ru_RU.UTF-8" or "ru-RU", or null when none is set.</summary>
    public static string? Current() =>
        OperatingSystem.IsWindows() ? WindowsLanguage() : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>The locale for messages as the C library picks it: LC_ALL, then LC_MESSAGES, then LANG.</summary>
    public static string? FromEnvironment(Func<string, string?> variable)
    {
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            if (variable(name) is { Length: > 0 } value)
            {
                return value;
            }
        }

        return null;
    }

    /// <summary>The two- or three-letter language code that starts a locale name, lower case.</summary>
    public static string? Language(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale))
        {
            return null;
        }

        var end = locale.AsSpan().IndexOfAny("_-.@");
        return (end < 0 ? locale : locale[..end]).ToLowerInvariant();
    }

    private static string? WindowsLanguage()
    {
        // A language identifier's low ten bits name the language; 0x19 is Russian.
        const int primaryMask = 0x3FF;
        return (GetUserDefaultUILanguage() & primaryMask) == 0x19 ? "ru-RU" : "en-US";
    }

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();
}
