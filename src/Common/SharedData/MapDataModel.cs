/*
 * Holds what the map of the active episode must remember and turns progress events of
 * MiniGameDataModel into hints for the map. Level, sub-level and difficulty changes arrive as
 * events; depending on the episode they set the two unlock flags or put the game on the list to
 * animate. The properties read and write the live record, and their setters mark it changed, while
 * changes made directly to the exposed lists need a Save by the caller.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>The state of the active episode's map, and what it has to show of the child's latest progress.</summary>
public sealed class MapDataModel(
    AllDataModelsReadyModel ready, EpisodeDataModel episodeDataModel, MiniGameDataModel miniGameDataModel, CancellationToken lifetime)
    : EpisodeSectionModel(ready, episodeDataModel, lifetime)
{
    public const string GroupInTheHead = "InTheHead";
    public const string GroupGroomingChaos = "GroomingChaos";

    [Inject] private OverrideStateController _overrideStateController = null!;

    /// <summary>Is not saved.</summary>
    public bool HasUnlockedNewArea { get; set; }

    public bool HasUnlockedNewMiniGame
    {
        // Reading without an active episode gives false, but setting goes through Map and throws
        // then; the next two properties follow the same rule.
        get => Episode?.MapData.HasUnlockedNewMiniGame ?? false;
        set
        {
            Map.HasUnlockedNewMiniGame = value;
            Save();
        }
    }

    public bool FirstTimeInMap
    {
        get => Episode?.MapData.FirstTimeInMap ?? false;
        set
        {
            Map.FirstTimeInMap = value;
            Save();
        }
    }

    public string LastSelectedGame
    {
        get => Episode?.MapData.LastSelectedGame ?? "";
        set
        {
            Map.LastSelectedGame = value;
            Save();
        }
    }

    /// <summary>The stored list itself, like the next two: change it in place, then save.</summary>
    public List<string> MinigamesToAnimate => Map.MinigamesToAnimate;

    public List<string> CompletedFlowSteps => Map.CompletedFlowSteps;

    public List<string> OncePlayableID => Map.OncePlayableID;

    /// <summary>
    /// For access that makes no sense without a record: it throws instead of letting a change get
    /// lost.
    /// </summary>
    private MapData Map => Episode?.MapData ?? throw new InvalidOperationException("MapDataModel is NotReady yet (_mapData is null)");

    public override void Initialize()
    {
        // Subscribed before base.Initialize, which can set the model ready at once, so that
        // whoever waits for readiness finds the listeners in place.
        miniGameDataModel.OnMiniGameLevelStateUpdatedEvent.Subscribe(OnLevelStateUpdated, Lifetime);
        miniGameDataModel.OnMiniGameAddedEvent.Subscribe(OnMiniGameAdded, Lifetime);
        miniGameDataModel.OnMiniGameUnlockedSubLevelsUpdated.Subscribe(AnimateProgress, Lifetime);
        miniGameDataModel.OnMiniGameDifficultiesUpdated.Subscribe(AnimateProgress, Lifetime);
        base.Initialize();
    }

    /// <summary>A game won, whose new level and difficulty arrive as further changes, is on the list once.</summary>
    public void AddToAnimateList(string miniGameName)
    {
        if (MinigamesToAnimate.Contains(miniGameName))
            return;

        MinigamesToAnimate.Add(miniGameName);
        Save();
    }

    public void ClearToBeAnimatedMinigames()
    {
        MinigamesToAnimate.Clear();
        Save();
    }

    /// <summary>Does not save by itself.</summary>
    public void SetLastMapPosition(Vector3 position) => Map.LastMapPosition = [position.X, position.Y, position.Z];

    public bool TryGetLastMapPosition(out Vector3 position)
    {
        // The pattern matches a list of exactly three numbers, as SetLastMapPosition stores it.
        // Any other length, or no active episode, gives false and the zero vector.
        Vector3? stored = Episode?.MapData.LastMapPosition is [var x, var y, var z] ? new Vector3(x, y, z) : null;
        position = stored.GetValueOrDefault();
        return stored.HasValue;
    }

    private void OnLevelStateUpdated(MiniGameConfig game)
    {
        // While an override state is set, a level change touches neither the flags nor the list.
        if (_overrideStateController.HasOverrideState<BaseOverrideState>())
            return;

        // Winning the last game of an area that does not end the episode sets both flags; winning
        // the episode's last game sets the second to false.
        if (game.ParentEpisodeConfig.IsSecondEpisode && miniGameDataModel.GetMiniGameCompleted(game))
        {
            HasUnlockedNewArea = game.IsLastGameOfArea;
            HasUnlockedNewMiniGame = !game.IsLastGameOfEpisode;
        }

        AnimateProgress(game);
    }

    private void OnMiniGameAdded(MiniGameConfig game)
    {
        if (_overrideStateController.HasOverrideState<BaseOverrideState>() || !game.ParentEpisodeConfig.IsFirstEpisode)
            return;

        // In the first episode a newly added record, not a win, drives the flags: a game in
        // InTheHead opens an area, and one in GroomingChaos is not announced as a new game. A game
        // in neither group gives false and true.
        HasUnlockedNewArea = game.IsInGroup(GroupInTheHead);
        HasUnlockedNewMiniGame = !game.IsInGroup(GroupGroomingChaos);
    }

    /// <summary>The maps of the first two episodes go by the two flags instead of the list.</summary>
    private void AnimateProgress(MiniGameConfig game)
    {
        if (game.ParentEpisodeConfig is { IsFirstEpisode: false, IsSecondEpisode: false })
            AddToAnimateList(game.MiniGameName);
    }
}
