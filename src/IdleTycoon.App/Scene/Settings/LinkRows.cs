using System.Numerics;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// The settings column's page rows show only for pages the build sets: a row whose page is not set
/// is held in a hidden node, whatever the language switch does with it, and with neither page set
/// the rows below move up into the empty place.
/// </summary>
internal static class LinkRows
{
    private const string VkRow = "VkLogo1";
    private const string TwitterRow = "TwitterLogo1";
    private const string MoreRow = "SettingMoreButton";

    public static void HideUnset(Engine.Scene scene, GameSettings settings)
    {
        var vk = scene.Find(VkRow)!;
        var column = vk.Parent!;
        var rowHeight = scene.Find(MoreRow)!.Position.Y - vk.Position.Y;
        if (settings.VkPage is null)
        {
            Hold(column, vk);
        }

        if (settings.TwitterPage is null)
        {
            Hold(column, scene.Find(TwitterRow)!);
        }

        if (settings.VkPage is null && settings.TwitterPage is null)
        {
            var more = scene.Find(MoreRow)!;
            more.Position -= new Vector2(0, rowHeight);
            column.Size -= new Vector2(0, rowHeight);
        }
    }

    private static void Hold(Node column, Node row)
    {
        column.Children.Remove(row);
        column.Children.Add(new Node(row.Name + "Unset") { Children = { row } }.Hidden());
    }
}
