/*
 * Plays the copy and paste of progress through the real screens: codes go in and out by the
 * harness clipboard, and the results are read from labels, the game's balance and business, the
 * stored record and the list of backups. A paste passes through two stages, a question that shows
 * both games and then a confirmation that backs up the old record before replacing it. The tests
 * cover the full trip and its undo, codes refused with a notice, codes altered in harmless ways, a
 * cancelled question, and backups on a real directory, including one that cannot be written.
 */
using System.Text;
using System.Text.Json;
using IdleTycoon.App.Art;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Carry;

public sealed class ProgressCarryTests
{
    /// <summary>
    /// A record that passes the reader's checks: business 3 with the 90$ per click it requires. The
    /// cases below alter its code or its balance.
    /// </summary>
    private const string GoodRecord = """{"Money":5000,"moneyinscrease":90,"savebissines":3,"BissinesUpdate":1,"ActiveSound":true}""";

    private const string Unreachable = "This code holds a game that cannot have been played, such as a business past 20 or a balance below zero. Nothing was changed.";

    /// <summary>
    /// Good has the form IT1:base64:checksum, with the checksum as 8 hex digits. The slices below
    /// count on this: the first 4 characters are the heading and the last 8 the checksum.
    /// </summary>
    private static readonly string Good = CarryPlay.Code(GoodRecord);

    [Fact]
    public void A_copied_code_pasted_on_another_machine_asks_with_both_records_then_restores_an_equal_record()
    {
        var source = new AppHarness();
        // Business 2 costs 25,000, so the purchase below leaves exactly 1,234,567.
        source.Game.Money = 25_000 + 1_234_567;
        source.Tap(AppHarness.BusinessTab);
        source.Host.TapNode("BuyBissines2");
        source.Tap(AppHarness.MainTab);
        // Set straight on the save record, to show that a field which the taps here do not touch
        // is carried as well.
        source.Game.sv.InvestCost5 = 7;
        CarryPlay.OpenSavingTab(source);
        source.Host.TapNode("CopyProgress");

        Assert.True(source.Shown("CarryNotice"));
        Assert.Equal("Your progress is on the clipboard as one line of text. Paste it into the game on the other computer.", source.Text("CarryNoticeText"));
        var code = source.Host.Clipboard.Text!;
        Assert.StartsWith("IT1:", code, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', code);
        var copied = Decoded(code);
        Assert.Equal((1_234_567L, 2, 7), (copied.GetProperty("Money").GetInt64(), copied.GetProperty("savebissines").GetInt32(), copied.GetProperty("InvestCost5").GetInt32()));

        var target = new AppHarness();
        // Two taps at 25$ each give this game 50$, a balance that cannot be confused with the
        // copied one.
        target.Tap(270, 520);
        target.Tap(270, 520);
        target.Host.Clipboard.Text = code;
        CarryPlay.OpenSavingTab(target);
        target.Host.TapNode("PasteProgress");

        Assert.True(target.Shown("CarryQuestion"));
        Assert.Equal(
            ("Now", "Lemonade Stand", "Business 1 of 20", "50$", "From the code", "Newspaper Kiosk", "Business 2 of 20", "1.234.567$"),
            (target.Text("CarryQuestionNowCaption"), target.Text("CarryQuestionNowBusiness"), target.Text("CarryQuestionNowTier"), target.Text("CarryQuestionNowMoney"),
             target.Text("CarryQuestionCodeCaption"), target.Text("CarryQuestionCodeBusiness"), target.Text("CarryQuestionCodeTier"), target.Text("CarryQuestionCodeMoney")));
        // Showing the question must not touch the game; the balance changes after Yes.
        Assert.Equal(50, target.Game.Money);

        target.Host.TapNode("CarryQuestionYes");
        Assert.False(target.Shown("CarryQuestion"));
        Assert.Equal("Progress replaced. Your previous progress is kept in the backups folder of the game's data folder as copy 1.", target.Text("CarryNoticeText"));
        // Compared as raw text, so field order and number format have to survive the trip too, not
        // just the values.
        Assert.Equal(copied.GetRawText(), CarryPlay.StoredRecord(target.Preferences));
        Assert.Equal((1_234_567L, 2, 55L), (target.Game.Money, target.Game.SaveBissines, target.Game.moneyinscrease));
        // The game's fields change at once, but the score label is checked after a frame has been
        // run to refresh it.
        target.Host.Frame();
        Assert.Equal("1.234.567$", target.Text("MoneyScore"));

        // The backup is a code of what was replaced: pasting it undoes the import.
        var backup = Assert.Single(target.Backups.Texts);
        // The backup holds the 50$ from before the import, not the balance that replaced it.
        Assert.Equal(50, Decoded(backup).GetProperty("Money").GetInt64());
        target.Host.TapNode("CarryNoticeClose");
        target.Host.Clipboard.Text = backup;
        target.Host.TapNode("PasteProgress");
        Assert.Equal(("1.234.567$", "50$"), (target.Text("CarryQuestionNowMoney"), target.Text("CarryQuestionCodeMoney")));
        target.Host.TapNode("CarryQuestionYes");
        Assert.Equal((50L, 1), (target.Game.Money, target.Game.SaveBissines));
    }

    /// <summary>
    /// Rows of a description, the clipboard text and the expected notice. The cuts fall at
    /// different places: half the length ends inside the base64, ^8 leaves the second colon with no
    /// checksum behind it, and ^1 leaves 7 of 8 digits. All three must read as cut short, while 9
    /// digits read as damaged. Records built with CarryPlay.Code have a matching checksum, so they
    /// get past that check and are refused for what they contain.
    /// </summary>
    public static TheoryData<string, string?, string> BadCodes => new()
    {
        { "nothing on the clipboard", null, "The clipboard is empty. Copy a progress code first, then paste it here." },
        { "only blanks", " \r\n\t ", "The clipboard is empty. Copy a progress code first, then paste it here." },
        { "plain words", "see you at the office", "The clipboard holds no progress code. Nothing was changed." },
        { "a bare record", GoodRecord, "The clipboard holds no progress code. Nothing was changed." },
        { "our letters, no version", "IT:" + Good[4..], "The clipboard holds no progress code. Nothing was changed." },
        { "a version never written", CarryPlay.Code(GoodRecord, version: 0), "The clipboard holds no progress code. Nothing was changed." },
        { "another game's code", "CC2:" + Good[4..], "This code is from another game. Nothing was changed." },
        { "a newer version", CarryPlay.Code(GoodRecord, version: 2), "This code comes from a newer version of the game. Update the game to paste it." },
        { "cut in the record", Good[..(Good.Length / 2)], "This code is cut short: its end is missing. Copy the whole line again." },
        { "cut in the checksum", Good[..^1], "This code is cut short: its end is missing. Copy the whole line again." },
        { "cut before the checksum", Good[..^8], "This code is cut short: its end is missing. Copy the whole line again." },
        { "a checksum digit changed", Good[..^1] + (Good[^1] == '0' ? '1' : '0'), "This code is damaged: its checksum does not match. Copy it again." },
        { "a checksum too long", Good + "0", "This code is damaged: its checksum does not match. Copy it again." },
        { "a letter of the record changed", Changed(Good, 12), "This code is damaged: its checksum does not match. Copy it again." },
        { "not base64", "IT1:@@@@:" + Good[^8..], "This code is damaged: its checksum does not match. Copy it again." },
        { "not JSON inside", CarryPlay.Code("not json"), "This code holds no progress the game can read. Nothing was changed." },
        { "a list inside", CarryPlay.Code("[1,2,3]"), "This code holds no progress the game can read. Nothing was changed." },
        { "a word for the balance", CarryPlay.Code("""{"Money":"lots"}"""), "This code holds no progress the game can read. Nothing was changed." },
        { "a tier past the twenty", CarryPlay.Code("""{"Money":5,"moneyinscrease":25,"savebissines":999,"BissinesUpdate":1}"""), Unreachable },
        { "a balance below zero", CarryPlay.Code("""{"Money":-1,"moneyinscrease":25,"savebissines":1,"BissinesUpdate":1}"""), Unreachable },
        { "a balance and nothing else", CarryPlay.Code("""{"Money":1}"""), Unreachable },
        { "a megabyte and one byte", new string('A', (1024 * 1024) + 1), "The clipboard holds far too much text to be a progress code. Nothing was changed." },
    };

    [Theory]
    [MemberData(nameof(BadCodes))]
    public void A_paste_of_what_is_not_a_good_code_says_why_and_changes_nothing(string why, string? clipboard, string notice)
    {
        var app = SavedGame();
        // Taken before the paste, so that the stored record can be compared as text afterwards.
        var stored = CarryPlay.StoredRecord(app.Preferences);
        app.Host.Clipboard.Text = clipboard;
        app.Host.TapNode("PasteProgress");

        Assert.False(app.Shown("CarryQuestion"), why);
        Assert.True(app.Shown("CarryNotice"), why);
        Assert.Equal(notice, app.Text("CarryNoticeText"));
        // A refused paste is shown with the information icon; the warning icon belongs to a backup
        // that could not be written.
        Assert.Same(Icons.Info, app.Scene.Find<Picture>("CarryNoticeIcon").Shapes);
        Assert.Equal((50L, 1), (app.Game.Money, app.Game.SaveBissines));
        Assert.Equal(stored, CarryPlay.StoredRecord(app.Preferences));
        Assert.Empty(app.Backups.Texts);
    }

    [Theory]
    [InlineData("as copied")]
    [InlineData("wrapped by a mail program, with blanks around")]
    [InlineData("with the checksum in capitals")]
    [InlineData("with a trailing newline")]
    [InlineData("with a blank in the middle")]
    public void A_good_code_is_taken_however_it_was_carried(string how)
    {
        var app = SavedGame();
        // The unnamed arm is the wrapped code: pieces of 40 characters joined by line breaks, with
        // blanks at both ends. The blank in the middle falls between the fourth and fifth checksum
        // digits, so white space has to be dropped inside the checksum as well as around the code.
        app.Host.Clipboard.Text = how switch
        {
            "as copied" => Good,
            "with the checksum in capitals" => Good[..^8] + Good[^8..].ToUpperInvariant(),
            "with a trailing newline" => Good + "\n",
            "with a blank in the middle" => Good[..^4] + " " + Good[^4..],
            _ => "  " + string.Join("\r\n", Good.Chunk(40).Select(part => new string(part))) + " \n",
        };
        app.Host.TapNode("PasteProgress");

        Assert.True(app.Shown("CarryQuestion"), how);
        // Car Wash is business 3, the savebissines of the good record, so the code was decoded and
        // not merely accepted.
        Assert.Equal(("Car Wash", "5.000$"), (app.Text("CarryQuestionCodeBusiness"), app.Text("CarryQuestionCodeMoney")));
    }

    [Fact]
    public void Cancelling_the_question_keeps_the_progress_and_makes_no_backup()
    {
        var app = SavedGame();
        var stored = CarryPlay.StoredRecord(app.Preferences);
        app.Host.Clipboard.Text = Good;
        app.Host.TapNode("PasteProgress");
        // Cancelling leaves neither a question nor a notice open, and since the backup belongs to
        // the confirmation, none is made.
        app.Host.TapNode("CarryQuestionNo");

        Assert.False(app.Shown("CarryQuestion") || app.Shown("CarryNotice"));
        Assert.Equal((50L, 1), (app.Game.Money, app.Game.SaveBissines));
        Assert.Equal(stored, CarryPlay.StoredRecord(app.Preferences));
        Assert.Empty(app.Backups.Texts);
    }

    [Fact]
    public void Each_paste_keeps_the_progress_it_replaced_in_its_own_file_that_the_notice_names()
    {
        // A real directory is used because this test is about file names and contents, which the
        // harness's in-memory backups do not have.
        var dataDir = Directory.CreateTempSubdirectory("idletycoon-carry-").FullName;
        try
        {
            var app = new AppHarness(preferences: JsonFilePreferences.Open(dataDir, _ => { }));
            // One tap earns 25$, the balance that the first backup is expected to hold.
            app.Tap(270, 520);
            CarryPlay.OpenSavingTab(app);
            foreach (var money in new[] { 5000, 6000 })
            {
                // The digits 5000 occur once in the record, so the replacement changes the balance
                // alone: the first pass pastes 5000 and the second 6000.
                app.Host.Clipboard.Text = CarryPlay.Code(GoodRecord.Replace("5000", money.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
                app.Host.TapNode("PasteProgress");
                app.Host.TapNode("CarryQuestionYes");
                // On the second pass the folder holds two files, so the file is picked by the name
                // that the notice gives. A notice naming the older file would lead to the wrong
                // balance below.
                var file = Assert.Single(Directory.GetFiles(Path.Combine(dataDir, "backups")), path => app.Text("CarryNoticeText").Contains(Path.GetFileName(path), StringComparison.Ordinal));
                Assert.StartsWith("Progress replaced. Your previous progress is kept in the backups folder of the game's data folder as progress-", app.Text("CarryNoticeText"), StringComparison.Ordinal);
                // Each backup holds what was there just before its paste: 25 before the first, and
                // the 5000 it brought before the second.
                Assert.Equal(money == 5000 ? 25 : 5000, Game.ProgressCode.Read(File.ReadAllText(file)).Record?.Money);
                app.Host.TapNode("CarryNoticeClose");
            }

            // Two pastes close together must still leave two files, neither overwriting the other.
            Assert.Equal(2, Directory.GetFiles(Path.Combine(dataDir, "backups")).Length);
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [Fact]
    public void When_the_backup_cannot_be_written_nothing_is_replaced_and_the_player_is_told()
    {
        var dataDir = Directory.CreateTempSubdirectory("idletycoon-carry-").FullName;
        try
        {
            var app = new AppHarness(preferences: JsonFilePreferences.Open(dataDir, _ => { }));
            app.Tap(270, 520);
            CarryPlay.OpenSavingTab(app);
            // With a plain file standing at the directory's path, no folder or file can be created
            // beneath it. The store was opened while the directory still existed, so the failure
            // comes at the backup and not at start.
            Directory.Delete(dataDir, recursive: true);
            File.WriteAllText(dataDir, "a file where the data directory was");

            app.Host.Clipboard.Text = Good;
            app.Host.TapNode("PasteProgress");
            app.Host.TapNode("CarryQuestionYes");

            Assert.Equal("Nothing was replaced: the current progress could not be kept as a backup first.", app.Text("CarryNoticeText"));
            Assert.Same(Icons.Warning, app.Scene.Find<Picture>("CarryNoticeIcon").Shapes);
            // The balance from the single tap is still there, so the failed backup stopped the
            // import before it reached the running game.
            Assert.Equal((25L, 1), (app.Game.Money, app.Game.SaveBissines));
        }
        finally
        {
            // By now the path is a file, so it is removed as one.
            File.Delete(dataDir);
        }
    }

    // A game of 50$ at business 1, saved once, with the saving tab open.
    private static AppHarness SavedGame()
    {
        var app = new AppHarness();
        app.Tap(270, 520);
        app.Tap(270, 520);
        // Pausing writes the record. Without it nothing would be stored, and
        // CarryPlay.StoredRecord would throw.
        app.Host.Pause();
        app.Host.Resume();
        CarryPlay.OpenSavingTab(app);
        return app;
    }

    private static JsonElement Decoded(string code)
    {
        var parts = code.Split(':');
        // Base64 has no colon in its alphabet, so a well-formed code splits into exactly three
        // parts.
        Assert.Equal(3, parts.Length);
        // Clone detaches the element from its document, so callers can hold it without keeping the
        // document.
        return JsonDocument.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(parts[1]))).RootElement.Clone();
    }

    /// <summary>
    /// Swaps one character for another that is certain to differ and is still valid base64. Index
    /// 12 lies past the 4-character heading, so the length and form stay right and the checksum
    /// alone can give the change away.
    /// </summary>
    private static string Changed(string code, int index) =>
        string.Concat(code.AsSpan(0, index), code[index] == 'A' ? "B" : "A", code.AsSpan(index + 1));
}
