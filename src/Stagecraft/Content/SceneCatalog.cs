using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;

namespace Korvani.Stagecraft.Content;

/// <summary>
/// All episodes and scenes of a running app. It is bound in the root installer. Given its episodes as listings that make them when
/// first needed, it makes none of them until something asks for more of one than its listing tells, and then only that one: what the
/// screens show of the episodes, their configs' place in the content tree and the scenes that each names come from the listings.
/// </summary>
public class SceneCatalog
{
    private readonly Lazy<Dictionary<Character, Explorer>> _explorers;
    private readonly LazyList<SceneDefinition> _scenes;
    private readonly LazyList<Episode> _episodes;
    private readonly IReadOnlyList<SceneDefinition> _screens;
    private readonly Func<Episode, SceneDefinition> _mapOf;
    private readonly Dictionary<EpisodeListing, SceneDefinition> _maps = [];
    private readonly Episode? _freeGames;
    private readonly bool _hasMaps;

    /// <summary>Every episode made at once.</summary>
    /// <param name="episodes">In the order of the hub.</param>
    /// <param name="screens">The scenes that no episode declares, maps among them.</param>
    /// <param name="freeGames">The games of the free-play area's own row, in one area.</param>
    public SceneCatalog(IReadOnlyList<Episode> episodes, IEnumerable<SceneDefinition> screens, Episode? freeGames = null)
        : this([.. episodes.Select(episode => new EpisodeListing(episode))], [.. screens], freeGames, mapOf: null)
    {
        _ = _explorers.Value;
        _ = _scenes.Count;
    }

    /// <param name="listings">In the order of the hub.</param>
    /// <param name="screens">The scenes that no episode declares, but for the maps.</param>
    /// <param name="freeGames">The games of the free-play area's own row, in one area.</param>
    /// <param name="mapOf">Makes an episode's map, once for each episode; without it, the maps are among the screens.</param>
    public SceneCatalog(
        IReadOnlyList<EpisodeListing> listings, IReadOnlyList<SceneDefinition> screens, Episode? freeGames, Func<Episode,
            SceneDefinition>? mapOf)
    {
        Listings = listings;
        (_screens, _freeGames, _hasMaps) = (screens, freeGames, mapOf is not null);
        _mapOf = mapOf
            ?? (static episode => throw new InvalidOperationException($"The maps are among the screens, but not that of {episode.Id}."));
        Episodes = _episodes = new LazyList<Episode>(() => [.. listings.Select(listing => listing.Episode)]);
        _explorers = new(() => listings.Select(listing => listing.Host)
            .Distinct().ToDictionary(host => host, host => new Explorer { Title = host.Name }));
        Project = new ProjectConfig
        {
            Episodes = [.. listings.Select(listing => listing.Config)],
            FreePlayAreaEpisode = freeGames?.Config,
            ExtraConfigs = new LazyList<DataAsset>(() => [ExternalData]),
        };
        _scenes = new LazyList<SceneDefinition>(() =>
        {
            List<SceneDefinition> scenes =
            [
                .. screens,
                .. mapOf is null ? [] : listings.Select(MapOf),
                .. listings.SelectMany(listing => listing.Episode.AllGames.Concat<SceneDefinition>(listing.Episode.Cutscenes)),
                .. freeGames?.Games ?? [],
            ];
            if (scenes.CountBy(scene => scene.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
                throw new InvalidOperationException($"Two scenes are named {twice}.");

            return scenes;
        });
    }

    /// <summary>What is known of each episode before it is made, in the order of the hub.</summary>
    public IReadOnlyList<EpisodeListing> Listings { get; }

    /// <summary>Every episode, all made once this is first looked at.</summary>
    public IReadOnlyList<Episode> Episodes { get; }

    /// <summary>The games of the free-play area's own row, whose picture and colour free play shows that row with.</summary>
    public Episode? FreeGames => _freeGames;

    /// <summary>Who stands for the episodes, each once, in the order in which they first do.</summary>
    public IReadOnlyList<Character> Hosts => field ??= [.. Listings.Select(listing => listing.Host).Distinct()];

    /// <summary>Every scene: looking at them makes every episode.</summary>
    public IReadOnlyList<SceneDefinition> Scenes => _scenes;

    public ProjectConfig Project { get; }

    /// <summary>What is shown of the episodes outside their scenes, in the language of the moment when it is first read.</summary>
    public EpisodeExternalDataConfig ExternalData => field ??= new EpisodeExternalDataConfig { Data = [.. Listings.Select(Describe)] };

    /// <summary>The scene of that name; an episode's is found by making that episode alone.</summary>
    public SceneDefinition? Find(string name)
    {
        if (_scenes.IsMade)
            return Scenes.FirstOrDefault(scene => IsNamed(scene, name));

        if (_screens.FirstOrDefault(scene => IsNamed(scene, name)) is { } screen)
            return screen;

        foreach (var listing in Listings.Where(listing => listing.Config.IncludesScene(name)))
        {
            var episode = listing.Episode;
            if (_hasMaps && string.Equals(episode.MapScene.SceneName, name, StringComparison.OrdinalIgnoreCase))
                return MapOf(listing);

            if (episode.AllGames.Concat<SceneDefinition>(episode.Cutscenes).FirstOrDefault(scene => IsNamed(scene, name)) is { } found)
                return found;
        }

        return _freeGames?.Games.FirstOrDefault(scene => IsNamed(scene, name)) ?? Scenes.FirstOrDefault(scene => IsNamed(scene, name));
    }

    /// <summary>
    /// Lets go of every episode that was made and may be let go of but that one, with its map, once the scenes that held them are gone;
    /// each is made again when something next needs more of it than its listing.
    /// </summary>
    public void LetGoOfAllBut(EpisodeListing? kept)
    {
        var isAnyLetGo = false;
        foreach (var listing in Listings.Where(listing => listing != kept && listing.LetGo()))
        {
            _maps.Remove(listing);
            isAnyLetGo = true;
        }

        if (!isAnyLetGo)
            return;

        _scenes.Forget();
        _episodes.Forget();
    }

    public EpisodeListing ListingOf(EpisodeConfig config) => Listings.First(listing => listing.Config == config);

    public Episode EpisodeOf(EpisodeConfig config) => ListingOf(config).Episode;

    public MiniGameScene GameOf(MiniGameConfig config) =>
        (Listings.FirstOrDefault(listing => listing.Config == config.ParentAreaConfig?.ParentEpisodeConfig)?.Episode.AllGames
            ?? Scenes.OfType<MiniGameScene>())
        .First(game => game.Config == config);

    private static bool IsNamed(SceneDefinition scene, string name) => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    private SceneDefinition MapOf(EpisodeListing listing)
    {
        if (!_maps.TryGetValue(listing, out var map))
            _maps[listing] = map = _mapOf(listing.Episode);

        return map;
    }

    private EpisodeExternalData Describe(EpisodeListing listing) => new()
    {
        EpisodeConfig = listing.Config,
        Explorer = _explorers.Value[listing.Host],
        EpisodeTag = listing.Topic.Text,
        EpisodeTitle = listing.Title.Text,
        UniqueFigurineName = $"{listing.Topic.Text} \"{listing.Title.Text}\"",
        EpisodeLearnings = listing.Learnings.Text,
        Icon = listing.Icon,
        DarkerColor = listing.Color,
        LighterColor = listing.Color.Pale(0.5f),
        IsReleased = true,
    };
}
