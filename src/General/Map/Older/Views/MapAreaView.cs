/*
 * Tints the area's main picture and its sub-pictures together, anew for each path percentage
 * received, so a value that falls back turns them grey again.
 */
namespace Korvani.General.Map.Older.Views;

/// <summary>Keeps an area's pictures grey until the path reaches the area.</summary>
public sealed class MapAreaView : BaseBehaviour
{
    [Inject] private MapModel _mapModel = null!;

    public required ITinted AreaImage { get; set; }
    public double PercentOnPath { get; set; }
    public List<ITinted> AreaSubImages { get; set; } = [];
    public ColorConfig ColorConfig { get; set; } = new();

    protected override void OnStart() => _mapModel.PathPercent.Subscribe(Tint, Lifetime);

    private void Tint(double percent)
    {
        // Equality counts as reached: with PercentOnPath at 0.3, 0.3 gives white and 0.29 grey.
        foreach (var image in AreaSubImages.Prepend(AreaImage))
            image.Color = percent >= PercentOnPath ? ColorConfig.White : ColorConfig.Grey;
    }
}
