/*
 * Builds the game in which a named vehicle is dragged from the road into a garage. Two tables, of
 * kinds and of colours, are crossed to give the vehicle looks, the target pictures and the spoken
 * words, and the names in them are the keys that join these together. Build sets up the scenery,
 * garage and lanes, then one traveler template that carries the looks of all kinds. The spotting
 * controller comes next, because the game controller takes it as a dependency. The tutorial and
 * help steps come last and call into both.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Episodes.MiniGames.Spotting;
using static Korvani.Episodes.E3.SpotColouredVehicles.SpotColouredVehiclesLines;

namespace Korvani.Episodes.E3.SpotColouredVehicles;

/// <summary>Cars, buses, lorries and tractors drive by on two lanes; Zodi names one in English, and the child drags
/// it into his garage.</summary>
public sealed class SpotColouredVehiclesScene : MiniGameScene
{
    /// <summary>
    /// Shared by the picture and both hit boxes of a vehicle, so that what the child sees and what
    /// can be touched stay equally wide.
    /// </summary>
    private const float VehicleWidth = 3.3f;
    /// <summary>
    /// Distance of a lane's ends from the middle: a lane runs between x = 12.5 and x = -12.5, 25
    /// units in all.
    /// </summary>
    private const float LaneEnd = 12.5f;

    /// <summary>
    /// Each name is a key as well as a word: it selects the sprite in Vehicle, the bus pictures,
    /// the target picture and the audio. Renaming one means changing the tutorial target too if it
    /// is "red".
    /// </summary>
    private static readonly Colour[] Colours =
    [
        new("red", Colors.Red.Color, Red, ZodiRed), new("blue", Colors.Blue.Color, Blue, ZodiBlue),
        new("yellow", Colors.Yellow.Color, Yellow, ZodiYellow), new("green", Colors.Green.Color, Green, ZodiGreen),
    ];

    private readonly record struct Colour(string Name, Color Color, Line Word, Line ZodiWord);

    /// <summary>
    /// The bool given to Picture says whether a door is drawn. Just the bus uses it; the others
    /// drop it. The bus takes its name from the controller's constant, so the two can't drift
    /// apart.
    /// </summary>
    private static readonly VehicleKind[] Kinds =
    [
        new("car", (color, _) => SpotColouredVehiclesArt.Car(color), Car, ZodiCar),
        new(SpotColoredVehiclesGameController.NoBusDoorType, SpotColouredVehiclesArt.Bus, Bus, ZodiBus),
        new("lorry", (color, _) => SpotColouredVehiclesArt.Truck(color), Lorry, ZodiLorry),
        new("tractor", (color, _) => SpotColouredVehiclesArt.Tractor(color), Tractor, ZodiTractor),
    ];

    private readonly record struct VehicleKind(string Name, Func<Color, bool, Sprite> Picture, Line Word, Line ZodiWord);

    /// <summary>A word of the game, as the guide says it and as Zodi does.</summary>
    private readonly record struct Entry(string Name, Line Word, Line ZodiWord);

    /// <summary>
    /// The class name is needed here: a bare Title would mean this property, which would then call
    /// itself without end.
    /// </summary>
    public override Line Title => SpotColouredVehiclesLines.Title;

    public override Sprite Thumbnail => SpotColouredVehiclesArt.Bus(Colors.Red.Color, withDoor: true);

    public override Skill Skill => Skill.Vocabulary;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [4, 5, 6];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Road);
        stage.Install<SimpleDraggableInstaller>();
        stage.Install<ParticleSystemMonoInstaller>();
        // The installed words are in the guide's voice. Zodi's set is built further down and
        // handed to the game controller directly.
        stage.Install(Words(static entry => entry.Word, A, The));
        stage.InformationBox(pictures: 1, pictureSize: 2.2f, wordBelow: true);

        // Its doorway is wider than a vehicle, which parks in it: a garage as narrow as a car had the lorry sticking out of its sides.
        var garage = stage.World.Picture(SpotColouredVehiclesArt.Garage, new Vector2(6.1f, -1.5f), width: 5.2f, order: -2).SceneObject;
        // Vehicle compares this tag when its collider enters another one; without it, reaching the
        // garage would not be reported to the traveler.
        garage.Tag = Vehicle.TargetTag;
        // In unscaled units the box starts at -1.5 + 1.7 - 1.05 = -0.85, while a vehicle on the
        // top lane reaches up to -3 + 1.8 = -1.2. A vehicle must therefore be lifted off the road
        // to touch it.
        garage.HitBox(4f, 2.1f, new Vector2(0, 1.7f));
        var box = garage.Child("Parking", new Vector2(0, 0.2f)).Transform;

        var zodi = stage.Character(Cast.Zodi, new Vector2(-7.4f, -1.4f), height: 3.2f, order: -1);
        // The lanes are 1.75 apart and a vehicle's hit box is 1.8 high, so passing vehicles can
        // overlap. The lower lane has the higher order because it is nearer to the viewer.
        var (top, bottom) = (AddLane(stage, SpotColoredVehiclesGameController.TopLane, -3.0f, leftwards: true, order: 1),
            AddLane(stage, SpotColoredVehiclesGameController.BottomLane, -4.75f, leftwards: false, order: 3));
        var template = AddTraveler(stage);
        stage.Install(new SpotColoredVehiclesInstaller { LaneTraveler = template });

        // Types and Values come from the same tables as the pictures, and the tutorial target has
        // to be a pair found in them.
        var spotting = stage.Add(new SpottingGameController
        {
            Types = [.. Kinds.Select(kind => kind.Name)],
            Values = [.. Colours.Select(colour => colour.Name)],
            Lanes = [top, bottom],
            TutorialLane = bottom,
            TutorialTarget = new("car", "red"),
            Tutorial = stage.Tutorial,
            TargetBox = box,
            TravelerNoise = stage.Add(new ContinuousAudioPlayer { AudioClip = Loops.Motor, MixerGroup = MixerGroups.Foley }),
        });
        // This set is not installed; its two configs go to the game controller, so Zodi's voice
        // does not replace the guide's.
        var zodiWords = Words(static entry => entry.ZodiWord, ZodiA, ZodiThe);
        // TargetPictures holds each kind in each colour, 4 x 4 = 16 sprites. ToDictionary throws
        // on a repeated key, so a name may occur once in its table. The bus replacer gets both
        // versions of each bus, without and with its door.
        var game = stage.Add(new SpotColoredVehiclesGameController
        {
            Tutorial = stage.Tutorial,
            SpottingGameController = spotting,
            HelperAnimator = zodi.Animator,
            Target = garage.Transform,
            Stylus = stage.Add(new StylusDragHelp()),
            ArticlesConfig = zodiWords.ArticlesConfig,
            ZodiWordAudioConfig = zodiWords.WordAudioServiceConfig,
            HelpAudio1A = HelpBefore,
            HelpAudio1B = HelpAfter,
            BeginningOfGameAudioClip = Begin,
            InstructionAudioClips = Instructions,
            WrongSelectionAudioClips = Wrong,
            HintAudioClip = Hint,
            TargetPictures = Kinds.SelectMany(kind => Colours.Select(colour => (kind, colour)))
                .ToDictionary(pair => new LaneTravelerDto(pair.kind.Name, pair.colour.Name), pair =>
                    pair.kind.Picture(pair.colour.Color, true)),
            EndOfGameAudioClip = End,
            BusSpriteReplacer = stage.Add(new BusSpriteReplacer
            {
                BusData = [.. Colours.Select(colour => new BusData(
                    SpotColouredVehiclesArt.Bus(colour.Color, withDoor: false), SpotColouredVehiclesArt.Bus(colour.Color, withDoor: true),
                        colour.Name))],
            }),
        });

        // Steps are listed in playing order: the garage is brought into view before spotting
        // begins, so that there is a place to drag to.
        stage.Tutorial.Say(Greeting);
        stage.Tutorial.Say(Rule);
        stage.Tutorial.Do(game, static g => g.MoveTargetBoxIntoView());
        stage.Tutorial.Do(spotting, static s => s.Begin());
        // The awaiting step is handed to the spotting controller, which thereby holds the link to
        // the pen animation at the tutorial's end.
        spotting.FinishingStep = stage.Tutorial.Await().Does(game, static g => g.PlayPenAnimation());

        stage.Help.Hint(game, static (g, dto) => g.GetHelpDuration(dto)).Does(game, static g => g.PlayHelp())
            .TriggerConditions.Wire(game, static (g, dto) => g.DetermineAreVehiclesSpawned(dto));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Makes one voice's audio configuration: the voice function picks which line of an entry is
    /// used. English nouns don't change with case or gender, so the same line fills all four slots
    /// of a word, and Neutral serves for each.
    /// </summary>
    private static WordAudioServiceBehaviourInstaller Words(
        Func<Entry, Line> voice, AudioClip indefinite, AudioClip definite)
    {
        var entries = Kinds.Select(kind => new Entry(kind.Name, kind.Word, kind.ZodiWord))
            .Concat(Colours.Select(colour => new Entry(colour.Name, colour.Word, colour.ZodiWord)));
        // The articles are repeated for each gender with the same clip, three of "the" and three
        // of "a", so a lookup by any of these genders finds one.
        WordGender[] genders = [WordGender.Masculine, WordGender.Feminine, WordGender.Neutral];
        return new WordAudioServiceBehaviourInstaller
        {
            WordAudioServiceConfig = new()
            {
                GermanWords =
                    [.. entries.Select(entry => new GermanWord(entry.Name, WordGender.Neutral, voice(entry), voice(entry), voice(entry),
                        voice(entry)))],
            },
            ArticlesConfig = new()
            {
                DefiniteArticles = [.. genders.Select(gender => new Article("the", Declination.Nominativ, gender, definite))],
                IndefiniteSingularArticles = [.. genders.Select(gender => new Article("a", Declination.Nominativ, gender, indefinite))],
            },
        };
    }

    /// <summary>
    /// Direction is given by swapping the ends: leftwards starts at 12.5 and ends at -12.5. The tag
    /// doubles as the object's name.
    /// </summary>
    private static Lane AddLane(Stage stage, string tag, float y, bool leftwards, int order)
    {
        var lane = stage.World.Child(tag);
        lane.Tag = tag;
        var (start, end) = leftwards ? (LaneEnd, -LaneEnd) : (-LaneEnd, LaneEnd);
        return lane.Add(new Lane
        {
            Start = lane.Child("Start", new Vector2(start, y)).Transform,
            End = lane.Child("End", new Vector2(end, y)).Transform,
            SortingOrder = order,
        });
    }

    private static SceneObject AddTraveler(Stage stage)
    {
        var template = stage.Template("Traveler");
        template.HitBox(VehicleWidth, 2, new Vector2(0, 0.95f));
        template.Add<TouchFeedback>().Sound = Sounds.Honk;
        // The traveler has to exist before its children, since each Vehicle keeps a reference to
        // it.
        var traveler = template.Add(new LaneTraveler { Highlight = template.HighlightRing(new Vector2(0, 0.9f), width: 4.4f, order: -1) });
        traveler.Children =
            [.. Kinds.Select(kind => (LaneTravelerChild)AddVehicle(template, traveler, kind.Name, colour => kind.Picture(colour, true)))];
        return template;
    }

    /// <summary>
    /// Adds one kind's look to the template, with a sprite ready for each colour.
    /// </summary>
    private static Vehicle AddVehicle(SceneObject template, LaneTraveler traveler, string type, Func<Color, Sprite> picture)
    {
        var look = template.Child(type, default);
        // The group makes outline and picture sort as one, so a lane's order moves both and the
        // outline's -1 counts just within the vehicle.
        var sorting = look.Add(new SortingGroup());
        var outline = look.Picture(PropArt.Glow, new Vector2(0, 0.9f), width: 4.6f, order: -1).SceneObject;
        // Red is a starting picture; AssignInitialValues replaces it with the sprite from Data
        // whose colour name matches.
        return look.Add(new Vehicle
        {
            Type = type,
            LaneTraveler = traveler,
            Collider2D = look.HitBox(VehicleWidth, 1.8f, new Vector2(0, 0.9f)),
            SpriteRenderer = look.Picture(picture(Colors.Red.Color), width: VehicleWidth),
            SortingGroup = sorting,
            OutlineSceneObject = outline,
            Data = [.. Colours.Select(colour => new Vehicle.VehicleData(colour.Name, picture(colour.Color)))],
        });
    }
}
