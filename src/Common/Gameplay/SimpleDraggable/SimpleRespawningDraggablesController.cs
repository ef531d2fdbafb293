using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>Fills the slots of a sticker box.</summary>
public sealed class SimpleRespawningDraggablesController : BaseBehaviour
{
    private readonly EventStream<SimpleRespawningDraggableView> _onSpawn = new();
    [Inject] private SimpleRespawningDraggableView.Factory _viewFactory = null!;

    public float SpawnScale { get; set; } = 1;
    public required Transform SpawnCanvasTransform { get; set; }
    public required Transform ReleasedCanvasTransform { get; set; }

    /// <summary>A sticker was let go for the first time, wherever that was.</summary>
    public EngineEvent OnReleaseOutsideOfTarget { get; } = new();

    public Observable<SimpleRespawningDraggableView> OnSpawn => _onSpawn;

    public SimpleRespawningDraggableView Spawn(
        int index, IStickerHistory? styleGameUndoManager = null, bool updateSiblingIndex = false, int siblingIndexOffset = 0)
    {
        var view = _viewFactory.Create();
        view.Transform.SetParent(SpawnCanvasTransform);
        view.Transform.LocalScale = new Vector3(SpawnScale);
        view.Transform.LocalPosition = view.Transform.LocalPosition.WithZ(0);
        view.Initialize(index, ReleasedCanvasTransform, OnReleaseOutsideOfTarget, styleGameUndoManager);
        if (updateSiblingIndex)
            view.Transform.SiblingIndex = index + siblingIndexOffset;
        _onSpawn.OnNext(view);
        return view;
    }

    public void SpawnWithMainSprite(
        int index, Sprite sprite, IStickerHistory? styleGameUndoManager = null, bool updateSiblingIndex = false,
        int siblingIndexOffset = 0) =>
        Spawn(index, styleGameUndoManager, updateSiblingIndex, siblingIndexOffset).SetToMainSpriteDraggable(
            sprite, () => SpawnWithMainSprite(index, sprite, styleGameUndoManager, updateSiblingIndex, siblingIndexOffset));
}
