using System.Collections;
using IdleTycoon.Engine;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    internal IRandom RandomSource => _services.Random;

    // Pays the passive income once a second of game time, for as long as the scene runs.
    private IEnumerator TimeIscreaseMoney()
    {
        while (true)
        {
            yield return Wait.For(1);
            Money = Saturating.Add(Money, timeinscrease);
        }
    }
}
