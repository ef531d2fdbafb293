/*
 * Lets only the step whose turn it is pass the help condition, and moves the turn on when the
 * actions of a step in the group run. OnStart hooks Increment to each step for this.
 */
namespace Korvani.Common.Services.Help.Conditions;

/// <summary>Makes a group of help steps take turns.</summary>
public sealed class AlternatingHelpStepGroup : Behaviour
{
    /// <summary>The nearest one, unless set.</summary>
    public MinigameHelp? MinigameHelp { get; set; }

    public HelpStepData[] HelpSteps { get; set; } = [];

    /// <summary>The step of the group whose turn it is.</summary>
    public int StepIndex { get; set; }

    public bool ShuffledStartIndex { get; set; }

    /// <summary>
    /// Wraps round to the start: with three steps, 2 is followed by 0. The group must not be empty.
    /// </summary>
    public void Increment() => StepIndex = (StepIndex + 1) % HelpSteps.Length;

    public void ShouldTriggerHelpStep(ShouldTriggerHelpDto dto)
    {
        // The index in the dto counts the steps of the minigame, StepIndex those of this group, so
        // the step itself links the two.
        var step = MinigameHelp?.HelpSteps[dto.Index];
        var position = Array.IndexOf(HelpSteps, step);
        if (position < 0)
            Log.Error("Help step not found in group", step);
        else
            dto.ShouldTrigger &= position == StepIndex;
    }

    protected override void OnValidate() => MinigameHelp ??= GetInParent<MinigameHelp>() ?? SceneObject.Scene.Find<MinigameHelp>();

    protected override void OnStart()
    {
        foreach (var step in HelpSteps)
            step.HelpActions.AddListener(Increment);

        if (ShuffledStartIndex)
            StepIndex = Rng.Range(0, HelpSteps.Length);
    }
}
