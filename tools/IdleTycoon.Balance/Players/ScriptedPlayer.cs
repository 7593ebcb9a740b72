using IdleTycoon.Balance.Play;
using IdleTycoon.Game;

namespace IdleTycoon.Balance.Players;

/// <summary>Plays one <see cref="Player"/> on a game: taps, and once a second looks at the game and buys.</summary>
public sealed class ScriptedPlayer(Player player)
{
    public Player Player { get; } = player;

    public static void Tap(PlayedGame game) => game.Press(nameof(Game.Game.Click));

    /// <summary>
    /// One look at the game: takes the bonus offer if its button shows, then buys what the policy
    /// wants for as long as the balance pays for it. Returns what it bought.
    /// </summary>
    public IReadOnlyList<Choice> Decide(PlayedGame game)
    {
        if (Player.TakesOffers)
        {
            TakeOffer(game);
        }

        // The selector is set once, as a player would before buying.
        if (game.Game.SharesPerPress != Player.Shares)
        {
            game.Press(Game.Game.SelectorOperation(Player.Shares));
        }

        var bought = new List<Choice>();
        while (Policies.Pick(Player, game.Game) is { } pick && game.Game.Money >= pick.Price)
        {
            var before = game.Game.Money;
            foreach (var operation in pick.Operations)
            {
                game.Press(operation);
            }

            // A refusal here means the tool and the game disagree on a rule: say so rather than loop.
            if (game.Game.Money >= before)
            {
                throw new InvalidOperationException($"The game refused {pick.Label} at {before}$ for {Player.Name}.");
            }

            bought.Add(pick);
        }

        return bought;
    }

    private static void TakeOffer(PlayedGame game)
    {
        if (game.IsShown("AppBonusObject"))
        {
            game.Press(nameof(Game.Game.ShowAds));
        }

        foreach (var offer in Offers.All)
        {
            if (game.IsShown(offer.PanelName))
            {
                game.Press(offer.OperationName);
            }
        }
    }
}
