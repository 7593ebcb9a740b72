using System.Globalization;
using IdleTycoon.App.Settings;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Carry;

/// <summary>
/// <c>--export FILE</c> and <c>--import FILE</c>: the stored progress written to a file as a code, or
/// read back from one, without a window.
/// </summary>
internal static class ProgressFiles
{
    public const string Export = "--export";
    public const string Import = "--import";

    public const int Done = 0;
    public const int Failed = 1;
    public const int Misused = 2;
    public const int NotACode = 3;

    /// <summary>A game holds the data directory: nothing was done.</summary>
    public const int GameRunning = 3;

    private const string Prefix = "idle-tycoon: ";

    /// <summary>Whether the command line asks for an export or an import instead of the game.</summary>
    public static bool Requested(string[] args) => args.Any(arg => OptionName(arg) is Export or Import);

    /// <summary>
    /// Runs the export or the import and returns the exit code: 0 done, 1 the data directory, the
    /// store or the file could not be used, 2 the command line is wrong, 3 the file holds no good
    /// code or a game is running on the data directory.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        string option, file, directory;
        try
        {
            (option, file, var rest) = Split(args);
            directory = DataDirectory.Resolve(AppSettings.Load(rest).DataDir);
        }
        catch (ArgumentException problem)
        {
            // The first line says what is wrong; the usage after it would make it many.
            error.WriteLine(Prefix + problem.Message.ReplaceLineEndings("\n").Split('\n')[0]);
            return Misused;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"{Prefix}The data directory cannot be used: {problem.Message}");
            return Failed;
        }

        // A running game would save over an import, and may be mid-save under an export.
        using var held = DataDirectoryLock.TryTake(directory, out _, line => error.WriteLine(Prefix + line));
        if (held is null)
        {
            error.WriteLine($"{Prefix}A game is running on {directory}: close the game first. Nothing was changed.");
            return GameRunning;
        }

        JsonFilePreferences preferences;
        try
        {
            preferences = JsonFilePreferences.Open(directory, line => error.WriteLine(Prefix + line));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"{Prefix}The data directory cannot be used: {problem.Message}");
            return Failed;
        }

        return option == Export
            ? WriteCode(preferences, directory, file, output, error)
            : ReadCode(preferences, directory, file, output, error);
    }

    private static int WriteCode(IPreferences preferences, string directory, string file, TextWriter output, TextWriter error)
    {
        if (CodeFile.IsStoreFile(file, directory))
        {
            error.WriteLine($"{Prefix}{file} is one of the game's own files in {directory}: export to a file of your own. Nothing was changed.");
            return Failed;
        }

        if (!StoredProgress.TryExport(preferences, out var code, out var problem))
        {
            error.WriteLine($"{Prefix}Nothing to export from {directory}: {problem}.");
            return Failed;
        }

        try
        {
            CodeFile.Write(file, code + Environment.NewLine);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"{Prefix}Cannot write {file}: {failure.Message}");
            return Failed;
        }

        output.WriteLine($"Progress written to {file} ({Describe(StoredProgress.Read(preferences))}).");
        return Done;
    }

    private static int ReadCode(JsonFilePreferences preferences, string directory, string file, TextWriter output, TextWriter error)
    {
        string? text;
        try
        {
            text = CodeFile.Read(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"{Prefix}Cannot read {file}: {failure.Message}");
            return Failed;
        }

        var read = text is null ? ProgressCodeRead.TooLong : ProgressCode.Read(text);
        if (read.Record is not { } record)
        {
            error.WriteLine($"{Prefix}{file} holds no progress to import: {read.Reason}. Nothing was changed.");
            return NotACode;
        }

        var replaced = StoredProgress.Read(preferences);
        var backups = new CopyFolder(Path.Combine(directory, StoredProgress.BackupFolder), StoredProgress.BackupPrefix);
        var (saved, keptAt) = StoredProgress.Import(preferences, backups, record);
        if (!saved.Succeeded)
        {
            error.WriteLine($"{Prefix}The progress could not be imported into {directory}: {saved.Error?.ReplaceLineEndings(" ")} Nothing was changed.");
            return Failed;
        }

        var backup = keptAt is null ? string.Empty : $" The progress it replaced ({Describe(replaced)}) is kept in {keptAt}: import that file to undo.";
        output.WriteLine($"Progress imported from {file} ({Describe(record)}).{backup}");
        return Done;
    }

    private static string Describe(Game.Game.Save? record) => record is null
        ? "no progress"
        : string.Create(CultureInfo.InvariantCulture, $"business {record.savebissines} of {Game.Game.BusinessCount}, {Game.Game.MoneyText(record.Money)}");

    // The one export or import and its file, and the rest of the command line for the settings.
    private static (string Option, string File, string[] Others) Split(string[] args)
    {
        string? option = null, file = null;
        var rest = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            var name = OptionName(args[i]);
            if (name is not (Export or Import))
            {
                rest.Add(args[i]);
                continue;
            }

            if (option is not null)
            {
                throw new ArgumentException($"Give one of {Export} and {Import}, once.");
            }

            option = name;
            file = args[i].Length > name.Length ? args[i][(name.Length + 1)..]
                : i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i]
                : null;
            if (string.IsNullOrWhiteSpace(file))
            {
                throw new ArgumentException($"The option {name} needs a file.");
            }
        }

        return option is null ? throw new ArgumentException($"Give {Export} FILE or {Import} FILE.") : (option, file!, rest.ToArray());
    }

    private static string OptionName(string arg) => arg.Split('=', 2)[0];
}
