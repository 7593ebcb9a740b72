using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// Scene objects the game already drives but whose screens are not laid out yet: they sit, each
/// with its exact name, in one hidden holder so that every frame's refresh runs whole.
/// </summary>
internal static class LaterObjects
{
    public static Node Build()
    {
        var holder = new Node("Later").Hidden();
        var items = holder.Children;
        foreach (var name in (string[])
        [
            "AppBonusObject", "NoNetworkAds",
        ])
        {
            items.Add(new Node(name).Hidden());
        }

        for (var business = 1; business <= 20; business++)
        {
            for (var offer = 1; offer <= 5; offer++)
            {
                items.Add(new Node(FormattableString.Invariant($"ApsGet{business}_{offer}")).Hidden());
            }
        }

        return holder;
    }
}
