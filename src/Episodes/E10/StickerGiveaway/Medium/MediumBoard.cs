/*
 * Builds the scene of the medium game: a sheet of stickers, an equation with two boxes to fill and
 * a result, and the cards to drag. Each group gets its own component, and the game controller on
 * the root receives them all along with the monster's animator. The two boxes are told apart only
 * by the property they are assigned to, so left must stay the starting amount and right the amount
 * ripped off.
 */
namespace Korvani.Episodes.E10.StickerGiveaway.Medium;

/// <summary>A sticker sheet at the top with the chaos monster beside it, the take-away in the middle and four number cards below.</summary>
internal static class MediumBoard
{
    private const float StickerWidth = 1.38f;
    private static readonly Vector2 SheetAt = new(-0.6f, 2.55f);
    private static readonly Vector2 EquationAt = new(-0.6f, -1.25f);
    private const float BoxSpacing = 2.3f;
    private static readonly Vector2 CardSize = new(1.9f, 2.1f);
    private static readonly Vector2 CardsAt = new(-0.6f, -4.1f);

    public static StickerGiveawayGamecontrollerMedium Build(StickerGiveawayBoard board, SceneObject root)
    {
        var monster = board.Character(root, Cast.ChaosMonster, new Vector2(7.9f, -5.3f), height: 3.4f);
        var sheet = root.Child("Sheet", SheetAt);
        sheet.Picture(StickerGiveawayArt.Sheet, width: 8.4f, order: 1);
        // Five by two makes ten places, of which the first nine are used. ToArray keeps the
        // pictures from being created again on each enumeration.
        var slots = Places.Grid(5, 2, Vector2.Zero, new Vector2(1.55f, 1.5f)).Take(9)
            .Select((at, index) => sheet.Picture(StickerGiveawayArt.SheetSticker, at, width: StickerWidth, order: 2,
                name: $"Place {index}")).ToArray();
        // Both sprites are scaled to the width of the pictures in the slots, so exchanging a whole
        // sticker for a ripped one keeps its size.
        var display = sheet.Add(new StickerGiveawayMediumDisplay
        {
            Sticker = StickerGiveawayArt.SheetSticker.WithWidth(StickerWidth),
            RippedSticker = StickerGiveawayArt.RippedSticker.WithWidth(StickerWidth),
            GridSlots = slots,
        });

        var equation = root.Child("Take-away", EquationAt);
        equation.Picture(PropArt.Tray(11.6f, 2.9f), new Vector2(BoxSpacing / 2, 0), order: 0);
        // The terms sit at x = -3.45, 0 and 3.45, and the signs at -1.725 and 1.725, halfway
        // between them; all of them follow BoxSpacing.
        var left = Box(equation, new Vector2(-BoxSpacing * 1.5f, 0), "Stickers there were");
        equation.Picture(PropArt.Glyph("−", Palette.Ink), new Vector2(-BoxSpacing * 0.75f, 0), width: 1, order: 2);
        var right = Box(equation, Vector2.Zero, "Stickers ripped off");
        equation.Picture(PropArt.Glyph("=", Palette.Ink), new Vector2(BoxSpacing * 0.75f, 0), width: 1, order: 2);
        // The result is a bare renderer without a hit box or ghost box, so no card can be dropped
        // on it. It has no sprite until one is assigned through ResultImage.
        var result = equation.Child("Stickers left", new Vector2(BoxSpacing * 1.5f, 0)).Add(new SpriteRenderer { SortingOrder = 2 });

        // Cards 1.9 wide at a distance of 2.5 leave gaps of 0.6.
        var cards = Places.Row(4, CardsAt, 2.5f).Select((at, index) => Card(root, at, index)).ToArray();
        // CardFace scales to CardSize.X just as Card does for the first face, so a new number does
        // not change a card's size.
        var row = root.Add(new StickerGiveawayMediumNumberContainerDisplay
        {
            NumberContainers = cards, CardFace = number => StickerGiveawayArt.Card(number.Value).WithWidth(CardSize.X),
        });
        return root.Add(new StickerGiveawayGamecontrollerMedium
        {
            StickerGiveawayMediumDisplay = display,
            NumberContainerDisplay = row,
            StickerGhostBoxLeft = left,
            StickerGhostBoxRight = right,
            IntroTutorialStep2 = null!,
            Transition = board.Stage.Timeline("New sheet").Trigger(monster.Animator, PuppetMoves.Jump).Meanwhile().Sound(Sounds.Chaos)
                .Then().Sound(Sounds.NewRound).Then().Wait(0.6f),
            StickerGiveawayVoicelines = board.Voicelines,
            VoiceoverEquation = board.Equation,
            ChaosMonsterAnimator = monster.Animator,
            ResultImage = result,
        });
    }

    private static StickerGiveawayStickerGhostBoxMedium Box(SceneObject equation, Vector2 at, string name)
    {
        var box = equation.Child(name, at);
        // The slot is 0.15 larger than a card on each side, 2.2 by 2.4, and the hit box covers it
        // exactly. Boxes 3.45 apart leave 1.25 between them, enough for a sign of width 1.
        box.Picture(PropArt.Slot(CardSize.X + 0.3f, CardSize.Y + 0.3f), order: 1);
        box.HitBox(CardSize.X + 0.3f, CardSize.Y + 0.3f);
        return box.Add(new StickerGiveawayStickerGhostBoxMedium());
    }

    private static StickerGiveawayMediumNumberContainer Card(SceneObject root, Vector2 at, int index)
    {
        // The home stays put while the card is dragged, so the card's place in the row remains the
        // origin of its parent.
        var home = root.Child($"Card home {index}", at);
        var card = home.Child($"Card {index}", Vector2.Zero);
        var face = card.Child("Face", Vector2.Zero);
        face.Picture(PropArt.Shadow, new Vector2(0, -CardSize.Y / 2), width: CardSize.X * 1.1f, order: 1);
        var image = face.Picture(StickerGiveawayArt.Card(1).WithWidth(CardSize.X), order: 2, name: "Numeral");
        var drag = StickerGiveawayBoard.Carried(card, face, CardSize);
        return card.Add(new StickerGiveawayMediumNumberContainer
        {
            DraggableComponent = drag, Image = image, PosVFX = card.Effect(Effects.Magic()), NegVFX = card.Effect(Effects.Puff()),
        });
    }
}
