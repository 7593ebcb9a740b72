/*
 * Tests which records ProgressCode.Read accepts as reachable by play and how it words a refusal.
 * Each case appends its changes to Base, a valid mid-game record, and wraps the result with Code,
 * so the checksum matches and only the content is judged. One test walks the limits, pairing the
 * last accepted value with the first refused one; the other checks that the reason names the value
 * out of reach.
 */
using System.Security.Cryptography;
using System.Text;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>Which records a code may bring: those play can reach, judged by the tables, with each edge and the value past it.</summary>
public sealed class ReachableRecordTests
{
    // Business 3 bought in order: 25 to start, +30 at business 2, +35 at business 3. Two shares of
    // investment 4 pay 5 a second each. A record as play leaves it there.
    private const string Base = "\"Money\":0,\"moneyinscrease\":90,\"timeiscrease\":10,\"savebissines\":3,\"investcount4\":2,\"BissinesUpdate\":1,\"AppsCount\":1,\"BissinesStats\":3,\"UpdateBissinesStats\":1";

    /// <summary>
    /// The incomes are lower limits: business 3 needs 25 + 30 + 35 = 90 a click, so 89 is refused,
    /// while business 1 passes with the same 90. Cases that move one limit adjust the fields tied
    /// to it: 100 shares come with 100 * 5 = 500 a second and 101 with 505, so the share count
    /// alone decides. Statistics are looser, since counts of 0 pass beside business 3.
    /// </summary>
    [Theory]
    [InlineData("as play leaves it", "", true)]
    [InlineData("business 20", "\"savebissines\":20,\"moneyinscrease\":400000", true)]
    [InlineData("business 21", "\"savebissines\":21,\"moneyinscrease\":400000", false)]
    [InlineData("business 1", "\"savebissines\":1", true)]
    [InlineData("business 0", "\"savebissines\":0", false)]
    [InlineData("every upgrade bought", "\"BissinesUpdate\":11", true)]
    [InlineData("an upgrade past the last", "\"BissinesUpdate\":12", false)]
    [InlineData("no upgrade position", "\"BissinesUpdate\":0", false)]
    [InlineData("the balance at 0", "\"Money\":0", true)]
    [InlineData("the balance at the 64-bit limit", "\"Money\":9223372036854775807", true)]
    [InlineData("a balance of -1", "\"Money\":-1", false)]
    [InlineData("the click income business 3 brings", "\"moneyinscrease\":90", true)]
    [InlineData("a dollar less a click", "\"moneyinscrease\":89", false)]
    [InlineData("the second income two shares bring", "\"timeiscrease\":10", true)]
    [InlineData("a dollar less a second", "\"timeiscrease\":9", false)]
    [InlineData("100 shares", "\"investcount4\":100,\"timeiscrease\":500", true)]
    [InlineData("101 shares", "\"investcount4\":101,\"timeiscrease\":505", false)]
    [InlineData("-1 shares", "\"investcount4\":-1", false)]
    [InlineData("-1 shares of the last investment", "\"investcount30\":-1", false)]
    [InlineData("-1 shares of the first investment", "\"investcount1\":-1", false)]
    [InlineData("the bonus taken", "\"AppsCount\":0", true)]
    [InlineData("two bonus chances", "\"AppsCount\":2", false)]
    [InlineData("all 199 upgrades counted", "\"UpdateBissinesStats\":200", true)]
    [InlineData("an upgrade more than there are", "\"UpdateBissinesStats\":201", false)]
    [InlineData("statistics an earlier build left out", "\"BissinesStats\":0,\"UpdateBissinesStats\":0", true)]
    [InlineData("taps below zero", "\"ClickStats\":-1", false)]
    [InlineData("play time below zero", "\"Seconds\":-0.5", false)]
    [InlineData("a day of play time", "\"Day\":1,\"Hour\":23,\"Minutes\":59,\"Seconds\":58.5", true)]
    public void A_code_is_taken_only_when_it_holds_a_game_play_can_reach(string why, string change, bool taken)
    {
        // The change repeats keys that Base already holds, and the later value replaces the
        // earlier one, so Base needs no editing per case.
        var read = ProgressCode.Read(Code("{" + Base + (change.Length > 0 ? "," + change : "") + "}"));

        // Comparing inside Assert.True allows a message with the case name and the reason, which
        // Assert.Equal would not print.
        Assert.True(read.Succeeded == taken, $"{why}: {read.Reason}");
        // The exact problem matters: a case refused as damaged or unreadable would prove nothing
        // about reach.
        Assert.Equal(taken ? CodeProblem.None : CodeProblem.Unreachable, read.Problem);
    }

    // The command line's import prints the reason, so it names what is out of reach.
    [Theory]
    [InlineData("\"savebissines\":21,\"moneyinscrease\":400000", "business 21")]
    [InlineData("\"BissinesUpdate\":12", "upgrade position is 12")]
    [InlineData("\"Money\":-1", "balance is -1$")]
    [InlineData("\"moneyinscrease\":89", "income per click is 89$")]
    [InlineData("\"investcount30\":101", "101 shares of investment 30")]
    [InlineData("\"timeiscrease\":9", "income per second is 9$")]
    [InlineData("\"AppsCount\":2", "the bonus chances count 2")]
    [InlineData("\"ClickStats\":-1", "the taps count -1")]
    [InlineData("\"BissinesStats\":21", "the businesses bought count 21")]
    [InlineData("\"InvestStats\":-1", "the shares bought count -1")]
    [InlineData("\"UpdateBissinesStats\":201", "the upgrades bought count 201")]
    [InlineData("\"Minutes\":-1", "the play time's minutes count -1")]
    [InlineData("\"Hour\":-1", "the play time's hours count -1")]
    [InlineData("\"Day\":-1", "the play time's days count -1")]
    [InlineData("\"Seconds\":-0.5", "the play time's seconds are -0.5")]
    public void A_refused_record_names_what_is_out_of_reach(string change, string named)
    {
        // Some changes leave other fields as they were: 101 shares of investment 30 keep the 10 a
        // second from Base, and the reason still has to name the shares.
        var read = ProgressCode.Read(Code("{" + Base + "," + change + "}"));

        Assert.Equal(CodeProblem.Unreachable, read.Problem);
        // Only a part of the reason is compared, so its other wording can change while the name
        // and the value must stay.
        Assert.Contains(named, read.Reason, StringComparison.Ordinal);
    }

    // Built the way the code is written down: "IT1:", base64 of the text, ":", the first 4 bytes of its SHA-256.
    private static string Code(string record)
    {
        // The same bytes feed the base64 and the hash; hashing anything else would have the code
        // refused before its record is judged.
        var bytes = Encoding.UTF8.GetBytes(record);
        return $"IT1:{Convert.ToBase64String(bytes)}:{Convert.ToHexStringLower(SHA256.HashData(bytes)[..4])}";
    }
}
