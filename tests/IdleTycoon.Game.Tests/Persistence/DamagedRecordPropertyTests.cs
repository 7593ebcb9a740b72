using System.Globalization;
using System.Text;
using System.Text.Json;
using CsCheck;
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>Generated records with generated damage: what can be read is kept, and nothing good on disk is lost.</summary>
public sealed class DamagedRecordPropertyTests
{
    private static readonly HashSet<string> Longs = ["Money", "moneyinscrease", "timeiscrease"];
    private static readonly HashSet<string> Bools = ["ActiveSound", "ActiveMusic", "ActiveShow"];

    /// <summary>A whole record: every key once, in order, each with a value of its own type.</summary>
    private static readonly Gen<Record> Records =
        Gen.Long.Array[3].Select(Gen.Int.Array[72], Gen.Bool.Array[3], Gen.Float[-1e6f, 1e6f], static (longs, ints, bools, seconds) =>
        {
            var (l, i, b) = (0, 0, 0);
            return new Record([.. StoredRecord.Keys.Select(key => (key,
                Longs.Contains(key) ? longs[l++].ToString(CultureInfo.InvariantCulture)
                : Bools.Contains(key) ? (bools[b++] ? "true" : "false")
                : key == "Seconds" ? seconds.ToString("R", CultureInfo.InvariantCulture)
                : ints[i++].ToString(CultureInfo.InvariantCulture)))]);
        });

    private static readonly Gen<string> WrongInts = Gen.OneOf("3000000000", "2147483648", "-2147483649", "5.0", "1.5", "\"7\"", "null", "true", "{}", "[1]", "1e3");
    private static readonly Gen<string> WrongLongs = Gen.OneOf("9223372036854775808", "-9223372036854775809", "1e19", "1e308", "0.5", "\"abc\"", "null", "false", "[]");
    private static readonly Gen<string> WrongBools = Gen.OneOf("1", "0", "\"true\"", "null", "{}");
    private static readonly Gen<string> WrongFloats = Gen.OneOf("1e39", "-1e39", "\"1\"", "null", "[0.5]");

    /// <summary>One value made bad: the record, the key, and the damaged text.</summary>
    private static readonly Gen<(Record Record, string Key, string Text)> BadValue =
        Records.SelectMany(record => Gen.Int[0, StoredRecord.Keys.Length - 1].SelectMany(index =>
        {
            var key = StoredRecord.Keys[index];
            var wrong = Longs.Contains(key) ? WrongLongs : Bools.Contains(key) ? WrongBools : key == "Seconds" ? WrongFloats : WrongInts;
            return wrong.Select(bad => (record, key, record.With(key, bad)));
        }));

    /// <summary>A record cut at a point: the record and where.</summary>
    private static readonly Gen<(Record Record, int Cut)> Truncated =
        Records.SelectMany(record => Gen.Int[0, record.Text.Length - 1].Select(cut => (record, cut)));

    /// <summary>A record with a few bytes changed: the record, the damaged text and the first changed place.</summary>
    private static readonly Gen<(Record Record, string Text, int First)> Flipped =
        Records.SelectMany(record => Gen.Int[0, record.Text.Length - 1].Array[1, 3].SelectMany(places => Gen.Byte.Array[places.Length].Select(bits =>
        {
            var bytes = Encoding.UTF8.GetBytes(record.Text);
            for (var n = 0; n < places.Length; n++)
            {
                bytes[places[n]] ^= (byte)(bits[n] | 1);
            }

            return (record, Encoding.UTF8.GetString(bytes), places.Min());
        })));

    [Fact]
    public void One_bad_value_loses_that_value_only()
    {
        BadValue.Sample(sample =>
        {
            var reading = SaveText.ReadLenient(sample.Text);

            Assert.Equal([sample.Key], reading.Unread);
            var read = Values(reading.Record);
            foreach (var (key, value) in sample.Record.Values)
            {
                Assert.Equal(key == sample.Key ? ZeroOf(key) : value, read[key]);
            }
        }, iter: 2000);
    }

    [Fact]
    public void A_cut_keeps_every_value_that_ended_before_it_and_no_shortened_one()
    {
        Truncated.Sample(sample =>
        {
            var text = sample.Record.Text[..sample.Cut];
            var reading = SaveText.ReadLenient(text);

            var read = Values(reading.Record);
            foreach (var (key, value) in sample.Record.Values)
            {
                // A value is whole when the comma or brace after it is inside the cut.
                var whole = sample.Record.EndOf(key) < sample.Cut;
                Assert.Equal(whole ? value : ZeroOf(key), read[key]);
                Assert.Equal(!whole, reading.Unread.Contains(key));
            }
        }, iter: 2000);
    }

    [Fact]
    public void Changed_bytes_never_break_the_reading_and_keep_the_values_before_them()
    {
        Flipped.Sample(sample =>
        {
            var reading = SaveText.ReadLenient(sample.Text);

            var read = Values(reading.Record);
            foreach (var (key, value) in sample.Record.Values)
            {
                // A changed name can repeat an earlier key, whose value the later one then replaces.
                var named = sample.Text.Split($"\"{key}\":").Length - 1;
                if (sample.Record.EndOf(key) < sample.First && named == 1)
                {
                    Assert.Equal(value, read[key]);
                }
            }
        }, iter: 2000);
    }

    [Fact]
    public void On_the_file_store_the_game_always_starts_keeps_the_damaged_text_and_never_trades_a_good_backup_for_a_worse_record()
    {
        var damage = Gen.OneOf(
            BadValue.Select(bad => (bad.Text, Lost: true)),
            Truncated.Select(cut => (Text: cut.Record.Text[..cut.Cut], Lost: true)),
            Flipped.Select(flip => (flip.Text, Lost: false)));
        Gen.Select(Records, damage).Sample((backup, damaged) =>
        {
            var dir = Directory.CreateTempSubdirectory("idletycoon-property-").FullName;
            try
            {
                var main = Path.Combine(dir, JsonFilePreferences.FileName);
                WriteStore(main, damaged.Text);
                WriteStore(main + ".bak", backup.Text);

                var play = Open(dir);
                if (damaged.Lost)
                {
                    // Whatever the cut or the bad value lost, the good backup had it whole.
                    Assert.Equal(backup.Values.ToDictionary(pair => pair.Key, pair => pair.Value), Values(play.Game.sv));
                }

                play.Started();
                play.Call("Saved");
                play.Call("Saved");
                var restarted = Open(dir);

                Assert.Same(StoreLoad.Clean, restarted.Preferences.Loaded);
                Assert.True(SaveText.TryRead(restarted.Preferences.GetString(Game.SaveKey)!, out _, out _));
                if (!SaveText.TryRead(damaged.Text, out _, out _))
                {
                    Assert.Contains(damaged.Text, Directory.GetFiles(dir).SelectMany(StoredTexts));
                }
            }
            finally
            {
                Directory.Delete(dir, recursive: true);
            }
        }, iter: 40, threads: 1);
    }

    private static GameHarness Open(string dir) =>
        new(preferences: JsonFilePreferences.Open(dir, _ => { }, check: Game.StoredRecordProblem));

    private static void WriteStore(string path, string record) =>
        File.WriteAllText(path, JsonSerializer.Serialize(new Dictionary<string, string> { [Game.SaveKey] = record }));

    // The record texts a store file holds, under any key; none when it is no store.
    private static IEnumerable<string> StoredTexts(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))?.Values ?? Enumerable.Empty<string>();
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static string ZeroOf(string key) => Bools.Contains(key) ? "false" : "0";

    // The record's values as the game writes them, by key.
    private static Dictionary<string, string> Values(Game.Save record)
    {
        using var json = JsonDocument.Parse(SaveText.Write(record));
        return json.RootElement.EnumerateObject().ToDictionary(
            property => property.Name,
            property => property.Name == "Seconds" ? property.Value.GetSingle().ToString("R", CultureInfo.InvariantCulture) : property.Value.GetRawText());
    }

    /// <summary>A record as its keys and value texts, in the stored order.</summary>
    private sealed record Record(IReadOnlyList<(string Key, string Value)> Values)
    {
        public string Text { get; } = "{" + string.Join(",", Values.Select(pair => $"\"{pair.Key}\":{pair.Value}")) + "}";

        /// <summary>The place of the comma or brace that ends the value of <paramref name="key"/>.</summary>
        public int EndOf(string key)
        {
            var (_, value) = Values.First(pair => pair.Key == key);
            return Text.IndexOf($"\"{key}\":{value}", StringComparison.Ordinal) + key.Length + 3 + value.Length;
        }

        public string With(string key, string bad) =>
            "{" + string.Join(",", Values.Select(pair => $"\"{pair.Key}\":{(pair.Key == key ? bad : pair.Value)}")) + "}";

        public override string ToString() => Text;
    }
}
