using Korvani.Engine.Audio;

namespace Korvani.Common.MiniGames.MiniGamesShared.Data;

/// <summary>A colour with its spoken word. Its name is that word.</summary>
public sealed class ColorData : DataAsset
{
    public Color Color { get; set; }
    public AudioClip? Audio { get; set; }
}
