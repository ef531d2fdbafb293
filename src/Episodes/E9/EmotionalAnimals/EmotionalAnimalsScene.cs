/*
 * Builds the game from one table of animals, whose rows supply the reel faces, the stickers, the
 * puppets, the thoughts and the voice lines. All puppets share one place and all thoughts share
 * one bubble; the controller shows those whose feeling is the current one. Build creates the parts
 * first, then the controller that needs them, and last the tutorial companion, which needs the
 * controller and is handed back to it.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.AnimalEmotions;
using Korvani.Episodes.MiniGames.SlotMachine;

namespace Korvani.Episodes.E9.EmotionalAnimals;

/// <summary>
/// An animal sits in the meadow, thinking of what made it feel as it does. Beside it stands the wooden picture machine, whose reels cut
/// faces into three; the child turns them until the face feels what the animal feels.
/// </summary>
public sealed class EmotionalAnimalsScene : MiniGameScene
{
    /// <summary>
    /// Sets the puppet's height and hit box and also the height of the effects: the puff comes at
    /// half of it, y = -4.9 + 2.4 = -2.5, and the confetti at the top, y = -0.1.
    /// </summary>
    private const float AnimalHeight = 4.8f;

    private static readonly Vector2 AnimalPlace = new(-6.3f, -4.9f);
    private static readonly Vector2 BubblePlace = new(-5.2f, 2.2f);
    private static readonly Vector2 MachinePlace = new(2.4f, -0.6f);
    /// <summary>
    /// Shared by all the faces on the reels, so that the child can tell them apart only by the
    /// feeling.
    /// </summary>
    private static readonly Skin FaceSkin = new(Stagecraft.Puppets.Build.Round, Palette.Yellow) { Accent = Palette.Orange };

    /// <summary>
    /// Each feeling may stand here once, and angry has to be among them, since the controller looks
    /// up its data and picture by feeling. Six rows cover the longest play of five rounds.
    /// </summary>
    private static readonly AnimalRow[] Animals =
    [
        new(Feelings.Angry, "cat", Sprite.Stock("puzzle-piece"), EmotionalAnimalsLines.Angry),
        new(Feelings.Sad, "rabbit", EmotionalAnimalsArt.DroppedIceCream, EmotionalAnimalsLines.Sad),
        new(Feelings.Happy, "bear", Sprite.Stock("birthday-cake"), EmotionalAnimalsLines.Happy),
        new(Feelings.Afraid, "owl", Sprite.Stock("cloud-with-lightning"), EmotionalAnimalsLines.Afraid),
        new(Feelings.Surprised, "pig", Sprite.Stock("party-popper"), EmotionalAnimalsLines.Surprised),
        new(Feelings.Disgusted, "dog", EmotionalAnimalsArt.AppleWithWorm, EmotionalAnimalsLines.Disgusted),
    ];

    private readonly record struct AnimalRow(FeelingType Feeling, string Animal, Sprite Thought, FeelingStory Story);

    public override Line Title => EmotionalAnimalsLines.Title;

    /// <summary>
    /// The face is chosen by feeling but the animal's picture by position, so reordering the lists
    /// of AnimalFeelings changes the thumbnail without any error.
    /// </summary>
    public override Sprite Thumbnail => EmotionalAnimalsArt.Thumbnail(Face(Feelings.Happy),
        AnimalFeelings.Picture(AnimalFeelings.Animals[1], AnimalFeelings.Feelings[2]));

    public override Skill Skill => Skill.Feelings;

    /// <summary>
    /// Each point is a round with its own feeling: a maximum of 5 means angry and four of the other
    /// five. A maximum above the number of rows makes the controller throw when it selects the
    /// feelings.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 5];

    /// <summary>The face on the reels that shows a feeling; only its look differs from feeling to feeling.</summary>
    public static Sprite Face(FeelingType feeling) => Sketch.Centered($"FeelingFace{feeling.Title}", 300, 300, pen =>
        pen.Picture(Puppet.FaceOf(FaceSkin, feeling.Face), 0, 0, 290));

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 9 });
        // The look's name has to contain the feeling's title, because the controller finds a
        // feeling's picture by searching the variation names for that title.
        SlotWord[] words = [.. Animals.Select(animal => new SlotWord(animal.Feeling.Title, animal.Feeling.Word,
            [new SlotLook($"{animal.Feeling.Title} face", Face(animal.Feeling), Audios: animal.Feeling.Word)]))];
        var machine = new SlotMachineSet(stage, MachinePlace, words, new Vector2(1.75f, 3.6f), color: Palette.Teal);
        var stickers = machine.AddStickers(words);
        // The bar is given all six words, but a play collects only three to five of them.
        stickers.CentresUsedStickers = true;

        // AddAnimal puts a puppet on the stage at each call, so the query is run once here and its
        // result kept.
        var helpers = Animals.Select(animal => AddAnimal(stage, animal.Feeling, animal.Animal)).ToArray();
        // The parent is taken because the controller hides, shows and scales the bubble as a
        // whole, with the thoughts as its children.
        var bubble = stage.World.ThoughtBubble(BubblePlace, width: 4.6f, height: 3.4f, trailsRight: false).Transform.Parent!.SceneObject;
        var thoughts = Animals.Select(animal =>
        {
            var thought = bubble.Child(animal.Feeling.Title, new Vector2(0, 0.15f));
            thought.Picture(animal.Thought, width: 2.4f, order: 7);
            return thought.Add(new EmotionalAnimalsThoughtBubble { FeelingType = animal.Feeling });
        }).ToArray();

        var game = stage.Add(new EmotionalAnimalsController
        {
            FeelingData = [.. Animals.Select(animal => new EmotionalAnimalsFeelingData
            {
                FeelingType = animal.Feeling,
                RoundStartAudioPlayer = stage.VoicePlayer(animal.Story.RoundStart),
                SuccessAudioPlayer = stage.VoicePlayer(animal.Story.Success),
                HelpAudioPlayer = stage.VoicePlayer(animal.Story.Hint),
            })],
            AngryFeelingType = Feelings.Angry,
            StickerProgressBarController = stickers,
            SlotMachineController = machine.Machine,
            ReelControllers = machine.Reels,
            Helpers = helpers,
            ThoughtBubbles = thoughts,
            ThoughtBubbleSceneObject = bubble,
            HelperSwitchVfx = stage.World.Effect(Effects.Puff(), AnimalPlace + new Vector2(0, AnimalHeight / 2)),
            OutroAudioPlayer = stage.VoicePlayer(EmotionalAnimalsLines.Outro),
            Tutorial = stage.Tutorial,
        });
        game.OnCorrectMatch.Plays(stage.World.Effect(Effects.Confetti(), AnimalPlace + new Vector2(0, AnimalHeight)));
        stage.Add(new EmotionalAnimalsLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, machine, game);
    }

    private static EmotionalAnimalsHelper AddAnimal(GameStage stage, FeelingType feeling, string name)
    {
        // The row's animal name has to equal a Word in this list; otherwise First throws while the
        // scene is built.
        var animal = AnimalFeelings.Animals.First(animal => animal.Word == name);
        var puppet = stage.World.Puppet(animal.Skin, AnimalPlace, AnimalHeight, order: 4, name: name);
        puppet.SceneObject.HitBox(3.2f, AnimalHeight, new Vector2(0, AnimalHeight / 2));
        puppet.SceneObject.Add<TouchFeedback>();
        // All the animals stand on the same spot, so each starts hidden until the controller
        // activates the one for the current feeling.
        puppet.SceneObject.Inactive();
        return puppet.SceneObject.Add(new EmotionalAnimalsHelper { Animator = puppet.Animator, FeelingType = feeling });
    }

    private static void Teach(GameStage stage, SlotMachineSet machine, EmotionalAnimalsController game)
    {
        var sparkles = machine.Root.Effect(Effects.Twinkle(3.5f));
        sparkles.SceneObject.Inactive();
        var teacher = stage.Add(new EmotionalAnimalsTutorialAndHelp
        {
            GameController = game,
            SlotMachineController = machine.Machine,
            MinigameTutorial = stage.Tutorial,
            StylusDragHelp = stage.Add(new StylusDragHelp { Duration = 1.2f }),
            MagicRectangleParticleSystem = sparkles,
        });
        // The controller reads this at the end of each shuffle and whenever a reel starts to move,
        // and its getter throws while it is unset.
        game.TutorialAndHelp = teacher;

        var tutorial = stage.Tutorial;
        tutorial.Say(EmotionalAnimalsLines.Greeting);
        // The step is kept so that the companion can compare it with the current one; a shuffle
        // completes it only while it is current.
        teacher.ShuffleStep = tutorial.Ask(EmotionalAnimalsLines.PullTheLever).Does(teacher, static t => t.DemonstrateLeverPull());
        // The round counts as started only after the animal's start line, so the request to turn
        // the reels does not talk over it.
        tutorial.Await().Until(game.OnRoundStarted);
        teacher.MoveReelStep = tutorial.Ask(EmotionalAnimalsLines.TurnTheReels).Does(teacher, static t => t.DemonstrateReelTurn());
        // Starts the first round only if the lever has not done so already, and unlocks the reels
        // in either case.
        tutorial.Do(game, static g => g.Begin());

        // The help lasts as long as the longest hint clip plus 1.2 for the pen: a clip of 6
        // seconds gives 7.2.
        stage.Help.Hint(teacher, static (t, dto) => t.HelpDuration(dto)).Does(teacher, static t => t.PlayReelStylusDragHelp());
        stage.Help.WhenIdle(20);
    }
}
