namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>One sense: the pictures that go with it, and what is said when it is asked for and found.</summary>
public sealed class WhatchaSense : DataAsset
{
    /// <summary>The pictures that go with the sense: a picture is right exactly when it is here.</summary>
    public required WhatchaItem[] Items { get; init; }

    /// <summary>Pictures of other senses that could also pass for this one, and so are never offered as wrong
    /// while it is asked for.</summary>
    public WhatchaItem[] ExcludedItems { get; init; } = [];

    /// <summary>Asks for a picture of the sense.</summary>
    public required AudioClip Request { get; init; }

    /// <summary>Says which part of the body senses the picture that was found.</summary>
    public required AudioClip Praise { get; init; }
}

public static class WhatchaSenseExtension
{
    public static bool Matches(this WhatchaDraggable draggable, WhatchaSense sense) => draggable.Item is { } item && sense.Contains(item);

    public static bool Contains(this WhatchaSense sense, WhatchaItem item) => sense.Items.Contains(item);
}
