/*
 * Builds the poster game from one table, Spots, whose rows supply candidates, places, voices and
 * timelines in the same order. Three views take turns: the poster with its tappable places, the
 * choice of three cards, and the colouring view with its tools. Build creates them and wires taps
 * to the controller; the controller then plays the timelines that hide one view and show the next.
 * Teach adds the tutorial, which opens the first choice itself, as well as the reminders and
 * hints.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.MiniGames.Painting;

namespace Korvani.Episodes.E5.PaintAPoster;

/// <summary>
/// The poster for the play: a building at the back, an animal at the front and something hanging at the top. For each, the child picks
/// one of three pictures, colours it in and ticks it off; it then goes onto the poster, and is kept for the play.
/// </summary>
public sealed class PaintAPosterScene : MiniGameScene
{
    /// <summary>
    /// Each spot needs at least this many different pictures, or the controller refuses to start;
    /// the art has four for each.
    /// </summary>
    public const int Slots = 3;
    public static readonly Vector2 PosterAt = new(-0.6f, 0.3f);
    public static readonly Vector2 ColouringAt = new(-0.9f, 0.3f);
    /// <summary>
    /// Enlarges the 4 unit wide pictures to 5.8 for colouring, which fits the card of 9.2 by 8.6.
    /// </summary>
    public const float ColouringScale = 1.45f;

    /// <summary>
    /// The order of the rows is the order of play, and a row's index is the spot's index throughout
    /// the controller. At is given in world coordinates.
    /// </summary>
    private static readonly SpotRow[] Spots =
    [
        new(UserCreatedAsset.Background, PaintAPosterArt.Backgrounds, new(-2.2f, 0.3f), 0.95f, PaintAPosterLines.ChooseTheBack,
            PaintAPosterLines.OnThePoster),
        new(UserCreatedAsset.Foreground, PaintAPosterArt.Foregrounds, new(1.6f, -1.3f), 0.7f, PaintAPosterLines.ChooseTheFront,
            PaintAPosterLines.InFront),
        new(UserCreatedAsset.Hanging, PaintAPosterArt.Hangings, new(2.5f, 1.7f), 0.5f, PaintAPosterLines.ChooseTheTop,
            PaintAPosterLines.PosterDone),
    ];

    private readonly record struct SpotRow(UserCreatedAsset Tag, PosterObject[] Candidates, Vector2 At, float Scale, Line Choose,
        Line Done);

    public override Line Title => PaintAPosterLines.Title;

    public override Sprite Thumbnail => PaintAPosterArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    /// <summary>
    /// One round for each row, so the score to reach is 3 and follows the table when it changes.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [Spots.Length];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 8, Light = Light.Morning });
        stage.Install<UserContentInstaller>();
        var ava = stage.Character(Cast.Ava, new Vector2(-8.35f, -5.05f), height: 2.6f, order: 20);

        var poster = stage.World.Child("Poster", PosterAt);
        poster.Picture(PaintAPosterArt.Poster, width: 10, order: 0);
        // Subtracting PosterAt turns world coordinates into the poster's own: the first spot at
        // (-2.2, 0.3) becomes (-1.6, 0).
        var finals = Spots.Select((spot, index) => poster.Child($"Final {index}", spot.At - PosterAt).Transform.Scaled(spot.Scale))
            .ToArray();
        var places = Spots.Select((spot, index) => Place(poster, index, spot.At - PosterAt, spot.Scale)).ToArray();

        // Starts hidden, like the colouring view and the tools; the controller's timelines show
        // each when its phase begins.
        var selection = stage.World.Child("Choice").Inactive();
        selection.Picture(PropArt.Card(15.5f, 5.4f), new Vector2(-0.6f, 0.3f), order: 30);
        var slots = Places.Row(Slots, new Vector2(-0.6f, 0.3f), 5).Select((at, index) => Slot(selection, index, at)).ToArray();

        var colouring = stage.World.Child("Colouring").Inactive();
        colouring.Picture(PropArt.Card(9.2f, 8.6f), ColouringAt, order: 30);
        var drawingParent = colouring.Child("Drawing", ColouringAt).Transform.Scaled(ColouringScale);
        var templates = stage.Template("Candidates");
        // These are templates: the controller puts copies into the slots, and the child paints on
        // a copy of such a copy.
        var candidates =
            Spots.Select(spot =>
                new PaintAPosterController.DrawingCandidates([.. spot.Candidates.Select(thing => Candidate(templates, thing))])).ToArray();

        var ui = stage.Ui.Child("Tools").Stretch();
        var wheel = PaintingToolSet.ColourWheel(ui, PaintingToolSet.StandardColors);
        var finish = ui.FinishButton();
        var notYet = ui.NotYetButton();
        // Only a sign that the tick is not ready. It takes no taps, and the controller hides it
        // when the real button becomes usable.
        notYet.Interactable = false;
        ui.SceneObject.SetActive(false);

        var drawer = stage.Add(new MultiTextureDrawer { Radius = 36, CompletionRatio = 0.7f, CanDraw = false });
        // The arrays below are all derived from Spots in row order, which gives them the common
        // index the controller relies on.
        var game = stage.Add(new PaintAPosterController
        {
            TextureDrawer = drawer,
            PaintBoxWheel = wheel,
            Tutorial = stage.Tutorial,
            ObjectSpots = places,
            PosterArrangement = [.. Spots.Select(spot => spot.Tag)],
            DrawingTemplateSpots = slots,
            DrawingObjects = candidates,
            DrawingParent = drawingParent,
            FinishDrawingButton = finish,
            InactiveFinishButton = notYet.SceneObject,
            FinalDrawingSpots = finals,
            ActivateButtonAudioPlayer = stage.SoundPlayer(Sounds.Ding),
            SingleColorAudioPlayer = stage.VoicePlayer(PaintAPosterLines.OneColour),
            StartSelectAudioPlayers = [.. Spots.Select(spot => stage.VoicePlayer(spot.Choose))],
            EndColoringAudioPlayers = [.. Spots.Select(spot => stage.VoicePlayer(spot.Done))],
            StartSelectionPlayable = stage.Timeline("Choice").Hide(poster).Show(selection).Sound(Sounds.Appear, duration: 0.3f).Director,
            StartColoringPlayable = stage.Timeline("Colouring").Hide(selection).Show(colouring).Show(ui.SceneObject)
                .Sound(Sounds.Whoosh, duration: 0.3f).Director,
            EndColoringPlayables = [.. Spots.Select((_, index) => EndOfSpot(stage, index, poster, colouring, ui, ava))],
        });
        // Which place was tapped does not matter, because the controller shows only the one whose
        // turn it is.
        foreach (var place in places)
            place.OnObjectSelected += _ => game.StartSelection();
        finish.OnClick.Wire(game, static self => self.EndColoring());
        // The same event enables the tick, so the cheer tells the child that the picture may be
        // finished.
        ava.CheersAt(drawer.OnDrawingComplete);

        Teach(stage, game);
    }

    /// <summary>
    /// The steps follow the first round: EndSelection completes FirstSelectionStep, a pick on the
    /// wheel completes ColorSelectedStep, and the next line unlocks the drawer. Their order must
    /// match the controller's, or the tutorial would wait for something that has already happened.
    /// </summary>
    private static void Teach(GameStage stage, PaintAPosterController game)
    {
        stage.Tutorial.Say(PaintAPosterLines.Greeting);
        // Opens the first choice without a tap on the poster; from the second spot on, the child
        // taps the place.
        stage.Tutorial.Do(game, static self => self.StartSelection());
        game.FirstSelectionStep = stage.Tutorial.Await();
        // The child picks a colour once told to: a pick at once began the colouring's line over the request.
        game.ColorSelectedStep = stage.Tutorial.Ask(PaintAPosterLines.PickAColour, mayPlayMeanwhile: false)
            .YieldsToTheChildWhenRepeated();
        stage.Tutorial.Say(PaintAPosterLines.ColourItIn).Does(game, static self => self.EnableColoring());
        stage.Tutorial.OnSkip(game, static self => self.SkipTutorial());
        // Started by StartColoring only while the tutorial runs, and stopped by a pick on the
        // wheel.
        game.SelectColorTimer = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 10 });
        game.SelectColorTimer.OnInactivityDetected.Plays(stage.VoicePlayer(PaintAPosterLines.PickAColour));
        // Runs from the moment the tick is enabled until the picture is finished.
        game.EndColoringTimer = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 8 });
        game.EndColoringTimer.OnInactivityDetected.Plays(stage.VoicePlayer(PaintAPosterLines.TapTheTick));

        stage.Help.Hint(PaintAPosterLines.TapThePlace).When(game, static self => self.State == GameState.SelectingSpot);
        stage.Help.Hint(PaintAPosterLines.ChooseTheBack).When(game, static self => self.State == GameState.SelectingObject);
        // These two hints share a flag in the controller and take turns, so they should be kept or
        // removed together.
        stage.Help.Hint(PaintAPosterLines.ColourItIn)
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldPlayFirstColoringTip(dto));
        stage.Help.Hint(PaintAPosterLines.MoreColours)
            .TriggerConditions.Wire(game, static (self, dto) => self.ShouldPlaySecondColoringTip(dto));
        stage.Help.WhenIdle();
    }

    /// <summary>Back to the poster, where the finished picture now stands; after the last, Ava and the confetti celebrate.</summary>
    private static TimelineDirector EndOfSpot(GameStage stage, int index, SceneObject poster, SceneObject colouring, UiRect ui, Puppet ava)
    {
        var end = stage.Timeline($"Finished {index}").Hide(colouring).Hide(ui.SceneObject).Show(poster)
            .Sound(Sounds.Sparkle, duration: 0.3f)
            .Trigger(ava.Animator, PuppetMoves.PositiveReaction);
        // Adds the celebration to the last row only, which is index 2 of 3.
        if (index == Spots.Length - 1)
            end.Sound(Sounds.Fanfare, duration: 0.3f).Play(stage.World.Effect(Effects.Confetti(), new Vector2(0, -5)));
        return end.Director;
    }

    /// <summary>The dashed place of a spot on the poster, which the child taps when it is its turn.</summary>
    private static PaintAPosterSelectable Place(SceneObject poster, int index, Vector2 at, float scale)
    {
        var place = poster.Child($"Spot {index}", at);
        // As wide as the finished picture will be: a scale of 0.95 gives 3.8 for both, and the tap
        // radius of 1.9 is half of that.
        place.Picture(PaintAPosterArt.Spot, width: 4 * scale, order: 2);
        return Tappable(place, 2 * scale,
            place.Add(new PaintAPosterSelectable { ActiveState = GameState.SelectingSpot, OnlySelectOnce = true }));
    }

    /// <summary>A card on which one picture is offered: the picture goes into its "Offer", whose first child it is.</summary>
    private static PaintAPosterSelectable Slot(SceneObject selection, int index, Vector2 at)
    {
        var slot = selection.Child($"Slot {index}", at);
        slot.Picture(PropArt.Card(4.4f, 4.4f), order: 31);
        // The selectable sits on the empty "Offer" child because the controller copies and
        // destroys the first child of the selectable's object, which must therefore be the picture
        // and nothing else.
        return Tappable(slot, 2.2f, slot.Child("Offer").Add(new PaintAPosterSelectable { ActiveState = GameState.SelectingObject }));
    }

    /// <summary>
    /// The collider goes on the visible object, while the selectable may sit on another one, as it
    /// does for the slots; the tap is passed from one to the other.
    /// </summary>
    private static PaintAPosterSelectable Tappable(SceneObject thing, float radius, PaintAPosterSelectable selectable)
    {
        var tappable = thing.Add(new Tappable { Collider2D = thing.Add(new CircleCollider { Radius = radius, IsTrigger = true }) });
        thing.Add<TouchFeedback>();
        tappable.OnTapped.Wire(selectable, static self => self.SelectTile());
        return selectable;
    }

    /// <summary>A picture to colour: each part a white shape with its own collider, and the lines in front, 4 units wide.</summary>
    private static SceneObject Candidate(SceneObject templates, PosterObject thing)
    {
        var candidate = templates.Child(thing.Name);
        for (var part = 0; part < thing.Parts.Length; part++)
        {
            var sprite = PaintAPosterArt.Part(thing, part);
            // Parts take the orders from 40 up and the lines have 45, so there is room for 5
            // parts; a sixth would no longer lie behind the lines.
            var renderer = candidate.Picture(sprite, width: PaintAPosterArt.Size / 100, order: 40 + part, name: $"Part {part}");
            // Must be on the renderer's own object, since StartColoring skips a collider that has
            // no sprite beside it.
            renderer.SceneObject.Add(new PolygonCollider { Paths = sprite.Outline, IsTrigger = true });
        }

        // Gets no collider, which keeps the lines from being painted.
        candidate.Picture(PaintAPosterArt.Lines(thing), width: PaintAPosterArt.Size / 100, order: 45, name: "Lines");
        return candidate;
    }
}
