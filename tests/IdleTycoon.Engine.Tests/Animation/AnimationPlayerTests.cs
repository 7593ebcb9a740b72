/*
 * Checks keyframe animation at two levels: a track sampled directly at given times, and clips
 * played by an AnimationPlayer on a node in a headless scene. Playing builds the scene, node and
 * host around one clip; each test then calls Play, moves game time on with Run or Frames, and
 * reads the node's properties. Between them the tests cover interpolation, ending, looping,
 * events, restarting and stopping.
 */
namespace IdleTycoon.Engine.Tests.Animation;

public sealed class AnimationPlayerTests
{
    /// <summary>
    /// Two keys share time 0.5 to make a jump. At exactly 0.5 the first one counts (-40); after it
    /// the track runs from -60 to -100, so 0.75 gives -80.
    /// </summary>
    private static readonly AnimationTrack Rise = new(AnimatedProperty.OffsetY, [new(0, 0), new(0.5f, -40), new(0.5f, -60), new(1, -100)]);

    [Theory]
    [InlineData(-1, 0)] // before the first key
    [InlineData(0, 0)]
    [InlineData(0.25f, -20)] // halfway between two keys
    [InlineData(0.5f, -40)] // on a key that a jump follows
    [InlineData(0.75f, -80)]
    [InlineData(1, -100)]
    [InlineData(1.01f, -100)] // past the last key
    public void A_track_interpolates_between_its_keys_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, Rise.Sample(time), 3);

    [Fact]
    public void A_clip_plays_on_game_time_ends_on_its_last_values_and_stops()
    {
        var (host, node, player) = Playing(new AnimationClip("rise", 1, [Rise, new(AnimatedProperty.Alpha, [new(0, 1), new(1, 0)])]));

        player.Play("rise");
        // No frame has run yet: Play itself must put the values of time 0 on the node.
        Assert.Equal((0, 1), (node.Offset.Y, node.Alpha));
        host.Run(0.25);
        Assert.Equal(-20, node.Offset.Y, 3);
        Assert.Equal(0.75f, node.Alpha, 3);

        // This goes to 1.25 s, past the clip's one second, so the node must hold the last keys'
        // values rather than overshoot.
        host.Run(1);
        Assert.Equal((-100, 0), (node.Offset.Y, node.Alpha));
        Assert.False(player.IsPlaying);
        Assert.Null(player.CurrentClip);
    }

    [Fact]
    public void A_looping_clip_wraps_and_fires_each_event_once_a_turn()
    {
        var fired = new List<double>();
        // The event's lambda captures this variable before the host exists; it is assigned below
        // and only read when an event fires during a frame.
        var host = default(HeadlessHost)!;
        var clip = new AnimationClip("pulse", 1, [new(AnimatedProperty.Scale, [new(0, 1), new(1, 2)])])
        {
            Loop = true,
            Events = [new(0.5f, _ => fired.Add(Math.Round(host.Scene.Time, 2)))],
        };
        (host, var node, var player) = Playing(clip);
        host.FrameTime = 0.25f;

        player.Play("pulse");
        // Nine frames of 0.25 s make 2.25 s: two full turns and a quarter. The event at 0.5
        // therefore fires at 0.5 and 1.5, and the scale ends at 1.25.
        host.Frames(9);

        Assert.True(player.IsPlaying);
        Assert.Equal([0.5, 1.5], fired);
        Assert.Equal(1.25f, node.Scale.X, 3);
        Assert.Equal(node.Scale.X, node.Scale.Y);
    }

    [Fact]
    public void Play_starts_again_from_the_beginning_and_stop_leaves_the_node_as_it_is()
    {
        var (host, node, player) = Playing(new AnimationClip("slide", 2, [new(AnimatedProperty.PositionX, [new(0, 0), new(2, 200)])]));

        player.Play("slide");
        host.Run(1);
        // The clip is halfway, at 100, when it is played again, and must be back at 0 without
        // waiting for a frame.
        player.Play("slide");
        Assert.Equal(0, node.Position.X);

        host.Run(1);
        player.Stop();
        host.Run(1);
        // One second after the restart is half of the two-second slide; the second that runs after
        // Stop must add nothing.
        Assert.Equal(100, node.Position.X, 3);
        Assert.False(player.IsPlaying);

        var error = Assert.Throws<KeyNotFoundException>(() => player.Play("spin"));
        Assert.Contains("'Flyer'", error.Message, StringComparison.Ordinal);
        Assert.Contains("'spin'", error.Message, StringComparison.Ordinal);
    }

    private static (HeadlessHost Host, Node Node, AnimationPlayer Player) Playing(AnimationClip clip)
    {
        var scene = new Engine.Scene(540, 960);
        var player = new AnimationPlayer(clip);
        var node = new Node("Flyer") { Behaviours = { player } };
        scene.Root.Children.Add(node);
        return (new HeadlessHost(scene), node, player);
    }
}
