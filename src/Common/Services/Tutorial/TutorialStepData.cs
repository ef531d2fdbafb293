using Korvani.Common.Difficulty;
using Korvani.Engine.Audio;
using Korvani.Engine.Timelines;

namespace Korvani.Common.Services.Tutorial;

/// <summary>What a tutorial step plays.</summary>
public enum TutorialType
{
    NoAudio,
    AudioClip,
    Timeline,
    DifficultyTimeline,
}

/// <summary>When a tutorial step ends.</summary>
public enum TutorialTrigger
{
    AudioClipComplete,

    /// <summary>When the game reports that the child has done what was asked.</summary>
    Event,

    /// <summary>As soon as it has started.</summary>
    Default,

    TimelineComplete,
}

/// <summary>One step of a <see cref="MinigameTutorial"/>, on an object below it.</summary>
public sealed class TutorialStepData : Behaviour
{
    private MinigameTutorial? _parentTutorial;

    public bool ForceMouseUpOnStepStart { get; set; }

    /// <summary>A help request during this step plays ordinary help instead of the step again.</summary>
    public bool DoNotRepeatOnHelp { get; set; }

    public TutorialType TutorialType { get; set; }

    public AudioClip? AudioClip { get; set; }

    public bool InputAllowedWhileAudioIsPlaying { get; set; }

    /// <summary>A step with a timeline for each difficulty gives the one of the current difficulty.</summary>
    public TimelineDirector? TimelineDirector
    {
        get => TutorialType != TutorialType.DifficultyTimeline ? field : DifficultyComponent?.Difficulty switch
        {
            DifficultyLevel.Pro => TimelineDirectorPro,
            DifficultyLevel.Medium => TimelineDirectorMedium,
            _ => TimelineDirectorEasy,
        };
        set;
    }

    public DifficultyComponent? DifficultyComponent { get; set; }

    public TimelineDirector? TimelineDirectorEasy { get; set; }

    public TimelineDirector? TimelineDirectorMedium { get; set; }

    public TimelineDirector? TimelineDirectorPro { get; set; }

    public bool InputAllowedWhileTimelineIsPlaying { get; set; }

    public HelpStepDurationFunction DurationIfNoAudioClipFunction { get; } = new();

    public bool InputAllowedDuringCustomDuration { get; set; } = true;

    public TutorialTrigger Trigger { get; set; }

    /// <summary>The step may be completed while an earlier one is current.</summary>
    public bool CanTriggerOutOfStep { get; set; }

    public bool SkipStepsInBetweenWhenOutOfStep { get; set; }

    /// <summary>
    /// The step's line goes on to its end when the child does what it asks before then, as a child who may play while it is said does at
    /// once; the next step's line waits for it. A skip still stops it.
    /// </summary>
    public bool HeardWhole { get; set; }

    /// <summary>
    /// When the help or a pause repeats the step, the child may play at once: its first touch ends the repeated line (a line
    /// <see cref="HeardWhole"/> goes on to its end) and the pen's demonstration, and the game takes it. A demonstration of the game's
    /// own that the pen does not end, or one that moves the game's pieces, ends in <see cref="YieldActions"/>, which put back what it
    /// moved before the game takes the touch.
    /// </summary>
    public bool YieldsToTheChildWhenRepeated { get; set; }

    /// <summary>Invoked when the child's touch, or the child's being ahead of it, ends a repeat of the step.</summary>
    public EngineEvent YieldActions { get; } = new();

    /// <summary>Invoked when the step starts.</summary>
    public EngineEvent StepActions { get; } = new();

    public float Duration => GetDuration();

    internal bool HasTimeline => TutorialType is TutorialType.Timeline or TutorialType.DifficultyTimeline;

    public float GetDuration() => TutorialType switch
    {
        TutorialType.NoAudio => DurationIfNoAudioClipFunction.Ask(),
        TutorialType.AudioClip => AudioClip?.Length ?? 0,
        _ => TimelineDirector?.Duration ?? 0,
    };

    public void CompleteStepInParentTutorial()
    {
        _parentTutorial ??= GetInParent<MinigameTutorial>(includeInactive: true)
                            ?? throw new InvalidOperationException($"The step {Name} is not below a tutorial.");
        _parentTutorial.CompleteTutorialStep(this);
    }

    public void InvokeStepActions() => StepActions.Invoke();
}
