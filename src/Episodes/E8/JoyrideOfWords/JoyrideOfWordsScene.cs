/*
 * Sets up the joyride's stage; the play itself runs in the controllers added here for the game,
 * the car, the sound and the drive. Build lays out road and car first, then creates the
 * controllers, which refer to one another, and fills in the references that could not be given at
 * creation. Taps and drags reach them through events wired here: a picture's go to its draggable,
 * the car's to the car controller, the jump button's to the transition controller. Teach comes
 * last, since it strings the finished controllers into tutorial steps, hints and a reminder.
 * Several positions depend on distances in the transition controller.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.E8.Extras;

namespace Korvani.Episodes.E8.JoyrideOfWords;

/// <summary>
/// A country road, and Zuze, the little car, on it with its letter in a bubble. Pictures wait by the road; the child drags to Zuze
/// those whose words have the letter, first words that begin with it and later words that hold it inside. Then Zuze drives on, and
/// the child taps the arrow to jump over what lies on the road.
/// </summary>
public sealed class JoyrideOfWordsScene : MiniGameScene
{
    public const float Ground = -4;
    public const float CarX = -5;
    private const float IconWidth = 2.2f;
    private const float RoadY = -3.75f;
    /// <summary>
    /// Must equal the x of the transition controller's ResetPosition, 60 by default, and the five
    /// road pieces of 12 in AddSegment; otherwise the stretches overlap or leave a gap when one is
    /// put behind the other.
    /// </summary>
    private const float SegmentLength = 60;
    /// <summary>
    /// Measured from the middle of stretch zero. When that stretch comes round to about x = 55, the
    /// obstacle stands at about 26.5 and travels towards the car at -5. The next round clears
    /// obstacles once the stretch is at 21 or less, which puts this one at -7.5, just behind the
    /// car's hit box, whose rear edge is at -6.35. Moving it further right would make it vanish
    /// before the car has passed it.
    /// </summary>
    private const float ObstacleAlong = -28.5f;
    /// <summary>
    /// Two rows of three, 2.9 apart, with the upper row shifted by half a step. With hit boxes 2.2
    /// wide that leaves 0.7 between neighbours and 0.3 between the rows. A height above zero also
    /// decides that AddPlace gives the place a post.
    /// </summary>
    private static readonly Vector2[] Spots = [new(0.4f, -1.1f), new(3.3f, -1.1f), new(6.2f, -1.1f), new(1.85f, 1.4f), new(4.75f, 1.4f),
        new(7.65f, 1.4f)];

    /// <summary>The area whose letters the joyride may be driven with.</summary>
    public int Area { get; init; }

    public override Line Title => JoyrideOfWordsLines.Title;

    public override Sprite Thumbnail => JoyrideOfWordsArt.Thumbnail;

    public override Skill Skill => Skill.LetterSounds;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Area.AreaIndex = Area;
        var snowy = Area == 5;
        stage.Backdrop((snowy ? Backdrops.Snow : Backdrops.Meadow) with { Seed = 40 + Area });
        var letter = stage.Add(new LetterOfTheGame { Area = stage.Area });
        var decor = snowy ? (string[])["evergreen-tree", "snowman", "evergreen-tree", "christmas-tree"]
            : ["deciduous-tree", "sunflower", "evergreen-tree", "tulip"];
        // These starting places, 0 and 60, are the ones the transition controller restores after a
        // drive and after a skipped tutorial, so a change here must be made there too.
        var zero = AddSegment(stage, "Road 0", 0, decor);
        var one = AddSegment(stage, "Road 1", SegmentLength, decor);
        // A child of stretch zero, so it travels with the road; an obstacle is set to its current
        // position when it is switched on.
        var obstacleSpot = zero.Child("Obstacle spot", new Vector2(ObstacleAlong, Ground));
        var obstacles = new[] { ("rock", 1.7f), ("wood", 1.8f), ("construction", 1.7f) }
            .Select(kind => AddObstacle(zero, kind.Item1, kind.Item2)).ToArray();
        // Also rides on stretch zero. It is switched on during the last drive when that stretch is
        // about 21 from home, so it appears near x = 25 and comes to rest at 4, ahead of the car.
        var wolverine = zero.Puppet(Cast.Wolverine.Skin, new Vector2(4, Ground + 1.6f), height: 3.2f, order: 4, name: "Wolverine")
            .SceneObject.Inactive();
        stage.Character(Cast.Explorer, new Vector2(-8.2f, Ground + 1.7f), height: 2.4f, order: 3);

        var (car, body, carAnimator, carTap) = AddCar(stage);
        var (bubble, bubbleText) = WordBoard.LetterBubble(stage, new Vector2(CarX + 1.6f, Ground + 4), width: 2.2f, height: 1.9f,
            size: 1.2f);
        var luggage = body.Child("Luggage", new Vector2(0.1f, 1.85f));
        luggage.Picture("luggage", width: 1.2f, order: 11);
        luggage.Inactive();
        var jump = AddJumpButton(stage);
        // Kept apart from the road stretches, so that the transition controller can switch all the
        // pictures off while the road moves on and back on for the next round.
        var pictures = stage.World.Child("Pictures", default);
        var example = stage.World.Child("Example", new Vector2(-3.4f, 3.1f)).Inactive();
        var (exampleBox, exampleText) = AddWordBox(example, new Vector2(0, -1.45f));
        // The parent is off, so nothing shows yet; with the box itself on, switching on the parent
        // is enough to bring up picture and word together.
        exampleBox.SceneObject.SetActive(true);
        var examplePicture = example.Child("Picture", default).Add(new SpriteRenderer { SortingOrder = 40 });

        var tutorialPen = stage.Add(new StylusDragHelp { Duration = 1.4f, To = body.Transform });
        var helpPen = stage.Add(new StylusDragHelp { Duration = 1.4f, To = body.Transform });
        var jumpTap = stage.Add(new StylusClickHelp { ClickTransform = jump.Transform });

        // The car, audio and transition controllers and the places are all built with this object
        // in hand, so it has to come first and gets its own references to them only further down.
        // Nothing may use those four members before then.
        var game = stage.Add(new JoyrideOfWordsGameController
        {
            Letter = letter,
            LetterZuze = JoyrideOfWordsLines.Zuze,
            PlacesToSpawn = [],
            CarController = null!,
            TransitionController = null!,
            AudioController = null!,
            UiBoxController = exampleBox,
            MinigameTutorial = stage.Tutorial,
            StylusDragHelpTutorial = tutorialPen,
            HelpStylusDragHelp = helpPen,
            StylusClickHelpDrivingTutorial = jumpTap,
            TappableColliders = [],
            ExampleWordSceneObject = example,
            ExampleWordSpriteRenderer = examplePicture,
            UiBoxText = exampleText,
            Difficulty = stage.Difficulty,
        });
        var places = Spots.Select((at, index) => AddPlace(pictures, index, at, game)).ToArray();
        // Sits on the body, the object that carries the trigger box meant for pictures and
        // obstacles, and not on the car's root, which has the larger box for taps.
        var carController = body.Add(new JoyrideOfWordsCarController
        {
            GameController = game,
            TransitionController = null!,
            AudioController = null!,
            Animator = carAnimator,
            PositiveReactionParticleSystem = body.Effect(Effects.Magic(), new Vector2(0, 1)),
            NegativeReactionParticleSystem = body.Effect(Effects.Chaos(), new Vector2(0, 1)),
            FakeItemsSpawnParticleSystem = luggage.Effect(Effects.Puff()),
            FakeItems = luggage,
            SpeechBubble = bubble,
            SpeechBubbleText = bubbleText,
            JumpTapCollider = jump.Get<Collider>()!,
            Body = body.Transform,
        });
        var audio = AddAudio(stage, game, carController);
        var transition = stage.Add(new JoyrideOfWordsTransitionController
        {
            SubViewZero = zero,
            SubViewOne = one,
            CarAnimator = carAnimator,
            SubViewZeroObstacleTransform = obstacleSpot.Transform,
            SubViewZeroObstacles = obstacles,
            Draggables = pictures,
            JumpTapCollider = carController.JumpTapCollider,
            Wolverine = wolverine,
            GameController = game,
            CarController = carController,
            AudioController = audio,
            MinigameTutorial = stage.Tutorial,
            JumpButtonFace = jump.Transform.Find("Face")!.SceneObject,
        });
        (game.PlacesToSpawn, game.CarController, game.TransitionController, game.AudioController) =
            (places, carController, transition, audio);
        // Seven colliders: the car's tap box and one for each of the six pictures. The jump
        // button's is left out because the transition controller switches it separately, on for
        // jumping and off when the car stops.
        game.TappableColliders = [carTap, .. places.Select(place => place.IconDraggable.Collider2D)];
        (carController.TransitionController, carController.AudioController) = (transition, audio);
        stage.Add(new JoyrideOfWordsLPA
        {
            GameController = game, CarController = carController,
            LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>()
        });

        car.Add(new Tappable { Collider2D = carTap }).OnTapped.Wire(carController, static self => self.ActivateSpeechBubble());
        car.Add(new TouchFeedback { Sound = Sounds.Pop });
        jump.Require<Tappable>().OnTapped.Wire(transition, static self => self.Jump());
        Teach(stage, game, audio, carController, transition);
    }

    /// <summary>One stretch of road, 60 units long, with trees and flowers by it beyond what the screen shows
    /// while the car stands.</summary>
    private static SceneObject AddSegment(GameStage stage, string name, float x, string[] decor)
    {
        var segment = stage.World.Child(name, new Vector2(x, 0));
        // Centres run from -24 to 24, so the pieces span -30 to 30. The extra 0.02 of width makes
        // neighbours overlap slightly and hides the seams.
        for (var piece = 0; piece < 5; piece++)
            segment.Picture(JoyrideOfWordsArt.Road, new Vector2(-24 + piece * 12, RoadY), width: 12.02f, order: 1);
        // Needs four names in decor, one for each position; a shorter list would fail on the
        // index. Even entries are drawn 2.6 wide and odd ones 1.5, so the order of the names
        // decides their size.
        float[] along = [-26, -17.5f, 14, 23];
        for (var i = 0; i < along.Length; i++)
            segment.Picture(decor[i], new Vector2(along[i], Ground + 3.2f), width: i % 2 == 0 ? 2.6f : 1.5f, order: 0);
        return segment;
    }

    /// <summary>Something on the road: a car on the ground meets its low collider, a car in the air the tall one above it.</summary>
    private static SceneObject AddObstacle(SceneObject road, string stock, float width)
    {
        var root = road.Child($"Obstacle {stock}", new Vector2(ObstacleAlong, Ground));
        root.Picture(PropArt.Shadow, new Vector2(0, 0.05f), width: width, order: 2);
        root.Picture(stock, new Vector2(0, width * 0.42f), width: width, order: 3);
        // Reaches from the ground to 0.9, and is narrower than the picture, so a near miss at its
        // edge does not count: the rock, 1.7 wide, gets a box of 1.19.
        var crash = root.Child("Crash", default).HitBox(width * 0.7f, 0.9f, new Vector2(0, 0.45f));
        // Reaches from 1.1 to 5.1. The car's body box ends at 1.1 while it stands on the road, so
        // it comes no higher than this lower edge; a taller body box would meet both colliders at
        // once.
        var over = root.Child("Over", default).HitBox(width * 0.7f, 4, new Vector2(0, 3.1f));
        (crash.IsTrigger, over.IsTrigger) = (true, true);
        root.Add(new JoyrideOfWordsObstacle { CrashCollider = crash, JumpoverCollider = over });
        // Stays off until the transition controller picks it for a drive; with three to choose
        // from, it does not pick the same one twice running.
        return root.Inactive();
    }

    /// <summary>
    /// The root keeps the shadow and the tap box on the road, while the body carries the picture
    /// and the box that meets things. The car controller is handed the body alone, so moving it
    /// leaves shadow and tap box where they are.
    /// </summary>
    private static (SceneObject Car, SceneObject Body, Animator Animator, Collider Tap) AddCar(GameStage stage)
    {
        var car = stage.World.Child("Zuze", new Vector2(CarX, Ground));
        car.Picture(PropArt.Shadow, new Vector2(0, 0.05f), width: 2.9f, order: 9);
        var body = car.Child("Body", default);
        var animator = body.LivePicture(Nouns.Car.Picture, new Vector2(0, 1), width: 3.3f, order: 10, moves: ZuzeMoves, name: "Car");
        // Mirrors only the picture; the body's hit box and the luggage keep their own sides.
        animator.Transform.LocalScale = new Vector3(-1, 1, 1);
        body.HitBox(2.7f, 1.1f, new Vector2(0, 0.55f)).IsTrigger = true;
        var tap = car.HitBox(3.2f, 2, new Vector2(0, 1));
        tap.IsTrigger = true;
        return (car, body, animator, tap);
    }

    /// <summary>
    /// The transition controller sets "Driving" by this name, so renaming it here alone would cut
    /// the link.
    /// </summary>
    private static readonly AnimatorGraph ZuzeMoves = PuppetMoves.PictureGraph()
        .Habit("Driving", PictureClips.Waddle)
        .Habit("Speaking", PictureClips.Nod)
        .Move("PositiveReaction", PictureClips.Bounce)
        .Move("NegativeReaction", PictureClips.Shake)
        .Move("Bumping", PictureClips.Shake);

    private static SceneObject AddJumpButton(GameStage stage)
    {
        var button = stage.World.Child("Jump", new Vector2(7.6f, -4.1f));
        // Build looks this child up by the name "Face". It is separate from the button so that the
        // picture can be hidden while the collider is off without switching off the button itself.
        button.Child("Face", default).Picture(JumpButton, width: 1.8f, order: 30);
        // Starts off because the car stands still at first; the face follows it, and Jump ignores
        // a call while it is off.
        var collider = button.Add(new CircleCollider { Radius = 0.9f, IsTrigger = true, Enabled = false });
        button.Add(new Tappable { Collider2D = collider });
        button.Add(new TouchFeedback { Sound = Sounds.Whoosh });
        return button;
    }

    private static Sprite JumpButton => JoyrideOfWordsArt.JumpButton;

    /// <summary>
    /// Order 41 puts the box one step above the example picture at 40, and above the pictures by
    /// the road and the jump button.
    /// </summary>
    private static (JoyrideOfWordsUIBox Box, TextRenderer Text) AddWordBox(SceneObject parent, Vector2 at) =>
        WordBoard.Build(parent, at, width: 2.6f, order: 41, static _ => new JoyrideOfWordsUIBox());

    /// <summary>
    /// One collider on the root serves dragging, tapping and the meeting with the car, so when the
    /// draggable turns it off for the float back, all three rest together.
    /// </summary>
    private static JoyrideOfWordsSpawnPosition AddPlace(SceneObject pictures, int index, Vector2 at, JoyrideOfWordsGameController game)
    {
        var root = pictures.Child($"Place {index}", at);
        // A picture in the upper row, at 1.4, gets a post; one in the lower row, at -1.1, gets a
        // shadow instead. The post hangs on the common parent and stays behind when its picture is
        // dragged, while the shadow belongs to the place and goes along.
        var post = at.Y > 0 ? pictures.Picture(JoyrideOfWordsArt.Post, new Vector2(at.X, Ground + 2.1f), width: 0.4f, order: 5)
            .SceneObject.Inactive() : null;
        if (post == null)
            root.Picture(PropArt.Shadow, new Vector2(0, -0.85f), width: 1.6f, order: 6);
        var picture = root.Child("Picture", default).Add(new SpriteRenderer { SortingOrder = 8 });
        var collider = root.HitBox(IconWidth, IconWidth);
        collider.IsTrigger = true;
        var drag = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var (box, text) = AddWordBox(root, new Vector2(0, -1.3f));
        var icon = root.Add(new JoyrideOfWordsIconDraggable
        {
            IconUIBox = box, IconUIBoxText = text, Collider2D = collider,
            GameController = game
        });
        // While the finger holds the picture it counts as not released, so passing over the car
        // does not get it judged.
        drag.OnDragStart.Wire(icon, static self => self.HasBeenDropped(false));
        drag.OnDragEnd.Wire(icon, static self =>
        {
            // Marked as released before the distance check. A picture moved by more than 0.1 then
            // waits 0.1 s before its collider goes off, which leaves the car a moment to judge it;
            // one moved by only 0.05 stays where it lies.
            self.HasBeenDropped(true);
            self.CheckIfDroppedInInvalidPosition();
        });
        root.Add(new Tappable { Collider2D = collider }).OnTapped.Wire(icon, static self => self.OnTap());
        root.Add(new TouchFeedback { Sound = Sounds.PickUp });
        return root.Add(new JoyrideOfWordsSpawnPosition
        {
            IconRenderer = picture, IconDraggable = icon, IconWidth = IconWidth,
            Post = post
        });
    }

    /// <summary>
    /// Players made without lines have no fixed text, since the letter and the words change with
    /// the game. A letter sentence is spread over three players: opening, letter and closing, as in
    /// "Look for the things that start with", the letter, "Drag them to Zuze!".
    /// </summary>
    private static JoyrideOfWordsAudioController AddAudio(GameStage stage, JoyrideOfWordsGameController game,
        JoyrideOfWordsCarController car) => stage.Add(new JoyrideOfWordsAudioController
        {
            GameController = game,
            CarController = car,
            TutorialIntroTwoAudioPlayerCanBeStartingLetter = stage.VoicePlayer(JoyrideOfWordsLines.TutorialOpening),
            TutorialIntroTwoAudioPlayerCannotBeStartingLetter = stage.VoicePlayer(JoyrideOfWordsLines.TutorialOpeningToHear),
            RoundOneTutorialSkippedCanBeStartingLetter = stage.VoicePlayer(JoyrideOfWordsLines.SkippedOpening),
            RoundOneTutorialSkippedCannotBeStartingLetter = stage.VoicePlayer(JoyrideOfWordsLines.SkippedOpeningToHear),
            LetterAnnouncementAudioPlayer = stage.VoicePlayer(),
            ZuzeLetterAnnouncementAudioPlayer = stage.VoicePlayer(),
            BeginnenAudioPlayer = stage.VoicePlayer(JoyrideOfWordsLines.Begin),
            ZuHoerenIstFindenAudioPlayer = stage.VoicePlayer(JoyrideOfWordsLines.Inside),
            AnfangenEinsammelnAudioPlayer = stage.VoicePlayer(JoyrideOfWordsLines.BeginCollect),
            StartOfRound4AudioPlayer = stage.VoicePlayer(JoyrideOfWordsLines.StageChange),
            RuroPositiveFeedbackAudioPlayer = stage.VoicePlayer(JoyrideOfWordsLines.Praise),
            FirstRoundEndAudioPlayer = stage.VoicePlayer(JoyrideOfWordsLines.DrivingTutorial),
            ZuzePositiveReactionAudioPlayer = stage.VoicePlayer(JoyrideOfWordsLines.ZuzeHappy),
            ZuzeNegativeReactionAudioPlayer = stage.VoicePlayer(JoyrideOfWordsLines.ZuzeOops),
            EndGameAudioPlayer = stage.VoicePlayer(JoyrideOfWordsLines.End),
            IconAnnouncement = stage.WordPlayer(),
            FifteenSecondsInactivityAudio = stage.VoicePlayer(JoyrideOfWordsLines.Idle),
            FirstRuroHelp = stage.VoicePlayer(JoyrideOfWordsLines.HelpBeginOpening),
            SecondRuroHelp = stage.VoicePlayer(JoyrideOfWordsLines.HelpBeginClosing),
            ThirdRuroHelp = stage.VoicePlayer(JoyrideOfWordsLines.HelpInsideOpening),
            FourthRuroHelp = stage.VoicePlayer(JoyrideOfWordsLines.HelpInsideClosing),
            FifthRuroHelp = stage.VoicePlayer(JoyrideOfWordsLines.DrivingHelp),
            WieIn = stage.VoicePlayer(JoyrideOfWordsLines.AsIn),
            ExampleWordAudioPlayer = stage.WordPlayer(),
        });

    private static void Teach(GameStage stage, JoyrideOfWordsGameController game, JoyrideOfWordsAudioController audio,
        JoyrideOfWordsCarController car,
        JoyrideOfWordsTransitionController transition)
    {
        stage.Tutorial.Say(JoyrideOfWordsLines.Intro).Does(transition, static self => self.StartTutorialDrive());
        // Ends when the road has come round once. That is about 119 units at 14 × 1.75 = 24.5 a
        // second, some 4.9 s, so the raised tutorial speed, which lasts 5 s, just covers the
        // drive.
        stage.Tutorial.Await().Until(transition.EndFirstTutorialStep);
        stage.Tutorial.Await().Does(audio, static self => self.PlayTutorialIntroTwo()).Until(audio.EndSecondTutorialStep);
        // Kept in a variable because the audio's skip action below refers to this step.
        var drag = stage.Tutorial.Ask(JoyrideOfWordsLines.TutorialDrag).Does(game, static self => self.PlayTutorialDragHelp())
            .Until(car.OnCorrectItemDrag);
        // Puts both stretches home, stops the car and shows the pictures, so a skip halfway along
        // the road leaves the same scene as a finished drive.
        stage.Tutorial.OnSkip(transition, static self => self.SetSubviewPositionWhenTutorialWasSkipped());
        stage.Tutorial.OnSkip(audio, static self => self.PlayIfTutorialWasSkipped(), before: drag);

        stage.Help.Hint(game, static (self, dto) => self.SetDragHelpDuration(dto)).Does(game, static self => self.PlayDragHelp())
            .TriggerConditions.Wire(game, static (self, answer) => self.DetermineDragHelp(answer));
        // The hint lasts as long as the first clip of the driving help, so that player must keep
        // at least one line. The game controller answers separately whether this hint or the
        // dragging one applies.
        stage.Help.Hint(game, static (self, dto) => dto.Duration = self.AudioController.FifthRuroHelp.GetAudioClipDuration(0))
            .Does(game, static self => self.PlayDrivingHelp())
            .TriggerConditions.Wire(game, static (self, answer) => self.DetermineDrivingHelp(answer));
        stage.Help.WhenIdle();
        // Runs beside the hints with its own threshold of 35, and only has a spoken line played,
        // without a pen.
        var reminder =
            stage.Help.SceneObject.Add(new InactivityActionTimer
            {
                StartBehaviour = InactivityTimerStartBehaviour.Input,
                InactivityThreshold = 35, ResetOnWin = true
            });
        reminder.OnInactivityDetected.Wire(audio, static self => self.PlayFifteenSecondsInactivityAudio());
    }
}
