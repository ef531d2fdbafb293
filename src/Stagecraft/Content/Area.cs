namespace Korvani.Stagecraft.Content;

/// <summary>A stretch of an episode's map: where it lies, who lives there, and its games in the order in which they open.</summary>
public sealed record Area(Backdrop Backdrop, Character Host, IReadOnlyList<MiniGameScene> Games)
{
    public Quest? Quest { get; init; }
}
