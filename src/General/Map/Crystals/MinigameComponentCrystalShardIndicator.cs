/*
 * Keeps a node's shard indicator in step with the player's progress and the replay pool.
 * UpdateIndicator runs at start, after the node's data changes and when the pool's value changes,
 * and stores its answer in _isActive. PromiseShard reads that field just before the game loads, so
 * the promise matches what the indicator last showed.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Services.Parameters;
using Korvani.Common.SharedData;
using Korvani.General.Map.Nodes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Crystals;

/// <summary>Marks a node whose game can give a shard, and promises that shard when the node is tapped.</summary>
public sealed class MinigameComponentCrystalShardIndicator : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private ParameterService _parameterService = null!;

    private bool _isActive;

    public MiniGameComponent MiniGameComponent { get => field ??= Require<MiniGameComponent>(); set; }
    public SceneObject? CrystalGainIndicator { get; set; }

    /// <summary>Above 0 while the pool allows a shard for a replay.</summary>
    public required IntVariable OpenRepetitiveCrystals { get; set; }

    private MiniGameConfig Game => MiniGameComponent.MiniGameConfig;

    public void ActivateIndicator(bool activate)
    {
        // PromiseShard goes by this field, so a call from outside changes the promise as well as
        // the picture, until the next UpdateIndicator decides anew.
        _isActive = activate;
        CrystalGainIndicator?.SetActive(activate);
    }

    protected override void OnInstatiationComplete()
    {
        MiniGameComponent.OnBeforeLoadGame += PromiseShard;
        OpenRepetitiveCrystals.OnValueChanged += UpdateIndicator;

        // The map itself unlocks games, after this component has had its first look.
        MiniGameComponent.AfterMinigameDataUpdate += UpdateIndicator;
        UpdateIndicator();
    }

    protected override void OnDestroy() => OpenRepetitiveCrystals.OnValueChanged -= UpdateIndicator;

    private void UpdateIndicator()
    {
        // A locked game leaves the indicator as it was; it is not switched off here.
        if (_miniGameDataModel.GetLevelState(Game) == LevelState.Locked)
            return;

        // A game never completed earns whatever the pool holds. One completed yesterday earns if
        // the pool is at 1, but not at 0; one completed today does not earn until the date
        // changes.
        var replayEarns = OpenRepetitiveCrystals.RuntimeValue > 0 && _miniGameDataModel.GetCompletedTime(Game).Date != Time.Now.Date;
        ActivateIndicator(_miniGameDataModel.GetCompletedCount(Game) == 0 || replayEarns);
    }

    private void PromiseShard()
    {
        if (_isActive)
            _parameterService.EpisodeParameters.SetParameter(new CrystalRewardParameter(Game, canEarnCrystalShards: true));
        else
            _parameterService.EpisodeParameters.RemoveParameter<CrystalRewardParameter>();
    }
}
