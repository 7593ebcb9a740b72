using IdleTycoon.Balance.Players;

namespace IdleTycoon.Balance.Play;

/// <summary>
/// Plays one player on the real game to the last business, a whole second per frame. Nothing the
/// player does depends on when within a second it tapped: taps and payments only add to the
/// balance, and the player looks once a second, so one frame of a second gives what sixty give.
/// </summary>
public static class Playthrough
{
    public static PlayResult Play(Player player, PlayOptions options)
    {
        var game = new PlayedGame(options.Seed, frameTime: 1f);
        var script = new ScriptedPlayer(player);
        var recorder = new PlayRecorder(player, options);
        recorder.Begin(game.Game);
        for (var second = 1; second <= options.MaxSeconds && game.Game.SaveBissines < Game.Game.BusinessCount; second++)
        {
            game.Host.Frame();
            for (var tap = 0; tap < player.TapsPerSecond; tap++)
            {
                ScriptedPlayer.Tap(game);
            }

            recorder.Looking(second, game.Game);
            recorder.Looked(second, game.Game, script.Decide(game));
        }

        return recorder.End(game.Game);
    }
}
