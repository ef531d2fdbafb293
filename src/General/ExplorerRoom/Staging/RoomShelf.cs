/*
 * Builds the shelf of edit mode and the colour row beside it. Build makes the two slot templates
 * first, because the furniture pages hand them to their factories, and makes the tabs after all
 * pages, because each tab switches the whole list. The slots share the controller's item prefabs
 * and the room's state. The paint page writes straight into Wallpaper and Flooring, whose changes
 * the director listens to. The colour row is returned, so that the director can update it for the
 * selected item.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Stagecraft.Rooms;

namespace Korvani.General.ExplorerRoom.Staging;

/// <summary>The panel of edit mode: a tab for each kind of thing and one for paint, and the colours of the selected item.</summary>
internal static class RoomShelf
{
    private const float Slot = 190;
    private const float Width = 440;

    public static ExplorerRoomColorSelection Build(
        Stage stage, UiRect edit, RoomState state, ExplorerRoomController room, AudioPlayer voice)
    {
        var shelf = edit.Child("Shelf", new Vector2(Width, 1080), new Vector2(-Width / 2, 0), Anchors.Right);
        // A new pivot changes what the position refers to, so the position is set again after it.
        // With a width of 440, a centre 220 left of the right anchor puts the shelf's right side
        // exactly on the screen's edge.
        shelf.Pivot = Anchors.Center;
        shelf.AnchoredPosition = new Vector2(-Width / 2, 0);
        shelf.Add(new Image { Color = Palette.Sand });
        shelf.Child("Edge", new Vector2(18, 1080), new Vector2(-Width / 2, 0)).Add(new Image { Color = Palette.Brown });

        var furniture = Furniture.Current;
        // The slots count the trophy among the basic rewards. It is joined to them in a new
        // collection, so furniture.Basics, which the controller also holds, stays without it.
        var reward = SlotTemplate(edit, voice, RoomLines.Locked, NotYetWon, image => new ExplorerRoomCrystalRewardUIListItem
        {
            Image = image,
            ItemParent = state.ItemParent,
            ExplorerRoomInstantiatedItemPrefab = room.RewardItemPrefab,
            BaseRewardCollection = new() { CrystalRewards = [.. furniture.Basics.CrystalRewards, furniture.Trophy] },
        });
        var chest = SlotTemplate(edit, voice, RoomLines.HasChest, InTheRoom, image => new ExplorerRoomTreasureChestUIListItem
        {
            Image = image,
            ItemParent = state.ItemParent,
            ExplorerRoomInstantiatedItemPrefab = room.TreasureChestItemPrefab,
            PlacedItems = state.PlacedItems,
        });
        chest.Image.Sprite = FurnitureArt.Chest;

        // The chest's slot goes to the first shelf alone; the other pages get null for it.
        List<SceneObject> pages =
            [.. furniture.Shelves.Select((kind, index) => Page(shelf, kind, state, reward, index == 0 ? chest : null))];
        pages.Add(PaintPage(shelf, state));
        // The last tab belongs to the paint page because that page was added last. A page added
        // after it would get this line instead.
        Tabs(shelf, pages)[^1].OnClick.Plays(voice, RoomLines.Paint);
        return ColorPicker(stage, edit);
    }

    private static List<Button> Tabs(UiRect shelf, List<SceneObject> pages)
    {
        // Icons and places are both looked up by the index of the page. There are four of each,
        // enough for three shelves and the paint page; a fifth page would run past the end.
        string[] icons = ["couch-and-lamp", "teddy-bear", "framed-picture", "artist-palette"];
        var places = Places.Grid(2, 2, new Vector2(4, 400), new Vector2(170, 132));
        return
        [
            .. pages.Select((page, index) =>
            {
                page.SetActive(index == 0);
                // The mark behind the tab is a child of the page, so it appears and disappears
                // with it, and no code has to keep track of the chosen tab. The tab itself sits on
                // the shelf and stays visible.
                page.Require<UiRect>().Child("Mark", new Vector2(168, 132), places[index]).Add(new Image
                {
                    Color = Palette.Orange,
                    CornerRadius = 44,
                });
                var tab = shelf.RoundButton($"{page.Name}Tab", Sprite.Stock(icons[index]), Palette.Cream, places[index], size: 120);
                tab.OnClick.AddListener(() => pages.ForEach(other => other.SetActive(other == page)));
                return tab;
            }),
        ];
    }

    private static SceneObject Page(
        UiRect shelf, SubCategory kind, RoomState state, ExplorerRoomCrystalRewardUIListItem reward,
        ExplorerRoomTreasureChestUIListItem? chest)
    {
        var page = shelf.Child(kind.Title).Stretch();
        // Holds two columns and three rows, so six slots: 2 * 190 + 12 = 392 wide and 3 * 190 + 2
        // * 12 = 594 high.
        var content = page.Child("Content", new Vector2(2 * Slot + 12, 3 * Slot + 24), new Vector2(4, -56));
        content.Add(new CellLayout { CellSize = new Vector2(Slot), Spacing = new Vector2(12), Columns = 2 });
        var previous = page.RoundButton("PreviousPage", Icons.Left, Palette.Blue, new Vector2(-96, -446), size: 124);
        var next = page.RoundButton("NextPage", Icons.Right, Palette.Blue, new Vector2(104, -446), size: 124);
        // Each page has a page index of its own, so leafing through one tab leaves the others
        // where they were.
        var list = page.Add(new ExplorerRoomCategoryRewardsFactory
        {
            Category = kind.MainCategory!,
            SubCategoryContents = [(kind, content.Transform)],
            SubCategoryIndex = new IntVariable(),
            ExplorerRoomRewardCollection = state.AllRewards,
            CrystalRewardUIListItemPrefab = reward,
            TreasureChestUIListItemPrefab = chest,
            PreviousButton = previous.SceneObject,
            NextButton = next.SceneObject,
        });
        previous.OnClick.Wire(list, static self => self.DecreasePageIndex());
        next.OnClick.Wire(list, static self => self.IncreasePageIndex());
        return page.SceneObject;
    }

    /// <summary>How a slot shows that its thing cannot be taken: what is not yet won is grey under a padlock.</summary>
    private static readonly Unavailable NotYetWon = new(Icons.Lock, Palette.Stone, Greyscale: 1, Alpha: 0.45f);

    /// <summary>The one chest, once it stands in the room, keeps its colours under a tick: it is the child's, only in use.</summary>
    private static readonly Unavailable InTheRoom = new(Icons.Check, Palette.Green, Greyscale: 0, Alpha: 0.6f);

    private readonly record struct Unavailable(Sprite Mark, Color Color, float Greyscale, float Alpha);

    /// <summary>
    /// Makes a hidden slot for either kind of list item. The create function receives the picture,
    /// which has to exist before the item; lock and unlock are wired afterwards, when there is an
    /// item to listen to.
    /// </summary>
    private static T SlotTemplate<T>(UiRect edit, AudioPlayer voice, Line whyLocked, Unavailable look, Func<Image, T> create)
        where T : ExplorerRoomRewardUIListItem
    {
        var slot = edit.Child("Slot", new Vector2(Slot)).Inactive();
        // The press feedback moves this inner face, while the hit box belongs to the slot around
        // it and keeps its full size.
        var face = slot.Child("Face", new Vector2(Slot));
        face.Add(new Image { Color = Palette.Cream, CornerRadius = 34 });
        slot.SceneObject.HitBox(Slot, Slot);
        slot.Add(new PressFeedback { Face = face.Transform });

        var item = slot.Add(create(face.Picture(null, new Vector2(Slot - 36))));
        var mark = face.Picture(Icons.RoundButton(look.Mark, look.Color), new Vector2(66), new Vector2(56, -56)).SceneObject;
        // The unlock handlers must take back all that the lock handlers do, since the chest's slot
        // goes back and forth between the two as the chest is put into the room and removed.
        item.OnLock.Wire(item.Image, image => (image.Greyscale, image.Alpha) = (look.Greyscale, look.Alpha));
        item.OnUnlock.Wire(item.Image, static image => (image.Greyscale, image.Alpha) = (0, 1));
        item.OnLock.Activates(mark);
        item.OnUnlock.Deactivates(mark);
        // A tap takes nothing from the shelf but says what to do, or why the thing cannot be
        // taken. IsUnlocked is read at the moment of the tap, so the answer fits the current
        // state.
        slot.Add<Button>().OnClick.Wire(item, self => voice.PlayAudioClip(self.IsUnlocked ? RoomLines.Drag : whyLocked));
        return item;
    }

    private static SceneObject PaintPage(UiRect shelf, RoomState state)
    {
        var page = shelf.Child("Paint").Stretch();
        Swatches("Wall", RoomArt.WallColors, RoomArt.Brush, state.Wallpaper, y: 70);
        Swatches("Floor", RoomArt.FloorColors, RoomArt.Planks, state.Flooring, y: -290);
        return page.SceneObject;

        void Swatches(string name, IReadOnlyList<Color> colors, Sprite icon, IntVariable choice, float y)
        {
            var card = page.Card(name, new Vector2(410, 320), new Vector2(6, y));
            // The grid gives six places, and the index of a place is both the colour shown and the
            // value stored by a tap. Each round of the loop has its own index, so each button
            // keeps its own number.
            foreach (var (index, at) in Places.Grid(3, 2, default, new Vector2(124, 134)).Index())
                card.RoundButton($"{name}{index}", icon, colors[index], at, size: 118)
                    .OnClick.Wire(choice, self => self.RuntimeValue = index);
        }
    }

    private static ExplorerRoomColorSelection ColorPicker(Stage stage, UiRect edit)
    {
        var row = edit.Child("Colors", new Vector2(720, 140), new Vector2(-220, 432)).Inactive();
        row.Add(new Image { Color = Palette.Cream, CornerRadius = 70 });
        row.Add(new RowLayout { Spacing = 16, Padding = new Padding(20, 10, 20, 10) });
        // The row takes its width from its dots, so it fits things with few colours as well as
        // those with many.
        row.Add(new SizeFitter { FitsWidth = true });

        // This hidden dot is the template for the row's colours. It lies beside the row and not in
        // it, so it is not laid out as one of them.
        var dot = edit.Child("Color", new Vector2(120)).Inactive();
        var image = dot.Picture(PropArt.Disc, dot.Size);
        image.ReceivesTouches = true;
        dot.Add(new PressFeedback { Face = image.Transform });
        var color = dot.Add(new ExplorerRoomColorItem { Image = image });
        dot.Add<Button>().OnClick.Wire(color, static self => self.Tap());
        color.OnClick.Plays(stage.SoundPlayer(Sounds.Splat));
        return row.Add(new ExplorerRoomColorSelection { ColorItemParent = row.Transform, ColorItem = color });
    }
}
