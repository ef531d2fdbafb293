using Korvani.Common.Configs;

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
public abstract partial class Episode
{
    /// <summary>A key in the savegame; its first digits are the episode's number.</summary>
    public abstract string Id { get; }

    public abstract Line Title { get; }

    /// <summary>One or two words for what it is about.</summary>
    public abstract Line Topic { get; }

    /// <summary>A sentence or two for parents on what it teaches.</summary>
    public abstract Line Learnings { get; }

    public abstract Character Host { get; }

    public abstract Sprite Icon { get; }

    public abstract Color Color { get; }

    public abstract AudioClip Music { get; }

    public abstract MapKind MapKind { get; }

    /// <summary>They get the ids "Area1", "Area2" and so on.</summary>
    public abstract IReadOnlyList<Area> Areas { get; }

    /// <summary>The cutscene that the episode begins with; a child who has seen it goes straight to the map.</summary>
    public virtual CutsceneScene? Opening => null;

    public SceneReference MapScene => new($"{Id}Map");

    public EpisodeConfig Config => field ??= CreateConfig();

    public IEnumerable<MiniGameScene> Games => Areas.SelectMany(area => area.Games);

    public IEnumerable<CutsceneScene> Cutscenes => Games.SelectMany(game => new[] { game.Before, game.After }).Prepend(Opening).OfType<CutsceneScene>();

    /// <summary>Extra configs of the episode's own, made when it is first entered. One replaces the standard config of its type.</summary>
    protected virtual IEnumerable<DataAsset> Configs() => [];

    private EpisodeConfig CreateConfig()
    {
        foreach (var scene in Games.Concat<SceneDefinition>(Cutscenes))
            scene.Episode = this;

        Opening?.LeadsTo(MapScene);
        foreach (var game in Games)
        {
            game.Before?.LeadsTo(game.Reference);
            game.After?.LeadsTo(MapScene);
        }

        return new EpisodeConfig(Id)
        {
            MapScene = MapScene,
            FirstSceneName = Opening?.Reference ?? MapScene,
            LastSceneName = Games.LastOrDefault()?.After?.Reference,
            Areas = [.. Areas.Select((area, index) => new AreaConfig($"Area{index + 1}") { MiniGames = [.. area.Games.Select(game => game.Config)] })],
            ExtraConfigs = new LazyList<DataAsset>(() => [.. Configs().Concat(StandardConfigs()).DistinctBy(config => config.GetType())]),
        };
    }
}
