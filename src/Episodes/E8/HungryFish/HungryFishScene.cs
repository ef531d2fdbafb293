using Korvani.Common.Configs;
using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.Cameras;
using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.HungryFish;

/// <summary>
/// A school of hungry fish waits at the left of a wide stretch of sea, one fish for each letter of the area. Letter bubbles float among
/// jellyfish; the child taps a fish, steers it with a finger held on the water, and feeds it the bubbles of its letter, big and small.
/// </summary>
public sealed class HungryFishScene : MiniGameScene
{
    public const float LeftWall = -10;
    public const float RightWall = 30;
    public const float FishWidth = 2.3f;
    private const float SchoolX = -6.8f;
    private const float BubbleWidth = 1.5f;
    private const float HighestPoint = 8;
    private const int Jellyfish = 3;

    private static readonly string[] FishStock = ["tropical-fish", "fish", "blowfish", "tropical-fish"];
    private static readonly Color[] FishTints = [Palette.White, Palette.White, Palette.White, Palette.Pink.Pale(0.3f)];

    /// <summary>Which of the areas' letter groups the fish stand for.</summary>
    public int Area { get; init; }

    public override Line Title => HungryFishLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(HungryFishArt.Bubble, 110, -110, 170).Text("a", 110, -110, 110, Palette.Ink)
        .Stock("tropical-fish", -40, 60, 300));

    public override Skill Skill => Skill.LetterSounds;

    /// <summary>One fish fewer than the area has letters, then all of them; in the language with the fewer letters.</summary>
    protected override void Configure(MiniGameConfig game)
    {
        var fishes = Math.Min(LetterLand.German.LettersOfArea(Area).Letters.Count, LetterLand.English.LettersOfArea(Area).Letters.Count);
        game.MaxScores = [Math.Max(1, fishes - 1), fishes];
    }

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.UnderWater with { Seed = 8 + Area }, screens: 2);
        stage.Area.AreaIndex = Area;
        var letters = LetterLand.Current.LettersOfArea(Area);
        var eye = stage.Camera.SceneObject;
        var camera = eye.Add(new FollowingCamera
        {
            Camera = stage.Camera,
            LeftLimit = stage.World.Child("Left wall", new Vector2(LeftWall, 0)).Transform,
            RightLimit = stage.World.Child("Right wall", new Vector2(RightWall, 0)).Transform,
            TopLimit = stage.World.Child("Surface", new Vector2(0, Camera.StandardSize)).Transform,
            BottomLimit = stage.World.Child("Sea floor", new Vector2(0, -Camera.StandardSize)).Transform,
            AllowFollowing = false,
        });
        var bubbles = stage.World.Child("Bubbles", default);
        var templates = (Sprite[])[HungryFishArt.Bubble, HungryFishArt.PinkBubble, HungryFishArt.BlueBubble];
        var bar = AddBar(eye);
        var arrow = stage.World.Picture(PropArt.Arrow, width: 1.2f, order: 40).SceneObject.Inactive();
        var audios = AddAudios(stage);
        var thirty = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 30, ResetOnWin = true });
        var ten = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 10, ResetOnWin = true });
        var guide = stage.Add(new HungryFishTutorialAndHelp
        {
            HungryFishAudios = audios,
            GameController = null!,
            StylusClickHelp = stage.Add(new StylusClickHelp { Duration = 1 }),
            MinigameTutorial = stage.Tutorial,
            MinigameHelp = stage.Help,
            TenSecondsInActivityActionTimer = ten,
            MinimumSwimmingDuration = 2.4f,
        });
        var game = stage.Add(new HungryFishController
        {
            TutorialAndHelp = guide,
            HungryFishAudios = audios,
            CameraSceneObject = eye,
            FollowingCamera = camera,
            BubblesParent = bubbles.Transform,
            BubblePrefabs = [.. templates.Select(sprite => AddBubble(stage, bubbles, sprite))],
            SpawnPlaceholders = [.. Placeholders().Select(at => stage.World.Child("Spot", at).Transform)],
            LetterCollection = letters,
            Fishes = [],
            MaxNumberOfEachLetter = 4,
            Obstacles = [.. Enumerable.Range(0, Jellyfish).Select(index => AddJellyfish(stage, index))],
            MagicEffect = stage.World.Effect(Effects.Magic()),
            ChaosEffect = stage.World.Effect(Effects.Chaos()),
            ProgressionBar = bar,
            ArrowPointer = stage.World.Child("Arrow pointer").Add(new ArrowPointer { Arrow = arrow.Transform, Offset = 1.4f }),
            ThirtySecondsInActivityActionTimer = thirty,
            HighestPoint = stage.World.Child("Above the water", new Vector2(0, HighestPoint)).Transform,
            FishHelpAudioPlayer = stage.VoicePlayer(HungryFishLines.FishHelp),
        });
        guide.GameController = game;
        audios.GameController = game;
        game.Fishes = [.. letters.Letters.Select((_, index) => AddFish(stage, game, guide, index, letters.Letters.Count))];
        thirty.OnInactivityDetected.Wire(guide, static self => self.OnThirtySecondsInActivity());
        ten.OnInactivityDetected.Wire(guide, static self => self.OnTenSecondsInActivity());
        Teach(stage, game, guide, audios);
    }

    /// <summary>Spots in a staggered grid over both screens, clear of the school and of the bar at the top.</summary>
    private static IEnumerable<Vector2> Placeholders()
    {
        float[] rows = [2.8f, 0.6f, -1.6f, -3.8f];
        for (var column = 0; column < 11; column++)
        {
            for (var row = 0; row < rows.Length; row++)
                yield return new Vector2(-3.4f + column * 3.1f + (row % 2) * 1.3f, rows[row]);
        }
    }

    private static HungryFishProgressBar AddBar(SceneObject eye)
    {
        var bar = eye.Child("Progress", new Vector3(0.6f, 4.55f, 10));
        bar.Picture(HungryFishArt.BarTrack, width: 6.4f, order: 50);
        var fill = bar.Child("Fill", new Vector2(-3.06f, 0));
        fill.Transform.LocalScale = new Vector3(0.001f, 1, 1);
        fill.Picture(HungryFishArt.BarFill, width: 6.12f, order: 51);
        var badge = bar.Child("Letter", new Vector2(-4.1f, 0));
        badge.Picture(HungryFishArt.Bubble, width: 1.3f, order: 52);
        var letter = badge.Text("", size: 0.8f, order: 53);
        letter.IsBold = true;
        return bar.Add(new HungryFishProgressBar { Fill = fill.Transform, Letter = letter }).Inactive();
    }

    private static SceneObject AddBubble(GameStage stage, SceneObject parent, Sprite sprite)
    {
        var root = parent.Child("Bubble", default).Inactive();
        var body = root.Child("Body", default);
        body.Tag = HungryFishController.DefaultBubbleTag;
        body.Picture(sprite, width: BubbleWidth, order: 4);
        var text = body.Text("", size: 0.95f, order: 5);
        text.IsBold = true;
        body.Add(new CircleCollider { Radius = BubbleWidth * 0.45f, IsTrigger = true });
        body.Add(new TouchFeedback { Sound = Sounds.Bubbles });
        var bubble = root.Add(new HungryFishBubble
        {
            Text = text,
            Body = body,
            ParticleSystem = root.Effect(Effects.Puff()),
            LetterAudioPlayer = stage.WordPlayer(),
        });
        body.Add(new Tappable()).OnTapped.Wire(bubble, static self => self.PlayAudio());
        return root;
    }

    private static SceneObject AddJellyfish(GameStage stage, int index)
    {
        var jelly = stage.World.LivePicture(Sprite.Stock("jellyfish"), width: 1.7f, order: 3, moves: PuppetMoves.PictureGraph(),
            name: $"Jellyfish {index}");
        jelly.SceneObject.Tag = HungryFishController.DefaultObstacleTag;
        jelly.SceneObject.HitCircle(0.6f).IsTrigger = true;
        return jelly.SceneObject;
    }

    private static HungryFishCreature AddFish(GameStage stage, HungryFishController game, HungryFishTutorialAndHelp guide, int index,
        int count)
    {
        var y = count <= 1 ? 0 : 3.1f - index * (5.6f / (count - 1));
        var root = stage.World.Child($"Fish {index}", new Vector2(SchoolX, y));
        var body = root.LivePicture(Sprite.Stock(FishStock[index % FishStock.Length]), width: FishWidth, order: 8 + index,
            moves: FishMoves, name: "Body");
        body.Transform.LocalScale = new Vector3(-1, 1, 1);
        var picture = body.GetInChildren<SpriteRenderer>()!;
        picture.Color = FishTints[index % FishTints.Length];
        root.HitCircle(FishWidth * 0.4f).IsTrigger = true;
        root.Add(new TouchFeedback { Sound = Sounds.Bubbles, Face = body.Transform });
        var speech = root.Child("Speech bubble", new Vector2(0.5f, 1.7f));
        speech.Picture(HungryFishArt.SpeechBubble, width: 1.5f, order: 20);
        var text = speech.Text("", new Vector2(0, 0.05f), size: 0.9f, order: 21);
        text.IsBold = true;
        speech.Inactive();
        var follower =
            root.Add(new TouchFollower { Speed = 6.5f, IsFacingRightByDefault = true, FlipScale = true, RotationClampValue = 12 });
        var fish = root.Add(new HungryFishCreature
        {
            Tutorial = stage.Tutorial,
            GameController = game,
            TouchFollower = follower,
            Animator = body,
            BubbleText = text,
            BubbleObject = speech,
            Body = picture,
        });
        var tap = root.Add(new Tappable());
        tap.OnTapped.Wire(fish, static self => self.Select());
        tap.OnTapped.Wire(guide, static self => self.OnClickedOnFish());
        follower.OnStartMoving.Wire(fish, static self => self.StartSwimming());
        follower.OnStartMoving.Wire(guide, static self => self.OnFishStartedSwimming());
        follower.OnStopMoving.Wire(fish, static self => self.StopSwimming());
        follower.OnHorizontalDirectionChanged.Wire(fish, static self => self.FlipSides());
        return fish;
    }

    private static readonly AnimatorGraph FishMoves = PuppetMoves.PictureGraph()
        .Alias(HungryFishCreature.Eating, PuppetMoves.Eat)
        .Alias(HungryFishCreature.HappyEnd, PuppetMoves.PositiveReaction)
        .Habit(HungryFishCreature.Swimming, PictureClips.Wiggle)
        .Habit(HungryFishCreature.Button, PictureClips.Sway);

    private static HungryFishAudios AddAudios(GameStage stage) => stage.Add(new HungryFishAudios
    {
        GameController = null!,
        GameBeginAudioPlayer = stage.VoicePlayer(HungryFishLines.GameBegin),
        LetterAudioPlayer = stage.WordPlayer(),
        EndOfRoundAudioPlayer = stage.VoicePlayer(HungryFishLines.EndOfRound),
        EndOfGameAudioPlayer = stage.VoicePlayer(HungryFishLines.EndOfGame),
        SecondMistakeAudioPlayer = stage.VoicePlayer(HungryFishLines.SecondMistake),
        ForthMistakeAudioPlayer = stage.VoicePlayer(HungryFishLines.FourthMistake),
        HelpAudioPlayer = stage.VoicePlayer(HungryFishLines.LetterHelp),
        InActivityFishSelection = stage.VoicePlayer(HungryFishLines.FishSelectionIdle),
        InActivitySwimming = stage.VoicePlayer(HungryFishLines.SwimmingIdle),
        NegativeReaction = stage.VoicePlayer(HungryFishLines.Ouch),
    });

    private static void Teach(GameStage stage, HungryFishController game, HungryFishTutorialAndHelp guide, HungryFishAudios audios)
    {
        stage.Tutorial.Say(HungryFishLines.GameBegin[0]);
        guide.OnClickOnFishStepData = stage.Tutorial.Ask(HungryFishLines.TapAFish, mayPlayMeanwhile: false)
            .Does(guide, static self => self.ClickOnRandomFish())
            .Does(guide, static self => self.ResetInactivityAfterTutorialStep(self.OnClickOnFishStepData!)).YieldsToTheChildWhenRepeated();
        guide.OnHoldOnScreenStepData = stage.Tutorial.Ask(HungryFishLines.HoldToSwim, mayPlayMeanwhile: false)
            .Does(guide, static self => self.HoldRandomPoint())
            .Does(guide, static self => self.ResetInactivityAfterTutorialStep(self.OnHoldOnScreenStepData!)).YieldsToTheChildWhenRepeated();
        stage.Tutorial.Await().Does(game, static self => self.PlayFishLetterHelp());
        guide.LastWordsStepData = stage.Tutorial.Say(HungryFishLines.TutorialDone);
        stage.Tutorial.OnSkip(audios, static self => self.PlayGameBeginAudio());
        stage.Tutorial.OnSkip(guide, static self => self.TenSecondsInActivityActionTimer.StartOrResetTimerLooped());

        stage.Help.Hint(HungryFishLines.FishSelectionIdle[0]).Does(guide, static self => self.ClickOnRandomFish())
            .TriggerConditions.Wire(guide, static (self, answer) => self.DetermineShouldPlayFishSelectionHelp(answer));
        var first = stage.Help.Hint(audios, static (self, answer) => self.GetHelpLength(answer))
            .Does(audios, static self => self.PlayLetterHelp());
        first.TriggerConditions.Wire(guide, static (self, answer) => self.DetermineShouldPlayFirstBubbleHelp(answer));
        var next = stage.Help.Hint(audios, static (self, answer) => self.GetHelpLength(answer))
            .Does(audios, static self => self.PlayLetterHelp()).Does(game, static self => self.ShowNextBubble());
        next.TriggerConditions.Wire(guide, static (self, answer) => self.DetermineShouldShowNextBubble(answer));
    }
}
