/*
 * Builds the cupcake game's objects and connects its controllers; the rules of play live in those
 * controllers. Build creates scenery, bowl, cupcake, picture places and toppings first, then the
 * game controller that receives them, and last the event wiring and the tutorial and help steps.
 * The controllers refer to one another in a circle, so several start with a null reference that
 * Build fills in once the game controller exists. The six places serve twice, first as word
 * pictures and then as dollops of frosting and cream, sharing one collider and one renderer.
 */
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.E8.Extras;

namespace Korvani.Episodes.E8.BakingCupcakes;

/// <summary>
/// A bakery kitchen: a mixing bowl on the counter with pictures round it, the rhyme wizard with the letter in his bubble, and Ruro.
/// The child feeds the bowl the pictures whose words fit the letter, stirs the dough, and decorates the baked cupcake.
/// </summary>
public sealed class BakingCupcakesScene : MiniGameScene
{
    /// <summary>
    /// Sets the picture size, the side of its hit box and, through Stand, its height above the
    /// shelf, so changing it here keeps the three in step. The pictures on the long shelf are 3
    /// apart, which leaves a gap of 0.9 between them.
    /// </summary>
    private const float IconWidth = 2.1f;
    private static readonly Vector2 BowlAt = new(0, -2.6f);
    /// <summary>
    /// Worked out from BowlAt, giving (0, -1.9), so it must stay below that field: static fields
    /// are initialised in written order.
    /// </summary>
    private static readonly Vector2 Opening = BowlAt + new Vector2(0, 0.7f);
    private static readonly Vector2 CupcakeAt = new(0, -1.6f);
    private static readonly Vector2 WizardFeet = new(-7.1f, -5f);
    private const float TopShelf = 2.7f;
    private const float LowShelf = 0.2f;
    /// <summary>
    /// Half a picture plus a small gap, 1.05 + 0.05 = 1.1, which puts the centres at 3.8 over the
    /// long shelf and 1.3 over the short ones.
    /// </summary>
    private const float Stand = IconWidth / 2 + 0.05f;

    // Four pictures stand on the long shelf and two on the short ones, which leave the middle free for the word boards.
    private static readonly Vector2[] Spots =
    [
        new(-4.5f, TopShelf + Stand), new(-1.5f, TopShelf + Stand), new(1.5f, TopShelf + Stand), new(4.5f, TopShelf + Stand),
        new(-3, LowShelf + Stand), new(3, LowShelf + Stand),
    ];

    /// <summary>The area whose letters the cupcake may be baked with.</summary>
    public int Area { get; init; }

    public override Line Title => BakingCupcakesLines.Title;

    public override Sprite Thumbnail => BakingCupcakesArt.Thumbnail;

    public override Skill Skill => Skill.LetterSounds;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    /// <summary>
    /// The order of the steps matters: objects come before the controllers that take them as
    /// arguments, and the event wiring comes after the game controller, which is its main target.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        // Set before the letter component is added, because that component is handed stage.Area
        // and works from it.
        stage.Area.AreaIndex = Area;
        // The seed differs from area to area, for example 32 for area 2, while the same area gets
        // the same seed each time.
        stage.Backdrop(Backdrops.Bakery with { Seed = 30 + Area });
        stage.World.Picture(BakingCupcakesArt.Counter, new Vector2(0, -4.6f), width: 20, order: 1);
        stage.World.Picture(BakingCupcakesArt.Shelf(1200), new Vector2(0, TopShelf), width: 12, order: 2);
        // Each short shelf is 3 wide and centred 3 from the middle, so they cover 1.5 to 4.5 on
        // either side. The free space of 3 between them holds a word box 2.8 wide.
        foreach (var side in (ReadOnlySpan<float>)[-3f, 3f])
            stage.World.Picture(BakingCupcakesArt.Shelf(300), new Vector2(side, LowShelf), width: 3, order: 2);
        var letter = stage.Add(new LetterOfTheGame { Area = stage.Area });

        var wizardPuppet = stage.Character(Cast.Zodi, WizardFeet, height: 4.4f, order: 5);
        var (bubble, bubbleText) = WordBoard.LetterBubble(stage, WizardFeet + new Vector2(0.4f, 6.1f), width: 2.6f, height: 2.2f,
            size: 1.3f);
        stage.Character(Cast.Explorer, new Vector2(7.4f, -5f), height: 3, order: 6);

        var bowlRoot = stage.World.Child("Bowl", BowlAt);
        bowlRoot.Picture(BakingCupcakesArt.Bowl, width: 5.4f, order: 3);
        var spoon = bowlRoot.Child("Spoon", new Vector2(1.2f, 1.6f));
        spoon.Picture(BakingCupcakesArt.Spoon, width: 0.9f, order: 4);
        // The opening is a separate object from the bowl picture, so pictures are dropped on the
        // mouth of the bowl and not on its whole outline. Because it is no child of the bowl,
        // whatever shrinks or hides the bowl must do the same to it.
        var bowlZone = stage.World.Child("Bowl opening", Opening);
        bowlZone.HitBox(4.8f, 2.4f).IsTrigger = true;
        // A second collider on the same object, for stirring. Its diameter of 4.8 equals the width
        // of the drop box, but it reaches further up and down, leaving room for a circling finger.
        var stirArea = bowlZone.Add(new CircleCollider { Radius = 2.4f, IsTrigger = true });
        // Starts disabled so that dragging pictures over the bowl does not count as stirring. The
        // game controller gets it as BowlShakeable.
        var shakeable = bowlZone.Add(new Shakeable { Collider = stirArea, GestureMinDurationInSeconds = 2, Enabled = false });

        // The example word has its own picture and box under one inactive parent, so a single
        // switch shows or hides both.
        var example = stage.World.Child("Example", new Vector2(0, 0.9f)).Inactive();
        var (exampleBox, exampleText) = AddWordBox(example, new Vector2(0, -1.4f));
        var examplePicture = example.Child("Picture", default).Add(new SpriteRenderer { SortingOrder = 40 });
        // The box itself is set active, so whether it shows depends on its inactive parent alone.
        exampleBox.SceneObject.SetActive(true);
        // One box shared by the six places; each of them writes its word into the same text, so it
        // can show one word at a time.
        var (wordBox, wordText) = AddWordBox(stage.World, new Vector2(0, 1.3f));

        var pen = stage.Add(new StylusDragHelp { Duration = 1.4f, To = bowlZone.Transform });
        // A rotation of 720 degrees is two circles, which at 1.6 seconds each makes a
        // demonstration of 3.2 seconds.
        var turn = stage.Add(new StylusRotateHelp
        {
            Center = bowlZone.Transform, Radius = 1.3f, RotationAmount = 720,
            DurationPerFullCircle = 1.6f
        });
        // Points at a child 2.4 above the feet, about the middle of a figure 4.4 high, since the
        // wizard's own origin is at his feet.
        var wizardTap =
            stage.Add(new StylusClickHelp { ClickTransform = wizardPuppet.SceneObject.Child("Tap", new Vector2(0, 2.4f)).Transform });
        // Gets no target here, unlike the wizard's click help, because there are three done
        // buttons it may have to point at.
        var doneTap = stage.Add(new StylusClickHelp());
        var frostingPen = stage.Add(new StylusDragHelp { Duration = 1.4f });

        // Inactive until the oven timeline shows it. The frostings and creams below are its
        // children, so they stay hidden with it, and each is also inactive by itself until chosen.
        var cupcakeRoot = stage.World.Child("Cupcake", CupcakeAt).Inactive();
        cupcakeRoot.Picture(BakingCupcakesArt.Cupcake, width: 4.2f, order: 3);
        // The position in this array is the variant number, and AddSlot picks the dollop by the
        // same number, so the two must keep the same order. ToArray matters as well: a lazy
        // sequence would create new pictures each time it was read.
        var frostings = Enumerable.Range(0, 3)
            .Select(i => cupcakeRoot.Picture(BakingCupcakesArt.Frosting(i), new Vector2(0, 0.75f), width: 4.2f, order: 4)
                .SceneObject.Inactive()).ToArray();
        var creams = Enumerable.Range(0, 3)
            .Select(i => cupcakeRoot.Picture(BakingCupcakesArt.Cream(i), new Vector2(0, 1.9f), width: 3, order: 5).SceneObject.Inactive())
                .ToArray();
        var small = cupcakeRoot.HitBox(3.6f, 3.6f, new Vector2(0, 0.8f));
        small.IsTrigger = true;
        // A larger target for the toppings, as they may also land on the cream. It starts disabled
        // while the small box is on, so one of the two overlapping boxes counts at first.
        var big = cupcakeRoot.HitBox(4.6f, 4.8f, new Vector2(0, 1.2f));
        (big.IsTrigger, big.Enabled) = (true, false);
        frostingPen.To = cupcakeRoot.Transform;

        var frostingButton = DoneButton(stage, "Frosting done");
        var creamButton = DoneButton(stage, "Cream done");
        var toppingButton = DoneButton(stage, "Toppings done");

        // Help and wizard are needed by the audio controller, which is needed by the game
        // controller, which in turn is needed by help and wizard. The null references break this
        // circle and are replaced below, before Build returns; until then nothing may call these
        // objects.
        var tutorialAndHelp = stage.Add(new BakingCupcakesTutorialAndHelp
        {
            AudioController = null!, GameController = null!, TutorialDragHelp = pen, MinigameTutorial = stage.Tutorial,
        });
        var wizard = wizardPuppet.SceneObject.Add(new BakingCupcakesRhymeWizardController
        {
            SpeechBubble = bubble, SpeechBubbleText = bubbleText, Animator = wizardPuppet.Animator, GameController = null!,
            AudioController = null!,
        });
        var audio = AddAudio(stage, tutorialAndHelp, wizard);

        // Six places share three variants through index % 3: place 4 gets frosting 1 and cream 1,
        // the same as place 1. ToArray is essential, because the result is read many times below
        // and a lazy sequence would build a fresh set of places on each reading.
        var slots = Spots.Select((at, index) => AddSlot(stage, index, at, wordBox, wordText, audio, frostings[index % 3],
            creams[index % 3])).ToArray();
        // The audio controller exists by now and is passed directly; the game controller is still
        // to come. The sinking anchor lies 0.6 below the opening, so a picture moves down into the
        // bowl.
        var bowl = bowlZone.Add(new BakingCupcakesBowlController
        {
            GameController = null!,
            IconAnchorForSinkingAnimation = stage.World.Child("Sinking", Opening + new Vector2(0, -0.6f)).Transform,
            IncorrectIconParticle = stage.World.Effect(Effects.Chaos()),
            AudioController = audio,
            SpawnPositionsColliders = [.. slots.Select(slot => slot.Icon.DraggableCollider)],
        });
        pen.To = bowlZone.Transform;

        // One sorting controller, one cupcake collider and one puff effect are shared by the six
        // toppings, whereas each place on the shelves has a puff of its own.
        var sorting = stage.Add(new BakingCupcakesToppingsSortingController());
        var tray = stage.World.Child("Toppings", new Vector2(0, 3.6f)).Inactive();
        tray.Picture(BakingCupcakesArt.Tray, width: 11, order: 2);
        var poof = stage.World.Effect(Effects.Puff());
        // The toppings are centred on the tray: the first is at -4.3, each next one 1.72 further,
        // and the last at -4.3 + 5 × 1.72 = 4.3. With hit boxes 1.2 wide, neighbours do not
        // overlap.
        var toppings = Enumerable.Range(0, 6)
            .Select(i => AddTopping(tray, new Vector2(-4.3f + i * 1.72f, 0), big, sorting, toppingButton, poof)).ToArray();

        var stirred = stage.World.Effect(Effects.Magic(), Opening);
        // Picture and opening shrink together in 0.6 seconds and are hidden only after that,
        // otherwise the shrinking would not be seen. The cupcake is then shown and brought to full
        // size almost at once.
        var transition = stage.Timeline("Into the oven")
            .Play(stirred)
            .Scale(bowlRoot.Transform, 0.01f, 0.6f).Meanwhile().Scale(bowlZone.Transform, 0.01f, 0.6f)
            .Then().Hide(bowlRoot).Hide(bowlZone).Show(cupcakeRoot).Scale(cupcakeRoot.Transform, 1, 0.01f).Director;
        // The jump's target is the place where the cupcake already stands, so it hops twice on the
        // spot.
        var endDirector = stage.Timeline("Cupcake is ready").Play(stage.World.Effect(Effects.Magic(), CupcakeAt + new Vector2(0, 1.5f)))
            .Meanwhile().Jump(cupcakeRoot.Transform, CupcakeAt.ToVector3(), 0.6f, 0.8f, jumps: 2).Director;
        // Three separate timers, so that each stage can wait its own time: 8 seconds for frosting
        // help, 10 for the done button and 15 for the general reminder. Their events are wired
        // further down.
        var frostingTimer = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 8, ResetOnWin = true });
        var doneTimer = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 10, ResetOnWin = true });
        var fifteen = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 15, ResetOnWin = true });

        // The lists taken from slots run in parallel: the same index means the same place in each
        // of them, so none may be filtered or reordered alone. Toppings offers eight pictures for
        // the six topping controllers.
        var game = stage.Add(new BakingCupcakesGameController
        {
            Letter = letter,
            SpawnPositions = [.. slots.Select(slot => slot.Root)],
            IconControllers = [.. slots.Select(slot => slot.Icon)],
            CreamAndFrostingControllers = [.. slots.Select(slot => slot.Dollop)],
            CreamAndFrostingPoofParticle = [.. slots.Select(slot => slot.Poof)],
            ToppingControllers = toppings,
            BowlController = bowl,
            BowlShakeable = shakeable,
            StirringStylus = turn,
            TransitionToCupcake = transition,
            EndGameDirector = endDirector,
            Topping = tray,
            CupcakeSmallCollider = small,
            CupcakeBigCollider = big,
            FrostingButton = frostingButton,
            CreamButton = creamButton,
            ToppingButton = toppingButton,
            Toppings = [.. new[] { "strawberry", "cherries", "blueberries", "candy", "lollipop", "star", "red-heart", "cookie" }
                .Select(Sprite.Stock)],
            AudioController = audio,
            RhymeWizard = wizard,
            RhymeWizardAnimator = wizardPuppet.Animator,
            RhymeWizardTapCollider = wizardPuppet.SceneObject.HitBox(2.6f, 4.2f, new Vector2(0, 2.2f)),
            ExampleWordSceneObject = example,
            ExampleWordSpriteRenderer = examplePicture,
            UiBoxController = exampleBox,
            UiBoxText = exampleText,
            MinigameTutorial = stage.Tutorial,
            TutorialAndHelp = tutorialAndHelp,
            ZudiClickHelpOnIncorrectItem = wizardTap,
            FrostingInactivityTimer = frostingTimer,
            FrostingInactivityHelp = frostingPen,
            DoneButtonInactivityTimer = doneTimer,
            DoneButtonHelp = doneTap,
            Difficulty = stage.Difficulty,
            FifteenSecondsInactivityTimer = fifteen,
        });
        (tutorialAndHelp.GameController, tutorialAndHelp.AudioController) = (game, audio);
        (wizard.GameController, wizard.AudioController, audio.GameController, bowl.GameController) = (game, audio, game, game);
        // The places and toppings were built before the game controller, so their references are
        // filled in here, ahead of the first drag.
        foreach (var slot in slots)
            slot.Dollop.GameController = game;
        foreach (var topping in toppings)
            topping.GameController = game;
        var cupcake = cupcakeRoot.Add(new BakingCupcakesCupcakeController
        {
            Frostings = frostings, Creams = creams, FrostingDoneButton = frostingButton, CreamsDoneButton = creamButton,
            GameController = game,
        });
        // Set this late because the places did not exist when the help was created. The hand
        // starts from the first place, at the left end of the long shelf.
        frostingPen.From = slots[0].Root.Transform;

        game.RhymeWizardTapCollider.IsTrigger = true;
        // Lets the child hear the letter again by tapping the wizard, as the line after three
        // wrong pictures promises. The target is passed in as self, so the static lambda captures
        // nothing.
        wizardPuppet.SceneObject.Add(new Tappable()).OnTapped.Wire(wizard, static self => self.AnnounceLetter());
        wizardPuppet.SceneObject.Add(new TouchFeedback { Sound = Sounds.Pop });
        shakeable.OnFinishedShaking.Wire(game, static self => self.EndStirring());
        // The angle is computed from the progress each time and not added up, so it cannot drift.
        // Progress 0.5 gives one and a half turns, and progress 1 gives three, which brings the
        // spoon back to its starting angle.
        shakeable.ProgressUpdate.Wire(spoon, static (self, progress) => self.Transform.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, progress * MathF.Tau * 3));
        // Each button ends its own stage, so the three must not be swapped. Require relies on
        // DoneButton having added the Tappable.
        frostingButton.Require<Tappable>().OnTapped.Wire(game, static self => self.EndFrostingStage());
        creamButton.Require<Tappable>().OnTapped.Wire(game, static self => self.EndCreamStage());
        toppingButton.Require<Tappable>().OnTapped.Wire(game, static self => self.EndGame());
        frostingTimer.OnInactivityDetected.Wire(game, static self => self.PlayFrostingHelp());
        doneTimer.OnInactivityDetected.Wire(game, static self => self.PlayDoneButtonHelp());
        fifteen.OnInactivityDetected.Wire(game, static self => self.PlayFifteenSecondsInactivityHelp());
        // Comes last because the steps refer to the finished help, audio, game and bowl
        // controllers.
        Teach(stage, tutorialAndHelp, audio, game, bowl);
    }

    private static (BakingCupcakesUIBoxController Box, TextRenderer Text) AddWordBox(SceneObject parent, Vector2 at) =>
        WordBoard.Build(parent, at, width: 2.8f, order: 41, static _ => new BakingCupcakesUIBoxController());

    /// <summary>
    /// The three buttons stand on the same spot and differ in name and in what a tap does, so they
    /// start inactive and no two should be active together. The tap radius of 0.85 is half the
    /// picture's width.
    /// </summary>
    private static SceneObject DoneButton(GameStage stage, string name)
    {
        var done = stage.World.LivePicture(Icons.RoundButton(Icons.Check, Palette.Green), new Vector2(5.6f, -2.6f), width: 1.7f, order: 30,
            name: name).SceneObject;
        done.Add(new Tappable { Collider2D = done.Add(new CircleCollider { Radius = 0.85f, IsTrigger = true }) });
        done.Add(new TouchFeedback { Sound = Sounds.Pop });
        return done.Inactive();
    }

    /// <summary>
    /// Builds one place on the shelves with two controllers on one object. The word controller
    /// works from the start, while the frosting and cream controller is disabled, since both use
    /// the same collider and renderer and must not respond to the same drag. The renderer gets no
    /// sprite here.
    /// </summary>
    private static (SceneObject Root, BakingCupcakesWordDraggable Icon, BakingCupcakesFrostingAndCreamController Dollop,
        ParticleEmitter Poof) AddSlot(
        GameStage stage, int index, Vector2 at, BakingCupcakesUIBoxController box, TextRenderer text, BakingCupcakesAudioController audio,
            SceneObject frosting, SceneObject cream)
    {
        var root = stage.World.Child($"Place {index}", at);
        var picture = root.Child("Picture", default).Add(new SpriteRenderer { SortingOrder = 8 });
        var collider = root.HitBox(IconWidth, IconWidth);
        collider.IsTrigger = true;
        var drag = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var icon = root.Add(new BakingCupcakesWordDraggable
        {
            DraggableCollider = collider, SpriteRenderer = picture, IconWidth = IconWidth, UiBoxController = box, UiBoxText = text,
            AudioController = audio,
        });
        var dollop = root.Add(new BakingCupcakesFrostingAndCreamController
        {
            DraggableCollider = collider,
            SpriteRenderer = picture,
            FrostingToSpawn = BakingCupcakesArt.FrostingDollop(index % 3),
            CreamToSpawn = BakingCupcakesArt.CreamDollop(index % 3),
            FrostingToActivate = frosting,
            CreamToActivate = cream,
            GameController = null!,
            Enabled = false,
        });
        // The game controller is looked up when a drag happens, because it does not exist yet
        // while the places are being built. The place itself is passed along, so the controller
        // knows which one was moved.
        drag.OnDragStart.Wire(root, static self => self.Scene.Find<BakingCupcakesGameController>()!.DragStarted(self));
        drag.OnDragEnd.Wire(root, static self => self.Scene.Find<BakingCupcakesGameController>()!.DragEnded(self));
        root.Add(new TouchFeedback { Sound = Sounds.PickUp });
        return (root, icon, dollop, root.Effect(Effects.Puff()));
    }

    private static BakingCupcakesToppingController AddTopping(SceneObject tray, Vector2 at, Collider cupcake,
        BakingCupcakesToppingsSortingController sorting, SceneObject button, ParticleEmitter poof)
    {
        var root = tray.Child("Topping", at);
        // Order 101 draws a carried topping in front of the cupcake, the cream and the word boxes,
        // whose orders end at 41 or lower in this scene's own arguments.
        var picture = root.Child("Picture", default).Add(new SpriteRenderer { SortingOrder = 101 });
        var collider = root.HitBox(1.2f, 1.2f);
        collider.IsTrigger = true;
        root.Carried();
        return root.Add(new BakingCupcakesToppingController
        {
            SpriteRenderer = picture, ToppingCollider = collider, CupcakeCollider = cupcake, SortingController = sorting,
            ToppingButton = button,
            PoofCloud = poof, GameController = null!,
        });
    }

    /// <summary>
    /// Gives each line a player of its own, so that a letter sentence can be played as opening,
    /// sound and closing. The two letter players get no lines, because the sound depends on the
    /// letter of the game. The players named with Ie carry the wording about a sound to hear, and
    /// those with NotIe the wording about a beginning; crossing them would pair an opening with the
    /// wrong closing.
    /// </summary>
    private static BakingCupcakesAudioController AddAudio(GameStage stage, BakingCupcakesTutorialAndHelp help,
        BakingCupcakesRhymeWizardController wizard) => stage.Add(new BakingCupcakesAudioController
        {
            GameController = null!,
            TutorialAndHelp = help,
            RhymeWizard = wizard,
            LetterVoice = Cast.Zodi.Voice,
            UppercaseLetterAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.UppercaseOpening),
            LowercaseLetterAudioPlayerVersion1 = stage.VoicePlayer(BakingCupcakesLines.LowercaseOpening),
            LowercaseLetterAudioPlayerVersion2 = stage.VoicePlayer(BakingCupcakesLines.LowercaseOpeningHiding),
            AreaLetterAudioPlayer = stage.VoicePlayer(),
            BeginnenAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.Begin),
            ZuHoerenIst = stage.VoicePlayer(BakingCupcakesLines.CanBeHeard),
            Hoeren = stage.VoicePlayer(BakingCupcakesLines.Hiding),
            AnfangenZurSchuessel = stage.VoicePlayer(BakingCupcakesLines.HelpBeginClosing),
            ZuHoerenIstZurSchuessel = stage.VoicePlayer(BakingCupcakesLines.HelpHearClosing),
            WieInAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.AsIn),
            ExampleWordAudioPlayer = stage.WordPlayer(),
            ZudiAreaLetterAudioPlayer = stage.VoicePlayer(),
            IconAudioPlayer = stage.WordPlayer(),
            RuroNegativeReaction = stage.VoicePlayer(BakingCupcakesLines.ListenAgain),
            RuroNegativeFeedback = stage.VoicePlayer(BakingCupcakesLines.NotInTheDough),
            RuroPositiveFeedbackPlayer = stage.VoicePlayer(BakingCupcakesLines.Praise),
            ThreeIncorrectItemsZudiTapAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.ThreeWrong),
            StirringAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.Stir),
            StirringEndAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.StirEnd),
            CupcakeFrostingAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.Frosting),
            CreamStartAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.Cream),
            ToppingStartAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.Topping),
            FrostingInactivityAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.FrostingHelp),
            DoneButtonHelpAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.DoneHelp),
            FifteenSecondsInactivityAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.Idle),
            HelpNotIe = stage.VoicePlayer(BakingCupcakesLines.HelpBegin),
            HelpIe = stage.VoicePlayer(BakingCupcakesLines.HelpHear),
            TutorialDragHelpAudioPlayer = stage.VoicePlayer(BakingCupcakesLines.DragHelp),
            TutorialLetterAnnouncementIe = stage.VoicePlayer(BakingCupcakesLines.TutorialOpeningToHear),
            TutorialLetterAnnouncementNotIe = stage.VoicePlayer(BakingCupcakesLines.TutorialOpening),
            EndVoiceLine = stage.VoicePlayer(BakingCupcakesLines.End),
        });

    /// <summary>
    /// Lays out the tutorial and the hints. The tutorial greets the child, announces the letter and
    /// then asks for a drag, and this last step lasts until the bowl reports a correct picture.
    /// </summary>
    private static void Teach(GameStage stage, BakingCupcakesTutorialAndHelp help, BakingCupcakesAudioController audio,
        BakingCupcakesGameController game, BakingCupcakesBowlController bowl)
    {
        stage.Tutorial.Say(BakingCupcakesLines.Intro);
        help.LetterAnnouncementData = stage.Tutorial.Await().Does(audio, static self => self.AnnounceTutorialLetter());
        help.DragHelpData = stage.Tutorial.Ask(BakingCupcakesLines.DragHelp[0]).Does(help, static self => self.PlayDragHelp())
            .Until(bowl.OnCorrectIcon);
        // Skipping still has to tell the child the letter, so the round's announcement is started
        // here. The tutorial check is turned off for this call so that it cannot hold the
        // announcement back.
        stage.Tutorial.OnSkip(game, static self => self.PlayStartOfRoundAnnouncement(checkIfTutorialIsActive: false));

        // The first two hints do the same thing and differ in the condition that triggers them.
        // Their duration is set by a callback, since a sentence put together from several
        // recordings has no fixed length.
        stage.Help.Hint(help, static (self, dto) => self.SetLetterAnnouncementDuration(dto)).Does(help, static self => self.LetterHelp())
            .TriggerConditions.Wire(help, static (self, answer) => self.DetermineFirstLetterIngredientHelp(answer));
        stage.Help.Hint(help, static (self, dto) => self.SetLetterAnnouncementDuration(dto)).Does(help, static self => self.LetterHelp())
            .TriggerConditions.Wire(help, static (self, answer) => self.DetermineAnyLetterHelp(answer));
        // These two hints split the decorating stages by whether the done button is part of the
        // help. They call the same methods as the inactivity timers, so a change to either method
        // affects both routes.
        stage.Help.Hint(help, static (self, dto) => dto.Duration = 3).Does(game, static self => self.PlayFrostingHelp())
            .TriggerConditions.Wire(help, static (self, answer) => self.DetermineFrostingCreamDecorationHelpWithoutDoneButton(answer));
        stage.Help.Hint(help, static (self, dto) => dto.Duration = 3).Does(game, static self => self.PlayDoneButtonHelp())
            .TriggerConditions.Wire(help, static (self, answer) => self.DetermineFrostingCreamDecorationHelpWithDoneButton(answer));
        stage.Help.WhenIdle();
    }
}
