/*
 * Checks the life cycle and input of behaviours by running a headless scene and reading what small
 * recording behaviours noted. Living puts a Life on a node in a new scene, and Life writes one
 * word to its log for each callback, so a test compares the order and number of calls. KeyWatcher
 * counts Escape presses and can consume them, which shows how two behaviours on one node share the
 * keyboard.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Behaviours;

public sealed class BehaviourTests
{
    [Fact]
    public void A_behaviour_wakes_on_entering_the_scene_starts_before_its_first_frame_and_updates_only_while_visible()
    {
        var (host, node, life) = Living();
        // Adding the node to the scene is enough to wake the behaviour; no frame has run yet.
        Assert.Equal(["awake"], life.Log);

        host.Frames(2);
        Assert.Equal(["awake", "start", "update", "update"], life.Log);

        node.Hide();
        host.Frames(3);
        node.Show();
        // Showing a node that is already shown must not add a second "shown" to the log.
        node.Show();
        host.Frame();
        Assert.Equal(["awake", "start", "update", "update", "hidden", "shown", "update"], life.Log);

        host.Scene.Root.Children.Remove(node);
        host.Frames(2);
        // The seven entries are those checked above: after removal, further frames must leave the
        // log untouched.
        Assert.Equal(7, life.Log.Count);
    }

    [Theory]
    [InlineData(true, 0)] // a phone sends the game to the background: time stops
    [InlineData(false, 3)] // a desktop window loses focus: the game keeps running
    public void A_pause_is_heard_once_and_stops_updates_only_when_it_suspends(bool suspend, int updatesWhilePaused)
    {
        var (host, _, life) = Living();
        host.Frame();
        // Drops the entries for waking, starting and the first update, so the log below opens with
        // the pause.
        life.Log.Clear();

        host.Scene.SetPaused(true, suspend);
        host.Scene.SetPaused(true, suspend);
        host.Frames(3);
        host.Scene.SetPaused(false);
        host.Scene.SetPaused(false);

        Assert.Equal(["pause"], life.Log.Take(1));
        Assert.Equal(updatesWhilePaused, life.Log.Count(entry => entry == "update"));
        Assert.Equal("resume", life.Log[^1]);
        // One frame ran before the pause, so its time is taken off. What remains is 0 when the
        // pause suspends, or three frames' worth when the game keeps running.
        Assert.Equal(suspend ? 0 : 3 * host.FrameTime, host.Scene.Time - host.FrameTime, 5);
    }

    [Fact]
    public void A_press_on_a_node_reaches_the_behaviours_that_take_the_pointer()
    {
        var (host, node, life) = Living();
        node.Size = new Vector2(100, 100);

        host.Tap(new Vector2(50, 50));
        // This tap lies outside the node's 100 by 100 area, so only the first one may leave a
        // "down" and an "up".
        host.Tap(new Vector2(150, 50));

        Assert.Equal(["down", "up"], life.Log.Where(entry => entry is "down" or "up"));
    }

    [Fact]
    public void A_behaviour_belongs_to_one_node()
    {
        var life = new Life();
        _ = new Node("First") { Behaviours = { life } };

        // The initializer adds the behaviour to the second node while the first still holds it;
        // the error has to name the holder.
        var error = Assert.Throws<InvalidOperationException>(() => new Node("Second") { Behaviours = { life } });

        Assert.Contains("'First'", error.Message, StringComparison.Ordinal);
        // A behaviour that was never put on a node has none to return, and asking for it throws.
        Assert.Throws<InvalidOperationException>(() => new Life().Node);
    }

    [Fact]
    public void A_key_press_is_seen_once_and_a_consumed_one_not_by_those_after()
    {
        var scene = new Engine.Scene(540, 960);
        var (first, second) = (new KeyWatcher(consume: true), new KeyWatcher(consume: false));
        // Order matters here: the consuming watcher is added first, so it updates first and the
        // second finds the press already taken.
        scene.Root.Children.Add(new Node("Keys") { Behaviours = { first, second } });
        var host = new HeadlessHost(scene);

        host.KeyDown(Key.Escape);
        // The key stays down for three frames but may count only in the first. With the separate
        // press after the release, that makes the expected two.
        host.Frames(3);
        host.KeyUp(Key.Escape);
        host.Frame();
        host.PressKey(Key.Escape);

        Assert.Equal(2, first.Seen);
        Assert.Equal(0, second.Seen);
    }

    /// <summary>
    /// The node enters the scene before the host is made, and no frame is run, so callers start
    /// with only "awake" in the log.
    /// </summary>
    private static (HeadlessHost Host, Node Node, Life Life) Living()
    {
        var scene = new Engine.Scene(540, 960);
        var life = new Life();
        var node = new Node("Living") { Behaviours = { life } };
        scene.Root.Children.Add(node);
        return (new HeadlessHost(scene), node, life);
    }

    private sealed class Life : Behaviour
    {
        public List<string> Log { get; } = [];

        /// <summary>
        /// Opts in to pointer calls; the press test relies on it to get "down" and "up".
        /// </summary>
        protected internal override bool HandlesPointer => true;

        protected internal override void Awake() => Log.Add("awake");

        protected internal override void Start() => Log.Add("start");

        protected internal override void Update(float deltaTime) => Log.Add("update");

        protected internal override void OnPause(bool paused) => Log.Add(paused ? "pause" : "resume");

        protected internal override void OnShownChanged(bool shown) => Log.Add(shown ? "shown" : "hidden");

        protected internal override void OnPointerDown() => Log.Add("down");

        protected internal override void OnPointerUp() => Log.Add("up");
    }

    private sealed class KeyWatcher(bool consume) : Behaviour
    {
        public int Seen { get; private set; }

        protected internal override void Update(float deltaTime)
        {
            // True only for the frame in which the key goes down, and no longer true for later
            // behaviours once it is consumed.
            if (Scene.Input.WentDown(Key.Escape))
            {
                Seen++;
                if (consume)
                {
                    Scene.Input.Consume(Key.Escape);
                }
            }
        }
    }
}
