using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.SceneObjects;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.UI.Wheels;
using Korvani.Episodes.MiniGames.Painting;
using static Korvani.Episodes.E7.Manicure.ManicureArt;

namespace Korvani.Episodes.E7.Manicure;

/// <summary>
/// On a towel lie two hands whose nails have grown long. The child carries the clipper to each long nail and taps to clip it, first on
/// the left hand, then on the right; then colours the short nails with paint and stickers, and ticks when they are done.
/// </summary>
public sealed class ManicureScene : MiniGameScene
{
    private const float CuttingScale = 1.3f;
    private const float ColouringScale = 1.4f;
    private const float OffScreen = 16;
    private static readonly Vector2 HandAt = new(-0.6f, -1.8f);
    private static readonly Vector2 ClipperHome = new(6.6f, -1.4f);
    private static readonly Vector2 ColouringAt = new(4.7f, -1.8f);
    private static readonly Color[] Paints = [Palette.Red, Palette.Pink, Palette.Purple, Palette.Blue, Palette.Teal, Palette.Yellow];

    public override Line Title => ManicureLines.Title;

    public override Sprite Thumbnail => ManicureArt.Thumbnail;

    public override Skill Skill => Skill.Body;

    protected override void Configure(Common.Configs.MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the towel with the hand lies where the window and the shelf are, and would leave only their ends peeking out.
        stage.Backdrop(Backdrops.Room with { Seed = 5, IsBare = true });
        var towels = stage.World.Child("Towels", new Vector2(0, -1.6f));
        var group = towels.Add(new SceneObjectGroup
        {
            SceneObjects = [.. ((Color[])[Palette.Teal.Pale(0.4f), Palette.Yellow.Pale(0.4f), Palette.Pink.Pale(0.3f)])
                .Select(colour =>
                    new NestableList<SceneObject> { List = [towels.Picture(Towel(colour), width: 13, order: -2).SceneObject] })],
        });

        var easy = AddHands(stage, "Hands for Easy", isEasy: true);
        var harder = AddHands(stage, "Hands for Medium and Pro", isEasy: false);
        var clipper = AddClipper(stage);
        var (colouring, regions) = AddColouringHands(stage);
        var ui = stage.Ui.Child("Colouring tools").Stretch();
        var (colours, stickers) = AddBoxes(ui);
        var finish = ui.FinishButton();
        finish.Interactable = false;
        var notYet = ui.NotYetButton();
        ui.SceneObject.SetActive(false);

        var game = stage.Add(new ManicureGameController
        {
            EasyGameModeHands = easy.Set,
            MediumProGameModeHands = harder.Set,
            SceneObjectGroup = group,
            OneTapDrawerColor = stage.Add(new OneTapDrawer { CanDraw = false }),
            OneTapDrawerSticker = stage.Add(new OneTapDrawer { CanDraw = false }),
            SelectionBoxColor = colours,
            PatternSelectionBox = stickers,
            FinishButtonActive = finish,
            FinishButtonInactive = notYet,
            PlayableSwitchHands = SwitchHands(stage, [easy, harder]),
            PlayableSwitchToColoring = stage.Timeline("To colouring").Sound(Sounds.Whoosh).Hide(easy.Set).Hide(harder.Set)
                .Hide(clipper.SceneObject)
                .Show(colouring).Show(ui.SceneObject).Director,
            PlayableSwitchToEndscreen = stage.Timeline("End").Hide(ui.SceneObject)
                .Play(colouring.Effect(Effects.Magic(), new Vector2(0, 0.6f)))
                .Sound(Sounds.Fanfare).Then().Say(ManicureLines.Outro).Director,
            ManicureClipper = clipper,
            DifficultyComponent = stage.Difficulty,
            ColoringComponentColors = regions,
            ColoringComponentStickers = regions,
        });
        finish.OnClick.Wire(game, static self => self.EndGame());
        clipper.OnClip.Plays(stage.SoundPlayer(Sounds.Snip));

        var voicelines = AddVoicelines(stage, game);
        notYet.OnClick.Wire(voicelines, static self => self.HelpButton());
        Teach(stage, game, clipper, voicelines);
    }

    private sealed record Hands(SceneObject Set, Transform Left, Transform Right);

    private static Hands AddHands(GameStage stage, string name, bool isEasy)
    {
        var set = stage.World.Child(name, default).Inactive();
        var left = AddHand(stage, set, HandAt, isLeft: true, isEasy);
        var right = AddHand(stage, set, HandAt + new Vector2(OffScreen, 0), isLeft: false, isEasy);
        return new Hands(set, left, right);
    }

    private static Transform AddHand(GameStage stage, SceneObject set, Vector2 at, bool isLeft, bool isEasy)
    {
        var hand = set.Child(isLeft ? "Left hand" : "Right hand", at);
        hand.Transform.Scaled(CuttingScale);
        hand.Picture(Hand(isLeft), width: 6.2f, order: 0);
        var nailMoves = PuppetMoves.PictureGraph().Bool(ManicureNail.CutHalf).Bool(ManicureNail.Difficult).Bool(ManicureNail.Medium);
        foreach (var (index, finger) in LeftFingers.Index())
        {
            var side = isLeft ? 1 : -1;
            var nail = hand.Child($"Nail {index + 1}", finger.TipLine * new Vector2(side, 1));
            nail.Transform.Turned(-side * finger.Lean);
            var look = nail.LivePicture(ManicureArt.Nail, new Vector2(0, -0.26f), finger.Width * 0.78f, order: 2, moves: nailMoves,
                name: "Nail");
            List<SceneObject?> tips = isEasy
                ? [nail.Picture(Tip(0), width: finger.Width * 0.78f, order: 3).SceneObject]
                : [nail.Picture(Tip(-1), width: finger.Width * 0.78f, order: 3).SceneObject,
                    nail.Picture(Tip(1), width: finger.Width * 0.78f, order: 3).SceneObject];
            // The clipper takes the nail nearest its blade among those it overlaps: each catches it a finger wide, beyond its picture.
            nail.HitCircle(0.52f, new Vector2(0, 0.05f));
            nail.Add(new ManicureNail { Animator = look, ClippableParts = tips, DifficultyComponent = stage.Difficulty });
        }

        hand.Add(new ManicureHand { DifficultyComponent = stage.Difficulty });
        return hand.Transform;
    }

    private static ManicureClipper AddClipper(GameStage stage)
    {
        var clipper = stage.World.Child("Nail clipper", ClipperHome);
        clipper.Add(new SortingGroup { SortingOrder = 20 });
        clipper.Picture(Clipper, width: 1.3f);
        clipper.HitBox(1.4f, 2.7f);
        clipper.Add<TouchFeedback>();
        var blade = clipper.Child("Blade", new Vector2(0, -1.2f));
        return clipper.Add(new ManicureClipper
        {
            DraggableEventProvider = clipper.Add(new DraggableEventProvider()),
            Mover = clipper.Add(new DraggableComponentWithOffset
            {
                Area =
                Rect.FromMinMax(new Vector2(-8.5f, -4.2f), new Vector2(8.5f, 3))
            }),
            SnappingPoint = blade.Transform,
        });
    }

    private static (SceneObject Group, List<ColoringComponent> Regions) AddColouringHands(GameStage stage)
    {
        var group = stage.World.Child("Colouring", default).Inactive();
        List<ColoringComponent> regions = [];
        foreach (var isLeft in (bool[])[true, false])
        {
            var side = isLeft ? 1 : -1;
            var hand = group.Child(isLeft ? "Left hand" : "Right hand", ColouringAt * new Vector2(-side, 1));
            hand.Transform.Scaled(ColouringScale);
            hand.Picture(Hand(isLeft), width: 6.2f, order: 0);
            foreach (var (index, finger) in LeftFingers.Index())
            {
                var spot = hand.Child($"Nail {index + 1}", finger.TipLine * new Vector2(side, 1));
                spot.Transform.Turned(-side * finger.Lean);
                var region = spot.Picture(PaintableNail, new Vector2(0, -0.26f), finger.Width * 0.8f, order: 2);
                region.Color = NailPink;
                var area = region.SceneObject.HitCircle(0.48f);
                regions.Add(region.SceneObject.Add(new ColoringComponent { ColoringRenderer = region, ColoringCollider = area }));
            }
        }

        return (group, regions);
    }

    /// <summary>The paints and the stickers, in a panel at the bottom.</summary>
    private static (SelectionBox Colours, PatternSelectionBox Stickers) AddBoxes(Engine.UI.UiRect ui)
    {
        const float swatch = 120;
        const float spacing = 140;
        var panel = ui.Card("Paints and stickers", new Vector2(spacing * 11 + 40, swatch + 50), new Vector2(-60, 110), Anchors.Bottom);
        var colours = Paints.Select((colour, index) =>
        {
            var slot = Slot(panel, $"Paint {index + 1}", new Vector2((index - 5f) * spacing, 0), swatch);
            var image = slot.Child("Paint", new Vector2(swatch)).Add(new Engine.UI.Image { Sprite = PaintingArt.Blob, Color = colour });
            return Choose(slot, slot.Add(new PaintBoxButton { ColorImage = image, SelectImage = Chosen(slot, swatch) }));
        }).ToList();
        var stickers = PaintingArt.Patterns.Take(4).Select((pattern, index) =>
        {
            var slot = Slot(panel, $"Sticker {index + 1}", new Vector2((index + 2f) * spacing, 0), swatch);
            slot.Child("Sticker", new Vector2(swatch - 14)).Add(new Engine.UI.Image { Sprite = pattern, CornerRadius = (swatch - 14) / 2 });
            return Choose(slot, slot.Add(new PatternBoxButton { PatternSprite = pattern, SelectImage = Chosen(slot, swatch) }));
        }).ToList();
        return (panel.Add(new SelectionBox { AllButtons = colours }),
            panel.Add(new PatternSelectionBox { AllButtons = stickers, InitOnEnable = false }));
    }

    private static Engine.UI.UiRect Slot(Engine.UI.UiRect panel, string name, Vector2 at, float size)
    {
        var slot = panel.Centered(name, new Vector2(size + 10), at);
        slot.Picture(PaintingArt.BlobRim, new Vector2(size + 10), name: "Rim");
        return slot;
    }

    private static T Choose<T>(Engine.UI.UiRect slot, T choice) where T : Behaviour, IChoosable
    {
        slot.Add(new Engine.UI.Button { TargetVisual = slot.Get<Engine.UI.Image>() })
            .OnClick.Wire(choice, static self => self.InvokeWheelButtonEvent());
        return choice;
    }

    private static Engine.UI.Image Chosen(Engine.UI.UiRect slot, float size)
    {
        var ring = slot.Picture(PaintingArt.Chosen, new Vector2(size + 30), name: "Chosen");
        ring.SceneObject.SetActive(false);
        return ring;
    }

    private static TimelineDirector SwitchHands(GameStage stage, IEnumerable<Hands> sets)
    {
        var timeline = stage.Timeline("To the right hand").Sound(Sounds.Whoosh);
        foreach (var hands in sets)
        {
            timeline = timeline.Meanwhile().Move(hands.Left, (HandAt - new Vector2(OffScreen, 0)).ToVector3(), 0.9f)
                .Meanwhile().Move(hands.Right, HandAt.ToVector3(), 0.9f);
        }

        return timeline.Director;
    }

    private static ManicureVoicelines AddVoicelines(GameStage stage, ManicureGameController game) => stage.Add(new ManicureVoicelines
    {
        ManicureGameController = game,
        DifficultyComponent = stage.Difficulty,
        ClipperNotSnapping = stage.VoicePlayer(ManicureLines.NotSnapped),
        ClipperSnapped = stage.VoicePlayer(ManicureLines.Snapped),
        AdditionalClipNeeded = stage.VoicePlayer(ManicureLines.OneMoreClip),
        OnTryDragButNotCompletedVO = stage.VoicePlayer(ManicureLines.FinishThisNail),
        OnFirstNailClipped = stage.VoicePlayer(ManicureLines.FirstNail),
        OnSecondNailClipped = stage.VoicePlayer(ManicureLines.SecondNail),
        OnNailClipped = stage.VoicePlayer(ManicureLines.NailDone),
        OnLeftHandCompleted = stage.VoicePlayer(ManicureLines.LeftHandDone),
        OnRightHandCompleted = stage.VoicePlayer(ManicureLines.RightHandDone),
        OnSecondNailColored = stage.VoicePlayer(ManicureLines.SecondColoured),
        OnFourthNailColor = stage.VoicePlayer(ManicureLines.FourthColoured),
        ClippingHelp = stage.VoicePlayer(ManicureLines.ClippingHelp),
        ColoringHelpUnfinished = stage.VoicePlayer(ManicureLines.ColourMore),
        ColoringHelpFinished = stage.VoicePlayer(ManicureLines.ColouringDone),
        InactivityClipperMove = stage.VoicePlayer(ManicureLines.MoveTheClipper),
        InactivityClipperClipNail = stage.VoicePlayer(ManicureLines.TapTheScreen),
        AfterFirstClippedNailLeftHand = stage.VoicePlayer(ManicureLines.KeepGoingLeft),
        AfterFirstClippedNailRightHand = stage.VoicePlayer(ManicureLines.KeepGoingRight),
    });

    private static void Teach(GameStage stage, ManicureGameController game, ManicureClipper clipper, ManicureVoicelines voicelines)
    {
        var pen = stage.Add(new ManicurePen
        {
            Game = game, Drag = stage.Add(new StylusDragHelp { Duration = 1.4f }),
            Click = stage.Add(new StylusClickHelp())
        });
        clipper.PenHelpMove = stage.Timeline("Pen carries the clipper").Call(pen, static self => self.ShowDragToNail()).Wait(1.6f).Director;
        clipper.PenHelpTap = stage.Timeline("Pen taps").Call(pen, static self => self.ShowTap()).Wait(1).Director;
        game.InactivityActionTimerPenTap = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 12 });
        game.InactivityActionTimerPenTap.OnInactivityDetected.Wire(clipper, static self => self.PlayPenHelp());
        game.InactivityActionTimerVO = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 8 });
        game.InactivityActionTimerVO.OnInactivityDetected.Wire(voicelines, static self => self.InactivityVO());

        stage.Tutorial.Do(game, static self => self.Initialize());
        stage.Tutorial.Say(ManicureLines.Intro);
        stage.Tutorial.Ask(ManicureLines.DragTheClipper).Does(clipper, static self => self.PlayPenHelp()).Until(clipper.OnClipperSnapped);
        stage.Tutorial.Ask(ManicureLines.TapToClip).Does(clipper, static self => self.PlayPenHelp()).Until(clipper.OnClip);

        stage.Help.Hint(voicelines, static (_, length) => length.Duration = 4)
            .When(game, static self => self.State < ManicureGameController.GameState.ColoringNails)
            .Does(voicelines, static self => self.HelpButton()).Does(clipper, static self => self.PlayPenHelp());
        stage.Help.Hint(voicelines, static (_, length) => length.Duration = 4)
            .When(game, static self => self.State == ManicureGameController.GameState.ColoringNails)
            .Does(voicelines, static self => self.HelpButton()).Does(pen, static self => self.ShowColouring());
        stage.Help.WhenIdle(15);
    }
}
