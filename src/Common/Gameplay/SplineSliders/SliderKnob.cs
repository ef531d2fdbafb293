/*
 * Lays FillResolution + 1 copies of a mask along the spline and switches on those up to the
 * slider's value. Initialize readies the template and makes the first set; FillSlider then updates
 * it, and makes a new set when the slider has moved to another spline.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.SplineSliders;

/// <summary>
/// Reveals a slider's fill line through masks in the knob's shape, left along the way. Wire <see cref="FillSlider"/> to its value.
/// </summary>
public sealed class SliderKnob : Behaviour
{
    private SceneObject[] _masks = [];
    private int _maskedSpline;

    public required SplineSlider Slider { get; set; }

    /// <summary>On a child of the knob; the template of the masks.</summary>
    public required SpriteMask SpriteMask { get; set; }

    public SpriteRenderer SpriteRenderer { get => field ?? Require<SpriteRenderer>(); set; }
    public Transform? MaskParent { get; set; }
    public int FillResolution { get; set; } = 100;
    public bool Fillable { get; set; }

    public void Initialize()
    {
        SpriteMask.Sprite = SpriteRenderer.Sprite;
        SpriteMask.Transform.LocalPosition = Vector3.Zero;
        SpriteMask.SceneObject.SetActive(false);
        Fillable = true;
        InitializeMaskDictionaryForSpline();
    }

    public void InitializeMaskDictionaryForSpline()
    {
        _maskedSpline = Slider.SplineIndex;
        SpriteMask.HasCustomRange = true;
        // Gives each spline its own band of sorting orders: -1 to 1 for spline 0, 1 to 3 for
        // spline 1. It is set before the copying below, so the masks carry it.
        SpriteMask.BackSortingOrder = (2 * _maskedSpline) - 1;
        SpriteMask.FrontSortingOrder = (2 * _maskedSpline) + 1;
        // Replaces the list without destroying the earlier masks, which stay as they last were.
        // FillResolution must be above zero, as it is the divisor.
        _masks = [.. Enumerable.Range(0, FillResolution + 1).Select(step => SpawnMask((float)step / FillResolution))];
    }

    public SceneObject SpawnMask(float sliderValue)
    {
        var mask = SpriteMask.SceneObject.Copy(SpriteMask.Transform.Parent, active: false);
        mask.Transform.SetParent(MaskParent);
        mask.Transform.Position = Slider.SplineContainer.PointAt(sliderValue, Slider.SplineIndex);
        return mask;
    }

    public void FillSlider()
    {
        if (!Fillable)
            return;
        if (_maskedSpline != Slider.SplineIndex)
            InitializeMaskDictionaryForSpline();
        // At a resolution of 100, a value of 0.25 shows steps 0 to 25; moving back hides them
        // again.
        foreach (var (step, mask) in _masks.Index())
            mask.SetActive(step <= Slider.Value * FillResolution);
    }

    protected override void OnStart() => Initialize();
}
