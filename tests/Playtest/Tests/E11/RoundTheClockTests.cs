using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E11.RoundTheClock;
using Korvani.Playtest.Solvers.E11;

namespace Korvani.Playtest.Tests.E11;

public sealed class RoundTheClockTests
{
    /// <summary>
    /// A part of the day holds its start and not its end, so that the picture shown where two parts meet is the one that counts; one
    /// that ends before it starts runs across midnight.
    /// </summary>
    [Theory]
    [InlineData(21, 6, 23.5, true)]
    [InlineData(21, 6, 0.25, true)]
    [InlineData(21, 6, 21, true)]
    [InlineData(21, 6, 12, false)]
    [InlineData(21, 6, 6, false)]
    [InlineData(8, 12, 11.99, true)]
    [InlineData(8, 12, 12, false)]
    [InlineData(8, 12, 7.99, false)]
    [InlineData(6, 8, 8, false)]
    [InlineData(8, 11, 8, true)]
    public void APartOfTheDayHoldsItsSpan(int from, int to, double hours, bool holds)
    {
        using var host = new TestHost();
        var frame = host.Open(() => Frame(from, to));
        Assert.Equal(holds, frame.Contains(TimeSpan.FromHours(hours)));
    }

    [Theory]
    [InlineData(21, 6, 1.5)]
    [InlineData(11, 14, 12.5)]
    [InlineData(6, 8, 7)]
    public void TheMiddleOfAPartOfTheDayLiesInIt(int from, int to, double middle)
    {
        using var host = new TestHost();
        var frame = host.Open(() => Frame(from, to));
        Assert.Equal(TimeSpan.FromHours(middle), frame.Middle);
        Assert.True(frame.Contains(frame.Middle));
    }

    /// <summary>Every minute of the day shows one part of it, and only one, also at the full hours where two parts meet.</summary>
    [Fact]
    public void ThePartsOfTheDayCoverIt()
    {
        using var host = new TestHost();
        var frames = host.Open(() => RoundTheClockDay.Parts.Select(part => Frame(part.From, part.To)).ToArray());
        for (var minute = 0; minute < 24 * 60; minute++)
        {
            var shown = frames.Count(frame => frame.Contains(TimeSpan.FromMinutes(minute)));
            Assert.Equal(1, shown);
        }
    }

    /// <summary>
    /// A child who keeps turning the clock through the wrong parts of the day, and so is never idle, is shown how half a minute after
    /// the round asked for the thing, and not before.
    /// </summary>
    [Fact]
    public void AChildWhoKeepsTurningWithoutFindingItIsShownHowAfterHalfAMinute()
    {
        const string hint = "E11.RoundTheClockLines.Hint";
        using var app = new PlayHost().Start(new AppOptions { Scene = "RoundTheClock" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<RoundTheClockController>();
            var clock = child.The<RoundTheClockHelp>().Clock;
            await child.Until(() => game.GameState == RoundTheClockController.RoundTheClockGameState.WaitingForObjectFound);
            var target = game.FrameOf(game.TargetObject);
            var asked = app.Journal.Sounds.Last(sound => sound.Clip == game.TargetObject.Prompt).At;
            for (var turn = 0; turn < 16 && !app.Journal.Lines.Any(line => line.Key == hint); turn++)
            {
                await ClockMoves.TurnHourBy(child, clock, turn % 2 == 0 ? -1 : 1);
                Assert.False(target.GetIsCurrentFrame(), "The turn reached the wanted part of the day.");
                await child.Wait(2);
            }

            var shown = app.Journal.Sounds.Where(sound => sound.Clip is Line { Key: hint }).Select(sound => sound.At - asked).ToList();
            Assert.Single(shown);
            Assert.InRange(shown[0], 29.5f, 32);
        });
    }

    /// <summary>
    /// A hand let go where the wanted thing is out of view is answered at the window with a puff of curls and the wobble, after the
    /// tutorial as in it, where the "not yet" is said instead.
    /// </summary>
    [Fact]
    public void AWrongReleaseAfterTheTutorialIsAnsweredWithParticlesAtTheWindow()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RoundTheClock" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<RoundTheClockController>();
            var clock = child.The<RoundTheClockHelp>().Clock;
            await child.Until(() => game.GameState == RoundTheClockController.RoundTheClockGameState.WaitingForObjectFound);
            for (var turn = 0; turn < 2; turn++)
            {
                var wobbles = app.Journal.Sounds.Count(sound => sound.Clip == Sounds.Wobble);
                await ClockMoves.TurnHourBy(child, clock, turn % 2 == 0 ? -1 : 1);
                Assert.False(game.FrameOf(game.TargetObject).GetIsCurrentFrame(), "The turn reached the wanted part of the day.");
                Assert.True(game.NegativeFeedbackParticles.IsPlaying, $"No particles after wrong release {turn + 1}.");
                Assert.Equal(wobbles + 1, app.Journal.Sounds.Count(sound => sound.Clip == Sounds.Wobble));
                await child.Wait(2);
                Assert.False(game.NegativeFeedbackParticles.IsPlaying);
            }
        });
    }

    /// <summary>
    /// While a thing found is said, Tinky acts out its part of the day, a move of her own graph (she sleeps at night, walks to school,
    /// eats at midday), and stops once it is said.
    /// </summary>
    [Fact]
    public void TinkyActsOutThePartOfTheDayOfEachThingFound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RoundTheClock" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<RoundTheClockController>();
            var tinky = Scenes.FindByName(Cast.Tinky.Name)!.Require<Puppet>();
            var solver = new RoundTheClockSolver();
            for (var round = 0; round < 3; round++)
            {
                await child.Until(() => game.GameState == RoundTheClockController.RoundTheClockGameState.WaitingForObjectFound);
                var thing = game.TargetObject;
                var act = thing.GetAnimatorControllerParameter();
                Assert.NotNull(act);
                Assert.True(tinky.Animator.HasParameter(act, AnimatorParameterType.Bool), $"Tinky has no move {act}.");
                for (var move = 0; move < 20 && game.GameState == RoundTheClockController.RoundTheClockGameState.WaitingForObjectFound;
                     move++)
                    await solver.Move(child);
                await child.Until(() => app.Journal.Sounds.Any(sound => sound.Clip == thing.Found));
                await child.Wait(0.5f);
                Assert.True(tinky.Animator.GetBool(act), $"Tinky does not act out {thing.GetName()} while it is said.");
                Assert.Equal(act, tinky.Animator.GetState().Name);
                await child.Until(() => game.GameState != RoundTheClockController.RoundTheClockGameState.CollectingItem);
                Assert.False(tinky.Animator.GetBool(act), $"Tinky still acts out {thing.GetName()} after it is said.");
            }
        });
    }

    private static RoundTheClockTimeFrame Frame(int from, int to)
    {
        var root = new SceneObject("Frame");
        var look = root.Child("Look");
        var thing = root.Add(new RoundTheClockFrameObject
        {
            ObjectName = "kite", Prompt = RoundTheClockLines.Hint, Found = RoundTheClockLines.Hint, NotInteractedSceneObject = look,
            InteractedSceneObject = look,
        });
        return root.Add(new RoundTheClockTimeFrame
        {
            FrameName = "Frame", ObjectsInFrame = thing, StartTime = TimeSpan.FromHours(from), EndTime = TimeSpan.FromHours(to),
        });
    }
}
