/*
 * Collects the nodes as the factory creates them, and announces when as many are ready as the
 * episode has mini-games on its map. The searches rely on the order of registration, so the last
 * match is the one furthest along the list.
 */
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Older;

/// <summary>The nodes of the older map, which register in map order.</summary>
public sealed class MiniGameMapModelsContainer(CancellationToken lifetime) : IInjectable, IInitializable
{
    private readonly List<MiniGameMapModel> _miniGameMapModels = [];
    private readonly DistinctAsyncReactiveProperty<bool> _allReady = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    private int _totalNumberOfMiniGamesOnMap;

    public IReadOnlyList<MiniGameMapModel> MiniGameMapModels => _miniGameMapModels;

    /// <summary>Every game of the map has a node that knows its place on the path.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> AllMiniGameMapModelsReady => _allReady;

    /// <summary>
    /// An empty list counts as completed too, so the answer means something only once
    /// AllMiniGameMapModelsReady is true.
    /// </summary>
    public bool AllMiniGamesCompleted => _miniGameMapModels.TrueForAll(model => model.LevelState.Value == LevelState.Completed);

    /// <summary>
    /// This has to run before nodes become ready: with the total still 0, the first ready node
    /// would already satisfy the count.
    /// </summary>
    public void Initialize() => _totalNumberOfMiniGamesOnMap = _activeConfigsHolder.RequireEpisode().GetNumberOfMiniGamesOnMap();

    public void Add(MiniGameMapModel model)
    {
        _miniGameMapModels.Add(model);
        // With three games on the map, the first two ready nodes leave the property false and the
        // third turns it true.
        model.IsReady.IfTrue().SubscribeBlind(
            () => _allReady.Value = _miniGameMapModels.Count(node => node.IsReady.Value) >= _totalNumberOfMiniGamesOnMap, lifetime);
    }

    public MiniGameMapModel? GetLastPlayableMapModel() => LastIn(LevelState.Unlocked);

    /// <summary>The first node while none is completed.</summary>
    public MiniGameMapModel? GetLastCompletedMapModel() => LastIn(LevelState.Completed) ?? _miniGameMapModels.FirstOrDefault();

    private MiniGameMapModel? LastIn(LevelState state) => _miniGameMapModels.FindLast(model => model.LevelState.Value == state);
}
