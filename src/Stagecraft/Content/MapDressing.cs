using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;

namespace Korvani.Stagecraft.Content;

/// <summary>
/// What a component map hands its episode once the areas and their nodes are built, so that the episode can add scenery and behaviour
/// of its own. Everything added lives on the map's stage.
/// </summary>
public sealed class MapDressing(Stage stage, AudioPlayer voice, MinigameHelp help, DirectionlessAutomaticScreenScroller scroller,
    IReadOnlyList<MapDressing.Plot> plots)
{
    public Stage Stage { get; } = stage;

    /// <summary>The map's voice, which also speaks its help.</summary>
    public AudioPlayer Voice { get; } = voice;

    /// <summary>The map's help, whose hints an episode may add to.</summary>
    public MinigameHelp Help { get; } = help;

    /// <summary>Glides the map's camera within the map's edges.</summary>
    public DirectionlessAutomaticScreenScroller Scroller { get; } = scroller;

    /// <summary>
    /// Whether the map has played out the changes that it opened with, such as the unlock of the game won last: until then a sign may
    /// still show its old lock.
    /// </summary>
    public Func<bool> IsSettled { get; init; } = static () => true;

    /// <summary>The areas from left to right, as they lie on the map.</summary>
    public IReadOnlyList<Plot> Plots { get; } = plots;

    /// <summary>The node of a game, or null for a game that the map does not show.</summary>
    public IMapNode? NodeOf(MiniGameScene game) =>
        Plots.SelectMany(plot => plot.Stops).FirstOrDefault(stop => stop.Game == game)?.Node;

    /// <summary>An area: from its left edge to its right, with its host standing at <paramref name="HostAt"/>.</summary>
    public sealed record Plot(Area Area, float Left, float Right, Vector2 HostAt, IReadOnlyList<Stop> Stops);

    /// <summary>A game's sign on the road.</summary>
    public sealed record Stop(MiniGameScene Game, Vector2 At, IMapNode? Node);
}
