using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E12.ShelfOrganizer.ShelfOrganizerLines;

namespace Korvani.Episodes.E12.ShelfOrganizer;

/// <summary>
/// Vezor's shop: two shelves side by side, the tidy one on the right and on the left the same shelf in a muddle, where a thing is
/// extra, missing with a chaos monster giggling in its place, swapped with another, upside down or of another colour. On Medium a door
/// hides the tidy shelf until it is tapped, and on Pro it stays open until it is tapped again.
/// </summary>
public sealed class ShelfOrganizerScene : MiniGameScene
{
    private const int Rounds = 2;
    private const int Columns = 4;
    private const int Rows = 3;
    private const float CellWidth = 1.85f;
    private const float CellHeight = 1.95f;
    private const int ItemOrder = 10;

    /// <summary>High enough that Vezor stands whole on the floor below the gap between the two bookcases.</summary>
    private static readonly Vector2 Middle = new(0, 0);
    private static readonly Vector2 VezorAt = new(0, -5.1f);
    private static readonly float SideX = Columns * CellWidth / 2 + 0.75f;
    private static readonly Vector2 ShelfSize = new(Columns * CellWidth + 0.5f, Rows * CellHeight + 0.5f);

    /// <summary>
    /// Things a child knows at a glance. Turned versions are upside down; recoloured ones are the same thing in another colour that the
    /// stock draws, so that each difference is plain to see.
    /// </summary>
    private static readonly SpriteItem[] Things =
    [
        Turnable("teddy-bear"), Turnable("rocket"), Turnable("duck"), Turnable("alarm-clock"), Turnable("potted-plant"),
        new(ShelfOrganizerArt.Item("red-apple"), [ShelfOrganizerArt.Item("green-apple")], HasColorModification: true),
        new(ShelfOrganizerArt.Item("red-heart"), [ShelfOrganizerArt.Item("blue-heart"), ShelfOrganizerArt.Item("green-heart")],
            HasColorModification: true),
        new(ShelfOrganizerArt.Item("blue-book"), [ShelfOrganizerArt.Item("green-book"), ShelfOrganizerArt.Item("orange-book")],
            HasColorModification: true),
        new(ShelfOrganizerArt.Item("kite"), []), new(ShelfOrganizerArt.Item("wrapped-gift"), []),
            new(ShelfOrganizerArt.Item("sailboat"), []),
        new(ShelfOrganizerArt.Item("cupcake"), []), new(ShelfOrganizerArt.Item("umbrella"), []),
    ];

    public override Line Title => ShelfOrganizerLines.Title;

    public override Sprite Thumbnail => ShelfOrganizerArt.Thumbnail;

    public override Skill Skill => Skill.Looking;

    /// <summary>The last difference on the last shelf wins the game at once.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the two bookcases stand before the window and the framed picture, which would peek out above them.
        stage.Backdrop(Backdrops.Room with { Seed = 31, Accent = Palette.Orange, IsBare = true });
        stage.Character(Cast.Vezor, VezorAt, height: 2.0f, order: ItemOrder + 20);
        var tracer = stage.Add(new SelectionTracer
        {
            OpeningThreshold = 0.25f, DrawingColor = Palette.Purple,
            ColliderTag = ShelfOrganizerGameController.LeftSideColliderTag
        });
        stage.Install(new LassoSelectorInstaller { Tracer = tracer });

        var help = stage.Add(new ShelfOrganizerTutorialAndHelp
        {
            CircleHighlight = stage.World.HighlightRing(width: 2.3f, order: ItemOrder + 8),
            StylusDrawHelp = stage.Add(new StylusDrawHelp { Duration = 2.2f }),
        });
        var giggle = stage.Template("Giggle");
        var monster = giggle.Puppet(Skins.ChaosMonster(2), new Vector2(0, -0.75f), height: 1.5f, order: ItemOrder + 1);
        monster.Animator.SetBool(PuppetMoves.Tickling, true);

        var shelves = new List<ShelfOrganizerShelf>();
        var doors = new List<ShelfOrganizerDoor>();
        for (var round = 0; round < Rounds; round++)
        {
            var (shelf, door) = Shelf(stage, round, tracer);
            shelves.Add(shelf);
            doors.Add(door);
        }

        var game = stage.Add(new ShelfOrganizerGameController
        {
            Difficulty = stage.Difficulty,
            TutorialAndHelp = help,
            Shelves = shelves,
            Doors = doors,
            ItemCatalogue = new ShelfOrganizerItemCatalogue { SpriteItems = Things, GiggleItems = [new GiggleItem(giggle)] },
            SelectionTracer = tracer,
            ChaosAudioPlayer = stage.SoundPlayer(Sounds.Chaos),
            WrongSelectionAudioPlayer = stage.VoicePlayer(SameOnBoth),
            BadDrawingAudioPlayer = stage.VoicePlayer(CloseTheCircle),
            PositiveReactionAudioPlayer = stage.SoundPlayer(Sounds.Sparkle),
            PositiveFeedbackAudioPlayer = stage.VoicePlayer(ShelfTidy),
            EndOfTheGameAudioPlayer = stage.VoicePlayer(AllTidy),
            ShelfChangePuff = stage.World.Effect(Effects.Puff(), Middle),
        });
        help.GameController = game;

        stage.Tutorial.Say(Intro);
        stage.Tutorial.Ask(CircleIt).Does(help, static self => self.DrawAroundUnsolvedItem()).Until(game.OnCorrectSelectionEvent)
            .HeardWhole();
        // Behind its door the tidy shelf shows nothing to compare with, until the child knows to open it.
        stage.Help.Hint(OpenTheDoor).When(help, static self => !self.GameController.IsEasy
            && !self.GameController.CurrentShelf.HasDoorBeenOpened);
        stage.Help.Hint(CloseTheDoor).When(help, static self => self.GameController.IsPro && self.GameController.CurrentShelf.IsDoorOpen);
        stage.Help.Hint(CircleIt).Does(help, static self => self.HighlightUnsolvedItem())
            .Does(help, static self => self.DrawAroundUnsolvedItem());
        stage.Help.WhenIdle(15);
    }

    private static SpriteItem Turnable(string stock) =>
        new(ShelfOrganizerArt.Item(stock), [ShelfOrganizerArt.Turned(stock)], HasRotationModification: true);

    /// <summary>A round's two shelves: the muddled copy on the left with a place to circle for each cell, the tidy one on the
    /// right behind its door.</summary>
    private static (ShelfOrganizerShelf Shelf, ShelfOrganizerDoor Door) Shelf(GameStage stage, int round, SelectionTracer tracer)
    {
        var root = stage.World.Child($"Shelf {round + 1}", Middle);
        var copy = Side(root, "Muddled", -SideX, ShelfOrganizerGameController.LeftSideColliderTag);
        var reference = Side(root, "Tidy", SideX, ShelfOrganizerGameController.RightSideColliderTag);
        var glow = copy.Picture(ShelfOrganizerArt.Glow(ShelfSize.X, ShelfSize.Y), width: ShelfSize.X + 0.6f, order: ItemOrder + 6)
            .SceneObject.Inactive();
        var items = new List<ShelfOrganizerItem>();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var at = new Vector2(Places.FromMiddle(column, Columns) * CellWidth, Places.FromMiddle(row, Rows) * CellHeight + 0.15f);
                var place = copy.Child($"Place {row},{column}", at);
                place.HitBox(1.3f, 1.3f);
                var shown = place.Child("Thing", default).Add(new SpriteRenderer { SortingOrder = ItemOrder });
                var tidy = reference.Child($"Thing {row},{column}", at).Add(new SpriteRenderer { SortingOrder = ItemOrder });
                items.Add(place.Add(new ShelfOrganizerItem
                {
                    InteractiveSpriteRenderer = shown,
                    ReferenceSpriteRenderer = tidy,
                    GiggleItemAnchor = place.Transform,
                    MagicBurst = place.Effect(Effects.Magic()),
                    ChaosBurst = place.Effect(Effects.Chaos()),
                }));
            }
        }

        var shelf = root.Add(new ShelfOrganizerShelf { Items = items, Highlight = glow });
        var door = Door(reference, shelf, tracer);
        return (shelf, door);
    }

    private static SceneObject Side(SceneObject root, string name, float x, string tag)
    {
        var side = root.Child(name, new Vector2(x, 0));
        side.Picture(ShelfOrganizerArt.Shelf(ShelfSize.X, ShelfSize.Y), width: ShelfSize.X + 0.2f, order: ItemOrder - 2);
        var area = side.Child("Area", default);
        area.Tag = tag;
        area.HitBox(ShelfSize.X, ShelfSize.Y);
        return side;
    }

    /// <summary>Two leaves, hinged at the shelf's sides, and a touch area over them that opens and closes them.</summary>
    private static ShelfOrganizerDoor Door(SceneObject reference, ShelfOrganizerShelf shelf, SelectionTracer tracer)
    {
        var root = reference.Child("Door", default);
        var half = ShelfSize.X / 2;
        var leaves = new List<Transform>();
        foreach (var side in new[] { -1, 1 })
        {
            var hinge = root.Child(side < 0 ? "Left leaf" : "Right leaf", new Vector2(side * half, 0));
            var leaf = hinge.Picture(ShelfOrganizerArt.DoorLeaf(half, ShelfSize.Y), width: half, order: ItemOrder + 4);
            leaf.Transform.LocalScale = new Vector3(-side, 1, 1);
            leaves.Add(hinge.Transform);
        }

        root.HitBox(ShelfSize.X, ShelfSize.Y);
        root.Add(new TouchFeedback { Sound = Sounds.Creak });
        var door = root.Add(new ShelfOrganizerDoor { Shelf = shelf, Leaves = leaves, SelectionTracer = tracer });
        root.Add<Tappable>().OnTapped.Wire(door, static self => self.OnTapOnDoor());
        return door;
    }
}
