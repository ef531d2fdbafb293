namespace Korvani.Episodes.E202.CopingZone;

/// <summary>An item that the spawner places, at its own fixed place when it has one.</summary>
public sealed class CopingZoneSpawnableObject : Behaviour
{
    public SceneObject? FixedSpawnPoint { get; set; }
}
