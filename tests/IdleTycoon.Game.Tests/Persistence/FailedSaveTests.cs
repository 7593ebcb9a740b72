/*
 * Tests what the game does when its store cannot write: it logs the reason, shows a notice, plays
 * on, and holds back the first exit. FailingPreferences stands behind a GameHarness, and its
 * Failing switch decides the result of each write. Pausing, resuming and calling Exit make the
 * game save; the tests then read LastSaveError, the logs, the notice flag and QuitRequested. The
 * last tests cover the process exit code and the log file line under the notices.
 */
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

public sealed class FailedSaveTests
{
    [Fact]
    public void A_failed_write_is_logged_and_noticed_and_the_game_goes_on()
    {
        var store = new FailingPreferences();
        var play = new GameHarness(preferences: store).Started();
        var notice = Notice(play);

        // Pausing is what triggers the write here; no test calls a save directly.
        play.Host.Pause();

        Assert.Equal("disk full", play.Game.LastSaveError);
        Assert.Contains("disk full", Assert.Single(play.Logs), StringComparison.Ordinal);
        Assert.True(notice.IsShown);

        play.Host.Resume();
        play.Call("Click");
        play.Host.Frames(2);
        // One click on a fresh game brings 25, which shows that play continues while the store
        // still fails.
        Assert.Equal("25$", play.Text("MoneyScore"));

        play.Call("OffSaveFailedNotice");
        // The player can close the notice although no write has succeeded since.
        Assert.False(notice.IsShown);
        Assert.Equal(["ClickA", "ClickButtonA"], play.Sounds);
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \n")]
    public void A_failure_without_a_reason_is_still_reported_as_a_failure(string reason)
    {
        var play = new GameHarness(preferences: new FailingPreferences { Reason = reason }).Started();

        play.Host.Pause();

        // A blank reason is replaced by fixed words, so LastSaveError still tells a failure from a
        // success, which leaves it null.
        Assert.Equal("no reason given", play.Game.LastSaveError);
        Assert.Contains("no reason given", Assert.Single(play.Logs), StringComparison.Ordinal);
        Assert.True(Notice(play).IsShown);
    }

    [Fact]
    public void A_later_good_write_clears_the_failure()
    {
        var store = new FailingPreferences();
        var play = new GameHarness(preferences: store).Started();
        var notice = Notice(play);
        play.Host.Pause();

        store.Failing = false;
        // Nothing but the resume follows the repair, so the write that clears the error and the
        // notice has to come from resuming.
        play.Host.Resume();

        Assert.Null(play.Game.LastSaveError);
        Assert.False(notice.IsShown);
        // The one line is from the failed pause; the good write adds none.
        Assert.Single(play.Logs);
    }

    [Fact]
    public void Exit_after_a_failed_save_stays_once_to_show_why_then_quits_when_asked_again()
    {
        var store = new FailingPreferences();
        var play = new GameHarness(preferences: store).Started();
        var notice = Notice(play);

        play.Call("Exit");
        Assert.False(play.Host.QuitRequested);
        Assert.True(notice.IsShown);

        play.Call("Exit");
        Assert.True(play.Host.QuitRequested);
        // Both exits tried to save and both failed, so the second quits because it was asked
        // again, not because a write succeeded.
        Assert.Equal(2, store.Saves);
    }

    [Fact]
    public void Each_failing_exit_after_a_good_save_stays_open_once_with_the_notice()
    {
        var store = new FailingPreferences { Failing = false };
        var play = new GameHarness(preferences: store).Started();
        var notice = Notice(play);
        play.Host.Pause();
        play.Host.Resume();

        // Two rounds are needed: the second shows that a good save after a refused exit restores
        // the one-time stay, so an old refusal does not let a later failing exit quit at once.
        foreach (var round in new[] { "after the first good saves", "after a refused exit and a good save" })
        {
            store.Failing = true;
            play.Call("Exit");
            Assert.False(play.Host.QuitRequested, round);
            Assert.True(notice.IsShown, round);

            store.Failing = false;
            play.Host.Pause();
            play.Host.Resume();
            Assert.False(notice.IsShown, round);
        }

        // Here no good save comes between the two exits, so the second one goes through.
        store.Failing = true;
        play.Call("Exit");
        play.Call("Exit");
        Assert.True(play.Host.QuitRequested);
    }

    [Fact]
    public void Exit_quits_once_the_store_works_again()
    {
        var store = new FailingPreferences();
        var play = new GameHarness(preferences: store).Started();
        play.Call("Exit");

        store.Failing = false;
        play.Call("Exit");

        Assert.True(play.Host.QuitRequested);
        Assert.Null(play.Game.LastSaveError);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1, 1)]
    [InlineData(false, 2, 2)]
    public void A_failed_last_save_makes_a_clean_exit_code_1_with_one_line(bool lastSaveFailed, int hostCode, int exitCode)
    {
        var store = new FailingPreferences { Failing = lastSaveFailed };
        var play = new GameHarness(preferences: store).Started();
        play.Host.Pause();
        // The failed pause has logged its own line, which must not be counted with the one from
        // ExitCodeAfter.
        play.Logs.Clear();

        Assert.Equal(exitCode, play.Game.ExitCodeAfter(hostCode));
        // A line is logged only when the failure turns a host code of 0 into 1. A host code that
        // is already nonzero, such as 1 or 2, is returned unchanged and without a line.
        Assert.Equal(lastSaveFailed && hostCode == 0 ? 1 : 0, play.Logs.Count);
        Assert.All(play.Logs, line => Assert.Contains("disk full", line, StringComparison.Ordinal));
    }

    [Fact]
    public void The_failure_notice_names_the_log_file_when_there_is_one()
    {
        var withFile = new GameHarness(preferences: new FailingPreferences(), logFile: "idle-tycoon.log").Started();
        var without = new GameHarness(preferences: new FailingPreferences()).Started();

        withFile.Host.Pause();
        without.Host.Pause();

        Assert.True(withFile.Shown(Game.SaveFailedNoticeName + Game.LogFileLineSuffix));
        Assert.Equal(["idle-tycoon.log"], withFile.Args(Game.SaveFailedNoticeName + Game.LogFileLineSuffix));
        Assert.False(without.Shown(Game.SaveFailedNoticeName + Game.LogFileLineSuffix));
    }

    [Fact]
    public void The_record_notice_names_the_log_file_too()
    {
        // Text where Money needs a number makes the record notice appear at the start, with no
        // save involved.
        var store = StoredRecord.With("{\"Money\":\"lots\"}");
        var play = new GameHarness(preferences: store, logFile: "idle-tycoon.log").Started();

        Assert.True(play.Shown(Game.RecordNoticeName));
        Assert.True(play.Shown(Game.RecordNoticeName + Game.LogFileLineSuffix));
        Assert.Equal(["idle-tycoon.log"], play.Args(Game.RecordNoticeName + Game.LogFileLineSuffix));
    }

    private static ViewFlag Notice(GameHarness play) => play.Flag(Game.SaveFailedNoticeName);
}
