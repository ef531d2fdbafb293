/*
 * Saves the drawer's texture as each stroke starts and puts the newest save back on undo; saving,
 * undoing and clearing go through Change, which then refreshes the button.
 */
using Korvani.Engine.UI;
namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>Lets the child take back the last strokes of a <see cref="Painting.TextureDrawer"/>.</summary>
public sealed class TextureDrawerHistory : Behaviour
{
    private readonly TextureUndoStack _history = new();

    public required TextureDrawer TextureDrawer { get; set; }
    public int HistorySize { get; set; } = 3;
    public Button? UndoButton { get; set; }

    public void TryUndoLastAction() => Change(_history.Undo);

    public void Clear() => Change(_history.Clear);

    protected override void OnStart()
    {
        // Runs before the stroke touches a pixel, so one undo removes exactly that stroke.
        TextureDrawer.OnFirstTextureUpdate.SubscribeBlind(() => Change(() => _history.Save(TextureDrawer.Texture, HistorySize)), Lifetime);
        UndoButton?.OnClick.AddListener(TryUndoLastAction);
        // Also sets the button's first state, not interactable.
        Clear();
    }

    private void Change(Action change)
    {
        change();
        UndoButton?.Interactable = _history.Count > 0;
    }
}
