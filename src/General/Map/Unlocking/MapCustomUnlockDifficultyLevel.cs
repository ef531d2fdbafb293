/*
 * Unlocks one chosen game when another has been won, outside the sequence of the map. The check
 * runs once, in OnStart: the strategies pick the source and target games from either a plain node
 * or a difficulty stop, IsWon tests the source, and Unlock writes the target's state. A missing
 * source or target is logged and nothing is unlocked.
 */
using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.Common.SharedData;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Unlocking;

/// <summary>Joins two nodes out of the usual order: when the map opens with the source won, the target is unlocked.</summary>
public sealed class MapCustomUnlockDifficultyLevel : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private MapService _mapService = null!;

    public MinigameOpenStrategy SourceStrategy { get; set; } = MinigameOpenStrategy.DifficultyStrategy;
    /// <summary>
    /// Falls back to the component on the same object when none is set; the target has no such
    /// fallback and must be linked.
    /// </summary>
    public MapDifficultyComponent? MapDifficultyComponent { get => field ??= Get<MapDifficultyComponent>(); set; }
    public MiniGameComponent? MiniGameComponent { get => field ??= Get<MiniGameComponent>(); set; }
    public MinigameOpenStrategy TargetStrategy { get; set; } = MinigameOpenStrategy.DifficultyStrategy;
    public MapDifficultyComponent? TargetDifficultyComponent { get; set; }
    public MiniGameComponent? TargetMiniGameComponent { get; set; }
    public bool StartPulsatingOnUnlock { get; set; } = true;

    /// <summary>
    /// Null when the target is a plain node or no stop is linked; no difficulty is then compared or
    /// written.
    /// </summary>
    private int? TargetDifficulty =>
        TargetStrategy == MinigameOpenStrategy.DifficultyStrategy ? TargetDifficultyComponent?.DifficultyIndex : null;

    protected override void OnStart()
    {
        if (GameOf(SourceStrategy, MiniGameComponent, MapDifficultyComponent) is not { } source)
        {
            Log.Error("Both strategies are not set, pls see inspector on context", this);
            return;
        }

        if (!IsWon(source))
            return;

        // The target must be linked only once the source is won. With target index 1, an unlocked
        // value of 0 or 1 leads to Unlock, while 2 means that it is already past this stop.
        if (GameOf(TargetStrategy, TargetMiniGameComponent, TargetDifficultyComponent) is not { } target)
            Log.Error("Not linked Minigame, see context", this);
        else if (TargetDifficulty is not { } difficulty || _miniGameDataModel.GetUnlockedDifficulties(target) <= difficulty)
            Unlock(target);
    }

    private static MiniGameConfig? GameOf(MinigameOpenStrategy strategy, MiniGameComponent? node, MapDifficultyComponent? stop) =>
        strategy == MinigameOpenStrategy.DefaultStrategy ? node?.MiniGameConfig : stop?.MiniGameConfig;

    private bool IsWon(MiniGameConfig source)
    {
        if (!_miniGameDataModel.GetMiniGameCompleted(source))
            return false;

        // A game that blocks its next difficulty is measured by what was completed, others by what
        // was unlocked. A source stop with index 1 needs a value of at least 2; without a stop,
        // index 0 is assumed.
        var won = source.BlockUnlockNextDifficulty()
            ? _miniGameDataModel.GetCompletedDifficulties(source)
            : _miniGameDataModel.GetUnlockedDifficulties(source);
        return !source.HasStaticDifficulties() || (MapDifficultyComponent?.DifficultyIndex ?? 0) < won;
    }

    private void Unlock(MiniGameConfig target)
    {
        Log.Info($"[Unlock] Unlock Minigame : {target.MiniGameName}", this);
        // A target that was completed before is unlocked without pulsating.
        if (StartPulsatingOnUnlock && !_miniGameDataModel.GetMiniGameCompleted(target))
        {
            TargetDifficultyComponent?.ForcePulsating();
            TargetMiniGameComponent?.ForcePulsating();
        }

        _miniGameDataModel.UnlockMinigame(target);
        if (target.HasStaticDifficulties() && TargetDifficulty is { } difficulty)
            _miniGameDataModel.SetUnlockedDifficulties(target, difficulty);

        _mapService.UserDataUpdated();
    }
}
