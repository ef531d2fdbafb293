using Korvani.Common.Configs;
using Korvani.Savegames.Records;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Stagecraft.Content;

public enum MapKind
{
    /// <summary>One node for each game, in five areas at most.</summary>
    Older,

    /// <summary>Nodes with difficulties and sub-levels, crystal shards and collectables.</summary>
    Component,
}

/// <summary>
/// An episode, declared in one file: its story's frame and its areas. Its content tree, its map and the configs that every episode must
/// have follow from that. Each running app makes its own instance.
/// </summary>
/// <param name="id">A key in the savegame; its first digits are the episode's number.</param>
/// <param name="title">Its name, as the hub and the parents' area show it.</param>
/// <param name="topic">One or two words for what it is about.</param>
/// <param name="learnings">A sentence or two for parents on what it teaches.</param>
/// <param name="host">Who stands for it in the hub and tells its opening.</param>
/// <param name="icon">Its picture in the hub, the free-play area and the parents' area.</param>
/// <param name="color">Its colour wherever it is listed.</param>
/// <param name="music">What its map plays.</param>
/// <param name="mapKind">The older map or the component map; a new episode takes the component map.</param>
public abstract partial class Episode(
    string id, Line title, Line topic, Line learnings, Character host, Sprite icon, Color color, AudioClip music, MapKind mapKind)
{
    private EpisodeConfig? _config;

    public string Id { get; } = id;

    public Line Title { get; } = title;

    public Line Topic { get; } = topic;

    public Line Learnings { get; } = learnings;

    public Character Host { get; } = host;

    public Sprite Icon { get; } = icon;

    public Color Color { get; } = color;

    public AudioClip Music { get; } = music;

    public MapKind MapKind { get; } = mapKind;

    /// <summary>They get the ids "Area1", "Area2" and so on.</summary>
    public abstract IReadOnlyList<Area> Areas { get; }

    /// <summary>The cutscene that the episode begins with; a child who has seen it goes straight to the map.</summary>
    public virtual CutsceneScene? Opening => null;

    /// <summary>
    /// On a component map: the things for the explorer room that the child chooses from, one for every six crystal shards.
    /// </summary>
    public virtual IReadOnlyList<Noun> CrystalRewards => [Nouns.Teddy, Nouns.Rocket, Nouns.Drum, Nouns.Kite, Nouns.Train, Nouns.Crown];

    /// <summary>
    /// On a component map: the things that turn up along the way, spread evenly over the games, one after a game at most: an episode
    /// with fewer games finds only the first of them (<see cref="CollectablesOnMap"/>), and the next as it gains games.
    /// </summary>
    public virtual IReadOnlyList<Noun> Collectables => [Nouns.Butterfly, Nouns.Snail, Nouns.Frog, Nouns.Owl, Nouns.Hedgehog];

    /// <summary>The things of <see cref="Collectables"/> that the map shows and names: as many as it has games, at most all.</summary>
    public IReadOnlyList<Noun> CollectablesOnMap => [.. Collectables.Take(Config.GetNumberOfMiniGamesOnMap())];

    /// <summary>
    /// On a component map: games that also open out of turn, as a flow chart of their names with lines like <c>A --&gt; B &amp; C</c>.
    /// </summary>
    public virtual string UnlockChart => "";

    /// <summary>
    /// What a child who has played the whole episode has also done besides winning its games, read from the episode's record in the
    /// savegame, as a sentence for each thing still undone; a journey through the episode must end with none.
    /// </summary>
    public virtual IEnumerable<string> LeftUndone(EpisodeData record) => [];

    /// <summary>On a component map: adds what the episode's map has of its own, once the areas and their nodes are built.</summary>
    public virtual void DressMap(MapDressing map)
    {
    }

    /// <summary>The game of a component map's crystal machine. It sits alone in a last area that no map shows.</summary>
    public CrystalPuzzleScene? CrystalPuzzle => MapKind == MapKind.Component ? field ??= new() { Name = CrystalPuzzleName(Id) } : null;

    /// <summary>What the crystal puzzle of the episode of that id is called, if it has one: known without making the episode.</summary>
    public static string CrystalPuzzleName(string id) => $"{id}CrystalPuzzle";

    public virtual SceneReference MapScene => new($"{Id}Map");

    public EpisodeConfig Config
    {
        get
        {
            if (_config is null)
                Fill(_config = new EpisodeConfig(Id));

            return _config;
        }
    }

    public IEnumerable<MiniGameScene> Games => Areas.SelectMany(area => area.Games);

    /// <summary>The games of the areas, and the crystal puzzle.</summary>
    public IEnumerable<MiniGameScene> AllGames => CrystalPuzzle is null ? Games : Games.Append(CrystalPuzzle);

    public IEnumerable<CutsceneScene> Cutscenes =>
        Games.SelectMany(game => new[] { game.Before, game.After }).Prepend(Opening).OfType<CutsceneScene>();

    /// <summary>Made once, however many lists hand them out.</summary>
    private IReadOnlyList<DataAsset> ExtraConfigs =>
        field ??= [.. Configs().Concat(StandardConfigs()).DistinctBy(config => config.GetType())];

    /// <summary>Extra configs of the episode's own, made when it is first entered. One replaces the standard config of its type.</summary>
    protected virtual IEnumerable<DataAsset> Configs() => [];

    /// <summary>
    /// Makes the config that was made for the episode before the episode, from its listing, the episode's own, so that whatever holds it
    /// already holds the episode's: it must come before anything asks for <see cref="Config"/>.
    /// </summary>
    internal void Adopt(EpisodeConfig listed)
    {
        if (_config is not null)
            throw new InvalidOperationException($"{Id} has a config of its own already.");

        Fill(_config = listed);
    }

    private void Fill(EpisodeConfig config)
    {
        foreach (var scene in AllGames.Concat<SceneDefinition>(Cutscenes))
            scene.Episode = this;

        Opening?.Place(Host, MapScene);
        foreach (var (area, game) in Areas.SelectMany(area => area.Games, (area, game) => (area, game)))
        {
            game.Before?.Place(area.Host, game.Reference);
            game.After?.Place(area.Host, MapScene, Feeling.Happy);
        }

        List<AreaConfig> areas =
        [
            .. Areas.Select((area, index) =>
                new AreaConfig($"Area{index + 1}") { MiniGames = [.. area.Games.Select(game => game.Config)] }),
        ];
        if (CrystalPuzzle is not null)
        {
            Games.LastOrDefault()?.Config.DoNotUnlockNextGameAfterCompletion = true;
            areas.Add(new AreaConfig("Crystals") { MiniGames = [CrystalPuzzle.Config] });
        }

        config.MapScene = MapScene;
        config.FirstSceneName = Opening?.Reference ?? MapScene;
        config.LastSceneName = Games.LastOrDefault()?.After?.Reference;
        config.Areas = areas;
        config.ExtraConfigs = new LazyList<DataAsset>(() => ExtraConfigs);
    }
}
