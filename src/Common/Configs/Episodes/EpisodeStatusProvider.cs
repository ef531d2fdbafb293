/*
 * Turns an episode number into a localization key and reads the flag stored there. ReadFlag finds
 * the episode's position in the project's list, Key builds the name from number and position, and
 * the database supplies the value. An unknown episode, a missing flag or a project not yet
 * installed all give false. The list is cached once it has been resolved, so later changes to the
 * project's episode list are not seen.
 */
using Korvani.Localization;

namespace Korvani.Common.Configs.Episodes;

/// <summary>Reads from the localization database whether an episode is released and visible in a language.</summary>
public static class EpisodeStatusProvider
{
    /// <summary>
    /// The placeholder takes the zero-based position, not the episode number, padded to two digits.
    /// </summary>
    public const string LOCA_IS_EPISODE_RELEASED = "KV_general_episode_bool_isReleased_{0:D2}";
    public const string LOCA_IS_EPISODE_VISIBLE = "KV_general_episode_bool_isVisible_{0:D2}";
    /// <summary>
    /// Here the first placeholder is the episode number and the second the position.
    /// </summary>
    public const string LOCA_IS_EPISODE_RELEASED_NEW_COLLECTION = "E{0}_general_bool_isReleased_{1:D2}";
    public const string LOCA_IS_EPISODE_VISIBLE_NEW_COLLECTION = "E{0}_general_bool_isVisible_{1:D2}";
    public const int NEW_COLLECTION_STARTING_NUMBER = 200;

    /// <summary>
    /// The project's episodes, whose positions number the keys: looked up once for the app, as soon as the project is installed.
    /// </summary>
    public static IReadOnlyList<EpisodeConfig> GetEpisodeConfigsInOrder()
    {
        var cache = Runtime.Current.Module<EpisodesInOrder>();
        // Nothing is cached until the project can be resolved, so an early call returns an empty
        // list and a later one tries again.
        if (cache.Episodes is null && RootInstaller.Instance is { } root && root.TryResolve<ProjectConfig>(out var project))
            cache.Episodes = [.. project.Episodes];

        return cache.Episodes ?? [];
    }

    public static string GetIsReleasedLocaKey(int episodeNumber, int episodeIndex) =>
        Key(LOCA_IS_EPISODE_RELEASED, LOCA_IS_EPISODE_RELEASED_NEW_COLLECTION, episodeNumber, episodeIndex);

    public static string GetIsVisibleLocaKey(int episodeNumber, int episodeIndex) =>
        Key(LOCA_IS_EPISODE_VISIBLE, LOCA_IS_EPISODE_VISIBLE_NEW_COLLECTION, episodeNumber, episodeIndex);

    public static bool IsEpisodeReleased(int episodeNumber, Language language) => ReadFlag(GetIsReleasedLocaKey, episodeNumber, language);

    public static bool IsEpisodeVisible(int episodeNumber, Language language) => ReadFlag(GetIsVisibleLocaKey, episodeNumber, language);

    /// <summary>
    /// Episode 5 at position 4 gets "KV_general_episode_bool_isReleased_04"; episode 201 at
    /// position 12 gets "E201_general_bool_isReleased_12". The position counts through the whole
    /// project list in both cases, so reordering the episodes changes which keys are read.
    /// </summary>
    private static string Key(string format, string newCollectionFormat, int number, int index) =>
        number < NEW_COLLECTION_STARTING_NUMBER ? string.Format(format, index) : string.Format(newCollectionFormat, number, index);

    private static bool ReadFlag(Func<int, int, string> key, int number, Language language)
    {
        // FindIndex gives -1 for a number that is not in the project, and the check below then
        // returns false without a database lookup.
        var index = GetEpisodeConfigsInOrder().ToList().FindIndex(episode => episode.GetEpisodeNumberFromName() == number);
        return index >= 0 && LocalizationUtility.TryGetBoolValue(key(number, index), language, out var flag) && flag;
    }

    private sealed class EpisodesInOrder
    {
        public EpisodeConfig[]? Episodes { get; set; }
    }
}
