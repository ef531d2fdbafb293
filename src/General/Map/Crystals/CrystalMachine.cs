/*
 * Guards the start of the crystal puzzle. OnStart either activates the machine at once, when there
 * are enough shards, or waits for the reward model's event to do so. A tap before that plays a
 * hint; a tap after it unlocks the puzzle if needed, sets the reward parameters and starts the
 * game through the map service.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Map;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Parameters;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Crystals;

/// <summary>Starts the crystal puzzle once the child holds enough shards for a crystal.</summary>
public sealed class CrystalMachine : BaseBehaviour
{
    /// <summary>
    /// The length of the array asked of GetRewards; places are null when fewer rewards are left.
    /// </summary>
    private const int RewardsOffered = 2;

    [Inject] private CrystalRewardModel _crystalRewardModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private MapService _mapService = null!;

    public required MiniGameConfig CrystalPuzzleConfig { get; set; }
    public required CrystalRewardManager CrystalRewardManager { get; set; }
    public required Tappable StartButton { get; set; }
    public Button? VisualButton { get; set; }
    public AudioPlayer? NotEnoughShardsAudioPlayer { get; set; }
    public KorEvent OnShardGamePossible { get; } = new();

    public bool IsReady { get; private set; }

    protected override void OnStart()
    {
        // Only the visual button is off until Activate. The tap listener works from the start, so
        // that an early tap can play the hint.
        VisualButton?.Interactable = false;
        StartButton.OnTapped.AddListener(OnTapped, Lifetime);
        if (_crystalRewardModel.CurrentShardCount >= CrystalRewardModel.SHARD_PER_CRYSTAL)
        {
            Activate();
            return;
        }

        // Reached only while shards are missing. Without the removal at the end of the lifetime,
        // the model's event would still call Activate on a machine that is gone.
        _crystalRewardModel.ShardGameShouldStart += Activate;
        Lifetime.Register(() => _crystalRewardModel.ShardGameShouldStart -= Activate);
    }

    private void Activate()
    {
        IsReady = true;
        VisualButton?.Interactable = true;
        OnShardGamePossible.Invoke();
    }

    private void OnTapped()
    {
        // A machine that is ready does nothing on a tap once all rewards are gained.
        if (!IsReady)
            NotEnoughShardsAudioPlayer?.PlayRandomAudio();
        else if (!CrystalRewardManager.CheckAllRewardsGained())
            StartPuzzle();
    }

    private void StartPuzzle()
    {
        // Only a locked puzzle is changed, so a state beyond that is not set back to unlocked.
        if (_miniGameDataModel.GetLevelState(CrystalPuzzleConfig) == LevelState.Locked)
        {
            _miniGameDataModel.SetLevelState(CrystalPuzzleConfig, LevelState.Unlocked, setCounts: true);
            _mapService.UserDataUpdated();
        }

        _parameterService.MinigameParameters.SetParameter(new RewardUnlockParameter(CrystalRewardManager.GetRewards(RewardsOffered)));
        // CrystalRewardManager finds this parameter when it next starts, recognizes the puzzle and
        // merges the shards instead of granting one.
        _parameterService.EpisodeParameters.SetParameter(new CrystalRewardParameter(CrystalPuzzleConfig, canEarnCrystalShards: true));
        _mapService.StartMiniGame(CrystalPuzzleConfig);
    }
}
