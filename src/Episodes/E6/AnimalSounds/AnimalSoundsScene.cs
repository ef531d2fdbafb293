/*
 * Puts the listening game on the stage and connects its parts, while the play itself runs in the
 * components added here. Build makes the sequence controller and its animals first, since the game
 * controller and the tutorial guide both work on them. The tutorial then runs as a chain of steps:
 * the welcome, a random round, a wait until that round is solved, and the start of the endless
 * round. Help is wired separately for the two rounds, each with its own condition and duration.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Episodes.MiniGames.Animals;
using Korvani.Episodes.MiniGames.PhotoSafari;
using Korvani.Episodes.MiniGames.SimonSays;

namespace Korvani.Episodes.E6.AnimalSounds;

/// <summary>
/// Animals of the forest sit along the bank of a pond, and each calls in its own voice. First the child finds each animal by its call;
/// then the animals call a short sequence, and the child repeats it. The difficulty sets how many animals take part.
/// </summary>
public sealed class AnimalSoundsScene : MiniGameScene
{
    /// <summary>
    /// Also sets the tap area, 2.6 + 0.4 = 3 units wide. Five animals are spaced by 3.4, so a
    /// larger width soon makes neighbouring areas overlap.
    /// </summary>
    private const float AnimalWidth = 2.6f;

    /// <summary>
    /// The order counts: the game controller keeps the first 3, 4 or 5 by difficulty. The owl, frog
    /// and duck play at the lowest level, the bird joins at the next and the bee at the highest.
    /// </summary>
    private static readonly Caller[] Callers =
    [
        new(Nouns.Owl, AnimalCalls.Owl),
        new(Nouns.Frog, AnimalCalls.Frog),
        new(Nouns.Duck, AnimalCalls.Duck),
        new(Nouns.Bird, AnimalCalls.Bird),
        new(Nouns.Bee, AnimalCalls.Bee),
    ];

    private readonly record struct Caller(Noun Animal, AudioClip Call);

    private static readonly int[] AnimalsByDifficulty = [3, 4, 5];

    /// <summary>
    /// Both arcs bulge to the right, so the picture belongs on the right of whatever is making the
    /// sound.
    /// </summary>
    private static readonly Sprite SoundWaves = Sketch.Centered(nameof(SoundWaves), 120, 160, pen => pen
        .Line("M10 -40Q40 0 10 40", Palette.White, 12)
        .Line("M40 -62Q84 0 40 62", Palette.White, 12));

    public override Line Title => AnimalSoundsLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Nouns.Owl.Picture, -40, 20, 300).Picture(SoundWaves, 150, -40, 120));

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1, 1, 1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 21 });
        stage.World.Picture(PhotoSafariKitArt.Pond, new Vector2(0, -1.5f), width: 12, order: -1);
        // Starts with no sources because each source needs a reference to this controller; the
        // next statement fills them in.
        var simon = stage.Add(new SimonSaysController { SoundSources = [] });
        // All the animals start at x = 0. When the game controller starts, it switches off those
        // the difficulty leaves out and spreads the rest along x, keeping their height.
        simon.SoundSources = [.. Callers.Select(caller => AddAnimal(stage, simon, caller.Animal, caller.Call, new Vector2(0, -3.4f)))];

        var introduction = stage.VoicePlayer([.. AnimalSoundsLines.Introduction]);
        // The gameplay player is read by position, so the instruction has to stay before the
        // outro.
        var game = stage.Add(new AnimalSoundsController
        {
            Tutorial = stage.Tutorial,
            SimonSaysController = simon,
            CorrectSelectionAudioPlayer = stage.VoicePlayer([.. AnimalSoundsLines.Correct]),
            WrongSelectionAudioPlayer = stage.VoicePlayer(AnimalSoundsLines.Wrong),
            PositiveAudioPlayer = stage.VoicePlayer(AnimalSoundsLines.Positive),
            NegativeAudioPlayer = stage.VoicePlayer(AnimalSoundsLines.Negative),
            SoundIntroductionAudioPlayer = introduction,
            GameplayAudioPlayer = stage.VoicePlayer(AnimalSoundsLines.Instruction, AnimalSoundsLines.Outro),
            AnimalsByDifficulty = AnimalsByDifficulty,
        });
        stage.Add(new AnimalSoundsLPA
        {
            AnimalSoundsController = game, LearningProgressAnalytics =
            stage.Add<LearningProgressAnalytics>()
        });

        var guide = stage.Add(new AnimalSoundsTutorialAndHelp
        {
            Tutorial = stage.Tutorial,
            GameController = game,
            SimonSaysController = simon,
            SoundIntroductionAudioPlayer = introduction,
            HelpAudioPlayer = stage.VoicePlayer(AnimalSoundsLines.Help),
        });

        var tutorial = stage.Tutorial;
        tutorial.Say(AnimalSoundsLines.Welcome);
        tutorial.Do(guide, static self => self.StartTutorialRound());
        // The guide keeps this step and completes it when the whole tutorial sequence is found.
        // Without the assignment it would have no step to complete. The sequence must already
        // exist here, which the step before sees to.
        guide.EndOfTutorialStep = tutorial.Await().Does(guide, static self => self.PlayFirstAnimalSound());
        tutorial.Do(guide, static self => self.FinishTutorial());

        // The two conditions exclude each other: this hint needs an active tutorial, the next an
        // inactive one and a game that has not ended.
        stage.Help.Hint(guide, static (self, dto) => self.TutorialHelpDuration(dto)).Does(guide, static self => self.PlayTutorialHelp())
            .TriggerConditions.Wire(guide, static (self, dto) => self.DetermineIsDuringTutorialRound(dto));
        stage.Help.Hint(guide, static (self, dto) => self.EndlessHelpDuration(dto)).Does(guide, static self => self.PlayEndlessHelp())
            .TriggerConditions.Wire(guide, static (self, dto) => self.DetermineIsDuringEndlessRound(dto));
        stage.Help.WhenIdle();
    }

    private static SimonSoundSource AddAnimal(GameStage stage, SimonSaysController simon, Noun noun, AudioClip call, Vector2 at)
    {
        // The bee hovers over its spot, smaller than the others though larger than life; it is as easy to tap as they are.
        var (width, lift) = noun == Nouns.Bee ? (AnimalWidth * 0.55f, 1.1f) : (AnimalWidth, 0);
        // The pictures' centre above the spot: 2.6 / 2 = 1.3 for most animals, and 1.1 + 1.43 / 2
        // = 1.815 for the bee.
        var middle = new Vector2(0, lift + width / 2);
        var spot = stage.World.Child(noun.Singular.En.ToString(), at);
        spot.Picture(PropArt.Shadow, width: width, order: 1);
        spot.HitBox(AnimalWidth + 0.4f, AnimalWidth + 0.4f, offset: middle);
        var look = AnimalFigures.Whole(noun);
        var resting = spot.Child("Resting", default);
        resting.Picture(look, middle, width: width, order: 3);
        // The calling pose is the same figure, slightly raised, enlarged and tilted, with a glow
        // behind it and sound waves beside it. It stays hidden until the animal sounds.
        var calling = spot.Child("Calling", default).Inactive();
        calling.Picture(PropArt.Glow, middle, width: width * 1.7f, order: 2).Color = Palette.Yellow;
        calling.Picture(look, middle + new Vector2(0, 0.15f), width: width * 1.12f, order: 3).Transform.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.12f);
        calling.Picture(SoundWaves, new Vector2(width * 0.75f, lift + width * 0.8f), width: 0.8f, order: 4);

        // Source and animal share one player, and the source's OnSounding starts the animation, so
        // the pose goes with the call.
        var player = stage.SoundPlayer(call);
        var source = spot.Add(new SimonSoundSource { Controller = simon, AudioPlayer = player, NamePlayer = stage.WordPlayer(noun.The()) });
        var animal = spot.Add(new Animal { FirstPose = resting, SecondPose = calling, AudioPlayer = player });
        source.OnSounding.Wire(animal, static self => self.Animate());
        return source;
    }
}
