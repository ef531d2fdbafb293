using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E10.FuelFrenzy;

/// <summary>A round ends when a goal box is scored, and a can refused by one is an error.</summary>
public sealed class FuelFrenzyLPA : LearningProgressAnalyticsAdapter
{
    public DraggableGoalBox[] GoalBoxes { get; set; } = [];

    protected override void OnReset()
    {
        if (GoalBoxes.Length == 0)
            GoalBoxes = [.. SceneObject.Scene.FindAll<DraggableGoalBox>(includeInactive: true)];
    }

    protected override void OnStart()
    {
        foreach (var box in GoalBoxes)
        {
            box.OnGoalScored.AddListener(EndRound, Lifetime);
            box.OnScoreAttemptFailed.AddListener(AddError, Lifetime);
        }
    }
}
