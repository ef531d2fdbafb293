/*
 * Lists placed stickers in the order they were added; undo destroys the last one, and the button
 * is interactable only while the list holds something.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Drawing;

/// <summary>Takes placed stickers back, the newest first.</summary>
public sealed class StyleGameUndoManager : Behaviour, IStickerHistory
{
    private readonly List<SceneObject> _stickers = [];

    public Button? UndoButton { get; set; }

    public void AddSticker(SceneObject stickerObject)
    {
        _stickers.Add(stickerObject);
        UpdateButton();
    }

    public void RemoveSticker(SceneObject stickerObject)
    {
        // Does nothing while this behaviour is inactive.
        if (IsActiveAndEnabled && _stickers.Remove(stickerObject))
            UpdateButton();
    }

    public void Undo()
    {
        if (_stickers is not [.., var newest])
            return;
        // A sticker added twice has two entries; both go, so that no later undo meets a destroyed
        // object.
        _stickers.RemoveAll(sticker => sticker == newest);
        newest.Destroy();
        UpdateButton();
    }

    protected override void OnStart()
    {
        UndoButton?.OnClick.AddListener(Undo);
        UpdateButton();
    }

    private void UpdateButton() => UndoButton?.Interactable = _stickers.Count > 0;
}
