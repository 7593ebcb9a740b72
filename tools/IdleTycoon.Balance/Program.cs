using IdleTycoon.Balance.Play;
using IdleTycoon.Balance.Players;

var started = TimeProvider.System.GetTimestamp();
var results = Player.All(withOffers: args.Contains("--offers")).AsParallel().AsOrdered().Select(p => Playthrough.Play(p, new PlayOptions())).ToList();
foreach (var r in results)
{
    Console.WriteLine($"{r.Player.Name}: 20 at {r.ReachedAt(20)} s, stopped {r.Seconds}, locks {r.SoftLocks.Count}");
}

Console.WriteLine(TimeProvider.System.GetElapsedTime(started));
