/*
 * Checks that a preferences store opens whatever bytes its files hold, and that bad bytes are
 * moved aside and not lost. A test writes bytes straight to the main or backup path of its
 * StoreFolder, opens the store, and then looks at the values, the log and the files set aside.
 * BadFiles and Reasons share their keys: one gives the bytes, the other the words expected in the
 * log. The order tried is main file, then backup, then an empty store.
 */
using System.Text;

namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>Unreadable files give a usable store, and their bytes are kept aside, never overwritten.</summary>
public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// The time part of the names given to files set aside. It is the same throughout a test, so a
    /// second bad file of the same kind meets a taken name.
    /// </summary>
    public const string Stamp = "20310506T070809Z";

    /// <summary>
    /// The cases cover broken syntax, valid JSON of the wrong shape, broken text and size. In the
    /// UTF-8 case 0xC3 opens a two-byte character but 0x28 cannot continue it. The two largest
    /// entries sit on either side of the limit: a file of exactly MaxFileBytes is still read and
    /// judged by its content, while one byte more is refused for its size.
    /// </summary>
    private static readonly Dictionary<string, byte[]> BadFiles = new()
    {
        ["empty"] = [],
        ["only blanks"] = "  \n"u8.ToArray(),
        ["truncated"] = "{\n  \"SV\": \"{\\\"Money\\\":12"u8.ToArray(),
        ["cut after the object's last value"] = "{\"SV\":\"1\""u8.ToArray(),
        ["not JSON"] = "Money=12\n"u8.ToArray(),
        ["a number, not an object"] = "12"u8.ToArray(),
        ["an array"] = "[\"SV\",\"1\"]"u8.ToArray(),
        ["a number value"] = "{\"SV\":12}"u8.ToArray(),
        ["a null value"] = "{\"SV\":null}"u8.ToArray(),
        ["an object value"] = "{\"SV\":{\"Money\":12}}"u8.ToArray(),
        ["a huge number value"] = "{\"SV\":1e999999}"u8.ToArray(),
        ["a second object after the first"] = "{\"SV\":\"1\"}{\"SV\":\"2\"}"u8.ToArray(),
        ["a trailing comma"] = "{\"SV\":\"1\",}"u8.ToArray(),
        ["invalid UTF-8 in a value"] = [.. "{\"SV\":\""u8, 0xC3, 0x28, .. "\"}"u8],
        ["a megabyte of garbage"] = Garbage(1 << 20),
        ["garbage of just the size limit"] = Garbage((int)JsonFilePreferences.MaxFileBytes),
        ["garbage beyond the size limit"] = Garbage((int)JsonFilePreferences.MaxFileBytes + 1),
    };

    // What the log says is wrong with each, so whoever reads it knows where to look.
    private static readonly Dictionary<string, string> Reasons = new()
    {
        ["empty"] = "not valid JSON",
        ["only blanks"] = "not valid JSON",
        ["truncated"] = "not valid JSON",
        ["cut after the object's last value"] = "not valid JSON",
        ["not JSON"] = "not valid JSON",
        ["a number, not an object"] = "not a JSON object",
        ["an array"] = "not a JSON object",
        ["a number value"] = "the value of \"SV\" is not a string",
        ["a null value"] = "the value of \"SV\" is not a string",
        ["an object value"] = "the value of \"SV\" is not a string",
        ["a huge number value"] = "the value of \"SV\" is not a string",
        ["a second object after the first"] = "not valid JSON",
        ["a trailing comma"] = "not valid JSON",
        ["invalid UTF-8 in a value"] = "not valid text",
        ["a megabyte of garbage"] = "not valid",
        ["garbage of just the size limit"] = "not valid",
        ["garbage beyond the size limit"] = $"{JsonFilePreferences.MaxFileBytes + 1} bytes, more than any store holds",
    };

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// folder and log, and Dispose clears up after it.
    /// </summary>
    private readonly StoreFolder _folder = new();

    /// <summary>
    /// Hands over names instead of bytes, which keeps megabytes out of the test names. A new entry
    /// in BadFiles is picked up by itself, but it needs an entry in Reasons too, or the lookup
    /// throws.
    /// </summary>
    public static TheoryData<string> BadFileNames => [.. BadFiles.Keys];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(BadFileNames))]
    public void A_bad_file_without_a_backup_is_kept_aside_and_the_store_starts_empty(string bad)
    {
        File.WriteAllBytes(_folder.Main, BadFiles[bad]);

        var store = _folder.Open();

        Assert.False(store.HasKey("SV"));
        var line = Assert.Single(_folder.Log);
        // The match stops before the closing bracket, so a reason may be just the start of the
        // logged one. The garbage cases use this: "not valid" fits both bad JSON and bad text.
        Assert.Contains($"{_folder.Main} is unreadable ({Reasons[bad]}", line, StringComparison.Ordinal);
        Assert.False(File.Exists(_folder.Main));
        Assert.Equal(BadFiles[bad], _folder.Aside()[$"prefs.json.{Stamp}.bad"]);
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("truncated")]
    [InlineData("a number value")]
    public void A_bad_file_falls_back_to_a_good_backup(string bad)
    {
        // Two saves are needed to get a backup: the second moves the file holding "backup" into
        // the backup's place and leaves "lost" in the main file, which is then overwritten with
        // bad bytes.
        _folder.Store(("SV", "backup"));
        _folder.Store(("SV", "lost"));
        File.WriteAllBytes(_folder.Main, BadFiles[bad]);

        var store = _folder.Open();

        Assert.Equal("backup", store.GetString("SV"));
        Assert.Contains("loaded the backup", Assert.Single(_folder.Log), StringComparison.Ordinal);
        // This save is the risky one. A save normally turns the previous main file into the
        // backup, which here would replace the only good copy with the bad bytes.
        store.SetString("SV", "next");
        Assert.Equal(SaveResult.Ok, store.Save());
        Assert.Equal("next", _folder.Open().GetString("SV"));
        // The good backup was not replaced by the bad file.
        Assert.Contains("backup", File.ReadAllText(_folder.Backup), StringComparison.Ordinal);
        Assert.Equal(BadFiles[bad], Assert.Single(_folder.Aside()).Value);
    }

    /// <summary>
    /// Two rounds with two bad files each must leave four files aside. In the second round the
    /// plain names are taken, so "-1" goes in before ".bad". Main and backup files have different
    /// prefixes and do not compete for a name.
    /// </summary>
    [Fact]
    public void A_bad_file_and_a_bad_backup_are_both_kept_and_later_saves_never_overwrite_them()
    {
        File.WriteAllBytes(_folder.Main, BadFiles["truncated"]);
        File.WriteAllBytes(_folder.Backup, BadFiles["not JSON"]);

        var store = _folder.Open();

        Assert.False(store.HasKey("SV"));
        // One line covers both bad files, so the log gives the outcome once and not once per file.
        Assert.Contains("starting empty", Assert.Single(_folder.Log), StringComparison.Ordinal);
        store.SetString("SV", "fresh");
        Assert.Equal(SaveResult.Ok, store.Save());
        Assert.Equal(SaveResult.Ok, store.Save());
        Assert.Equal("fresh", _folder.Open().GetString("SV"));

        // The same again within the same second: the second pair gets new names.
        File.WriteAllBytes(_folder.Main, BadFiles["empty"]);
        File.WriteAllBytes(_folder.Backup, BadFiles["an array"]);
        Assert.False(_folder.Open().HasKey("SV"));
        _folder.Store(("SV", "again"));

        var aside = _folder.Aside();
        Assert.Equal(4, aside.Count);
        Assert.Equal(BadFiles["truncated"], aside[$"prefs.json.{Stamp}.bad"]);
        Assert.Equal(BadFiles["not JSON"], aside[$"prefs.json.bak.{Stamp}.bad"]);
        Assert.Equal(BadFiles["empty"], aside[$"prefs.json.{Stamp}-1.bad"]);
        Assert.Equal(BadFiles["an array"], aside[$"prefs.json.bak.{Stamp}-1.bad"]);
        Assert.Equal("again", _folder.Open().GetString("SV"));
    }

    /// <summary>
    /// A missing main file must not make the store skip the backup or treat the folder as new: the
    /// bad backup is still reported and moved, so a later save cannot overwrite it.
    /// </summary>
    [Fact]
    public void A_bad_backup_with_no_file_is_kept_aside()
    {
        File.WriteAllBytes(_folder.Backup, BadFiles["empty"]);

        var store = _folder.Open();

        Assert.False(store.HasKey("SV"));
        Assert.Single(_folder.Log);
        Assert.Equal($"prefs.json.bak.{Stamp}.bad", Assert.Single(_folder.Aside()).Key);
    }

    /// <summary>
    /// Builds random bytes behind a believable opening. The length must be at least 7, the size of
    /// that opening, or the copy throws.
    /// </summary>
    private static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        // Start like a store so a reader has to go some way before it finds the fault.
        Encoding.ASCII.GetBytes("{\"SV\":\"").CopyTo(bytes, 0);
        return bytes;
    }
}
