/*
 * Assembles the tailor's shop and leaves the play itself to SewingPatternController. Build first
 * makes the customer cards, each with a garment template and a hidden customer to wear it, then
 * the table, the tool wheels and the two drawers, and passes them to the controller together with
 * timelines and sounds. Input then reaches the controller through events wired here: a card's tap
 * through its ClosingSelectionButton, the tool buttons and the tick directly. Teach comes last,
 * because its tutorial steps, timers and hints are stored on the controller or call its methods.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.Buttons;
using Korvani.Common.UI.Wheels;
using Korvani.Episodes.MiniGames.Painting;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E5.SewingPattern;

/// <summary>
/// Frieda's tailor's shop: three customers wait, each dreaming of something new to wear. The child picks one, colours the pattern's
/// pieces, cuts them out along their dashed lines, sews them together where the crosses of one colour meet, decorates the garment,
/// and the customer puts it on. Each dressed customer is a round.
/// </summary>
public sealed class SewingPatternScene : MiniGameScene
{
    /// <summary>
    /// Links two places: the cloth of each garment piece is put on this layer, and a decoration's
    /// target mask is made from it. If they differed, decorations would no longer find the cloth.
    /// </summary>
    public const string GarmentLayer = "Garment";
    /// <summary>
    /// Scale of a garment's root. Piece positions are divided by 100 and then enlarged by this, so
    /// a piece laid at 100 lies 2.8 units from the garment's centre.
    /// </summary>
    public const float TableScale = 2.8f;
    public static readonly Vector2 TableAt = new(-1.5f, 0.2f);
    /// <summary>
    /// Shared by all three customers who get dressed. They stand on the same spot, which works
    /// because each is built inactive.
    /// </summary>
    private static readonly Vector2 DisplayAt = new(0, -4.3f);
    private const float CustomerHeight = 4.4f;
    private const float CardHeight = 2.6f;

    /// <summary>
    /// The order here is the order of the cards from left to right. The card layout and the highest
    /// score both count on three rows, so adding or removing one means changing those too.
    /// </summary>
    private static readonly CustomerRow[] Customers =
    [
        new(Cast.Blub, Cast.Blub.Skin, SewingPatternArt.Waistcoat, Palette.Pink),
        new(Cast.Zodi, Cast.Zodi.Skin with { Clothes = Clothes.None }, SewingPatternArt.Hat, Palette.Yellow),
        new(Cast.Dovu, Cast.Dovu.Skin with { Clothes = Clothes.None }, SewingPatternArt.Scarf, Palette.Teal),
    ];

    /// <summary>
    /// Skin is used twice, for the small picture on the card and for the customer who is dressed,
    /// so both look the same. Dream colours only the garment in the thought bubble.
    /// </summary>
    private readonly record struct CustomerRow(Character Character, Skin Skin, GarmentDesign Garment, Color Dream);

    public override Line Title => SewingPatternLines.Title;

    public override Sprite Thumbnail => SewingPatternArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    /// <summary>
    /// One, two or three dressed customers by difficulty. The highest value equals the number of
    /// rows in Customers.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1, 2, 3];

    protected override void Build(GameStage stage)
    {
        // Bare: the cards stand where the board of tools and the shelf hang, and would leave only their ends peeking out.
        stage.Backdrop(Backdrops.Workshop with { Seed = 13, Accent = Palette.Pink, IsBare = true });
        var frieda = stage.Character(Cast.Frieda, new Vector2(-7.9f, -5.05f), height: 2.7f, order: 60);

        var selection = stage.World.Child("Customers");
        var templates = stage.Template("Garments");
        var customers = stage.World.Child("Dressed");
        // ToArray makes the cards now and just once. Select alone is lazy, and each pass over it
        // would build another set of cards, templates and customers.
        var buttons = Customers.Select((customer, index) => Customer(selection, templates, customers, index)).ToArray();

        // Starts hidden, as choosing a customer comes first. The "Colouring" timeline shows it,
        // and the "Choosing" and "Dressed" timelines hide it again.
        var table = stage.World.Child("Table", TableAt).Inactive();
        table.Picture(SewingPatternArt.Table, width: 12, order: 0);
        var clothingParent = table.Child("Garment").Transform;

        var ui = stage.Ui.Child("Tools").Stretch();
        // Holds only what colouring needs, so that the "Cutting" timeline can hide the two wheels
        // and their buttons at once. The decoration wheel and the tick hang directly under the
        // tools and are not hidden with it.
        var colouring = ui.Child("Colouring").Stretch();
        var paint = PaintingToolSet.ColourWheel(colouring, PaintingToolSet.StandardColors);
        paint.InitOnStart = false;
        var patterns = PaintingToolSet.PatternWheel(colouring);
        patterns.InitOnStart = false;
        // The colour wheel is the one seen first. The Colours and Patterns buttons ask the
        // controller to change over, through ColorWithPattern.
        patterns.SceneObject.SetActive(false);
        var colours = colouring.RoundButton("Colours", SewingPatternArt.ColoursIcon, Palette.Orange, new Vector2(-200, 110), Anchors.Bottom,
            size: 160);
        var pattern = colouring.RoundButton("Patterns", PaintingArt.PatternIcon, Palette.Purple, new Vector2(-30, 110), Anchors.Bottom,
            size: 160);
        var details = PaintingToolSet.DetailWheel(ui, SewingPatternArt.Decorations, Decoration(stage));
        var finishButton = ui.RoundButton("FinishButton", Icons.Check, Palette.Green, new Vector2(250, 115), Anchors.Bottom, size: 180);
        // Stands between the click and the game: the click goes to HandleButtonInteraction, and
        // from there the "on" actions move the game forward while the "off" actions only play a
        // negative sound. Wiring the click straight to the controller would bypass that
        // distinction.
        var finish = finishButton.SceneObject.Add(new ToggleableButton
        {
            Image = finishButton.TargetVisual as Image,
            ToggleOffColor = new Color(0.6f, 0.6f, 0.6f, 1)
        });
        finishButton.OnClick.Wire(finish, static self => self.HandleButtonInteraction());
        ui.SceneObject.SetActive(false);

        // Both drawers start with CanDraw off, since nothing is on the table while a customer is
        // being chosen. They work on different things: this one on the cloth's colour, the next on
        // the dashed outlines.
        var coloringDrawer = stage.Add(new OneTapDrawer { CanDraw = false });
        var cuttingDrawer =
            stage.Add(new MultiTextureDrawer { Radius = 34, CompletionRatio = 0.75f, UseSegmentCompletion = true, CanDraw = false });
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5));
        // DisplayCharacterPlayable is missing from this initialiser on purpose: its timeline calls
        // methods of the controller, so it can only be made once the controller exists.
        var game = stage.Add(new SewingPatternController
        {
            Tutorial = stage.Tutorial,
            ColoringDrawer = coloringDrawer,
            CuttingDrawer = cuttingDrawer,
            CuttingColor = Palette.Red,
            PaintBoxWheel = paint,
            PatternBoxWheel = patterns,
            DetailBoxWheel = details,
            ClothingParent = clothingParent,
            FinishButton = finish,
            TemplateSelectionButtons = buttons,
            StartSelectionPlayable = stage.Timeline("Choosing").Hide(table).Hide(ui.SceneObject).Show(selection)
                .Sound(Sounds.Appear, duration: 0.3f).Director,
            SelectionToColoringPlayable = stage.Timeline("Colouring").Hide(selection).Show(table).Show(ui.SceneObject)
                .Show(colouring.SceneObject)
                .Sound(Sounds.Whoosh, duration: 0.3f).Director,
            StartCuttingPlayable = stage.Timeline("Cutting").Hide(colouring.SceneObject).Sound(Sounds.Snip, duration: 0.3f).Director,
            StartSewingPlayable = stage.Timeline("Sewing").Sound(Sounds.Sparkle, duration: 0.3f).Director,
            StartDetailsPlayable = stage.Timeline("Decorating").Sound(Sounds.Magic, duration: 0.3f)
                .Trigger(frieda.Animator, PuppetMoves.PositiveReaction).Director,
            AlreadyColoredAudioPlayer = stage.VoicePlayer(SewingPatternLines.AlreadyServed),
            StartColoringAudioPlayer = stage.VoicePlayer(SewingPatternLines.StartColouring),
            StartCuttingAudioPlayer = stage.VoicePlayer(SewingPatternLines.StartCutting),
            SegmentCutAudioPlayer = stage.SoundPlayer(Sounds.Snip),
            StartSewingAudioPlayer = stage.VoicePlayer(SewingPatternLines.StartSewing),
            SewnAudioPlayer = stage.SoundPlayer(Sounds.Snap),
            StartDetailingAudioPlayer = stage.VoicePlayer(SewingPatternLines.StartDecorating),
            DetailPlacedAudioPlayer = stage.SoundPlayer(Sounds.Pop),
            TooManyDetailsAudioPlayer = Spaced(stage.VoicePlayer(SewingPatternLines.FiveAreEnough)),
            SewingFailAudioPlayer = Spaced(stage.VoicePlayer(SewingPatternLines.Nearly)),
            SecondTemplateAudioPlayer = stage.VoicePlayer(SewingPatternLines.WhoIsNext),
            DisplayCharacterAudioPlayer = stage.VoicePlayer(SewingPatternLines.LookHowItFits, SewingPatternLines.HowSmart,
                SewingPatternLines.WhatLovelyClothes),
            EndGameAudioPlayer = stage.VoicePlayer(SewingPatternLines.AllDressed),
            CuttingStylusHelp = stage.Add(new StylusDrawHelp { Duration = 3 }),
            SewingStylusDragHelp = stage.Add(new StylusDragHelp { Duration = 3 }),
            RemoveDetailsStylusHelp = stage.Add(new StylusDragHelp { From = clothingParent, To = details.Transform, Duration = 2.5f }),
        });
        // Clears the table and tools away, then lets the customer cheer amid confetti.
        // FinishDisplaying is called only after the wait of 3.6 seconds, so the new clothes can be
        // admired before the game goes on. Without that last call the controller would not be told
        // that the display is over.
        game.DisplayCharacterPlayable = stage.Timeline("Dressed").Hide(table).Hide(ui.SceneObject).Sound(Sounds.Fanfare, duration: 0.3f)
            .Call(game, static self => self.DesignatedCustomer?.Get<Puppet>()?.Cheer())
            .Play(confetti).Trigger(frieda.Animator, PuppetMoves.PositiveReaction)
            .Wait(3.6f).Call(game, static self => self.FinishDisplaying()).Director;

        colours.OnClick.Wire(game, static self => self.ColorWithPattern(false));
        pattern.OnClick.Wire(game, static self => self.ColorWithPattern(true));
        finish.ActionsWhenToggleIsOn.Wire(game, static self => self.FinishButtonTransition());
        finish.ActionsWhenToggleIsOff.Plays(stage.SoundPlayer(Sounds.Negative));
        coloringDrawer.OnDrawing.Plays(stage.SoundPlayer(Sounds.Splat));

        Teach(stage, game);
    }

    /// <summary>
    /// Guides the child in three ways: tutorial steps that the controller completes, timers that
    /// speak after a spell of inactivity, and help hints whose conditions ask the controller which
    /// one fits now.
    /// </summary>
    private static void Teach(GameStage stage, SewingPatternController game)
    {
        stage.Tutorial.Say(SewingPatternLines.Greeting);
        // Queued after the greeting, so choosing a customer begins once the child has been
        // welcomed.
        stage.Tutorial.Do(game, static self => self.BeginTemplateSelection());
        game.TemplateSelectionStep = Ask(stage.Tutorial, SewingPatternLines.ChooseACustomer);
        game.SelectColorStep = Ask(stage.Tutorial, SewingPatternLines.PickAColour);
        game.AwaitColoringStep = Ask(stage.Tutorial, SewingPatternLines.TapEachPiece);
        game.FinishButtonStep = Ask(stage.Tutorial, SewingPatternLines.TapTheTick);
        // The spoken instruction comes with a stylus that demonstrates the movement. Cutting and
        // sewing have this because they need a traced line or a drag rather than a tap.
        game.StartCuttingStep = Ask(stage.Tutorial, SewingPatternLines.StartCutting).Does(game, static self => self.OutlineStylusHelp());
        game.StartSewingStep = Ask(stage.Tutorial, SewingPatternLines.StartSewing).Does(game, static self => self.SewingStylusHelp());
        game.StartDetailingStep = Ask(stage.Tutorial, SewingPatternLines.StartDecorating);

        game.TemplateTutorialTimer = Idle(stage, 10, SewingPatternLines.ChooseACustomer);
        game.ColorTimer = Idle(stage, 10, SewingPatternLines.PickAColour);
        game.CuttingTimer = Idle(stage, 12, SewingPatternLines.TraceTheLine);
        // A second action on the same event: Idle has already wired the spoken line, so the child
        // hears the reminder and sees the movement shown.
        game.CuttingTimer.OnInactivityDetected.Wire(game, static self => self.OutlineStylusHelp());
        game.SewingTimer = Idle(stage, 12, SewingPatternLines.StartSewing);
        game.SewingTimer.OnInactivityDetected.Wire(game, static self => self.SewingStylusHelp());
        game.DetailingTimer = Idle(stage, 14, SewingPatternLines.DragADecoration);

        // The only hint decided here by the phase alone. The others pass the request to a
        // ShouldTrigger method of the controller, which has to tell apart cases within one phase,
        // such as pieces still to colour and all pieces coloured.
        stage.Help.Hint(SewingPatternLines.ChooseACustomer).When(game, static self => self.State == GameState.SelectingTemplate);
        stage.Help.Hint(SewingPatternLines.TapEachPiece)
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerColoringTip(dto));
        stage.Help.Hint(SewingPatternLines.TapTheTick)
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerColoringDoneTip(dto));
        var cutting = stage.Help.Hint(SewingPatternLines.TraceTheLine).Does(game, static self => self.OutlineStylusHelp());
        cutting.TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerCuttingTip(dto));
        var sewing = stage.Help.Hint(SewingPatternLines.StartSewing).Does(game, static self => self.SewingStylusHelp());
        sewing.TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerSewingTip(dto));
        stage.Help.Hint(SewingPatternLines.DragADecoration)
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerDetailingTip(dto));
        stage.Help.Hint(SewingPatternLines.FiveAreEnough)
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldTriggerDetailingMaxTip(dto));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// A step that the game completes, also when the child is ahead of the tutorial. The child plays on once it has been said: a child
    /// who did at once what it asks cut it off with the next step's.
    /// </summary>
    private static TutorialStepData Ask(MinigameTutorial tutorial, Line line)
    {
        // The first flag lets the step be completed before the tutorial has reached it, as happens
        // when a quick child plays ahead. Both flags are set here so that the controller's steps
        // all behave alike.
        var step = tutorial.Ask(line, mayPlayMeanwhile: false);
        (step.CanTriggerOutOfStep, step.YieldsToTheChildWhenRepeated) = (true, true);
        return step;
    }

    private static InactivityActionTimer Idle(GameStage stage, float seconds, Line line)
    {
        // Each call adds another timer to the same help object, so the timers exist side by side.
        // The timer is returned for the controller to keep and for further actions to be wired to
        // it.
        var timer = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = seconds });
        timer.OnInactivityDetected.Plays(stage.VoicePlayer(line));
        return timer;
    }

    /// <summary>A warning that is not repeated within a few seconds.</summary>
    private static Common.Services.Audio.AudioPlayer Spaced(Common.Services.Audio.AudioPlayer player)
    {
        // In seconds. The player passed in is changed and returned, which allows the call to be
        // written inside the controller's initialiser.
        player.Cooldown = 8;
        return player;
    }

    /// <summary>
    /// A waiting customer: a card with their picture and a thought bubble of what they would like. The customer who will wear it waits
    /// hidden at the front, wearing places for the garment's parts; the garment's template lies among the templates.
    /// </summary>
    private static ClothingSelectionButton Customer(SceneObject selection, SceneObject templates, SceneObject dressed, int index)
    {
        var (character, skin, design, dream) = Customers[index];
        // Cards stand 4.6 apart: index 0 at x = -4.3, index 1 at 0.3 and index 2 at 4.9. They are
        // 4 wide, which leaves a gap of 0.6 between neighbours.
        var card = selection.Child($"Customer {index}", new Vector2(-4.3f + index * 4.6f, 0.2f));
        card.Picture(PropArt.Card(4, 5.4f), order: 30);
        var bubble = card.Picture(PropArt.ThoughtBubble(2.6f, 1.6f, trailsRight: index == 2), new Vector2(0, 1.65f), order: 31);
        bubble.SceneObject.Picture(SewingPatternArt.Dream(design, dream), new Vector2(0, 0.05f), width: 2.2f, order: 32);
        // The scale brings a puppet of natural height to CardHeight, 2.6 units. It sits on the
        // slot and not on the puppet, so whatever is put under this parent at natural size fits
        // the card as well.
        var slot = card.Child("Picture", new Vector2(0, -2.3f)).Transform.Scaled(CardHeight / Puppet.NaturalHeight);
        slot.SceneObject.Puppet(skin, order: 33, name: $"{character.Name} waiting");
        // Drawn at 40 and 41, above the card's own pictures at 30 to 33, so that once shown it
        // covers the customer and the thought bubble.
        var overlay = card.Child("Served").Inactive();
        overlay.Picture(SewingPatternArt.Veil, width: 4, order: 40);
        overlay.Picture(SewingPatternArt.Served, new Vector2(1.35f, -2), width: 1.1f, order: 41);

        var customer = dressed.Puppet(skin, DisplayAt, CustomerHeight, order: 45, name: character.Name);
        var wearer = Wearer(customer, design);
        // One wearing place for one garment: it pairs by position with the single entry in the
        // garment's ClothingParts. If a garment is ever worn in several parts, both lists must
        // grow in the same order.
        customer.SceneObject.Add(new CustomerComponent { CustomerParts = [wearer] });
        customer.SceneObject.SetActive(false);

        var garment = Garment(templates, design);
        var button = card.Add(new ClothingSelectionButton
        {
            SelectedClothing = garment,
            SelectedCharacter = customer.SceneObject,
            SelectionDisabledObject = overlay,
            CustomerImageParent = slot,
        });
        // The hit box has the size of the card, so a tap on the picture, the bubble or the empty
        // card all choose the customer.
        var tappable = card.Add(new Tappable { Collider2D = card.HitBox(4, 5.4f) });
        card.Add<TouchFeedback>();
        tappable.OnTapped.Wire(button, static self => self.SelectTemplate());
        return button;
    }

    /// <summary>Where the garment sits on its customer.</summary>
    private static Transform Wearer(Puppet customer, GarmentDesign design)
    {
        // Chosen by the design's name, which therefore has to equal the name of its
        // SewingPatternArt member. The waistcoat takes the last case, and so would any new design
        // without a case of its own.
        var (part, at, scale) = design.Name switch
        {
            nameof(SewingPatternArt.Hat) => (customer.Crown, new Vector2(0, 0.14f), 1.05f),
            nameof(SewingPatternArt.Scarf) => (customer.Belly, new Vector2(0, 0.12f), 0.95f),
            _ => (customer.Belly, new Vector2(0, 0.05f), 0.8f),
        };
        // A child of the puppet's own crown or belly, so the garment moves with that part when the
        // customer cheers.
        return part.SceneObject.Child($"Wears {design.Name}", at).Transform.Scaled(scale);
    }

    /// <summary>
    /// A garment on its pattern sheets: each piece is cloth to colour, a line to cut along, lines and marks, and the sheet under it, which
    /// falls away once the piece is cut out. Pieces lie where the design lays them; sewn, they meet where the design sews them.
    /// </summary>
    private static SceneObject Garment(SceneObject templates, GarmentDesign design)
    {
        var garment = templates.Child(design.Name);
        garment.Transform.LocalScale = new Vector3(TableScale, TableScale, 1);
        var layer = Layers.Named(GarmentLayer);
        // Kept in the order of design.Pieces, because seams name their two pieces by index.
        List<SewingComponent> pieces = [];
        foreach (var (index, piece) in design.Pieces.Index())
        {
            // Ten sorting orders per piece keep its layers together: piece 0 uses 2, 3 and 4,
            // piece 1 uses 12, 13 and 14. All sheets share order 1, so no sheet can cover the
            // cloth of a neighbouring piece.
            var order = 2 + index * 10;
            var root = garment.Child(piece.Name, piece.Laid / 100);
            var sheet = root.Picture(SewingPatternArt.Sheet(piece), order: 1, name: "Sheet");
            var cloth = root.Picture(SewingPatternArt.Piece(design, piece), order: order, name: "Cloth");
            // Only the cloth gets this layer. The sheet, the lines and the cutting line stay off
            // it, so a decoration can't take them for the garment.
            cloth.SceneObject.Layer = layer;
            cloth.SceneObject.Add(new ColoringComponent
            {
                ColoringRenderer = cloth,
                ColoringCollider = cloth.SceneObject.Add(new PolygonCollider { Paths = cloth.Sprite!.Outline, IsTrigger = true })
            });
            root.Picture(SewingPatternArt.Lines(design, piece), order: order + 1, name: "Lines");
            var cut = root.Picture(SewingPatternArt.CuttingLine(design, piece), order: order + 2, name: "Cut");
            // Sits on the piece's root while the outline is a child of it. SegmentCut accepts the
            // piece itself or anything below it, so a trace of this outline counts for this piece
            // and not for its neighbours.
            var cutting = root.Add(new CuttingComponent
            {
                CuttingRenderer = cut,
                CuttingCollider =
                    cut.SceneObject.Add(new PolygonCollider
                    {
                        Paths = SewingPatternArt.CuttingArea(design, piece).Outline,
                        IsTrigger = true
                    }),
            });
            cutting.OnSegmentCut.Deactivates(sheet.SceneObject);
            // Added to the root, so the cloth, its lines and its marks move together when the
            // piece is dragged.
            pieces.Add(root.Add(new SewingComponent()));
        }

        // Runs after all pieces exist, since a seam may join any two of them. Both marks get the
        // seam's index and so the same picture, which is how the child sees that they belong
        // together; each then refers to the other as its OtherStitch.
        foreach (var (seamIndex, seam) in design.Seams.Index())
        {
            var first = Mark(pieces[seam.First], design.MarkOn(seam.First, seam), seamIndex, design.Pieces.Length);
            var second = Mark(pieces[seam.Second], design.MarkOn(seam.Second, seam), seamIndex, design.Pieces.Length);
            (first.OtherStitch, second.OtherStitch) = (second, first);
        }

        garment.Add(new ClothingComponent { ClothingParts = [garment.Transform] });
        return garment;
    }

    /// <summary>
    /// The order of the mark is above every piece: with two pieces it is 28, while the topmost
    /// cutting line is at 14. A cross therefore stays visible when another piece is dragged over
    /// its own. The picture is 0.06 wider than the hit circle, measured before the garment's
    /// scaling.
    /// </summary>
    private static StitchComponent Mark(SewingComponent piece, Vector2 at, int seam, int pieces)
    {
        var mark = piece.SceneObject.Child($"Mark {seam}", at / 100);
        mark.Picture(SewingPatternArt.Mark(seam), width: (2 * SewingPatternArt.MarkRadius + 6) / 100, order: 8 + pieces * 10);
        var stitch = mark.Add(new StitchComponent { StitchCollider = mark.HitCircle(SewingPatternArt.MarkRadius / 100) });
        piece.Stitches.Add(stitch);
        return stitch;
    }

    /// <summary>The decoration that a detail button copies: it follows the finger and sticks to the garment's cloth.</summary>
    private static DetailComponent Decoration(GameStage stage)
    {
        // Its order of 90 lies above the seam marks of a garment of up to eight pieces, whose
        // marks are at 88. The first decoration is only its starting picture; the wheel receives
        // the whole set along with this template.
        var template = stage.Template("Decoration");
        template.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        template.Add(new SpriteRenderer { Sprite = SewingPatternArt.Decorations[0], SortingOrder = 90 });
        return template.Add(new DetailComponent
        {
            Collider = template.Add(new PolygonCollider { IsTrigger = true }),
            TargetLayerMask = LayerMask.Named(GarmentLayer)
        });
    }
}
