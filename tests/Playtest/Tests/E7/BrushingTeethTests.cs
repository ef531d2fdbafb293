/*
 * Plays the BrushingTeeth scene in a PlayHost and checks how views, teeth, germs and brushes
 * change as they are brushed. Each test starts its own host through Start, which skips the
 * tutorial, then finds the running game with Scenes.Find. No finger is dragged here: brushing is
 * fed straight in through AddBrushingProgress, and time passes only when a test advances the host,
 * so what is asserted between two advances has happened within the calls themselves.
 */
using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E7.BrushingTeeth;

namespace Korvani.Playtest.Tests.E7;

public sealed class BrushingTeethTests
{
    [Fact]
    public void EachViewIsBrushedInTurnAndTheLastShowsTheCleanTeethBeforeThePoint()
    {
        using var app = Start(DifficultyLevel.Medium);
        var game = Scenes.Find<BrushingTeethGameController>()!;
        List<int> brushed = [];
        for (var view = 0; view < 3; view++)
        {
            // A new view cannot be brushed the moment it comes up, so each round first waits for
            // the brush.
            Assert.True(app.RunUntil(() => game.IsBrushing, 10));
            brushed.Add(game.CurrentBrushingViewIndex);
            Assert.Same(game.BrushingViews[view], game.CurrentBrushingView);
            CleanAll(game.CurrentBrushingView!);
            // The index moves on inside the call that cleans the last tooth, with no frame run in
            // between. That is why the view's own index is recorded before CleanAll.
            Assert.Equal(view + 1, game.CurrentBrushingViewIndex);
        }

        Assert.True(app.RunUntil(() => game.BrushingViews[3].SceneObject.ActiveSelf, 20));
        // The fourth view is not brushed; it must come up with its dirt already invisible. The
        // medium and hard sprites are read because the game was started on Medium.
        Assert.All(game.BrushingViews[3].ActiveTeeth, tooth => Assert.Equal(0, tooth.BlendableSpritesMediumHard[0].Color.A));
        Assert.True(app.RunUntil(() => app.Model<ScoreModel>().HasWon, 40));
        Assert.Equal([0, 1, 2], brushed);
    }

    /// <summary>
    /// An idle child is helped to brush only while the brush can be taken: idle time that ran out between two views, as the next was
    /// shown, had "Pull the toothbrush to a tooth that is still dirty, and brush until it shines." said with the brush away, and the
    /// next view waited for it to end. The help comes once the brush is back.
    /// </summary>
    [Fact]
    public void AnIdleChildIsHelpedToBrushOnlyWhileTheBrushCanBeTaken()
    {
        using var app = Start(DifficultyLevel.Medium);
        var game = Scenes.Find<BrushingTeethGameController>()!;
        Assert.True(app.RunUntil(() => game.IsBrushing, 10));
        CleanAll(game.CurrentBrushingView!);
        List<bool> brushingAsHelped = [];

        // The child's idle time runs out in a quiet moment as the next view comes.
        app.Advance(0.5);
        // A line still being spoken would mean the moment is not quiet, so it is cut off before
        // the idle help is requested.
        AudioSource.StopAnyPlaying(static clip => clip is Line);
        Scenes.Find<MinigameHelp>()!.RequestHelpWhenIdle();
        // Looks after each frame whether the help is heard, and notes whether the brush could be
        // taken then. The help lasts many frames, so the list is reduced to its distinct values
        // below: a single frame of help with the brush away would add false and fail the test.
        app.AfterFrame = () =>
        {
            if (AudioSource.IsAnyPlaying(static clip => clip.Name == "E7.BrushingTeethLines.HelpMedium"))
                brushingAsHelped.Add(game.IsBrushing);
        };

        Assert.True(app.RunUntil(() => brushingAsHelped.Count > 0, 25), "The idle child was never helped.");
        Assert.Equal([true], brushingAsHelped.Distinct());
        // Still the second view: the help came there, not after the game had moved on.
        Assert.Equal(1, game.CurrentBrushingViewIndex);
    }

    [Fact]
    public void TheTopsAndTheInsidesAreAChildsTenMilkTeethOfAJaw()
    {
        using var app = Start(DifficultyLevel.Easy);
        var views = Scenes.Find<BrushingTeethGameController>()!.BrushingViews;
        Assert.Equal([10, 10], ((int[])[0, 2]).Select(view => views[view].GetAllInChildren<Tooth>().Count()));
    }

    /// <summary>
    /// From outside, each jaw shows a child's six front teeth: four incisors between the two eye teeth, the upper ones pointing down and
    /// the lower ones up. It showed four and four, of one shape.
    /// </summary>
    [Fact]
    public void TheOutsideShowsSixFrontTeethOfEachJawWithAnEyeToothAtEachEnd()
    {
        using var app = Start(DifficultyLevel.Easy);
        var views = Scenes.Find<BrushingTeethGameController>()!.BrushingViews;
        foreach (var view in (int[])[1, 3])
        {
            var teeth = views[view].GetAllInChildren<Tooth>(includeInactive: true).ToList();
            foreach (var (upper, jaw) in ((bool, string)[])[(true, "upper"), (false, "lower")])
            {
                // The comparison with zero is evaluated first, so this keeps teeth above the
                // middle for the upper jaw and the others for the lower. Sorting by X then puts
                // the eye teeth at the two ends of the row.
                var row = teeth.Where(tooth => tooth.Transform.LocalPosition.Y > 0 == upper)
                    .OrderBy(static tooth => tooth.Transform.LocalPosition.X)
                    .Select(static tooth => tooth.CleanSpritesEasy[0].Sprite!.Name).ToList();
                string[] expected = [$"Front canine, {jaw}", .. Enumerable.Repeat("Front tooth", 4), $"Front canine, {jaw}"];
                Assert.Equal(expected, row);
            }
        }
    }

    [Fact]
    public void ATeethsDirtFadesToATraceAndGoesWhenItIsCleanOnce()
    {
        using var app = Start(DifficultyLevel.Easy);
        var tooth = Scenes.Find<BrushingTeethGameController>()!.BrushingViews[0].ActiveTeeth[0];
        // With 5 as the full time, 4.99 leaves 0.01 / 5 = 0.002 of the dirt. The expected alpha is
        // (0.4 + 0.002) / 1.4, about 0.287: a visible trace that goes to 0 only when the tooth is
        // clean.
        tooth.MaxProgressTime = 5;
        var (cleaned, changes) = (0, 0);
        tooth.OnToothCleaned.AddListener(() => cleaned++);
        tooth.OnToothCleanProgressChanged.AddListener(() => changes++);
        var dirt = tooth.BlendableSpritesEasy[0];

        tooth.AddBrushingProgress(4.99f);
        Assert.Equal((0.4f + 0.002f) / 1.4f, dirt.Color.A, 3);
        Assert.False(tooth.IsCleaned);
        tooth.AddBrushingProgress(0.01f);
        // Brushing a clean tooth further must do nothing: progress stays at 1, and neither event
        // fires again, which leaves one cleaning and two changes for three calls.
        tooth.AddBrushingProgress(0.2f);
        Assert.Equal((1, 2, 0f, 1f), (cleaned, changes, dirt.Color.A, tooth.Progress));
        Assert.False(dirt.Enabled);

        tooth.ResetProgress();
        Assert.Equal((false, 1f), (tooth.IsCleaned, dirt.Color.A));
    }

    [Theory]
    [InlineData(DifficultyLevel.Medium, false)]
    [InlineData(DifficultyLevel.Pro, true)]
    public void OnlyOnProAGermComesBackToAFreeToothAWhileAfterTheLastCleaning(DifficultyLevel difficulty, bool comesBack)
    {
        using var app = Start(difficulty);
        var game = Scenes.Find<BrushingTeethGameController>()!;
        var germs = Scenes.Find<ChaosBacteriaManager>()!;
        Assert.True(app.RunUntil(() => game.IsBrushing, 10));
        // Copied to a list first, because cleaning a tooth drives its germ away and so changes
        // what Seated yields.
        foreach (var germ in germs.Seated.ToList())
            germ.Tooth!.AddBrushingProgress(10);

        app.Advance(1.5);
        Assert.Empty(germs.Seated);
        // Together with the 1.5 above, this stops 1.5 seconds short of the respawn time, when no
        // germ may be back yet. The 3 seconds that follow end 1.5 seconds past it, when Pro has
        // exactly one and Medium still none.
        app.Advance(germs.BacteriaRespawnTime - 3);
        Assert.Empty(germs.Seated);
        app.Advance(3);
        Assert.Equal(comesBack ? 1 : 0, germs.Seated.Count());
        if (comesBack)
            Assert.False(germs.Seated.Single().Tooth!.IsCleaned);
    }

    [Fact]
    public void ASimpleTargetFadesAsItIsBrushedAndTheSimpleBrushStopsOnceNoTargetIsLeft()
    {
        using var app = Start(DifficultyLevel.Easy);
        var holder = Scenes.Find<BrushingTeethGameController>()!.SceneObject;
        var target = holder.Child("Spot", Vector3.Zero)
            .Add(new SimpleBrushableComponent { MaxProgressTime = 2, MinBlendAlpha = 0.3f, IsAnimationReversed = true });
        var look = target.SceneObject.Add(new SpriteRenderer());
        target.BlendableSprites = [look];
        List<float> reported = [];
        target.AnimatorEvent.AddListener((_, progress) => reported.Add(progress));

        // Out of 2, 0.5 is a quarter done, reported reversed as 0.75; 1.2 more makes 1.7, or 0.85
        // done, reported as 0.15. The alpha stops at the minimum of 0.3 instead of following down
        // to 0.15, and drops to 0 only once the last 0.3 completes the target.
        target.AddBrushingProgress(0.5f);
        target.AddBrushingProgress(1.2f);
        Assert.Equal([0.75, 0.15], reported.Select(progress => Math.Round(progress, 3)));
        Assert.Equal(0.3f, look.Color.A, 3);
        target.AddBrushingProgress(0.3f);
        Assert.Equal((true, 0f), (target.IsCleaned, look.Color.A));

        // Makes the target dirty again, so that the brush below starts with something left to do.
        target.ResetProgress();
        var brush = holder.Child("Simple brush", Vector3.Zero);
        var simple =
            brush.Add(new SimpleBrushingComponent
            {
                DraggableEventProvider =
                brush.Add(new Common.Misc.Components.DragAndDrop.DraggableEventProvider()), TargetBrushables = [target]
            });
        var completed = 0;
        simple.OnBrushingComplete.AddListener(() => completed++);
        simple.SetCanBrush(true);
        app.Advance(0.2);
        Assert.Equal(0, completed);
        // Switching the target off is enough for it to count as gone, though it was not brushed
        // again. The brush notices this as time advances, reports completion once and turns itself
        // off.
        target.SceneObject.SetActive(false);
        app.Advance(0.2);
        Assert.Equal((1, false), (completed, simple.CanBrush));
    }

    private static void CleanAll(BrushingView view)
    {
        // Gives each tooth its whole brushing time, which cleans it whatever progress it had. The
        // list is a copy, since cleaning the last tooth moves the game to its next view during the
        // loop.
        foreach (var tooth in view.ActiveTeeth.ToList())
            tooth.AddBrushingProgress(tooth.MaxProgressTime);
    }

    /// <summary>
    /// The first second lets the scene come up before its tutorial is looked for, and the half
    /// second lets the skip take effect. The caller owns the host and must dispose of it.
    /// </summary>
    private static PlayHost Start(DifficultyLevel difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "BrushingTeeth", Difficulty = (int)difficulty });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(0.5);
        return app;
    }
}
