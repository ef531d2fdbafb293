/*
 * Checks building blocks of a minigame round separately from the full app: random tasks, the
 * adaptive level, the progress bar and pickups. Each test creates a TestHost first, builds its own
 * objects by hand, and shares nothing with the other tests. Where time matters, the host drives it
 * through Run or Advance.
 */
using Korvani.Common.AdaptiveMinigame;
using Korvani.Common.Gameplay.GeneralRequirements;
using Korvani.Common.Pickups;
using Korvani.Common.SteppedProgressBar;
using Korvani.Engine.Physics;
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.Tests.MiniGames;

public sealed class RoundTests
{
    /// <summary>
    /// Two of three tasks are needed. With LastRequirementMet the second met task ends the round;
    /// with NextRequirementActivated the end waits for the activation after it.
    /// </summary>
    [Theory]
    [InlineData(RequirementsSatisfactionStrategy.LastRequirementMet, 1)]
    [InlineData(RequirementsSatisfactionStrategy.NextRequirementActivated, 0)]
    public void ARoundEndsWithItsLastTaskOrWithTheNextActivation(RequirementsSatisfactionStrategy strategy, int endsAfterLastTask)
    {
        using var host = new TestHost();
        var owner = new SceneObject("Round");
        var round = owner.Add(new GeneralRequirementsController
        {
            Requirements = [.. Enumerable.Range(0, 3).Select(_ => owner.Add<GeneralRequirement>())],
            NumRequirementsNeeded = 2,
            SatisfactionStrategy = strategy,
        });
        var ends = 0;
        round.OnSufficientRequirementsMet.AddListener(() => ends++);

        for (var task = 0; task < 2; task++)
        {
            Assert.Equal(0, ends);
            round.ActivateRandomRequirement();
            round.MeetActiveRequirement();
        }

        Assert.Equal(endsAfterLastTask, ends);
        // This third activation ends the round under one strategy and must not end it a second
        // time under the other. In both cases it leaves no task active, although one of the three
        // was never needed.
        round.ActivateRandomRequirement();
        Assert.Equal(1, ends);
        Assert.DoesNotContain(round.Requirements, requirement => requirement.IsRequirementActive);
    }

    [Fact]
    public void AnAdaptiveLevelNeedsAnUnbrokenStreakAndChangesOnceInARound()
    {
        using var host = new TestHost();
        var level = new AdaptiveMinigameComponent
        {
            IsAdaptivityEnabled = true, MinigameMaxAdaptivityLevel = 2, DefaultThresholds = new(2, 2),
        };

        // Both thresholds are 2. In "+-+" the mistake breaks the streak, so the level stays 0.
        // Five successes raise it just once, to 1, and the next two raise it to 2. Two more meet
        // the maximum, and two mistakes lower it to 1.
        Assert.Equal([0, 1, 2, 2, 1], new[] { "+-+", "+++++", "++", "++", "--" }.Select(PlayRound).ToList());

        int PlayRound(string actions)
        {
            // Allows one more change of level; the component itself lives on, so level changes add
            // up across rounds.
            level.EnableLevelChanging();
            foreach (var action in actions)
                (action == '+' ? level.IncreaseCorrectActions : (Action)level.IncreaseIncorrectActions)();

            return level.CurrentAdaptivityLevel;
        }
    }

    [Fact]
    public void AProgressBarCopiesMissingHandlesAndFillsStepByStep()
    {
        using var host = new TestHost();
        var owner = new SceneObject("Bar");
        var slider = owner.Add<Slider>();
        var handle = owner.Child("Handle");
        var grow = handle.Add(new TweenPlayer { Kind = TweenKind.Scale, EndValue = new Vector3(2), Duration = 0.2f });
        handle.Add(new ProgressBarHandleController { CompletedAnimation = grow });
        var bar = owner.Add<ProgressBarController>();
        // One handle exists and four are wanted, so the bar has to copy it, animation included.
        bar.ActivateMaxNumberOfHandles(4);

        host.Run(() => bar.IncreaseNumberOfCompletionsAsync(default));
        host.Run(() => bar.IncreaseNumberOfCompletionsAsync(default));
        Assert.Equal(0.5f, slider.Value);
        // Two of four steps are done. The first two handles have grown to 2 and the others are
        // still at 1, so each copy's animation must act on its own copy and not on the handle it
        // was made from.
        Assert.Equal([2, 2, 1, 1], owner.Transform.Children.Select(child => child.LocalScale.X));

        host.Run(() => bar.ResetNumberOfCompletionsAsync(default));
        Assert.Equal((0, 1), (slider.Value, handle.Transform.LocalScale.X));
    }

    [Fact]
    public void OfTwoCollectorsThatTouchAPickupOnlyOneGetsIt()
    {
        using var host = new TestHost();
        var hits = 0;
        SceneObject.Build("Star", null, star =>
        {
            star.Add<CircleCollider>();
            star.Add<Pickup>();
        });
        // No object is given a position, so both collectors touch the star at once and compete for
        // it.
        foreach (var collector in new[] { new SceneObject("Left"), new SceneObject("Right") })
        {
            collector.Add<CircleCollider>();
            collector.Add<PickupComponent>().OnPickupHit.AddListener(() => hits++);
        }

        host.Advance(0.2f);

        Assert.Equal(1, hits);
    }
}
