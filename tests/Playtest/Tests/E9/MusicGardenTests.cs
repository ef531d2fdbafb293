/*
 * Plays the music garden scene through a simulated child and checks three rules: when a pass of
 * the music earns progress, how long a pass takes, and when confirming wins. Each test starts its
 * own host with the tutorial skipped, waits until input is on, then plants flowers by dragging and
 * taps the scene's buttons. Expected values come from the controller's current feeling data, so
 * the tests hold for whichever feeling is loaded.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.MusicGarden;

namespace Korvani.Playtest.Tests.E9;

public sealed class MusicGardenTests
{
    [Fact]
    public void APassCountsOnlyWithEnoughFlowersAndOnlyWhenPlayedToTheEnd()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = child.The<MusicGardenController>();
            await child.Until(() => child.IsInputOn);
            var needed = game.CurrentMusicGardenFeelingData.FlowerCountToProgress;
            await Plant(child, game, needed - 1);
            await child.TapButton(MusicGardenScene.PlayButtonName);
            // Column 0 is also where playing starts, so waiting for it alone could pass at once;
            // seeing the last column first proves a whole pass went by.
            await child.Until(() => game.Grid.PlayingColumn == MusicGardenScene.Columns - 1);
            await child.Until(() => game.Grid.PlayingColumn == 0);
            Assert.Equal(0, game.Helper.Progress);
            // Dancing has its own threshold: if 5 flowers were needed and the threshold were 4,
            // four would make the friend dance yet earn nothing.
            Assert.Equal(needed - 1 >= game.Helper.DanceThreshold, game.Helper.IsDancing);

            await Plant(child, game, 1);
            Assert.True(game.Helper.IsDancing, "The friend does not dance once enough flowers stand.");
            await child.Until(() => game.Grid.PlayingColumn == 0 && game.Helper.Progress > 0);
            Assert.Equal(game.CurrentMusicGardenFeelingData.ProgressPerStep, game.Helper.Progress);

            await child.Until(() => game.Grid.PlayingColumn == 3);
            // Two taps at column 3 stop the music and start it again from column 0; the broken-off
            // pass must add nothing.
            await child.TapButton(MusicGardenScene.PlayButtonName);
            await child.TapButton(MusicGardenScene.PlayButtonName);
            Assert.Equal(0, game.Grid.PlayingColumn);
            await child.Wait(1);
            Assert.Equal(game.CurrentMusicGardenFeelingData.ProgressPerStep, game.Helper.Progress);
        });
    }

    [Fact]
    public void TheBeatKeepsTheFeelingsTempoInRealTime()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = child.The<MusicGardenController>();
            await child.Until(() => child.IsInputOn);
            await child.TapButton(MusicGardenScene.PlayButtonName);
            await child.Until(() => game.Grid.PlayingColumn == 1);
            var start = Time.UnscaledElapsed;
            // Column 1 is still playing when the clock starts, so the one-second floor skips it
            // and catches its return a full pass later. At 120 beats a minute each column would
            // last 0.5 seconds.
            await child.Until(() => game.Grid.PlayingColumn == 1 && Time.UnscaledElapsed - start > 1);
            var beats = MusicGardenScene.Columns;
            Assert.Equal(beats * 60f / game.CurrentMusicGardenFeelingData.BeatPerMinute, Time.UnscaledElapsed - start, 0.05f);
        });
    }

    [Fact]
    public void TheGreyTickOnlySpeaksAndTheGreenOneWinsOnceAfterTheFriendsLine()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = child.The<MusicGardenController>();
            await child.Until(() => child.IsInputOn);
            await child.TapButton(MusicGardenScene.ConfirmButtonName);
            Assert.Single(app.Journal.Lines, line => line.Name == "E9.MusicGardenLines.NotYet");
            Assert.False(game.IsFinished);

            await Plant(child, game, game.CurrentMusicGardenFeelingData.FlowerCountToProgress);
            await child.TapButton(MusicGardenScene.PlayButtonName);
            await child.Until(() => game.IsConfirmEnabled);
            await child.TapButton(MusicGardenScene.ConfirmButtonName);
            // Confirms again directly, while the first confirmation is still pending, so a doubled
            // win would show in the score below.
            game.ConfirmMusic();
            Assert.True(game.Grid.PlayingColumn is not null, "The music stopped before the friend's line.");
            await child.Until(() => app.Model<ScoreModel>().HasWon);
            Assert.Equal(1, app.Model<ScoreModel>().Score.Value);
            Assert.Null(game.Grid.PlayingColumn);
        });
    }

    /// <summary>
    /// Looks up entry and cell afresh for each flower, as planting changes which cells are free;
    /// throws if either runs out.
    /// </summary>
    private static async Task Plant(Child child, MusicGardenController game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var entry = child.All<MusicGardenFlowerUI>().First(entry => entry.SceneObject.ActiveInHierarchy);
            var cell = game.Grid.AllCells.First(cell => !cell.IsPlanted);
            await child.Drag(entry, cell.SnappingPoint);
        }
    }

    private static PlayHost Started()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "MusicGarden" });
        // The scene needs a moment to run before the tutorial is looked up. The caller disposes
        // the returned host.
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        return app;
    }
}
