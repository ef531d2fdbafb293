namespace Korvani.Common.Gameplay.SliderGrid.Models;

/// <summary>The templates of the sliders, each with a <see cref="GridSliderController"/>. Short is two cells, long is three.</summary>
public sealed record SliderPrefabs(
    SceneObject ShortHorizontalSliderPrefab, SceneObject ShortVerticalSliderPrefab, SceneObject LongHorizontalSliderPrefab,
    SceneObject LongVerticalSliderPrefab, SceneObject TargetSliderPrefab)
{
    public SceneObject? For(SliderModel slider) => (slider.Orientation, slider.SliderSize) switch
    {
        (SliderOrientation.Horizontal, 2) => ShortHorizontalSliderPrefab,
        (SliderOrientation.Horizontal, 3) => LongHorizontalSliderPrefab,
        (SliderOrientation.Vertical, 2) => slider.IsTarget ? TargetSliderPrefab : ShortVerticalSliderPrefab,
        (SliderOrientation.Vertical, 3) => LongVerticalSliderPrefab,
        _ => null,
    };
}
