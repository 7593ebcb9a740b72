/*
 * Builds the English scene on in-memory preferences and writes the nodes found in the game's
 * public fields to a text file for a person to read; it asserts nothing, and the target folder
 * must already exist.
 */
using IdleTycoon.Engine;
namespace IdleTycoon.App.Tests;
public sealed class DumpTmp
{
    [Fact]
    public void Dump()
    {
        var (scene, g) = IdleTycoon.App.Scene.GameScene.Build(IdleTycoon.App.Services.AppServices.Create(new IdleTycoon.App.Localization.AppLocalization("English"), new MemoryPreferences()), IdleTycoon.App.Localization.TextTable.Load("English"));
        var lines = new List<string>();
        foreach (var f in typeof(Game.Game).GetFields())
        {
            var v = f.GetValue(g);
            // Fields that are null or hold other types match no case and are skipped.
            switch (v)
            {
                case Node n: lines.Add($"{f.Name} {n.Name} {n.GetType().Name} {n.IsShown} '{(n as Label)?.Text}'"); break;
                // Array covariance lets arrays of Node subclasses match here too.
                case Node[] arr: foreach (var n in arr) if (n != null) lines.Add($"{f.Name}[] {n.Name} {n.GetType().Name} {n.IsShown}"); break;
                case Node[][] arr2: foreach (var a in arr2) if (a != null) foreach (var n in a) if (n != null) lines.Add($"{f.Name}[][] {n.Name} {n.IsShown}"); break;
            }
        }
        File.WriteAllLines("/tmp/dump/nodes.txt", lines);
    }
}
