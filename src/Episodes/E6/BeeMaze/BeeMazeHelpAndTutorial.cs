/*
 * Ties the bee's load and the controller's events to the guidance the child sees. A hint or
 * tutorial step calls a Highlight method, which makes the goal sparkle and has the maze dot the
 * way from the bee to it. When the controller reports a flower collected or pollen delivered, the
 * handlers set up in OnStart clear the highlights and complete the matching step.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E6.BeeMaze;

/// <summary>The tutorial's two steps, to a flower and home with the pollen, and the hints that show the way to one or the other.</summary>
public sealed class BeeMazeHelpAndTutorial : BaseBehaviour
{
    public required MinigameTutorial Tutorial { get; set; }
    public required BeeMazeGameController GameController { get; set; }
    public TutorialStepData? FlowerCollectedStep { get; set; }
    public TutorialStepData? PollenDeliveredStep { get; set; }

    /// <summary>Seconds that the dotted way of a hint stays.</summary>
    public float TrailSeconds { get; set; } = 4;

    /// <summary>
    /// Exactly one of the two hints applies at a time: with 0 to 2 of 3 pollens the flower's, with
    /// 3 the hive's.
    /// </summary>
    public void DetermineFlowerHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = GameController.FlyingBee.CanTakeMorePollens;

    public void DetermineBeeHiveHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !GameController.FlyingBee.CanTakeMorePollens;

    /// <summary>The flower to fly to sparkles, and the way to it is dotted.</summary>
    public void HighlightFlower()
    {
        if (GameController.GetRandomActiveFlower() is not { } flower)
            return;

        flower.ShowHighlight();
        ShowWay(flower.Transform.Position);
    }

    public void HighlightHive()
    {
        GameController.Hive.ShowHighlight();
        ShowWay(GameController.Hive.Transform.Position);
    }

    public void HideHighlights()
    {
        GameController.Hive.HideHighlight();
        foreach (var flower in GameController.Flowers)
            flower.HideHighlight();
        GameController.CurrentMap.Maze.HideHelpTrail();
    }

    public void FlowerCollected() => Tutorial.CompleteTutorialStep(FlowerCollectedStep);

    public void PollenDelivered() => Tutorial.CompleteTutorialStep(PollenDeliveredStep);

    protected override void OnStart()
    {
        // The highlights are cleared before the step completes, so that the clearing cannot wipe
        // out what a following step shows.
        GameController.OnPollenDelivered.SubscribeBlind(() =>
        {
            HideHighlights();
            PollenDelivered();
        }, Lifetime);
        GameController.OnFlowerCollected.SubscribeBlind(() =>
        {
            HideHighlights();
            FlowerCollected();
        }, Lifetime);
    }

    private void ShowWay(Vector3 to)
    {
        // Held in a local, so that the timer below hides the trail on this same maze even if
        // CurrentMap has changed by then.
        var maze = GameController.CurrentMap.Maze;
        // The place within 0.01 of the goal drops out, so that the goal is not listed among the
        // others.
        var others = GameController.Flowers.Where(flower => flower.IsActive).Select(flower => flower.Transform.Position)
            .Append(GameController.Hive.Transform.Position).Where(place => Vector3.Distance(place, to) > 0.01f);
        maze.ShowHelpTrail(GameController.FlyingBee.FollowerCreature.Position, to, others);
        Wait.Then(TrailSeconds, maze.HideHelpTrail, Lifetime);
    }
}
