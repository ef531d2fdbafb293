/*
 * Overwrites the localized part of the episode records for one language, while level, colours,
 * icon and explorer stay as they are. The config's method passes the language on to its records
 * one by one. The flags come from EpisodeStatusProvider, which needs the installed project to find
 * an episode, so before that both flags become false.
 */
using Korvani.Localization;

namespace Korvani.Common.Configs.Episodes;

public sealed partial class EpisodeExternalData
{
    /// <summary>Replaces the texts and the release flags with those of the localization database.</summary>
    public void UpdateFromLocaDatabase(Language language)
    {
        var number = EpisodeConfig.GetEpisodeNumberFromName();
        EpisodeTag = Text($"KV_general_txt_topic{Explorer?.Title.ToLowerInvariant()}");
        // The number goes in without padding: episode 5 reads "KV_general_txt_characterVersionE5".
        UniqueFigurineName = Text($"KV_general_txt_characterVersionE{number}");
        EpisodeTitle = Text($"KV_general_txt_episodeTitle_e{number}");
        ShopUrl = Text($"KV_general_txt_shopUrl_e{number}");
        EpisodeLearnings = Text($"KV_general_txt_episodeLearnings_e{number}");
        IsReleased = EpisodeStatusProvider.IsEpisodeReleased(number, language);
        IsVisible = EpisodeStatusProvider.IsEpisodeVisible(number, language);

        // A missing text becomes an empty string and replaces the earlier value; it is not kept.
        string Text(string key) => LocalizationUtility.TryGetRawLocaValue<string>(key, language, out var text) ? text : "";
    }
}

public sealed partial class EpisodeExternalDataConfig
{
    public void UpdateFromLocaDatabase(Language language)
    {
        foreach (var data in Data)
            data.UpdateFromLocaDatabase(language);
    }
}
