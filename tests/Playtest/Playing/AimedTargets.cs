using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Gameplay.Words.Puzzle;
using Korvani.Episodes.E1.BucketRopeMatching;
using Korvani.Episodes.MiniGames.BasketGames;
using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Playtest.Playing;

/// <summary>
/// The drop targets of the kits that take what is dragged only while the finger that carries it is over them: a child must aim at
/// them. Targets that take whatever overlaps them are not among them; a game's own targets of the first kind are marked by its solver
/// (<see cref="Place.Aimed()"/>). The buckets and holes into which words are sorted by length are found by their names under the finger,
/// and the slots that syllables are put into and the garden's boxes by their colliders.
/// </summary>
internal static class AimedTargets
{
    /// <summary>The colliders of such targets, switched on, that hold the world point.</summary>
    public static IEnumerable<Collider> At(Vector2 world) =>
        Scenes.FindAll<SimpleDraggableTargetView>().Select(target => target.Collider2D)
            .Concat(Scenes.FindAll<BasketDraggableTarget>().Select(target => target.Outline.Get<Collider>()))
            .Concat(Scenes.FindAll<PuzzleSlotView>().Select(slot => slot.Collider))
            .Concat(Scenes.FindAll<GiggleGardenBox>().Select(box => box.SceneObject.Get<Collider>()))
            .Concat(Scenes.FindAll<Collider>().Where(area => area.SceneObject.Name is BucketRopeMatchingModel.BucketBig
                or BucketRopeMatchingModel.BucketSmall))
            .OfType<Collider>()
            .Where(area => area.IsActiveAndEnabled && area.Contains(world))
            .Distinct();
}
