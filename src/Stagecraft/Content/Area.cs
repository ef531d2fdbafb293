namespace Korvani.Stagecraft.Content;

/// <summary>A stretch of an episode's map: where it lies, who lives there, and its games in the order in which they open.</summary>
public sealed record Area(Backdrop Backdrop, Character Host, IReadOnlyList<MiniGameScene> Games)
{
    public Quest? Quest { get; init; }

    /// <summary>
    /// What a child calls the area: its backdrop's place, unless the area names its own, as one must where two areas of an episode
    /// lie in the same kind of place.
    /// </summary>
    public Line? Place { get => field ?? Backdrop.Place; init; }
}
