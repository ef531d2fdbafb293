/*
 * Brings a map stop in line with a record of its lock state, either at once or as an awaited
 * animation. Both ways first ask TakeChange whether the state differs from CurrentLockState, then
 * update the early progress components, the timeline and the later progress components, in that
 * order. Subclasses supply the start of the game and may widen the rule for pulsing, which the
 * awaited way applies after the timeline.
 */
using Korvani.Common.Map;
using Korvani.General.Map.Progress;

namespace Korvani.General.Map.Nodes;

/// <summary>A stop of its own for one difficulty or sub-level of a game.</summary>
public abstract class MapStepComponent : Behaviour
{
    /// <summary>Updated before the timelines.</summary>
    public MapProgressComponent?[] BeforeUnlockProgressComponents { get; set; } = [];

    /// <summary>Updated after the timelines.</summary>
    public MapProgressComponent?[] ProgressComponents { get; set; } = [];

    public TimelineDirector? UnlockTimelineDirector { get; set; }
    public TimelineDirector? LockTimelineDirector { get; set; }
    public bool AlwaysPulsateWhenPlayable { get; set; }
    public Animator? PulsateAnimator { get; set; }

    public LockState CurrentLockState { get; private set; }

    public abstract void LoadGameScene();

    public void UpdateFromData(AnimatedMapData record, bool setLockState)
    {
        if (!TakeChange(record, setLockState))
            return;

        BeforeUnlockProgressComponents.UpdateAll(record, ReportEmptyEntry);
        // A record that asks for animation leaves the timeline alone here, because
        // UpdateFromDataAsync is the one that plays it.
        if (!record.AnimateUpdate)
            DirectorFor(record).ShowEnd();

        ProgressComponents.UpdateAll(record, ReportEmptyEntry);
    }

    public async Task UpdateFromDataAsync(AnimatedMapData record, bool setLockState, CancellationToken token)
    {
        if (!TakeChange(record, setLockState))
            return;

        await BeforeUnlockProgressComponents.UpdateAllAsync(record, token);
        if (record.AnimateUpdate)
            await DirectorFor(record).PlayToEnd(token);

        PulsateAnimator?.SetBool(MapTimelines.Pulsing, ShouldPulsate(record));
        await ProgressComponents.UpdateAllAsync(record, token);
    }

    /// <summary>
    /// A stop that was already open when the map appeared has AnimateUpdate false, so it pulses
    /// only with AlwaysPulsateWhenPlayable.
    /// </summary>
    protected virtual bool ShouldPulsate(AnimatedMapData record) =>
        record.LockState == LockState.Unlocked && (AlwaysPulsateWhenPlayable || record.AnimateUpdate);

    private bool TakeChange(AnimatedMapData record, bool setLockState)
    {
        if (CurrentLockState == record.LockState)
            return false;

        // Without setLockState the change is shown but not remembered, so the same record counts
        // as a change again next time.
        if (setLockState)
            CurrentLockState = record.LockState;

        return true;
    }

    /// <summary>
    /// Completed and None have no timeline of their own.
    /// </summary>
    private TimelineDirector? DirectorFor(AnimatedMapData record) => record.LockState switch
    {
        LockState.Locked => LockTimelineDirector,
        LockState.Unlocked => UnlockTimelineDirector,
        _ => null,
    };

    private void ReportEmptyEntry() => KorLogger.LogError(this, "Empty entry");
}
