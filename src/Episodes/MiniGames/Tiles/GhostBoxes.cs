/*
 * Turns each layout, an array of positions, into an inactive set of goal boxes under the carrier,
 * and hands all sets to one container view. Build installs the behaviour first, then AddSet makes
 * a set per layout and AddSlot a box per position.
 */
using Korvani.Common.Gameplay.Draggable.GhostBox;
using Korvani.Common.Gameplay.Draggable.GoalBox;

namespace Korvani.Episodes.MiniGames.Tiles;

/// <summary>Builds the sets of slots that a game shows one at a time, on something that moves.</summary>
public static class GhostBoxes
{
    public static void Build(Stage stage, SceneObject carrier, float slotSize, IEnumerable<Vector2[]> layouts)
    {
        stage.Install<GhostBoxBehaviourInstaller>();
        stage.Add(new GhostBoxContainerView
        {
            GhostBoxViewData = [.. layouts.Select(places => new GhostBoxViewData(places.Length, AddSet(carrier, slotSize, places)))],
        });
    }

    /// <summary>
    /// The number of places names the set and is also its key in the container: three places give
    /// "3 slots", holding "Slot 0 of 3" to "Slot 2 of 3". Layouts of equal length would share both.
    /// </summary>
    private static GhostBoxView AddSet(SceneObject carrier, float slotSize, Vector2[] places)
    {
        var set = carrier.Child($"{places.Length} slots").Inactive();
        return set.Add(new GhostBoxView
        {
            DraggableGoalBoxViews = [.. places.Select((at, index) => AddSlot(set.Child($"Slot {index} of {places.Length}", at), slotSize))],
        });
    }

    /// <summary>
    /// The anchor is a child of the slot, so it travels along when the carrier moves.
    /// </summary>
    private static DraggableGoalBoxView AddSlot(SceneObject slot, float size) => slot.Add(new DraggableGoalBoxView
    {
        ParentSpriteRenderer = slot.Add(new SpriteRenderer { SortingOrder = 5 }),
        BoxCollider = slot.HitBox(size / 2, size),
        AnchorPoints = [slot.Child("Middle").Transform],
        StartPoint = slot.Transform,
        IsVisibleFromBeginning = true,
        DoNotManipulateOnSpawn = true,
        IsMobile = true,
    });
}
