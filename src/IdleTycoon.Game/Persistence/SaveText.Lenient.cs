using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace IdleTycoon.Game;

public static partial class SaveText
{
    private static readonly JsonReaderOptions LenientOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly JsonPropertyInfo[] Fields = [.. SaveJsonContext.Default.Save.Properties];

    private static readonly Dictionary<string, JsonPropertyInfo> FieldsByKey = Fields.ToDictionary(field => field.Name, StringComparer.Ordinal);

    /// <summary>
    /// Reads whatever can be read of a stored record, one value at a time: a value that the strict
    /// reading would accept for its key keeps it; one that it would not (a wrong type, a number out of
    /// range, a fraction for a whole number) takes its value in <paramref name="defaults"/> and is
    /// listed as unread, and so is every key the text breaks off before. A key missing from a whole
    /// text reads as 0 or false, as it always has; a key that is not a field is ignored.
    /// </summary>
    /// <param name="text">The stored text, whatever it holds.</param>
    /// <param name="defaults">The values lost keys take; all 0 and false when none is given.</param>
    public static SaveReading ReadLenient(string text, Game.Save? defaults = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        var record = new Game.Save();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var lost = new HashSet<string>(StringComparer.Ordinal);
        var whole = ReadValues(Encoding.UTF8.GetBytes(text), record, seen, lost);

        var unread = Fields.Where(field => lost.Contains(field.Name) || (!whole && !seen.Contains(field.Name))).ToList();
        var fallback = defaults ?? new Game.Save();
        foreach (var field in unread)
        {
            field.Set!(record, field.Get!(fallback));
        }

        return new SaveReading(record, [.. unread.Select(field => field.Name)]);
    }

    // Fills what it can; false when the text is not one whole object, so the keys it never reached count as lost.
    private static bool ReadValues(ReadOnlySpan<byte> bytes, Game.Save record, HashSet<string> seen, HashSet<string> lost)
    {
        var reader = new Utf8JsonReader(bytes, LenientOptions);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                if (!reader.Read())
                {
                    return false;
                }

                if (FieldsByKey.TryGetValue(name, out var field))
                {
                    seen.Add(name);

                    // A number cut short by the end of the text, or run into by junk, is not the number.
                    if (Delimited(bytes, (int)reader.BytesConsumed) && TryValue(ref reader, field.PropertyType) is { } value)
                    {
                        field.Set!(record, value);
                        lost.Remove(name);
                    }
                    else
                    {
                        lost.Add(name);
                    }
                }

                reader.Skip();
            }

            return reader.TokenType == JsonTokenType.EndObject && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            // Text that is not valid UTF-8 in a name or a value.
            return false;
        }
    }

    // Whether what follows a value is what may follow one in an object.
    private static bool Delimited(ReadOnlySpan<byte> bytes, int end)
    {
        var rest = bytes[end..].TrimStart(" \t\r\n"u8);
        return rest.Length > 0 && rest[0] is (byte)',' or (byte)'}' or (byte)'/';
    }

    // The value as the strict reading would take it, or null.
    private static object? TryValue(ref Utf8JsonReader reader, Type type)
    {
        if (type == typeof(bool))
        {
            return reader.TokenType switch
            {
                JsonTokenType.True => true,
                JsonTokenType.False => false,
                _ => null,
            };
        }

        if (reader.TokenType != JsonTokenType.Number)
        {
            return null;
        }

        if (type == typeof(long))
        {
            return reader.TryGetInt64(out var whole) ? whole : null;
        }

        if (type == typeof(int))
        {
            return reader.TryGetInt32(out var whole) ? whole : null;
        }

        // The next save could not write a non-finite play time back as JSON.
        return reader.TryGetSingle(out var seconds) && float.IsFinite(seconds) ? seconds : null;
    }
}
