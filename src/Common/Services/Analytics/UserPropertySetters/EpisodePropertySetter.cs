/*
 * Maintains two groups of user properties with separate triggers. The name of the active episode
 * is set again when the user data or the active episode's data changes. The times and completion
 * flags are worked out anew from the whole savegame, once at the start and then on each
 * UserDataChanged. That second path is asynchronous, because it has to wait for the project
 * configuration.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;
using Newtonsoft.Json;

namespace Korvani.Common.Services.Analytics.UserPropertySetters;

/// <summary>The active episode, and when any child of the family first entered and first completed each episode.</summary>
public sealed class EpisodePropertySetter(AnalyticsService service, CancellationToken lifetime) : UserPropertySetter(service, lifetime)
{
    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private ProjectConfig _projectConfig = null!;
    [Inject] private EpisodeDataModel _episodeDataModel = null!;

    public override void Initialize()
    {
        _savegameDataModel.UserDataChanged.Subscribe(_ => SetEpisodeProperties().Forget(), Lifetime);
        _userDataModel.UserData.Subscribe(_ => SetEpisodeName(), Lifetime);
        _episodeDataModel.ActiveEpisodeData.Subscribe(_ => SetEpisodeName(), Lifetime);
        // Sets the values for the savegame as it is, without waiting for a first change.
        SetEpisodeProperties().Forget();
    }

    /// <summary>The empty time stands for "not yet", so it counts only where no record has a real one.</summary>
    private static string EarliestTimes(IEnumerable<EpisodeData> records, Func<EpisodeData, DateTime> timeOf) =>
        JsonConvert.SerializeObject(records
            .GroupBy(record => (record.EpisodeName, Language: record.Language.ToString()), timeOf)
            .Select(times => new EpisodeEvent(
                times.Key.Language, times.Where(time => time != default).DefaultIfEmpty().Min(), times.Key.EpisodeName))
            .OrderBy(entry => entry.language, StringComparer.Ordinal)
            .ThenBy(entry => entry.timestamp), RecordContractResolver.Settings);

    /// <summary>
    /// Without an active episode this sets null, so the last name does not linger.
    /// </summary>
    private void SetEpisodeName() => Set(UserPropertyNames.EpisodeName, _episodeDataModel.ActiveEpisodeData.Value?.EpisodeName);

    private async Task SetEpisodeProperties()
    {
        // The free-play area and the episode list come from the configuration, so it must be ready
        // before either is read.
        await _projectConfig.WaitUntilInitialized(Lifetime);
        // Puts the records of all children in one list and leaves out the free-play area, which is
        // no real episode.
        var records = _savegameDataModel.SavegameData.Value.UserData
            .SelectMany(child => child.EpisodeData)
            .Where(record => record.EpisodeName != _projectConfig.FreePlayAreaEpisode?.EpisodeName)
            .ToList();
        // If one child unlocked an episode on Tuesday, another on Monday and a third not yet,
        // Monday is sent. The same episode in two languages gives two entries.
        Set(UserPropertyNames.EpisodeUnlockTimes, EarliestTimes(records, record => record.FirstUnlock));
        // An episode that has records but no completion stays in the list with the empty time.
        Set(UserPropertyNames.EpisodeCompletionTimes, EarliestTimes(records, record => record.CompletionTime));
        // Goes through the configured episodes, not the records, so an episode that no child has
        // entered gets its flag too.
        foreach (var episode in _projectConfig.Episodes)
            Set($"{episode.SelfId} completed", _savegameDataModel.IsEpisodeCompleted(episode));
    }

    /// <summary>
    /// The property names feed the JSON, so renaming one can change the keys that are sent.
    /// </summary>
    public sealed record EpisodeEvent(string language, DateTime timestamp, string? name);
}
