using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>Shows with the stylus which way to drag: towards the free lane of the next row, or back to the middle.</summary>
public sealed class PaddleRideHelp : Behaviour
{
    /// <summary>How far behind the boat an obstacle can still touch it.</summary>
    private const float Passing = 1.6f;

    public required PaddleRideObstacles Waves { get; set; }
    public required Transform Boat { get; set; }
    public required Camera DepthCamera { get; set; }

    /// <summary>The camera of the flat stage the pen is drawn on.</summary>
    public required Camera StageCamera { get; set; }

    public required StylusDragHelp Pen { get; set; }
    public required Transform From { get; set; }
    public required Transform To { get; set; }
    public required float Lane { get; set; }

    /// <summary>The lane, as an x, that the boat should be in now.</summary>
    public float Target
    {
        get
        {
            var row = Waves.Obstacles.Where(obstacle => obstacle != null && obstacle.Transform.Position.Z > Boat.Position.Z - Passing)
                .GroupBy(obstacle => MathF.Round(obstacle.Transform.Position.Z)).OrderBy(group => group.Key).FirstOrDefault();
            if (row is null)
                return 0;

            var blocked = row.Select(obstacle => obstacle.Transform.Position.X).ToList();
            return new[] { -Lane, 0, Lane }.Where(x => blocked.All(b => MathF.Abs(b - x) > Lane / 2))
                .OrderBy(x => MathF.Abs(x - Boat.Position.X)).DefaultIfEmpty(0).First();
        }
    }

    public void Show()
    {
        var boat = Boat.Position;
        var target = MathF.Abs(Target - boat.X) < 0.5f ? (boat.X > 0 ? -Lane : Lane) : Target;
        From.Position = OnStage(boat);
        To.Position = OnStage(boat with { X = target });
        Pen.PerformDragAnimation();
    }

    private Vector3 OnStage(Vector3 world) => StageCamera.ScreenToPlanePoint(DepthCamera.WorldToScreenPoint(world).XY(), 0);
}
