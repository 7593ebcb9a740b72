using System.Security.Cryptography;
using System.Text;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Carry;

/// <summary>The way a player reaches the carry buttons, and codes written the way the format says.</summary>
internal static class CarryPlay
{
    /// <summary>The controls pressed, in order, from the main screen to the saving tab.</summary>
    public static readonly string[] ToSavingTab = ["SettingsButton", "SettingMoreButton", "SettingSavingTabButton"];

    public static void OpenSavingTab(AppHarness app)
    {
        foreach (var control in ToSavingTab)
        {
            app.Host.TapNode(control);

            // The settings column slides out before its rows can be pressed.
            app.Host.Run(0.5);
        }
    }

    /// <summary>A code built by hand: "IT", the version, ":", base64 of the text, ":", the first 4 bytes of its SHA-256 in hex.</summary>
    public static string Code(string recordText, int version = 1)
    {
        var bytes = Encoding.UTF8.GetBytes(recordText);
        return $"IT{version}:{Convert.ToBase64String(bytes)}:{Convert.ToHexStringLower(SHA256.HashData(bytes)[..4])}";
    }

    public static string StoredRecord(IPreferences preferences) => preferences.GetString("SV") ?? throw new InvalidOperationException("Nothing is stored under SV.");
}
