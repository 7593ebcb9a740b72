using IdleTycoon.App.Scene;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

public sealed class SceneNamesTests
{
    [Fact]
    public void Every_object_of_the_authored_scene_has_its_own_name()
    {
        var app = new AppHarness();
        var names = new List<string>();
        Collect(app.Scene.Root, names);

        // The floating texts are copies of one template and share its name.
        var repeated = names.Where(name => name != "clickTextPrefab").GroupBy(name => name).Where(group => group.Count() > 1).Select(group => group.Key);

        Assert.Empty(repeated);
    }

    [Fact]
    public void Every_button_the_player_sees_grows_while_pressed()
    {
        var app = new AppHarness();
        var names = new List<string>();
        Collect(app.Scene.Root, names);

        // The veil's skip covers the whole window: it is not a control that looks pressable.
        var flat = names.Select(name => app.Scene.Find(name)).OfType<Button>()
            .Where(button => button.Name != "StartAlpnaSkip" && button.GetBehaviour<Buttons>() is null)
            .Select(button => button.Name);

        Assert.Empty(flat);
    }

    private static void Collect(Node node, List<string> names)
    {
        foreach (var child in node.Children)
        {
            names.Add(child.Name);
            Collect(child, names);
        }
    }
}
