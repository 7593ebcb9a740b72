/*
 * Writes a settings file into a temporary directory and loads it through `AppSettings.Load` with
 * no command line options. Broken content must surface as an `ArgumentException` that names the
 * full path and the problem, while sound content yields its value. Each test gets its own
 * directory, deleted afterwards.
 */
using IdleTycoon.App.Settings;

namespace IdleTycoon.App.Tests.Settings;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("idletycoon-settings-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Theory]
    [InlineData("""{ "Ads": { "GameId": "1" """, "line 1")]
    [InlineData("{\n  \"Ads\": {\n    \"GameId\": \"1\",\n  }\n} x", "line 5")]
    [InlineData("""{"a":1}x""", "'x' is invalid")]
    [InlineData("""{"Ads":{"GameId":"1"},"Ads":{"GameId":"2"}}""", "duplicate key 'Ads:GameId'")]
    [InlineData("not json", "line 1")]
    [InlineData("", "does not contain any JSON")]
    public void A_broken_file_is_named_with_its_problem_on_one_line(string content, string problem)
    {
        File.WriteAllText(Path.Combine(_directory, AppSettings.FileName), content);

        var error = Assert.Throws<ArgumentException>(() => AppSettings.Load([], _directory));

        Assert.Contains(Path.Combine(_directory, AppSettings.FileName), error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
        // Parser messages can span lines, so the text has to be flattened before it is thrown.
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void A_sound_file_is_read()
    {
        File.WriteAllText(Path.Combine(_directory, AppSettings.FileName), """{ "Ads": { "GameId": "77" } }""");

        Assert.Equal("77", AppSettings.Load([], _directory).AdsGameId);
    }
}
