/*
 * Tests ProgressCode from both sides: the exact text it writes, and what Read makes of good,
 * reformatted and bad codes. The expected codes come from the Code helpers here, which build head,
 * base64 and checksum on their own, so a mistake shared by Write and Read would still show. Good
 * is the intact sample that many cases cut or alter by position. A refused text must give its
 * CodeProblem, a reason and no record.
 */
using System.Security.Cryptography;
using System.Text;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>The progress code read back, or refused with the reason, whatever text is offered as one.</summary>
public sealed class ProgressCodeTests
{
    private const string Record = """{"Money":5000,"moneyinscrease":90,"savebissines":3,"BissinesUpdate":1}""";

    /// <summary>
    /// The first 4 characters are "IT1:" and the last 8 are the checksum digits; the slices in the
    /// tests below rely on both lengths.
    /// </summary>
    private static readonly string Good = Code(Record);

    [Fact]
    public void A_record_is_written_as_one_line_of_letters_base64_and_checksum() => Assert.Equal(Good, ProgressCode.Write(Record));

    [Theory]
    [InlineData("as copied")]
    [InlineData("wrapped, with blanks around")]
    [InlineData("with a trailing newline")]
    [InlineData("with a blank in the head")]
    [InlineData("with a tab and a no-break space in the checksum")]
    [InlineData("with the checksum in capitals")]
    public void A_good_code_reads_however_it_was_carried(string how)
    {
        // Blanks may stand anywhere, even inside the head or the checksum, and the checksum may be
        // in capitals. The last arm serves the capitals case.
        var text = how switch
        {
            "as copied" => Good,
            "wrapped, with blanks around" => "  " + string.Join("\r\n", Good.Chunk(40).Select(part => new string(part))) + " \n",
            "with a trailing newline" => Good + "\n",
            "with a blank in the head" => "IT 1:" + Good[4..],
            "with a tab and a no-break space in the checksum" => Good[..^6] + "\t" + Good[^6..^3] + "\u00A0" + Good[^3..],
            _ => Good[..^8] + Good[^8..].ToUpperInvariant(),
        };

        var read = ProgressCode.Read(text);

        Assert.True(read.Succeeded, $"{how}: {read.Reason}");
        Assert.Equal((CodeProblem.None, string.Empty), (read.Problem, read.Reason));
        Assert.Equal((5000L, 90L, 3, 1), (read.Record!.Money, read.Record.moneyinscrease, read.Record.savebissines, read.Record.BissinesUpdate));
    }

    // The strict reader refuses these, but no value is lost in them.
    [Theory]
    [InlineData(",}")]
    [InlineData(",\"Money\":\"lots\",\"Money\":5000}")]
    public void A_code_whose_record_loses_nothing_when_read_value_by_value_is_taken(string ending)
    {
        // Cutting the closing brace lets the ending add a trailing comma or a second and third
        // Money. In the latter, "lots" is followed by 5000, and the later value counts.
        var read = ProgressCode.Read(Code(Record[..^1] + ending));

        Assert.Equal((CodeProblem.None, 5000L), (read.Problem, read.Record?.Money));
    }

    /// <summary>
    /// Several rows sit on either side of a limit. Six version digits mean a newer version and
    /// seven mean no code; 7 checksum digits are incomplete and 9 are damaged; MaxBytes letters are
    /// judged as text and one more is too long. The rows that change a character pick its
    /// replacement by what stands there, so the text is sure to differ. Rows made with Code carry a
    /// matching checksum, so they get past that check and fail on their head or content.
    /// </summary>
    public static TheoryData<string, string?, CodeProblem> BadCodes => new()
    {
        { "nothing", null, CodeProblem.Empty },
        { "only blanks", " \r\n\t\u00A0", CodeProblem.Empty },
        { "plain words", "see you at the office", CodeProblem.NotACode },
        { "a bare record", Record, CodeProblem.NotACode },
        { "letters, no version", "IT:" + Good[4..], CodeProblem.NotACode },
        { "a version, no letters", "1:" + Good[4..], CodeProblem.NotACode },
        { "a version never written", Code(Record, "IT0"), CodeProblem.NotACode },
        { "a version of seven digits", Code(Record, "IT1000000"), CodeProblem.NotACode },
        { "a version of six digits", Code(Record, "IT100000"), CodeProblem.NewerVersion },
        { "the next version", Code(Record, "IT2"), CodeProblem.NewerVersion },
        { "another game's", Code(Record, "CC1"), CodeProblem.OtherGame },
        { "our letters in small", Code(Record, "it1"), CodeProblem.OtherGame },
        { "no checksum", Good[..^9], CodeProblem.Incomplete },
        { "a checksum one short", Good[..^1], CodeProblem.Incomplete },
        { "a checksum one long", Good + "0", CodeProblem.Damaged },
        { "a checksum digit changed", Good[..^1] + (Good[^1] == '0' ? '1' : '0'), CodeProblem.Damaged },
        { "a letter of the record changed", Good[..12] + (Good[12] == 'A' ? 'B' : 'A') + Good[13..], CodeProblem.Damaged },
        { "not base64", "IT1:@@@@:" + Good[^8..], CodeProblem.Damaged },
        { "bytes that are not text", Code([0xFF, 0xFE, 0x7B]), CodeProblem.Damaged },
        { "nothing inside", Code([]), CodeProblem.Unreadable },
        { "not JSON inside", Code("not json"), CodeProblem.Unreadable },
        { "a list inside", Code("[1,2,3]"), CodeProblem.Unreadable },
        { "a word for the balance", Code("""{"Money":"lots"}"""), CodeProblem.Unreadable },
        { "a tier past the twenty", Code("""{"Money":5,"moneyinscrease":25,"savebissines":21,"BissinesUpdate":1}"""), CodeProblem.Unreachable },
        { "a balance below zero", Code("""{"Money":-1,"moneyinscrease":25,"savebissines":1,"BissinesUpdate":1}"""), CodeProblem.Unreachable },
        { "a megabyte", new string('A', ProgressCode.MaxBytes), CodeProblem.NotACode },
        { "a megabyte and one byte", new string('A', ProgressCode.MaxBytes + 1), CodeProblem.TooLong },
    };

    [Theory]
    [MemberData(nameof(BadCodes))]
    public void What_is_not_a_good_code_is_refused_with_its_reason_and_no_record(string why, string? text, CodeProblem problem)
    {
        var read = ProgressCode.Read(text);

        Assert.Equal((problem, false), (read.Problem, read.Succeeded));
        // A caller must never receive a record together with a problem, not even one that was
        // partly read.
        Assert.Null(read.Record);
        Assert.False(string.IsNullOrWhiteSpace(read.Reason), why);
    }

    // Made the way the code is described, not by the writer under test.
    private static string Code(string record, string head = "IT1") => Code(Encoding.UTF8.GetBytes(record), head);

    /// <summary>
    /// The checksum covers only the raw bytes, not the head, so a case can change the head and
    /// still have a matching checksum. Taking bytes allows content that no string would encode to,
    /// such as 0xFF.
    /// </summary>
    private static string Code(byte[] bytes, string head = "IT1") =>
        $"{head}:{Convert.ToBase64String(bytes)}:{Convert.ToHexStringLower(SHA256.HashData(bytes)[..4])}";
}
