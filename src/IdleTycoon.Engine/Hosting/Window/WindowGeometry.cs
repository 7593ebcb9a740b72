using System.Text.Json;
using System.Text.Json.Serialization;

namespace IdleTycoon.Engine;

/// <summary>
/// Where the window was and how large, as the player left it: the windowed position and size, and
/// whether it was fullscreen on top of them, so leaving fullscreen goes back to the same window.
/// </summary>
public sealed record WindowGeometry(int X, int Y, int Width, int Height, bool Fullscreen)
{
    [JsonIgnore]
    public ScreenRect Rect => new(X, Y, Width, Height);

    public string ToJson() => JsonSerializer.Serialize(this, WindowGeometryJson.Default.WindowGeometry);

    /// <summary>The geometry stored as <see cref="ToJson"/> wrote it, or null for anything else.</summary>
    public static WindowGeometry? FromJson(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(text, WindowGeometryJson.Default.WindowGeometry);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

[JsonSourceGenerationOptions(RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(WindowGeometry))]
internal sealed partial class WindowGeometryJson : JsonSerializerContext;
