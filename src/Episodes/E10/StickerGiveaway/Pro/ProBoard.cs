/*
 * Builds the whole scene of the N minus N variant under one root and returns its controller, wired
 * to the boxes, choices, voices and monster. Build places the equation first, then both sets of
 * choices, because the controller needs them all when it is created. Box and Choice each make one
 * piece, and both rely on View for the grid of things inside. Amounts and pictures are left blank
 * here; the controller fills them in at each round's setup.
 */
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.StickerGiveaway.Pro;

/// <summary>
/// The take-away of two boxes at the top, the chaos monster peering over it, and three choices on the table below: cards of things in
/// the colour of the first box, or cards of given-away things in the colour of the second.
/// </summary>
internal static class ProBoard
{
    private static readonly Vector2 BoxSize = new(4.5f, 2.4f);
    private static readonly Vector2 EquationAt = new(-1.1f, 1.1f);
    private const float BoxSpacing = 5.2f;
    private static readonly Vector2 ChoicesAt = new(0, -3.6f);
    private const float ChoiceSpacing = 6.1f;
    private const float ItemWidth = 0.74f;

    public static StickerGiveawayGamecontrollerPro Build(StickerGiveawayBoard board, SceneObject root)
    {
        var monster = board.Character(root, Cast.ChaosMonster, new Vector2(-1.1f, 2.6f), height: 2.6f, order: 1);
        var equation = root.Child("Take-away", EquationAt);
        var minuend = Box(equation, new Vector2(-BoxSpacing / 2, 0), Palette.Teal, "Things there are");
        equation.Picture(PropArt.Glyph("−", Palette.Ink), Vector2.Zero, width: 0.9f, order: 3);
        var subtrahend = Box(equation, new Vector2(BoxSpacing / 2, 0), Palette.Orange, "Things given away");
        equation.Picture(PropArt.Glyph("=", Palette.Ink), new Vector2(BoxSpacing / 2 + 2.85f, 0), width: 0.9f, order: 3);
        // The result is a fixed picture, since both boxes get the same number each round and the
        // difference stays zero.
        equation.Picture(Numbers.Picture(0).WithHeight(1.3f), new Vector2(BoxSpacing / 2 + 3.9f, 0), order: 3, name: "Nothing left");
        root.Picture(PropArt.Tray(19.2f, 3.2f), ChoicesAt, order: 0);
        // Baskets and panels share these three homes and so lie on top of each other;
        // SetupDraggables shows only the set that fits the open box.
        var homes = Places.Row(3, ChoicesAt, ChoiceSpacing);
        var baskets =
            homes.Select((at, index) => Choice(root, at, PropArt.Card(BoxSize.X - 0.3f, BoxSize.Y - 0.2f, Palette.Teal), $"Basket {index}"))
                .ToArray();
        var panels = homes.Select((at, index) => Choice(root, at, PropArt.Card(BoxSize.X - 0.3f, BoxSize.Y - 0.2f, Palette.Orange),
            $"Card {index}")).ToArray();
        var game = root.Add(new StickerGiveawayGamecontrollerPro
        {
            StickerGiveawayEquationPro = equation.Add(new StickerGiveawayEquationPro { MinuendBox = minuend, SubtrahendVox = subtrahend }),
            ChaosMonsterAnimator = monster.Animator,
            DraggableBaskets = baskets,
            DraggablePanels = panels,
            BasketItems = StickerGiveawayScene.Items,
            StickerGiveawayVoicelines = board.Voicelines,
            VoiceoverEquation = board.Equation,
            Transition = board.Stage.Timeline("Next take-away").Sound(Sounds.Slide).Meanwhile().Trigger(monster.Animator, PuppetMoves.Jump)
                .Then().Wait(0.9f),
        });
        // The outro looks up its jumping characters by controller, so this has to be registered
        // before the outro is built, or the monster stays still.
        board.CheerAtTheEnd(game, monster.Animator);
        return game;
    }

    private static StickerGiveawayStickerGhostBoxPro Box(SceneObject equation, Vector2 at, Color rim, string name)
    {
        var box = equation.Child(name, at);
        box.Picture(PropArt.Card(BoxSize.X, BoxSize.Y, rim), order: 1);
        box.HitBox(BoxSize.X, BoxSize.Y);
        // The things get an object of their own because the open side's setup switches the view's
        // object off; on the box itself, that would take the card, hit box and slot with it.
        var things = box.Child("Things", Vector2.Zero);
        return box.Add(new StickerGiveawayStickerGhostBoxPro
        {
            StickerGiveawayContainerView = View(things, order: 2),
            SlotPosition = box.Child("Slot", Vector2.Zero).Transform,
        });
    }

    private static StickerGiveawayDraggable Choice(SceneObject root, Vector2 at, Sprite look, string name)
    {
        // A settled card is moved under its box, and Reset returns it to the parent it had when
        // created. This home is that parent, so the card's place on the table survives the move.
        var home = root.Child($"{name} home", at);
        var piece = home.Child(name, Vector2.Zero);
        var face = piece.Child("Face", Vector2.Zero);
        face.Picture(look, width: BoxSize.X - 0.3f, order: 1);
        var drag = StickerGiveawayBoard.Carried(piece, face, BoxSize - new Vector2(0.3f, 0.2f));
        return piece.Add(new StickerGiveawayDraggable
        {
            ContainerView = View(face, order: 2), DraggableComponent = drag,
            PosVFX = piece.Effect(Effects.Magic()), NegVFX = piece.Effect(Effects.Puff()),
        });
    }

    /// <summary>Two rows of five, filled from the bottom left as a ten-frame is.</summary>
    private static BasketView View(SceneObject parent, int order)
    {
        // Ten places match the largest amount a round can draw. The remainder by five gives the
        // column and the whole division the row: index 7 is column 2, x = 0, in the upper row, y =
        // -0.42 + 0.84 = 0.42.
        var places = Enumerable.Range(0, 10).Select(index =>
            parent.Picture(PropArt.Disc, new Vector2((index % 5 - 2) * 0.82f, -0.42f + index / 5 * 0.84f), width: ItemWidth, order: order))
                .ToArray();
        return parent.Add(new BasketView { Objects = places, ItemWidth = ItemWidth });
    }
}
