/*
 * Turns a finished clip, a game event or the mere start of a step into one Triggered value that
 * TutorialModel can watch. The factory makes a strategy for each step, and the model subscribes to
 * Triggered and sets Active as steps come and go. The stream strategies differ only in the match
 * they hand to their base class.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Common.Services.Tutorial.Older;

/// <summary>Watches for what ends one tutorial step. What happens while it is inactive is lost; once triggered it stays so.</summary>
public interface ITutorialTriggerStrategy
{
    IReadOnlyAsyncReactiveProperty<bool> Triggered { get; }

    bool Active { set; }
}

/// <summary>Triggered by the first value of a stream that comes while it is active.</summary>
public abstract class StreamTutorialTriggerStrategy : ITutorialTriggerStrategy
{
    private readonly DistinctAsyncReactiveProperty<bool> _triggered = new();

    protected StreamTutorialTriggerStrategy(TutorialStepDataDeprecated step, Observable<bool> matches, CancellationToken lifetime)
    {
        // A step that can trigger out of step listens from its creation; others wait until the
        // model activates them.
        Active = step.CanTriggerOutOfStep;
        // Active is read as each value arrives, so a match that comes too early is not kept for
        // later.
        matches.Where(isMatch => isMatch && Active).Subscribe(_ => _triggered.Value = true, lifetime);
    }

    public IReadOnlyAsyncReactiveProperty<bool> Triggered => _triggered;

    public bool Active { get; set; }
}

/// <summary>
/// A step without a clip compares with null, so no named clip ends it.
/// </summary>
public sealed class AudioClipCompleteTutorialTriggerStrategy(TutorialStepDataDeprecated step, AudioCompletedModel audio,
    CancellationToken lifetime)
    : StreamTutorialTriggerStrategy(step,
        audio.AudioClipCompletedEvent.Select(completed => completed.AudioClipName == step.AudioClip?.Name), lifetime);

public sealed class EventTutorialTriggerStrategy(TutorialStepDataDeprecated step, TutorialEventProvider events, CancellationToken lifetime)
    : StreamTutorialTriggerStrategy(step, events.TutorialEvent.Select(name => name == step.TutorialEvent), lifetime);

/// <summary>Triggered by becoming active.</summary>
public sealed class DefaultTutorialTriggerStrategy : ITutorialTriggerStrategy
{
    private readonly DistinctAsyncReactiveProperty<bool> _triggered = new();

    public IReadOnlyAsyncReactiveProperty<bool> Triggered => _triggered;

    public bool Active
    {
        // Deactivating sets Triggered back to false, so entering the step again triggers it again.
        // The value can reach the model's subscriber inside this setter, and the next step may
        // begin before it returns.
        set => _triggered.Value = value;
    }
}

public sealed class TutorialTriggerStrategyFactory(AudioCompletedModel audio, TutorialEventProvider events)
{
    /// <summary>
    /// A trigger with no strategy here, such as TimelineComplete, throws while the model sets up
    /// its triggers, before the first step begins.
    /// </summary>
    public ITutorialTriggerStrategy CreateTriggerStrategy(TutorialStepDataDeprecated step, CancellationToken lifetime) =>
        step.Trigger switch
        {
            TutorialTrigger.AudioClipComplete => new AudioClipCompleteTutorialTriggerStrategy(step, audio, lifetime),
            TutorialTrigger.Event => new EventTutorialTriggerStrategy(step, events, lifetime),
            TutorialTrigger.Default => new DefaultTutorialTriggerStrategy(),
            _ => throw new NotSupportedException($"The tutorial step \"{step.Name}\" cannot use the trigger {step.Trigger}."),
        };
}
