/*
 * Builds the festival's game by code: scenery, camera, crowd places, friend templates, goal card,
 * sounds and the data of seven feelings. Build makes these parts in order of need and hands them
 * to FeelingsFestivalController as its properties; the rounds themselves are not run here. The
 * tutorial guide and the controller refer to each other, so the guide is made first and gets its
 * controller afterwards. Only then does Teach tie the guide's actions to the tutorial steps and
 * the idle help. The constants at the top are shared by the layout, the friends and the goal card,
 * so a change to one moves several parts at once.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Pickups;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E9.FeelingsFestival.FeelingsFestivalLines;

namespace Korvani.Episodes.E9.FeelingsFestival;

/// <summary>
/// A festival on a meadow two screens wide, with tents and bunting, and a crowd of friends who each show one feeling on their faces.
/// Each round names a feeling, and the child looks over the crowd and taps two friends who show it; a found friend waves with a balloon
/// of its feeling's colour.
/// </summary>
public sealed class FeelingsFestivalScene : MiniGameScene
{
    /// <summary>
    /// The walls bound the sideways camera scrolling and also anchor the layout: the first place of
    /// the crowd and the first bunting are measured from the left one, while the bunting stops at
    /// the right one.
    /// </summary>
    public const float LeftWall = -10;
    public const float RightWall = 34;
    /// <summary>
    /// Sets both the score that fills a round and the number of icons on the goal card, so the two
    /// stay equal. It must not exceed FriendsPerFeeling, or a round would ask for more friends than
    /// show the feeling.
    /// </summary>
    public const int PicksPerRound = 2;
    /// <summary>
    /// Seven feelings with three friends each make 21 friends, exactly the 11 back and 10 front
    /// places of CrowdPlaces. A higher number, or another feeling, needs more places.
    /// </summary>
    public const int FriendsPerFeeling = 3;

    /// <summary>
    /// Height of the feet in each row. The places themselves lie higher, by OverTheHead.
    /// </summary>
    private const float BackRow = -2.1f;
    private const float FrontRow = -4.7f;
    private const float FriendHeight = 2.8f;

    /// <summary>Where the back row begins: its last friend, eleven places on, stands whole before the festival's right end.</summary>
    private const float CrowdFrom = LeftWall + 2.2f;

    /// <summary>A place is this far above the feet of its friend: where the arrow of the help points, over the head.</summary>
    private const float OverTheHead = 3.2f;
    /// <summary>
    /// Category name in the balloon sprite library. The entries and the resolver in Friend must use
    /// the same one, or no sprite is found.
    /// </summary>
    private const string Balloons = "Balloon";
    private const string NoBalloon = "None";

    /// <summary>
    /// The class name is needed here: a bare Title would mean this property and call itself without
    /// end.
    /// </summary>
    public override Line Title => FeelingsFestivalLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("circus-tent");

    public override Skill Skill => Skill.Feelings;

    /// <summary>Rounds: one feeling each, three on Easy, four on Medium and five on Pro.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([3, 4, 5], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 9 }, screens: 3);
        AddFestival(stage);
        var camera = AddCamera(stage);
        var places = CrowdPlaces(stage);
        // Eight looks serve as templates for the crowd, so with 21 places some looks appear more
        // than once.
        var helperTemplates = Enumerable.Range(0, 8).Select(index => Friend(stage, index)).ToArray();
        var (goalBox, icons) = GoalBox(stage);
        var arrow = stage.World.PointerArrow(width: 1.4f, order: 40);
        var audio = stage.Add(new FeelingsFestivalAudioHandler
        {
            CorrectSelectionVfx = stage.SoundPlayer(Sounds.Collect, Sounds.Positive),
            WrongSelectionVfx = stage.SoundPlayer(Sounds.Huh),
            TutorialCorrectSelection = stage.VoicePlayer(TutorialCorrect),
            TutorialMoveCamera = stage.VoicePlayer(OneMore),
            EndGame = stage.VoicePlayer(FeelingsFestivalLines.EndGame),
        });
        // The third front place, at x = -7.8 + 2 + 2 * 4 = 2.2. Only the happy feeling gets a
        // place of its own, since the tutorial looks for a happy friend.
        var frontPlace = places.Front[2];
        var feelings = new[]
        {
            Feeling(stage, Feelings.Happy, FeelingsFestivalLines.Happy, frontPlace),
            Feeling(stage, Feelings.Sad, FeelingsFestivalLines.Sad),
            Feeling(stage, Feelings.Angry, FeelingsFestivalLines.Angry),
            Feeling(stage, Feelings.Surprised, FeelingsFestivalLines.Surprised),
            Feeling(stage, Feelings.Afraid, FeelingsFestivalLines.Afraid),
            Feeling(stage, Feelings.Calm, FeelingsFestivalLines.Calm),
            Feeling(stage, Feelings.Disgusted, FeelingsFestivalLines.Disgusted),
        };
        // The controller below takes this guide as a required property, so the guide has to exist
        // first, with a null GameController that is filled in after. Nothing may use the guide's
        // controller before then. The centring offset carries the camera's own depth, because it
        // is added to a friend's position and the camera would otherwise move to the friend's
        // depth. The pen's offset is 2.8 * 0.45 = 1.26 above the feet, inside the tappable area.
        var guide = stage.Add(new FeelingsFestivalTutorialHelp
        {
            GameController = null!,
            CameraController = camera,
            Tutorial = stage.Tutorial,
            StylusClick = stage.Add(new StylusClickHelp()),
            StylusDrag = stage.Add(new StylusDragHelp { Duration = 1 }),
            GoalBox = goalBox,
            HappyType = Feelings.Happy,
            CenterHelperOffset = new Vector3(0, 0, camera.InitialCameraPosition.Z),
            ClickStylusOffset = new Vector3(0, FriendHeight * 0.45f, 0),
        });
        // One guide serves all three difficulties, so its state and steps are shared whichever is
        // chosen. Back places come before front ones in SpawnPoints.
        var game = stage.Add(new FeelingsFestivalController
        {
            FeelingTypes = feelings,
            CameraController = camera,
            DifficultyComponent = stage.Difficulty,
            TutorialHelpEasyDifficulty = guide,
            TutorialHelpNormalDifficulty = guide,
            TutorialHelpProDifficulty = guide,
            ArrowPointer = stage.World.Child("Arrow pointer")
                .Add(new ArrowPointer { Arrow = arrow.Transform, PointerOrigin = camera.Camera.Transform, Offset = 1.1f }),
            AudioHandler = audio,
            SpawnPoints = [.. places.Back, .. places.Front],
            HelperTemplates = helperTemplates,
            CurrentGoalBoxImages = icons,
            MaxRoundScore = PicksPerRound,
            NumberOfHelperPerFeeling = FriendsPerFeeling,
            HelperPositionOffset = OverTheHead,
        });
        // Closes the circle between guide and controller; the tutorial actions wired by Teach read
        // this property.
        guide.GameController = game;
        stage.Add(new FeelingsFestivalLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, guide);
    }

    private static void Teach(GameStage stage, FeelingsFestivalTutorialHelp guide)
    {
        var tutorial = stage.Tutorial;
        // The order matters: this step picks the happy friend and stores it in the guide, and the
        // tap shown in the next step does nothing without it.
        tutorial.Say(Welcome).Does(guide, static self => self.CenterCameraOnHappyHelper());
        // The two asked steps are kept in the guide, which compares them with the tutorial's
        // current step and completes them.
        guide.ClickHelperStep = tutorial.Ask(FindHappy).Does(guide, static self => self.ClickOnHappyHelper());
        guide.MoveCameraStep = tutorial.Ask(DragToLook, mayPlayMeanwhile: false).Does(guide, static self => self.DragCamera())
            .YieldsToTheChildWhenRepeated();

        // The hint's length comes from the current feeling's help audio, so it follows the voice
        // line that HelpStepAction plays.
        stage.Help.Hint(guide, static (self, dto) => self.HelpAudioDuration(dto)).Does(guide, static self => self.HelpStepAction());
        stage.Help.WhenIdle();
    }

    private static void AddFestival(Stage stage)
    {
        foreach (var (x, color, width) in ((float, Color, float)[])[(-4, Palette.Red, 5.5f), (9, Palette.Blue, 6.5f),
            (21, Palette.Purple, 5.5f), (31, Palette.Orange, 6)])
            stage.World.Picture(FeelingsFestivalArt.Tent(color), new Vector2(x, -0.6f), width: width, order: -6);
        // Strips are 10 wide and 10 apart, so they join without gaps: x = -5, 5, 15 and 25.
        for (var x = LeftWall + 5; x < RightWall; x += 10)
            stage.World.Picture(FeelingsFestivalArt.Bunting, new Vector2(x, 3.3f), width: 10, order: -4);
        foreach (var x in (float[])[-8.6f, 13.5f, 26.5f])
            stage.World.Picture(FeelingsFestivalArt.Balloon(Palette.Yellow), new Vector2(x, -0.4f), width: 0.8f, order: -5);
    }

    private static FeelingsFestivalCameraController AddCamera(GameStage stage)
    {
        var camera = stage.Camera;
        // Converts the world's walls into scroll boundaries for the view; axis 1 in the next call
        // does the same for floor and ceiling.
        var (left, right) = stage.ViewWalls(LeftWall, RightWall);
        var (floor, ceiling) = stage.ViewWalls(-Camera.StandardSize, Camera.StandardSize, axis: 1);
        // The camera's position is read now, before any scrolling or zooming, and Build reuses its
        // depth for the tutorial.
        return stage.Add(new FeelingsFestivalCameraController
        {
            Camera = camera,
            HorizontalScroller = Scroller(stage, 0, left, right),
            VerticalScroller = Scroller(stage, 1, floor, ceiling),
            InitialCameraPosition = camera.Transform.Position,
            DurationZoom = 1.2f,
            DurationBeforeZoom = 0.3f,
        });
    }

    /// <summary>
    /// Axis 0 scrolls sideways and 1 up and down; low is the boundary on the negative side of that
    /// axis.
    /// </summary>
    private static DragScreenScroller Scroller(Stage stage, int axis, ScreenScrollerBoundary low, ScreenScrollerBoundary high) =>
        stage.Add(new DragScreenScroller
        {
            Camera = stage.Camera,
            DirectionIndex = axis,
            DragOnlyWhenNotOverUi = true,
            NegativeBoundary = low,
            PositiveBoundary = high,
        });

    /// <summary>Eleven places at the back, smaller with distance, and ten in front, in the gaps between them.</summary>
    private static (Transform[] Back, Transform[] Front) CrowdPlaces(Stage stage)
    {
        var crowd = stage.World.Child("Crowd");
        // Back places run from x = -7.8 to 32.2 in steps of 4. The offset over the head is scaled
        // by 0.86 like the place itself, giving y = -2.1 + 2.752 = 0.652; change both factors
        // together or the feet leave the row.
        var back = Enumerable.Range(0, 11)
            .Select(index => crowd.Child($"Back {index}", new Vector2(CrowdFrom + index * 4, BackRow + OverTheHead * 0.86f)).Transform)
                .ToArray();
        foreach (var place in back)
            place.LocalScale = new Vector3(0.86f);
        // Shifted by 2, half the spacing, so front friends stand in the gaps: x = -5.8 to 30.2, at
        // y = -1.5.
        var front = Enumerable.Range(0, 10)
            .Select(index => crowd.Child($"Front {index}", new Vector2(CrowdFrom + 2 + index * 4, FrontRow + OverTheHead)).Transform)
                .ToArray();
        return (back, front);
    }

    /// <summary>One look of a friend: a villager who shows the feeling it is given, glows and waves a balloon when found.</summary>
    private static SceneObject Friend(GameStage stage, int index)
    {
        var root = stage.Template($"Friend {index}");
        var puppet = root.Puppet(Skins.Villager(index + 3), height: FriendHeight, order: 2,
            moves: PuppetMoves.Graph().Move("Found", PuppetClips.Wave).Habit("Difficult", PuppetClips.Gesture));
        var glow = root.Picture(PropArt.Glow, new Vector2(0, FriendHeight / 2), width: FriendHeight * 1.35f, order: 1);
        // Fully transparent at first; the friend component receives this picture as its outline.
        glow.Color = Palette.Yellow.WithAlpha(0);
        var balloon = puppet.SceneObject.Child("Balloon", new Vector2(1.1f, 0.9f));
        balloon.Add(new SpriteRenderer { SortingOrder = -1 });
        // The empty label maps to no sprite, so a friend starts without a balloon. Each feeling's
        // label is its Title, and choosing that label shows the balloon in its colour.
        var library = new SpriteLibrary { Name = "Balloons" }.Add(Balloons, NoBalloon, null);
        foreach (var feeling in Feelings.All)
            library.Add(Balloons, feeling.Title, FeelingsFestivalArt.Balloon(feeling.Color));
        var resolver = balloon.Add(new SpriteResolver { Library = library, Category = Balloons, Label = NoBalloon });
        // Divides by the sprite's own height, so the balloon comes out 2.4 high whatever size it
        // was drawn at.
        balloon.Transform.LocalScale = new Vector3(2.4f / FeelingsFestivalArt.Balloon(Palette.Yellow).Size.Y);
        var body = puppet.SceneObject;
        // Centred half a friend's height up, so the area reaches from the feet to 2.8 above them.
        var area = body.HitBox(2, FriendHeight, new Vector2(0, FriendHeight / 2));
        body.Add<TouchFeedback>();
        var friend = root.Add(new FeelingsFestivalHelper
        {
            Animator = puppet.Animator,
            SuccessVfx = root.Effect(Effects.Magic(), new Vector2(0, FriendHeight)),
            FailVfx = root.Effect(Effects.Puff(), new Vector2(0, FriendHeight * 0.6f)),
            SpriteResolvers = [resolver],
            Outlines = [glow],
        });
        // The tap area sits on the puppet's body while the friend component sits on the root, so
        // the tap is passed across to TrySelect.
        body.Add(new Tappable { Collider2D = area }).OnTapped.Wire(friend, static self => self.TrySelect());
        return root;
    }

    /// <summary>
    /// Without places the array is empty rather than null, as for every feeling but Happy.
    /// </summary>
    private static FeelingsFestivalFeelingData Feeling(Stage stage, FeelingType feeling, FeelingLines lines, params Transform[] places) =>
        new()
        {
            FeelingType = feeling,
            RoundStartAudioPlayer = stage.VoicePlayer(lines.Start),
            CorrectSelectionAudioPlayer = stage.VoicePlayer(lines.Correct),
            CorrectAllSelectionAudioPlayer = stage.VoicePlayer(lines.All),
            WrongSelectionAudioPlayer = stage.VoicePlayer(lines.Wrong),
            HelpAudioPlayer = stage.VoicePlayer(lines.Help),
            OptionalSpawnPoints = places,
            EmptyIcon = FeelingsFestivalArt.FadedFace(feeling),
            FilledIcon = FeelingsFestivalArt.Face(feeling),
        };

    /// <summary>The card at the top with an icon of the asked feeling's face for each friend still to find.</summary>
    private static (SceneObject Box, PickupBarItem[] Icons) GoalBox(Stage stage)
    {
        const float icon = 150;
        // With two icons of 150 and a pitch of 166, the card is 2 * 166 + 44 = 376 wide and 186
        // high. Half its height plus 24 puts it just below the top edge.
        var size = new Vector2(PicksPerRound * (icon + 16) + 44, icon + 36);
        var card = stage.Ui.Card("Goal box", size, new Vector2(0, -size.Y / 2 - 24), Anchors.Top);
        var icons = Places.Row(PicksPerRound, default, icon + 16).Select((at, index) =>
        {
            var slot = card.Centered($"Icon {index}", new Vector2(icon), at);
            // Both images fill the same slot and have no sprite yet; the faces are in each
            // feeling's EmptyIcon and FilledIcon. They ignore touches, and the collected one
            // starts hidden so that the slot reads as still to find.
            var empty = slot.Child("Empty").Stretch().Add(new Image { PreserveAspect = true, ReceivesTouches = false });
            var collected = slot.Child("Collected").Stretch().Add(new Image { PreserveAspect = true, ReceivesTouches = false });
            collected.SceneObject.Inactive();
            return slot.Add(new PickupBarItem { ImageCollected = collected, ImageEmpty = empty });
        }).ToArray();
        return (card.SceneObject, icons);
    }
}
