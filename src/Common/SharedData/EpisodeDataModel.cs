using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Localization;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>Finds or creates the current child's record of the active episode, which all per-episode models work on.</summary>
public sealed class EpisodeDataModel(AllDataModelsReadyModel ready, UserDataModel userDataModel, CancellationToken lifetime)
    : DataModel(ready, lifetime)
{
    private readonly DistinctAsyncReactiveProperty<EpisodeData?> _activeEpisodeData =
        new DistinctAsyncReactiveProperty<EpisodeData?>().AddTo(lifetime);

    private readonly DistinctAsyncReactiveProperty<bool> _episodeJustAdded = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    /// <summary>Stays after an episode is left, until another episode is entered or the child changes.</summary>
    public IReadOnlyAsyncReactiveProperty<EpisodeData?> ActiveEpisodeData => _activeEpisodeData;

    public IReadOnlyAsyncReactiveProperty<bool> EpisodeJustAdded => _episodeJustAdded;

    public EpisodeConfig? ActiveEpisodeConfig => _activeConfigsHolder.CurrentEpisodeConfig;

    private UserData Child => userDataModel.UserData.Value;

    public override void Initialize()
    {
        userDataModel.UserData.DistinctUntilChanged().Skip(1).SubscribeBlind(FollowNewChild, Lifetime);
        SetReady();
        _activeConfigsHolder.CurrentActiveEpisode.IfNotNull().Subscribe(AddNewEpisodeData, Lifetime);
    }

    public bool TryGetEpisodeData(EpisodeConfig? episodeConfig, [NotNullWhen(true)] out EpisodeData? episodeData)
    {
        episodeData = episodeConfig is null ? null : GetAllEpisodes().Find(episode => episode.EpisodeName == episodeConfig.EpisodeName);
        return episodeData is not null;
    }

    public bool ContainsEpisodeData(EpisodeConfig? episodeConfig) => TryGetEpisodeData(episodeConfig, out _);

    /// <summary>The child's episode records in the current language.</summary>
    public List<EpisodeData> GetAllEpisodes() => Child.GetEpisodeDatasInCurrentLanguage();

    public bool IsEpisodeStarted(EpisodeConfig? episodeConfig) =>
        TryGetEpisodeData(episodeConfig, out var episode) && episode.MiniGameData is [{ PlayedCount: > 0 }, ..];

    /// <summary>
    /// Whether the child has won or skipped every game on the episode's map. The crystal machine's puzzle is on none, so one begun and left
    /// keeps no episode from being complete.
    /// </summary>
    public bool IsEpisodeComplete(EpisodeConfig? episodeConfig) =>
        episodeConfig is not null && TryGetEpisodeData(episodeConfig, out var episode) && episode.MiniGameData.Count > 0
        && episodeConfig.GetMiniGamesInOrderOnMap().All(game => IsPassed(episode, game));

    /// <summary>Makes the episode's record the active one, creating it when the child has none.</summary>
    public void AddNewEpisodeData(EpisodeConfig episodeConfig)
    {
        if (!TryGetEpisodeData(episodeConfig, out var episode))
        {
            episode = new EpisodeData(episodeConfig.EpisodeName) { Language = LocalizationContext.CurrentLanguage };
            Child.EpisodeData.Add(episode);
            EpisodeDataUpdated();
            _episodeJustAdded.Value = true;
        }

        _activeEpisodeData.Value = episode;
    }

    /// <summary>Stamps the completion time once every game on the map is won or skipped. The caller marks the data changed.</summary>
    public void CheckForEpisodeCompletion()
    {
        if (ActiveEpisodeConfig is not { } config)
        {
            KorLogger.LogError("No episode selected yet!");
            return;
        }

        if (!TryGetEpisodeData(config, out var episode))
        {
            KorLogger.LogError($"Tried to complete episode, that has no savegame entry: {config.EpisodeName}");
            return;
        }

        if (episode.CompletionTime == default && config.GetMiniGamesInOrderOnMap().All(game => IsPassed(episode, game)))
            episode.CompletionTime = Time.UtcNow;
    }

    public void EpisodeDataUpdated() => userDataModel.UserDataUpdated();

    private static bool IsPassed(EpisodeData episode, MiniGameConfig game) =>
        episode.MiniGameData.Exists(record => record.MiniGameName == game.MiniGameName && record.IsPassed());

    private void FollowNewChild()
    {
        if (ActiveEpisodeConfig is { } config)
            AddNewEpisodeData(config);
        else
            _activeEpisodeData.Value = null;
    }
}
