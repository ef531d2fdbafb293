/*
 * Furnishes the explorer's room as a child would, by dragging things from the shelf, and checks
 * where they come to rest, what the shelf shows and what is kept. Most tests open the room, press
 * the edit button and drag, then start the app again on the same host to see what was saved. Pull
 * works on the slots of the shelf and Item on the things standing in the room, so the same id
 * means a different object in each. The chest has tests of its own, for it leads on to the games
 * of the treasures found.
 */
using Korvani.Common.SharedData.Handlers;
using Korvani.General.ExplorerRoom;
using Korvani.General.ExplorerRoom.Staging;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.Avatars;

public sealed class RoomTests : IDisposable
{
    private const string Room = "ExplorerRoom";

    private readonly PlayHost _app = new();

    /// <summary>
    /// Read through the host at each use, so a check after a restart does not look at data held
    /// from the run before.
    /// </summary>
    private ExplorerRoomData Saved => _app.Model<ExplorerRoomDataHandler>().ExplorerRoomData;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AFurnishedRoomIsFoundAgainAfterARestart()
    {
        TreasureEpisode.Open(_app, Room);
        _app.Play(async child =>
        {
            await child.TapButton(ExplorerRoomScene.EditButtonName);
            await Pull(child, "Bed", new Vector2(-6, -2.4f));
            // The colour goes to the bed just placed; its index 3 is looked for again after the
            // restart.
            await child.Tap(child.All<ExplorerRoomColorItem>()[3]);
            await child.TapButton("NextPage");
            await Pull(child, "Tent", new Vector2(-4, 3));
            // The tent is let go at y = 3, high on the wall, and must come down to the floor,
            // beside the bed and not into it.
            Assert.InRange(Item(child, "Tent").Transform.Position.Y, -4.2f, -2.6f);
            Assert.False(Item(child, "Tent").Collider.Overlaps(Item(child, "Bed").Collider));
            // The table is on the same page of the shelf as the bed, so the page is turned back
            // before it is pulled.
            await child.TapButton("PreviousPage");
            await Pull(child, "Table", new Vector2(2, -2.6f));

            await child.TapButton("ToysTab");
            await Pull(child, "books", new Vector2(2, -0.7f));
            // The books rest on the table: their lower edge meets its upper edge to within 0.1.
            Assert.Equal(Item(child, "Table").Image.Bounds.Max.Y, Item(child, "books").Image.Bounds.Min.Y, tolerance: 0.1f);
            await Pull(child, "Ep3Treasure_rocket", new Vector2(3, -4));
            await child.TapButton("PicturesTab");
            await Pull(child, "Window", new Vector2(-4, 2));
            await Pull(child, "Poster", new Vector2(2, 2));
            // The poster is dragged on to x = 8 after it was hung, and it must be gone from the
            // room afterwards.
            await child.Drag(Item(child, "Poster"), new Vector2(8, 0));
            await child.TapButton("PaintTab");
            await child.TapButton("Wall1");
            await child.TapButton("Floor2");
        });

        TreasureEpisode.Open(_app, Room).Advance(1);

        var items = Scenes.FindAll<ExplorerRoomRewardItem>();
        // Neither the rocket nor the poster is among the items found, and the others come back in
        // the order in which they were placed.
        Assert.Equal(["Bed", "Tent", "Table", "books", "Window"], items.Select(item => item.ItemId));
        Assert.Equal(3, items[0].VariationIndex);
        Assert.Equal(-6, items[0].Transform.Position.X, tolerance: 0.2f);
        // Wallpaper and floor are saved in two lists; joined, they give 1 for Wall1 and 2 for
        // Floor2.
        Assert.Equal([1, 2], Saved.SelectedWallpaperIndexes.Concat(Saved.SelectedFloorpaperIndexes));
    }

    /// <summary>
    /// The chest on the shelf, once it stands in the room, says so without the padlock and the grey of things not yet won: it looked
    /// locked, as if the child had lost it.
    /// </summary>
    [Fact]
    public void AChestInTheRoomDoesNotLookLockedOnTheShelf()
    {
        TreasureEpisode.Open(_app, Room);
        _app.Play(async child =>
        {
            await child.TapButton(ExplorerRoomScene.EditButtonName);
            var chest = child.The<ExplorerRoomTreasureChestUIListItem>();
            Assert.Empty(Marks(chest));

            await child.Drag(chest, new Vector2(1, -3));
            await child.Wait(0.5f);
            // The slot reports itself as not unlocked while its chest is in the room, so its badge
            // and its grey have to be checked separately from that state.
            Assert.False(chest.IsUnlocked);
            Assert.Equal(["CheckButton"], Marks(chest));
            Assert.Equal(0, chest.Image.Greyscale);
        });

        // The badges shown on a slot over its picture: a padlock is "LockButton".
        static List<string> Marks(ExplorerRoomRewardUIListItem item) => [.. item.GetAllInChildren<Image>()
            .Where(image => image != item.Image && image.IsActiveAndEnabled && image.Sprite is not null)
            .Select(static image => image.Sprite!.Name)];
    }

    [Fact]
    public void TheOneChestShowsWhatWasFoundAndItsGameLeadsBackToTheRoom()
    {
        TreasureEpisode.Open(_app, Room);
        // Unlocked before the chest is opened, so that one card in it shows a treasure.
        _app.Model<CollectablesDataHandler>().UnlockCollectable("Ep3Treasure_butterfly");
        _app.Play(async child =>
        {
            await child.TapButton(ExplorerRoomScene.EditButtonName);
            await child.Drag(child.The<ExplorerRoomTreasureChestUIListItem>(), new Vector2(-3, -3));
            // The chest is dragged from the shelf a second time, yet the room must hold only one,
            // which Assert.Single checks below.
            await child.Drag(child.The<ExplorerRoomTreasureChestUIListItem>(), new Vector2(1, -3));
            await child.TapButton(ExplorerRoomScene.DoneButtonName);
            // The arrow points at the chest once decorating is done, as long as the child has not
            // opened it.
            Assert.True(child.The<RoomDirector>().ChestArrow.SceneObject.ActiveSelf);

            await child.Tap(Assert.Single(child.All<ExplorerRoomTreasureChestItem>()));
            await child.Wait(0.5f);
            // Assert.Single also hands back the card it finds: the only one with its unlocked
            // picture showing is the butterfly's, and it leads to that treasure's game.
            await child.Tap(Assert.Single(child.All<ExplorerRoomCollectableItem>(), card => card.UnlockedImage.IsActiveAndEnabled));
            await child.UntilScene("Ep3TreasureGame0");
            // Back leads to where the child came from, so the game returns to the room, and only
            // the room to the map.
            await child.TapButton(FrameButtons.Back);
            await child.UntilScene(Room);
            await child.TapButton(FrameButtons.Back);
            await child.UntilScene(TreasureEpisode.MapName);
        });
        Assert.True(Saved.HasFinishedOpenChestTutorial);
    }

    /// <summary>
    /// A chest that was opened is not pointed at again after Korvani was closed in the room: the arrow and the voice that ask for it
    /// came back at each start, since only leaving the room, or closing Korvani while decorating, kept what the child had done.
    /// </summary>
    [Fact]
    public void AChestOpenedBeforeKorvaniIsClosedInTheRoomIsNotAskedForAgain()
    {
        TreasureEpisode.Open(_app, Room).Play(async child =>
        {
            await child.TapButton(ExplorerRoomScene.EditButtonName);
            await child.Drag(child.The<ExplorerRoomTreasureChestUIListItem>(), new Vector2(1, -3));
            await child.TapButton(ExplorerRoomScene.DoneButtonName);
            await child.Tap(Assert.Single(child.All<ExplorerRoomTreasureChestItem>()));
            await child.Wait(0.5f);
        });

        // The app starts again without Back having been tapped, so the opened chest must have been
        // saved while the child was still in the room.
        TreasureEpisode.Open(_app, Room).Advance(1);

        Assert.True(Saved.HasFinishedOpenChestTutorial);
        Assert.False(Scenes.Find<RoomDirector>()!.ChestArrow.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AnUnknownRewardIsNeitherShownNorLost()
    {
        TreasureEpisode.Open(_app, Room);
        _app.Advance(0.5);
        // An id that no reward has is written into the saved list, as a save from a later version
        // might hold it.
        Saved.PlacedRewards.Add(new() { Item1 = "FromALaterVersion", Item2 = 2 });
        _app.Model<ExplorerRoomDataHandler>().Save();

        TreasureEpisode.Open(_app, Room).Play(async child =>
        {
            await child.Wait(0.5f);
            Assert.Empty(child.All<ExplorerRoomDecorationItem>());
            // The room is left by its button, so the last check also covers what leaving does to
            // the saved list.
            await child.TapButton(FrameButtons.Back);
            await child.UntilScene(TreasureEpisode.MapName);
        });

        Assert.Equal("FromALaterVersion", Assert.Single(Saved.PlacedRewards).Item1);
    }

    /// <summary>
    /// Looks among the things in the room; a thing that is still only on the shelf is not found
    /// here.
    /// </summary>
    private static ExplorerRoomRewardItem Item(Child child, string id) => child.The<ExplorerRoomRewardItem>(item => item.ItemId == id);

    /// <summary>
    /// Drags a slot of the shelf to a point in the room. The slot must be on the open tab and page,
    /// which the caller sees to; the waits before and after give the shelf and the dropped thing
    /// time to settle.
    /// </summary>
    private static async Task Pull(Child child, string id, Vector2 to)
    {
        await child.Wait(0.2f);
        await child.Drag(child.The<ExplorerRoomCrystalRewardUIListItem>(slot => slot.CrystalReward!.ID == id), to);
        await child.Wait(0.2f);
    }
}
