using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.JoyJump;

namespace Korvani.Playtest.Tests.E9;

public sealed class JoyJumpTests
{
    [Fact]
    public void TheWinComesAtNormalSpeedAfterTheLastGoodPhotoWithoutTheArrowOrTheCounterOfTheFrame()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "JoyJump" });
        app.Solve();
        Assert.True(app.Model<ScoreModel>().HasWon);
        Assert.Equal(1, Time.Scale);
        var game = Scenes.Find<JoyJumpCharacterController>()!;
        Assert.False(game.NextLevelButton.ActiveSelf);
        Assert.False(game.CounterBadge!.ActiveSelf);
    }

    [Fact]
    public void AllFacesInTheFrameSlowTimeUntilOneLeavesOrTheMomentPasses()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = await FriendsStand(child);
            var friend = game.Characters[0];
            game.CharacterEnterCamera(friend, entered: true);
            Assert.Equal(game.SlowSpeed, Time.Scale);
            game.CharacterEnterCamera(friend, entered: false);
            Assert.Equal(1, Time.Scale);

            game.CharacterEnterCamera(friend, entered: true);
            var slowedAt = Time.UnscaledElapsed;
            await child.Until(() => Time.Scale == 1);
            Assert.Equal(game.SlowMotionTime / 1000f, Time.UnscaledElapsed - slowedAt, 0.1f);
        });
    }

    [Fact]
    public void ABadPhotoPuffsEachFriendOutsideStopsTimeAWhileAndEveryFifthGetsAKindWord()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = await FriendsStand(child);
            for (var photo = 1; photo <= 5; photo++)
            {
                game.MakePhoto();
                Assert.Equal(0, Time.Scale);
                Assert.Equal(game.Characters.Count - game.InViewCount, Scenes.FindAll<ParticleEmitter>().Count(puff => puff.IsPlaying));
                await child.Until(() => !game.IsTakingPhoto);
                Assert.Equal(1, Time.Scale);
                await child.Wait(2.2f);
            }

            Assert.Single(app.Journal.Lines, line => line.Name == "E9.JoyJumpLines.Nearly");
            Assert.False(game.NextLevelButton.ActiveSelf);
        });
    }

    /// <summary>
    /// The shutter pressed while the next level's landscape slides in takes no photo: a bad one gave the friends their touches back
    /// half way, and a good one of them passing through the frame ended the level that had not begun, after which the next friends
    /// stood 14 to 26 units right of the middle, out of the picture, for good.
    /// </summary>
    [Fact]
    public void TheShutterTakesNoPhotoWhileTheNextLandscapeSlidesIn()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = await FriendsStand(child);
            foreach (var friend in game.Characters)
                game.CharacterEnterCamera(friend, entered: true);
            game.MakePhoto();
            await child.Until(() => game.NextLevelButton.ActiveSelf);
            await child.TapButton(JoyJumpScene.NextLevelName);

            await child.Wait(0.5f);
            Assert.False(child.IsInputOn);
            await child.TapButton(JoyJumpScene.ShutterName);
            Assert.False(game.IsTakingPhoto);
            foreach (var friend in game.Characters)
                game.CharacterEnterCamera(friend, entered: true);
            await child.TapButton(JoyJumpScene.ShutterName);
            Assert.False(game.IsTakingPhoto);

            await child.UntilInputIsOn();
            Assert.False(game.NextLevelButton.ActiveSelf);
            Assert.All(game.Characters, friend => Assert.InRange(friend.Transform.Position.X, -6, 6));
        });
    }

    /// <summary>
    /// The tutorial's requests are heard whole by a child who does what they ask and takes the photo when it is asked for: a trampoline's
    /// bounce ended "Tap a friend to make them jump." as it came, while the child listened, and a friend tapped at once brought every
    /// face into the frame 0.4 s into "Every face has to be inside the frame. Make them jump together!", where "Now! Quick, press the
    /// camera button!" began over it. Only the child's own touch may end a request.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheTutorialsRequestsAreHeardWhole(int difficulty, bool listensFirst)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "JoyJump", Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);
        TutorialStepData[] steps = [];
        app.Play(async child =>
        {
            var (game, tutorial) = (child.The<JoyJumpCharacterController>(), child.The<MinigameTutorial>());
            steps = [game.SwipeStep!, game.WaitForPossibleTriggerStep!, game.SuccsessStep!];
            await child.Until(() => tutorial.CurrentStep == game.SwipeStep && child.IsInputOn);
            if (listensFirst)
                await child.Wait(game.SwipeStep!.AudioClip!.Length + 0.2f);
            while (tutorial.CurrentStep != game.SuccsessStep)
            {
                var grounded = game.Characters.Where(friend => !friend.UseTrampoline && !friend.IsInTheAir).ToList();
                if (grounded.Count > 0 && !game.Characters.Any(friend => friend.IsInTheAir && friend.AirTime > 0.35f))
                    await Task.WhenAll(grounded.Select(friend => child.Tap(friend.GetInChildren<Puppet>()!)));
                await child.Wait(0.1f);
            }

            await child.Until(() => game.AllInView);
            await child.TapButton(JoyJumpScene.ShutterName);
            await child.Until(() => !tutorial.IsTutorialActive);
        });

        var requests = steps.Select(step => step.AudioClip!.Name).ToList();
        Assert.All(requests, request => Assert.Contains(app.Journal.Lines, line => line.Name == request));
        Assert.Empty(cuts.Cuts.Where(cut => requests.Contains(cut.Line.Name) && !cut.AsTheChildTouched)
            .Select(static cut => cut.ToString()));
    }

    [Fact]
    public void ALevelOutsideTheListIsRefused()
    {
        var setting = new DifficultySetting([new JoyJumpJumpPattern()]);
        Assert.Equal("Index is out of range of Steps array.", Assert.Throws<IndexOutOfRangeException>(() => setting[1]).Message);
    }

    /// <summary>The game, once the first level's friends stand and take touches.</summary>
    private static async Task<JoyJumpCharacterController> FriendsStand(Child child)
    {
        var game = child.The<JoyJumpCharacterController>();
        await child.Until(() => game.Characters.Count > 0 && child.IsInputOn);
        return game;
    }

    private static PlayHost Started()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "JoyJump", Difficulty = 1 });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        return app;
    }
}
