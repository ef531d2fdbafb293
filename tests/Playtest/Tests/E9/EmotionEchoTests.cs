using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.EmotionEcho;

namespace Korvani.Playtest.Tests.E9;

public sealed class EmotionEchoTests
{
    /// <summary>
    /// A tap lets a voice speak; a voice that does not fit is an error each time it is dropped on the bubble, and flies back; the one
    /// that fits ends the round once, and a voice dropped afterwards changes nothing. After the last picture the game is won.
    /// </summary>
    [Fact]
    public void OnlyTheVoiceThatFitsThePictureEndsARoundAndEveryOtherOneIsAnError()
    {
        using var app = Start(difficulty: 1, skip: true);
        var game = Scenes.Find<EmotionEchoController>()!;
        var score = app.Model<ScoreModel>();
        var (errors, rounds) = (0, 0);
        game.OnNegativeDrop.AddListener(() => errors++);
        game.OnCorrectDrop.AddListener(() => rounds++);
        Assert.True(app.RunUntil(() => game.IsWaitingForAnswer, 20));

        var step = game.DifficultyManager.CurrentStep;
        var voices = game.VoiceLineBoxController.VoiceLines;
        var wrong = voices.First(voice => voice.Index != step.CorrectIndex);
        var heard = app.Journal.Lines.Count();
        app.Play(async child => await child.Tap(wrong));
        app.Advance(0.3);
        Assert.Contains(step.AudioClips[wrong.Index], app.Journal.Lines.Skip(heard));

        var home = wrong.Transform.LocalPosition;
        app.Play(async child =>
        {
            await child.Drag(wrong, step.Panel.BubbleBox);
            await child.Drag(wrong, step.Panel.BubbleBox);
        });
        Assert.Equal(2, errors);
        Assert.Equal(home, wrong.Transform.LocalPosition);
        Assert.False(game.StepDone);

        // A voice dropped while the friend answers the one that fitted changes nothing; once the round is over, its picture moves
        // out of view with the camera.
        app.Play(async child => await child.Drag(voices[step.CorrectIndex], step.Panel.BubbleBox));
        Assert.Equal(1, rounds);
        app.Play(async child =>
        {
            child.WaitsForInput = false;
            await child.Drag(wrong, step.Panel.BubbleBox);
        });
        Assert.Equal(2, errors);
        Assert.True(app.RunUntil(() => game.StepDone, 15));
        Assert.Equal(1, rounds);

        Assert.True(app.RunUntil(() => game.DifficultyManager.CurrentStepIndex == 1 && game.IsWaitingForAnswer, 20));
        app.Solve();
        Assert.Equal(3, rounds);
        Assert.True(score.HasWon);
    }

    /// <summary>A child who solves the tutorial's round by dragging before any tap has shown it knows the way: the
    /// tutorial is skipped.</summary>
    [Fact]
    public void ATutorialRoundSolvedWithoutATapSkipsTheTutorial()
    {
        using var app = Start(difficulty: 0, skip: false);
        var game = Scenes.Find<EmotionEchoController>()!;
        var tutorial = Scenes.Find<MinigameTutorial>()!;
        Assert.True(app.RunUntil(() => tutorial.CurrentStep == game.ClickStep, 40));
        var step = game.DifficultyManager.CurrentStep;
        app.Play(async child => await child.Drag(game.VoiceLineBoxController.VoiceLines[step.CorrectIndex], step.Panel.BubbleBox));
        Assert.True(app.RunUntil(() => !tutorial.IsTutorialActive, 15));
        Assert.True(tutorial.IsTutorialSkipped);

        // The tutorial's last step stays its current one once it is over, and asks for nothing any more.
        app.Solve();
        Assert.True(app.Model<ScoreModel>().HasWon);
    }

    /// <summary>The voices of a round are said by the pictured friend, each in a shape of its own, so that the feeling is heard.</summary>
    [Fact]
    public void TheVoicesOfEachRoundSoundDifferent()
    {
        foreach (var round in EmotionEchoRounds.ByDifficulty.SelectMany(rounds => rounds))
        {
            var voices = round.Voices.Select(line => line.Voice).ToList();
            Assert.All(voices, voice => Assert.NotNull(voice.Prosody));
            Assert.Equal(voices.Count, voices.Select(voice => voice.Prosody).Distinct().Count());
            Assert.All(voices, voice => Assert.StartsWith(round.Friend.Name, voice.Name, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Wherever the camera rests, each picture in the gallery is whole in the view, a fingertip from its sides and clear of the buttons
    /// in its corners, or out of the view altogether.
    /// </summary>
    [Fact]
    public void EveryPictureIsWholeAndClearOfTheCornerButtonsWhereverTheViewRests()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "EmotionEcho", Language = "en" });
        Screen.Resize(1280, 720);
        var camera = Camera.Main!;
        var (looks, size, at) = (0, 0f, Vector3.Zero);
        var faults = new SortedSet<string>();
        app.AfterFrame = () =>
        {
            var settled = camera.OrthographicSize == size && camera.Transform.Position == at;
            (size, at) = (camera.OrthographicSize, camera.Transform.Position);
            if (!settled)
                return;

            looks++;
            var fingertip = 0.05f * Screen.Height;
            var screen = Rect.FromMinMax(new Vector2(fingertip), new Vector2(Screen.Width, Screen.Height) - new Vector2(fingertip));
            var buttons = Scenes.Active.FindAll<Button>()
                .Where(static button => button.Name is FrameButtons.Help or FrameButtons.PenFilm or FrameButtons.Back && button.IsUsable)
                .Select(static button => button.UiRect.ScreenArea).ToList();
            foreach (var frame in Scenes.Active.FindAll<SpriteRenderer>()
                .Where(static picture => picture.IsActiveAndEnabled && picture.Sprite?.Name == "FramedScenery"))
            {
                var (min, max) = (camera.WorldToScreenPoint(frame.Bounds.Min).XY(), camera.WorldToScreenPoint(frame.Bounds.Max).XY());
                var area = Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max));
                var name = frame.Transform.Parent?.SceneObject.Name;
                if (!area.Overlaps(Rect.FromMinMax(Vector2.Zero, new Vector2(Screen.Width, Screen.Height))))
                    continue;
                if (!screen.Contains(area.Min) || !screen.Contains(area.Max))
                    faults.Add($"{name} at {area} reaches within a fingertip of the sides of the screen, in a view of size {size:0.00} " +
                        $"at {at.X:0.00}.");
                foreach (var button in buttons.Where(button => button.Overlaps(area)))
                    faults.Add($"{name} at {area} lies under a corner button at {button}, in a view of size {size:0.00} at {at.X:0.00}.");
            }
        };
        app.Solve();

        Assert.True(looks > 0, "The view never rested.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static PlayHost Start(int difficulty, bool skip)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "EmotionEcho", Difficulty = difficulty });
        app.Advance(1);
        if (skip)
        {
            Scenes.Find<MinigameTutorial>()!.SkipTutorial();
            app.Advance(1);
        }

        return app;
    }
}
