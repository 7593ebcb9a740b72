using System.Globalization;
using IdleTycoon.Engine;
using IdleTycoon.StoreKillChild;

// Saves the store in a tight loop until it is killed, printing "saved N" after each save that
// returned; the parent kills it at a random moment and checks what a fresh load finds.
var store = JsonFilePreferences.Open(args[0], Console.Error.WriteLine);
var n = long.Parse(store.GetString(KillRecord.CounterKey) ?? "0", CultureInfo.InvariantCulture);
Console.WriteLine($"loaded {n}");
while (true)
{
    n++;
    store.SetString(KillRecord.CounterKey, n.ToString(CultureInfo.InvariantCulture));
    store.SetString(KillRecord.RecordKey, KillRecord.Make(n));
    var result = store.Save();
    Console.WriteLine(result.Succeeded ? $"saved {n}" : $"failed {result.Error}");
}
