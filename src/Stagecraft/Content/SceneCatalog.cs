using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;

namespace Korvani.Stagecraft.Content;

/// <summary>
/// All episodes and scenes of a running app. It is bound in the root installer. Given its episodes as a <see cref="LazyList{T}"/>, it
/// makes none of them, nor their configs and scenes, until something asks for them: the first screens need only the hosts.
/// </summary>
public class SceneCatalog
{
    private readonly Lazy<Dictionary<Character, Explorer>> _explorers;
    private readonly LazyList<SceneDefinition> _scenes;
    private readonly IReadOnlyList<Character>? _hosts;

    /// <param name="episodes">In the order of the hub.</param>
    /// <param name="screens">The scenes that no episode declares, maps among them.</param>
    /// <param name="freeGames">The games of the free-play area's own row, in one area.</param>
    /// <param name="hosts">The episodes' <see cref="Hosts"/>, when they are known without making the episodes.</param>
    public SceneCatalog(
        IReadOnlyList<Episode> episodes, IEnumerable<SceneDefinition> screens, Episode? freeGames = null, IReadOnlyList<Character>? hosts = null)
    {
        Episodes = episodes;
        _hosts = hosts;
        _explorers = new(() => episodes.Select(episode => episode.Host)
            .Distinct().ToDictionary(host => host, host => new Explorer { Title = host.Name }));
        Project = new ProjectConfig
        {
            Episodes = new LazyList<EpisodeConfig>(() => [.. episodes.Select(episode => episode.Config)]),
            FreePlayAreaEpisode = freeGames?.Config,
            ExtraConfigs = new LazyList<DataAsset>(() => [ExternalData]),
        };
        _scenes = new LazyList<SceneDefinition>(() =>
        {
            List<SceneDefinition> scenes =
            [
                .. screens,
                .. episodes.SelectMany(episode => episode.AllGames.Concat<SceneDefinition>(episode.Cutscenes)),
                .. freeGames?.Games ?? [],
            ];
            if (scenes.CountBy(scene => scene.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
                throw new InvalidOperationException($"Two scenes are named {twice}.");

            return scenes;
        });

        if (episodes is LazyList<Episode>)
            return;

        _ = _explorers.Value;
        _ = Project.Episodes.Count;
        _ = _scenes.Count;
    }

    public IReadOnlyList<Episode> Episodes { get; }

    /// <summary>Who stands for the episodes, each once, in the order in which they first do.</summary>
    public IReadOnlyList<Character> Hosts => _hosts ?? (field ??= [.. Episodes.Select(episode => episode.Host).Distinct()]);

    public IReadOnlyList<SceneDefinition> Scenes => _scenes;

    public ProjectConfig Project { get; }

    /// <summary>What is shown of the episodes outside their scenes, in the language of the moment when it is first read.</summary>
    public EpisodeExternalDataConfig ExternalData => field ??= new EpisodeExternalDataConfig { Data = [.. Episodes.Select(Describe)] };

    public SceneDefinition? Find(string name) =>
        Scenes.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public Episode EpisodeOf(EpisodeConfig config) => Episodes.First(episode => episode.Config == config);

    public MiniGameScene GameOf(MiniGameConfig config) => Scenes.OfType<MiniGameScene>().First(game => game.Config == config);

    private EpisodeExternalData Describe(Episode episode) => new()
    {
        EpisodeConfig = episode.Config,
        Explorer = _explorers.Value[episode.Host],
        EpisodeTag = episode.Topic.Text,
        EpisodeTitle = episode.Title.Text,
        UniqueFigurineName = $"{episode.Topic.Text} \"{episode.Title.Text}\"",
        EpisodeLearnings = episode.Learnings.Text,
        Icon = episode.Icon,
        DarkerColor = episode.Color,
        LighterColor = episode.Color.Pale(0.5f),
        IsReleased = true,
    };
}
