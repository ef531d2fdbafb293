namespace Korvani.Stagecraft.Content;

/// <summary>On a component map: someone in an area who asks the child to find a few things nearby, for a crystal shard.</summary>
public sealed record Quest(Character Giver, Noun Wanted)
{
    public int Fewest { get; init; } = 3;

    public int Most { get; init; } = 5;

    /// <summary>Something else that lies about, and does not count.</summary>
    public Noun? Distraction { get; init; }

    /// <summary>It is offered only once, after the story quest of an earlier area.</summary>
    public bool IsStory { get; init; }
}
