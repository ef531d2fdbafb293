/*
 * Builds the studio: the easel in the world, and the selection, painting and navigation layers in
 * the UI, hidden until a timeline shows them. It then creates the controller, gives it its parts,
 * and describes each change of view as a timeline that the controller plays. Buttons call the
 * controller, which checks the view and picks the timeline; the scene itself keeps no state of the
 * game. The virtual members let a derived studio bring its own templates, lines, controller and
 * ending.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.MiniGames.Painting;

namespace Korvani.Episodes.E5.PaintABackground;

/// <summary>A template of the selection, and the pictures of its card, from the back to the front.</summary>
public sealed record PaintingTemplate(SceneObject Template, Sprite[] Card);

/// <summary>What a painting studio says that another studio says differently.</summary>
public sealed record StudioLines(Line Greeting, Line ChooseOne, Line OnTheStage, Line Wonderful);

/// <summary>
/// Ava's studio: the child chooses one of three stage backgrounds, paints it with brushes, stars, soft paint and patterns, looks at it on
/// the stage, and finishes it with the tick. The picture is kept for the play.
/// </summary>
public class PaintABackgroundScene : MiniGameScene
{
    /// <summary>
    /// The art's size divided by 100 is its size in the world. The sheet, its collider, the frame,
    /// the cards and the snapshot scale all follow from these two values.
    /// </summary>
    public const float PictureWidth = PaintABackgroundArt.Width / 100;
    public const float PictureHeight = PaintABackgroundArt.Height / 100;
    public static readonly Vector2 PictureAt = new(-0.45f, 0.45f);

    private const float CardWidth = 520;
    /// <summary>
    /// A card is 520 + 36 = 556 wide with its border, so a spacing of 590 leaves 34 between
    /// neighbours.
    /// </summary>
    private const float CardSpacing = 590;
    private const float SideButtons = 110;

    /// <summary>
    /// The buttons down the left side, from the pictures at the top, which lies clear of the way back above it, to the bin, which lies
    /// clear of Ava below it.
    /// </summary>
    private const float SideButtonSize = 140;
    private const float TopSideButton = 262;
    /// <summary>
    /// With buttons of 140 this leaves a gap of 5. Places 0 to 3 lie at 262, 117, -28 and -173: the
    /// pictures, the stage, undo and the bin.
    /// </summary>
    private const float SideSpacing = 145;

    /// <summary>What the snapshot camera sees from top to bottom, in units.</summary>
    private const float SnapshotSeenHeight = 20;

    public override Line Title => PaintABackgroundLines.Title;

    public override Sprite Thumbnail => PaintABackgroundArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    /// <summary>Whether the first tap on the tick asks whether the picture is finished, and the picture is framed in the end.</summary>
    protected virtual bool AsksBeforeFinishing => true;

    protected virtual StudioLines Lines { get; } = new(
        PaintABackgroundLines.Greeting, PaintABackgroundLines.ChooseAPicture, PaintABackgroundLines.OnTheStage,
            PaintABackgroundLines.Wonderful);

    /// <summary>
    /// One point is the whole score, which matches the single increment in the controller's Finish.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    /// <summary>
    /// A derived studio can return its own controller here; Build fills in the shared parts
    /// afterwards.
    /// </summary>
    protected virtual PaintABackgroundController CreateController(GameStage stage, PaintingTools tools) => new();

    protected virtual PaintingTemplate[] Templates(GameStage stage) =>
        [.. PaintABackgroundArt.Templates.Select(template =>
            new PaintingTemplate(Template(stage, template.Name, template.Lines), [PaintABackgroundArt.Sheet, template.Lines]))];

    /// <summary>
    /// The order matters: the objects come first, then the controller with its parts, then the
    /// timelines that refer to both, and the wiring and the tutorial last.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 5, Light = Light.Morning });
        stage.Install<UserContentInstaller>();
        var ava = stage.Character(Cast.Ava, new Vector2(-8.5f, -5.1f), height: 2.4f, order: 20);

        var easel = stage.World.Child("Easel", PictureAt);
        easel.Picture(PropArt.Card(PictureWidth + 0.5f, PictureHeight + 0.5f), order: 0);
        // Empty at first. The controller puts the copy of the chosen template under it, so the
        // copy takes its place on the easel and is shown and hidden with it.
        var picture = easel.Child("Picture");
        var templates = Templates(stage);
        var frame = easel.Picture(PaintABackgroundArt.Frame, width: PictureWidth + 0.9f, order: 8).SceneObject.Inactive();
        var curtains = easel.Picture(PaintABackgroundArt.Curtains, width: 24, order: 9).SceneObject.Inactive();
        easel.Inactive();

        var selection = stage.Ui.Child("Selection").Stretch();
        var cards = templates.Select((template, index) => Card(selection, template, index)).ToArray();
        selection.SceneObject.SetActive(false);

        var painting = stage.Ui.Child("Painting").Stretch();
        var tools = PaintingToolSet.Build(stage, painting, new Vector2(-283, 100));
        var undo = painting.RoundButton("Undo", Icons.Replay, Palette.Blue, SidePlace(2), Anchors.Left, size: SideButtonSize);
        var preview = painting.RoundButton("Stage", Sprite.Stock("performing-arts"), Palette.Purple, SidePlace(1), Anchors.Left,
            size: SideButtonSize);
        var delete = PaintingToolSet.Bin(painting, SidePlace(3));
        painting.SceneObject.SetActive(false);

        // Kept apart from the painting layer because the question hides the tools but still needs
        // the tick, which is tapped a second time there.
        var navigation = stage.Ui.Child("Navigation").Stretch();
        var pictures = navigation.RoundButton("Pictures", Sprite.Stock("framed-picture"), Palette.Orange, SidePlace(0), Anchors.Left,
            size: SideButtonSize);
        var finish = navigation.FinishButton();
        // Shown until the first stroke. The controller hides it then, and reads from it whether
        // anything was painted.
        var notYet = navigation.NotYetButton();
        notYet.Interactable = false;
        navigation.SceneObject.SetActive(false);
        // Lies directly on the UI and in neither layer, since the preview hides both and would
        // take the arrow with them.
        var back = stage.Ui.RoundButton("BackToPainting", Icons.Back, Palette.Blue, new Vector2(-350, 130), Anchors.BottomRight, size: 160)
            .SceneObject.Inactive();

        // The assignments that follow come before the controller is added to the stage, because it
        // subscribes to these buttons, wheels and the drawer when it is enabled.
        var game = CreateController(stage, tools);
        (game.TextureDrawer, game.PaintBoxWheel, game.PatternBoxWheel, game.ToolBoxButtons) =
            (tools.Drawer, tools.Colors, tools.Patterns, tools.Tools);
        (game.ColoringParent, game.FinishButton, game.InactiveFinishButton, game.DeleteButton) =
            (picture.Transform, finish, notYet.SceneObject, delete);
        (game.TemplateSelectionButtons, game.Tutorial, game.SnapshotScale) = (cards, stage.Tutorial, SnapshotSeenHeight / PictureHeight);
        game.SixColorsAudioPlayer = stage.VoicePlayer(PaintABackgroundLines.SixColours);
        game.TapTemplateAudioPlayer = stage.VoicePlayer(PaintABackgroundLines.BackToThePictures);
        game.TapResetAudioPlayer = stage.VoicePlayer(PaintABackgroundLines.HoldTheBin);
        game.FirstPreviewAudioPlayer = stage.VoicePlayer(Lines.OnTheStage);
        // Null where no question is asked; the controller then skips both playing and stopping it.
        game.TapFinishAudioPlayer = AsksBeforeFinishing ? stage.VoicePlayer(PaintABackgroundLines.IsItFinished) : null;
        stage.Add(game);
        // Grows the cards to full size. The scale of 0.6 set below is where that growth starts.
        game.StartSelectionPlayable = stage.Timeline("StartSelection").Show(selection.SceneObject).Sound(Sounds.Appear)
            .Meanwhile().Scale(selection.Transform, 1, 0.4f, Easing.OutBack).Director;
        selection.Transform.LocalScale = new Vector3(0.6f);
        game.SelectionToColoringPlayable = stage.Timeline("SelectionToPainting").Hide(selection.SceneObject).Show(easel)
            .Show(painting.SceneObject)
            .Show(navigation.SceneObject).Sound(Sounds.Whoosh).Director;
        // Also hides the frame and the arrow, since the pictures button can be tapped during the
        // question. The curtains need no hiding: behind them the navigation is gone, and that
        // button with it.
        game.ColoringToSelectionPlayable = stage.Timeline("PaintingToSelection").Hide(painting.SceneObject).Hide(navigation.SceneObject)
            .Hide(easel)
            .Hide(frame).Hide(back).Show(selection.SceneObject).Sound(Sounds.WhooshBack).Director;
        game.ColoringToStagePlayable = stage.Timeline("PaintingToStage").Hide(painting.SceneObject).Hide(navigation.SceneObject)
            .Show(curtains)
            .Show(back).Sound(Sounds.Applause).Director;
        // Serves the way back from the preview and from the question, so it clears away both the
        // curtains and the frame.
        game.StageToColoringPlayable = stage.Timeline("StageToPainting").Hide(curtains).Hide(frame).Hide(back).Show(painting.SceneObject)
            .Show(navigation.SceneObject).Sound(Sounds.WhooshBack).Director;
        // The input taken away by EnterPreFinish comes back through the call at the end, after the
        // frame has grown for 0.4 and a wait of 0.3, so a hasty double tap cannot answer the
        // question. A studio that does not ask has no such timeline, and its controller should go
        // straight to Finish.
        game.PreFinishPlayable = !AsksBeforeFinishing ? null : stage.Timeline("PreFinish").Hide(painting.SceneObject).Show(frame).Show(back)
            .Sound(Sounds.Appear)
            .Meanwhile().Scale(frame.Transform, 1, 0.4f, Easing.OutBack).Then().Wait(0.3f)
                .Call(game, static self => self.AwaitFinishAnswer()).Director;
        // Its length is also the delay before the score, so anything added here postpones the win.
        game.OutroPlayable = stage.Timeline("Outro").Hide(navigation.SceneObject).Hide(painting.SceneObject).Hide(back)
            .Show(AsksBeforeFinishing ? frame : picture).Sound(Sounds.Fanfare)
            .Trigger(ava.Animator, PuppetMoves.PositiveReaction)
            .Play(stage.World.Effect(Effects.Confetti(), new Vector2(0, -5)))
            .Say(Lines.Wonderful).Director;

        pictures.OnClick.Wire(game, static self => self.ReturnToSelection());
        preview.OnClick.Wire(game, static self => self.PreviewStage());
        undo.OnClick.Wire(game, static self => self.UndoLastChange());
        finish.OnClick.Wire(game, static self => self.FinishDrawing());
        // Only the scene object was kept above, for the timelines to show and hide, so the button
        // is fetched from it again.
        back.Require<Button>().OnClick.Wire(game, static self => self.ExitPreview());
        PaintingToolSet.SoundAsUsed(stage, tools);

        Teach(stage, game);
    }

    /// <summary>
    /// Sets up the spoken guidance: greeting, request to choose, first painting line, and then the
    /// hints for a child who is stuck.
    /// </summary>
    private void Teach(GameStage stage, PaintABackgroundController game)
    {
        var choose = stage.Tutorial.Say(Lines.Greeting);
        choose.Does(game, static self => self.BeginTemplateSelection());
        // Skipping the greeting must open the selection too, or the cards would stay hidden.
        stage.Tutorial.OnSkip(game, static self => self.BeginTemplateSelection(), before: choose);
        // A picture is chosen once the child has heard to choose one: chosen at once, the request was cut off by the next line.
        var chosen = stage.Tutorial.Ask(Lines.ChooseOne, mayPlayMeanwhile: false).YieldsToTheChildWhenRepeated();
        // The controller completes this step at the first pick, which lets the tutorial go on to
        // the painting line.
        game.TemplateSelectedStep = chosen;
        // Only created here. The controller starts it with the selection and stops it once a
        // picture is chosen.
        game.TemplateTutorialTimer = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 12 });
        game.TemplateTutorialTimer.OnInactivityDetected.Plays(stage.VoicePlayer(Lines.ChooseOne));
        stage.Tutorial.Say(PaintABackgroundLines.StartPainting);

        stage.Help.Hint(Lines.ChooseOne).TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerSelectingTemplateTip(dto));
        // This hint and the next two share one turn in the controller, so they come round in order
        // and only while painting.
        stage.Help.Hint(PaintABackgroundLines.ToolbarTip)
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerToolbarTip(dto));
        stage.Help.Hint(PaintABackgroundLines.FinishTip)
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerFinishButtonTip(dto));
        stage.Help.Hint(PaintABackgroundLines.SpinWheelTip)
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerSpinWheelTip(dto));
        // Has no condition of its own here and takes no part in that turn.
        stage.Help.Hint(PaintABackgroundLines.StartPainting);
        stage.Help.WhenIdle();
    }

    /// <summary>A picture to paint: the white sheet, which takes the paint inside its collider, and the ink lines in front.</summary>
    /// <summary>The place of the side button so many down from the top.</summary>
    private static Vector2 SidePlace(int fromTop) => new(SideButtons, TopSideButton - fromTop * SideSpacing);

    private static SceneObject Template(GameStage stage, string name, Sprite lines)
    {
        var template = stage.Template(name);
        var sheet = template.Picture(PaintABackgroundArt.Sheet, width: PictureWidth, order: 1, name: "Sheet").SceneObject;
        // The same size as the sheet, so that paint is taken up to its edges and not beyond.
        sheet.Add(new BoxCollider { Size = new Vector2(PictureWidth, PictureHeight), IsTrigger = true });
        template.Picture(lines, width: PictureWidth, order: 3, name: "Lines");
        return template;
    }

    /// <summary>
    /// Makes the button for one template. A tap goes from the button to the choice, which raises
    /// its event with the template, and the controller starts painting it.
    /// </summary>
    private static TemplateSelectionButton Card(UiRect parent, PaintingTemplate template, int index)
    {
        // Keeps the picture's proportions: at 16 to 9, a width of 520 would give a height of
        // 292.5.
        var size = new Vector2(CardWidth, CardWidth * PictureHeight / PictureWidth);
        // The border adds 18 on each side. Subtracting 1 from the index centres three cards, at
        // -590, 0 and 590; another number of templates needs another offset.
        var rect = parent.Centered(template.Template.Name, size + new Vector2(36), new Vector2((index - 1) * CardSpacing, -20));
        var figure = rect.Child("Figure");
        // The card's art is measured in world units, so the canvas size is divided by
        // CanvasUnitsPerUnit.
        var face = figure.Child("Body", size + new Vector2(36))
            .Add(new Image
            {
                Sprite = PropArt.Card((size.X + 36) / Buttons.CanvasUnitsPerUnit,
                (size.Y + 36) / Buttons.CanvasUnitsPerUnit)
            });
        // Layers are added from back to front, as the template lists them. They let touches
        // through, so that the body of the card takes the tap.
        foreach (var layer in template.Card)
            figure.Child(layer.Name, size).Add(new Image { Sprite = layer, PreserveAspect = true, ReceivesTouches = false });
        var button = rect.Add(new Button { TargetVisual = face });
        rect.Add(new PressFeedback { Face = face.Transform.Parent! });
        var choice = rect.Add(new TemplateSelectionButton { SelectedTemplate = template.Template });
        button.OnClick.Wire(choice, static self => self.SelectTemplate());
        return choice;
    }
}
