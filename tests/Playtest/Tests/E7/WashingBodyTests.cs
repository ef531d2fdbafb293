using System.Runtime.CompilerServices;
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E7.WashingBody;
using State = Korvani.Episodes.E7.WashingBody.WashingBodyCharacter.WashingState;

namespace Korvani.Playtest.Tests.E7;

public sealed class WashingBodyTests
{
    /// <summary>Rubbing with the towel before the drying stage counts nothing, so the game cannot end unseen; in the
    /// drying stage it counts.</summary>
    [Fact]
    public void TheTowelCountsOnlyInTheDryingStage()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WashingBody" });
        app.Play(async child =>
        {
            var towel = child.The<Towel>();
            var friend = child.The<ActivateRandomCharacterOnStart>().ActiveCharacter!;
            await child.UntilInputIsOn();
            await child.Press(towel);
            for (var stroke = 0; stroke < 30; stroke++)
                await child.SlideTo(new Vector3(stroke % 2 == 0 ? 2 : 3, 0, 0), speed: 2);
            await child.Lift();
            Assert.Equal((0f, false), (towel.DryingProgress.Value, towel.IsDry));
            Assert.Equal(State.Watering1, friend.CurrentWashingState.Value);

            friend.InitializeWatering2();
            friend.AddWateringProgress(friend.MaxWateringProgressTime);
            Assert.Equal(State.Drying, friend.CurrentWashingState.Value);
            await child.Press(towel);
            for (var stroke = 0; !towel.IsDry && stroke < 60; stroke++)
                await child.SlideTo(new Vector3(stroke % 2 == 0 ? 2 : 3, 0, 0), speed: 2);
            await child.Lift();
            Assert.True(towel.IsDry);
            await child.Until(() => child.Model<ScoreModel>().HasWon);
        });
    }

    /// <summary>The friend in the shower walks aside and never jumps, as a child on a slippery floor must not.</summary>
    [Fact]
    public void TheFriendWalksAsideInTheShowerAndNeverJumps() => WithTheFriend(async (child, friend) =>
    {
        var jumps = 0;
        friend.Animator.OnStateEntered.AddListener(state => jumps += state.Name == PuppetMoves.Jump ? 1 : 0);
        friend.StepRight();
        Assert.True(friend.Animator.GetBool(PuppetMoves.Walking));
        Assert.False(friend.Animator.GetBool(PuppetMoves.Jump));
        await child.Wait(1);
        Assert.False(friend.Animator.GetBool(PuppetMoves.Walking));
        Assert.Equal(1, friend.CurrentSideStepPosition);
        Assert.Equal(0, jumps);
    });

    /// <summary>A spot of a later stage that the sponge brushes past stays dirty, so that its own stage can still be finished.</summary>
    [Fact]
    public void ASpotOfALaterStageStaysDirty() => WithTheFriend((_, friend) =>
    {
        friend.InitializeBodyWash();
        var leg = friend.DirtsLegsEasy[0];
        leg.AddBrushingProgress(leg.MaxProgressTime);
        Assert.False(leg.IsCleaned);
        foreach (var dirt in friend.CurrentDirts.ToList())
            dirt.AddBrushingProgress(dirt.MaxProgressTime);
        Assert.Equal(State.LegWash, friend.CurrentWashingState.Value);
        leg.AddBrushingProgress(leg.MaxProgressTime);
        Assert.Equal(State.Watering2, friend.CurrentWashingState.Value);
        return Task.CompletedTask;
    });

    /// <summary>A fly used again goes off only when its new spot is clean; cleaning its old spot once more leaves it where it is.</summary>
    [Fact]
    public void AFlyListensOnlyToItsOwnSpot()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WashingBody", Difficulty = 2 });
        app.Play(async child =>
        {
            var friend = child.The<ActivateRandomCharacterOnStart>().ActiveCharacter!;
            await child.UntilInputIsOn();
            var fly = friend.ChaosFlies[0];
            friend.InitializeFaceWash();
            var (old, fresh) = (friend.DirtsFaceEasy[0], friend.DirtsFaceEasy[1]);
            fly.AttachToDirt(old);
            fly.AttachToDirt(fresh);
            old.ResetProgress();
            old.AddBrushingProgress(old.MaxProgressTime);
            await child.Wait(1.5f);
            Assert.True(fly.IsActive);
            fresh.ResetProgress();
            fresh.AddBrushingProgress(fresh.MaxProgressTime);
            await child.Wait(1.5f);
            Assert.False(fly.IsActive);
        });
    }

    /// <summary>The scrubbing reminders run only while a part of the body is scrubbed, not while the friend is showered.</summary>
    [Fact]
    public void TheScrubbingRemindersRunOnlyWhileScrubbing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WashingBody" });
        app.Play(async child =>
        {
            var reminders = child.The<WashingBodyTutorial>();
            var friend = child.The<ActivateRandomCharacterOnStart>().ActiveCharacter!;
            await child.UntilInputIsOn();
            friend.AddWateringProgress(1);
            Assert.True(reminders.Stage1InactivityTimer.IsTimerActive);
            Assert.False(reminders.Stage2InactivityTimer.IsTimerActive);
            friend.AddWateringProgress(friend.MaxWateringProgressTime);
            Assert.Equal(State.FaceWash, friend.CurrentWashingState.Value);
            Assert.False(reminders.Stage1InactivityTimer.IsTimerActive);
            Assert.True(reminders.Stage2InactivityTimer.IsTimerActive);
        });
    }

    /// <summary>The tutorial begins with the intro of the difficulty: on Pro it warns of the flies that bring the dirt back.</summary>
    [Theory]
    [InlineData(0, "Muddy")]
    [InlineData(1, "MuddyAllOver")]
    [InlineData(2, "MuddyWithFlies")]
    public void TheIntroFitsTheDifficulty(int difficulty, string intro)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WashingBody", Difficulty = difficulty });
        app.Play(async child => await child.UntilInputIsOn());
        var said = app.Journal.Lines.Select(static line => line.Key).ToList();
        Assert.Equal($"E7.WashingBodyLines.{intro}",
            said.FirstOrDefault(key => key.StartsWith("E7.WashingBodyLines.Muddy", StringComparison.Ordinal)));
    }

    /// <summary>
    /// "Keep going, nearly clean!" is said once a part is more than half washed, never of a part that is clean: the face's two spots
    /// on Easy go from half to whole at once, its three on Medium pass two thirds.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void NearlyCleanIsSaidOnlyOfAPartNotYetClean(int difficulty, bool isSaid)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WashingBody", Difficulty = difficulty });
        app.Play(async child =>
        {
            var friend = child.The<ActivateRandomCharacterOnStart>().ActiveCharacter!;
            await child.UntilInputIsOn();
            friend.InitializeFaceWash();
            foreach (var dirt in friend.CurrentDirts.Take(friend.CurrentDirts.Count - 1).ToList())
            {
                await child.Until(static () => !AudioSource.IsAnyPlaying(static clip => clip is Line));
                dirt.AddBrushingProgress(dirt.MaxProgressTime);
            }

            await child.Until(static () => !AudioSource.IsAnyPlaying(static clip => clip is Line));
            var last = friend.CurrentDirts[^1];
            last.AddBrushingProgress(last.MaxProgressTime);
            Assert.Equal(State.BodyWash, friend.CurrentWashingState.Value);
        });
        Assert.Equal(isSaid, app.Journal.Lines.Any(static line => line.Key == "E7.WashingBodyLines.NearlyClean"));
    }

    /// <summary>Plays the scene on Easy with the friend who is in the shower, once the child may touch.</summary>
    private static void WithTheFriend(Func<Child, WashingBodyCharacter, Task> script, [CallerMemberName] string test = "")
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WashingBody" });
        app.Play(async child =>
        {
            var friend = child.The<ActivateRandomCharacterOnStart>().ActiveCharacter!;
            await child.UntilInputIsOn();
            await script(child, friend);
        }, test: test);
    }
}
