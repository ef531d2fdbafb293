namespace Korvani.Episodes.MiniGames.Cave;

/// <summary>One thing of the cave: items with the same value belong together, and their types tell them apart.</summary>
public sealed record CaveGameItemData(string Name, string Value, string Type, Sprite Sprite, AudioClip ValueAudioClip, Color Color);
