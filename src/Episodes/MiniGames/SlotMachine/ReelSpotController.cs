using Korvani.Common.Gameplay.SlotMachines;

namespace Korvani.Episodes.MiniGames.SlotMachine;

/// <summary>One of the three places in which a reel shows its part of a word.</summary>
public sealed class ReelSpotController : Behaviour
{
    private Color _defaultColor;
    private Color _matchingColor;
    private Color _matchedColor;

    public required SpriteRenderer BackgroundSprite { get; set; }

    /// <summary>The picture layers; parallel to <see cref="SymbolVariation.Sprites"/>.</summary>
    public required SpriteRenderer?[] ItemSprites { get; set; }

    public SpotPosition SpotPosition { get; set; }

    /// <summary>The place in the reel's arrangement that this spot shows.</summary>
    [NotCopied]
    public int ReelSymbolIndex { get; set; }

    public void InitReelSpot(Color defaultColor, Color matchingColor, Color matchedColor) =>
        (_defaultColor, _matchingColor, _matchedColor) = (defaultColor, matchingColor, matchedColor);

    /// <summary>A word that was lined up before stays grey, so the child looks for another.</summary>
    public void UpdateSpotSymbols(SymbolVariation symbolVariation, int reelIndex)
    {
        foreach (var (layer, renderer) in ItemSprites.Index())
        {
            if (renderer is null)
                continue;
            renderer.Sprite = symbolVariation.Sprites[layer].Parts[reelIndex];
            renderer.Greyscale = symbolVariation.IsMatched ? 1 : 0;
        }

        BackgroundSprite.Color = symbolVariation.IsMatched ? _matchedColor : _defaultColor;
    }

    public void ViewMatchingState() => BackgroundSprite.Color = _matchingColor;

    internal void SetVisible(bool isVisible)
    {
        BackgroundSprite.Enabled = isVisible;
        foreach (var renderer in ItemSprites)
            renderer?.Enabled = isVisible;
    }
}
