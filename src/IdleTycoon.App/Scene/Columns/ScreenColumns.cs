using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Columns;

/// <summary>
/// Lays the three screens out for the window's shape. The game keeps one current screen, which
/// lands on its marker (the nodes named for the screens); in a portrait window only the current
/// screen's column shows, as on a phone. A window wide enough shows Home and the lists side by
/// side, each a whole screen: three columns, or Home and the list last opened where only two fit.
/// There each tab heads its own column's foot, the current column's tab is marked, and a press in
/// a column makes it current, as its tab would.
/// </summary>
internal sealed class ScreenColumns : Behaviour
{
    /// <summary>Room between the columns and at the window's edges, in a landscape window.</summary>
    public const float Gap = 16;

    /// <summary>A column never grows wider than this, so a very wide window keeps readable rows.</summary>
    public const float WidestColumn = 640;

    private readonly Node _desk;
    private readonly Stack _screens;
    private readonly Node[] _columns;
    private readonly Node[] _marks;
    private readonly Button[] _tabs;
    private readonly string[] _operations;
    private int _lastList = 1;
    private bool _started;
    private Vector2 _laidOutFor;
    private TextMeasure? _laidOutWith;

    public ScreenColumns(Node desk, Stack screens, Node[] columns, Node[] marks, Button[] tabs, string[] operations)
    {
        (_desk, _screens, _columns, _marks, _tabs, _operations) = (desk, screens, columns, marks, tabs, operations);
    }

    /// <summary>The narrowest canvas that shows two whole columns.</summary>
    public static float TwoColumns => (2 * Theme.Screen.X) + (3 * Gap);

    /// <summary>The narrowest canvas that shows all three columns.</summary>
    public static float ThreeColumns => (3 * Theme.Screen.X) + (4 * Gap);

    /// <summary>How many columns a canvas of that width shows.</summary>
    public static int ColumnsFor(float width) => width >= ThreeColumns ? 3 : width >= TwoColumns ? 2 : 1;

    /// <summary>How many columns show now.</summary>
    public int Count { get; private set; } = 1;

    private int Current => Array.FindIndex(_marks, mark => mark.IsShown) is var index and >= 0 ? index : 0;

    protected override void Start()
    {
        _started = true;
        Scene.Resized += _ => Apply();
        Scene.LayoutInvalidated += LayOutAgain;

        // Through the scene, so texts written before the start ask for no second layout.
        Scene.InvalidateLayout();
    }

    protected override void Update(float deltaTime)
    {
        if (Count == 1)
        {
            return;
        }

        var changes = Scene.Input.PointerChanges;
        for (var i = 0; i < changes.Count; i++)
        {
            if (changes[i].Down && ColumnUnder(changes[i].Position) is { } column && column != Current)
            {
                Scene.Operations?[_operations[column]]();
            }
        }
    }

    /// <summary>Follows a change of the current screen, once the scene has started.</summary>
    public void Refresh()
    {
        if (_started)
        {
            Apply();
        }
    }

    // New texts or a new measure: everything is laid out again at the same size.
    private void LayOutAgain()
    {
        _laidOutFor = default;
        Apply();
    }

    /// <summary>Shows the columns for the canvas and the current screen, and places them and the tabs.</summary>
    public void Apply()
    {
        var size = Scene.Size;
        var measure = Scene.TextMeasure;
        Count = ColumnsFor(size.X);
        var current = Current;
        if (current > 0)
        {
            _lastList = current;
        }

        // A new canvas or a new measure of the texts lays out everything; a new current screen only
        // moves the columns.
        var resized = size != _laidOutFor || measure != _laidOutWith;
        if (resized)
        {
            // A column is laid out before it shows, so what it does on showing finds its parts in place.
            var width = Count == 1 ? size.X : MathF.Min(WidestColumn, (size.X - ((Count + 1) * Gap)) / Count);
            foreach (var column in _columns)
            {
                column.Size = new Vector2(width, size.Y);
                LayoutPass.Arrange(column, measure);
            }
        }

        var moved = false;
        for (var i = 0; i < _columns.Length; i++)
        {
            var shown = Count switch
            {
                3 => true,
                2 => i == 0 || i == _lastList,
                _ => i == current,
            };
            moved |= shown != _columns[i].IsShown;
            _columns[i].SetShown(shown);
        }

        // In one column the screen covers the desk.
        _desk.SetShown(Count > 1);
        _screens.Spacing = Count == 1 ? 0 : Gap;
        if (resized)
        {
            LayoutPass.Arrange(Scene.Root, measure);
            (_laidOutFor, _laidOutWith) = (size, measure);
        }
        else if (moved)
        {
            LayoutPass.Arrange(_screens, measure);
        }

        PlaceTabs(size, current, measure);
    }

    // Each column's own tab at its foot; in one column the three share the bar, and in two the
    // lists' tabs share the list column's.
    private void PlaceTabs(Vector2 size, int current, TextMeasure? measure)
    {
        var top = size.Y - TabBar.Height;
        for (var i = 0; i < _tabs.Length; i++)
        {
            var (left, width) = Count switch
            {
                1 => (i * size.X / 3, size.X / 3),
                2 when i == 0 => (_columns[0].Position.X, _columns[0].Size.X),
                2 => (_columns[_lastList].Position.X + ((i - 1) * _columns[_lastList].Size.X / 2), _columns[_lastList].Size.X / 2),
                _ => (_columns[i].Position.X, _columns[i].Size.X),
            };
            _tabs[i].PlaceBox(new Vector2(left, top), new Vector2(width, TabBar.Height));
            LayoutPass.Arrange(_tabs[i], measure);

            // The plate under a column's own tab, shown where it marks the current column.
            var plate = _columns[i].FindDescendant(_marks[i].Name + "TabPlate")!;
            var centre = left + (width / 2) - _columns[i].Position.X;
            plate.Position = new Vector2(centre - (plate.Size.X / 2), 6);
            plate.SetShown(Count == 1 || i == current);
        }
    }

    private int? ColumnUnder(Vector2 point)
    {
        // Over a panel or the tab bar the press is theirs; anywhere else it falls on a column.
        var hit = Scene.HitTest(point);
        for (var i = 0; i < _columns.Length; i++)
        {
            var column = _columns[i];
            if (column.IsVisible && (Within(hit, column) || (hit is null && column.ContainsScreenPoint(point))))
            {
                return i;
            }
        }

        return null;
    }

    private static bool Within(Node? node, Node ancestor)
    {
        for (; node is not null; node = node.Parent)
        {
            if (ReferenceEquals(node, ancestor))
            {
                return true;
            }
        }

        return false;
    }
}
