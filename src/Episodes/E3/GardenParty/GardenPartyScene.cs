/*
 * Sets up the whole mini-game in code: Build lays out the garden, creates spots, guests, items and
 * vehicles, hands them to one GardenPartyGame, and then scripts the tutorial and the idle help
 * around it. The order of creation matters. The help sequences come before the game, which
 * requires them, and receive the game straight afterwards; the host also comes first, but its tap
 * events are wired once the game exists. The request's word placeholders are created once and
 * shared by the game and both request sentences.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.SpotColouredVehicles;
using Korvani.Episodes.MiniGames.GardenParty;
using static Korvani.Episodes.E3.GardenParty.GardenPartyLines;

namespace Korvani.Episodes.E3.GardenParty;

/// <summary>
/// Zodi's garden party, two screens wide: each guest thinks of a present, Dovu says in English what it is, and the child carries it over.
/// </summary>
public sealed class GardenPartyScene : MiniGameScene
{
    private const float Ground = -4.5f;
    public const float LeftWall = -10;
    public const float RightWall = 30;
    private const float GuestHeight = 3.3f;
    private const float ItemWidth = 1.35f;

    /// <summary>
    /// The guests after the host, from left to right. Each X has to lie between the walls, and the
    /// length of this list also sets the highest score.
    /// </summary>
    private static readonly Friend[] Friends =
        [new(Cast.Ono, Ono, 4), new(Cast.Ava, Ava, 12.5f), new(Cast.Blub, Blub, 18.5f), new(Cast.Tino, Tino, 25.5f)];

    private readonly record struct Friend(Character Character, Line Name, float X);

    /// <summary>
    /// Ground places for items, chosen between and beside the guests: 7.5 lies between the guests
    /// at 4 and 12.5, for example. Build adds the table as a sixth spot, so a guest that is moved
    /// needs a look at these too.
    /// </summary>
    private static readonly float[] SpawnPlaces = [-1.5f, 7.5f, 14.5f, 21.8f, 28];
    private static readonly Vector2 TablePlace = new(15, -2.9f);

    public override Line Title => GardenPartyLines.Title;

    public override Sprite Thumbnail => GardenPartyArt.Balloon(Palette.Red);

    public override Skill Skill => Skill.Vocabulary;

    /// <summary>
    /// One point for each friend and one more, so four friends give 5. Taking it from the list
    /// keeps the two in step when a friend is added.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [Friends.Length + 1];

    /// <summary>
    /// Each read builds the list afresh; Build reads it once. The words run in speaking order,
    /// colour before noun, and a thing without a colour has its noun alone.
    /// </summary>
    private static IEnumerable<Gift> Presents =>
    [
        new("RedBalloon", GardenPartyArt.Balloon(Palette.Red), [Red, Balloon], A),
        new("BlueBalloon", GardenPartyArt.Balloon(Palette.Blue), [Blue, Balloon], A),
        new("YellowBalloon", GardenPartyArt.Balloon(Palette.Yellow), [Yellow, Balloon], A),
        new("GreenBall", GardenPartyArt.Ball(Palette.Green), [Green, Ball], A),
        new("PurpleBall", GardenPartyArt.Ball(Palette.Purple), [Purple, Ball], A),
        new("Teddy", Nouns.Teddy.Picture, [Teddy], A),
        new("Cake", Nouns.Cake.Picture, [Cake], A),
        new("Present", Nouns.Present.Picture, [Present], A),
    ];

    /// <summary>
    /// Article has to suit the sound of the first entry in Words: "a red balloon", but "an orange
    /// ball", which is why the tutorial's ball passes An.
    /// </summary>
    private readonly record struct Gift(string Name, Sprite Picture, Line[] Words, Line Article);

    /// <summary>What an item sounds as it comes by magic, and as it falls into chaos.</summary>
    private readonly record struct ItemSounds(AudioPlayer Magic, AudioPlayer Chaos);

    /// <summary>The words that a request fills in: the guest, the article, the colour and the item.</summary>
    private readonly record struct Request(VoiceoverWord Guest, VoiceoverWord Article, VoiceoverWord Color, VoiceoverWord Item);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Light = Light.Evening, Seed = 7 }, screens: 2);
        stage.Install<SimpleDraggableInstaller>();
        stage.Install<ParticleSystemMonoInstaller>();
        AddGarden(stage);

        var scrollers = GardenPartySet.Scrollers(stage, LeftWall, RightWall);
        // The help waits for as many seconds as this scroller reports for a scroll, so a change of
        // speed here also changes the pace of the help.
        var automatic = stage.Add(new AutomaticScreenScroller
        {
            IsEnabled = true, Camera = stage.Camera, NegativeBoundary = scrollers.Low, PositiveBoundary = scrollers.High,
            CameraScrollSpeed = 14,
        });
        // Dovu rides along in the corner behind the garden, so a present that rolls there stays in sight.
        var dovu = stage.Character(Cast.Dovu, default, height: 2.3f, order: 1);
        dovu.SceneObject.Add(new StayWith { Target = stage.Camera.Transform, Offset = new Vector3(-8.3f, -5.05f, 10) });

        var tutorial = stage.Tutorial;
        // One pair of players serves all the items, the tutorial's ball included.
        var sounds = new ItemSounds(stage.SoundPlayer(Sounds.Magic, Sounds.Sparkle), stage.SoundPlayer(Sounds.Chaos));
        // ToArray runs the lazy query once. Left as a query, it would create the spots again each
        // time it was enumerated.
        var spots = SpawnPlaces.Select((x, index) => GardenPartySet.Spot(stage, $"Spot {index}", new Vector2(x, Ground)))
            .Append(TableSpot(stage)).ToArray();
        // The cast holds because isHost makes AddGuest build the tutorial type; without that
        // argument it would throw. The host is kept out of Friends, and so out of the game's
        // Guests.
        var host = (GardenPartyTutorialGuest)AddGuest(stage, tutorial, Cast.Zodi, Zodi, -5.2f, isHost: true);
        var words = Placeholders(stage);
        // Game stays null here until it is set below, so nothing may start a help or closing
        // sequence before then.
        var sequences = stage.Add(new GardenPartySequences
        {
            ScreenScroller = automatic,
            ClickHelp = stage.Add(new StylusClickHelp()),
            GuestHelpAudio = GuestHelp,
            ItemHelpAudio = ItemHelp,
        });
        var game = stage.Add(new GardenPartyGame
        {
            Vehicles = [Vehicle(stage, "Car", SpotColouredVehiclesArt.Car(Palette.Red), Car),
                Vehicle(stage, "Tractor", SpotColouredVehiclesArt.Tractor(Palette.Blue), Tractor)],
            ItemSpawnSpots = spots,
            Items = [.. Presents.Select(present => Item(stage, present, sounds))],
            Guests = [.. Friends.Select(friend => AddGuest(stage, tutorial, friend.Character, friend.Name, friend.X))],
            TutorialItemSpawnSpot = GardenPartySet.Spot(stage, "HostSpot", new Vector2(-2.8f, Ground)),
            TutorialItem = Item(stage, new("OrangeBall", GardenPartyArt.Ball(Palette.Orange), [Orange, Ball], An), sounds),
            TutorialGuest = host,
            GardenPartySequences = sequences,
            ScrollerDecider = scrollers.Decider,
            TravelerAnimator = dovu.Animator,
            GuestPlaceholder = words.Guest,
            ArticlePlaceholder = words.Article,
            ColorPlaceholder = words.Color,
            ItemPlaceholder = words.Item,
            DesiredItemSentences = [Sentence(stage, WouldLike, words), Sentence(stage, WishesFor, words)],
            NegativeFeedbackVoicelines = NotThat,
            GameCompletedVoiceline = Done,
        });
        // Closes the circle between the two objects: the sequences read the waiting guests, the
        // host and the voice lines from the game.
        sequences.Game = game;
        // A tap makes the host repeat its request in either state, but only TutorialTapActions
        // also ends the TapZodi step. HandleTapOnTutorialGuest picks the event by whether the
        // tutorial is active.
        host.TutorialTapActions.Wire(game, static g => g.SpeakRequest(g.TutorialGuest));
        host.NonTutorialTapActions.Wire(game, static g => g.SpeakRequest(g.TutorialGuest));

        var pen = stage.Add(new StylusDragHelp
        {
            From = game.TutorialItem.Transform, To = host.GuestCenterPositionTransform,
            Duration = 1.8f
        });
        var tap = stage.Add(new StylusClickHelp { ClickTransform = host.GuestCenterPositionTransform });
        tutorial.Say(Welcome);
        // The host's welcome and the pen's click belong to the same step, which lasts until the
        // host is tapped.
        tutorial.Ask(TapZodi).Does(game, static g => g.WelcomeTheHost()).Does(tap, static t => t.PerformClickAnimation())
            .Until(host.TutorialTapActions);
        var delivery = tutorial.Ask(BringIt).Does(pen, static p => p.PerformDragAnimation());
        // Lets the delivery count even when this step is not the current one, as when the child
        // brings the ball early.
        delivery.CanTriggerOutOfStep = true;
        // The host is given the step itself as the event for receiving its item, which is what
        // ends the request to bring it.
        host.SetTutorialDesiredItemReceivedEventName(delivery);
        // A tutorial played through reaches CompleteTutorial before the closing instruction; a
        // skipped one goes through SkipTutorial below instead.
        tutorial.Do(game, static g => g.CompleteTutorial());
        tutorial.Say(Others);
        tutorial.OnSkip(game, static g => g.SkipTutorial());

        // GetHelpDuration picks the guest and adds up both clips, the camera's travel and the 0.6
        // second pause. PlayHelpSequence then shows that same guest, as the choice is kept until
        // the help ends.
        stage.Help.Hint(sequences, static (s, dto) => s.GetHelpDuration(dto)).When(game, static g => g.WaitingGuests.Any())
            .Does(sequences, static s => s.PlayHelpSequence());
        stage.Help.WhenIdle();
    }

    private static void AddGarden(Stage stage)
    {
        GardenPartySet.Ground(stage, LeftWall, RightWall, Ground);
        stage.World.Picture(GardenPartyArt.Table, TablePlace, width: 3.4f, order: -2);
        // The garlands are 10 wide and stand 10 apart, so they join into one row; a new width
        // needs new steps.
        foreach (var x in new[] { 0f, 10, 20 })
            stage.World.Picture(GardenPartyArt.Garland, new Vector2(x, 3.4f), width: 10, order: -3);
    }

    private static GardenPartySpawnSpot TableSpot(Stage stage) => GardenPartySet.Spot(stage, "Table", TablePlace + new Vector2(0, 0.1f));

    /// <summary>
    /// Builds the character first and then the guest on its object, so that the hands, the collider
    /// and the centre exist when the required properties are set. The position, drop area and tap
    /// area all follow from x and GuestHeight.
    /// </summary>
    private static GardenPartyGuest AddGuest(Stage stage, MinigameTutorial tutorial, Character character, Line name, float x,
        bool isHost = false)
    {
        var puppet = stage.Character(character, new Vector2(x, Ground + 0.2f), height: GuestHeight, order: 2);
        var body = puppet.SceneObject;
        // The item's place hangs from the right hand and so moves with it. The hit box is raised
        // by half its height, 1.65 for a guest of 3.3, to reach from the feet to the head.
        var (hands, drop, centre) = (puppet.RightHand.SceneObject.Child("Hands", new Vector2(0, -0.3f)).Transform,
            body.HitBox(2.6f, GuestHeight, new Vector2(0, GuestHeight / 2)), body.Child("Centre", new Vector2(0, GuestHeight / 2))
                .Transform);
        // The two branches differ in type alone, so a property added to one belongs in the other
        // as well.
        GardenPartyGuest guest = isHost
            ? body.Add(new GardenPartyTutorialGuest
            {
                Tutorial = tutorial, GuestAudio = name, SpotTransform = hands, Collider = drop,
                GuestBottomPositionTransform = puppet.Transform,
                GuestCenterPositionTransform = centre,
            })
            : body.Add(new GardenPartyGuest
            {
                Tutorial = tutorial, GuestAudio = name, SpotTransform = hands, Collider = drop,
                GuestBottomPositionTransform = puppet.Transform,
                GuestCenterPositionTransform = centre,
            });

        // Beyond the first view a bubble at the guest's left reached into it, cut by its side.
        var (bubble, thought) = GardenPartySet.ThoughtBubble(body, GuestHeight, 0.8f, onTheRight: x > Camera.StandardView.XMax);
        (guest.GuestAnimator, guest.ThoughtBubbleAnimator, guest.ThoughtBubbleItemRenderer) = (puppet.Animator, bubble, thought);
        (guest.SpotIsBottomPoint, guest.SpotSortingLayerOrder) = (true, 12);
        guest.HighlightCircle = body.HighlightRing(new Vector2(0, GuestHeight / 2), width: 4.2f, order: -1);
        // The game is looked up at the time of the tap, because the guests are created before it.
        // The collider that takes dropped items also takes the taps.
        body.Add(new Tappable { Collider2D = drop }).OnTapped.Wire(guest, static guest =>
            guest.SceneObject.Scene.Find<GardenPartyGame>()!.TapOnGuest(guest));
        return guest;
    }

    /// <summary>
    /// The article goes in apart from the words because the request has a placeholder of its own
    /// for it.
    /// </summary>
    private static GardenPartyDraggable Item(
        Stage stage, Gift present, ItemSounds sounds) =>
        GardenPartySet.Item(stage, present.Name, present.Picture, ItemWidth, stage.VoicePlayer(present.Words), present.Article,
            sounds.Magic, sounds.Chaos);

    /// <summary>
    /// The limits are markers one unit inside the walls, at -9 and 29. DirectionIndex keeps its
    /// default of 0, so only their x counts. The hit box is 1.4 high and raised by 0.7, which puts
    /// its lower edge at the toy's origin.
    /// </summary>
    private static GardenPartyVehicle Vehicle(Stage stage, string name, Sprite picture, Line word)
    {
        var toy = stage.World.Child(name, new Vector2(1.5f, -2.6f));
        toy.Picture(picture, width: 2.4f, order: -1);
        toy.HitBox(2.4f, 1.4f, new Vector2(0, 0.7f));
        toy.Add<TouchFeedback>().Sound = Sounds.Honk;
        return toy.Add(new GardenPartyVehicle
        {
            NegativeBoundary = stage.World.Child("From", new Vector2(LeftWall + 1, -2.6f)).Transform,
            PositiveBoundary = stage.World.Child("To", new Vector2(RightWall - 1, -2.6f)).Transform,
            VehicleAudioClip = word,
        });
    }

    /// <summary>
    /// These words start without a clip, and their transcripts merely name the slot until a request
    /// fills them in.
    /// </summary>
    private static Request Placeholders(Stage stage)
    {
        var words = stage.World.Child("Request");
        return new(Word(words, "guest"), Word(words, "a"), Word(words, "colour"), Word(words, "item"));
    }

    private static VoiceoverWord Word(SceneObject parent, string transcript, AudioClip? clip = null) =>
        parent.Child(transcript).Add(new VoiceoverWord { Transcript = transcript, AudioClip = clip });

    /// <summary>
    /// Words are spoken in the order of the array: guest, middle part, article, colour, item. Only
    /// the middle word belongs to one sentence; the others are the shared placeholders, so filling
    /// them in serves both sentences.
    /// </summary>
    private static VoiceoverSentence Sentence(
        Stage stage, AudioClip middle, Request words) =>
        stage.Add(new VoiceoverSentence
        {
            AudioPlayer = stage.VoicePlayer(),
            Words = [words.Guest, Word(stage.World, middle.Name, middle), words.Article, words.Color, words.Item],
        });
}
