namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// Tests that need a real display skip where none can be had, except where the environment
/// (CI) says one must be there: then a missing display is a failure, not a skip.
/// </summary>
internal static class DisplayRequirement
{
    public const string Variable = "IDLETYCOON_REQUIRE_DISPLAY";

    public static bool Required => Environment.GetEnvironmentVariable(Variable) == "1";

    public static void Unavailable(string reason)
    {
        if (Required)
        {
            Assert.Fail($"{reason} ({Variable}=1, so this fails instead of skipping)");
        }

        Skip.If(true, reason);
    }

    /// <summary>The full path of a program on PATH, or null.</summary>
    public static string? FindProgram(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(dir, name);
            if (dir.Length > 0 && File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
