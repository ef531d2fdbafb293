/*
 * Build assembles the mini-game in an order set by who needs whom. The shuffle controller and the
 * help are made before the game controller and get their reference to it afterwards; the visitors
 * are made after it and then handed to it. During play, input calls the game controller, while
 * visitors report arrivals to it and the ends of their pauses to the shuffle controller. Wire lets
 * the game's events start voices, sounds, help and timelines, and Tutorial scripts the first dash
 * and search.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E12.HideAndHustle.HideAndHustleLines;

namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>
/// A park with hedges, a tent, a hut, a hay bale and a big box. Friends of the town dash about between them; the card at the top
/// shows whom to watch. Then everyone hides, and the child taps the hiding place of the one on the card.
/// </summary>
public sealed class HideAndHustleScene : MiniGameScene
{
    private const float VisitorHeight = 2.1f;
    private const float PlaceWidth = 2.7f;
    /// <summary>
    /// Puts the point half a unit further back, which lowers a visitor's drawing order by 5: at a
    /// back place the place has 125 and the visitor 120, so the picture covers it. The back row's
    /// points then lie at Y -2.0, just inside the path grid's top edge at -1.9, so a larger value
    /// would push them off the grid.
    /// </summary>
    private const float BehindPlace = 0.5f;

    /// <summary>Where each hiding place stands on the floor: four at the back, three in front of the gaps.</summary>
    private static readonly Vector2[] Places =
        [new(-7.2f, -2.5f), new(-2.4f, -2.5f), new(2.4f, -2.5f), new(7.2f, -2.5f), new(-4.8f, -4.5f), new(0, -4.5f), new(4.8f, -4.5f)];

    /// <summary>
    /// Five points for at most five playing visitors, since each visitor of a round takes a spawn
    /// point of its own.
    /// </summary>
    private static readonly Vector2[] SpawnPoints = [new(-8.9f, -3.5f), new(-2.4f, -3.4f), new(2.4f, -3.5f), new(8.9f, -3.4f),
        new(-6.8f, -5f)];

    /// <summary>
    /// The hardest variant plays with all five, so a larger visitor count needs more friends here.
    /// With seven places, five visitors leave two empty and three leave four.
    /// </summary>
    private static readonly Character[] Friends = [Cast.Vuvu, Cast.Rerev, Cast.Zade, Cast.Vezor, Cast.Ziziv];

    /// <summary>Playing visitors and seconds of dashing about, from Easy to Pro.</summary>
    private static readonly (int Visitors, float HidingSeconds)[] Variants = [(3, 7), (4, 9), (5, 11)];

    /// <summary>
    /// Qualified by its class, since a bare Title would mean this property and call itself.
    /// </summary>
    public override Line Title => HideAndHustleLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("see-no-evil-monkey");

    public override Skill Skill => Skill.Looking;

    /// <summary>The score rises once, after the last round's outro.</summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores =
        [.. Variants.Select(_ => HideAndHustleGameController.MaxScore)];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 21 });
        var grid = stage.World.Child("Floor grid");
        var finder = grid.Add(new AStarPathFinder
        {
            BotLeft = grid.Child("Bottom left", new Vector2(-9.6f, -5.2f)).Transform,
            TopRight = grid.Child("Top right", new Vector2(9.6f, -1.9f)).Transform,
            NmbOfPoints = new Vector2Int(49, 12),
            MinDistance = 0.25f,
        });
        var spots = Places.Select((at, index) => Place(stage, at, index)).ToList();
        // Looks the footprint up by the child name that Place gives it, so the two names must stay
        // the same. The tall tap area of each place is left out, otherwise walkers would have to
        // go round the whole picture.
        finder.ObstacleColliders = [.. spots.Select(spot => spot.SceneObject.Transform.Find("Footprint")!.SceneObject.Get<Collider>()!)];

        var zoomObject = stage.World.Child("Zoom").Inactive();
        zoomObject.Add(new HideAndHustleZoomView { Camera = stage.Camera });
        var zoom = stage.Add(new HideAndHustleCameraZoom { CameraZoomObject = zoomObject });
        var (panel, icon) = Panel(stage);
        var timers = stage.Help.SceneObject;
        var help = stage.Add(new HideAndHustleTutorialAndHelp
        {
            ClickOnHidingSpotHelp = stage.Add(new StylusClickHelp { Duration = 1.5f }),
            ClickOnHidingSpotInactivityActionTimer = stage.Help.IdleTimer(12, timers.Child("Idle search")),
            StylusObject = FollowPen(stage),
        });
        // The running targets are the transforms of the same points that each visitor gets as
        // TargetPoints. A visitor recognises its arrival by comparing these transforms, so targets
        // from elsewhere would never count as reached.
        var shuffle = stage.Add(new HideAndHustleShuffleController
        {
            SpawnPoints = [.. SpawnPoints.Select((at, index) => stage.World.Child($"Spawn {index}", at).Transform)],
            HidingSpots3D = [.. spots.Select(spot => spot.Point.Transform)],
            HidingSpots2D = spots,
            Game = null!,
        });
        // AllVisitors starts empty because each visitor requires this controller when it is made;
        // the real list is set below, before input is wired.
        var game = stage.Add(new HideAndHustleGameController
        {
            SearchVoice = stage.VoicePlayer(Search),
            ShuffleController = shuffle,
            TutorialAndHelp = help,
            CameraZoom = zoom,
            AllVisitors = [],
            Variants = Variants,
            NumberOfRounds = 3,
            DistractionPlayable = Distraction(stage),
            RoundsWithDistraction = [2],
            UiPanel = panel,
            IconImage = icon,
        });
        (shuffle.Game, help.Game) = (game, game);
        var visitors = Friends.Select(friend => Visitor(stage, friend, finder, zoom, game, shuffle, [.. spots.Select(spot => spot.Point)]))
            .ToList();
        game.AllVisitors = visitors;
        var input = stage.Add(new HideAndHustleInputController { Game = game, HighlightCircle = Highlight(stage) });
        input.OnObjectClicked.Wire(game, static (self, touched) => self.ClickedOnObject(touched));
        input.OnObjectSwiped.Wire(game, static (self, touched) => self.SwipedOverObject(touched));
        var audio = Voices(stage, game);
        Wire(stage, game, audio, help, zoom);
        Tutorial(stage, game, audio, help);
    }

    /// <summary>
    /// One event may have several listeners: a wrong place, for example, speaks, giggles and is
    /// counted. A new reaction can be added here without changing the code that raises the event.
    /// </summary>
    private static void Wire(GameStage stage, HideAndHustleGameController game, HideAndHustleAudioController audio,
        HideAndHustleTutorialAndHelp help, HideAndHustleCameraZoom zoom)
    {
        game.OnStartRound.Wire(audio, static self => self.PlayRoundAnnouncementAudio());
        game.OnStartHiding.Wire(audio, static self => self.PlayHidingAudio());
        game.OnStartHiding.Plays(stage.SoundPlayer(Sounds.Whoosh));
        game.OnSwipedOverCorrectVisitor.Plays(stage.SoundPlayer(Sounds.Sparkle));
        game.OnClickedEmptyHidingSpot.Wire(audio, static self => self.PlayEmptyHidingSpotAudio());
        game.OnClickedEmptyHidingSpot.Plays(stage.SoundPlayer(Sounds.Rustle));
        game.OnClickedWrongHidingSpot.Wire(audio, static self => self.PlayWrongHidingSpotAudio());
        game.OnClickedWrongHidingSpot.Plays(stage.SoundPlayer(Sounds.Giggle));
        // A place where someone else hides, or no one, is a wrong place.
        var wrongPlaces = stage.Add(new WrongActionDataCollector());
        game.OnClickedWrongHidingSpot.CountsAsWrong(wrongPlaces);
        game.OnClickedEmptyHidingSpot.CountsAsWrong(wrongPlaces);
        game.OnClickedCorrectHidingSpot.Wire(audio, static self => self.PlayCorrectHidingSpotAudio());
        game.OnClickedCorrectHidingSpot.Plays(stage.SoundPlayer(Sounds.Collect));
        game.OnClickedCorrectHidingSpot.Wire(help, static self => self.StopClickHelp());
        // The round ends once the child has seen who came out; the camera's return frees the search after any other look.
        var found = stage.Timeline("Found").Wait(2.2f).Call(game, static self => self.RevealFinishedOrCancelled())
            .Call(game, static self => self.Endround()).Director;
        // The wait of 2.2 seconds leaves room for the cheer, which Reveal triggers only after its
        // own second of coming out; a much shorter wait would end the round before it is seen.
        game.OnClickedCorrectHidingSpot.Plays(found);
        // Zooming out also follows looks at wrong visitors, which do not start the timeline above.
        // After a correct find both paths can make this call, so it has to bear being made twice.
        zoom.OnZoomedOut.Wire(game, static self => self.RevealFinishedOrCancelled());
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, -5.5f));
        var outro = stage.Timeline("The end").Play(confetti).Sound(Sounds.Fanfare).Say(TheEnd).Director;
        game.OnOutro.Plays(outro);
        // The two hints ask for different phases, so at most one applies at a time, and neither
        // does during Hiding or Outro. The second also waits while a visitor is being revealed.
        stage.Help.Hint(Follow).When(help, static self => self.Game.CurrentGameState == HideAndHustleGameState.Hustle)
            .Does(help, static self => self.ShowPenFollowCorrectVisitorHelp());
        stage.Help.Hint(Search).When(help, static self => self.Game.CurrentGameState == HideAndHustleGameState.Hidden
            && !self.Game.IsRevealInProgress)
            .Does(help, static self => self.SetupAndShowHidingSpotHelpRightAway());
    }

    /// <summary>
    /// The first dash is the tutorial's: the child follows the wanted one with a finger, then everyone hides and the child finds it.
    /// Skipped, the game begins with a round of its own.
    /// </summary>
    private static void Tutorial(GameStage stage, HideAndHustleGameController game, HideAndHustleAudioController audio,
        HideAndHustleTutorialAndHelp help)
    {
        // Both flags are set before StartGame, so the first dash already starts in tutorial mode.
        stage.Tutorial.Do(game, static self => self.TutorialMode = true);
        stage.Tutorial.Do(audio, static self => self.TutorialMode = true);
        stage.Tutorial.Do(game, static self => self.StartGame());
        // Intro and Follow already open this round, so the announcement counter is moved on by
        // hand.
        stage.Tutorial.Do(audio, static self => self.IncrementRoundAnnouncementCounter());
        stage.Tutorial.Say(Intro).Does(game, static self => self.ShowUiPanel());
        // The step ends when a swipe reaches the wanted visitor. The pen shows the way for at most
        // 4 seconds, the help's FollowAnimationMaxDuration, but the step itself goes on waiting.
        stage.Tutorial.Ask(Follow).Does(help, static self => self.ShowPenFollowCorrectVisitorHelp()).Until(game.OnSwipedOverCorrectVisitor);
        // Everyone hides as the child is praised, and the tutorial says that they hide after the praise, which silenced it.
        stage.Tutorial.Say(WellFollowed).Does(game, static self => self.HideAllVisitors());
        stage.Tutorial.Say(HidingNow);
        // The correct tap ends this step and also starts the Found timeline set up in Wire, so the
        // round is brought to its end there and not by a tutorial step.
        stage.Tutorial.Ask(Search, mayPlayMeanwhile: false).Does(help, static self => self.SetupAndShowHidingSpotHelpRightAway())
            .Until(game.OnClickedCorrectHidingSpot).YieldsToTheChildWhenRepeated();
        // Cleared only after the find, so the whole first search counts as tutorial.
        stage.Tutorial.Do(game, static self => self.TutorialMode = false);
        stage.Tutorial.Do(audio, static self => self.TutorialMode = false);
        stage.Tutorial.OnSkip(game, static self => self.StartRoundWhenReady());
    }

    /// <summary>
    /// Praise comes in two slots: CorrectHidingSpotAudio holds the line that leads from the
    /// tutorial into the game, PositiveFeedback the two that suit any round.
    /// </summary>
    private static HideAndHustleAudioController Voices(GameStage stage, HideAndHustleGameController game) =>
        stage.Add(new HideAndHustleAudioController
        {
            Game = game,
            EmptyHidingSpotAudio = stage.VoicePlayer(Empty),
            WrongHidingSpotAudio = stage.VoicePlayer(Wrong),
            CorrectHidingSpotAudio = stage.VoicePlayer(FoundInTutorial),
            PositiveFeedback = stage.VoicePlayer(Found, FoundAgain),
            FirstRoundAnnouncementAudio = stage.VoicePlayer(Follow),
            SubsequentRoundsAnnouncementAudio = stage.VoicePlayer(NewRound),
            HidingAudio = stage.VoicePlayer(HidingNow),
        });

    /// <summary>A hiding place: its picture, the glow at its foot while the search is open, its footprint that walkers go round, and
    /// the point behind it.</summary>
    private static HideAndHustleHidingSpot Place(GameStage stage, Vector2 at, int index)
    {
        var root = stage.World.Child($"Hiding place {index}", at);
        // Uses the same formula as the visitors, so places and runners sort together. A visitor at
        // Y -3.5 gets 135 and passes in front of the back row at 125, but behind the front row at
        // 145.
        var order = HideAndHustleVisitor.OrderAt(at.Y);
        // The index is the position in Places, so reordering that array also changes which picture
        // stands where. Index 5 takes the default, a hedge.
        var (picture, height) = index switch
        {
            0 or 6 => (HideAndHustleArt.Hedge(index), 2.5f),
            1 => (Sprite.Stock("tent"), 2.6f),
            2 => (Sprite.Stock("hut"), 2.6f),
            3 => (Sprite.Stock("package"), 2.4f),
            4 => (HideAndHustleArt.HayBale, 2.2f),
            _ => (HideAndHustleArt.Hedge(index), 2.5f),
        };
        // The hedges and the hay bale are set directly on the floor point. The stock pictures are
        // lifted by half their height less 0.1, so the tent with its 2.6 goes up by 1.2, and they
        // get a shadow of their own. A changed picture above may need its index changed here.
        var standing = index is 0 or 4 or 5 or 6;
        root.Picture(picture, standing ? Vector2.Zero : new Vector2(0, height / 2 - 0.1f), width: PlaceWidth, order: order);
        if (!standing)
            root.Picture(PropArt.Shadow, new Vector2(0, -0.05f), width: PlaceWidth * 0.9f, order: order - 1);
        // Off until HidingSequence switches the outlines on; StartHustle switches them off again.
        var glow = root.Child("Glow").Inactive();
        glow.Picture(HideAndHustleArt.SpotGlow, new Vector2(0, 0.05f), width: PlaceWidth + 0.4f, order: order - 2);
        root.HitBox(PlaceWidth, height, new Vector2(0, height / 2));
        // Only 1.62 wide and 0.3 deep, so walkers pass close by, and the point half a unit behind
        // stays clear of the obstacle.
        root.Child("Footprint").HitBox(PlaceWidth * 0.6f, 0.3f).IsTrigger = true;
        var point = root.Child("Point", new Vector2(0, BehindPlace)).Add(new HideAndHustleTargetPoint());
        // The chaos effect belongs to the world and not to this place, since PlayChaosEffect moves
        // it here each time before playing it.
        return root.Add(new HideAndHustleHidingSpot { ChaosEffect = stage.World.Effect(Effects.Chaos()), Outline = glow, Point = point });
    }

    /// <summary>
    /// The starting position is provisional: InitializeVisitors moves each chosen visitor to a
    /// spawn point before showing it.
    /// </summary>
    private static HideAndHustleVisitor Visitor(
        GameStage stage, Character friend, AStarPathFinder finder, HideAndHustleCameraZoom zoom, HideAndHustleGameController game,
        HideAndHustleShuffleController shuffle, IReadOnlyList<HideAndHustleTargetPoint> points)
    {
        var skin = friend.Skin;
        var root = stage.World.Child($"Visitor {friend.Name}", new Vector2(0, -3.5f));
        var puppet = root.Puppet(skin, height: VisitorHeight);
        // It keeps its size as it dashes about, and its body is drawn on whole pixels in each step of its run, not resampled in each frame.
        puppet.KeepsItsSize = true;
        // Reaches from the feet to the top of the figure. As a trigger it lets visitors overlap,
        // and OnTriggerEnter decides whether they bump.
        var area = root.HitBox(1.5f, VisitorHeight, new Vector2(0, VisitorHeight / 2));
        area.IsTrigger = true;
        root.Add(new Body { Kind = BodyKind.Kinematic });
        // The speeds and step sizes here replace the larger defaults of the class, so tune them
        // here. RevealStepSize of 1.4 is just over half the place's width of 2.7, so the visitor
        // comes out past its edge. BumpingStepSize scales the distance to the other: 1.5 apart
        // gives a step back of 0.9.
        var visitor = root.Add(new HideAndHustleVisitor
        {
            IconSprite = Puppet.Portrait(skin, Feeling.Happy),
            FollowTarget = root.Child("Pen", new Vector2(0.3f, VisitorHeight * 0.6f)).Transform,
            Agent = root.Add(new FloorAgent { PathFinder = finder }),
            Animator = puppet.Animator,
            Figure = puppet.Transform,
            Depth = puppet.Get<SortingGroup>(),
            RunningSpeed = 3.2f,
            BumpingSpeed = 2.5f,
            BumpingStepSize = 0.6f,
            RevealStepSize = 1.4f,
            CameraZoom = zoom,
            Game = game,
            TargetPoints = points,
            MagicFX = root.Effect(Effects.Magic(), new Vector2(0, 1)),
            ChaosFX = root.Effect(Effects.Chaos(), new Vector2(0, 1)),
        });
        visitor.OnReachedTarget.Wire(game, static (self, who) => self.ArrivedAtTarget(who));
        // Raised after a giggle, after a bump, and also when the visitor touches a point that is
        // not its target. In each case it gets a new random target, but only while the dash lasts.
        visitor.OnFreezeEnd.Wire(shuffle, static (self, who) => self.HandleHustlingSequence(who));
        visitor.OnGiggle.Plays(stage.SoundPlayer(Sounds.Giggle));
        return visitor;
    }

    /// <summary>A chaos monster bounds across the front of the park, giggling, while everyone dashes about.</summary>
    private static TimelineDirector Distraction(GameStage stage)
    {
        // Starts and ends beyond the grid's sides at 9.6. Its order is taken at Y -5.2, the grid's
        // lower edge, which gives 152, so it is drawn in front of everyone on the floor. The last
        // step puts it back at the start for the next playing.
        var monster = stage.World.Child("Chaos monster", new Vector2(-12, -5));
        monster.Puppet(Skins.ChaosMonster(2), height: 1.8f, order: HideAndHustleVisitor.OrderAt(-5.2f)).KeepsItsSize = true;
        return stage.Timeline("Distraction").Wait(2.5f).Sound(Sounds.Giggle).Meanwhile()
            .Jump(monster.Transform, new Vector3(12, -5, 0), 0.8f, 4.5f, jumps: 6)
                .Place(monster.Transform, new Vector3(-12, -5, 0)).Director;
    }

    private static (Transform Panel, Image Icon) Panel(GameStage stage)
    {
        var size = new Vector2(210);
        // The offset is half the card's height plus a margin of 24, so -129 from the top. The
        // picture stays empty until one is set through IconImage.
        var card = stage.Ui.Card("Wanted", size, new Vector2(0, -size.Y / 2 - 24), Anchors.Top);
        var icon = card.Picture(null, size - new Vector2(36));
        return (card.Transform, icon);
    }

    /// <summary>
    /// Order 400 in the foreground layer keeps the pen above the visitor it rides with. The help
    /// hides it at the start and later hangs it on the visitor's FollowTarget.
    /// </summary>
    private static Transform FollowPen(GameStage stage)
    {
        var pen = stage.World.Child("Follow pen");
        pen.Picture(PropArt.Stylus, width: 1.3f, order: 400).SortingLayer = SortingLayers.Foreground;
        return pen.Transform;
    }

    /// <summary>
    /// Order 300 lies above the floor's orders, which reach about 152, so the glow is not covered
    /// by visitors or places.
    /// </summary>
    private static SceneObject Highlight(GameStage stage)
    {
        var circle = stage.World.Child("Finger glow");
        var glow = circle.Picture(PropArt.Glow, width: 1.8f, order: 300);
        glow.Color = Palette.Yellow.WithAlpha(0.6f);
        return circle;
    }
}
