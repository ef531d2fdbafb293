namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>Remembers placed stickers, so that the child can take them back.</summary>
public interface IStickerHistory
{
    void AddSticker(SceneObject stickerObject);

    void RemoveSticker(SceneObject stickerObject);
}
