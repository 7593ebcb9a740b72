using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Core;

// The heap is measured for the whole process, so no other test may allocate meanwhile.
[Collection(nameof(LongPlayTests))]
public sealed class LongPlayTests
{
    [Fact]
    public void Days_of_play_pay_every_second_and_keep_memory_flat()
    {
        var play = new GameHarness().Started();
        play.Host.FrameTime = 0.25f;
        play.Game.timeinscrease = 3;

        PlayADay(play);
        var firstDay = Settled();
        var money = play.Game.Money;
        PlayADay(play);
        PlayADay(play);
        var thirdDay = Settled();

        Assert.Equal(money + (2 * ((3L * 24 * 3600) + (25L * 24 * 60))), play.Game.Money, tolerance: 3 * 4);

        PlayADay(play);
        PlayADay(play);
        var fifthDay = Settled();

        // A leak grows in every stretch of two days; a one-off allocation elsewhere in the process (the runtime's own
        // caches, a late finaliser) lands in one of them only, so the smaller growth is the one that tells.
        var growth = Math.Min(thirdDay - firstDay, fifthDay - thirdDay);
        Assert.True(
            growth < 2 * 64 * 1024,
            $"Memory grew by {thirdDay - firstDay} bytes over days two and three and by {fifthDay - thirdDay} bytes over days four and five.");
    }

    // A tap a minute, the rest idle.
    private static void PlayADay(GameHarness play)
    {
        for (var minute = 0; minute < 24 * 60; minute++)
        {
            play.Call("Click");
            play.Host.Run(60);
        }

        play.Host.Audio.Clear();
    }

    private static long Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}

[CollectionDefinition(nameof(LongPlayTests), DisableParallelization = true)]
public sealed class LongPlayCollection;
