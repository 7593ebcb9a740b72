/*
 * Defines the report's command line and runs it. Spectre fills Settings from the arguments and
 * calls Validate, and only valid settings reach Execute. Execute converts them to PlayOptions, has
 * BalanceReport play the players and write the output, and closes with a summary line.
 */
using System.ComponentModel;
using System.Globalization;
using IdleTycoon.Balance.Play;
using IdleTycoon.Balance.Players;
using Spectre.Console;
using Spectre.Console.Cli;

namespace IdleTycoon.Balance;

/// <summary>Plays every scripted player, prints the tables and writes the chart.</summary>
internal sealed class ReportCommand : Command<ReportCommand.Settings>
{
    /// <summary>
    /// Each default stands twice, in the attribute for the parser and help text and in the
    /// initializer for settings made directly, so change both together.
    /// </summary>
    public sealed class Settings : CommandSettings
    {
        [CommandOption("--offers")]
        [Description("Also play every player taking the bonus offers whenever their button shows.")]
        public bool Offers { get; init; }

        [CommandOption("--seed <N>")]
        [Description("Seed of the offers' rolls.")]
        [DefaultValue(1)]
        public int Seed { get; init; } = 1;

        [CommandOption("--soft-lock <MINUTES>")]
        [Description("A wait with nothing to buy longer than this is reported as a soft lock.")]
        [DefaultValue(30)]
        public int SoftLockMinutes { get; init; } = 30;

        [CommandOption("--max-hours <HOURS>")]
        [Description("Play time after which a player that has not reached business 20 stops.")]
        [DefaultValue(48)]
        public int MaxHours { get; init; } = 48;

        [CommandOption("--chart <FILE>")]
        [Description("Where the chart is written.")]
        [DefaultValue("docs/balance.png")]
        public string Chart { get; init; } = "docs/balance.png";

        /// <summary>
        /// Rejects zero and negative limits before any play starts; the seed may be any integer.
        /// </summary>
        public override ValidationResult Validate() =>
            SoftLockMinutes < 1 || MaxHours < 1
                ? ValidationResult.Error("--soft-lock and --max-hours take a whole number of at least 1.")
                : ValidationResult.Success();
    }

    public override int Execute(CommandContext context, Settings settings, CancellationToken cancellationToken)
    {
        // PlayOptions counts in seconds: the defaults become 172800 for 48 hours and 1800 for 30
        // minutes.
        var options = new PlayOptions(settings.MaxHours * 3600, settings.SoftLockMinutes * 60, settings.Seed);
        var started = TimeProvider.System.GetTimestamp();
        var results = BalanceReport.Write(AnsiConsole.Console, Player.All(settings.Offers), options, settings.Chart);
        var wall = TimeProvider.System.GetElapsedTime(started);
        // The interpolated form escapes the inserted values, so brackets in the chart's path print
        // as they are.
        AnsiConsole.MarkupLineInterpolated(CultureInfo.InvariantCulture, $"{results.Count} players, seed {options.Seed}, {wall.TotalSeconds:0.0} s of wall time; chart: {Path.GetFullPath(settings.Chart)}");
        // Soft locks are findings in the report, not failures, so they do not change the exit
        // code.
        return 0;
    }
}
