/*
 * Turns a press on an unlocked slot into a new room item as soon as the finger leaves the slot.
 * The mouse events set and clear _isDragging, and OnUpdate watches for the moment of leaving.
 * Subclasses change the picture, the lock rule and the way in which the new item is set up.
 */
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.ExplorerRoom;

/// <summary>A slot of the reward panel. A finger that slides off it pulls a new item into the room. It needs a collider.</summary>
public class ExplorerRoomRewardUIListItem : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private bool _isDragging;

    public required Image Image { get; set; }
    public ExplorerRoomDecorationItem? ExplorerRoomInstantiatedItemPrefab { get; set; }
    public required TransformVariable ItemParent { get; set; }
    public KorEvent OnLock { get; } = new();
    public KorEvent OnUnlock { get; } = new();
    public bool IsUnlocked { get; private set; }

    public void Init()
    {
        InitInternal();
        CheckUnlockedState();
    }

    /// <summary>
    /// Raises OnLock or OnUnlock on every call, even if the state is unchanged.
    /// </summary>
    public void CheckUnlockedState()
    {
        IsUnlocked = IsUnlockedInternal();
        (IsUnlocked ? OnUnlock : OnLock).Invoke();
    }

    public void InstantiateRoomItem()
    {
        if (ExplorerRoomInstantiatedItemPrefab == null)
            return;

        var item = InstantiateWithInstaller(ExplorerRoomInstantiatedItemPrefab, ItemParent.RuntimeValue);
        // The item needs its position and sprites before the drag starts from there.
        InitializeExplorerRoomDecorationItem(item);
        item.StartDrag();
    }

    protected virtual void InitInternal() => Image.FitImage();

    protected virtual void InitializeExplorerRoomDecorationItem(ExplorerRoomDecorationItem item)
    {
        // Z is set to 0 to keep the item in the room's plane.
        item.Transform.Position = _inputService.MouseWorldPosition.Value.WithZ(0);
        item.DefaultInit();
    }

    protected virtual bool IsUnlockedInternal() => true;

    protected override void OnInstatiationComplete() => CheckUnlockedState();

    protected override void OnStart()
    {
        // A press on a locked slot never starts a pull.
        _inputService.OnMouseDownEvent.Subscribe(_ => _isDragging = IsUnlocked && _inputService.IsMouseOnObject(SceneObject), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => _isDragging = false, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (!_isDragging || !_inputService.InputEnabled || _inputService.IsMouseOnObject(SceneObject))
            return;

        // Cleared before the item is made, so that one press yields one item.
        _isDragging = false;
        InstantiateRoomItem();
    }
}
