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
            "Setting", "Setting1", "Setting2", "SettingA", "SettingB",
            "ResetMenuPanel", "ExitPanel", "MusicObject", "SoundIсonOff", "MusicIсonOff", "LanguageChangePanel",
            "VkLogo1", "TwitterLogo1", "AppBonusObject", "NoNetworkAds", "NetworkPanelNotification", "BonusNetwork1",
            "BonusNetwork2", "RatingPanelNotification",
        ])
        {
            items.Add(new Node(name).Hidden());
        }

        items.Add(new Panel("EnglishButton"));
        items.Add(new Panel("RussianButton"));
        items.Add(new Node("RotateIconSettings") { Behaviours = { new AnimationPlayer(Still("RotateIconSettings")) } });
        items.Add(new Node("MovePanelSettings")
        {
            Behaviours = { new AnimationPlayer(Still("MovePanelSettingLeft"), Still("MovePanelSettingRight")) },
        });

        for (var business = 1; business <= 20; business++)
        {
            for (var offer = 1; offer <= 5; offer++)
            {
                items.Add(new Node(FormattableString.Invariant($"ApsGet{business}_{offer}")).Hidden());
            }
        }

        return holder;
    }

    private static AnimationClip Still(string name) => new(name, 0.01f, []);
}
