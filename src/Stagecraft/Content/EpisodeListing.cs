using Korvani.Common.Configs;

namespace Korvani.Stagecraft.Content;

/// <summary>
/// What the screens show of an episode before any of its scenes is opened, and its config, which the content tree holds from the
/// start; the episode itself is made when something first needs more of it, such as its areas or one of its scenes. Listed from an
/// index, an episode's code is not even loaded until then.
/// </summary>
public sealed class EpisodeListing
{
    private readonly Func<Episode> _make;
    private readonly Action? _letGo;
    private Episode? _episode;

    /// <summary>Lists an episode that is made at once.</summary>
    public EpisodeListing(Episode episode)
        : this(episode.Id, episode.Title, episode.Topic, episode.Learnings, episode.Host, episode.Icon, episode.Color, HomeOf(episode),
            () => episode)
    {
        _episode = episode;
        Config = episode.Config;
        GamesOnMap = episode.Config.GetNumberOfMiniGamesOnMap();
    }

    /// <summary>Lists an episode that is made when first needed.</summary>
    /// <param name="config">Its first and last scenes and its map, as the episode will have them.</param>
    /// <param name="scenes">Every scene that its games and stories name, as <see cref="EpisodeConfig.NamedScenes"/> tells them.</param>
    /// <param name="make">Makes the episode of that id.</param>
    /// <param name="letGo">
    /// Lets go of what made the episode once the listing has let go of it, as an episode whose code was loaded apart unloads it; without
    /// it, the episode is kept once made.
    /// </param>
    public EpisodeListing(
        string id, Line title, Line topic, Line learnings, Character host, Sprite icon, Color color, Backdrop home, int gamesOnMap,
        EpisodeConfig config, IEnumerable<string> scenes, Func<Episode> make, Action? letGo = null)
        : this(id, title, topic, learnings, host, icon, color, home, make)
    {
        Config = config;
        GamesOnMap = gamesOnMap;
        _letGo = letGo;
        config.AreasToCome(scenes, () => _ = Episode);
        config.ExtraConfigs = ListedExtraConfigs();
    }

    private EpisodeListing(
        string id, Line title, Line topic, Line learnings, Character host, Sprite icon, Color color, Backdrop home, Func<Episode> make)
    {
        (Id, Title, Topic, Learnings, Host, Icon, Color, Home, _make) = (id, title, topic, learnings, host, icon, color, home, make);
        Config = null!;
    }

    public string Id { get; }

    public Line Title { get; }

    public Line Topic { get; }

    public Line Learnings { get; }

    public Character Host { get; }

    public Sprite Icon { get; }

    public Color Color { get; }

    /// <summary>Where its host lives: the backdrop of the host's own area, or else of the first.</summary>
    public Backdrop Home { get; }

    /// <summary>How many of its games its map shows.</summary>
    public int GamesOnMap { get; }

    /// <summary>The episode's config, the same before the episode is made and after.</summary>
    public EpisodeConfig Config { get; }

    /// <summary>Whether the episode has been made.</summary>
    public bool IsMade => _episode is not null;

    /// <summary>The episode, made when first asked for, with its config.</summary>
    public Episode Episode
    {
        get
        {
            if (_episode is not null)
                return _episode;

            var episode = _make();
            if (episode.Id != Id)
                throw new InvalidOperationException($"The episode listed as {Id} is {episode.Id}.");

            _episode = episode;
            episode.Adopt(Config);
            return episode;
        }
    }

    /// <summary>
    /// Lets go of the episode, if it was made and may be, with its areas and extra configs, as though it had only been listed: it is
    /// made again, by the same means, when something next needs more of it. Whatever holds its scenes must have let go of them.
    /// </summary>
    /// <returns>Whether there was an episode to let go of.</returns>
    public bool LetGo()
    {
        if (_letGo is null || _episode is null)
            return false;

        _episode = null;
        Config.AreasToComeAgain();
        Config.ExtraConfigs = ListedExtraConfigs();
        _letGo();
        return true;
    }

    public static Backdrop HomeOf(Episode episode) =>
        episode.Areas.FirstOrDefault(area => area.Host == episode.Host, episode.Areas[0]).Backdrop;

    private LazyList<DataAsset> ListedExtraConfigs() => new(() => [.. Episode.Config.ExtraConfigs]);
}
