using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.TinyTroubles;

namespace Korvani.Playtest.Tests.E9;

public sealed class TinyTroublesTests
{
    /// <summary>
    /// Every level asks and is given consent before the lens comes. On Easy each flea leaves at once, and only the first is "found";
    /// on Pro two fleas of three lives each hop away twice, with the first and then the second jump line, and a flea that leaves while the
    /// other is still there points to it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(2, 2, 3)]
    public void ConsentComesFirstAndEachFleaHopsAsOftenAsItHasLives(int difficulty, int fleas, int lives)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TinyTroubles", Difficulty = difficulty });
        var shownAfterConsent = true;
        app.Play(async child =>
        {
            var game = child.The<TinyTroublesController>();
            await child.Until(() => game.CurrentFleas.Count > 0);
            Assert.Equal(fleas, game.CurrentFleas.Count);
            Assert.All(game.CurrentFleas, flea => Assert.Equal(lives, flea.StartLives));
            while (!game.IsSearching)
            {
                shownAfterConsent &= !game.Lens.IsShown || app.Journal.Lines.Contains(TinyTroublesLines.GiveConsent);
                await child.Wait(0.1f);
            }
        });
        app.Solve();

        Assert.True(app.Model<ScoreModel>().HasWon);
        Assert.True(shownAfterConsent);
        var said = app.Journal.Lines.ToList();
        Assert.Equal(TinyTroublesLines.Levels.Length, said.Count(line => line == TinyTroublesLines.GiveConsent));
        Assert.True(said.IndexOf(TinyTroublesLines.Levels[0].AskConsent) < said.IndexOf(TinyTroublesLines.GiveConsent));
        var leftFleas = fleas * TinyTroublesLines.Levels.Length;
        Assert.Equal(difficulty == 0 ? 1 : 0, said.Count(line => line == TinyTroublesLines.FirstFleaFound));
        Assert.Equal(leftFleas - (difficulty == 0 ? 1 : 0), said.Count(line => line == TinyTroublesLines.FleaLeaves));

        // Only a flea that leaves while the other is still there points to it; both may leave close together.
        Assert.InRange(said.Count(line => line == TinyTroublesLines.SecondFlea), Math.Min(1, leftFleas - TinyTroublesLines.Levels.Length),
            leftFleas - TinyTroublesLines.Levels.Length);
        foreach (var (index, jump) in TinyTroublesLines.JumpInfo.Index())
            Assert.Equal(index < lives - 1 ? leftFleas : 0, said.Count(line => line == jump));
    }

    /// <summary>
    /// A flea sweats more each time it has to hop away: the first drops stay, each later kind takes the place of the one before, and the
    /// last kind stays however often it hops again, where it used to stop and leave the flea dry.
    /// </summary>
    [Fact]
    public void AFleaSweatsMoreWithEveryHopAndKeepsItsLastSweat()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TinyTroubles", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<TinyTroublesController>();
            await child.Until(() => game.CurrentFleas.Count > 0);
            var flea = game.CurrentFleas[0];
            Assert.Equal(3, flea.SweatEffects.Length);
            bool[] Sweating() => [.. flea.SweatEffects.Select(static effect => effect.IsPlaying)];

            Assert.Equal([false, false, false], Sweating());
            bool[][] expected = [[true, false, false], [true, true, false], [true, false, true], [true, false, true], [true, false, true]];
            foreach (var step in expected)
            {
                flea.IncreaseSweating();
                await child.Wait(0.1f);
                Assert.Equal(step, Sweating());
            }
        });
    }

    /// <summary>
    /// Said again by the help, the request how to slide the lens lets the child slide it at once, and is heard to its end, as a hint
    /// asked for is: the repeat held every touch off until it had been said. The pen goes at the child's touch.
    /// </summary>
    [Fact]
    public void TheRequestToSlideTheLensSaidAgainLetsTheChildSlideItAndIsHeardWhole()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TinyTroubles", Difficulty = 0, Language = "en" });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var (game, tutorial) = (child.The<TinyTroublesController>(), child.The<MinigameTutorial>());
            var pen = Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single().StylusTransform.SceneObject;
            await child.Until(() => game.IsSearching && game.Lens.IsShown && child.IsInputOn && !tutorial.IsPlayingTutorialStep);
            var asked = tutorial.CurrentStep;
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => tutorial.IsPlayingTutorialStep && child.HearsVoice && pen.ActiveSelf);
            seen.Add($"repeated: input {(child.IsInputOn ? "on" : "off")}");

            // Away from the flea, so that the request is not done.
            var lens = game.Lens.Transform;
            var from = lens.Position;
            var away = Vector3.Normalize(from - game.CurrentFleas[0].Transform.Position);
            await child.Press(from);
            await child.SlideTo(from + away * 0.8f);
            seen.Add($"slid: lens {(Vector3.Distance(lens.Position, from) > 0.5f ? "moved" : "still")}, pen " +
                $"{(pen.ActiveSelf ? "shown" : "gone")}, request {(tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended")}");
            await child.Lift();
            seen.Add($"step {(tutorial.CurrentStep == asked ? "still asked" : "done")}");
        });

        Assert.Equal(["repeated: input on", "slid: lens moved, pen gone, request goes on", "step still asked"], seen);
    }

    /// <summary>A flea whose area has no room for a hop hops on the spot rather than off the character, out of the lens's reach.</summary>
    [Fact]
    public void AFleaWithNoRoomToHopStaysOnTheCharacter()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TinyTroubles", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<TinyTroublesController>();
            await child.Until(() => game.IsSearching);
            var flea = game.CurrentFleas[0];
            var at = flea.Transform.Position;
            var area = game.LevelSetups[0].LevelCollider;
            var local = area.Transform.InverseTransformPoint(at).XY();
            area.Points = [local + new Vector2(-0.2f, -0.2f), local + new Vector2(0.2f, -0.2f), local + new Vector2(0, 0.2f)];

            await flea.JumpAnimation(CancellationToken.None);

            Assert.True(Vector3.Distance(at, flea.Transform.Position) < 0.01f);
        });
    }
    /// <summary>
    /// The lens keeps the place where the finger took it, and dragged onto a button of the frame it stops beside it, where the child can
    /// take it again.
    /// </summary>
    [Fact]
    public void TheLensFollowsTheGripAndStaysOutFromUnderTheButtons()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TinyTroubles", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<TinyTroublesController>();
            await child.Until(() => game.IsSearching && game.Lens.IsShown && child.IsInputOn);
            var lens = game.Lens.Transform;
            await child.Until(() => lens.LocalScale.X >= game.Lens.TargetTweenSize);
            var grip = lens.Position + new Vector3(0.5f, 0.3f, 0);
            var to = grip + new Vector3(-1.5f, -1, 0);
            await child.Drag(grip, to);
            Assert.True(Vector2.Distance((lens.Position + new Vector3(0.5f, 0.3f, 0)).XY(), to.XY()) < 0.01f,
                $"The lens lies at {lens.Position}, not under the grip.");
            foreach (var button in new[] { FrameButtons.Back, FrameButtons.PenFilm, FrameButtons.Help })
            {
                await child.Drag(lens.Position, child.Named(button));
                Assert.True(child.CanReach(game.Lens), $"The lens let go on the {button} lies at {lens.Position}, out of reach.");
            }
        });
    }
}
