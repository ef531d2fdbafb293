/*
 * A pressed item, or a game through SelectItemViaValue, ends in Carry, which hands the item to the
 * floating copy and records it in DraggableItem. The items call Deselect after each release, while
 * the floating copy hides itself by a subscription of its own. Apart from that, the box can be
 * moved down out of view and glide back to its remembered home.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.UI.GenericDraggable;

/// <summary>A box of buttons from which the child drags copies. The game decides what a drop means.</summary>
public sealed class GenericDraggableBox : Behaviour
{
    private const float YDownFactor = 512;

    /// <summary>
    /// Set once, by OnStart or by the first MoveOutOfScreen, whichever comes first, so that a box
    /// already moved down is not taken for being at home.
    /// </summary>
    private Vector3? _initialPosition;

    public float MoveInDuration { get; set; } = 1;
    public GenericDraggableItem[] DraggableItems { get; set; } = [];
    public required GenericDraggableFloatingItem FloatingItem { get; set; }
    public bool AllowSelection { get; set; } = true;

    /// <summary>Still set while the release is published.</summary>
    public GenericDraggableItem? DraggableItem { get; private set; }

    public bool IsItemSelected => DraggableItem is not null;

    /// <summary>
    /// Null if no item has the value; among duplicates the first in the array wins.
    /// </summary>
    public GenericDraggableItem? GetItem(string value) => Array.Find(DraggableItems, item => item.Value == value);

    public void ItemSelected(GenericDraggableItem item) => Carry(item, item.Transform.Position);

    public void SelectItemViaValue(string itemName, Vector3 position)
    {
        if (RequireItem(itemName) is { } item)
            Carry(item, position);
    }

    /// <summary>
    /// Clears the record only and leaves the floating copy alone.
    /// </summary>
    public void Deselect() => DraggableItem = null;

    public void EnableItem(string itemName) => RequireItem(itemName)?.SceneObject.SetActive(true);

    public void Appear() => SceneObject.SetActive(true);

    public void Disappear() => SceneObject.SetActive(false);

    public void MoveOutOfScreen()
    {
        _initialPosition ??= Transform.Position;
        // Counts from the present place, so calls add up: from Y 100 the first leads to -412 and
        // the second to -924. The way back still ends at 100.
        Transform.Position -= Vector3.UnitY * YDownFactor;
    }

    public void TransitionIntoPosition() => TransitionIntoPositionAsync().Forget();

    /// <summary>
    /// As long as no home is known the target is the present place, so the box stays where it is.
    /// </summary>
    public Task TransitionIntoPositionAsync() =>
        Transform.TweenPosition(_initialPosition ?? Transform.Position, MoveInDuration).WaitAsync(Lifetime, TweenCancel.KillAndThrow);

    // Not at creation, when the canvas may not have taken its place yet.
    protected override void OnStart() => _initialPosition ??= Transform.Position;

    private void Carry(GenericDraggableItem item, Vector3 position)
    {
        // The copy takes over first, so DraggableItem names an item only once its copy is showing.
        FloatingItem.ItemSelected(item, position);
        DraggableItem = item;
    }

    /// <summary>
    /// Logs an unknown value and returns null, upon which the callers do nothing.
    /// </summary>
    private GenericDraggableItem? RequireItem(string value)
    {
        var item = GetItem(value);
        if (item is null)
            KorLogger.LogError(this, $"{value} is not in the draggables array!");
        return item;
    }
}
