/*
 * Builds the view that opens from the chest: a veil over the screen with a scrolling grid of
 * collectable cards. It starts hidden, and the director activates it in OpenChest. The factory on
 * the veil gets a card template and the grid as the parent for its cards. Closing just deactivates
 * the veil, so the same objects serve the next opening.
 */
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.ExplorerRoom.Staging;

/// <summary>The inside of the chest: a card for each of the episode's collectables.</summary>
internal static class RoomCollection
{
    private const float Cell = 290;
    private const float Gap = 20;
    private const float ScrollStep = 0.5f;

    public static SceneObject Build(Stage stage, AudioPlayer voice)
    {
        var veil = stage.Ui.Veil("Collection").Inactive();
        var card = veil.Card("Chest", new Vector2(1360, 780), new Vector2(0, -20));
        // Four cards and three gaps fill the width exactly: 4 * 290 + 3 * 20 = 1220. Two rows take
        // 600 of the 670 in height, so a strip of 50 from a third row shows that there is more
        // below.
        var window = card.Child("Window", new Vector2(4 * Cell + 3 * Gap, 670));
        window.Add(new Image { Color = Color.Clear });
        window.Add(new RectClip());
        // The grid starts with no height and gets it from the size fitter. With the pivot at the
        // top it grows downwards, and the first row stays in view.
        var grid = window.Child("Grid", new Vector2(window.Size.X, 0), anchor: Anchors.Top);
        (grid.Pivot, grid.AnchoredPosition) = (Anchors.Top, default);
        grid.Add(new CellLayout { CellSize = new Vector2(Cell), Spacing = new Vector2(Gap), Columns = 4 });
        grid.Add(new SizeFitter { FitsHeight = true });

        var scroll =
            window.Add(new ExplorerRoomScrollRect { ScrollRect = window.Add(new ScrollView { Content = grid, Horizontal = false }) });
        var arrows = card.Child("Arrows", position: new Vector2(780, 90));
        // The arrows are shown just while the cards need more height than the window has.
        scroll.ScrollRect.OnValueChanged.AddListener(() => arrows.SceneObject.SetActive(scroll.ScrollRect.NeedsScrolling(Axis.Vertical)));
        arrows.RoundButton("ScrollUp", Icons.Up, Palette.Blue, new Vector2(0, 90))
            .OnClick.Wire(scroll, static self => self.Scroll(ScrollStep));
        arrows.RoundButton("ScrollDown", Icons.Down, Palette.Blue, new Vector2(0, -90))
            .OnClick.Wire(scroll, static self => self.Scroll(-ScrollStep));
        veil.CornerButton("CloseButton", Icons.Close, Palette.Red, Anchors.TopRight)
            .OnClick.Deactivates(veil.SceneObject);
        veil.Add(new ExplorerRoomCollectableFactory { CollectableItem = CardTemplate(stage, veil, voice), Parent = grid.Transform });
        return veil.SceneObject;
    }

    private static ExplorerRoomCollectableItem CardTemplate(Stage stage, UiRect parent, AudioPlayer voice)
    {
        var card = parent.Child("Collectable", new Vector2(Cell)).Inactive();
        card.Add(new Image { Color = Palette.Sand, CornerRadius = 40 });
        var item = card.Add(new ExplorerRoomCollectableItem
        {
            LockedImage = card.Picture(null, new Vector2(Cell - 70), name: "Hidden"),
            UnlockedImage = card.Picture(null, new Vector2(Cell - 70), name: "Found"),
            AudioPlayer = card.Add(new AudioPlayer { MixerGroup = MixerGroups.Voicelines, PlayInPlace = true }),
        });
        item.LockedImage.ReceivesTouches = item.UnlockedImage.ReceivesTouches = true;
        // Uses the room's shared voice, while the facts button plays the card's own player, as the
        // facts differ from card to card.
        item.LockedImage.SceneObject.Add<Button>().OnClick.Plays(voice, RoomLines.NotFound);
        item.UnlockedImage.SceneObject.Add<Button>().OnClick.Wire(item, stage.Add<CollectibleItemMinigameLoader>().TryLoadMinigame);
        item.UnlockedImage.UiRect.RoundButton("Facts", Icons.Speaker, Palette.Blue, new Vector2(86, -84), size: 116)
            .OnClick.Plays(item.AudioPlayer);
        return item;
    }
}
