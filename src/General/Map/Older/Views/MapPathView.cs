/*
 * Clips the drawn stroke to the map's path percentage, at once when the map skips its path
 * animation and otherwise by a timed growth.
 */
using Korvani.Engine.Splines;

namespace Korvani.General.Map.Older.Views;

/// <summary>Draws the older map's path as far as the child has come.</summary>
public sealed class MapPathView : BaseBehaviour
{
    private const float GrowSeconds = 2;

    [Inject] private MapModel _mapModel = null!;

    public required SplineStroke PathGenerator { get; set; }

    protected override void OnStart() => _mapModel.PathPercent.Subscribe(percent => DrawTo((float)percent), Lifetime);

    private void DrawTo(float percent)
    {
        // Stopping the old growth leaves one writer of ClipTo. Interrupted at 0.3, the next growth
        // starts from there.
        this.KillTweens();
        if (_mapModel.SkipPathAnimation)
            PathGenerator.ClipTo = percent;
        else
            Tweens.Between(this, PathGenerator.ClipTo, percent, GrowSeconds, clip => PathGenerator.ClipTo = clip);
    }
}
