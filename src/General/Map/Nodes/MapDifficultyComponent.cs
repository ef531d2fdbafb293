using Korvani.Common.Configs;
using Korvani.Common.Map;

namespace Korvani.General.Map.Nodes;

/// <summary>The stop of one static difficulty of a game.</summary>
public sealed class MapDifficultyComponent : MapStepComponent, IMapStop
{
    private bool _forcePulstate;

    public required MinigameWithDifficultyComponent Parent { get; set; }
    public int DifficultyIndex { get; set; }

    public Vector3 Position => Transform.Position;

    public MiniGameConfig MiniGameConfig => Parent.MiniGameConfig;
    public bool IsPulstating => PulsateAnimator?.GetBool(MapTimelines.Pulsing) ?? false;

    public override void LoadGameScene() => Parent.LoadGameSceneWithDifficulty(CurrentLockState == LockState.Locked, DifficultyIndex);

    /// <summary>It goes on pulsing for the rest of the scene, whatever its state.</summary>
    public void ForcePulsating()
    {
        _forcePulstate = true;
        PulsateAnimator?.SetBool(MapTimelines.Pulsing, true);
    }

    protected override bool ShouldPulsate(AnimatedMapData record) => _forcePulstate || base.ShouldPulsate(record);
}
