namespace Korvani.Common.UI.Win;

/// <summary>A game's or an episode's extra config: the seconds from the win to its screen and to its sound.</summary>
public sealed class WinConfig : DataAsset
{
    public float DelayToShowWinScreen { get; set; }
    public float DelayToPlayWinAudio { get; set; }
}
