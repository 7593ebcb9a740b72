using System.Numerics;

namespace IdleTycoon.Engine.Tests.Scene;

/// <summary>A list of ten 100-unit rows, each a button, in a view 300 high at (0, 100).</summary>
public sealed class ScrollViewTests
{
    private readonly List<int> _bought = [];
    private readonly HeadlessHost _host;
    private readonly ScrollView _list;

    public ScrollViewTests()
    {
        var scene = new Engine.Scene(540, 960);
        _list = new ScrollView("List") { Position = new Vector2(0, 100), Size = new Vector2(540, 300), ContentHeight = 1000 };
        var operations = new Dictionary<string, Action>();
        for (var row = 0; row < 10; row++)
        {
            var bought = row;
            _list.Content.Children.Add(new Button($"Buy{row}", $"Buy{row}") { Position = new Vector2(0, row * 100), Size = new Vector2(540, 100) });
            operations[$"Buy{row}"] = () => _bought.Add(bought);
        }

        scene.Root.Children.Add(_list);
        scene.Root.Children.Add(new Button("Below", "Below") { Position = new Vector2(0, 400), Size = new Vector2(540, 100) });
        operations["Below"] = () => _bought.Add(-1);
        scene.Operations = operations;
        _host = new HeadlessHost(scene);
    }

    [Theory]
    [InlineData(-1, 60)] // a step of the wheel down
    [InlineData(-5, 300)]
    [InlineData(-20, 700)] // no further than the last row reaches
    [InlineData(1, 0)] // not above the first row
    public void The_wheel_over_the_list_scrolls_it_within_its_rows(float wheel, float scrolled)
    {
        _host.Wheel(new Vector2(270, 200), wheel);

        Assert.Equal(scrolled, _list.ScrollY);
    }

    [Fact]
    public void The_wheel_elsewhere_leaves_the_list_alone()
    {
        _host.Wheel(new Vector2(270, 450), -3);

        Assert.Equal(0, _list.ScrollY);
    }

    [Theory]
    [InlineData(12, 0, new[] { 1 })] // a tap that wobbles no further than the threshold still buys
    [InlineData(13, 13, new int[0])] // just past it: a drag, which buys nothing
    [InlineData(80, 80, new int[0])]
    public void A_press_that_travels_becomes_a_drag_that_scrolls_and_buys_nothing(float travel, float scrolled, int[] bought)
    {
        _host.PointerDown(new Vector2(270, 250));
        _host.PointerMove(new Vector2(270, 250 - travel));
        _host.PointerUp(new Vector2(270, 250 - travel));

        Assert.Equal(scrolled, _list.ScrollY);
        Assert.Equal(bought, _bought);
    }

    [Fact]
    public void A_row_scrolled_out_of_the_view_cannot_be_tapped_through_what_lies_below()
    {
        // Row 3 sits at 400..500 on screen, under the view's foot, where the button below is.
        _host.Tap(new Vector2(270, 450));
        Assert.Equal([-1], _bought);
        Assert.False(_host.Scene.Press(_host.Scene.Find<Button>("Buy3")));

        _list.ScrollTo(100);
        _host.Tap(new Vector2(270, 350));
        Assert.Equal([-1, 3], _bought);
    }

    [Fact]
    public void Room_at_the_foot_lets_the_last_row_scroll_clear_and_taking_it_away_keeps_the_scroll_in_bounds()
    {
        _list.FootRoom = 120;
        _list.ScrollTo(10_000);
        Assert.Equal(820, _list.ScrollY);

        _list.FootRoom = -5;
        Assert.Equal(0, _list.FootRoom);
        Assert.Equal(700, _list.ScrollY);
    }
}
