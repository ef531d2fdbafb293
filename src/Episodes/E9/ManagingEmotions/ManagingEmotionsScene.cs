/*
 * Builds the feelings game in code: ground, spots, things, animals and a thought bubble, then the
 * spoken tutorial and the help. Build calls the Add methods, whose components go into one
 * ManagingEmotionsController, and Teach then ties that controller to the tutorial. The number of
 * an Icon is the common key, picking a thing's picture, spoken lines and feeling. The level itself
 * is laid out later: the tutorial's first step runs ManagingEmotionsStart, which passes the
 * difficulty to the controller's SetUp.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.AnimalEmotions;
using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Episodes.E9.ManagingEmotions;

/// <summary>
/// Animal friends stand in a forest clearing, each scared, sad or angry, thinking of the one thing that would help; the things lie about
/// among them. The child carries each to the friend who needs it, who takes it and feels better.
/// </summary>
public sealed class ManagingEmotionsScene : MiniGameScene
{
    /// <summary>
    /// AddGround puts these tags on the colliders and AddItem hands the same constants to the
    /// draggables, so both sides must keep using them.
    /// </summary>
    public const string FloorTag = "Floor";
    public const string WallTag = "Wall";

    private const float HelperHeight = 2.9f;
    private const float ItemWidth = 1.6f;
    /// <summary>
    /// Height of the front spots and also of the floor's top edge, as AddGround places the floor
    /// from it.
    /// </summary>
    private const float FrontRow = -4.9f;
    private const float BackRow = -0.2f;

    /// <summary>Far above the highest that a hard throw from the top of the view reaches, so that nothing is
    /// thrown out over a wall.</summary>
    private const float WallHeight = 60;

    /// <summary>The feeling that each thing helps with, in the order of the icons.</summary>
    private static readonly FeelingType[] HelpsWith =
    [
        Feelings.Afraid, Feelings.Sad, Feelings.Sad, Feelings.Angry, Feelings.Angry, Feelings.Afraid, Feelings.Sad, Feelings.Afraid,
            Feelings.Angry,
    ];


    /// <summary>Pairs of a thing and its helper on the first, second and third level: Easy, Medium and Pro.</summary>
    public int[] PairsByLevel { get; init; } = [3, 4, 5];

    public override Line Title => ManagingEmotionsLines.Title;

    public override Sprite Thumbnail => ManagingEmotionsArt.Thumbnail;

    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Clearing with { Seed = 17 });
        stage.Install<SimpleDraggableInstaller>();
        stage.Install<ParticleSystemMonoInstaller>();
        AddGround(stage);

        // One magic and one chaos player are made here and shared by the things; made inside the
        // Select, each thing would get its own pair.
        var sounds = (Magic: stage.SoundPlayer(Sounds.Magic, Sounds.Sparkle), Chaos: stage.SoundPlayer(Sounds.Chaos));
        var templates = stage.Template("Templates");
        // The initializer is evaluated before stage.Add runs, so the things, spots, animals and
        // bubble exist when the controller is added. A new Icon needs an entry at its own number
        // in HelpsWith, in the art and in the lines, or the indexing here and in AddItem goes out
        // of range.
        var game = stage.Add(new ManagingEmotionsController
        {
            ItemEmotionLinks = [.. Enum.GetValues<Icon>().Select(icon => new ItemEmotionLink
            {
                DraggableItem = AddItem(stage, icon, sounds),
                FeelingSolution = HelpsWith[(int)icon],
                Icon = icon,
                PositivFeedBackAudio = stage.VoicePlayer(ManagingEmotionsLines.Things[(int)icon].Helps),
            })],
            Spawns = AddSpots(stage),
            HelperTemplates = [.. AnimalFeelings.Animals.Select(animal => AddHelper(templates, stage.Tutorial, animal))],
            TeddyStylusTransform = stage.World.Child("Pen from", default).Transform,
            HelperStylusTransform = stage.World.Child("Pen to", default).Transform,
            NegativeFeedbackVoicelines = stage.VoicePlayer(ManagingEmotionsLines.NotThat),
            FinishedVoiceline = stage.VoicePlayer(ManagingEmotionsLines.Finished),
            DifficultSpawnCount = PairsByLevel,
            BubbleTemplate = AddBubble(templates),
        });
        stage.Add(new ManagingEmotionsLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game);
    }

    private static void Teach(GameStage stage, ManagingEmotionsController game)
    {
        var pen = stage.Add(new StylusDragHelp { From = game.TeddyStylusTransform, To = game.HelperStylusTransform, Duration = 1.8f });
        var help = stage.Add(new ManagingEmotionsHelp { Game = game, StylusDragHelp = stage.Add(new StylusDragHelp { Duration = 1.8f }) });
        var starter = stage.Add(new ManagingEmotionsStart { Game = game, Difficulty = stage.Difficulty });
        var tutorial = stage.Tutorial;
        // Comes before the greeting so that the level is set up before anyone speaks.
        // ManagingEmotionsStart ignores a second call, so running this step again does not set up
        // the level twice.
        tutorial.Do(starter, static self => self.SetUp());
        tutorial.Say(ManagingEmotionsLines.Greeting);
        game.DragStep = tutorial.Ask(ManagingEmotionsLines.Task).Does(pen, static self => self.PerformDragAnimation());

        // Two hints speak the same line: this one also shows the pen and lets DetermineHelpStep
        // decide whether it triggers, while the next has neither pen nor condition.
        stage.Help.Hint(ManagingEmotionsLines.Hint).Does(help, static self => self.ShowAnOpenPair())
            .TriggerConditions.Wire(game, static (self, dto) => self.DetermineHelpStep(dto));
        stage.Help.Hint(ManagingEmotionsLines.Hint);
        game.InactivityActionTimer = stage.Help.WhenIdle();
    }

    private static void AddGround(Stage stage)
    {
        // The offset is half the floor's height of 2.4: centred on -4.9 - 1.2 = -6.1, the box has
        // its top edge at -4.9, level with the front row. Change the two numbers together.
        var floor = stage.World.Child(FloorTag, new Vector2(0, FrontRow - 1.2f));
        floor.Tag = FloorTag;
        floor.HitBox(22, 2.4f);
        // The walls are 1 wide, so their inner faces are at -10 and 10. The floor ends at -11 and
        // 11, under their outer faces, which leaves no gap in the corners.
        foreach (var x in new[] { -10.5f, 10.5f })
        {
            var wall = stage.World.Child(WallTag, new Vector2(x, 0));
            wall.Tag = WallTag;
            wall.HitBox(1, WallHeight);
        }
    }

    /// <summary>Five places at the back and six at the front; the front row runs from the right, so that the last is on the left.</summary>
    private static GardenPartySpawnSpot[] AddSpots(Stage stage) =>
    [
        .. Enumerable.Range(0, 5).Select(index => AddSpot(stage, new Vector2(-6f + index * 3f, BackRow), 0.75f, order: 0)),
        .. Enumerable.Range(0, 6).Select(index => AddSpot(stage, new Vector2(7.2f - index * 2.88f, FrontRow), 1, order: 10)),
    ];

    private static GardenPartySpawnSpot AddSpot(Stage stage, Vector2 at, float scale, int order)
    {
        var spot = stage.World.Child($"Spot {at.X:0.#} {at.Y:0.#}", at);
        spot.Transform.LocalScale = new Vector3(scale);
        // The box is raised by half its height to stand on the spot's point, in keeping with
        // SpotIsBottomPoint. Back spots get sorting order 6 and front spots 16.
        return spot.Add(new GardenPartySpawnSpot
        {
            SpotTransform = spot.Transform,
            Collider = spot.HitBox(1.6f, 1.8f, new Vector2(0, 0.9f)),
            SpotIsBottomPoint = true,
            SpotSortingLayerOrder = order + 6,
        });
    }

    private static GardenPartyDraggable AddItem(Stage stage, Icon icon, (AudioPlayer Magic, AudioPlayer Chaos) sounds)
    {
        var item = stage.World.Child(icon.ToString());
        var picture = item.Picture(ManagingEmotionsArt.Things[(int)icon], width: ItemWidth, order: 10);
        // The thing lies on the bottom of its box, which rests on a spot or on the floor, and its shadow lies there under it.
        var height = MathF.Max(picture.LocalBounds.Height, 1.4f);
        // Brings the picture's lower edge to the bottom of the box wherever its own origin lies. A
        // picture 1 high with YMin -0.5 gets the least box height, 1.4, so it moves to -0.7 + 0.5
        // = -0.2 and its edge lies at -0.7.
        picture.Transform.LocalPosition = new Vector3(0, -height / 2 - picture.LocalBounds.YMin, 0);
        item.HitBox(1.5f, height);
        var shadow = item.Picture(PropArt.Shadow, new Vector2(0, -height / 2), width: ItemWidth * 0.8f, order: 9);
        item.Add<TouchFeedback>().Face = picture.Transform;
        var name = ManagingEmotionsLines.Things[(int)icon].Name;
        var draggable = item.Add(new GardenPartyDraggable
        {
            VoicelinePlayer = stage.WordPlayer(name),
            IndirectArticleAudio = name,
            SpriteRenderer = picture,
            Shadow = shadow,
            MagicSfxPlayer = sounds.Magic,
            ChaosSfxPlayer = sounds.Chaos,
            GravityY = 14,
            MaxSpeed = 14,
            FloorTag = FloorTag,
            WallTag = WallTag,
        });
        // One thing is built for each Icon, more than a level needs pairs, so they start switched
        // off.
        item.Inactive();
        return draggable;
    }

    private static ManagingEmotionsHelper AddHelper(SceneObject templates, MinigameTutorial tutorial, FeelingAnimal animal)
    {
        var puppet = templates.Puppet(animal.Skin, default, HelperHeight, order: 4, name: animal.Word);
        var body = puppet.SceneObject;
        // Raised by half the height, the box reaches from the feet to the top of the animal; the
        // guest below uses this same box as its collider.
        var drop = body.HitBox(2.4f, HelperHeight, new Vector2(0, HelperHeight / 2));
        // The spot for a received thing hangs from the right hand and so follows it when the
        // puppet is animated. Its sorting order 12 lies between the puppet's 4 and the bubble's
        // 14.
        body.Add(new GardenPartyGuest
        {
            Tutorial = tutorial,
            GuestAudio = animal.Spoken,
            SpotTransform = puppet.RightHand.SceneObject.Child("Hands", new Vector2(0, -0.3f)).Transform,
            Collider = drop,
            GuestBottomPositionTransform = puppet.Transform,
            GuestCenterPositionTransform = body.Child("Centre", new Vector2(0, HelperHeight / 2)).Transform,
            GuestAnimator = puppet.Animator,
            SpotIsBottomPoint = true,
            SpotSortingLayerOrder = 12,
        });
        return body.Add(new ManagingEmotionsHelper
        {
            Animator = puppet.Animator,
            SpriteResolverController = body.Add(new SpriteResolverController()),
            BubbleParent = body.Child("Bubble", new Vector2(-1.2f, HelperHeight + 0.75f)).Transform,
        });
    }

    private static ManagingEmotionsBubble AddBubble(SceneObject templates)
    {
        var bubble = templates.Child("Bubble", default);
        bubble.Picture(PropArt.ThoughtBubble(2.3f, 2f), order: 14);
        // The icons' pictures lie at one and the same point, so showing one means leaving the
        // others off; ContainingIcon tells them apart. Order 15 puts them in front of the cloud at
        // 14.
        return bubble.Add(new ManagingEmotionsBubble
        {
            EmotionsIconLinks = [.. Enum.GetValues<Icon>().Select(icon =>
            {
                var picture = bubble.Child(icon.ToString(), new Vector2(0, 0.12f));
                picture.Picture(ManagingEmotionsArt.Things[(int)icon], width: 1.15f, order: 15);
                return picture.Add(new ManagingEmotionsIconLink { ContainingIcon = icon });
            })],
        });
    }
}
