/*
 * Draws one entry of a reel and carries the role that ReelController hands it. The same object is
 * Previous, Middle and Next in turn as the reel steps, and its colours come from Initialize, which
 * must run before the first draw.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.SlotMachines;

public enum SpotPosition
{
    Middle = 0,
    Previous = 1,
    Next = 2,
}

/// <summary>One of the three places in which a reel shows a symbol.</summary>
public sealed class ReelSpotController : Behaviour
{
    private Color _defaultColor;
    private Color _matchingColor;
    private Color _matchedColor;

    public SpotPosition SpotPosition { get; set; }
    public required SpriteRenderer[] ItemSprites { get; set; }
    public required SpriteRenderer BackgroundSprite { get; set; }
    public int ReelSymbolIndex { get; set; }

    public void Initialize(Color defaultColor, Color matchingColor, Color matchedColor) =>
        (_defaultColor, _matchingColor, _matchedColor) = (defaultColor, matchingColor, matchedColor);

    /// <summary>
    /// Sprites needs an entry at reelIndex. A variation matched later turns grey only when this
    /// runs again for the spot.
    /// </summary>
    public void UpdateSpotSymbols(SlotMachineSymbolVariation symbolVariation, int reelIndex)
    {
        BackgroundSprite.Color = symbolVariation.IsMatched ? _matchedColor : _defaultColor;
        foreach (var item in ItemSprites)
        {
            item.Sprite = symbolVariation.Sprites[reelIndex];
            item.Greyscale = symbolVariation.IsMatched ? 1 : 0;
        }
    }

    /// <summary>
    /// Lasts until the next UpdateSpotSymbols repaints the background.
    /// </summary>
    public void ViewMatchingState() => BackgroundSprite.Color = _matchingColor;

    internal void SetVisible(bool isVisible)
    {
        foreach (var renderer in ItemSprites.Append(BackgroundSprite))
            renderer.Enabled = isVisible;
    }
}
