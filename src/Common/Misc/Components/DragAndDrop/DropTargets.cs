using Korvani.Engine.Physics;

namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>Finds what a dropped object lies on.</summary>
public static class DropTargets
{
    /// <summary>For each collider that overlaps, the first <typeparamref name="T"/> on its object or on an active child.</summary>
    public static List<T> FindOverlapping<T>(this Collider dropped) where T : class =>
        [.. PhysicsQuery.Overlapping(dropped).Select(other => other.GetInChildren<T>()).OfType<T>().Distinct()];
}
