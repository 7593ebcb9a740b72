using IdleTycoon.Balance.Players;

namespace IdleTycoon.Balance.Play;

// Keeps the record of one play: tiers reached, chart samples and the waits that count as soft locks.
internal sealed class PlayRecorder(Player player, PlayOptions options)
{
    private int _tier;
    private int _lastPurchase;
    private string? _waitingFor;
    private int _lastSample = int.MinValue;

    public PlayResult Result { get; } = new(player);

    public void Begin(Game.Game game)
    {
        _tier = game.SaveBissines;
        Result.Reached(_tier, 0);
        Sample(0, game);
    }

    /// <summary>Before the player looks: the balance it sees, once a sampling period.</summary>
    public void Looking(int second, Game.Game game)
    {
        if (second - _lastSample >= options.SampleSeconds)
        {
            Sample(second, game);
        }
    }

    /// <summary>After the player looked and bought <paramref name="bought"/>.</summary>
    public void Looked(int second, Game.Game game, IReadOnlyList<Choice> bought)
    {
        Result.Seconds = second;
        Result.BuyPresses += bought.Count;
        if (bought.Count > 0)
        {
            if (second - _lastPurchase > options.SoftLockSeconds)
            {
                Result.SoftLocks.Add(new SoftLock(_tier, _waitingFor ?? bought[0].Label, _lastPurchase, second - _lastPurchase, Over: true));
            }

            _lastPurchase = second;
            _waitingFor = null;

            // One look may buy several businesses, each the next in turn.
            for (; _tier < game.SaveBissines; _tier++)
            {
                Result.Reached(_tier + 1, second);
            }

            return;
        }

        _waitingFor ??= Policies.Pick(player, game)?.Label ?? "nothing left";
    }

    public PlayResult End(Game.Game game)
    {
        if (Result.Seconds - _lastPurchase > options.SoftLockSeconds)
        {
            Result.SoftLocks.Add(new SoftLock(game.SaveBissines, _waitingFor ?? "nothing left", _lastPurchase, Result.Seconds - _lastPurchase, Over: false));
        }

        // The last sample is the state the play ended in, after its last look.
        if (_lastSample == Result.Seconds)
        {
            Result.Samples.RemoveAt(Result.Samples.Count - 1);
        }

        Sample(Result.Seconds, game);
        return Result;
    }

    private void Sample(int second, Game.Game game)
    {
        Result.Samples.Add(new Sample(second, game.Money, (game.moneyinscrease * player.TapsPerSecond) + game.timeinscrease));
        _lastSample = second;
    }
}
