using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Services.Input;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Tutorial.Older;

/// <summary>One step of a <see cref="TutorialConfig"/>.</summary>
public sealed record TutorialStepDataDeprecated
{
    public string Name { get; init; } = "";

    public TutorialTrigger Trigger { get; init; }

    /// <summary>Whether input is on while the clip plays.</summary>
    public bool InputEnabled { get; init; }

    /// <summary>The input kinds are granted only once the clip has completed.</summary>
    public bool InputEnabledAfterAudio { get; init; }

    public InputType SupportedInputTypes { get; init; } = InputType.All;

    public AudioClip? AudioClip { get; init; }

    [MemberNotNullWhen(true, nameof(AudioClip))]
    public bool HasAudio => AudioClip is not null;

    public float DelayBeforeStep { get; init; }

    /// <summary>What the clip waits for once the step has begun, such as the end of a line that the child's move ended
    /// the step before in.</summary>
    public Func<CancellationToken, Task>? WaitsFor { get; init; }

    /// <summary>The name of the event that ends an <see cref="TutorialTrigger.Event"/> step.</summary>
    public string TutorialEvent { get; init; } = "";

    public bool CanTriggerOutOfStep { get; init; }
}
