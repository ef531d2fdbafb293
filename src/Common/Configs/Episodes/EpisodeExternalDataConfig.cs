/*
 * Answers questions about an episode from its record in Data. The single-value getters go through
 * Of, which finds the record with GetData and throws if there is none, whereas GetData itself
 * returns null. The list queries and HasLevel scan Data directly and keep its order. The values
 * can change while the app runs, as UpdateFromLocaDatabase rewrites texts and flags in place.
 */
using Korvani.Common.Enums;
using Korvani.Engine.Drawing;
using Korvani.Localization;

namespace Korvani.Common.Configs.Episodes;

/// <summary>The titles, colours, shop links and release status of all episodes. Getters throw for an unknown episode.</summary>
public sealed partial class EpisodeExternalDataConfig : DataAsset
{
    public IReadOnlyList<EpisodeExternalData> Data { get; set; } = [];

    /// <summary>The record of the episode itself or of a config with its full id, as content loaded twice holds two copies of it.</summary>
    public EpisodeExternalData? GetData(EpisodeConfig? episode) => episode is null
        ? null
        : Data.FirstOrDefault(data => ReferenceEquals(data.EpisodeConfig, episode) || IsSameEpisode(data.EpisodeConfig, episode));

    public bool GetIsReleased(EpisodeConfig episode) => Of(episode).IsReleased;

    public bool GetIsVisible(EpisodeConfig episode) => Of(episode).IsVisible;

    public int GetLevel(EpisodeConfig episode) => Of(episode).Level;

    public string GetLearnings(EpisodeConfig episode) => Of(episode).EpisodeLearnings;

    public Sprite? GetIcon(EpisodeConfig episode) => Of(episode).Icon;

    public string GetEpisodeTag(EpisodeConfig episode) => Of(episode).EpisodeTag;

    public string GetUniqueFigurineName(EpisodeConfig episode) => Of(episode).UniqueFigurineName;

    public Explorer? GetExplorer(EpisodeConfig episode) => Of(episode).Explorer;

    public Color GetDarkerColor(EpisodeConfig episode) => Of(episode).DarkerColor;

    public Color GetLighterColor(EpisodeConfig episode) => Of(episode).LighterColor;

    /// <summary>
    /// The explorer's title, or an empty string for an episode without an explorer.
    /// </summary>
    public string GetFigurineName(EpisodeConfig episode) => Of(episode).Explorer?.Title ?? "";

    public string GetDisplayName(EpisodeConfig episode) => Of(episode).DisplayName;

    /// <summary>
    /// Cuts the title out of the unique figurine name, where it stands between double quotes. For
    /// example, 'Rina "Lost &amp; Found"' splits into 'Rina ', 'Lost &amp; Found' and an empty end,
    /// and the second part is the title. A name without a double quote splits into one part and
    /// gives an empty string, even if quotes are asked for.
    /// </summary>
    public string GetEpisodeTitle(EpisodeConfig episode, bool includeQuotes = false, bool addLineBreak = false)
    {
        if (GetUniqueFigurineName(episode).Split('"') is not [_, var title, ..])
            return "";
        // German opens with a low quotation mark; the closing mark is the plain one in each
        // language.
        if (includeQuotes)
            title = (LocalizationContext.CurrentLanguage == Language.de ? "„" : "\"") + title + "\"";

        // Puts the break before the ampersand: "Lost & Found" becomes "Lost <br>& Found". Each
        // ampersand in the title gets one.
        return addLineBreak ? title.Replace("&", "<br>&") : title;
    }

    public string GetFullEpisodeTitle(EpisodeConfig episode, bool includeQuotes = false, bool addLineBreak = false) =>
        GetEpisodeTitle(episode, includeQuotes, addLineBreak);

    /// <summary>
    /// The suffix is added to the returned address only; the stored ShopUrl does not change.
    /// </summary>
    public string GetShopUrl(EpisodeConfig episode, bool addReferralSuffix = false) =>
        addReferralSuffix ? UrlDestinationMethods.AddDefaultReferralSuffix(Of(episode).ShopUrl) : Of(episode).ShopUrl;

    /// <summary>A level is worth showing only where the explorer has several.</summary>
    public bool HasLevel(EpisodeConfig episode)
    {
        var explorer = GetExplorer(episode);
        // Counts released, visible records with a level above 0 for the same explorer. Two such
        // records give true and one gives false; the given episode need not be among them.
        return Data.Count(data => data.Explorer == explorer && data is { IsReleased: true, IsVisible: true, Level: > 0 }) > 1;
    }

    public EpisodeConfig[] GetAllEpisodes() => [.. Data.Select(data => data.EpisodeConfig)];

    /// <summary>
    /// Visibility plays no part here: a released but invisible episode is included. With
    /// hasToBeReleased false, announced episodes are included too.
    /// </summary>
    public EpisodeConfig[] GetEpisodesOfExplorer(Explorer? explorer, bool hasToBeReleased) =>
        [.. Data.Where(data => data.Explorer == explorer && (data.IsReleased || !hasToBeReleased)).Select(data => data.EpisodeConfig)];

    /// <summary>
    /// Two configs without a full id would compare as equal, so an empty id never counts as a
    /// match.
    /// </summary>
    private static bool IsSameEpisode(EpisodeConfig recorded, EpisodeConfig episode) =>
        episode.FullId.Length > 0 && recorded.FullId == episode.FullId;

    private EpisodeExternalData Of(EpisodeConfig episode) =>
        GetData(episode) ?? throw new KeyNotFoundException($"Episode {episode} has no external data.");
}
