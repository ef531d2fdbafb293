namespace Korvani.Common.Services.Tutorial;

/// <summary>Where a skip must come, relative to a step, for an action to run.</summary>
public enum TutorialStepCondition
{
    Always,
    Equals,
    Before,
    After,
}

/// <summary>Puts the scene into the state that skipped steps would have left.</summary>
public sealed class TutorialSkipActionData : Behaviour
{
    public TutorialStepCondition TutorialStepCondition { get; set; }

    public TutorialStepData? Step { get; set; }

    public EngineEvent Actions { get; } = new();

    public override string ToString() => TutorialStepCondition == TutorialStepCondition.Always
        ? nameof(TutorialStepCondition.Always)
        : $"{TutorialStepCondition}: {Step?.Name ?? "<UNASSIGNED_TUTORIAL_STEP>"}";

    internal bool AppliesAt(int currentStep, List<TutorialStepData> steps)
    {
        var position = Step is null ? -1 : steps.IndexOf(Step);
        return TutorialStepCondition switch
        {
            TutorialStepCondition.Always => true,
            TutorialStepCondition.Equals => currentStep == position,
            TutorialStepCondition.Before => currentStep < position,
            TutorialStepCondition.After => currentStep > position,
            _ => false,
        };
    }
}
