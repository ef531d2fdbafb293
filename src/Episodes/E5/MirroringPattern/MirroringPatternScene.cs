/*
 * Builds the table, the painting controls and the shape buttons, and wires them to the game's
 * controllers. A shape button publishes its choice, to which the main controller reacts by setting
 * the template and playing the timeline that shows the controls; handlers wired here swap the
 * outline and clear the history. The order of building matters: the drawer needs the container's
 * collider, the guide needs the drawer and history, and the main controller needs all of these.
 * Teach comes last, because it ties the tutorial and help to the finished guide.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Services.Help;
using Korvani.Common.UI.Buttons;
using Korvani.Episodes.MiniGames.Painting;

namespace Korvani.Episodes.E5.MirroringPattern;

/// <summary>
/// Ava's mirror table: the child chooses a circle, an oval or a heart, switches on the mirror lines that fit it and paints; each
/// stroke comes back at its mirror images. The tick ends it once something has been painted in a mirror.
/// </summary>
public sealed class MirroringPatternScene : MiniGameScene
{
    /// <summary>
    /// 600 pixels at 100 to the unit make 6 units, before the table's scale enlarges them to 6.9.
    /// </summary>
    public const float ShapeWidth = MirroringPatternArt.Size / 100;
    public static readonly Vector2 ShapeAt = new(-0.3f, 0.5f);

    /// <summary>The table with its shape is drawn larger than the shapes' pictures, to fill the room between the
    /// buttons and the wheel.</summary>
    private const float TableScale = 1.15f;

    public override Line Title => MirroringPatternLines.Title;

    public override Sprite Thumbnail => MirroringPatternArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    /// <summary>
    /// One point is the whole score, matching the single increment that the controller makes with
    /// the outro.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        // Bare: the shapes stand at the left edge and the colour wheel turns at the right one, where a tree and a plant stood behind them.
        stage.Backdrop(Backdrops.Town with { Seed = 11, Light = Light.Morning, IsBare = true });
        var ava = stage.Character(Cast.Ava, new Vector2(-8.2f, -5.05f), height: 2.9f, order: 20);

        var table = stage.World.Child("Table", ShapeAt);
        table.Transform.LocalScale = new Vector3(TableScale, TableScale, 1);
        // The card is 0.8 units larger than the shape's picture, which leaves a rim of 0.4 on each
        // side.
        table.Picture(PropArt.Card(ShapeWidth + 0.8f, ShapeWidth + 0.8f), order: 0);
        var shape = table.Child("Shape").Add(new SpriteRenderer { SortingOrder = 1 });
        var canvas = table.Picture(MirroringPatternArt.Canvas, width: ShapeWidth, order: 2, name: "Canvas");
        // Without this the paint would show beyond the shape's edge; the mask gets the same sprite
        // as the shape.
        canvas.MaskInteraction = MaskInteraction.VisibleInsideMask;
        var outline = table.Child("Outline").Add(new SpriteRenderer { SortingOrder = 4 });
        var container = table.Add(new TemplateContainer
        {
            Renderer = shape,
            Mask = table.Child("Mask").Add(new SpriteMask()),
            Collider = table.Add(new PolygonCollider { IsTrigger = true }),
        });
        // The switch for all axes has four angles and is left out here, so there is one line for
        // each single axis.
        var lines = MirroringPatternArt.Toggles.Where(toggle => toggle.Angles.Length == 1)
            .Select(toggle => Line(table, toggle.Direction, toggle.Angles[0])).ToArray();

        // Shares the container's collider, whose paths are replaced with each chosen shape, so the
        // drawer needs no change of its own. Drawing stays off until a colour is picked.
        var drawer = stage.Add(new MirroredTextureDrawer
        {
            SpriteRenderer = canvas, TargetCollider = container.Collider, Radius = 22,
            CanDraw = false
        });
        var history = stage.Add(new TextureDrawerHistory { TextureDrawer = drawer });

        var ui = stage.Ui.Child("Painting").Stretch();
        var wheel = PaintingToolSet.ColourWheel(ui, PaintingToolSet.StandardColors);
        var toggles = MirroringPatternArt.Toggles.Select((toggle, index) => Toggle(stage, ui, toggle.Direction, toggle.Angles, index))
            .ToArray();
        var finishButton = ui.FinishButton();
        // The button's click goes through this component, which separates a tick that is ready
        // from one that is not. If the button's visual is not an Image, the cast gives null.
        var finish = finishButton.SceneObject.Add(new ToggleableButton
        {
            Image = finishButton.TargetVisual as Image,
            ToggleOffColor = new Color(0.6f, 0.6f, 0.6f, 1)
        });
        finishButton.OnClick.Wire(finish, static self => self.HandleButtonInteraction());
        // Hidden until the StartPainting timeline shows it. The shape buttons hang on the stage's
        // own UI instead, so they can be tapped first.
        ui.SceneObject.SetActive(false);

        var shapes = MirroringPatternArt.Shapes.Select((template, index) => ShapeButton(stage, index, template.Allowed)).ToArray();
        var guide = stage.Add(new MirroringPatternTutorialAndHelpController
        {
            Tutorial = stage.Tutorial,
            Help = stage.Help,
            TextureDrawer = drawer,
            History = history,
            CenterPoint = table.Transform,
            HorizontalStartPoint = table.Child("From", new Vector2(-2.3f, 1.1f)).Transform,
            HorizontalEndPoint = table.Child("To", new Vector2(-0.6f, -1.2f)).Transform,
        });
        var game = stage.Add(new MirroringPatternController
        {
            TextureDrawer = drawer,
            TutorialAndHelp = guide,
            TemplateContainer = container,
            PaintBoxWheel = wheel,
            TemplateSelectionButtons = shapes,
            PartitionToggles = toggles,
            PartitionLines = lines,
            FinishButton = finish,
            ShowColoringAfterTemplateSelection = true,
            SelectionToTemplateDirector = stage.Timeline("ShapeChosen").Sound(Sounds.Appear, duration: 0.3f).Director,
            StartColoringDirector = stage.Timeline("StartPainting").Show(ui.SceneObject).Sound(Sounds.Whoosh, duration: 0.3f).Director,
            OutroDirector = stage.Timeline("Outro").Hide(ui.SceneObject).Sound(Sounds.Fanfare)
                .Trigger(ava.Animator, PuppetMoves.PositiveReaction)
                .Play(stage.World.Effect(Effects.Confetti(), new Vector2(0, -5))).Say(MirroringPatternLines.Wonderful).Director,
            PartitionReminder = stage.VoicePlayer(MirroringPatternLines.SwitchOnALineFirst),
            PartitionToggleFeedback = stage.VoicePlayer(MirroringPatternLines.ManyMirrors),
            FinishButtonNotInteractable = stage.VoicePlayer(MirroringPatternLines.PaintFirst),
            ColorApplicationFeedback = stage.VoicePlayer(MirroringPatternLines.FourColours),
        });
        // The two action lists split the tick's taps: on leads to the outro, off to the sentence
        // that asks for painting first.
        finish.ActionsWhenToggleIsOn.Wire(game, static self => self.PlayOutro());
        finish.ActionsWhenToggleIsOff.Wire(game, static self => self.PlayFinishButtonNotActiveYetAudio());
        // The event's data holds the filled sprite but not the outline, so the outline is looked
        // up by the button's index. The history is cleared at each choice, even when the same
        // shape is tapped again.
        foreach (var (index, button) in shapes.Index())
        {
            button.OnSelectTemplate.Subscribe(_ => outline.Sprite = MirroringPatternArt.ShapeLines(index), container.Lifetime);
            button.OnSelectTemplate.Subscribe(_ => history.Clear(), container.Lifetime);
        }

        Teach(stage, guide);
    }

    /// <summary>
    /// Sets up the spoken steps and the hints. The two steps that wait for the child are stored in
    /// the guide, which completes them when a shape or a toggle has been chosen.
    /// </summary>
    private static void Teach(GameStage stage, MirroringPatternTutorialAndHelpController guide)
    {
        stage.Tutorial.Say(MirroringPatternLines.Greeting);
        guide.TemplateSelectionStep = stage.Tutorial.Await();
        guide.PartitionSelectionStep = stage.Tutorial.Ask(MirroringPatternLines.SwitchOnAMirror);
        stage.Tutorial.Say(MirroringPatternLines.Watch).Does(guide, static self => self.PerformDrawingSimulation());
        stage.Tutorial.Say(MirroringPatternLines.YourTurn);
        // Skipping cancels a running demonstration, whose clean-up then takes the stroke back.
        stage.Tutorial.OnSkip(guide, static self => self.StopDrawingSimulation());

        // Applies only before a shape is chosen. The three hints below need a chosen shape and
        // take turns through the guide, so the two groups do not overlap.
        stage.Help.Hint(MirroringPatternLines.Greeting).When(guide, static self => !self.HasTemplateSelected);
        stage.Help.Hint(MirroringPatternLines.SwitchOnAMirror)
            .TriggerConditions.Wire(guide, static (self, dto) => self.DetermineShouldPlayBasicPartitionHelp(dto));
        stage.Help.Hint(MirroringPatternLines.FinishTip)
            .TriggerConditions.Wire(guide, static (self, dto) => self.DetermineShouldPlayFinishGameHelp(dto));
        var grey = stage.Help.Hint(MirroringPatternLines.GreyLines);
        grey.TriggerConditions.Wire(guide, static (self, dto) => self.DetermineShouldPlayInactivePartitionHelp(dto));
        // A separate step without the turn-taking condition, because a tap on a greyed toggle
        // should be answered at once.
        guide.PartitionIsInactiveHelp = stage.Help.SceneObject.Child("Grey lines")
            .Add(new HelpStepData { AudioClip = MirroringPatternLines.GreyLines });
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// The parent carries the rotation and the visibility, and its two pictures carry the on and
    /// off look. The stroke is 680 of 700 pixels, so at a width of 7 it is 6.8 units long and
    /// reaches 0.4 beyond the shape's picture at each end.
    /// </summary>
    private static PartitionLine Line(SceneObject table, MirrorDirection direction, float degrees)
    {
        var parent = table.Child($"Line {direction}");
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        var active = parent.Picture(MirroringPatternArt.Line(isActive: true), width: 7, order: 5, name: "Active").SceneObject.Inactive();
        var inactive = parent.Picture(MirroringPatternArt.Line(isActive: false), width: 7, order: 5, name: "Inactive").SceneObject;
        var line = parent.Add(new PartitionLine { Direction = direction, Parent = parent, Active = active, Inactive = inactive });
        // Stays hidden until a chosen shape allows this axis.
        line.SetLineVisible(false);
        return line;
    }

    private static PartitionToggle Toggle(GameStage stage, UiRect ui, MirrorDirection direction, float[] angles, int index)
    {
        var button = ui.RoundButton($"Mirror {direction}", MirroringPatternArt.ToggleIcon(angles), Palette.Teal,
            new Vector2(-460 + index * 160, 100), Anchors.Bottom, size: 150);
        // Both overlays start switched off; the toggle component turns them on for a chosen or a
        // greyed switch.
        var selected = button.SceneObject.Get<UiRect>()!.Picture(PaintingArt.Chosen, new Vector2(175), name: "On").SceneObject.Inactive();
        var grey = button.SceneObject.Get<UiRect>()!.Picture(Icons.RoundButton(Icons.Close, Palette.Stone), new Vector2(150), name: "Off")
            .SceneObject.Inactive();
        var toggle = button.SceneObject.Add(new PartitionToggle
        {
            Direction = direction, SelectedVisualization = selected,
            NonInteractableVisualization = grey, EnableAudioPlayer = stage.SoundPlayer(Sounds.Click)
        });
        // The click is wired whether or not the axis is allowed, so a greyed switch can still
        // report the tap.
        button.OnClick.Wire(toggle, static self => self.ClickOnButton());
        return toggle;
    }

    /// <summary>
    /// Places the buttons from top to bottom at 250, 85 and -80, and gives each the sprite and axes
    /// that its event will publish.
    /// </summary>
    private static TemplateSelectionButton ShapeButton(GameStage stage, int index, MirrorDirection allowed)
    {
        var button = stage.Ui.RoundButton($"Shape {index}", MirroringPatternArt.Shape(index), Palette.Purple,
            new Vector2(110, 250 - index * 165), Anchors.Left, size: 150);
        var choice = button.SceneObject.Add(new TemplateSelectionButton
        {
            Button = button, Sprite = MirroringPatternArt.Shape(index),
            AllowedDirections = allowed
        });

        // The shape's outline takes the strokes once it is chosen.
        choice.Sprite.TraceOutlineAhead();
        button.OnClick.Wire(choice, static self => self.ChoosePattern());
        return choice;
    }
}
