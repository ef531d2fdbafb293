using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.FishingMaze;

namespace Korvani.Episodes.E8.BurpingOctopus;

/// <summary>
/// On the sea floor an octopus waits for its food: three pictures in bubbles, one of them with the letter. The child drags the right
/// one into its mouth, first a word that starts with the letter, then one that holds it further in, and tickles the octopus when it
/// is full.
/// </summary>
public sealed class BurpingOctopusScene : MiniGameScene
{
    private const int MostPearls = 5;
    private static readonly Vector2 OctopusAt = new(3.6f, -2.2f);

    /// <summary>Where the octopus's body is drawn in its picture, from the picture's middle, and how large it is there.</summary>
    private static readonly Vector2 TummyAt = new(0.9f, -0.3f), TummySize = new(3.4f, 2.2f);

    /// <summary>Where the octopus's face is drawn, from the octopus's place, and how large it is there.</summary>
    private static readonly Vector2 MouthAt = new(0.9f, -0.3f), MouthSize = new(3.2f, 2.4f);

    public override Line Title => BurpingOctopusLines.Title;
    public override Sprite Thumbnail => Sprite.Stock("octopus");
    public override Skill Skill => Skill.LetterSounds;

    /// <summary>The area of the map whose letters the game plays.</summary>
    public int Area { get; init; }

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([2], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.UnderWater with { Seed = 2 + Area });
        stage.Area.AreaIndex = Area;
        var octopus = stage.World.LivePicture(Sprite.Stock("octopus"), OctopusAt, width: 6.6f, order: 4, name: "Octopus");
        // A picture is eaten where it is let go on the octopus's face, its mouth and eye in the middle.
        var mouth = octopus.SceneObject.Child("Mouth", MouthAt);
        var mouthArea = mouth.HitBox(MouthSize.X, MouthSize.Y);
        mouthArea.IsTrigger = true;

        // The octopus is tickled on its round body, below its brow and above its arms, and moves it as it breathes and jumps.
        var tummy = octopus.Transform.Find("Figure/Body")!.SceneObject.Child("Tummy", TummyAt);
        var tickle = tummy.Add(new Shakeable { Collider = tummy.HitBox(TummySize.X, TummySize.Y), GestureMinDurationInSeconds = 1.5f });

        var letterBubble = stage.World.Child("Letter", new Vector2(-4.6f, 1.7f));
        letterBubble.Picture(FishingMazeArt.Bubble, width: 2.6f, order: 5);
        var letter = letterBubble.Text("", size: 1.5f, order: 6);
        var upper = SmallBubble(stage, new Vector2(-6.5f, 2.6f));
        var lower = SmallBubble(stage, new Vector2(-2.7f, 2.6f));

        var card = stage.World.Child("Word card", new Vector2(0, 4.45f));
        card.Picture(PropArt.Card(4.2f, 1.3f), order: 20);
        var cardText = card.Text("", size: 0.8f, order: 21);
        var example = stage.World.Picture(FishingMazeArt.Bubble, new Vector2(-0.9f, 0.9f), width: 2.6f, order: 25, name: "Example");

        var shell = stage.World.Child("Shell", new Vector2(8.8f, -1.6f));
        shell.Picture(BurpingOctopusArt.Shell, width: 1.5f, order: 3);
        var pearls = Enumerable.Range(0, MostPearls)
            .Select(index => shell.Picture(BurpingOctopusArt.DarkPearl, new Vector2(0, -2.3f + (1.15f * index)), width: 1.0f, order: 4))
                .ToArray();

        var stylusDrag = stage.Add(new StylusDragHelp());
        var help = stage.Add(new BurpingOctopusTutorialAndHelp
        {
            Tutorial = stage.Tutorial,
            GameController = null!,
            VoicePlayer = stage.VoicePlayer(),
            LetterAudioPlayer = stage.WordPlayer(),
            ExampleItemWord = stage.WordPlayer(),
            NegativeFeedbackAudioPlayer = stage.VoicePlayer(BurpingOctopusLines.Yuck),
            StylusDragHelp = stylusDrag,
            StylusTickleHelp = stage.Add<StylusDrawHelp>(),
            OctopusMouthTransform = mouth.Transform,
            OctopusTummyTransform = tummy.Transform,
        });
        var idle = stage.Help.WhenIdle();
        var game = stage.Add(new BurpingOctopusGameController
        {
            Letter = stage.Add(new LetterOfTheGame { Area = stage.Area }),
            Difficulty = stage.Difficulty,
            TutorialAndHelp = help,
            Draggables = null!,
            OctopusAnimator = octopus,
            TickleShakeable = tickle,
            Pearls = pearls,
            LitPearl = BurpingOctopusArt.LitPearl,
            DarkPearl = BurpingOctopusArt.DarkPearl,
            LetterTexts = [letter],
            UppercaseBubble = upper,
            LowercaseBubble = lower,
            UIBox = card,
            UIBoxText = cardText,
            ExampleItem = example,
            MagicEffect = stage.World.Effect(Effects.Magic(), OctopusAt + new Vector2(0, 2.6f)),
            PuffEffect = stage.World.Effect(Effects.Puff()),
            ConfettiEffect = stage.World.Effect(Effects.Confetti(), OctopusAt + new Vector2(0, 4)),
            PositiveFeedbackAudioPlayer = stage.VoicePlayer([.. PraiseLines.Move]),
            EndOfTheGameAudioPlayer = stage.VoicePlayer(BurpingOctopusLines.AllEaten, BurpingOctopusLines.ThankYou),
            EffectsAudioPlayer = stage.SoundPlayer(),
            InactivityActionTimer = idle,
        });
        help.GameController = game;
        game.Draggables = [.. Places.Row(3, new Vector2(-4.6f, -3.6f), 2.9f).Select(at => AddPicture(stage, game, mouthArea, at))];
        stage.Add(new BurpingOctopusLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Do(game, static g => g.Begin());
        help.AnnouncementStepData = stage.Tutorial.Await().Does(help, static h => h.PlayAnnouncementAudio());
        help.DraggingStepData = stage.Tutorial.Await().Does(help, static h => h.PlayDragTutorialAudio());
        stage.Tutorial.OnSkip(help, static h => h.PlayTutorialSkippedAudio());
        stage.Help.Hint(help, static (h, dto) => h.DetermineHelp1Length(dto))
            .When(help, static h => h.DeterminePlayHelp1()).Does(help, static h => h.PlayHelp1()).Does(help, static h => h.PlayDragHelp());
        stage.Help.Hint(help, static (h, dto) => h.DetermineHelp2Length(dto))
            .When(help, static h => h.DeterminePlayHelp2()).Does(help, static h => h.PlayHelp2()).Does(help, static h => h.PlayDragHelp());
        stage.Help.Hint(help, static (h, dto) => h.DetermineTickleLength(dto))
            .When(help, static h => h.DeterminePlayTickling()).Does(help, static h => h.PlayTickleHelp());
    }

    private static TextRenderer SmallBubble(GameStage stage, Vector2 at)
    {
        var bubble = stage.World.Child("Form", at);
        bubble.Picture(FishingMazeArt.Bubble, width: 1.3f, order: 5);
        return bubble.Text("", size: 0.75f, order: 6);
    }

    private static BurpingOctopusDraggable AddPicture(GameStage stage, BurpingOctopusGameController game, Engine.Physics.Collider mouth,
        Vector2 at)
    {
        var root = stage.World.Child("Picture", at);
        var group = root.Add(new SortingGroup { SortingOrder = 8 });
        root.Picture(FishingMazeArt.Bubble, width: 2.3f, order: 0);
        var picture = root.Picture(FishingMazeArt.Bubble, width: 1.7f, order: 1, name: "Word");
        root.Add(new CircleCollider { Radius = 1.1f, IsTrigger = true });
        var drag = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        root.Add(new TouchFeedback { Face = picture.Transform });
        // Its place is where it stands now, not where a finger catches it, as on its way back after the octopus spat it out. Carried,
        // it is drawn over the other pictures that it passes.
        var draggable = root.Add(new BurpingOctopusDraggable
        {
            AutoSetInitialPositionOnDrag = false,
            SortingGroup = group,
            SortPriorityWhenDragged = 9,
            GameController = game,
            SpriteRenderer = picture,
            AudioPlayer = stage.WordPlayer(),
            Mouth = mouth,
        });
        drag.OnDragStart.Wire(draggable, static self => self.OnDragStarted());
        drag.OnDragEnd.Wire(draggable, static self => self.OnDragEnded());
        return draggable;
    }
}
