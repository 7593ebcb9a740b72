using System.Text.Encodings.Web;
using System.Text.Json;

namespace IdleTycoon.Engine;

/// <summary>The file form of the store: one JSON object of string keys to string values.</summary>
internal static class PreferencesJson
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is read by people and never embedded in a web page, so keep quotes and
        // Cyrillic as they are instead of \u escapes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonReaderOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
    };

    public static byte[] Write(IReadOnlyDictionary<string, string> values)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                writer.WriteString(key, values[key]);
            }

            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>
    /// Parses <paramref name="text"/>, or says in <paramref name="error"/> why it is not a store. A key
    /// given more than once keeps its last value and is named in <paramref name="repeated"/>.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> text, out Dictionary<string, string> values, out string error, out IReadOnlyList<string> repeated)
    {
        values = new Dictionary<string, string>(StringComparer.Ordinal);
        var seenTwice = new List<string>();
        repeated = seenTwice;
        if (text.StartsWith("\uFEFF"u8))
        {
            text = text[3..];
        }

        try
        {
            var reader = new Utf8JsonReader(text, ReaderOptions);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                error = "not a JSON object";
                return false;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                {
                    error = $"the value of \"{key}\" is not a string";
                    return false;
                }

                if (!values.TryAdd(key, reader.GetString()!))
                {
                    values[key] = reader.GetString()!;
                    if (!seenTwice.Contains(key))
                    {
                        seenTwice.Add(key);
                    }
                }
            }

            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            {
                error = "the object does not end where it should";
                return false;
            }
        }
        catch (JsonException e)
        {
            error = $"not valid JSON ({e.Message})";
            return false;
        }
        catch (InvalidOperationException e)
        {
            // Raised by GetString for text that is not valid UTF-8.
            error = $"not valid text ({e.Message})";
            return false;
        }

        error = "";
        return true;
    }
}
