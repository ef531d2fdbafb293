/*
 * Builds the Clock Town game: five people in a street that scrolls sideways, and the five clocks
 * they miss. Build makes the spots and clocks first and then a guest for each clock, since Person
 * needs the finished clock for its picture; the controller, view, tutorial and help come last and
 * tie them together. TimeTownPeople.All, the clocks and the people share one order, with the baker
 * at index 0, and spot 0 is kept for his timer. When a guest gets the right clock, TimeTownHelper
 * swaps the thought bubble for the clock in hand and plays the thanks.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Episodes.MiniGames.GardenParty;
using static Korvani.Episodes.E11.TimeTown.TimeTownLines;

namespace Korvani.Episodes.E11.TimeTown;

/// <summary>
/// Clock Town, two and a half screens wide: the baker, the market woman, the captain, the explorer and Zade stand along the street,
/// each thinking of the clock they need, and the clocks lie about between them. The child drags the town to look, and carries each
/// clock to its owner.
/// </summary>
public sealed class TimeTownScene : MiniGameScene
{
    /// <summary>
    /// The ground and the scrollers share these limits, 52 units apart. What the child has to see
    /// lies between them, from Tinky at -8.2 to the last clock spot at 40.5.
    /// </summary>
    public const float LeftWall = -10;
    public const float RightWall = 42;

    private const float Ground = -4.6f;
    /// <summary>
    /// A puppet's origin is at its feet, so half of this, 1.65, is the middle used for the hit box,
    /// the highlight ring and the guest's centre.
    /// </summary>
    private const float PersonHeight = 3.3f;
    private const float ClockWidth = 1.4f;

    /// <summary>Where the clocks lie: the first is kept for the baker's timer, in sight at the start.</summary>
    private static readonly float[] SpotPlaces = [-0.9f, 2.8f, 12, 22, 31.5f, 40.5f];

    private static readonly Prop[] Props =
    [
        new("baguette-bread", new(-2.6f, -3.1f), 1.5f), new("potted-plant", new(1, -2.9f), 1.4f), new("fountain", new(12, -2.4f), 3.4f),
        new("anchor", new(19.6f, -2.9f), 1.4f), new("bicycle", new(24.4f, -3), 2.4f), new("teapot", new(34.6f, -3.1f), 1.3f),
    ];

    private readonly record struct Prop(string Picture, Vector2 At, float Width);

    /// <summary>
    /// The class name is needed in spite of the static using: a bare Title would mean this
    /// property, which would then call itself without end.
    /// </summary>
    public override Line Title => TimeTownLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("timer-clock");

    public override Skill Skill => Skill.Looking;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 5 }, screens: 3);
        stage.Install<SimpleDraggableInstaller>();
        stage.Install<ParticleSystemMonoInstaller>();
        AddStreet(stage);

        var sounds = (Magic: stage.SoundPlayer(Sounds.Magic, Sounds.Sparkle), Chaos: stage.SoundPlayer(Sounds.Chaos));
        // ToArray makes the objects once. A lazy query would make them again at each enumeration,
        // and the spot and clock changed below would not be those the controller gets.
        var spots = SpotPlaces.Select((x, index) => GardenPartySet.Spot(stage, $"Spot {index}", new Vector2(x, Ground))).ToArray();
        spots[0].IsFixedItemSpawn = true;
        var clocks = TimeTownPeople.All.Select(person => Clock(stage, person.Clock, sounds)).ToArray();
        clocks[0].FixedSpawnPoint = spots[0];
        var people = TimeTownPeople.All.Zip(clocks, (person, clock) => Person(stage, person, clock)).ToArray();

        var scrollers = GardenPartySet.Scrollers(stage, LeftWall, RightWall);
        var game = stage.Add(new TimeTownController
        {
            ScrollerDecider = scrollers.Decider,
            NegativeFeedbackVoicelines = stage.VoicePlayer(NotThat),
            Done = stage.VoicePlayer(TimeTownLines.Done),
            GardenPartyDraggables = clocks,
            ItemSpawnSpots = spots,
            Guests = people,
            HelpArrow = Arrow(stage),
        });
        var tinky = stage.Character(Cast.Tinky, new Vector2(-8.2f, Ground - 0.6f), height: 2.6f, order: 30);
        // Single throws unless there is exactly one drag scroller. Tinky joins the guests so that
        // NearestWholeView reckons with Tinky's width too.
        game.View = stage.Add(new TimeTownView
        {
            Camera = stage.Camera, Scroller = scrollers.Decider.ScreenScrollers.OfType<DragScreenScroller>().Single(),
            People = [.. people, tinky],
        });

        // Both ends are index 0, so the pen shows the same pair that BringTheTimer speaks of.
        var pen = stage.Add(new StylusDragHelp
        {
            From = clocks[0].Transform, To = people[0].GuestCenterPositionTransform,
            Duration = 1.8f
        });
        stage.Tutorial.Say(Intro);
        game.DragStep = stage.Tutorial.Ask(BringTheTimer).Does(pen, static p => p.PerformDragAnimation());
        game.DragStep.CanTriggerOutOfStep = true;
        stage.Tutorial.Say(Others);

        // Both hints apply only until the game is won. This one points at the people still
        // waiting, the next at the clocks still lying about.
        stage.Help.Hint(Hint).When(game, static g => !g.HasWon)
            .Does(game, static g => g.ShowHelpArrow()).Does(game, static g => g.HighlightAllGuestsNotFinished(3));
        stage.Help.Hint(HintClocks).When(game, static g => !g.HasWon).Does(game, static g => g.HighlightAllItemsNotFinished(3));
        stage.Help.WhenIdle();
    }

    private static void AddStreet(Stage stage)
    {
        GardenPartySet.Ground(stage, LeftWall, RightWall, Ground);
        foreach (var prop in Props)
            stage.World.Picture(prop.Picture, prop.At, width: prop.Width, order: -2);
    }

    private static ArrowPointer Arrow(GameStage stage)
    {
        var arrow = stage.World.PointerArrow(width: 1.3f, order: 60);
        return stage.World.Child("Arrow pointer")
            .Add(new ArrowPointer
            {
                Arrow = arrow.Transform, PointerOrigin = stage.Camera.Transform, Offset = 1.5f,
                SecondsToHideArrow = 4
            });
    }

    private static GardenPartyDraggable Clock(Stage stage, Noun noun, (AudioPlayer Magic, AudioPlayer Chaos) sounds) =>
        GardenPartySet.Item(stage, noun.Singular.En, noun.Picture, ClockWidth, stage.WordPlayer(noun.Singular), noun.Singular, sounds.Magic,
            sounds.Chaos);

    /// <summary>A townsperson who thinks of a clock, takes it in the right hand and is pleased.</summary>
    private static GardenPartyGuest Person(GameStage stage, Townsperson person, GardenPartyDraggable clock)
    {
        var puppet = stage.Character(person.Who, new Vector2(person.X, Ground + 0.2f), height: PersonHeight, order: 2);
        puppet.Feeling = Feeling.Thinking;
        var body = puppet.SceneObject;
        var hands = puppet.RightHand.SceneObject.Child("Hands", new Vector2(0, -0.3f));
        // One hit box serves twice: the guest takes a clock dropped on it, and the Tappable below
        // turns a tap on it into the wish.
        var drop = body.HitBox(2.6f, PersonHeight, new Vector2(0, PersonHeight / 2));
        var guest = body.Add(new GardenPartyGuest
        {
            Tutorial = stage.Tutorial,
            GuestAudio = person.Wish,
            SpotTransform = hands.Transform,
            Collider = drop,
            GuestBottomPositionTransform = puppet.Transform,
            GuestCenterPositionTransform = body.Child("Centre", new Vector2(0, PersonHeight / 2)).Transform,
            GuestAnimator = puppet.Animator,
            SpotIsBottomPoint = true,
            SpotSortingLayerOrder = 12,
            HighlightCircle = body.HighlightRing(new Vector2(0, PersonHeight / 2), width: 4.2f, order: -1),
        });

        // The bubble hangs under a child of its own, so that hiding the child takes away the
        // bubble and leaves the person. The director added to it below has no timeline:
        // TimeTownHelper uses it only to reach this object.
        var waiting = body.Child("Waiting");
        var (bubble, thought) = GardenPartySet.ThoughtBubble(waiting, PersonHeight, 1.6f);
        (guest.ThoughtBubbleAnimator, guest.ThoughtBubbleItemRenderer) = (bubble, thought);

        var held = hands.Child("Held");
        var picture = held.Picture(clock.SpriteRenderer.Sprite!, width: ClockWidth * 0.8f, order: 14);
        // The face turns happy while the clock swells to 1.25 and shrinks back to 1, 0.4 seconds
        // in all.
        var solved = held.Add<TimelineDirector>().Compose("Solved")
            .Call(puppet, static p => p.Feeling = Feeling.Happy)
            .Meanwhile().Scale(picture.Transform, 1.25f, 0.2f).Then().Scale(picture.Transform, 1, 0.2f);
        held.SetActive(false);

        // Sits on the same object as the guest, which its OnStart requires. The bubble's renderer
        // has to be set by then, or the clock in it would not be halved in size.
        var helper = body.Add(new TimeTownHelper
        {
            RequestedItem = clock,
            DirectorSolved = solved,
            DirectorUnsolved = waiting.Add<TimelineDirector>(),
            SolvedAudio = stage.VoicePlayer(person.Thanks),
            WishAudio = stage.VoicePlayer(person.Wish),
        });
        body.Add(new Tappable { Collider2D = drop }).OnTapped.Wire(helper, static h => h.SayWish());
        return guest;
    }
}
