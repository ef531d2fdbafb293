namespace Korvani.Engine.Physics;

/// <summary>Orders colliders as the child sees them: the nearer first, then the one drawn on top, then the newer.</summary>
internal static class FrontFirst
{
    public static int Compare(Collider a, Collider b)
    {
        var order = a.Transform.Position.Z.CompareTo(b.Transform.Position.Z);
        return order != 0 ? order : b.InstanceId.CompareTo(a.InstanceId);
    }
}
