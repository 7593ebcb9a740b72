using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Keys;

/// <summary>
/// What Tab walks with no panel open: every control a tap could press on the current screen (in a
/// wide window, its column and the tab at its foot), or the settings column while it is out.
/// </summary>
internal sealed class ScreenStops(Node[] columns, Node tabBar, Node settings, Func<bool> settingsOut, Picker[] pickers)
{
    /// <summary>Whether the settings column is out over Home, so Tab stays in it.</summary>
    public bool InSettings(int screen) => screen == 0 && settingsOut();

    /// <summary>The controls of the screen's walk, in reading order; a picker counts once, at its chosen button.</summary>
    public Button[] Walk(Engine.Scene scene, int screen)
    {
        IEnumerable<Button> controls;
        if (InSettings(screen))
        {
            controls = FocusScope.Reachable(scene, settings);
        }
        else
        {
            var column = columns[screen].ScreenBounds;
            var tabs = FocusScope.Reachable(scene, tabBar).Where(tab => column.Contains(tab.ScreenBounds.Center));
            controls = FocusScope.Reachable(scene, columns[screen]).Concat(tabs);
        }

        var walk = new List<Button>();
        foreach (var control in ReadingOrder.Sort(controls))
        {
            if (PickerOf(control) is not { } picker)
            {
                walk.Add(control);
            }
            else if (!walk.Any(picker.Holds))
            {
                var chosen = picker.Chosen;
                walk.Add(chosen is not null && FocusScope.Reaches(scene, chosen) ? chosen : control);
            }
        }

        return [.. walk];
    }

    /// <summary>The picker a control belongs to, if any.</summary>
    public Picker? PickerOf(Node control) => Array.Find(pickers, picker => picker.Holds(control));

    /// <summary>Whether the node belongs to what the screen's walk covers.</summary>
    public bool Covers(Node node, int screen) =>
        InSettings(screen) ? node.IsWithin(settings) : node.IsWithin(columns[screen]) || node.IsWithin(tabBar);
}
