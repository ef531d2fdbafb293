namespace Korvani.Episodes.E9.TinyTroubles;

/// <summary>One level: the part of the body where the fleas tickle, where the lens starts, and the thumbs-up that gives consent.</summary>
public sealed class TinyTroublesSetUp : Behaviour
{
    public required SceneObject ThumpsUp { get; set; }

    /// <summary>The area the fleas live in.</summary>
    public required PolygonCollider LevelCollider { get; set; }

    public required Transform Center { get; set; }
}
