/*
 * From its start it watches presses on its Button and passes them to the box, which keeps the
 * record of what is carried; the item itself holds no selection state.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.GenericDraggable;

/// <summary>One button of a <see cref="GenericDraggableBox"/>. It never moves itself.</summary>
public sealed class GenericDraggableItem : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required string Value { get; set; }
    public required Button Button { get; set; }
    public required GenericDraggableBox GenericDraggableBox { get; set; }
    public required Image Image { get; set; }
    public UiRect RectTransform { get => field ?? Require<UiRect>(); set; }
    public Sprite? Sprite => Image.Sprite;

    /// <summary>
    /// Does not look at AllowSelection, which only holds back presses on the button.
    /// </summary>
    public void Select() => GenericDraggableBox.ItemSelected(this);

    protected override void OnStart()
    {
        // Runs after the release has been published, so that its listeners can still read
        // DraggableItem. Each item subscribes this for the shared box; repeated calls just set
        // null again.
        _inputService.AfterEachRelease(GenericDraggableBox.Deselect, Lifetime);
        _inputService.WatchPresses(Button, SelectIfAllowed, Lifetime);
    }

    private void SelectIfAllowed()
    {
        if (GenericDraggableBox.AllowSelection)
            Select();
    }
}
