using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace IdleTycoon.Game;

/// <summary>The JSON text of the stored record, written and read.</summary>
public static partial class SaveText
{
    internal static string Write(Game.Save save) => JsonSerializer.Serialize(save, SaveJsonContext.Default.Save);

    /// <summary>
    /// Reads a record; a missing key reads as 0 or false and an unknown key is ignored. Anything
    /// else that does not fit the record is refused with the reason, so a bad text never becomes a
    /// half-read game.
    /// </summary>
    internal static bool TryRead(string text, [NotNullWhen(true)] out Game.Save? save, out string problem)
    {
        save = null;
        try
        {
            var read = JsonSerializer.Deserialize(text, SaveJsonContext.Default.Save);
            if (read is null)
            {
                problem = "the text holds no record";
                return false;
            }

            // The next save could not write a non-finite number back as JSON.
            if (!float.IsFinite(read.Seconds))
            {
                problem = "Seconds is not a finite number";
                return false;
            }

            save = read;
            problem = string.Empty;
            return true;
        }
        catch (JsonException error)
        {
            problem = error.Message;
            return false;
        }
    }
}
