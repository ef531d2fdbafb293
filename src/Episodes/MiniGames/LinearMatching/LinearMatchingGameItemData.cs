namespace Korvani.Episodes.MiniGames.LinearMatching;

/// <summary>
/// An item of a linear-matching game. Items of the same value match; only an item that can be a target stands on the left.
/// </summary>
public sealed record LinearMatchingGameItemData(string Value, string Type, bool CanBeTarget, Sprite Sprite)
{
    public AudioClip? ValueAudioClip { get; init; }
    public AudioClip? TypeAudioClip { get; init; }
}
