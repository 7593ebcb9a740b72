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
        foreach (var name in (string[])["ClickStatsText", "BissinesStatsText", "InvestStatsText", "UpdateBissinessStatsText", "StatsTime"])
        {
            items.Add(new Label(name));
        }

        foreach (var name in (string[])
        [
            "BackGround_ZantuCompany", "BackGround_ZantuAutors", "ShowCanvas", "CloseShowSprite", "StartAlpnaPanel",
            "AlphaHelpPanel", "BissinesHelpPanel", "Setting", "Setting1", "Setting2", "SettingA", "SettingB",
            "ResetMenuPanel", "ExitPanel", "MusicObject", "SoundIсonOff", "MusicIсonOff", "LanguageChangePanel",
            "VkLogo1", "TwitterLogo1", "NetworkPanelNotification", "BonusNetwork1",
            "BonusNetwork2", "RatingPanelNotification", "StatsMenuObject",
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

        return holder;
    }

    private static AnimationClip Still(string name) => new(name, 0.01f, []);
}
