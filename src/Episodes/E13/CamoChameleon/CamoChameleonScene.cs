/*
 * Builds the chameleon painting game and wires its parts together. Build makes five hiding places,
 * each with its own paintable chameleon, and hands them to the finder; the checker, palette, game
 * loop and help then work on the place that the finder has chosen. In a round the chameleon
 * arrives, the checker takes over that place's body and measures the paint on it, and a tap on the
 * finish button stops the painting step that the game's loop is waiting for. The tutorial starts
 * that loop, so the order of its steps matters.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.MiniGames.MiniGamesShared.Data;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.Generic;
using Korvani.Common.UI.UICustom;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E13.CamoChameleon;

/// <summary>
/// A chameleon hides on a leaf, a rock, a flower, in the sand or half on a branch, and the child paints it in the colours of its hiding
/// place until it can hardly be seen.
/// </summary>
public sealed class CamoChameleonScene : MiniGameScene
{
    private const int SpotOrder = 2;
    /// <summary>
    /// The other layers are set around this one: the mask reaches from 9 to 10 and the details lie
    /// at 12, so neither they nor the place's picture at 2 are clipped.
    /// </summary>
    private const int BodyOrder = 10;
    /// <summary>
    /// The centre of each hiding place. The finder's entrance takes its height from here too, so
    /// that the chameleon comes in on a level line.
    /// </summary>
    private static readonly Vector2 SpotPlace = new(0.6f, 0.1f);

    /// <summary>
    /// Places and pots share these same objects, which is how the game and the help match a pot to
    /// a place's colours. A second green made for one pot could count as a mistake.
    /// </summary>
    private static readonly ColorData Green = new()
    {
        Name = "green", Color = CamoChameleonArt.LeafGreen,
        Audio = CamoChameleonLines.Green
    };
    private static readonly ColorData Grey = new() { Name = "grey", Color = CamoChameleonArt.RockGrey, Audio = CamoChameleonLines.Grey };
    private static readonly ColorData Pink = new() { Name = "pink", Color = CamoChameleonArt.BlossomPink, Audio = CamoChameleonLines.Pink };
    private static readonly ColorData Brown = new()
    {
        Name = "brown", Color = CamoChameleonArt.BarkBrown,
        Audio = CamoChameleonLines.Brown
    };
    private static readonly ColorData Yellow = new()
    {
        Name = "yellow", Color = CamoChameleonArt.SandYellow,
        Audio = CamoChameleonLines.Yellow
    };

    public override Line Title => CamoChameleonLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Solid(Paths.Box(0, 0, 420, 420, 60), Palette.Lime.Pale(0.5f), highlight: false)
        .Picture(CamoChameleonArt.Leaf, 0, 10, 400)
        .Picture(CamoChameleonArt.Body, 0, 10, 250)
        .Picture(CamoChameleonArt.Details, 0, 10, 250));

    public override Skill Skill => Skill.Nature;

    /// <summary>
    /// Keep each value within the five places that Build makes: the finder gives out each place
    /// once, and when none is left the game's loop returns without scoring. The branch is certain
    /// to come only by the fourth round, when two places remain and the finder prefers a
    /// two-coloured one.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [2, 3, 4];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Savanna with { Seed = 43 });
        var asa = stage.Character(Cast.Asa, new Vector2(-8.0f, -4.7f), height: 3f, order: 30);
        // The order of the colours counts: with two, the first belongs to the left half and the
        // second to the right, as the help reads them.
        var spots = new (string Name, Sprite Picture, ColorData[] Colors, Line Task)[]
        {
            ("Leaf", CamoChameleonArt.Leaf, [Green], CamoChameleonLines.Leaf),
            ("Rock", CamoChameleonArt.Rock, [Grey], CamoChameleonLines.Rock),
            ("Blossom", CamoChameleonArt.Blossom, [Pink], CamoChameleonLines.Blossom),
            ("Dune", CamoChameleonArt.Dune, [Yellow], CamoChameleonLines.Dune),
            ("Branch", CamoChameleonArt.Branch, [Brown, Green], CamoChameleonLines.Branch),
        }.Select(spot => AddSpot(stage, spot.Name, spot.Picture, spot.Colors, spot.Task)).ToList();

        var finder = stage.Add(new CamoChameleonHidingSpotFinder
        {
            HidingSpots = spots,
            HidingGameStep = stage.World.Child("Hiding").Add(new GameStep()),
            Entrance = new Vector3(-13, SpotPlace.Y, 0),
        });
        var drawing = stage.Add(new CamoChameleonDrawingController());
        var finish = stage.FinishButton();
        var slider = AddSlider(stage);
        // The needed percentage is not set here, because the game's loop overwrites it by
        // difficulty before the first round.
        var checker = stage.Add(new CamoChameleonDrawingProgressChecker
        {
            DrawingController = drawing,
            HidingSpotFinder = finder,
            Slider = slider,
            FinishButton = finish,
            FirstTimeColouringAudioPlayer = stage.VoicePlayer(CamoChameleonLines.KeepGoing),
            Pulsates = [finish.SceneObject.Add(new Pulsate { Scale = 1.12f })],
            PositiveVfx = stage.VoicePlayer(CamoChameleonLines.Enough),
        });
        // The hint to tap the tick depends on this state, so the button has to start switched off;
        // the checker wakes it when enough is painted.
        finish.Interactable = false;
        var painting = stage.World.Child("Painting").Add(new GameStep());
        // The game's loop awaits this step, so the tap is what moves a round on from painting.
        finish.OnClick.Stops(painting);
        var pots = AddPalette(stage, drawing, [Green, Grey, Pink, Brown, Yellow]);

        var game = stage.Add(new CamoChameleonGame
        {
            Finder = finder,
            Checker = checker,
            Drawing = drawing,
            PaintingStep = painting,
            VoicePlayer = stage.VoicePlayer(),
            Cheer = stage.World.Effect(Effects.Magic()),
        });
        asa.CheersAt(game.OnHidden);
        var lpa = stage.Add(new LearningProgressAnalyticsAdapter { LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        game.OnHidden.Wire(lpa, static self => self.EndRound());
        game.OnWrongColour.Wire(lpa, static self => self.AddError());
        // The help switches pots on by the same route, but it picks one of the place's own
        // colours, so it adds no error. A wrong colour is reported, yet the pencil still takes it.
        foreach (var pot in pots)
            pot.ToggleProxy.OnToggleOn.Wire(game, self => self.TakeColour(pot.Color));

        var help = stage.Add(new CamoChameleonHelpController
        {
            HidingSpotFinder = finder,
            ProgressChecker = checker,
            Colors = pots,
            DragHelp = stage.Add(new StylusDrawHelp()),
            HelpAudioPlayer = stage.VoicePlayer(CamoChameleonLines.Help),
        });
        var click = stage.Add<StylusClickHelp>();

        // Prepare comes first so that the chameleon is on its way during the greeting; Begin then
        // awaits that same walk. In the reverse order Begin would fetch a place itself and Prepare
        // would use up another.
        stage.Tutorial.Do(game, static g => g.Prepare());
        stage.Tutorial.Say(CamoChameleonLines.Intro);
        stage.Tutorial.Do(game, static g => g.Begin());
        stage.Tutorial.Await().Does(help, static h => h.TeachColouring()).Until(checker.OnEnoughPainted);
        // The three hints go from the narrowest condition to the widest: once enough is painted,
        // and the painting step still runs, all three conditions hold.
        stage.Help.Hint(CamoChameleonLines.Enough).When(finish, static button => button.Interactable)
            .Does(click, pen => pen.PerformCustomClickAnimationOnCanvas(finish.Transform.Position));
        stage.Help.Hint(CamoChameleonLines.NotYet).When(game, static g => g.IsPainting).When(checker, static c => c.DrawnPercentage > 0)
            .Does(help, static h => h.ShowWhereToPaint());
        stage.Help.Hint(CamoChameleonLines.Help).When(game, static g => g.IsPainting).Does(help, static h => h.TriggerColoringHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Each place gets its own chameleon and drawer, so paint from one round does not show up in
    /// the next.
    /// </summary>
    private static CamoChameleonHidingSpot AddSpot(GameStage stage, string name, Sprite picture, ColorData[] colors, Line task)
    {
        var root = stage.World.Child(name, SpotPlace);
        // Only the view is switched on and off, as the place's Camera; the root, which carries the
        // hiding spot itself, stays active. The chameleon and its anchor lie inside the view and
        // so appear and vanish with it.
        var view = root.Child("View", Vector2.Zero).Inactive();
        view.Picture(picture, width: 7.6f, order: SpotOrder);
        var anchor = view.Child("Anchor", Vector2.Zero).Transform;
        var chameleon = view.Child("Chameleon", new Vector2(-13, 0));
        var body = chameleon.Picture(CamoChameleonArt.Body, width: CamoChameleonArt.ChameleonWidth, order: BodyOrder, name: "Body");
        body.MaskInteraction = MaskInteraction.VisibleInsideMask;
        var mask = chameleon.Child("Mask", Vector2.Zero).Add(new SpriteMask
        {
            Sprite = CamoChameleonArt.Body,
            HasCustomRange = true,
            BackSortingOrder = BodyOrder - 1,
            FrontSortingOrder = BodyOrder,
        });
        // The body's picture is scaled to a set width, so the mask copies its scale and offset;
        // otherwise the two outlines would not coincide and paint would be cut off in the wrong
        // places.
        mask.Transform.LocalScale = body.Transform.LocalScale;
        mask.Transform.LocalPosition = body.Transform.LocalPosition;
        chameleon.Picture(CamoChameleonArt.Details, width: CamoChameleonArt.ChameleonWidth, order: BodyOrder + 2, name: "Details");
        // Painting stays off until the chameleon arrives and the checker passes this drawer to the
        // drawing controller, which allows it once a colour has been taken.
        var drawer = body.SceneObject.Add(new TextureDrawer { SpriteRenderer = body, Radius = 30, CanDraw = false });
        return root.Add(new CamoChameleonHidingSpot
        {
            ChameleonAnchor = anchor,
            Chameleon = chameleon.Transform,
            TextureDrawer = drawer,
            SpriteMask = mask,
            Camera = view,
            CorrectColors = colors,
            Task = task,
        });
    }

    /// <summary>The bar at the top that fills as the chameleon takes its hiding place's colour.</summary>
    private static Slider AddSlider(GameStage stage)
    {
        // The rim is 12 larger each way, so it shows 6 on each side, and each corner radius is
        // half its bar's height, which makes the ends round.
        var bar = stage.Ui.Centered("Camouflage bar", new Vector2(520, 40), new Vector2(0, -96), Anchors.Top);
        var rim = bar.Centered("Rim", new Vector2(532, 52));
        rim.Add(new Image { Color = Palette.Ink.WithAlpha(0.35f), CornerRadius = 26, ReceivesTouches = false });
        bar.Add(new Image { Color = Palette.Cream, CornerRadius = 20, ReceivesTouches = false });
        var fill = bar.Child("Fill").Stretch();
        fill.Add(new Image { Color = CamoChameleonArt.LeafGreen, CornerRadius = 20, ReceivesTouches = false });
        // The bar's left end is at -260, so this picture, 96 wide and centred at -300, reaches
        // from -348 to -252 and overlaps the bar by 8.
        bar.Picture(CamoChameleonArt.Thumb, new Vector2(96), new Vector2(-300, 0), name: "Chameleon");
        // Not interactable, so the child cannot drag it; the checker sets its value.
        return bar.Add(new Slider { Fill = fill, Interactable = false });
    }

    /// <summary>The pots of paint along the bottom; a tapped pot is taken, says its colour and wears a ring.</summary>
    private static CamoChameleonToggleProxyAndColor[] AddPalette(GameStage stage, CamoChameleonDrawingController drawing,
        ColorData[] colors)
    {
        var places = Places.Row(colors.Length, new Vector2(0, -4.55f), 2.1f);
        var pots = colors.Select((color, index) =>
        {
            var root = stage.World.Child($"Pot {color.Name}", places[index]);
            root.Picture(CamoChameleonArt.Pot(color.Color), width: 1.6f, order: 20, name: "Paint");
            var ring = root.Picture(CamoChameleonArt.Ring, width: 1.95f, order: 21, name: "Taken").SceneObject.Inactive();
            // The radius is half the paint's width of 1.6, so the touch area matches the pot and
            // not the wider ring.
            root.HitCircle(0.8f);
            root.Add(new TouchFeedback { Sound = Sounds.Pop });
            var toggle = root.Add(new ToggleProxy());
            // Ring and pencil colour hang on the switch rather than on the tap, so a pot chosen by
            // the help gets both as well.
            toggle.OnToggleOn.AddListener(() => ring.SetActive(true));
            toggle.OnToggleOff.AddListener(() => ring.SetActive(false));
            toggle.OnToggleOn.Wire(drawing, self => self.SetPencilColor(color));
            return root.Add(new CamoChameleonToggleProxyAndColor { Color = color, ToggleProxy = toggle });
        }).ToArray();
        var word = stage.WordPlayer();
        foreach (var pot in pots)
        {
            // A tap switches this pot on and the others off, so one at most is marked as taken.
            // Switching a pot off leaves the pencil's colour as it was; only the next pot switched
            // on replaces it.
            pot.SceneObject.Add(new Tappable()).OnTapped.Wire(pot, self =>
            {
                foreach (var other in pots)
                    other.ToggleProxy.OnToggle(other == self);
                word.PlayAudioClip(self.Color.Audio);
            });
        }
        return pots;
    }
}
