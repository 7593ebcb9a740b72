using System.Globalization;

namespace IdleTycoon.Game;

/// <summary>
/// Counts play time on the game's fields from the frame time and rewrites the play-time text every
/// frame the game runs.
/// </summary>
public sealed class StatsTimer
{
    /// <summary>Seconds that complete one minute of play time.</summary>
    public float CheckSeconds = 59f;

    public Game? ScriptGame;

    private (int, int, int, int, bool, int)? _composedFrom;

    public void Update(float deltaTime)
    {
        var game = ScriptGame ?? throw new InvalidOperationException("The play-time counter has no game to count for.");
        game.Seconds += deltaTime;

        // The part of the frame beyond the minute is dropped.
        if (game.Seconds >= CheckSeconds)
        {
            game.Minutes++;
            game.Seconds = 0;
        }

        // Equality, not "at least": a record altered past 60 keeps counting up.
        if (game.Minutes == 60)
        {
            game.Hour++;
            game.Minutes = 0;
        }

        if (game.Hour == 24)
        {
            game.Day++;
            game.Hour = 0;
        }

        // The text changes once a second: the frames between compose nothing.
        var shown = (game.Day, game.Hour, game.Minutes, (int)MathF.Round(game.Seconds), game.Seconds < 0, game.LanguageVersion);
        if (shown == _composedFrom)
        {
            return;
        }

        _composedFrom = shown;
        if (Compose(game) is { } text)
        {
            game.StatsTime.Text = text;
        }
    }

    // Largest non-zero unit first; null when that unit is negative, which only an altered record gives.
    private static string? Compose(Game game)
    {
        var seconds = Whole((int)MathF.Round(game.Seconds));
        if (game.Day != 0)
        {
            return game.Day < 0 ? null
                : string.Concat(Whole(game.Day), game.StatsD, Whole(game.Hour), game.StatsH, Whole(game.Minutes), game.StatsM, seconds, game.StatsS);
        }

        if (game.Hour != 0)
        {
            return game.Hour < 0 ? null
                : string.Concat(Whole(game.Hour), game.StatsH, Whole(game.Minutes), game.StatsM, seconds, game.StatsS);
        }

        if (game.Minutes != 0)
        {
            return game.Minutes < 0 ? null : string.Concat(Whole(game.Minutes), game.StatsM, seconds, game.StatsS);
        }

        return game.Seconds < 0 ? null : seconds + game.StatsS;
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
