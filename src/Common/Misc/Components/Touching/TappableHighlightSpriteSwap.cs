/*
 * Swaps the renderer's sprite for the highlight, and back to the one found at creation.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Components.Touching;

/// <summary>Highlights a tappable with another sprite.</summary>
public sealed class TappableHighlightSpriteSwap : TappableHighlightBase
{
    private Sprite? _defaultSprite;

    public required SpriteRenderer TargetSpriteRender { get; set; }
    public required Sprite HighlightSprite { get; set; }

    protected override void OnCreate()
    {
        // Must come before the base call, which runs ShowHighlight at once and could make the
        // highlight itself the default.
        _defaultSprite = TargetSpriteRender.Sprite;
        base.OnCreate();
    }

    protected override void ShowHighlight(bool visible) => TargetSpriteRender.Sprite = visible ? HighlightSprite : _defaultSprite;
}
