using Korvani.App;
using Korvani.Episodes.E202.CopingZone;
using Korvani.LowCode.Runtime.AssetFlow.Events;

namespace Korvani.Playtest.Tests.E202;

public sealed class CopingZoneTests
{
    /// <summary>
    /// Each round needs one find fewer: the first raises its event on the fifth find and not before, the last on its first, and the hand
    /// folds a finger with each find and raises the next round's number of fingers when asked.
    /// </summary>
    [Fact]
    public void EachRoundNeedsOneFindFewerAndTheHandCountsDown()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CopingZone", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var handler = child.The<CopingZoneConditionHandler>();
            await child.Until(() => child.IsInputOn);
            var raised = 0;
            handler.SceneObject.Add(new SOEventListener { EventToSubscribe = handler.OnAllCorrectItemsFound })
                .Event.Wire(handler, _ => raised++);
            var hand = handler.AnimatorParameterSetter;
            foreach (var round in new[] { 0, 4 })
            {
                handler.CurrentRound.RuntimeValue = round;
                handler.Reset();
                var fingers = new List<string>();
                while (raised == 0)
                {
                    handler.HandleCorrectItemEvent();
                    fingers.Add($"{hand.Animator.GetInteger(hand.Parameter.ParameterHash)}{(raised > 0 ? "!" : "")}");
                }

                handler.SetupHandAnimationForNextRound();
                seen.Add($"round {round} needs {handler.NeededItemsCurrentRound.RuntimeValue}: {string.Join(" ", fingers)}, next " +
                    $"{hand.Animator.GetInteger(hand.Parameter.ParameterHash)}");
                raised = 0;
            }
        });

        Assert.Equal(["round 0 needs 5: 4 3 2 1 0!, next 4", "round 4 needs 1: 0!, next 0"], seen);
    }

    /// <summary>
    /// A round spreads the things that fit, as many as it needs, and as many that do not as the difficulty asks, each on a place of its
    /// own; the next round takes the first one's away. A found thing takes no more taps, and the pen moves on to one still to be found.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 6)]
    public void ARoundSpreadsItsThingsOnPlacesOfTheirOwnAndThePenSkipsFoundOnes(int difficulty, int wrong)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CopingZone", Language = "de", Difficulty = difficulty });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var spawner = child.The<CopingZoneItemSpawner>();
            var pointer = child.The<CopingZoneTutorialHelper>();
            await child.Until(() => child.IsInputOn && pointer.ActiveTappable is not null
                && child.Find<CopingZoneItem>(static item => item.Judging.RuntimeValue) is not null);
            string Spread(int round)
            {
                var shown = child.All<CopingZoneItem>().Where(static item => item.SceneObject.ActiveInHierarchy).ToList();
                var places = shown.Select(static item => item.Transform.Parent).Distinct().Count();
                return $"round {round}: {shown.Count(static item => item.IsCorrect)} right, " +
                    $"{shown.Count(static item => !item.IsCorrect)} wrong, {places} places";
            }

            seen.Add(Spread(0));
            var first = pointer.ActiveTappable!;
            await child.Tap(first);
            seen.Add($"found takes taps {first.Enabled}, pen moved on " +
                $"{pointer.ActiveTappable != first && pointer.ActiveTappable is not null}");
            spawner.SetupNextRound();
            spawner.CurrentRound.RuntimeValue = 1;
            seen.Add(Spread(1));
        });

        Assert.Equal([$"round 0: 5 right, {wrong} wrong, {5 + wrong} places", "found takes taps False, pen moved on True",
            $"round 1: 4 right, {wrong} wrong, {4 + wrong} places"], seen);
    }

    /// <summary>
    /// The thought bubble stands whole on the screen, clear of the top edge, which its picture reached 0.13 beyond.
    /// </summary>
    [Fact]
    public void TheThoughtBubbleStandsClearOfTheTopEdge()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CopingZone" });
        app.Advance(1);
        var bubble = Scenes.FindAll<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "ThoughtBubble").Bounds;
        Assert.InRange(bubble.Max.Y, 0, Camera.StandardView.YMax - 0.15f);
    }
}
