namespace Korvani.Episodes.E1.GroomingChaos;

public enum GroomingStep
{
    Intro,
    BrushingTeeth,
    Showering,

    /// <summary>Rubbed dry with a towel: a hair dryer held over a monster that sits wet in its tub is nothing
    /// for a child to copy.</summary>
    Drying,
    HappyEnd,
}

/// <summary>The times and clips of the steps from the intro to the drying.</summary>
public sealed class GroomingChaosModelConfig : DataAsset
{
    public required IReadOnlyList<GroomingStepData> Steps { get; init; }
    public required AudioClip EscapeAudio { get; init; }

    public float GetMinDuration(GroomingStep step) => Of(step).MinDuration;

    public AudioClip GetDuringClip(GroomingStep step) => Of(step).DuringClip;

    public AudioClip GetAfterClip(GroomingStep step) => Of(step).AfterClip;

    public AudioClip GetTutorialClip(GroomingStep step) => Of(step).TutorialClip;

    public string GetTutorialEventName(GroomingStep step) => Of(step).TutorialEventName;

    private GroomingStepData Of(GroomingStep step) => Steps.First(data => data.GroomingStep == step);

    /// <summary>One step. Its tutorial clip and event belong to the instruction that follows it.</summary>
    public sealed record GroomingStepData(
        GroomingStep GroomingStep, float MinDuration, AudioClip DuringClip, AudioClip AfterClip, AudioClip TutorialClip,
        string TutorialEventName = "");
}
