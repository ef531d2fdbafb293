/*
 * ItemSelected shows the object with the size and sprite of the chosen item, and from then on it
 * follows the pointer's world position until the mouse-up event hides it. _isItemSelected decides
 * whether positions are followed.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.GenericDraggable;

/// <summary>The copy of an item that hangs on the finger. Its object starts inactive.</summary>
public sealed class GenericDraggableFloatingItem : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private bool _isItemSelected;

    /// <summary>
    /// The fallback is not stored, so it is looked up at each read until a rectangle is set.
    /// </summary>
    public UiRect RectTransform { get => field ?? Require<UiRect>(); set; }
    public required Image Image { get; set; }

    public void ItemSelected(GenericDraggableItem item, Vector3 position)
    {
        SceneObject.SetActive(true);
        RectTransform.Size = item.RectTransform.Size;
        Image.Sprite = item.Sprite;
        Transform.Position = position;
        _isItemSelected = true;
    }

    public void Deselect()
    {
        SceneObject.SetActive(false);
        _isItemSelected = false;
    }

    /// <summary>
    /// Both subscriptions last for the whole Lifetime, across many drags, so positions must be
    /// filtered while nothing is carried.
    /// </summary>
    protected override void OnInstatiationComplete()
    {
        _inputService.MouseWorldPosition.Where(_ => _isItemSelected).Subscribe(position => Transform.Position = position, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(Deselect, Lifetime);
    }
}
