namespace Korvani.Episodes.MiniGames.Counting;

/// <summary>One number as every game shows and says it: its numeral, its colour and its spoken forms.</summary>
public sealed class NumberItem : DataAsset
{
    public required int Value { get; init; }

    public required Sprite Sprite { get; init; }

    public required IReadOnlyList<AudioClip> SoundClips { get; init; }

    public required Color SpriteColor { get; init; }

    public override string ToString() => $"NumberItem: {Value}";
}

/// <summary>A number of a game and whether the child has found it yet.</summary>
public sealed record NumberItemWithStatus(NumberItem NumberItem, bool IsFound)
{
    public bool IsFound { get; set; } = IsFound;
}
