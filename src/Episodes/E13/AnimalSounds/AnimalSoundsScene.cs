/*
 * Builds a listening game from one biome's animals and wires its two stages together. AddAnimal
 * makes each animal with both ways of tapping it, the spawn manager gets the animals and their
 * places, and two controllers follow: one asks for an animal by its call, the other has the calls
 * repeated in order. Both controllers and the sequence go to AnimalSoundsGame, which the tutorial
 * starts through Begin. Taps come back as events that set off sounds, cheers and error counts,
 * while the help hints ask which stage is waiting for the child.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.SteppedProgressBar;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.RiverRide;
using Korvani.Episodes.E13.TravelGuide;
using Korvani.Episodes.MiniGames.SimonSays;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E13.AnimalSounds;

/// <summary>
/// The animals of a biome stand about on its ground, each with a sound of its own: a call, or what is heard of one that has no voice (a
/// beetle's buzz, a lizard's patter). First the child finds the animal whose sound is heard, then repeats the animals' sounds in the
/// order they were heard, one longer each round.
/// </summary>
public sealed class AnimalSoundsScene : MiniGameScene
{
    /// <summary>
    /// Shadow, glow, picture and hit box are all sized from this width. Neighbouring spots lie at
    /// least 3.5 apart sideways (-4.4 to -0.9), so hit boxes 3 wide keep a gap of 0.5; a larger
    /// width soon makes them overlap.
    /// </summary>
    private const float AnimalWidth = 3f;

    /// <summary>The places on the ground, shared out at random as the game starts: two in front, two further back.</summary>
    private static readonly Vector2[] Spots = [new(-4.4f, -3.5f), new(-0.9f, -1.0f), new(2.8f, -3.5f), new(6.4f, -1.0f)];

    /// <summary>The biome whose animals call.</summary>
    public EAnimalBiome Biome { get; init; } = EAnimalBiome.Forest;

    public override Line Title => AnimalSoundsLines.Title;

    /// <summary>
    /// Shows the biome's first animal beside a loudspeaker. First() throws for a biome without
    /// animals, so each biome used here needs at least one.
    /// </summary>
    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Solid(Paths.Box(0, 0, 420, 420, 60), Palette.Teal.Pale(0.5f), highlight: false)
        .Picture(Animals.In(Biome).First().UiFirstSprite, -40, -30, 280)
        .Stock("speaker-high-volume", 120, 120, 150));

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1, 1, 1];

    protected override void Build(GameStage stage)
    {
        // The with expression changes the seed on a copy, so the biome's own backdrop stays as it
        // is for other users.
        stage.Backdrop(Animals.Of(Biome).Backdrop with { Seed = 41 });
        var asa = stage.Character(Cast.Asa, new Vector2(-7.8f, -4.5f), height: 3.3f, order: 8);
        // Starts without sources because each source needs this controller when it is built. The
        // list is filled as soon as the animals exist.
        var simon = stage.Add(new SimonSaysController { SoundSources = [] });
        var herd = stage.World.Child("Animals");
        // ToArray matters: AddAnimal creates objects, and a lazy query would build the whole herd
        // again each time the animals are selected below.
        var animals = Animals.In(Biome).Select(animal => AddAnimal(stage, herd, simon, animal)).ToArray();
        simon.SoundSources = [.. animals.Select(animal => animal.Source)];
        var spots = Spots.Select((at, index) => stage.World.Child($"Spot {index + 1}", at).Transform).ToArray();
        // Only as many spots are passed as there are animals, since the manager logs an error when
        // the counts differ: three animals get the first three spots. More than four animals would
        // make the slice throw. The slice is also a new array, so the manager's shuffling in place
        // leaves spots in order.
        stage.Add(new AnimalSoundsSpawnManager
        {
            AnimalsAndSpawns =
            [new(spots[..animals.Length], [.. animals.Select(animal => animal.Controller.SceneObject)])]
        });

        var click = stage.Add<StylusClickHelp>();
        // The two steps created here belong to this controller alone. The step for the whole first
        // stage is matchingStep, made further down for the game and the repeat button.
        var matching = stage.Add(new AnimalSoundsAnimalFactTappingController
        {
            AllAnimalsToTap = [.. animals.Select(animal => animal.Controller)],
            WaitForInputGameStep = Step(stage, "Wait for the right animal"),
            SelectAnimalGameStep = Step(stage, "Choose the calling animal"),
            AnimalFactAudioPlayer = stage.WordPlayer(),
            PositiveReactionAudioPlayer = stage.VoicePlayer([.. PraiseLines.Move]),
            NegativeReactionAudioPlayer = stage.VoicePlayer([.. AnimalSoundsLines.Wrong]),
            SoundMatchingHelp = stage.VoicePlayer(AnimalSoundsLines.Listen),
            AnimalClickHelp = click,
        });
        asa.CheersAt(matching.PositiveReactionEvent);
        matching.NegativeReactionEvent.Plays(stage.SoundPlayer(Sounds.Negative));

        // Shared by the ordering controller, which stops it once the whole sequence has been
        // repeated, and the repeat button, which replays the round only while it is active.
        var stageStep = Step(stage, "Animals in order");
        var (bar, progress) = AddProgressBar(stage);
        // Gets both tap components of the same animals, so that EnableSimonSaysTappables can turn
        // the sources on and the first stage's tappables off. A tap then counts for one stage
        // only.
        var ordering = stage.Add(new AnimalSoundsSimonSaysController
        {
            SimonSaysController = simon,
            EndSimonSaysStage = stageStep,
            SimonSaysTappables = [.. animals.Select(animal => animal.Source)],
            SoundMatchingTappables = [.. animals.Select(animal => animal.Tappable)],
            ProgressBarController = progress,
            LongerPlayer = stage.VoicePlayer(AnimalSoundsLines.Longer),
            AgainPlayer = stage.VoicePlayer(AnimalSoundsLines.Again),
        });
        asa.CheersAt(ordering.CorrectTappedAction);
        ordering.WrongTappedAction.Plays(stage.SoundPlayer(Sounds.Negative));

        var matchingStep = Step(stage, "Find the calling animal");
        var game = stage.Add(new AnimalSoundsGame
        {
            SoundMatching = matching,
            SimonSays = ordering,
            Sequence = simon,
            Animals = [.. animals.Select(animal => animal.Controller)],
            SoundMatchingStep = matchingStep,
            VoicePlayer = stage.VoicePlayer(),
            WhoIsCalling = AnimalSoundsLines.WhoIsCalling,
            NowInOrder = AnimalSoundsLines.NowInOrder,
            YourTurn = AnimalSoundsLines.YourTurn,
            End = AnimalSoundsLines.End,
            ProgressBar = bar,
        });
        AddRepeatButton(stage, matchingStep, stageStep, matching, ordering);
        // The guide is optional: without one, learnt calls are simply not passed on and the game
        // plays the same.
        if (TravelGuideScene.Of(this) is { } guide)
            game.OnCallLearnt.Wire(guide, static (self, animal) => self.UnlockAnimalSound(animal));
        // Game is set here, so the adapter need not search the scene for it. Wrong taps of both
        // stages are counted through the same AddError.
        var lpa = stage.Add(new AnimalSoundsLPA { Game = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        matching.NegativeReactionEvent.Wire(lpa, static self => self.AddError());
        ordering.WrongTappedAction.Wire(lpa, static self => self.AddError());

        stage.Tutorial.Say(AnimalSoundsLines.Intro);
        stage.Tutorial.Do(game, static g => g.Begin());
        // Waits for the first right tap, with TapCurrentAnimal to show how it is done. A skipped
        // tutorial may never get that tap, so OnSkip marks the first animal as found instead.
        stage.Tutorial.Await().Does(matching, static m => m.TapCurrentAnimal()).Until(matching.CorrectAnimalTappedInTutorial);
        stage.Tutorial.OnSkip(matching, static m => m.SetFirstAnimalFound());

        stage.Help.Hint(matching, static (m, lasts) => m.SetSoundMatchingHelpDuration(lasts)).When(game, static g => g.IsMatching)
            .Does(matching, static m => m.PlaySoundMatchingHelp());
        // Offered only on the child's turn, as a hint during playback would talk over the calls to
        // be remembered.
        stage.Help.Hint(AnimalSoundsLines.InOrder).When(ordering, static o => o.IsChildsTurn)
            .Does(ordering, o => ShowNext(o, simon, click));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Points at the animal whose call is expected next. The turn is checked here too, so nothing
    /// is shown once a round is playing again or no source is expected.
    /// </summary>
    private static void ShowNext(AnimalSoundsSimonSaysController ordering, SimonSaysController simon, StylusClickHelp click)
    {
        if (ordering.IsChildsTurn && simon.ExpectedSource is { } next)
            click.PerformCustomClickAnimation(next.Transform);
    }

    private static GameStep Step(GameStage stage, string name) => stage.World.Child(name).Add(new GameStep());

    /// <summary>An animal with the two ways of tapping it: one for finding it by its call, one for the calls in order.</summary>
    private static (AnimalSoundsAnimalController Controller, Tappable Tappable, SimonSoundSource Source) AddAnimal(
        GameStage stage, SceneObject herd, SimonSaysController simon, AnimalConfig animal)
    {
        // Every animal starts at the same point; the spawn manager moves the root to its spot at
        // the start. All parts are therefore placed relative to the root, which marks the ground
        // under the animal.
        var root = herd.Child(animal.NameText, Vector2.Zero);
        var inWater = animal.AnimalClass == EAnimalClass.Fish;
        if (inWater)
            root.Picture(RiverRideArt.Ripples, new Vector2(0, 0.1f), width: AnimalWidth * 1.2f, order: 1);
        else
            root.Picture(PropArt.Shadow, new Vector2(0, 0.05f), width: AnimalWidth * 0.85f, order: 1);
        // Hidden until the sound source, which gets it as its Highlight, shows it. The glow is
        // drawn behind the animal (order 2 against 5) and the notes in front of it (6).
        var glow = root.Child("Calling", Vector2.Zero).Inactive();
        glow.Picture(PropArt.Glow, new Vector2(0, AnimalWidth * 0.45f), width: AnimalWidth * 1.5f, order: 2).Color = Palette.Yellow;
        glow.Picture(Sprite.Stock("musical-notes"), new Vector2(AnimalWidth * 0.45f, AnimalWidth * 0.95f), width: 1.1f, order: 6);
        var look = root.LivePicture(animal.UiFirstSprite, new Vector2(0, AnimalWidth * 0.45f), width: AnimalWidth, order: 5,
            moves: PuppetMoves.PictureGraph(), name: "Look");
        // Shares the picture's centre at 3 × 0.45 = 1.35 above the ground, so the touch area
        // follows the picture and not the root's origin.
        root.HitBox(AnimalWidth, AnimalWidth, new Vector2(0, AnimalWidth * 0.45f));
        // One player serves both the animal's behaviour and its sound source, so the child hears
        // the same call in both stages.
        var call = root.Add(new AudioPlayer { MixerGroup = MixerGroups.Foley, PlayInPlace = true, AudioClips = [animal.AnimalSound] });
        root.Add(new AnimalBehaviour { AnimalConfig = animal, Animator = look, AnimalSoundAudioPlayer = call });
        var controller = root.Add(new AnimalSoundsAnimalController
        {
            AnimalFactAudioPlayer = stage.WordPlayer(animal.NameVoAudio),
            PositiveVfx = root.Effect(Effects.Magic(), new Vector2(0, AnimalWidth * 0.5f)),
            NegativeVfx = root.Effect(Effects.Puff(), new Vector2(0, AnimalWidth * 0.5f)),
        });
        var tappable = root.Add(new Tappable());
        tappable.OnTapped.Wire(controller, static self => self.AnimalWasTapped(self));
        root.Add(new TouchFeedback { Face = look.Transform });
        // Disabled at first, so that in the first stage a tap reaches only the Tappable above.
        // EnableSimonSaysTappables swaps the two.
        var source = root.Add(new SimonSoundSource { Controller = simon, AudioPlayer = call, Highlight = glow, Enabled = false });
        source.OnSounding.Wire(look, static self => self.SetTrigger(PuppetMoves.Jump));
        return (controller, tappable, source);
    }

    /// <summary>The stepped bar at the top: a star for each call of the round, lit as the child repeats it.</summary>
    private static (SceneObject Bar, ProgressBarController Progress) AddProgressBar(GameStage stage)
    {
        var bar = stage.Ui.Centered("Round bar", new Vector2(560, 40), new Vector2(60, -96), Anchors.Top);
        bar.Add(new Image { Color = Palette.Cream, CornerRadius = 20, ReceivesTouches = false });
        var fill = bar.Child("Fill").Stretch();
        fill.Add(new Image { Color = Palette.Green, CornerRadius = 20, ReceivesTouches = false });
        bar.Add(new Slider { Fill = fill, Interactable = false });
        var handle = bar.Centered("Step", new Vector2(76));
        handle.Add(new Image { Sprite = PropArt.Disc, Color = Palette.Cream.Shade(1), ReceivesTouches = false });
        var star = handle.Picture(PropArt.Star, new Vector2(64), name: "Star");
        // Starts at nothing so that the tween below, from zero to full size in 0.3 seconds, makes
        // the star pop up.
        star.Transform.LocalScale = Vector3.Zero;
        handle.Add(new ProgressBarHandleController
        {
            CompletedAnimation =
                handle.Add(new TweenPlayer
                {
                    Kind = TweenKind.Scale, Target = star.SceneObject, StartValue = Vector3.Zero,
                    EndValue = Vector3.One, Duration = 0.3f
                }),
        });
        return (bar.SceneObject, bar.Add(new ProgressBarController()));
    }

    /// <summary>
    /// The two steps have the same type, so swapping them compiles but makes the button replay the
    /// wrong stage. The button itself is passed along because the component locks it until the
    /// replay ends.
    /// </summary>
    private static void AddRepeatButton(GameStage stage, GameStep matching, GameStep ordering,
        AnimalSoundsAnimalFactTappingController matchingController, AnimalSoundsSimonSaysController orderingController)
    {
        var button = stage.Ui.RoundButton("Repeat", Icons.Speaker, Palette.Blue, new Vector2(-330, -96), Anchors.Top, size: 120);
        var repeat = button.SceneObject.Add(new AnimalSoundsRepeatSound
        {
            SimonSaysStep = ordering,
            SoundMatchingStep = matching,
            SoundMatchingController = matchingController,
            SimonSaysController = orderingController,
            Button = button,
        });
        button.OnClick.Wire(repeat, static self => self.RepeatSound());
    }
}
