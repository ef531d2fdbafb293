/*
 * Decides whether the game just played earns a shard, flies it to its target and credits it in the
 * reward model. OnStart works out the pool, evaluates the parameter left by the last game and then
 * listens for more shards. Every shard is a Flight in a shared list from its grant until its
 * credit. Landing, scene unloading, quitting and destruction all end in Credit, which counts each
 * flight once.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Analytics.Events.CrystalShard;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.General.Map.Nodes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.Map.Crystals;

/// <summary>
/// Hands out crystal shards on the map: one for every first win, and others from a pool that is limited in all and for each day.
/// </summary>
public sealed class CrystalRewardManager : BaseBehaviour
{
    /// <summary>
    /// Delays the pool event, so that listeners which subscribe shortly after the start still
    /// receive it.
    /// </summary>
    private const int FramesUntilIndicatorsListen = 10;

    /// <summary>
    /// Shards that are granted but not yet in the model; crediting one takes it out of the list.
    /// </summary>
    private readonly List<Flight> _flights = [];

    [Inject] private CrystalRewardModel _crystalRewardModel = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    public required CrystalShardReward CrystalShardTemplate { get; set; }
    public required Transform CrystalTarget { get; set; }
    public required CrystalShardUI CrystalShardUI { get; set; }
    public required MiniGameConfig CrystalPuzzleConfig { get; set; }

    /// <summary>Tells whether the pool allows another shard now: 1 or 0.</summary>
    public EngineEvent<int> OpenRepetitiveCrystal { get; } = new();

    public GenericKorEvent<bool> OnAllCrystalRewardGained { get; } = new();

    public int ReservedForFirstPlay { get; private set; }
    public int RepetitiveCrystalShardPool { get; private set; }
    public bool HasShardsInFlight => _flights.Count > 0;

    private List<CrystalReward> Rewards => _activeConfigsHolder.GetExtraEpisodeConfig<CrystalRewardCollection>().CrystalRewards;

    private int RemainingInPool => Math.Max(0, _crystalRewardModel.GetMaxRemainingCrystals(1, RepetitiveCrystalShardPool));

    /// <summary>
    /// Also true when the collection holds no rewards.
    /// </summary>
    public bool CheckAllRewardsGained() => Rewards.TrueForAll(IsUnlocked);

    /// <summary>Rewards that the child does not have yet, by chance. Places for which none is left stay empty.</summary>
    public CrystalReward?[] GetRewards(int amount)
    {
        var candidates = Rewards.FindAll(reward => !IsUnlocked(reward));
        var offered = new CrystalReward?[amount];
        // With 1 reward left and an amount of 2, one is copied and the second place stays null.
        candidates.GetRandomSubSet(Math.Min(amount, candidates.Count)).CopyTo(offered!);
        return offered;
    }

    /// <summary>
    /// Without a main camera the shard starts at the origin.
    /// </summary>
    public void PlusOneCrystal() => GainPoolShard(Camera.Main?.Transform.Position ?? default);

    public void GainCrystal(Transform source) => GainPoolShard(source.Position);

    protected override void OnStart()
    {
        // Comes first because CheckLastMinigame reads RemainingInPool, which depends on the pool
        // size set here.
        CalculateCurrentShardLimits();
        CheckLastMinigame();
        // Runs after any merge of shards. A shard just sent off is not in this number yet, as it
        // is credited later.
        CrystalShardUI.SetInitValues(_crystalRewardModel.CurrentShardCount);
        _crystalRewardModel.OnShardGained += GainPoolShard;
        // A scene change cuts the animation short, so the shards still on their way are credited
        // at once.
        _sceneLoader.SceneUnloadingStarted.SubscribeBlind(CreditShardsInFlight, Lifetime);
    }

    protected override void OnAppQuit() => CreditShardsInFlight();

    protected override void OnDestroy()
    {
        // Without OnStart there is no subscription to remove and the injected model may be
        // missing.
        if (!HasStarted)
            return;

        _crystalRewardModel.OnShardGained -= GainPoolShard;
        CreditShardsInFlight();
    }

    private bool IsUnlocked(CrystalReward reward) => _crystalRewardModel.UnlockedRewards.Contains(reward.ID);

    private void CalculateCurrentShardLimits()
    {
        ReservedForFirstPlay = Scenes.FindAll<MiniGameComponent>()
            .Count(node => _miniGameDataModel.GetCompletedCount(node.MiniGameConfig) == 0);
        // Keeps one shard back for each game on the map without a win: a maximum of 20 and 6 such
        // games leave a pool of 14.
        RepetitiveCrystalShardPool = _crystalRewardModel.MaxShardAmount - ReservedForFirstPlay;
        // Read now, so the delayed event carries the value of this calculation.
        var remaining = RemainingInPool;
        AsyncTaskHelper.WaitFramesAndDoAction(FramesUntilIndicatorsListen, () => OpenRepetitiveCrystal.Invoke(remaining), Lifetime)
            .Forget();
        OnAllCrystalRewardGained.Invoke(CheckAllRewardsGained());
    }

    private void CheckLastMinigame()
    {
        if (!_parameterService.EpisodeParameters.TryGetParameter<CrystalRewardParameter>(out var played))
            return;

        // Removed at once, so the same game is not evaluated again when the map next starts.
        _parameterService.EpisodeParameters.RemoveParameter<CrystalRewardParameter>();
        // Coming back from the puzzle merges shards and earns none.
        if (played.MinigameConfig == CrystalPuzzleConfig)
        {
            _crystalRewardModel.MergeShardSuccessful();
            return;
        }

        // A tap that the daily limit refused leaves its parameter behind without any win.
        var wins = _miniGameDataModel.GetCompletedCount(played.MinigameConfig);
        // With 0 wins there is no shard, with 1 always one, and with 3 only if the pool still has
        // room.
        if (wins == 0 || (wins > 1 && RemainingInPool < 1))
            return;

        var node = Scenes.FindAll<MiniGameComponent>().Find(candidate => candidate.MiniGameConfig == played.MinigameConfig);
        // A first win does not count against the pool, which had kept a shard back for it. Without
        // a node on the map the shard starts at its target.
        FlyAsync(new Flight(countsToPool: wins > 1), node?.Position ?? CrystalTarget.Position).Forget();
        _analyticsService.SendEvent(new CrystalShardGained
        {
            CurrentFound = _crystalRewardModel.TotalCollectedShards,
            Location = wins > 1 ? "MinigameReplay" : "MinigameFirstTime",
        });
    }

    private void GainPoolShard(Vector3 position) => FlyAsync(new Flight(countsToPool: true), position).Forget();

    private async Task FlyAsync(Flight flight, Vector3 start)
    {
        // Listed before the first await, so a scene change in the very next frame still credits
        // it.
        _flights.Add(flight);
        await Wait.NextFrame(Lifetime);
        // Copied inactive, so that position and target are set before the shard comes alive.
        var shard = CrystalShardTemplate.SceneObject.Copy(Transform, active: false).Require<CrystalShardReward>();
        shard.Transform.Position = start.WithZ(0);
        shard.MoveAnimation.TargetTransform = CrystalTarget;
        shard.SceneObject.SetActive(true);
        shard.ScaleAnimation.Play();
        await shard.AnimationComplete.NextAsync(Lifetime);
        shard.SceneObject.Destroy();
        // Comes before the two calls below, since both work from the model's new count.
        Credit(flight);
        CalculateCurrentShardLimits();
        CrystalShardUI.UpdateAmount(_crystalRewardModel.CurrentShardCount);
    }

    /// <summary>
    /// Iterates over a copy because Credit removes from the list.
    /// </summary>
    private void CreditShardsInFlight() => _flights.ToList().ForEach(Credit);

    private void Credit(Flight flight)
    {
        // Remove succeeds only the first time, so a shard credited at scene unloading is not
        // counted again in OnDestroy.
        if (_flights.Remove(flight))
            _crystalRewardModel.GiveShardReward(1, flight.CountsToPool);
    }

    /// <summary>
    /// A plain class, so Remove compares by reference and two flights with the same flag stay
    /// distinct.
    /// </summary>
    private sealed class Flight(bool countsToPool)
    {
        public bool CountsToPool => countsToPool;
    }
}
