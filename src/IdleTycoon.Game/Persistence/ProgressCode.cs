using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace IdleTycoon.Game;

/// <summary>
/// The stored record as one line of text that can travel by clipboard, mail or file:
/// <c>IT1:</c>, the compact JSON in base64, <c>:</c>, and the first four bytes of its SHA-256 in hex.
/// </summary>
public static class ProgressCode
{
    /// <summary>The letters every code of this game starts with.</summary>
    public const string Prefix = "IT";

    /// <summary>The version of the code this build writes and the newest it reads.</summary>
    public const int Version = 1;

    /// <summary>No code comes near this many bytes; a longer text is something else, and is not read.</summary>
    public const int MaxBytes = 1024 * 1024;

    private const int ChecksumBytes = 4;
    private const int ChecksumLength = ChecksumBytes * 2;

    // A code in a mail or a chat may come back wrapped or with blanks around it.
    private static readonly SearchValues<char> Blanks = SearchValues.Create(" \t\r\n\u00A0");

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The code of a record's JSON text.</summary>
    public static string Write(string recordText)
    {
        var bytes = StrictUtf8.GetBytes(recordText);
        return string.Create(CultureInfo.InvariantCulture, $"{Prefix}{Version}:{Convert.ToBase64String(bytes)}:{Checksum(bytes)}");
    }

    /// <summary>
    /// Reads a code back into a record through the same reader as a load. Anything that is not a
    /// whole code of this game is refused with the reason, and nothing is read from it.
    /// </summary>
    public static ProgressCodeRead Read(string? code)
    {
        if (code is { Length: > MaxBytes })
        {
            return ProgressCodeRead.TooLong;
        }

        var text = WithoutBlanks(code);
        if (text.Length == 0)
        {
            return ProgressCodeRead.Refused(CodeProblem.Empty, "the text is empty");
        }

        var head = text.IndexOf(':', StringComparison.Ordinal);
        if (!TryHead(head < 0 ? string.Empty : text[..head], out var prefix, out var version))
        {
            return ProgressCodeRead.Refused(CodeProblem.NotACode, "the text is not a progress code");
        }

        if (prefix != Prefix)
        {
            return ProgressCodeRead.Refused(CodeProblem.OtherGame, $"the code is another game's (it starts with \"{prefix}\", not \"{Prefix}\")");
        }

        if (version > Version)
        {
            return ProgressCodeRead.Refused(CodeProblem.NewerVersion, $"the code is of version {version}, newer than this game reads ({Version})");
        }

        if (version < 1)
        {
            return ProgressCodeRead.Refused(CodeProblem.NotACode, "the text is not a progress code");
        }

        var body = text[(head + 1)..];
        var tail = body.LastIndexOf(':');
        if (tail < 0 || body.Length - tail - 1 < ChecksumLength)
        {
            return ProgressCodeRead.Refused(CodeProblem.Incomplete, "the code is cut short: its end is missing");
        }

        if (!TryDecode(body[..tail], body[(tail + 1)..], out var recordText))
        {
            return ProgressCodeRead.Refused(CodeProblem.Damaged, "the code is damaged: its checksum does not match");
        }

        // The one place a code's record is read: the same readers as a load of the stored record. A
        // load keeps what it can of a damaged record; an import takes a code whole or not at all.
        if (!SaveText.TryRead(recordText, out var record, out var problem))
        {
            var reading = SaveText.ReadLenient(recordText);
            if (reading.Unread.Count > 0)
            {
                return ProgressCodeRead.Refused(CodeProblem.Unreadable, $"the code holds no readable record ({problem})");
            }

            record = reading.Record;
        }

        // A good checksum says only that the code came through whole, not that a game made it.
        return Game.UnreachableProblem(record) is { } unreachable
            ? ProgressCodeRead.Refused(CodeProblem.Unreachable, $"the code holds a game that cannot be played: {unreachable}")
            : new ProgressCodeRead(record, CodeProblem.None, string.Empty);
    }

    private static string WithoutBlanks(string? code)
    {
        if (code is null)
        {
            return string.Empty;
        }

        var span = code.AsSpan();
        if (span.IndexOfAny(Blanks) < 0)
        {
            return code;
        }

        var kept = new StringBuilder(code.Length);
        foreach (var c in span)
        {
            if (!Blanks.Contains(c))
            {
                kept.Append(c);
            }
        }

        return kept.ToString();
    }

    // A head is letters then digits, such as "IT1".
    private static bool TryHead(string head, out string prefix, out int version)
    {
        var letters = 0;
        while (letters < head.Length && char.IsAsciiLetter(head[letters]))
        {
            letters++;
        }

        prefix = head[..letters];
        var digits = head[letters..];
        version = 0;
        return letters > 0
            && digits.Length is > 0 and <= 6
            && digits.All(char.IsAsciiDigit)
            && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out version);
    }

    private static bool TryDecode(string payload, string checksum, out string recordText)
    {
        recordText = string.Empty;
        var bytes = new byte[payload.Length];
        if (checksum.Length != ChecksumLength || !Convert.TryFromBase64String(payload, bytes, out var length))
        {
            return false;
        }

        var data = bytes.AsSpan(0, length);
        if (!string.Equals(Checksum(data), checksum, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        try
        {
            recordText = StrictUtf8.GetString(data);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    private static string Checksum(ReadOnlySpan<byte> data) =>
        Convert.ToHexStringLower(SHA256.HashData(data)[..ChecksumBytes]);
}
