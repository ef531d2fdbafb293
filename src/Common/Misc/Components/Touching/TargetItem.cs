using Korvani.Engine.Physics;

namespace Korvani.Common.Misc.Components.Touching;

/// <summary>Marks a drop target. It goes by the name of its collider.</summary>
public sealed class TargetItem : Behaviour
{
    public required Collider Collider2D { get; set; }

    public override string Name => Collider2D.Name;
}
