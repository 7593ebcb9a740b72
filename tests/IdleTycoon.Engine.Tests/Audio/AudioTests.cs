/*
 * Checks when sound reaches the headless host's audio output, which records the current music, how
 * often music was started and the one-shots played. WithMusic puts a MusicSource on a node that is
 * shown or hidden from the outset; the tests then run a frame and toggle the node. The last test
 * needs no scene and looks at how a SoundClip renders its samples on demand.
 */
namespace IdleTycoon.Engine.Tests.Audio;

public sealed class AudioTests
{
    /// <summary>
    /// 44,100 samples at 22,050 a second last 2 seconds.
    /// </summary>
    private static readonly SoundClip Theme = new("theme", new float[44_100], 22_050);

    [Fact]
    public void Music_plays_while_its_node_is_shown_and_starts_over_when_shown_again()
    {
        var (host, node) = WithMusic(shown: true);
        Assert.Null(host.Audio.Music);

        host.Frame();
        Assert.Equal(("theme", 1), (host.Audio.Music, host.Audio.MusicStarts));

        node.Hide();
        // No frame runs between these steps, so hiding and showing must act on the music at once.
        Assert.Null(host.Audio.Music);
        node.Show();
        Assert.Equal(("theme", 2), (host.Audio.Music, host.Audio.MusicStarts));
    }

    [Fact]
    public void Music_on_a_hidden_node_waits_until_it_is_shown_after_the_start()
    {
        var (host, node) = WithMusic(shown: false);
        // This frame gets the start over with while the node is hidden; afterwards Show alone has
        // to begin the music.
        host.Frame();
        Assert.Equal(0, host.Audio.MusicStarts);

        node.Show();

        Assert.Equal(("theme", 1), (host.Audio.Music, host.Audio.MusicStarts));
    }

    [Fact]
    public void A_one_shot_goes_to_the_scenes_output()
    {
        var (host, node) = WithMusic(shown: true);
        var source = new AudioSource();
        node.Behaviours.Add(source);

        source.PlayOneShot(new SoundClip("coin", [0.5f], 22_050));

        Assert.Equal(["coin"], host.Audio.OneShots);
    }

    [Fact]
    public void A_clip_is_rendered_once_when_first_needed()
    {
        var renders = 0;
        var clip = new SoundClip("click", () =>
        {
            renders++;
            return new float[11_025];
        }, 22_050);
        Assert.False(clip.IsRendered);

        // Asking for the duration already needs the sample count, 11,025 / 22,050 = 0.5 s; reading
        // Samples afterwards must reuse that render.
        Assert.Equal(0.5, clip.Duration);
        Assert.Equal(11_025, clip.Samples.Length);
        Assert.True(clip.IsRendered);
        Assert.Equal(1, renders);
        Assert.Equal(2.0, Theme.Duration);
    }

    private static (HeadlessHost Host, Node Node) WithMusic(bool shown)
    {
        var scene = new Engine.Scene(540, 960);
        var node = new Node("Music") { Behaviours = { new MusicSource(Theme) } };
        if (!shown)
        {
            node.Hide();
        }

        scene.Root.Children.Add(node);
        var host = new HeadlessHost(scene);
        return (host, node);
    }
}
