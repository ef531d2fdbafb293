/*
 * Builds the kart game and wires it together. Build sets up the backdrop and the gargoyle,
 * installs the two models, adds the view with its parts, slots, sounds and sticker bar, and ends
 * with the tutorial and help controller. During play the view flies each burped part to a slot and
 * marks its sticker, while the controller starts the first round and shows the pen. Pictures,
 * names and noises are separate lists matched by index, so a new part needs an entry at the same
 * place in each.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.StickerProgressBar;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Episodes.E3.BurpingVehicleParts;

/// <summary>The child feeds the gargoyle stones and tickles him; he burps out the parts of Zodi's kart, each named in English.</summary>
public sealed class BurpingVehiclePartsScene : MiniGameScene
{
    /// <summary>
    /// Sets the top score, the slots above the kart and the stickers on the bar alike, so that a
    /// full game fills them all.
    /// </summary>
    private const int PartsPerGame = 3;
    private const int MinStones = 2;
    private const int MaxStones = 5;
    private const float SlotSize = 1.5f;
    private const float StickerSize = 1.3f;

    // The gargoyle stands on the grass in front of the road and the chaos monsters on the grass behind it, never on its tarmac.
    private static readonly Vector2 GargoylePlace = new(-2.2f, -5.2f);
    private static readonly Vector2 KartPlace = new(4.2f, -4.7f);
    private static readonly Vector2 BarPlace = new(3.6f, 4.4f);

    /// <summary>The gargoyle up close: from the tip of his wing to Zodi's tail, the kart and its rings between them.</summary>
    private static readonly Rect CloseUp = Rect.FromMinMax(new(-7, -Camera.StandardSize), new(9.9f, 3));

    /// <summary>
    /// Runs index for index with BurpingVehiclePartsLines.Parts and Noises: the horn is 2 in all
    /// three. Zip pairs by position and stops at the shorter list, so a swapped entry would misname
    /// a part without an error.
    /// </summary>
    private static readonly Sprite[] Parts =
    [
        BurpingVehiclePartsArt.Wheel, BurpingVehiclePartsArt.Engine, BurpingVehiclePartsArt.Horn, BurpingVehiclePartsArt.Seat,
        BurpingVehiclePartsArt.Flag, BurpingVehiclePartsArt.Light,
    ];

    /// <summary>
    /// A colour's index is also the seed its stone is drawn with, so reordering the colours changes
    /// the seeds too.
    /// </summary>
    private static readonly Color[] StoneColors =
        [Palette.Stone, Palette.Red.Pale(0.2f), Palette.Yellow.Pale(0.1f), Palette.Blue.Pale(0.3f), Palette.Purple.Pale(0.3f),
            Palette.Orange.Pale(0.2f)];

    public override Line Title => BurpingVehiclePartsLines.Title;

    public override Sprite Thumbnail => BurpingVehiclePartsArt.Thumbnail;

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// The view finds a part's noise and marks its sticker by these strings, so the same spelling
    /// has to reach the noises, the sprite library and the sticker pool.
    /// </summary>
    private static string[] Names => [.. BurpingVehiclePartsLines.Parts.Select(part => part.En)];

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [PartsPerGame];

    public override IEnumerable<Line> FilledLines => Requests;

    /// <summary>
    /// Both ends count, hence the + 1: Range(2, 4) yields 2, 3, 4 and 5, giving four requests in
    /// rising order, with MinStones at index 0.
    /// </summary>
    private static Line[] Requests =>
        [.. Enumerable.Range(MinStones, MaxStones - MinStones + 1)
            .Select(count => BurpingVehiclePartsLines.Request.With(Nouns.Stone.Amount(count)))];

    /// <summary>
    /// The rules take their limits from the same constants as Requests, so StoneAudios holds one
    /// request for each count between them.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        NumbersAndShapes.Config(),
        GargoyleSet.Tickling(),
        new BurpingBuildingMaterialConfig
        {
            MinStones = MinStones,
            MaxStones = MaxStones,
            StoneAudios = [.. Requests],
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Road with { Seed = 5 });
        var mouth = GargoyleSet.Build(stage, GargoylePlace, [.. StoneColors.Select((color, seed) => GargoyleArt.Stone(color, seed))],
            CloseUp);
        // Creates the GargoyleModel and the BurpingBuildingMaterialModel. The tutorial controller
        // added below has both injected, so the installation comes first.
        stage.Install<BurpingVehiclePartsInstaller>();
        var kart = stage.World.Picture(BurpingVehiclePartsArt.Kart, KartPlace, width: 5.2f, order: 2).SceneObject;
        // Shapes and ShapesVariationNames share one order, since the view turns a shape's index in
        // Shapes into its variation. The parts wait at the mouth scaled to zero; the view flies
        // each to BurpPoint and then to ColumnPoints[Index], so there must be a slot for each of
        // the PartsPerGame rounds. The row of slots is set at (4.4, -2.3), which is KartPlace plus
        // the offset.
        stage.Add(new BurpingVehiclePartsView
        {
            IsBurpingVehicleParts = true,
            Shapes = [.. Parts.Select(part => stage.World.Picture(part, mouth.Position.XY(), order: 3).Scaled(0).Transform)],
            ShapesVariationNames = Names,
            ColumnPoints = [.. Places.Row(PartsPerGame, KartPlace + new Vector2(0.2f, 2.4f), 1.6f).Select(at => AddSlot(stage, at))],
            BurpPoint = stage.World.Child("BurpPoint", new Vector2(1.6f, 1.6f)).Transform.Scaled(1.6f),
            RepairedColumn = AddWholeKart(kart),
            ChaosMonsterAnimators = [AddMonster(stage, 0, new Vector2(1.2f, -1.35f)), AddMonster(stage, 2, new Vector2(8.6f, -1.35f))],
            StickerProgressBarController = AddStickerBar(stage),
            StickerProgressBarPositionOffset = new Vector3(0, 3, 0),
            StickerProgressBarMoveDuration = 0.5f,
            VehicleMatchAudioClip = BurpingVehiclePartsLines.ItIs,
            IndirectAudioClips = [BurpingVehiclePartsLines.A, BurpingVehiclePartsLines.An],
            WinAudioClip = BurpingVehiclePartsLines.Win,
            BurpAudioClip = Sounds.Burp,
            FinalBurpAudioClip = BurpingVehiclePartsLines.LongBurp,
            TickleAudioPlayer = GargoyleSet.TickleTrack(stage),
            EatClipData = new AudioClipData { Clips = [Sounds.Munch, Sounds.Gulp] },
            VehicleNoises = [.. Names.Zip(Noises).Select(entry => new AudioClipData { NickName = entry.First, Clips = [entry.Second] })],
        });
        stage.Character(Cast.Zodi, new Vector2(8.05f, -5.2f), height: 2.3f, order: 4);
        AddTutorialAndHelp(stage);
    }

    /// <summary>
    /// In the order of Parts: Vroom belongs to the engine, Honk to the horn.
    /// </summary>
    private static AudioClip[] Noises =>
        [Sounds.Bounce, BurpingVehiclePartsLines.Vroom, Sounds.Honk, Sounds.Squeak, Sounds.Poof, Sounds.Ding];

    /// <summary>
    /// Works in two passes: the steps and hints are created first, because the controller requires
    /// some of them as properties, and their callbacks are wired afterwards, because they need the
    /// controller. The calls to Say and Await also set the order of the tutorial.
    /// </summary>
    private static void AddTutorialAndHelp(GameStage stage)
    {
        var (tutorial, help) = (stage.Tutorial, stage.Help);
        tutorial.Say(BurpingVehiclePartsLines.Greeting);
        tutorial.Say(BurpingVehiclePartsLines.HeBurps);
        var feeding = tutorial.Say(BurpingVehiclePartsLines.FeedHim);
        // Has no line of its own. The controller completes it when the model reports the
        // tutorial's stones as dragged, which lets the tickling step follow.
        var firstStones = tutorial.Await();
        var tickling = tutorial.Say(BurpingVehiclePartsLines.TickleHim);
        var (dragHint, tickleHint) = (help.Hint(BurpingVehiclePartsLines.FeedHim), help.Hint(BurpingVehiclePartsLines.TickleHim));
        var controller = stage.Add(new BurpingVehiclePartsTutorialAndHelpController
        {
            StylusDrag = stage.Add(new StylusDragHelp()),
            MinigameHelp = help,
            Tutorial = tutorial,
            StoneDragCompletedStep = firstStones,
            DragHelpStep = dragHint,
            TickleHelpStep = tickleHint,
            MouthHeight = 2.8f,
        });

        // The stones wait until the first request has been said, as in every later round: one fed at once was swallowed over it.
        firstStones.InputAllowedDuringCustomDuration = false;
        // The step's length comes from the model's RequestLength, asked for as the step begins, so
        // it fits whichever request was chosen.
        firstStones.DurationIfNoAudioClipFunction.Wire(controller, static (c, answer) => c.TimeTheFirstRequest(answer));
        // The controller remembers how far the tutorial got, so a skip starts only what has not
        // been started yet and the first round is not set up twice.
        tutorial.OnSkip(controller, static c => c.TutorialSkipStep());
        feeding.Does(controller, static c => c.DragTutorialStep());
        firstStones.Does(controller, static c => c.DragCompletedTutorialStep());
        tickling.Does(controller, static c => c.TickleTutorialStep());
        // Drag help holds only outside the tickling segment and tickle help only inside it, so the
        // two conditions exclude each other.
        dragHint.TriggerConditions.Wire(controller, static (c, dto) => c.TriggerDragHelp(dto));
        // Only moves the pen. DragTutorialStep would set up the first round again, so it must not
        // be wired to a hint.
        dragHint.Does(controller, static c => c.DragStylusTutorialStep());
        tickleHint.TriggerConditions.Wire(controller, static (c, dto) => c.TriggerTickleHelp(dto));
        tickleHint.Does(controller, static c => c.TickleTutorialStep());
    }

    /// <summary>
    /// Draws a ring 1.65 wide (1.5 × 1.1) and returns a separate empty transform scaled to 0.75.
    /// The view flies a part to that transform and later takes its scale for the winning particles.
    /// </summary>
    private static Transform AddSlot(Stage stage, Vector2 at)
    {
        stage.World.Picture(PropArt.HighlightRing, at, width: SlotSize * 1.1f, order: 1).Color = Palette.White.WithAlpha(0.6f);
        return stage.World.Child("Slot", at).Transform.Scaled(SlotSize / 2);
    }

    /// <summary>
    /// Stays inactive until the view's Celebrate hides the loose parts and shows it as
    /// RepairedColumn. It is a child of the bare kart, so the offsets are relative to the kart, and
    /// it looks the same whichever parts were burped out.
    /// </summary>
    private static SceneObject AddWholeKart(SceneObject bare)
    {
        var whole = bare.Child("Whole").Inactive();
        whole.Picture(BurpingVehiclePartsArt.Wheel, new Vector2(-1.4f, 0.35f), width: 1.2f, order: 3);
        whole.Picture(BurpingVehiclePartsArt.Wheel, new Vector2(1.5f, 0.35f), width: 1.2f, order: 3);
        whole.Picture(BurpingVehiclePartsArt.Seat, new Vector2(-0.9f, 1.7f), width: 1.3f, order: 1);
        whole.Picture(BurpingVehiclePartsArt.Light, new Vector2(2.3f, 0.95f), width: 0.6f, order: 3);
        whole.Picture(BurpingVehiclePartsArt.Flag, new Vector2(-2.1f, 2.1f), width: 1.1f, order: 0);
        return whole;
    }

    /// <summary>
    /// Each name serves as category and label in the library, and again as sticker and variation in
    /// the pool. The strings must agree, because a collected part is reported by name alone. The
    /// pool offers six stickers for three places.
    /// </summary>
    private static StickerProgressBarController AddStickerBar(Stage stage)
    {
        var bar = stage.World.Child("Stickers", BarPlace);
        bar.Picture(PropArt.Tray(5.2f, 1.8f), order: 8);
        var library = new SpriteLibrary();
        foreach (var (name, part) in Names.Zip(Parts))
            library.Add(name, name, part.WithWidth(StickerSize));

        bar.Add(new SpriteLibraryHolder { Library = library });
        return bar.Add(new StickerProgressBarController
        {
            Stickers = [.. Places.Row(PartsPerGame, default, 1.6f).Select(at => AddSticker(bar, at))],
            StickersPool = [.. Names.Zip(Parts, BurpingVehiclePartsLines.Parts).Select(part => new Sticker(
                part.First, PropArt.Silhouette(part.Second.WithWidth(StickerSize), Palette.Ink.WithAlpha(0.2f)),
                    [new StickerVariation(part.First, part.First, part.Third)]))],
            StickerCollectedAudio = Sounds.Sparkle,
        });
    }

    /// <summary>
    /// The collected picture lies one order above the base one and starts hidden. Its resolver sits
    /// under that inactive object, so the search has to include inactive ones or it would find
    /// nothing.
    /// </summary>
    private static StickerController AddSticker(SceneObject bar, Vector2 at)
    {
        var slot = bar.Child("Sticker", at);
        slot.HitCircle(0.7f);
        var collected = slot.Child("Collected").Inactive();
        collected.Picture(BurpingVehiclePartsArt.Wheel, width: StickerSize, order: 10).SceneObject.Add<SpriteResolver>();
        return slot.Add(new StickerController
        {
            StickerSpritesCollectedSceneObject = collected,
            BaseSpriteRenderer = slot.Picture(BurpingVehiclePartsArt.Wheel, width: StickerSize, order: 9),
            SpriteResolvers = [collected.GetInChildren<SpriteResolver>(includeInactive: true)!],
            PlayAudioOnTap = true,
        });
    }

    /// <summary>
    /// The view fires the Esc trigger when the kart is whole; the alias turns it into the puppet's
    /// Disappear move.
    /// </summary>
    private static Animator AddMonster(Stage stage, int index, Vector2 at) => stage.World.Puppet(
        Skins.ChaosMonster(index), at, height: 1.9f, order: 4, PuppetMoves.Graph().Alias(AnimatorHelper.Esc, PuppetMoves.Disappear))
            .Animator;
}
