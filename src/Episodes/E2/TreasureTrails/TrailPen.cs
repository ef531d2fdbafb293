using Korvani.Common.Services.Help.Older;

namespace Korvani.Episodes.E2.TreasureTrails;

/// <summary>Shows the line to draw, from the walker to a spot on the map.</summary>
public sealed class TrailPen : BaseBehaviour
{
    private const float Speed = 3.5f;
    private const float NearHome = 1;

    [Inject] private HelpModel _help = null!;

    public required Transform Walker { get; set; }

    public required Vector3 Home { get; set; }

    public void ShowWayTo(Vector3 spot)
    {
        Vector3[] way = Vector3.Distance(Walker.Position, Home) < NearHome ? [spot] : [Home, spot];
        _help.StopStylusMovement();
        _help.MoveStylusAlongPathWithConstantSpeed(Walker.Position, way, Speed, ease: Easing.Linear);
    }
}
