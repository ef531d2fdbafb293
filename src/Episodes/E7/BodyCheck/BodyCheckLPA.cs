using Korvani.Common.Gameplay.GeneralRequirements;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E7.BodyCheck;

/// <summary>
/// Each check of the body that is done ends a round of learning progress. A tool dropped where it does not belong is an error, once a
/// frame however many places refuse it; so is a check done before it was asked for.
/// </summary>
public sealed class BodyCheckLPA : LearningProgressAnalyticsAdapter
{
    public DraggableGoalBox[] GoalBoxes { get; set; } = [];

    public GeneralRequirement[] GeneralRequirements { get; set; } = [];

    protected override void OnReset()
    {
        if (GoalBoxes.Length == 0)
            GoalBoxes = [.. SceneObject.Scene.FindAll<DraggableGoalBox>()];
        if (GeneralRequirements.Length == 0)
            GeneralRequirements = [.. SceneObject.Scene.FindAll<GeneralRequirement>()];
    }

    protected override void OnStart()
    {
        var error = new ThrottledAction(AddError, static token => Wait.NextFrame(token));
        Lifetime.Register(error.Dispose);
        foreach (var box in GoalBoxes)
            box.OnScoreAttemptFailed.AddListener(error.Invoke, Lifetime);
        foreach (var requirement in GeneralRequirements)
        {
            requirement.OnRequirementMetInactive.AddListener(_ => AddError(), Lifetime);
            requirement.OnRequirementMet.AddListener(_ => EndRound(), Lifetime);
        }
    }
}
