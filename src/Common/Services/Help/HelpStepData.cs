using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Services.Tutorial;
using Korvani.Engine.Audio;
using Korvani.Engine.Timelines;

namespace Korvani.Common.Services.Help;

/// <summary>One hint of a <see cref="MinigameHelp"/>, on an object below it: a line or a timeline, and whatever
/// the scene wires to it.</summary>
public sealed class HelpStepData : Behaviour
{
    private MinigameHelp? _parentHelp;

    /// <summary>With nothing wired, the step always applies.</summary>
    public ShouldTriggerHelpFunction TriggerConditions { get; } = new();

    /// <summary>The step holds further help back until <see cref="MinigameHelp.EndHelpStep"/>.</summary>
    public bool RequiresManualEnd { get; set; }

    public AudioClip? AudioClip { get; set; }

    public TimelineDirector? TimelineDirector { get; set; }

    public HelpStepDurationFunction DurationIfNoAudioClipFunction { get; } = new();

    public EngineEvent HelpActions { get; } = new();

    [MemberNotNullWhen(true, nameof(AudioClip))]
    public bool HasAudio => AudioClip is not null;

    [MemberNotNullWhen(true, nameof(TimelineDirector))]
    public bool HasTimeline => TimelineDirector is not null;

    public float Duration => AudioClip?.Length ?? TimelineDirector?.Duration ?? DurationIfNoAudioClipFunction.Ask();

    private MinigameHelp ParentHelp =>
        _parentHelp ??= GetInParent<MinigameHelp>()
            ?? throw new InvalidOperationException($"The step {Name} is not below a help controller.");

    public void PlayHelpInParentHelpSystem() => ParentHelp.PlayHelp(this);

    /// <summary>Says the line without holding help back or moving the herald.</summary>
    public void PlayOnlyAudio()
    {
        if (HasAudio)
            ParentHelp.HelpAudioPlayer.PlayAudioClip(AudioClip);
    }
}
