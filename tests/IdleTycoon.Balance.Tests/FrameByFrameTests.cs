/*
 * Plays the same player twice on one seed, once through Playthrough and once through a loop of
 * sixty frames a second, and requires both to agree. PlayFrameByFrame advances the host, spreads
 * the taps over the frames and lets the scripted player decide after each whole second, noting
 * when each business opens. The opening times and the closing sample of time, money and income
 * must then match the report.
 */
using IdleTycoon.Balance.Play;
using IdleTycoon.Balance.Players;

namespace IdleTycoon.Balance.Tests;

/// <summary>The report's whole-second steps give what the game gives at sixty frames a second.</summary>
public sealed class FrameByFrameTests
{
    private const int FramesPerSecond = 60;
    private const int Seed = 7;

    [Theory]
    [InlineData(8, BuyingPolicy.InOrder, true)]
    [InlineData(8, BuyingPolicy.BestPayback, false)]
    public void TheReportPlaysAsTheGameDoesFrameByFrame(int taps, BuyingPolicy policy, bool offers)
    {
        var player = new Player(taps, policy, offers);
        var report = Playthrough.Play(player, new PlayOptions(Seed: Seed));
        var (reached, final) = PlayFrameByFrame(player);

        Assert.NotNull(report.ReachedAt(20));
        for (var business = 1; business <= Game.Game.BusinessCount; business++)
        {
            Assert.True(reached[business] == report.ReachedAt(business), $"business {business}: frame by frame {reached[business]} s, report {report.ReachedAt(business)} s (seed {Seed})");
        }

        Assert.Equal(final, report.Samples[^1]);
    }

    // The same player on a 60 Hz clock: its taps spread over each second, a look at every whole second.
    private static (int?[] Reached, Sample Final) PlayFrameByFrame(Player player)
    {
        var game = new PlayedGame(Seed, 1f / FramesPerSecond);
        var script = new ScriptedPlayer(player);
        // Indexed by business number, so slot 0 stays unused; business 1 is open from second 0.
        var reached = new int?[Game.Game.BusinessCount + 1];
        reached[1] = 0;
        var second = 0;
        while (game.Game.SaveBissines < Game.Game.BusinessCount)
        {
            second++;
            // Ends a play that makes no progress after a simulated day instead of looping forever.
            Assert.True(second < 24 * 3600, "the frame-by-frame player never reached business 20");
            var taps = 0;
            for (var frame = 0; frame < FramesPerSecond; frame++)
            {
                game.Host.Frame();
                // Tap n falls on frame n * 60 / taps, rounded down: 8 taps land on frames 0, 7,
                // 15, 22, 30, 37, 45 and 52. The count is tested first, so a player with no taps
                // never reaches the division.
                for (; taps < player.TapsPerSecond && taps * FramesPerSecond / player.TapsPerSecond == frame; taps++)
                {
                    ScriptedPlayer.Tap(game);
                }
            }

            Assert.Equal(second * FramesPerSecond, game.Host.FrameCount);
            script.Decide(game);
            // One decision may open several businesses, so all up to the current one are visited;
            // ??= keeps the earliest second.
            for (var business = 2; business <= game.Game.SaveBissines; business++)
            {
                reached[business] ??= second;
            }
        }

        var income = (game.Game.moneyinscrease * player.TapsPerSecond) + game.Game.timeinscrease;
        return (reached, new Sample(second, game.Game.Money, income));
    }
}
