/*
 * Assembles the stew game on a stage and connects the controllers that run it. Build makes the
 * scenery, then the help, wolverine, audio, pot and stirring controllers, and last the game
 * controller, which receives them. Because these controllers also need the game controller, and
 * two of them the audio, those references start as null and are filled in once the game controller
 * exists; nothing may use them earlier. After that come the tap, idle and tutorial callbacks. In
 * play, drags set the dropped state of an icon, while finger turns go to CookingStewStirring,
 * which tells the game controller when the stirring is complete.
 */
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.CookingStew;

/// <summary>
/// An iron pot over a campfire, or on the seabed over a warm spring, and the wolverine cooking. Pictures lie round the pot; the child
/// drags those whose words have the stew's letter into it, first words that begin with the letter and later words that hold it
/// inside, and stirs.
/// </summary>
public sealed class CookingStewScene : MiniGameScene
{
    private const float IconWidth = 1.8f;
    private static readonly Vector2 PotAt = new(0, -2.7f);
    /// <summary>
    /// Works out to (0, -1.6). Static fields are initialised in the order they are written, so
    /// PotAt must stay above this one; below it, PotAt would still be zero here and the opening
    /// would land at (0, 1.1).
    /// </summary>
    private static readonly Vector2 Opening = PotAt + new Vector2(0, 1.1f);
    private static readonly Vector2 WolverineFeet = new(6.1f, -4.9f);
    /// <summary>Where the pictures lie on the ground at the left of the pot, each on its shadow: three on the far grass and
    /// three in front of them.</summary>
    private static readonly Vector2[] Spots = [new(-8.2f, -0.5f), new(-5.9f, -0.5f), new(-3.6f, -0.5f), new(-8.4f, -2.8f), new(-6, -2.8f),
        new(-3.7f, -2.8f)];

    /// <summary>The area whose letters the stew may be cooked with.</summary>
    public int Area { get; init; }

    /// <summary>Where the wolverine cooks: the place of the area, as under the stars or under the sea.</summary>
    public Backdrop Setting { get; init; } = Backdrops.Forest with { Light = Light.Evening };

    /// <summary>
    /// Compares the whole backdrop, so Setting must equal Backdrops.UnderWater for the warm spring
    /// to appear; another setting, the default evening forest included, gets the campfire.
    /// </summary>
    private bool IsUnderWater => Setting == Backdrops.UnderWater;

    public override Line Title => CookingStewLines.Title;

    public override Sprite Thumbnail => CookingStewArt.Thumbnail;

    public override Skill Skill => Skill.LetterSounds;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Area.AreaIndex = Area;
        // Read once, so that the letters and the words given to the game controller come from the
        // same alphabet.
        var alphabet = LetterLand.Current;
        // The seed differs by area, 18 for area 6 and 19 for area 7. The seeded backdrop is a
        // copy, so Setting stays as it was given and IsUnderWater still compares the unseeded
        // value.
        stage.Backdrop(Setting with { Seed = 12 + Area });
        if (IsUnderWater)
            stage.World.Picture(CookingStewArt.Vent, PotAt + new Vector2(0, -2.3f), width: 5.2f, order: 1, name: "Fire");
        else
            stage.World.Picture(CookingStewArt.Fire, PotAt + new Vector2(0, -2.3f), width: 3.6f, order: 1, name: "Fire");
        // CookingStewStirring drives this animator with the triggers "StartBubbling" and
        // "StopBubbling", so keep the habit's name in step with those strings.
        var pot = stage.World.LivePicture(CookingStewArt.Pot, PotAt, width: 5.2f, order: 3,
            moves: PuppetMoves.PictureGraph().Habit("Bubbling", PictureClips.Munch), name: "Pot");
        // Only the closing timeline plays this puff, together with the spoken line and the
        // wolverine's reaction.
        var steam = stage.World.Effect(Effects.Puff(), Opening + new Vector2(0, 0.6f));
        var puppet = stage.Character(Cast.Wolverine, WolverineFeet, height: 5, order: 5,
            moves: PuppetMoves.Graph().Move(PuppetMoves.PositiveReaction, PuppetClips.Eat, Feeling.Happy));
        stage.Character(Cast.Explorer, new Vector2(4.1f, -5.05f), height: 2.1f, order: 6);
        var (bubble, bubbleText) = WordBoard.LetterBubble(stage, WolverineFeet + new Vector2(-1.7f, 6.2f), width: 2.6f, height: 2.2f,
            size: 1.3f, trailsRight: true);
        // The example starts hidden as a whole. Its word box is switched on separately below,
        // which shows nothing yet, so that picture and word appear together once this parent is
        // activated.
        var example = stage.World.Child("Example", new Vector2(2, 1.2f)).Inactive();
        var exampleBox = AddWordBox(example, new Vector2(0, -1.5f));
        var examplePicture = example.Child("Picture", default).Add(new SpriteRenderer { SortingOrder = 30 });
        exampleBox.SceneObject.SetActive(true);
        var pen = stage.Add(new StylusDragHelp { Duration = 1.4f });
        // 720 degrees are the two turns that CookingStewStirring asks for, shown in 3.2 seconds at
        // 1.6 seconds a circle. The radius of 1.4 keeps the shown path inside the 2.2 radius where
        // stirring is felt; change these values together.
        var turn = stage.Add(new StylusRotateHelp
        {
            Center = stage.World.Child("Stirring centre", Opening).Transform, Radius = 1.4f,
            RotationAmount = 720, DurationPerFullCircle = 1.6f
        });
        var helpController = stage.Add(new CookingStewHelpController
        {
            StylusDragHelp = pen,
            StylusRotateHelp = turn,
            GameController = null!,
            AudioController = null!,
            MinigameTutorial = stage.Tutorial,
        });
        // Sits on the puppet's own object and shares its animator, on which it sets the speaking
        // state. Its game and audio controllers are filled in further down, since the audio
        // controller itself needs the wolverine first.
        var wolverine = puppet.SceneObject.Add(new CookingStewWolverine
        {
            SpeechBubble = bubble,
            SpeechBubbleText = bubbleText,
            GameController = null!,
            AudioController = null!,
            Animator = puppet.Animator,
        });
        var audio = AddAudio(stage, helpController, wolverine);
        var potZone = stage.World.Child("Pot opening", Opening);
        // Reaches from -2.4 to 2.4 across. The nearest pictures lie at x = -3.6 and are 1.8 wide,
        // so they end at -2.7 and do not touch the pot before they are dragged; moving a spot or
        // widening this box can close that gap of 0.3.
        potZone.HitBox(4.8f, 2.4f).IsTrigger = true;
        var potController = potZone.Add(new CookingStewPotController
        {
            IncorrectIconParticle = stage.World.Effect(Effects.Chaos()),
            IconAnchorForSinkingAnimation = stage.World.Child("Sinking", Opening).Transform,
            AudioController = audio,
            GameController = null!,
        });
        // Set here because the pen is made before the pot zone: the help controller needs the pen,
        // the audio needs the help controller, and the pot controller needs the audio.
        pen.To = potZone.Transform;
        // ToArray matters, because AddPlace creates scene objects. The places are used by the game
        // controller and again in the loop below, and a lazy sequence would build another set of
        // six each time it was walked.
        var places = Spots.Select((at, index) => AddPlace(stage, index, at)).ToArray();
        // Shared by the stirring, which plays it when the last turn is complete, and the game
        // controller.
        var finished = stage.World.Effect(Effects.Magic(), Opening);
        var stirring = AddStirring(stage, pot, finished);
        var ten = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 10, ResetOnWin = true });
        var fifteen = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 15, ResetOnWin = true });
        var game = stage.Add(new CookingStewGameController
        {
            Letters = alphabet.LettersOfArea(Area),
            WordBundle = alphabet.Words,
            PlacesToSpawn = places,
            PotController = potController,
            StirringController = stirring,
            SoupFinishedParticleSystem = finished,
            StylusRotateHelpStirring = turn,
            AudioController = audio,
            EndGamePlayable = stage.Timeline("Stew is ready").Say(CookingStewLines.Ready)
                .Meanwhile().Trigger(puppet.Animator, PuppetMoves.PositiveReaction).Meanwhile().Play(steam).Director,
            TenSecondsInactivityActionTimer = ten,
            HelpController = helpController,
            Wolverine = wolverine,
            FifteenSecondsInactivityActionTimer = fifteen,
            UiBoxController = exampleBox,
            ExampleWordSpriteRenderer = examplePicture,
            ExampleWordSceneObject = example,
            ExampleWordWidth = 2.4f,
        });
        (helpController.GameController, helpController.AudioController) = (game, audio);
        (wolverine.GameController, wolverine.AudioController) = (game, audio);
        (audio.GameController, potController.GameController, stirring.GameController) = (game, game, game);
        // A tap on a picture has two listeners: the icon's own, wired in AddPlace, and this one.
        // It is added here because the game controller did not exist when the places were built;
        // the static callback receives only the place and looks the controller up in the scene at
        // each tap.
        foreach (var place in places)
            place.SceneObject.Require<Tappable>().OnTapped.Wire(place, static self =>
                self.IconDraggable.SceneObject.Scene.Find<CookingStewGameController>()!.AnnounceIcon(self.IconDraggable));
        // The offset lifts the box from the feet, covering heights 0.2 to 4.6 of the figure's 5.
        puppet.SceneObject.HitBox(3, 4.4f, new Vector2(0, 2.4f)).IsTrigger = true;
        // Goes straight to the audio instead of through AnnounceLetter, which would also rewrite
        // the speech bubble and grow it again from almost nothing.
        puppet.SceneObject.Add(new Tappable()).OnTapped.Wire(audio, static self => self.AnnounceWolverineLetter());
        ten.OnInactivityDetected.Wire(helpController, static self => self.RotationalHelp());
        // The flag is cleared only after the audio has been requested, so the first call still
        // runs before the change.
        fifteen.OnInactivityDetected.Wire(game, static self =>
        {
            self.PlayFifteenSecondsInactivityAudio();
            self.SetFirstTimeInactivityToFalse();
        });
        // Comes last because the tutorial steps use the pot's event and call controllers whose
        // references must be filled in by then.
        Teach(stage, audio, helpController, potController);
    }

    private static CookingStewUIBox AddWordBox(SceneObject parent, Vector2 at) =>
        WordBoard.Build(parent, at, width: 2.6f, order: 31, static text => new CookingStewUIBox { Text = text }).Board;

    private static CookingStewSpawnPosition AddPlace(GameStage stage, int index, Vector2 at)
    {
        var root = stage.World.Child($"Place {index}", at);
        root.Picture(PropArt.Shadow, new Vector2(0, -0.85f), width: 1.6f, order: 6);
        var picture = root.Child("Picture", default).Add(new SpriteRenderer { SortingOrder = 8 });
        // Neighbouring spots are at least 2.3 apart both across and down, so these 1.8 squares
        // leave a gap of 0.5 while the pictures lie at rest.
        var collider = root.HitBox(IconWidth, IconWidth);
        collider.IsTrigger = true;
        var drag = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var icon = root.Add(new CookingStewIconDraggable { IconUIBox = AddWordBox(root, new Vector2(0, -1.25f)), Collider = collider });
        drag.OnDragStart.Wire(icon, static self => self.SetHasBeenDropped(false));
        // The dropped state is set before the position is checked, so the check already sees the
        // icon as released; drag start clears it again for the next attempt.
        drag.OnDragEnd.Wire(icon, static self =>
        {
            self.SetHasBeenDropped(true);
            self.CheckIfDroppedInInvalidPosition();
        });
        var tap = root.Add(new Tappable());
        tap.OnTapped.Wire(icon, static self => self.OnTap());
        root.Add(new TouchFeedback { Sound = Sounds.PickUp });
        return root.Add(new CookingStewSpawnPosition
        {
            IconRenderer = picture,
            IconDraggable = icon,
            IconCollider = collider,
            VanishEffect = root.Effect(Effects.Puff()),
            IconWidth = IconWidth,
        });
    }

    private static CookingStewStirring AddStirring(GameStage stage, Animator pot, ParticleEmitter finished)
    {
        var root = stage.World.Child("Stirring", Opening);
        // The ladle's origin is the centre of the pot and only its picture is offset, by (0.9,
        // 0.5). Turning this transform therefore swings the picture round the opening at a
        // distance of about 1.03 instead of spinning it on the spot.
        var ladle = root.Child("Ladle", default);
        ladle.Picture(CookingStewArt.Ladle, new Vector2(0.9f, 0.5f), width: 1.4f, order: 4);
        var area = root.Add(new CircleCollider { Radius = 2.2f, IsTrigger = true });
        var rotatable = root.Add(new Rotatable { Collider = area });
        var stirring = root.Add(new CookingStewStirring
        {
            Rotatable = rotatable,
            Ladle = ladle.Transform,
            PotAnimator = pot,
            SoupFinished = finished,
            GameController = null!,
        });
        // Stir adds up the size of each change whatever its direction, so 360 degrees one way and
        // 360 back also reach the 720 that finish the stew.
        rotatable.OnChangeDeltaRotationAction.Wire(stirring, static (self, degrees) => self.Stir(degrees));
        rotatable.OnRotationStartAction.Wire(stirring, static self => self.SetStartStirring());
        rotatable.OnRotationEndAction.Wire(stirring, static self => self.SetStopStirring());
        // Hidden until CookingStewStirring.Begin resets the count and activates it; Stir hides it
        // again at the end.
        root.Inactive();
        return stirring;
    }

    /// <summary>
    /// The letter, icon and example players get no line here, since what they say depends on the
    /// play. The game controller is assigned by Build after this returns.
    /// </summary>
    private static CookingStewAudioController AddAudio(GameStage stage, CookingStewHelpController help, CookingStewWolverine wolverine) =>
        stage.Add(new CookingStewAudioController
        {
            GameController = null!,
            HelpController = help,
            Wolverine = wolverine,
            MinigameTutorial = stage.Tutorial,
            LetterVoice = Cast.Wolverine.Voice,
            AreaLetterAnnouncement = stage.VoicePlayer(),
            TutorialAnnouncementWithoutCH = stage.VoicePlayer(CookingStewLines.TutorialOpening),
            TutorialAnnouncementWithCH = stage.VoicePlayer(CookingStewLines.TutorialOpeningToHear),
            AnAnouncement = stage.VoicePlayer(CookingStewLines.Closing),
            HoerenAnnouncement = stage.VoicePlayer(CookingStewLines.ClosingToHear),
            AnfangenAnnouncement = stage.VoicePlayer(CookingStewLines.ClosingQuestion),
            HeraushoerenAnnouncement = stage.VoicePlayer(CookingStewLines.InsideClosing),
            TutorialSkippedSecoundRoundStartVariation1WithoutCH = stage.VoicePlayer(CookingStewLines.RoundOpening),
            TutorialSkippedSecoundRoundStartVariation2WithoutCH = stage.VoicePlayer(CookingStewLines.RoundOpeningQuestion),
            TutorialSkippedSecoundRoundStartVariation1WithCH = stage.VoicePlayer(CookingStewLines.RoundOpeningToHear),
            StartOfRoundFour = stage.VoicePlayer(CookingStewLines.InsideOpening),
            WolverineLetterAnnouncement = stage.VoicePlayer(),
            IconAnnouncement = stage.WordPlayer(),
            RuroNegativeFeedback = stage.VoicePlayer(CookingStewLines.NotInTheStew),
            RuroNegativeReaction = stage.VoicePlayer(CookingStewLines.ListenAgain),
            FirstTimeStirringAnnouncement = stage.VoicePlayer(CookingStewLines.Stir),
            RuroPositiveFeedback = stage.VoicePlayer(CookingStewLines.Praise),
            FifteenSecondsInactivityAudio = stage.VoicePlayer(CookingStewLines.Idle),
            WieIn = stage.VoicePlayer(CookingStewLines.AsIn),
            ExampleWordAudioPlayer = stage.WordPlayer(),
            DragHelpAnnouncement = stage.VoicePlayer(CookingStewLines.DragHelp),
            RotationHelpAnnouncement = stage.VoicePlayer(CookingStewLines.StirHelp),
        });

    private static void Teach(GameStage stage, CookingStewAudioController audio, CookingStewHelpController help,
        CookingStewPotController pot)
    {
        stage.Tutorial.Say(CookingStewLines.Intro);
        // The callback reads TutorialStep when it runs, not when it is wired. The step can thus be
        // handed to its own callback, provided this assignment is done before the tutorial reaches
        // it.
        audio.TutorialStep = stage.Tutorial.Await().Does(audio, static self => self.AnnounceLetterInTutorial(self.TutorialStep!));
        // This step lasts until the pot raises OnCorrectIcon, so a wrong picture does not end it.
        stage.Tutorial.Ask(CookingStewLines.DragIt).Does(help, static self => self.ShowHowToFeed()).Until(pot.OnCorrectIcon);
        stage.Tutorial.OnSkip(audio, static self => self.AnnounceLetterIfTutorialWasSkippedOrSecondRoundStarted());

        // Each hint is wired in three parts to the help controller: how long it takes, what it
        // shows, and whether it may be shown now. The stirring hint below shares RotationalHelp
        // with the ten-second timer.
        stage.Help.Hint(help, static (self, dto) => self.DetermineDragHelpDuration(dto)).Does(help, static self => self.DragHelp())
            .TriggerConditions.Wire(help, static (self, answer) => self.DetermineDragHelp(answer));
        stage.Help.Hint(help, static (self, dto) => self.DetermineRotationHelpDuration(dto))
            .Does(help, static self => self.RotationalHelp())
            .TriggerConditions.Wire(help, static (self, answer) => self.DetermineRotationalHelp(answer));
        stage.Help.WhenIdle();
    }
}
