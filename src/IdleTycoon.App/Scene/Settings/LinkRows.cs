using System.Numerics;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// The settings column's page rows show only for pages the build sets: a row whose page is not set
/// is held in a hidden node, whatever the language switch does with it, and with neither page set
/// the row's slot goes and the column closes up over it.
/// </summary>
internal static class LinkRows
{
    private const string VkRow = "VkLogo1";
    private const string TwitterRow = "TwitterLogo1";
    private const string Column = "MovePanelSettings";

    public static void HideUnset(Engine.Scene scene, GameSettings settings)
    {
        var vk = scene.Find(VkRow)!;
        var slot = vk.Parent!;
        if (settings.VkPage is null)
        {
            Hold(slot, vk);
        }

        if (settings.TwitterPage is null)
        {
            Hold(slot, scene.Find(TwitterRow)!);
        }

        if (settings.VkPage is null && settings.TwitterPage is null)
        {
            // The rows stack themselves: a hidden slot takes no room, and the card loses a row's height.
            slot.Hide();
            scene.Find(Column)!.Size -= new Vector2(0, slot.Size.Y);
        }
    }

    private static void Hold(Node slot, Node row)
    {
        slot.Children.Remove(row);
        slot.Children.Add(new Node(row.Name + "Unset") { Children = { row } }.Filling().Hidden());
    }
}
