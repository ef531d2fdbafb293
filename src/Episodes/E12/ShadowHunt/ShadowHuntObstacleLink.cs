namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>Marks an obstacle's block, which the visitor bumps into, with the obstacle it belongs to.</summary>
public sealed class ShadowHuntObstacleLink : Behaviour
{
    public required ShadowHuntObstacleController Obstacle { get; set; }
}
