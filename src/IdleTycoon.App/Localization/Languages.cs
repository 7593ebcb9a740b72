namespace IdleTycoon.App.Localization;

/// <summary>The two languages of the game and how the first one is chosen.</summary>
internal static class Languages
{
    public const string Russian = "Russian";
    public const string English = "English";

    /// <summary>An explicit choice when one is given; else Russian for a Russian system, English otherwise.</summary>
    /// <exception cref="ArgumentException">The choice names neither language.</exception>
    public static string Choose(string? requested, string? systemLocale)
    {
        if (string.IsNullOrWhiteSpace(requested))
        {
            return SystemLocale.Language(systemLocale) == "ru" ? Russian : English;
        }

        if (string.Equals(requested, Russian, StringComparison.OrdinalIgnoreCase))
        {
            return Russian;
        }

        return string.Equals(requested, English, StringComparison.OrdinalIgnoreCase)
            ? English
            : throw new ArgumentException($"The language must be {Russian} or {English}, not '{requested}'.", nameof(requested));
    }

    /// <summary>
    /// The language to start in: an explicit choice first, then the player's last pick as the
    /// preferences keep it, then the system's.
    /// </summary>
    /// <exception cref="ArgumentException">The explicit choice names neither language.</exception>
    public static string AtStart(string? requested, string? remembered, string? systemLocale)
    {
        if (string.IsNullOrWhiteSpace(requested) && remembered is Russian or English)
        {
            return remembered;
        }

        return Choose(requested, systemLocale);
    }
}
