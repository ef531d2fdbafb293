/*
 * Builds the room's objects and wires them together, while the director it adds runs the visit
 * itself. Build creates the shared state first, then the surfaces and the controller with its two
 * item templates, because the shelf takes the controller's prefabs and the director takes the
 * controller, the colour row and both panels. The events of the items come last, since their
 * handlers call the director. Controller, items, shelf and director work on the same RoomState
 * variables, so a change made by one reaches the others without a direct call.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.General.Map.Collectables;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.Stagecraft.Avatars;
using Korvani.Stagecraft.Rooms;

namespace Korvani.General.ExplorerRoom.Staging;

/// <summary>The active episode's room: the child furnishes it from a shelf at the right, and keeps its collectables in a chest.</summary>
public sealed class ExplorerRoomScene : ScreenScene
{
    public const string EditButtonName = "EditButton";
    public const string DoneButtonName = "DoneButton";

    /// <summary>An item's scale decides how high it is lifted onto another; this one suits the height of the toys.</summary>
    private const float ItemScale = 0.3f;

    public override bool NeedsEpisode => true;

    protected override void Build(Stage stage)
    {
        stage.Install<ExplorerCollectablesInstaller>();
        stage.Music(Music.Loop(Mood.Dreamy, 4));
        var state = new RoomState();
        state.ItemParent.RuntimeValue = stage.World.Child("Items").Transform;
        var voice = stage.VoicePlayer();
        // The sorting group keeps wall and floor together in the background layer. The floor's
        // order of 1 counts within this group, where it puts the floor over the wall.
        var scenery = stage.World.Child("Scenery").Add(new SortingGroup { SortingLayer = SortingLayers.Background }).SceneObject;
        Surfaces(stage);

        var controller = Controller(stage, state);
        var (view, edit) = (stage.Ui.Child("Viewing").Stretch(), stage.Ui.Child("Editing").Stretch());
        var colors = RoomShelf.Build(stage, edit, state, controller, voice);
        stage.Ui.CornerButton(GameStage.BackButtonName, Icons.Back, Palette.Orange, Anchors.TopLeft)
            .OnClick.Wire(stage.Add<Exits>(), static exits => exits.ToMap());
        view.WorldSized("Child", new Vector2(740, -440)).ChildAvatar(height: 4.4f);

        // The edit panel is switched off here, after the shelf has been built into it, so a visit
        // begins in the viewing mode.
        var director = stage.Add(new RoomDirector
        {
            State = state,
            Controller = controller,
            Colors = colors,
            Wall = scenery.Child("Wall").Add<SpriteRenderer>(),
            Floor = scenery.Child("Floor").Add(new SpriteRenderer { SortingOrder = 1 }),
            ViewPanel = view.SceneObject,
            EditPanel = edit.SceneObject.Inactive(),
            Collection = RoomCollection.Build(stage, voice),
            EditArrow = Arrow(view.WorldSized("Hint", new Vector2(-215, -116), Anchors.TopRight)).Turned(90).SceneObject,
            ChestArrow = Arrow(stage.World),
            Voice = voice,
        });
        // Each button sits on the panel that its own tap hides, so the child is offered just the
        // change to the other mode, and SetEditing need not handle the buttons.
        view.RoundButton(EditButtonName, RoomArt.Brush, Palette.Purple, new Vector2(-116), Anchors.TopRight, size: 170)
            .OnClick.Wire(director, static self => self.SetEditing(true));
        edit.RoundButton(DoneButtonName, Icons.Check, Palette.Green, new Vector2(-540, -108), Anchors.TopRight)
            .OnClick.Wire(director, static self => self.SetEditing(false));
        WireItems(stage, controller, director);
    }

    /// <summary>
    /// Makes a hidden arrow for the director to switch on. The order of 1000 is far above what the
    /// director gives the items: one whose lower edge is at -4 gets 4 * 20 = 80.
    /// </summary>
    private static Transform Arrow(SceneObject parent)
    {
        var arrow = parent.Child("Arrow").Inactive();
        arrow.LivePicture(PropArt.Arrow, order: 1000, moves: new AnimatorGraph().State(RoomArt.Bobbing));
        return arrow.Transform;
    }

    /// <summary>An item counts as on a surface as soon as it touches it, so the surfaces are smaller than they look.</summary>
    private static void Surfaces(Stage stage)
    {
        // Turns four edges into the centre and size that the hit box needs. The floor, from -8.4
        // to 3.4 and from -4.2 to -2.6, gets its centre at (-2.5, -3.4) and a size of 11.8 by 1.6.
        void Add(Placement kind, float left, float bottom, float right, float top)
        {
            var surface = stage.World.Child(kind.Title, new Vector3((left + right) / 2, (bottom + top) / 2, 1));
            surface.HitBox(right - left, top - bottom);
            surface.Add(new ExplorerRoomPlacement { PlacementType = kind });
        }

        var furniture = Furniture.Current;
        Add(furniture.Floor, -8.4f, -4.2f, 3.4f, -2.6f);
        Add(furniture.Wall, -7.4f, 1, 3, 3.4f);
        // The same bin is set as DeletePlacement on both item templates, so this area at the
        // right, from x = 7 on, has to stay clear of the floor and the wall, which end at 3.4 and
        // 3.
        Add(furniture.Bin, 7, -8, 13, 8);
        // Covers the space left of the bin and overlaps floor and wall. Its placement is made here
        // and is not one of the furniture's kinds, unlike the other three.
        Add(new Placement { Title = "Air" }, -13, -8, 7, 8);
    }

    /// <summary>
    /// The chest template is finished before the controller is made, as its picture and its kind of
    /// placement are the same for each chest. The reward template gets neither here, since they
    /// differ from reward to reward.
    /// </summary>
    private static ExplorerRoomController Controller(Stage stage, RoomState state)
    {
        var furniture = Furniture.Current;
        var chest = Item(stage, state, "Chest", parts => new ExplorerRoomTreasureChestItem
        {
            IsInEditModeVar = state.IsEditing,
            Image = parts.Image,
            DraggableComponent = parts.Drag,
            Collider = parts.Box,
            Placement = parts.Kind,
        });
        (chest.Image.Sprite, chest.Placement.PlacementType) = (FurnitureArt.Chest, furniture.KindOf(FurnitureKind.Standing));
        // Item has just set both outline images, so neither is null. They share one sprite and
        // differ in colour and order: white at 0, yellow for the selection at 1.
        chest.OutlineImage!.Sprite = chest.SelectedOutlineImage!.Sprite = Rims.Behind(FurnitureArt.Chest);

        // The controller gets the variables themselves, not their values. What it writes into
        // Wallpaper or Flooring therefore reaches the director, which paints the room again when
        // they change.
        return stage.Add(new ExplorerRoomController
        {
            WallpaperIndexes = [state.Wallpaper],
            FloorpaperIndexes = [state.Flooring],
            RewardItemParent = state.ItemParent,
            PlacedItems = state.PlacedItems,
            AllRewards = state.AllRewards,
            BaseRewardCollection = furniture.Basics,
            AllCollectablesFoundReward = furniture.Trophy,
            RewardItemPrefab = Item(stage, state, "Reward", parts => new ExplorerRoomRewardItem
            {
                IsInEditModeVar = state.IsEditing,
                Image = parts.Image,
                DraggableComponent = parts.Drag,
                Collider = parts.Box,
                Placement = parts.Kind,
            }),
            TreasureChestItemPrefab = chest,
            HasPlayedChestOpenTutorial = state.HasOpenedChest,
            HasPlayedExplorerButtonTutorial = state.HasDecorated,
            TriggerFirstTimePlaceChestTutorialEvent = new SOEvent(),
        });
    }

    /// <summary>
    /// Builds what both kinds of item have in common. The create function runs once the picture,
    /// drag component, collider and placement exist, so it can fill the properties of its own type
    /// from them.
    /// </summary>
    private static T Item<T>(Stage stage, RoomState state, string name, Func<ItemParts, T> create) where T : ExplorerRoomDecorationItem
    {
        var root = stage.Template(name).Transform.Scaled(ItemScale).SceneObject;
        // The picture is scaled by 1 / 0.3 to cancel the scale of its root, so it keeps its normal
        // size while the root's scale still decides how high the item is lifted.
        SpriteRenderer Layer(int order, Color color) =>
            root.Child("Picture").Add(new SpriteRenderer { SortingOrder = order, Color = color }).Scaled(1 / ItemScale);

        var box = root.HitBox(1, 1);
        // Where items overlap, a touch drags the front one, and a touch on a button or the shelf
        // does not grab an item behind it.
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true, BlocksDragStartOverUI = true });
        var drag = root.Add(new DraggableComponent
        {
            SortingGroup = root.Add<SortingGroup>(),
            ChangeSortLayerWhenDragged = true,
            SortingGroupLayerWhenDragged = LayersHelper.SortingLayerNames.OnTopOfEverything,
            KeepDraggingOffset = true,
            DragVelocity = 20,
        });
        var item = root.Add(create(new ItemParts(Layer(2, Color.White), drag, box, root.Add<ExplorerRoomPlacement>())));
        (item.OutlineImage, item.SelectedOutlineImage) = (Layer(0, Color.White), Layer(1, Palette.Yellow));
        item.SelectedOutlineImage.Enabled = false;
        (item.PlacedRewards, item.DeletePlacement, item.DetectionRadius) = (state.PlacedItems, Furniture.Current.Bin, new Vector2(40, 24));
        return item;
    }

    /// <summary>
    /// Sounds and reactions shared by both kinds of item belong in this loop; what concerns the
    /// chest alone is wired after it.
    /// </summary>
    private static void WireItems(Stage stage, ExplorerRoomController controller, RoomDirector director)
    {
        var sounds = stage.SoundPlayer();
        foreach (var item in new ExplorerRoomDecorationItem[] { controller.RewardItemPrefab, controller.TreasureChestItemPrefab })
        {
            item.DraggableComponent.OnDragStart.Wire(item.Transform, director.Select);
            item.DraggableComponent.OnDragStart.Plays(sounds, Sounds.PickUp);
            item.DraggableComponent.OnDragEnd.Plays(sounds, Sounds.PutDown);
            item.DeleteEvent.Plays(sounds, Sounds.Poof);
            // Clears the selection when an item is deleted, so the yellow outline and the colour
            // row do not stay tied to a thing that is gone.
            item.DeleteEvent.Wire(director, static self => self.Select(null));
        }

        // The tap is wired for both modes, and OpenChest ignores it during editing, when a touch
        // on the chest is meant to move it.
        controller.TreasureChestItemPrefab.SceneObject.Add<Tappable>().OnTapped.Wire(director, static self => self.OpenChest());
        // PointAtChest takes the first chest it finds and throws if there is none, so this event
        // may be raised only while a chest stands in the room.
        stage.Add(new SOEventListener { EventToSubscribe = controller.TriggerFirstTimePlaceChestTutorialEvent })
            .Event.Wire(director, static self => self.PointAtChest());
    }

    private sealed record ItemParts(SpriteRenderer Image, DraggableComponent Drag, Collider Box, ExplorerRoomPlacement Kind);
}
