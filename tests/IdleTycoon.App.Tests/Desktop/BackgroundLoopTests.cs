/*
 * Runs the game on a headless host and compares the live balance, the balance read back from disk
 * and the number of saves. Except for the mute test, each test starts from Earning, which sets a
 * known income and runs a frame; it then changes the window's state, runs frames and checks the
 * result. CountingStore sits between the game and the real file store to count the saves, while
 * StoredMoney opens the directory afresh, so a balance held only in memory cannot pass. Baselines
 * have to be read after Earning returns.
 */
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Desktop;

/// <summary>
/// The game in the window's own frame loop, on the headless host and the real file store: what
/// minimising, leaving for another window, closing and the end of the session do to the frames, the
/// income and the saves.
/// </summary>
public sealed class BackgroundLoopTests : IDisposable
{
    /// <summary>
    /// Large enough that one payment stands out, and the unit for the bounds on earned money.
    /// </summary>
    private const long IncomePerSecond = 1000;

    /// <summary>
    /// xUnit creates a new instance for each test case, so every case has its own directory and
    /// starts without a stored game.
    /// </summary>
    private readonly string _dataDir = Directory.CreateTempSubdirectory("idletycoon-loop-").FullName;

    public enum Leaving
    {
        FocusToAnotherWindow,
        Minimised,
    }

    public void Dispose()
    {
        // The failed-save test leaves a file at this path, which Directory.Delete would not
        // remove, so the file case is handled first.
        if (File.Exists(_dataDir))
        {
            File.Delete(_dataDir);
        }
        else if (Directory.Exists(_dataDir))
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    [Fact]
    public void Minimised_the_frames_come_ten_a_second_the_income_keeps_coming_and_shown_again_sixty()
    {
        var app = Earning(new CountingStore(Store()));
        app.Host.Minimise();
        var (clock, money) = (app.Host.Clock, app.Game.Money);

        app.Host.Frames(50);

        // The first minimised frame still ends on the shown rate's deadline; the other 49 wait a tenth each.
        Assert.True(app.Host.IsMinimised);
        Assert.InRange(app.Host.Clock - clock, 5.0, 5.1);
        // About five seconds pass, so four or five payments may have fallen due, depending on
        // where the frames began within a second: 4000 to 5000, both bounds included.
        Assert.InRange(app.Game.Money - money, 4 * IncomePerSecond, 5 * IncomePerSecond);

        app.Host.Minimise(false);
        // One frame runs before the clock is read again, which keeps the change of rate out of the
        // measurement. The 60 frames after it must take 60 × 1/60 = 1 second.
        app.Host.Frame();
        clock = app.Host.Clock;
        app.Host.Frames(60);
        Assert.False(app.Host.IsMinimised);
        Assert.Equal(1.0, app.Host.Clock - clock, 6);
    }

    [Theory]
    [InlineData(Leaving.FocusToAnotherWindow)]
    [InlineData(Leaving.Minimised)]
    public void Leaving_the_window_and_coming_back_each_save_the_balance_of_that_moment(Leaving leaving)
    {
        var store = new CountingStore(Store());
        var app = Earning(store);
        // Taken after start-up, so saves made while the app opened are not counted.
        var before = store.Saves;

        Leave(app, leaving);
        app.Host.Frame();
        Assert.Equal(before + 1, store.Saves);
        Assert.Equal(app.Game.Money, StoredMoney());

        // Staying away is no reason to save: 120 more frames, some 12 seconds when minimised, must
        // leave the count as it was.
        app.Host.Frames(120);
        Assert.Equal(before + 1, store.Saves);

        Return(app, leaving);
        app.Host.Frame();
        Assert.Equal(before + 2, store.Saves);
        Assert.Equal(app.Game.Money, StoredMoney());
    }

    [Fact]
    public void Minimised_after_losing_focus_the_game_saves_again_and_keeps_earning()
    {
        var app = Earning(new CountingStore(Store()));
        app.Host.Focus(false);
        app.Host.Frames(90);
        var earned = app.Game.Money;

        app.Host.Minimise();
        app.Host.Frame();

        // Income arrived during the 90 frames since focus was lost, so a record from that moment
        // would be too low. Equality shows that minimising wrote a newer one.
        Assert.Equal(app.Game.Money, StoredMoney());
        Assert.True(earned > 0, "Nothing was earned out of focus.");
        // Thirty minimised frames last about three seconds, enough for more than one payment.
        app.Host.Frames(30);
        Assert.True(app.Game.Money > earned, "Nothing was earned while minimised.");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Out_of_focus_the_game_is_silent_only_with_mute_in_the_background_on(bool muteOn, bool mutedAway)
    {
        var preferences = new MemoryPreferences();
        // Set before the harness is built, so the game finds the choice already stored when it
        // starts.
        preferences.SetString("MuteInBackground", muteOn ? "true" : "false");
        var app = new AppHarness(preferences: preferences);

        app.Host.Focus(false);
        app.Host.Frame();
        Assert.Equal(mutedAway, app.Host.Audio.Muted);

        app.Host.Focus(true);
        app.Host.Frame();
        Assert.False(app.Host.Audio.Muted);
    }

    [Fact]
    public void The_close_button_saves_the_latest_balance_and_nothing_is_written_after_it()
    {
        var store = new CountingStore(Store());
        var app = Earning(store);
        // Lets income build up, so the record written on closing has to be newer than one from
        // start-up.
        app.Host.Frames(90);

        Assert.True(app.Host.PressClose());

        Assert.True(app.Host.IsClosed);
        Assert.Equal(app.Game.Money, StoredMoney());
        // Read after the close: the end of the session and a second press must both leave this
        // count alone, and a further frame must throw.
        var saves = store.Saves;
        app.Host.EndSession();
        Assert.True(app.Host.PressClose());
        Assert.Equal(saves, store.Saves);
        Assert.Throws<InvalidOperationException>(app.Host.Frame);
    }

    [Theory]
    [InlineData(Leaving.FocusToAnotherWindow)]
    [InlineData(Leaving.Minimised)]
    public void The_end_of_the_session_in_the_background_saves_once_with_what_was_earned_there(Leaving leaving)
    {
        var store = new CountingStore(Store());
        var app = Earning(store);
        Leave(app, leaving);
        // Leaving has saved once already. These frames earn on top of that, and the count is taken
        // after them.
        app.Host.Frames(30);
        var saves = store.Saves;

        // The second call must add nothing: with 5 saves before, the count is 7 after the first
        // call and still 7 after the second.
        app.Host.EndSession();
        app.Host.EndSession();

        Assert.True(app.Host.IsClosed);
        Assert.Equal(app.Game.Money, StoredMoney());
        // Back from the background, then paused for good: each writes the record.
        Assert.Equal(saves + 2, store.Saves);
        Assert.True(app.Host.PressClose());
        Assert.Equal(saves + 2, store.Saves);
    }

    [Fact]
    public void A_close_whose_save_fails_keeps_the_window_open_once_to_say_so()
    {
        var app = Earning(new CountingStore(Store()));
        // With a file in the directory's place the real store cannot write, so the failure comes
        // from the file system and not from a fake.
        Directory.Delete(_dataDir, recursive: true);
        File.WriteAllText(_dataDir, "a file where the data directory was");

        Assert.False(app.Host.PressClose());
        Assert.False(app.Host.IsClosed);
        app.Host.Frame();
        Assert.True(app.Shown("SaveFailedNotice"));

        // The path is still blocked, so this save cannot succeed either; the second press closes
        // the window regardless.
        Assert.True(app.Host.PressClose());
        Assert.True(app.Host.IsClosed);
    }

    private static void Leave(AppHarness app, Leaving leaving)
    {
        if (leaving == Leaving.Minimised)
        {
            app.Host.Minimise();
        }
        else
        {
            app.Host.Focus(false);
        }
    }

    /// <summary>
    /// Must mirror Leave case by case, or a test would come back from a state it never entered.
    /// </summary>
    private static void Return(AppHarness app, Leaving leaving)
    {
        if (leaving == Leaving.Minimised)
        {
            app.Host.Minimise(false);
        }
        else
        {
            app.Host.Focus(true);
        }
    }

    private static AppHarness Earning(IPreferences store)
    {
        var app = new AppHarness(preferences: store);
        // Set on the running game, since the store holds no such income. The frame then runs
        // before the caller takes its baselines.
        app.Game.timeinscrease = IncomePerSecond;
        app.Host.Frame();
        return app;
    }

    /// <summary>
    /// Messages from the store are dropped here; the tests judge by the saves and the files.
    /// </summary>
    private JsonFilePreferences Store() => JsonFilePreferences.Open(_dataDir, _ => { });

    // What the next start would read: the record as it stands on disk.
    private long StoredMoney()
    {
        // A new store on the same directory reads the files, not the values held by the running
        // app's store.
        var stored = JsonFilePreferences.Open(_dataDir, _ => { }).GetString(Game.Game.SaveKey);
        Assert.NotNull(stored);
        Assert.True(SaveText.TryRead(stored, out var save, out var problem), problem);
        return save.Money;
    }

    private sealed class CountingStore(IPreferences inner) : IPreferences
    {
        public int Saves { get; private set; }

        public StoreLoad Loaded => inner.Loaded;

        public bool HasKey(string key) => inner.HasKey(key);

        public string? GetString(string key) => inner.GetString(key);

        public void SetString(string key, string value) => inner.SetString(key, value);

        public void DeleteKey(string key) => inner.DeleteKey(key);

        public SaveResult Save()
        {
            // Counted before the inner call, so a save that fails counts too.
            Saves++;
            return inner.Save();
        }
    }
}
