/*
 * Draws the slider's splines and changes their look as the knob moves on. CreateBackgrounds builds
 * the renderers, keyed by spline index, and paints them inactive; it has to run before
 * ShowCurrentSpline, which looks up the current one there to highlight it and adds a fill if the
 * spline is a line. The fill of a dot waits for FillDot, when the dot is touched.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.SplineSliders;

public sealed partial class SplineSlider
{
    public const int ActiveBackgroundLayerIndex = 100;

    private Dictionary<int, Renderer> _backgrounds = [];
    /// <summary>
    /// Index of the dot touched last, so that holding the finger on one dot builds a single fill
    /// sprite.
    /// </summary>
    private int? _filledDot;

    public required SplineStroke BackgroundSpriteShapeTemplate { get; set; }
    public Color BackgroundInactiveColor { get; set; }
    public Color BackgroundActiveColor { get; set; }
    public Transform BackgroundParent { get => field ?? Transform; set; }

    /// <summary>Is drawn whole: make it visible only inside masks, which a <see cref="SliderKnob"/> leaves behind.</summary>
    public SplineStroke? FillSpriteShapeTemplate { get; set; }

    public Transform FillParent { get => field ?? Transform; set; }
    public SceneObject? BackgroundDotSprite { get; set; }
    public SceneObject? FillDotSprite { get; set; }
    public float LineThickness { get; set; } = 1;

    /// <summary>
    /// An index without a background, such as that of an empty spline, is passed over.
    /// </summary>
    public void DeactivateLastBackground(int index) => _backgrounds.GetValueOrDefault(index)?.SceneObject.SetActive(false);

    private void CreateBackgrounds()
    {
        _backgrounds = SpriteShapeBuildUtility.BuildAll(
            SplineContainer, BackgroundSpriteShapeTemplate, BackgroundDotSprite, BackgroundParent, LineThickness);
        foreach (var (index, background) in _backgrounds)
            SpriteShapeBuildUtility.Paint(background, BackgroundInactiveColor, index);
    }

    private void PaintBackground(Color color, int sortingOrder)
    {
        if (_backgrounds.TryGetValue(SplineIndex, out var background))
            SpriteShapeBuildUtility.Paint(background, color, sortingOrder);
    }

    private void ShowCurrentSpline()
    {
        PaintBackground(BackgroundActiveColor, ActiveBackgroundLayerIndex);
        if (!IsLine || FillSpriteShapeTemplate == null)
            return;
        var fill = SpriteShapeBuildUtility.BuildLine(SplineContainer, SplineIndex, FillSpriteShapeTemplate, FillParent, LineThickness);
        // Later fills sort above earlier ones: spline 0 gets 0, spline 3 gets 6.
        fill.SortingOrder = 2 * SplineIndex;
    }

    private void FillDot()
    {
        if (_filledDot != SplineIndex && FillDotSprite != null)
            SpriteShapeBuildUtility.BuildDot(SplineContainer, SplineIndex, FillDotSprite, FillParent);
        _filledDot = SplineIndex;
    }
}
