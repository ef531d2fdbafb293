/*
 * Passes on the events of its tooth with the place itself as argument, so that one handler of
 * ChaosBacteriaManager can tell which place was cleaned. Progress goes out at once, cleaning only
 * after CleanedDelay.
 */
using Korvani.Toolkit.Particles;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>The place of a germ on one tooth. It is free again a second after its tooth has been brushed clean.</summary>
public sealed class ChaosBacteriaSpawnPoint : Behaviour
{
    private const float CleanedDelay = 1;

    public AnimatorParticlesController? ChaosBurstAnimator { get; set; }

    public required Tooth TargetTooth { get; set; }

    public bool IsOccupied { get; set; }

    public EngineEvent<ChaosBacteriaSpawnPoint> OnToothCleaned { get; } = new();

    public EngineEvent<ChaosBacteriaSpawnPoint> OnToothCleanProgress { get; } = new();

    public void SpawnChaosBurst() => ChaosBurstAnimator?.PlayParticleSystemsAll();

    public void CleanProgressChanged() => OnToothCleanProgress.Invoke(this);

    public void DelayedOnToothCleaned()
    {
        OnToothCleaned.Invoke(this);
        IsOccupied = false;
    }

    protected override void OnStart()
    {
        // IsOccupied stays true during the delay, so the manager seats no other germ here, and the
        // old one has that second after its despawn trigger before it is hidden.
        TargetTooth.OnToothCleaned.AddListener(() => AsyncTaskHelper.WaitAndDoAction(CleanedDelay, DelayedOnToothCleaned, Lifetime)
            .Forget(), Lifetime);
        TargetTooth.OnToothCleanProgressChanged.AddListener(CleanProgressChanged, Lifetime);
    }
}
