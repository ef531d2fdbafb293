namespace Korvani.Common.Misc.Components.Touching;

/// <summary>Highlights a tappable with an object of its own, such as a glow.</summary>
public sealed class TappableHighlightSceneObject : TappableHighlightBase
{
    public required SceneObject HighlightObject { get; set; }

    protected override void ShowHighlight(bool visible) => HighlightObject.SetActive(visible);
}
