using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.MiniGames.FishingMaze;

namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>
/// A jetty over the sea, and below it a reef cut by channels. The child pulls the fishing line from the hook along the channels to
/// a picture whose word has the letter, lets go and reels it in into the bucket: first words that start with it, then words that hold
/// it further in, reef after reef.
/// </summary>
public sealed class FishingLettersScene : MiniGameScene
{
    private const float JettyY = 3.25f;

    /// <summary>Small enough that the explorer's hat stays below the top of the picture as he stands on the jetty.</summary>
    private const float HostHeight = 1.7f;
    private const int SnowArea = 5;
    private const int NightSkyArea = 7;
    private static readonly Vector2 BucketAt = new(7.1f, -2.1f);

    public override Line Title => FishingLettersLines.Title;
    public override Sprite Thumbnail => Nouns.Fish.Picture;
    public override Skill Skill => Skill.LetterSounds;

    /// <summary>The area of the map whose letters the game plays.</summary>
    public int Area { get; init; }

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // The sea of the snow's area lies under falling snow, and that of the night sky's under the moon and the stars.
        stage.Backdrop(Backdrops.Sea with
        {
            Seed = 3 + Area,
            Light = Area == NightSkyArea ? Light.Night : Light.Day,
            Weather = Area == SnowArea ? Weather.Snowfall : Weather.Clouds,
        });
        stage.Area.AreaIndex = Area;
        stage.World.Picture(FishingLettersArt.Jetty, new Vector2(0, JettyY), width: 20.8f, order: 6);
        var (drawing, line) = FishingMazeSet.Rod(stage, FishingMazeLayouts.Start, FishingMazeSet.ReelOnTheJetty(JettyY));
        var host = stage.Character(Cast.Explorer, new Vector2(3.8f, JettyY - 0.15f), height: HostHeight, order: 7);
        var hostTouch = host.SceneObject.HitBox(1.4f, HostHeight, new Vector2(0, HostHeight / 2));
        var mazes = stage.World.Child("Reefs", default);
        var words = stage.Add(new FishingLettersMazeWordsController());
        var box = AddBucket(stage);
        var audio = stage.Add(new FishingLettersAudioController
        {
            VoicePlayer = stage.VoicePlayer(),
            GeneralAudioPlayer = stage.WordPlayer(),
            PositiveFeedbackAudioPlayer = stage.VoicePlayer([.. PraiseLines.Move]),
            NegativeFeedbackAudioPlayer = stage.VoicePlayer(FishingLettersLines.DoesNotFit),
            RuroRoundEndAudioPlayer = stage.VoicePlayer(FishingLettersLines.NextReef),
        });
        var pen = stage.Add<StylusDrawHelp>();
        var help = AddHelp(stage, words, audio, pen, host.Transform.Position.XY());
        var game = stage.Add(new FishingLettersGameController
        {
            Letter = stage.Add(new LetterOfTheGame { Area = stage.Area }),
            DrawEventProvider = drawing,
            DrawLineRenderer = line,
            MazeWordsController = words,
            AudioController = audio,
            TutorialAndHelpController = help,
            Hook = drawing.Hook,
            ItemBox = box,
            Difficulty = stage.Difficulty,
            Zuze = hostTouch,
            Mazes = [.. FishingMazeLayouts.Mazes.Select((layout, index) => AddMaze(mazes, layout, index))],
            CorrectItemEffect = stage.World.Effect(Effects.Magic(), BucketAt + new Vector2(0, 1.2f)),
        });
        help.GameController = game;
        stage.Add(new FishingLettersLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        host.CheersAt(game.OnCorrectItem);

        var preview = LetterPreview.Build(stage, LetterLand.Current.LettersOfArea(Area).Letters[0], LetterLand.Current);
        game.Preview = preview;
        stage.Tutorial.Await().Does(game, static g => g.BeginPreview()).Until(preview.OnEndThisStep);
        stage.Tutorial.OnSkip(preview, static p => p.SkipTutorialActions());
        // A child who skips the tutorial has fished before: the first reef is asked for in short.
        stage.Tutorial.OnSkip(game, static g => g.IsSkipped = true);
        stage.Tutorial.Do(game, static g => g.StartNewRound());
        stage.Tutorial.Await().Until(game.OnNewGameRound);
        stage.Tutorial.Say(FishingLettersLines.TapToHear).Does(help, static h => h.ShowClickExample());
        stage.Tutorial.Ask(FishingLettersLines.PullTheLine).Does(help, static h => h.ShowDrawingExample()).Until(game.OnItemHooked);
        stage.Help.Hint(help, static (h, dto) => h.DetermineHelpDuration(dto)).Does(help, static h => h.HandleHelpButtonClick());
        stage.Help.WhenIdle();
    }

    private static FishingLettersMaze AddMaze(SceneObject parent, FishingMazeLayout layout, int index)
    {
        var (root, junctions) = FishingMazeSet.Maze(parent, $"Reef {index}", layout, Palette.Water.Pale(0.3f));
        var items = layout.Slots.Select((slot, at) =>
        {
            var (place, collider, picture) = FishingMazeSet.Slot(root, layout, at);
            place.Add(new TouchFeedback());
            return place.Add(new FishingLettersMazeItem
            {
                ItemCollider = collider, ItemSprite = picture,
                ConnectedJunctionPoint = junctions[slot.Point]
            });
        });
        return root.Add(new FishingLettersMaze
        {
            PathJunctionPoints = [.. junctions],
            MazeItems = [.. items],
            TargetLetterIsUpperCase = index == 0,
        });
    }

    private static FishingLettersItemBox AddBucket(GameStage stage)
    {
        stage.World.Picture(FishingLettersArt.Raft, BucketAt + new Vector2(0.7f, -0.1f), width: 4.0f, order: 7);
        var bucket = stage.World.Child("Bucket", BucketAt);
        bucket.Picture(FishingLettersArt.Bucket, width: 2.2f, order: 8);
        var letter = bucket.Text("", new Vector2(0, 0.8f), size: 1.1f, order: 9, color: Palette.Ink);
        var tube = stage.World.Child("Tube", BucketAt + new Vector2(1.85f, 1.05f));
        tube.Picture(FishingLettersArt.Tube, width: 0.7f, order: 8);
        var fill = tube.Picture(FishingLettersArt.TubeFill, new Vector2(0, -0.98f), width: 0.44f, order: 9);
        var flying = stage.World.Picture(FishingMazeArt.Bubble, BucketAt, width: 1.2f, order: 12, name: "Flying catch");
        flying.Enabled = false;
        return bucket.Add(new FishingLettersItemBox
        {
            BoxTextOutline = letter,
            BoxTextBackground = letter,
            ProgressBar = fill.Transform,
            ProgressBarCollider = tube.HitBox(1.3f, 2.3f),
            ItemFlyIn = flying,
        });
    }

    private static FishingLettersTutorialAndHelpController AddHelp(
        GameStage stage, FishingLettersMazeWordsController words, FishingLettersAudioController audio, StylusDrawHelp pen, Vector2 hostAt)
    {
        var card = stage.World.Child("Word card", new Vector2(0, 4.45f));
        card.Picture(PropArt.Card(4.2f, 1.3f), order: 20);
        var cardText = card.Text("", size: 0.8f, order: 21);
        // The bubble rises at the host's right, between the word card over the reef and the corner buttons.
        var bubble = stage.World.ThoughtBubble(hostAt + new Vector2(1.5f, 1.5f), width: 2.2f, height: 1.7f, trailsRight: false,
            order: 20).Transform.Parent!.SceneObject;
        var bubbleText = bubble.Text("", new Vector2(0, 0.1f), size: 1.0f, order: 22);
        return stage.Add(new FishingLettersTutorialAndHelpController
        {
            GameController = null!,
            MazeWordsController = words,
            AudioController = audio,
            WordUIBox = card.Add(new FishingLettersUIBox { Text = cardText }),
            StylusDrawHelp = pen,
            StylusClickHelp = stage.Add<StylusClickHelp>(),
            SpeechBubble = bubble,
            SpeechBubbleText = bubbleText,
            HighlightCircle = stage.World.HighlightRing(width: 2.2f, order: 11),
            ExampleWord = stage.World.Picture(FishingMazeArt.Bubble, new Vector2(-1.5f, -0.5f), width: 2.4f, order: 25,
                name: "Example word"),
        });
    }
}
