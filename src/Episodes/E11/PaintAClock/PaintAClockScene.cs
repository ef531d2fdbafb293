/*
 * Builds the workshop, the easel and the museum as views that start hidden, and joins them to the
 * controller, the timelines, the audio and the help. The timelines show and hide the views, while
 * the controller moves one and the same clock object between its place on the bench, the easel and
 * a museum frame. The clock takes its size from whichever holder it hangs under. Construction
 * order matters: the help and the animations exist before the controller that requires them, and
 * receive the controller or the outros that call it afterwards. The tutorial and hints are wired
 * last, as they point at finished buttons and clocks.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Painting;

namespace Korvani.Episodes.E11.PaintAClock;

/// <summary>
/// The clockmaker's workshop: three clocks to paint lie on the bench, drawn as in a colouring book. The child taps one, paints it at
/// the easel with the brushes, colours and patterns, may go back for another, and finishes with the tick: the painted clocks are hung
/// in golden frames in the clock museum.
/// </summary>
public sealed class PaintAClockScene : MiniGameScene
{
    /// <summary>
    /// Art pixels are divided by 100 for world units, so a 680 by 780 sheet is 3.4 by 3.9 here, and
    /// its card, with the margins added, 3.9 by 4.3.
    /// </summary>
    public const float SelectionScale = 0.5f;
    public const float DrawingScale = 0.78f;
    public static readonly Vector2 DrawingAt = new(-0.9f, 0.45f);
    /// <summary>
    /// Distance from the left edge shared by the three side buttons. Clocks and undo stand 160
    /// apart at a size of 150, which leaves 10 between them.
    /// </summary>
    private const float SideButtons = 110;
    /// <summary>
    /// One entry for each clock template, since templates look up their place by index; a fourth
    /// template without a fourth entry would fail with an index out of range. The museum's frames
    /// are laid out from the same values, so there is a frame for each clock.
    /// </summary>
    private static readonly float[] SelectionX = [-5.0f, 0.3f, 5.6f];
    private const float SelectionY = 0.2f;
    private const float MuseumScale = 0.5f;

    public override Line Title => PaintAClockLines.Title;

    public override Sprite Thumbnail => PaintAClockArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    /// <summary>
    /// Matches the single point that the controller adds when the outro has ended.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        // Bare: the three clocks to paint stand before the board of tools and the shelf, which would peek out beside them.
        stage.Backdrop(Backdrops.Workshop with { Seed = 53, IsBare = true });
        var merchant = stage.Character(Cast.Merchant, new Vector2(-8.1f, -5.05f), height: 2.5f, order: 30);

        // Stays hidden until the IntroToSelection timeline shows it.
        var selection = stage.World.Child("Selection").Inactive();
        var places = SelectionX.Select((x, index) =>
        {
            var place = selection.Child($"Place {index + 1}", new Vector2(x, SelectionY));
            place.Picture(PropArt.Card(PaintAClockArt.SheetWidth / 100 * SelectionScale + 0.5f,
                PaintAClockArt.SheetHeight / 100 * SelectionScale + 0.4f), order: 1);
            // The scale sits on this holder and not on the clock, because SetParent sets the
            // clock's own scale back to one each time it moves. The easel and the museum frames
            // work the same way.
            var holder = place.Child("Clock").Transform;
            holder.LocalScale = Vector3.One * SelectionScale;
            return holder;
        }).ToArray();
        var easel = stage.World.Child("Easel", DrawingAt).Inactive();
        easel.Picture(PropArt.Card(PaintAClockArt.SheetWidth / 100 * DrawingScale + 0.6f,
            PaintAClockArt.SheetHeight / 100 * DrawingScale + 0.5f), order: 1);
        var drawingParent = easel.Child("Clock").Transform;
        drawingParent.LocalScale = Vector3.One * DrawingScale;

        // Each template is paired with the place of the same index, which it also returns to when
        // the controller goes back to the selection.
        var drawings = PaintAClockArt.Templates.Select((template, index) => Drawing(template, places[index])).ToArray();

        var painting = stage.Ui.Child("Painting").Stretch();
        var tools = PaintingToolSet.Build(stage, painting, new Vector2(-283, 100));
        // Down the left side, the top one clear of the way back above it.
        var clocks = painting.RoundButton("Clocks", ClockIcon, Palette.Orange, new Vector2(SideButtons, 262), Anchors.Left, size: 150);
        var undo = painting.RoundButton("Undo", Icons.Replay, Palette.Blue, new Vector2(SideButtons, 102), Anchors.Left, size: 150);
        var bin = PaintingToolSet.Bin(painting, new Vector2(SideButtons, -60));
        painting.SceneObject.SetActive(false);

        // Kept apart from the painting view, so that the tick stays on screen in the selection too
        // and a child who has gone back there can still finish.
        var navigation = stage.Ui.Child("Navigation").Stretch();
        var finish = navigation.FinishButton();
        // More than a picture: the controller takes this button's own active flag as the sign that
        // nothing is painted yet, and hides it on the first stroke. Hiding it for another reason
        // would let the tick be confirmed. Hiding the navigation around it does not change that
        // flag.
        var notYet = navigation.NotYetButton();
        notYet.Interactable = false;

        var (single, singleFrame) = Frame(stage.World, "Single frame", new Vector2(-0.4f, 0.5f), 0.68f);
        var multiple = SelectionX.Select((x, index) => Frame(stage.World, $"Frame {index + 1}", new Vector2(x - 0.2f, 0.7f), MuseumScale))
            .ToArray();
        // All frames start hidden. The single one is shown by its outro; the others by
        // MoveDrawingsToMuseum, which shows a frame's root only if a clock goes into it: with two
        // painted clocks, frames 1 and 2 appear and frame 3 stays hidden.
        var museum = new[] { single }.Concat(multiple.Select(frame => frame.Root)).ToArray();
        foreach (var frame in museum)
            frame.SetActive(false);

        var audio = stage.Add(new PaintAClockAudioHandler
        {
            TemplateSelected = stage.VoicePlayer(PaintAClockLines.TemplateSelected),
            BrushTutorial = stage.VoicePlayer(PaintAClockLines.BrushTutorial),
            ColorTutorial = stage.VoicePlayer(PaintAClockLines.ColourTutorial), ConfirmTutorial =
                stage.VoicePlayer(PaintAClockLines.ConfirmTutorial),
            UndoTutorial = stage.VoicePlayer(PaintAClockLines.UndoTutorial), ResetDeleteTutorial =
                stage.VoicePlayer(PaintAClockLines.ResetTutorial),
        });
        var animations = stage.Add(new PaintAClockAnimationController
        {
            IntroToSelection = stage.Timeline("IntroToSelection").Show(selection).Sound(Sounds.Appear).Meanwhile()
                .Scale(selection.Transform, 1, 0.4f, Easing.OutBack).Director,
            SelectionToDrawing = stage.Timeline("SelectionToDrawing").Hide(selection).Show(easel).Show(painting.SceneObject)
                .Sound(Sounds.Whoosh).Director,
            DrawingToSelection = stage.Timeline("DrawingToSelection").Hide(painting.SceneObject).Hide(easel).Show(selection)
                .Sound(Sounds.WhooshBack).Director,
            SingleOutroFrame = singleFrame, MultipleOutroFrames = [.. multiple.Select(frame => frame.Holder)],
        });
        // The starting size from which IntroToSelection grows the selection to 1.
        selection.Transform.LocalScale = new Vector3(0.6f);
        var help = stage.Add(new PaintAClockTutorialAndHelp
        {
            StylusClickHelp = stage.Add(new StylusClickHelp()), AudioHandler = audio, MinigameTutorial = stage.Tutorial,
            NumberOfDrawingHelpSteps = 4,
        });
        var game = stage.Add(new PaintAClockController
        {
            TextureDrawer = tools.Drawer, AudioHandler = audio, TutorialAndHelp = help, AnimationController = animations,
            Drawings = drawings,
            DrawingParent = drawingParent, ToolBoxButtons = tools.Tools, ColorWheel = tools.Colors, PatternWheel = tools.Patterns,
            FinishButton = finish, InactiveFinishButton = notYet.SceneObject,
        });
        // Closes the circle: the controller requires the help at construction, so the help gets
        // its controller only now, before anything can ask it for a hint.
        help.GameController = game;
        // Both outros hide all of these, since the tick can be pressed from the selection as well
        // as from the easel.
        SceneObject[] views = [selection, easel, painting.SceneObject, navigation.SceneObject];
        // Made after the controller because the timelines call its MoveDrawingsToMuseum.
        animations.OutroSingle = Outro(stage, "OutroSingle", game, views, single, merchant, PaintAClockLines.OutroSingle);
        animations.OutroMultiple = Outro(stage, "OutroMultiple", game, views, null, merchant, PaintAClockLines.OutroMultiple);
        foreach (var drawing in drawings)
            drawing.SceneObject.Add(new Tappable()).OnTapped.Wire(new Choice(game, drawing),
                static choice => choice.Game.LoadDrawingView(choice.Drawing));

        clocks.OnClick.Wire(game, static g => g.LoadTemplateSelectionView(fromIntro: false));
        undo.OnClick.Wire(game, static g => g.UndoLastChange());
        // The controller saves the painted parts before it clears them, so the undo button can
        // bring back a clock that was started again.
        bin.OnButtonHeld += game.ResetPainting;
        finish.OnClick.Wire(game, static g => g.ConfirmDrawing());
        PaintingToolSet.SoundAsUsed(stage, tools);
        game.OnTemplateChosen.Plays(stage.SoundPlayer(Sounds.Pop));

        Teach(stage, help, drawings, tools, clocks, finish);
    }

    private static void Teach(GameStage stage, PaintAClockTutorialAndHelp help, PaintAClockDrawing[] drawings,
        PaintingTools tools, Button clocks, Button finish)
    {
        // Only an example to point at; choosing any of the clocks completes the step.
        var first = drawings[0].SceneObject;
        stage.Tutorial.Say(PaintAClockLines.Greeting);
        // Each request is heard whole before the child may do it: done at once, it was cut off by the next line.
        help.SelectTemplate = stage.Tutorial.Ask(PaintAClockLines.ChooseAClock, mayPlayMeanwhile: false)
            .Does(new Target(help, first), static t => t.Help.PlayStylusClickHelp(t.At)).YieldsToTheChildWhenRepeated();
        // Ends by itself on the first stroke, unlike the request before it, which the controller
        // completes when a clock is chosen.
        stage.Tutorial.Ask(PaintAClockLines.StartPainting, mayPlayMeanwhile: false).Until(tools.Drawer.OnDrawingFirstStroke)
            .YieldsToTheChildWhenRepeated();

        stage.Help.Hint(PaintAClockLines.ChooseAClock).Does(new Target(help, first), static t => t.Help.PlayStylusClickHelp(t.At))
            .TriggerConditions.Wire(help, static (h, dto) => h.DetermineIsInTemplateSelectionStage(dto));
        (Line Line, SceneObject At)[] drawingHints =
        [
            (PaintAClockLines.StartPainting, tools.Tools[0].SceneObject),
            (PaintAClockLines.PatternHint, tools.Tools[^1].SceneObject),
            (PaintAClockLines.ConfirmTutorial, finish.SceneObject),
            (PaintAClockLines.AnotherClockHint, clocks.SceneObject),
        ];
        // The index is handed to DetermineDrawingHelpStep, so the order of the array counts, and
        // its length must agree with NumberOfDrawingHelpSteps, which is set to 4 in Build.
        foreach (var (index, hint) in drawingHints.Index())
        {
            var step = stage.Help.Hint(hint.Line).Does(new Target(help, hint.At), static t => t.Help.PlayStylusClickHelp(t.At));
            step.TriggerConditions.Wire(new DrawingHint(help, index), static (h, dto) => h.Help.DetermineDrawingHelpStep(dto, h.Index));
        }

        stage.Help.WhenIdle();
    }

    /// <summary>A clock to paint, in its place in the selection: its parts, white, and the ink lines in front.</summary>
    private static PaintAClockDrawing Drawing(ClockTemplate template, Transform place)
    {
        var root = place.SceneObject.Child(template.Name);
        var regions = template.Regions.Select((region, index) =>
        {
            var renderer = root.Picture(region.Sheet(template.Name), order: 2 + index, name: region.Name);
            var collider = renderer.SceneObject.Add(new PolygonCollider { Paths = renderer.Sprite!.Outline, IsTrigger = true });
            return renderer.SceneObject.Add(new ColoringComponent { ColoringRenderer = renderer, ColoringCollider = collider });
        }).ToArray();
        // The ink lines show the child where to paint, and a finger on them paints the part beneath.
        root.Picture(template.Lines, order: 2 + template.Regions.Count, name: "Lines").SceneObject.Add<TouchCue>();
        // Covers the whole sheet for choosing the clock; SetParent switches it off while the clock
        // is away from the selection.
        var choose = root.HitBox(PaintAClockArt.SheetWidth / 100, PaintAClockArt.SheetHeight / 100);
        root.Add(new TouchFeedback { Face = root.Transform, Sound = Sounds.Tap });
        return root.Add(new PaintAClockDrawing { SelectionViewParent = place, Regions = regions, SelectionCollider = choose });
    }

    /// <summary>
    /// The root carries the place, scale and visibility; the holder inside it is what a clock is
    /// hung under.
    /// </summary>
    private static (SceneObject Root, SceneObject Holder) Frame(SceneObject world, string name, Vector2 at, float scale)
    {
        var root = world.Child(name, at);
        root.Transform.LocalScale = Vector3.One * scale;
        root.Picture(PaintAClockArt.Frame, order: 1);
        return (root, root.Child("Clock"));
    }

    /// <summary>The views go, the painted clocks move into their frames, and the museum opens with a fanfare.</summary>
    private static TimelineDirector Outro(GameStage stage, string name, PaintAClockController game, SceneObject[] views, SceneObject? frame,
        Puppet merchant, Line line)
    {
        var outro = stage.Timeline(name);
        foreach (var view in views)
            outro.Hide(view);
        if (frame is not null)
            outro.Show(frame);
        // The clocks must be moved here: one left under the selection or easel would stay hidden
        // with that view. The controller awaits the timeline before it scores, so the line and the
        // short wait come before the win.
        return outro.Call(game, static g => g.MoveDrawingsToMuseum()).Sound(Sounds.Fanfare)
            .Play(stage.World.Effect(Effects.Confetti(), new Vector2(0, -5)))
            .Trigger(merchant.Animator, PuppetMoves.PositiveReaction)
            .Then().Say(line).Wait(0.6f).Director;
    }

    /// <summary>
    /// The hint about painting another clock calls this the picture button, so icon and words
    /// belong together.
    /// </summary>
    private static Sprite ClockIcon => Sprite.Stock("framed-picture");

    /// <summary>
    /// Bundles what a static handler needs into its one state argument, as the two records below
    /// do.
    /// </summary>
    private sealed record Choice(PaintAClockController Game, PaintAClockDrawing Drawing);

    private sealed record Target(PaintAClockTutorialAndHelp Help, SceneObject At);

    private sealed record DrawingHint(PaintAClockTutorialAndHelp Help, int Index);
}
