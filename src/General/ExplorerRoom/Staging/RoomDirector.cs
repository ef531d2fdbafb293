using Korvani.Common.Services.Audio;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.General.ExplorerRoom.Staging;

/// <summary>Runs a visit to the room: edit mode, the selection, the paint, the two tutorials, and saving.</summary>
public sealed class RoomDirector : BaseBehaviour
{
    private const int DepthSteps = 20;

    [Inject] private SceneLoader _sceneLoader = null!;

    public required RoomState State { get; set; }
    public required ExplorerRoomController Controller { get; set; }
    public required ExplorerRoomColorSelection Colors { get; set; }
    public required SpriteRenderer Wall { get; set; }
    public required SpriteRenderer Floor { get; set; }

    /// <summary>What is shown in edit mode, and what outside it.</summary>
    public required SceneObject EditPanel { get; set; }

    public required SceneObject ViewPanel { get; set; }
    public required SceneObject Collection { get; set; }
    public required SceneObject EditArrow { get; set; }
    public required Transform ChestArrow { get; set; }
    public required AudioPlayer Voice { get; set; }

    /// <summary>The room is recorded before the savegame is written when the app ends.</summary>
    public override int ExecutionOrder => -1;

    public void SetEditing(bool isEditing)
    {
        Select(null);
        State.IsEditing.RuntimeValue = isEditing;
        State.HasDecorated.RuntimeValue = true;
        EditPanel.SetActive(isEditing);
        ViewPanel.SetActive(!isEditing);
        EditArrow.SetActive(false);
        ChestArrow.SceneObject.SetActive(false);
        if (isEditing)
        {
            Voice.PlayAudioClip(RoomLines.Decorate);
            return;
        }

        Controller.SaveData();
        Controller.TryTriggerChestTutorialIfPlaced();
    }

    public void Select(Transform? item)
    {
        Highlight(State.Selected.RuntimeValue, isOn: false);
        State.Selected.RuntimeValue = item;
        Highlight(item, isOn: true);
        Colors.UpdateColors(item);
    }

    public void PointAtChest()
    {
        var chest = Controller.FindAllItemsPlacedInScene().OfType<ExplorerRoomTreasureChestItem>().First();
        ChestArrow.Position = chest.Transform.Position with { Y = chest.Image.Bounds.Max.Y };
        ChestArrow.SceneObject.SetActive(true);
        Voice.PlayAudioClip(RoomLines.Chest);
    }

    public void OpenChest()
    {
        if (State.IsEditing.RuntimeValue || Collection.ActiveSelf)
            return;

        State.HasOpenedChest.RuntimeValue = true;
        ChestArrow.SceneObject.SetActive(false);
        Collection.SetActive(true);
        Voice.PlayAudioClip(RoomLines.Collection);
    }

    protected override void OnStart()
    {
        State.Wallpaper.OnValueChanged += Paint;
        State.Flooring.OnValueChanged += Paint;
        Paint();
        Greet().Forget();
    }

    protected override void OnLateUpdate()
    {
        // What stands further down is nearer.
        foreach (var item in Controller.FindAllItemsPlacedInScene().Where(item => !item.DraggableComponent.IsDragging))
            item.Require<SortingGroup>().SortingOrder = Maths.RoundToInt(-item.Image.Bounds.Min.Y * DepthSteps);
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
            OnAppQuit();
    }

    // Korvani closed in the room keeps the room as it is being decorated, and always what the child has tried: a chest that was
    // opened is not asked for again at the next start.
    protected override void OnAppQuit()
    {
        if (State.IsEditing.RuntimeValue)
            Controller.SaveData();
        else
            Controller.SaveTutorials();
    }

    private static void Highlight(Transform? item, bool isOn)
    {
        if (item != null)
            item.Require<ExplorerRoomDecorationItem>().SelectedOutlineImage?.Enabled = isOn;
    }

    private void Paint() =>
        (Wall.Sprite, Floor.Sprite) = (RoomArt.Wall(State.Wallpaper.RuntimeValue), RoomArt.Floor(State.Flooring.RuntimeValue));

    private async Task Greet()
    {
        // By then the saved items have started, and count as placed.
        await Wait.Frames(2, Lifetime);
        _sceneLoader.SceneUnloadingStarted.SubscribeBlind(Controller.SaveData, Lifetime);
        EditArrow.SetActive(!State.HasDecorated.RuntimeValue);
        Voice.PlayAudioClip(State.HasDecorated.RuntimeValue ? RoomLines.WelcomeBack : RoomLines.Welcome);
        Controller.TryTriggerChestTutorialIfPlaced();
    }
}
