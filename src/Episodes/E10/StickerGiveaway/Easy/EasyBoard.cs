/*
 * Builds the scene of the easy game and hands its parts to the controllers that run it. Both books
 * use the same nine places: the left one gets a slot and a sticker at each, the right one a ghost
 * box. The notebook controllers sit on the books and the game controller on the root, where it
 * listens to both. Pictures and numerals set here are only a start, because the game controller
 * replaces them when it sets up a round.
 */
using Korvani.Common.Misc.Components.Touching;

namespace Korvani.Episodes.E10.StickerGiveaway.Easy;

/// <summary>Two sticker books side by side on the market table, Zodi beside the one that gives and the merchant beside the other.</summary>
internal static class EasyBoard
{
    private const float BookWidth = 6.7f;
    /// <summary>
    /// Distance between the centres of neighbouring places, so three columns span 3.72 from first
    /// to last centre, within the book's 6.7.
    /// </summary>
    private const float Spacing = 1.86f;
    private static readonly Vector2 LeftBook = new(-3.6f, -0.85f);
    private static readonly Vector2 RightBook = new(3.6f, -0.85f);
    private static readonly Vector2 GridOffset = new(0, -0.15f);
    /// <summary>
    /// Added to a book's position because the labels hang from the root: the left one lands at
    /// (-3.6, 3.7). GridOffset, in contrast, is measured inside the book.
    /// </summary>
    private static readonly Vector2 DisplayOffset = new(0, 4.55f);

    public static StickerGiveawayGamecontrollerEasy Build(StickerGiveawayBoard board, SceneObject root)
    {
        var giver = board.Character(root, Cast.Zodi, new Vector2(-8.05f, -5.05f), height: 2.9f);
        var receiver = board.Character(root, Cast.Merchant, new Vector2(7.85f, -5.05f), height: 3.2f);
        var (left, right) = (Book(root, LeftBook, Palette.Teal, "Giving book"), Book(root, RightBook, Palette.Orange, "Receiving book"));
        // Nine places match MaxAmount in the game controller; a larger total would need more
        // places here, as a round shows no more stickers than exist.
        var places = Places.Grid(3, 3, GridOffset, new Vector2(Spacing, Spacing));
        // ToArray matters here and below: the selectors create scene objects, so a lazy sequence
        // would create them again each time it was walked.
        var slots = places.Select((at, index) => left.Child($"Slot {index}", at)).ToArray();
        // Stickers are children of the book, not of their slots. NotebookLeftController copies a
        // slot's local position to the sticker of the same index, which is right only while both
        // have the same parent.
        var stickers = slots.Select((slot, index) => Sticker(left, slot.Transform.LocalPosition.XY(), index)).ToArray();
        var boxes = places.Select((at, index) => GhostBox(right, at, index)).ToArray();
        var (leftNumber, leftTap, leftPicture) = Display(root, LeftBook + DisplayOffset, "Stickers kept");
        var (rightNumber, rightTap, rightPicture) = Display(root, RightBook + DisplayOffset, "Stickers given");

        var notebookLeft = left.Add(new NotebookLeftController { Slots = slots, CurrentStickers = stickers });
        var notebookRight = right.Add(new NotebookRightController { GhostBoxes = boxes });
        // The game controller clears the books and sets up the next round after half of the
        // transition's Duration, so lengthening this timeline also delays the change of stickers.
        var game = root.Add(new StickerGiveawayGamecontrollerEasy
        {
            NotebookLeftController = notebookLeft,
            NotebookRightController = notebookRight,
            StickerGiveawayVoicelines = board.Voicelines,
            BasketItems = StickerGiveawayScene.Items,
            BasketItemDisplays = [leftPicture, rightPicture],
            NumberDisplayLeft = leftNumber,
            TappableDisplayLeft = leftTap,
            NumberDisplayRight = rightNumber,
            TappableDisplayRight = rightTap,
            NextRoundTransition = board.Stage.Timeline("Next page")
                .Sound(Sounds.Flip).Meanwhile().Trigger(giver.Animator, PuppetMoves.Wave)
                .Meanwhile().Trigger(receiver.Animator, PuppetMoves.PositiveReaction).Then().Wait(1.2f),
            Characters = [giver.Animator, receiver.Animator],
        });
        board.CheerAtTheEnd(game, giver.Animator, receiver.Animator);
        return game;
    }

    private static SceneObject Book(SceneObject root, Vector2 at, Color cover, string name)
    {
        var book = root.Child(name, at);
        book.Picture(StickerArt.Notebook(cover), width: BookWidth, order: 1);
        return book;
    }

    private static StickerGiveawaySticker Sticker(SceneObject book, Vector2 at, int index)
    {
        // The sticker takes this parent as its home when it starts and returns to it in Reset,
        // after having been moved into the other book.
        var root = book.Child($"Sticker {index}", at);
        var face = root.Child("Face", Vector2.Zero);
        face.Picture(StickerArt.Backing, width: StickerGiveawayArt.StickerWidth, order: 3);
        // The backing stands in until SetupDragging puts in the round's thing, scaled to the same
        // PictureWidth.
        var picture = face.Picture(StickerArt.Backing, width: StickerGiveawayArt.PictureWidth, order: 4, name: "Picture");
        var glow = root.HighlightRing(width: 2.1f, order: 2);
        var drag = StickerGiveawayBoard.Carried(root, face, new Vector2(StickerGiveawayArt.StickerWidth, StickerGiveawayArt.StickerWidth));
        return root.Add(new StickerGiveawaySticker
        {
            ItemImage = picture,
            Outline = glow,
            DraggableComponent = drag,
            Tappable = root.Add(new Tappable()),
            PosVFX = root.Effect(Effects.Magic()),
            NegVFX = root.Effect(Effects.Puff()),
        });
    }

    /// <summary>A dashed round place in the receiving book; the place's parent is where a given sticker lands.</summary>
    private static StickerGiveawayStickerGhostBox GhostBox(SceneObject book, Vector2 at, int index)
    {
        var place = book.Child($"Place {index}", at);
        // The box is a child of the place so that it can be hidden alone: SlotSticker parents the
        // sticker to the place and then switches the box off. A sticker parented to the box itself
        // would vanish with it.
        var box = place.Child("Empty", Vector2.Zero);
        box.Picture(StickerArt.EmptyPlace, width: StickerGiveawayArt.StickerWidth, order: 2);
        box.HitBox(StickerGiveawayArt.StickerWidth, StickerGiveawayArt.StickerWidth);
        return box.Add(new StickerGiveawayStickerGhostBox());
    }

    /// <summary>A cream label above a book: the round's thing and how many of it, which says its number when tapped.</summary>
    private static (SpriteRenderer Number, Tappable Tap, SpriteRenderer Picture) Display(SceneObject root, Vector2 at, string name)
    {
        var label = root.Child(name, at);
        label.Picture(PropArt.Tile(3.1f, 1.6f, Palette.Cream), order: 2);
        var picture = label.Picture(StickerArt.Backing, new Vector2(-0.75f, 0), width: StickerGiveawayArt.DisplayPictureWidth, order: 3,
            name: "Picture");
        var number = label.Child("Number", new Vector2(0.75f, 0));
        var numeral = number.Picture(StickerGiveawayArt.Numeral(0), order: 3);
        // Only the numeral's half of the label answers a tap: centred at 0.75, the hit box runs
        // from 0 to 1.5, just inside the label's edge at 1.55.
        number.HitBox(1.5f, 1.5f);
        number.Add(new TouchFeedback { Face = numeral.Transform });
        return (numeral, number.Add(new Tappable()), picture);
    }
}
