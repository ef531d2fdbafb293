/*
 * Deals the transforms' present positions out again in random order.
 */
namespace Korvani.Common.Misc.SceneObjects;

/// <summary>Objects that can swap places at random.</summary>
public sealed class TransformGroup : Component
{
    public List<Transform> AssociatedTransforms { get; set; } = [];

    public void ShufflePositions()
    {
        // Copied before anything moves, or moved objects would hand on their new places.
        var positions = AssociatedTransforms.ConvertAll(each => each.Position);
        ListExtensions.Shuffle(positions);
        AssociatedTransforms.ForEach(each => each.Position = positions[AssociatedTransforms.IndexOf(each)]);
    }
}
