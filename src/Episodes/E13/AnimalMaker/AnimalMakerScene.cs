/*
 * Sets the stage for a mini-game in which a child joins a front half and a back half of two
 * animals and gives the result a call. Build places the scenery, creature, loudspeakers and cards,
 * then hands them to one AnimalMakerGame, which holds the state of play. Wire turns taps into
 * calls on that game, and Teach hangs the spoken tutorial and the pen's hints on its events and
 * state. The game and the save controller share the two half renderers and the sound manager, so
 * both work from the same creature and call. Animals, cards and names are matched by position in
 * AnimalMakerConfig.AnimalData.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E13.General.Animals;
using static Korvani.Episodes.E13.AnimalMaker.AnimalMakerLines;

namespace Korvani.Episodes.E13.AnimalMaker;

/// <summary>
/// Asa's little theatre: front halves of six animals on shelves on the left, their back halves on the right, and the stage between them
/// where the child's creature stands. Below it three loudspeakers offer calls; the tick in the corner finishes the creature.
/// </summary>
public sealed class AnimalMakerScene : MiniGameScene
{
    /// <summary>
    /// Columns stand 2.2 apart and rows 2.25, so cards of 2.05 leave gaps of 0.15 and 0.2; at more
    /// than 2.2 the hit boxes of neighbours would overlap.
    /// </summary>
    private const float TileSize = 2.05f;
    private const float CreatureWidth = 6;
    private const float CallSize = 1.6f;
    /// <summary>
    /// Layers are counted from here: shelves 8, waiting cards and the highlight ring 9, cards 10,
    /// the animal on a card 11.
    /// </summary>
    private const int TileOrder = 10;
    private const int CreatureOrder = 20;

    private static readonly Vector2 CreatureAt = new(0.3f, -0.95f);
    /// <summary>
    /// Two columns by three rows hold six animals a side; a seventh would ask for Rows[3] and
    /// throw.
    /// </summary>
    private static readonly float[] FrontColumns = [-8.25f, -6.05f];
    private static readonly float[] BackColumns = [6.2f, 8.4f];
    private static readonly float[] Rows = [2.35f, 0.1f, -2.15f];
    /// <summary>
    /// Its length sets how many sound players and loudspeakers are made. CallColours needs at least
    /// as many entries, and the sound manager wants twice as many animals.
    /// </summary>
    private static readonly float[] CallColumns = [-1.3f, 0.7f, 2.7f];
    private static readonly Color[] CallColours = [Palette.Orange, Palette.Teal, Palette.Purple];

    public override Line Title => AnimalMakerLines.Title;

    public override Sprite Thumbnail => AnimalMakerArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    /// <summary>One creature wins, at any level.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    /// <summary>
    /// The order matters: the creature's renderers and the sound manager must exist before the save
    /// controller and the game that take them, and wiring and teaching read the tiles from the
    /// finished game.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        // Comes before the save controller is added, since that one has a UserContentService
        // injected.
        stage.Install<UserContentInstaller>();
        stage.Backdrop(Backdrops.Theatre with { Accent = Palette.Purple, Seed = 13 });
        Wings(stage);
        var asa = stage.Character(Cast.Asa, new Vector2(-3.7f, -5.05f), height: 2.5f, order: 30);
        var animals = AnimalMakerConfig.AnimalData;
        var (creature, front, back, seam, giggles, body) = Creature(stage);
        // The placeholders stand in the world beside the creature, not under it, so they stay put
        // when it moves; order 19 keeps them just behind it.
        var frontPlace = stage.World.Picture(AnimalMakerArt.Placeholder(isFront: true), CreatureAt, width: CreatureWidth,
            order: CreatureOrder - 1);
        var backPlace = stage.World.Picture(AnimalMakerArt.Placeholder(isFront: false), CreatureAt, width: CreatureWidth,
            order: CreatureOrder - 1);

        var voice = stage.VoicePlayer();
        // ToList makes the players once; a lazy Select would make new ones each time the list was
        // walked. Player and loudspeaker at the same index belong together.
        var callPlayers = CallColumns.Select(_ => stage.SoundPlayer()).ToList();
        var calls = stage.Add(new AnimalMakerSoundButtonManager { AnimalConfigs = Animals.All, ButtonAudioPlayers = callPlayers });
        var callButtons = CallColumns.Select((x, index) => CallButton(stage, new Vector2(x, -4.35f), CallColours[index])).ToList();
        // Made at the origin and hidden, as no call is chosen yet. At 2.1 wide and one layer
        // below, it shows as a rim around a loudspeaker of 1.6.
        var ring = stage.World.HighlightRing(default, width: CallSize + 0.5f, order: TileOrder - 1).Inactive();
        var tick = stage.FinishButton();
        tick.SceneObject.SetActive(false);
        // Gets the creature's own renderers, because it recognises the halves by the names of the
        // sprites they show at that moment.
        var save = stage.Add(new AnimalMakerSaveController
        {
            LeftAnimal = front, RightAnimal = back,
            AnimalMakerSoundButtonManager = calls
        });
        // Tiles keep the order of AnimalData: index 3 gives column 1 and row 1, so its front lies
        // at (-6.05, 0.1) and its back at (8.4, 0.1). Names is read as [front][back], which makes
        // 36 lines for six animals.
        var game = stage.Add(new AnimalMakerGame
        {
            FrontTiles =
                [.. animals.Select((animal, index) =>
                    Tile(stage, animal, isFront: true, new Vector2(FrontColumns[index % 2], Rows[index / 2])))],
            BackTiles = [.. animals.Select((animal, index) =>
                Tile(stage, animal, isFront: false, new Vector2(BackColumns[index % 2], Rows[index / 2])))],
            FrontRenderer = front,
            BackRenderer = back,
            CreatureWidth = CreatureWidth,
            FrontPlaceholder = frontPlace.SceneObject,
            BackPlaceholder = backPlace.SceneObject,
            Seam = seam,
            Calls = calls,
            CallButtons = callButtons,
            ChosenCall = ring,
            Tick = tick.SceneObject,
            Voice = voice,
            Names = [.. animals.Select(first =>
                (IReadOnlyList<Line>)[.. animals.Select(second => ThisIs.With(AnimalMakerConfig.NameOf(first, second)))])],
            PickBack = PickBack,
            PickCall = PickCall,
            TapTick = TapTick,
            Hooray = Hooray,
            Creature = creature,
            Save = save,
            Giggles = stage.Add(new AnimalMakerGigglePartManager { GiggleItems = giggles }),
            Outro = stage.Add(new AnimalMakerOutroTransition
            {
                LeftAnimalPart = front.SceneObject, RightAnimalPart = back.SceneObject,
                Animator = creature, AnimalAnchor = body
            }),
            Confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, 5.5f)),
            ShowPlace = new Vector3(0.3f, -0.3f, 0),
        });
        // Flattens the table of names into a single list, so it has to follow the creation of the
        // game.
        stage.VoicePlayer([.. game.Names.SelectMany(names => names)]);
        Wire(game, callButtons, tick, asa);
        stage.Add(new AnimalMakerLPA { Game = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game, tick.Transform);
    }

    /// <summary>
    /// The shelves in the wings, where the cards wait face down until they are turned up, and a ball of yarn and scissors for sewing
    /// the halves together.
    /// </summary>
    private static void Wings(GameStage stage)
    {
        foreach (var columns in (float[][])[FrontColumns, BackColumns])
        {
            // One shelf carries both columns, so it is centred between them: -7.15 on the left,
            // 7.3 on the right.
            var middle = (columns[0] + columns[1]) / 2;
            foreach (var row in Rows)
            {
                // Half a card plus 0.14 below the row's centre: for the top row, 2.35 - 1.025 -
                // 0.14 = 1.185.
                stage.World.Picture(AnimalMakerArt.Shelf(4.6f), new Vector2(middle, row - TileSize / 2 - 0.14f), width: 4.8f,
                    order: TileOrder - 2);
                // Same place and size as the real card but one layer lower, so the card covers it
                // once it is shown.
                foreach (var x in columns)
                    stage.World.Picture(AnimalMakerArt.WaitingCard(TileSize), new Vector2(x, row), width: TileSize, order: TileOrder - 1);
            }
        }

        stage.World.Picture(PropArt.Shadow, new Vector2(4.9f, -4.45f), width: 2, order: 5);
        stage.World.Picture("yarn", new Vector2(4.5f, -3.95f), width: 1.1f, order: 6);
        stage.World.Picture("scissors", new Vector2(5.5f, -4.15f), width: 0.9f, order: 7);
    }

    /// <summary>
    /// The index passed on is the position in the list, so reordering tiles or buttons without
    /// their data would choose the wrong animal or call.
    /// </summary>
    private static void Wire(AnimalMakerGame game, IReadOnlyList<SceneObject> callButtons, Button tick, Puppet asa)
    {
        foreach (var (index, tile) in game.FrontTiles.Index())
            tile.Require<Tappable>().OnTapped.Wire(game, self => self.ChooseFront(index));
        foreach (var (index, tile) in game.BackTiles.Index())
            tile.Require<Tappable>().OnTapped.Wire(game, self => self.ChooseBack(index));
        foreach (var (index, button) in callButtons.Index())
            button.Require<Tappable>().OnTapped.Wire(game, self => self.ChooseCall(index));
        tick.OnClick.Wire(game, static self => self.Finish());
        asa.CheersAt(game.OnCreated);
    }

    /// <summary>The pen taps what comes next: a front, a back, a loudspeaker, the tick.</summary>
    private static void Teach(GameStage stage, AnimalMakerGame game, Transform tick)
    {
        // A pen points at one fixed target, which is why each hint below has its own; the first
        // front card serves both the tutorial and its hint.
        var pen = stage.Add(new StylusClickHelp { ClickTransform = game.FrontTiles[0].Transform, Duration = 1.2f });
        stage.Tutorial.Say(Intro);
        // The game begins only at this step, after the intro, and before the child is asked for a
        // front.
        stage.Tutorial.Do(game, static self => self.Begin());
        stage.Tutorial.Ask(PickFront).Does(pen, static self => self.PerformClickAnimation()).Until(game.OnFrontChosen);

        stage.Help.Hint(PickFront).When(game, static self => self.FrontIndex < 0).Does(pen, static self => self.PerformClickAnimation());
        var backPen = stage.Add(new StylusClickHelp { ClickTransform = game.BackTiles[^1].Transform, Duration = 1.2f });
        stage.Help.Hint(PickBack).When(game, static self => self.BackIndex < 0).Does(backPen, static self => self.PerformClickAnimation());
        var callPen = stage.Add(new StylusClickHelp { ClickTransform = game.CallButtons[1].Transform, Duration = 1.2f });
        stage.Help.Hint(PickCall).When(game, static self => !self.HasCall).Does(callPen, static self => self.PerformClickAnimation());
        var tickPen = stage.Add(new StylusClickHelp { ClickTransform = tick, Duration = 1.2f });
        // This condition holds until the game is finished, even while a half or the call is
        // missing, so it overlaps with the three before it.
        stage.Help.Hint(TapTick).When(game, static self => !self.IsFinished).Does(tickPen, static self => self.PerformClickAnimation());
        stage.Help.WhenIdle(12);
    }

    /// <summary>
    /// The creature: its front and back halves in one place, so that they meet at the cut, the stitches over the cut, a funny extra
    /// or two kept hidden, and its shadow. It hops and bounces like any picture.
    /// </summary>
    private static (Animator Creature, SpriteRenderer Front, SpriteRenderer Back, SceneObject Seam, List<SceneObject> Giggles,
        Transform Body) Creature(GameStage stage)
    {
        var root = stage.World.Child("Creature", CreatureAt);
        // Groups the creature's pictures: their orders from -1 to 3 count among themselves, while
        // the whole sorts as 20 against the stage.
        root.Add(new SortingGroup { SortingOrder = CreatureOrder });
        // Hangs on the root and not on the body, so it is no part of what the halves are anchored
        // to.
        root.Picture(AnimalMakerArt.Ground, new Vector2(0, -2.05f), width: 4.6f, order: -1);
        var body = root.Child("Figure", default).Child("Body", default);
        // The placeholder pictures serve only to create the two renderers; their sprites are
        // cleared right after, so the creature starts out empty.
        var front = body.Picture(AnimalMakerArt.Placeholder(isFront: true), width: CreatureWidth, order: 1, name: "Front");
        var back = body.Picture(AnimalMakerArt.Placeholder(isFront: false), width: CreatureWidth, order: 1, name: "Back");
        (front.Sprite, back.Sprite) = (null, null);
        var seam = body.Picture(AnimalMakerArt.Seam, new Vector2(0, -0.1f), width: 0.5f, order: 2, name: "Seam").SceneObject;
        seam.SetActive(false);
        List<SceneObject> giggles =
        [
            body.Picture("party-popper", new Vector2(1.6f, 1.7f), width: 1.1f, order: 3, name: "Party popper").SceneObject,
            body.Picture("ribbon", new Vector2(0.2f, 0.6f), width: 1f, order: 3, name: "Bow").SceneObject,
        ];
        foreach (var giggle in giggles)
            giggle.SetActive(false);
        // The body goes back too, as the outro uses it as the anchor to which it sets both halves
        // at position zero.
        return (root.Add(new Animator { Controller = PuppetMoves.PictureGraph() }), front, back, seam, giggles, body.Transform);
    }

    /// <summary>A card with one half of an animal, shown whole on the card; the child taps it.</summary>
    private static SceneObject Tile(GameStage stage, AnimalMakerAnimalData animal, bool isFront, Vector2 at)
    {
        // Starts inactive, leaving the waiting card behind it in view.
        var root = stage.World.Child($"{(isFront ? "Front" : "Back")} {animal.Noun.Singular.En}", at).Inactive();
        root.Picture(PropArt.Card(TileSize, TileSize), width: TileSize, order: TileOrder);
        var half = isFront ? animal.LeftAnimalSprite : animal.RightAnimalSprite;
        var look = root.Child("Look", default);
        // A half fills one side of its picture, so it is shifted towards the other: the front by
        // 0.45 to the right, the back as far to the left. That centres it better on the card.
        look.Picture(half, new Vector2(isFront ? 0.45f : -0.45f, 0.02f), width: 2.8f, order: TileOrder + 1);
        root.HitBox(TileSize, TileSize);
        root.Add<Tappable>();
        // Only the animal is under Look; the card and the hit box stay on the root.
        root.Add(new TouchFeedback { Face = look.Transform });
        return root;
    }

    /// <summary>
    /// Unlike a card, its whole picture sits under Look. The hit circle has a radius of 0.8, and
    /// with centres 2 apart neighbours keep 0.4 between them.
    /// </summary>
    private static SceneObject CallButton(GameStage stage, Vector2 at, Color colour)
    {
        var root = stage.World.Child("Loudspeaker", at).Inactive();
        var look = root.Child("Look", default);
        look.Picture(AnimalMakerArt.CallButton(colour), width: CallSize, order: TileOrder);
        root.HitCircle(CallSize / 2);
        root.Add<Tappable>();
        root.Add(new TouchFeedback { Face = look.Transform });
        return root;
    }
}
