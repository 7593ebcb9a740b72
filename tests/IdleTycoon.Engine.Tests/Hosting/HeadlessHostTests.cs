/*
 * Drives a scene through the headless host without a window: taps on nodes by name, web addresses
 * and the request to quit. The effects are read back from the scene's own callbacks and from the
 * host's properties, so each test wires the scene first and then acts through the host.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Hosting;

/// <summary>What the headless host offers the game and its tests beyond the frame loop.</summary>
public sealed class HeadlessHostTests
{
    [Fact]
    public void TapNode_presses_the_centre_of_a_shown_node_and_refuses_a_hidden_or_missing_one()
    {
        var scene = new Engine.Scene(540, 960);
        var taps = 0;
        // Away from the origin, so a tap anywhere but the node's centre misses it.
        scene.Root.Children.Add(new Button("Buy", "Buy") { Position = new Vector2(200, 300), Size = new Vector2(20, 20) });
        // This button covers the whole screen and runs the same operation as the other, so a tap
        // that reached it while hidden would raise the count. The last assertion relies on that.
        scene.Root.Children.Add(new Button("Hidden", "Buy") { Position = new Vector2(0, 0), Size = new Vector2(540, 960) });
        scene.Operations = new Dictionary<string, Action> { ["Buy"] = () => taps++ };
        scene.Find("Hidden")!.Hide();
        var host = new HeadlessHost(scene);

        host.TapNode("Buy");
        Assert.Equal(1, taps);

        var hidden = Assert.Throws<InvalidOperationException>(() => host.TapNode("Hidden"));
        Assert.Contains("'Hidden' is not visible", hidden.Message, StringComparison.Ordinal);
        var missing = Assert.Throws<KeyNotFoundException>(() => host.TapNode("Sell"));
        Assert.Contains("'Sell'", missing.Message, StringComparison.Ordinal);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void The_host_plays_a_desktop_with_a_back_key_and_an_address_opener_or_a_machine_without_one()
    {
        var scene = new Engine.Scene(540, 960);
        var notOpened = new List<Uri>();
        scene.UrlNotOpened = notOpened.Add;
        var host = new HeadlessHost(scene);
        var address = new Uri("https://example.com/");

        host.OpenUrl(address);
        Assert.True(host.HasBackKey);
        Assert.Equal([address], host.OpenedUrls);
        Assert.Empty(notOpened);

        // With the opener off, the address goes to the scene's callback instead. Each list ends
        // with one entry, which shows that an address takes one way or the other, not both.
        host.OpensUrls = false;
        host.OpenUrl(address);
        Assert.Equal([address], host.OpenedUrls);
        Assert.Equal([address], notOpened);

        Assert.False(host.QuitRequested);
        host.Quit();
        Assert.True(host.QuitRequested);
    }
}
