/*
 * Wires the balloon game together and leaves its running to events. Build makes the shared state,
 * namely the round's letter, the letter pool, the level and the pop counts, plus the events popped
 * and missed, and hands it to the spawner, the round, the card and the balloon template, so that a
 * change made by one reaches the others. Flow sets the order of play: a first step fills in the
 * level's values, then a loop chooses, asks, pops, praises and scores letter by letter. The
 * tutorial starts that flow, so the listeners are wired before the stage plays.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Movement;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Utility;
using Korvani.Engine.Splines;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;
using Korvani.LowCode.Runtime.AssetFlow.Events.Operator;
using Korvani.LowCode.Runtime.AssetFlow.Events.VariableListener;
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E203.BalloonPop;

/// <summary>
/// The chaos monster has tied the town's letters to balloons, which rise over the rooftops. A card at the top shows the round's letter
/// and Ziziv says its sound; the child pops the balloons that carry it, and each says its sound as it bursts. Three letters win the
/// game; the harder the level, the more balloons come, the quicker they fly and the more of them carry other letters.
/// </summary>
public sealed class BalloonPopScene : MiniGameScene
{
    /// <summary>
    /// Sets both the top score and the loop's repetitions. Each pass ends in one score step, so the
    /// two have to stay equal for the top score to be reachable.
    /// </summary>
    public const int Rounds = 3;

    /// <summary>The right balloons to pop for each letter, by level.</summary>
    public static readonly int[] RightPops = [3, 4, 5];

    /// <summary>The pace of each level, and how many letters in teaching order it draws from.</summary>
    public static readonly Level[] Levels =
    [
        new(new() { CorrectBalloonSpawnChances = 0.5f, MinSpawnIntervall = 1.2f, MaxSpawnIntervall = 2.2f, MinFlyTime = 8, MaxFlyTime = 11,
            LimitSpawnedBalloons = true, BalloonOfSameTypeTreshold = 4 }, 6),
        new(new() { CorrectBalloonSpawnChances = 0.4f, MinSpawnIntervall = 1, MaxSpawnIntervall = 2, MinFlyTime = 7, MaxFlyTime = 10 }, 12),
        new(new() { CorrectBalloonSpawnChances = 0.35f, MinSpawnIntervall = 0.8f, MaxSpawnIntervall = 1.7f, MinFlyTime = 6,
            MaxFlyTime = 9 }, int.MaxValue),
    ];

    /// <summary>
    /// Letters is a count handed to Take, which stops at the end of the list, so int.MaxValue draws
    /// on every letter there is. The count has to leave another letter beside the round's, as wrong
    /// balloons pick from the rest.
    /// </summary>
    public readonly record struct Level(BalloonPopConfig Pace, int Letters);

    /// <summary>
    /// The sway comes on top of these: the outer paths pass through x = -7.7 and x = 7.7, so allow
    /// for 1.1 more when moving them towards the edge.
    /// </summary>
    private static readonly float[] PathsX = [-6.6f, -3.3f, 0, 3.3f, 6.6f];
    private static readonly Vector2 CardAt = new(0, 3.9f);
    private static readonly Color[] Tints =
        [.. new[] { Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple, Palette.Pink }
            .Select(static color => color.Pale(0.3f))];

    /// <summary>Ziziv's street, where the balloons rise from behind the postbox, the fountain and the bicycle.</summary>
    private static readonly StreetRow[] Street =
    [
        new("postbox", -5.2f, -2.4f, 1.3f), new("potted-plant", -1.7f, -2.2f, 1), new("fountain", 1.8f, -2.3f, 2),
        new("bicycle", 5.2f, -2.5f, 1.8f),
        new("cat", -3.4f, -4.9f, 1.1f), new("tulip", 0.2f, -5.1f, 0.7f), new("dog", 3.6f, -4.9f, 1.2f),
        new("kick-scooter", 8.2f, -4.6f, 1.3f),
    ];

    private readonly record struct StreetRow(string Stock, float X, float Y, float Width);

    public override Line Title => BalloonPopLines.Title;

    public override Sprite Thumbnail => BalloonPopArt.Thumbnail;

    public override Skill Skill => Skill.LetterSounds;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 2031, Light = Light.Morning, IsBare = true });
        foreach (var (stock, x, y, width) in Street)
            stage.World.Standing(stock, new Vector2(x, y), width, order: 2);
        var ziziv = stage.Character(Cast.Ziziv, new Vector2(-7.8f, -4.7f), height: 3.2f, order: 30);
        var letters = SoundLetters.Of(LetterLand.Current);
        // One variable for each letter, kept in the order of letters because the pool takes its
        // first few from the front. The same objects are the keys of the sound provider, so a text
        // and its clip stay paired by position.
        var written = letters.Select(letter => new StringVariable { PresetValue = SoundLetters.Written(letter) }).ToArray();
        var sounds = new StringVariableToAudioClipProvider
        {
            Elements = [.. written.Zip(letters, (text, letter) => new SerializableKeyValuePair<StringVariable,
                AudioClip>(text, letter.AudioClip))],
        };

        // Holds a copy of the chosen text, not one of the pool's variables. ChooseLetter writes
        // it; the card, the spawner and the balloons all hold this one object, so it exists before
        // any of them is built.
        var correct = new StringVariable { PresetValue = "" };
        var pool = new StringVariableListContainer();
        var level = new IntVariable();
        var container = stage.World.Child("Balloons", Vector2.Zero).Transform;
        var popped = new KorEvent();
        var missed = new KorEvent();
        var spawner = stage.Add(new BalloonPopSpawner
        {
            BalloonContainer = container, BalloonPrefab = BalloonTemplate(stage, correct, sounds, popped, missed), CorrectLetter = correct,
            LetterPool = pool, AdaptivityLevel = level, SplineOptions = [.. PathsX.Select((x, index) => FlightPath(stage, x, index))],
            AdaptiveGameConfigs = [.. Levels.Select(static entry => entry.Pace)],
        });
        var pen = stage.Add(new StylusClickHelp { Duration = 0.9f });
        var round = stage.Add(new BalloonPopRound
        {
            CorrectLetter = correct, LetterPool = pool, BalloonContainer = container,
            Spawner = spawner, Pen = pen
        });
        var speaker = AddCard(stage, correct, sounds);

        popped.Plays(stage.SoundPlayer(Sounds.Pop));
        ziziv.CheersAt(popped);
        missed.Plays(stage.SoundPlayer(Sounds.Wobble));
        missed.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        var different = stage.VoicePlayer(BalloonPopLines.Different);
        // Misses can follow one another faster than the line is spoken, so it starts only when it
        // is silent. The wobble and the wrong count still come with each miss.
        missed.Wire(different, static voice =>
        {
            if (!voice.IsPlaying)
                voice.PlayRandomAudio();
        });

        var difficulty = stage.Difficulty;
        var (pops, needed) = (new IntVariable(), new IntVariable());
        popped.Increments(pops);
        var (flow, popping) = Flow(stage, round, spawner, speaker, pops, needed);
        // Relies on "Set up" being the first step added to the flow, since ChooseLetter in the
        // next step already reads the pool. The difficulty's number indexes RightPops and Levels
        // here and the paces in the spawner, so all three need an entry for it: 1 gives 4 pops,
        // the first 12 letters and a 0.4 chance of a right balloon.
        flow.GetDirectChildren()[0].StepStarted.Wire(level, variable =>
        {
            var chosen = (int)difficulty.Difficulty;
            variable.RuntimeValue = chosen;
            needed.RuntimeValue = RightPops[chosen];
            pool.PresetItems = [.. written.Take(Levels[chosen].Letters)];
        });

        stage.Tutorial.Say(BalloonPopLines.Greeting);
        stage.Tutorial.Starts(flow);
        // Holds the next request back until balloons can rise; before that, ShowRightBalloon would
        // find none and the pen would do nothing.
        stage.Tutorial.Await().Until(popping.StepStarted);
        stage.Tutorial.Ask(BalloonPopLines.TapRight).Does(round, static self => self.ShowRightBalloon()).Until(popped);

        stage.Help.Hint(BalloonPopLines.TapRight).When(round, static self => self.IsPopping)
            .Does(round, static self => self.ShowRightBalloon());
        // The card's speaker holds a single clip, that of the round's letter, so the random pick
        // repeats exactly the sound to look for.
        stage.Help.Hint(BalloonPopLines.Task).When(round, static self => self.IsPopping)
            .Does(speaker, static self => self.PlayRandomAudio());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// The rounds: choose the letter, say its sound, let balloons rise until enough right ones are popped, clear the sky, then praise
    /// and the point.
    /// </summary>
    private static (GameFlow Flow, GameStep Popping) Flow(
        GameStage stage, BalloonPopRound round, BalloonPopSpawner spawner, AudioPlayer speaker, IntVariable pops, IntVariable needed)
    {
        var flow = stage.Flow();
        flow.AddNewStep("Set up", new InstantGSC());
        var index = new IntVariable();
        var rounds = new ForFlow { Repetitions = Rounds, StartRepetition = -1, CurrentRepetition = index };
        flow.AddNewStep("Letters", rounds);

        var letter = rounds.AddNewStep("Letter", new InstantGSC());
        letter.StepStarted.Wire(round, static self => self.ChooseLetter());
        // Without this the last round's count would still meet the condition, and the next letter
        // would be over before a balloon was popped.
        letter.StepStarted.Sets(pops, 0);
        rounds.AddNewStep("Ask", new AudioGSC { AudioPlayer = stage.VoicePlayer(BalloonPopLines.Task) });
        rounds.AddNewStep("Sound", new AudioGSC { AudioPlayer = speaker });

        // Compares two variables rather than a number, because the flow is built before "Set up"
        // knows the level. At the easiest level the third pop makes 3 >= 3 true, and that stops
        // the step.
        var enough = new IntConditionEvent
        {
            VariableToObserve = pops, ComparisonValue = needed,
            NumberOperator = ConditionalNumberOperator.GREATEREQUAL
        };
        var popping = rounds.AddNewStep("Pop", enough, new SOEventListenerGSC());
        enough.ConditionTrueEvent.Stops(popping);
        // Reads the level's pace afresh and sends up the first balloon at once, then the rest
        // after random waits.
        popping.StepStarted.Wire(spawner, static self => self.EnableBalloonSpawning());
        // Clearing the sky alone would not do: the spawner's loop runs until it is cancelled and
        // would send up more balloons during the praise. This also turns IsPopping off, which ends
        // the time for hints.
        popping.StepFinished.Wire(spawner, static self => self.DisableBalloonSpawning());
        popping.StepFinished.Wire(round, static self => self.ClearSky());

        rounds.AddNewStep("Praise", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(BalloonPopLines.AfterRound),
            AudioType = AudioGSC.Type.Indexed, AudioIndex = index
        });
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return (flow, popping);
    }

    /// <summary>A path from below the street to above the sky, swaying left and right.</summary>
    private static SplineGroup FlightPath(GameStage stage, float x, int index)
    {
        // Neighbours sway in opposite directions, so their gap of 3.3 changes on the way up: the
        // first two paths pass x = -5.5 and -4.4 at y = -3.2, then x = -7.7 and -2.2 at y = 1.2.
        var sway = index % 2 == 0 ? 1.1f : -1.1f;
        var path = stage.World.Child($"Flight path {index + 1}", Vector2.Zero).Add(new SplineGroup());
        path.Splines =
            [Spline.Through([new Vector2(x, -7.6f), new(x + sway, -3.2f), new(x - sway, 1.2f), new(x + sway * 0.6f, 5), new(x, 8)])];
        return path;
    }

    /// <summary>
    /// The spawner copies this template for each balloon and finds the letter, the sound resolver
    /// and the mover by their types. It skips one that is absent without an error, so removing a
    /// component here silently loses its part.
    /// </summary>
    private static SceneObject BalloonTemplate(GameStage stage, StringVariable correct, StringVariableToAudioClipProvider sounds,
        KorEvent popped, KorEvent missed)
    {
        var template = stage.Template("Balloon");
        var face = template.Child("Face");
        var skin = face.Picture(BalloonPopArt.Balloon, width: BalloonPopArt.BalloonWidth, order: 10);
        var text = face.Child("Letter", new Vector2(0, 0.02f))
            .Add(new TextRenderer { FontSize = 1.35f, IsBold = true, Color = Palette.Ink, SortingOrder = 11, Wraps = false });
        var burst = template.Effect(Effects.Puff());
        template.HitCircle(BalloonPopArt.BalloonWidth * 0.5f);
        template.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Tap });
        var letter = template.Add(new LocalStringValue());
        var voice = template.Add(new AudioPlayer { MixerGroup = MixerGroups.SingleWords, PlayInPlace = true });
        // Has no input yet: the spawner gives each copy its own letter and then resolves it, which
        // loads the voice.
        template.Add(new StringVariableToAudioClipResolver { Provider = sounds })
            .OnResolved.Wire(voice, static (self, clip) => self.AudioClips = [clip]);
        var mover = template.Add(new MoveObjectAlongSpline { StepResolution = 80 });
        // Takes a balloon out of the container at the end of its path. The easiest level sends up
        // no more while four are in there, so balloons left behind would stop the supply.
        mover.OnMoveComplete.Wire(template, static self => self.Destroy());
        var balloon = template.Add(new BalloonPopBalloon
        {
            Letter = letter, CorrectLetter = correct, Text = text, Face = face, Voice = voice, Burst = burst, Skin = skin, Tints = Tints,
        });
        letter.ValueChanged.Wire(balloon, static (self, written) => self.ShowLetter(written));
        balloon.OnPopped.Raises(popped);
        balloon.OnMissed.Raises(missed);
        // Counts the press rather than the release, as the balloon keeps moving under the finger.
        template.Add(new Tappable { DetectTapOnMouseDown = true }).OnTapped.Wire(balloon, static self => self.Tap());
        return template;
    }

    /// <summary>The card with the round's letter, which says its sound when tapped.</summary>
    private static AudioPlayer AddCard(GameStage stage, StringVariable correct, StringVariableToAudioClipProvider sounds)
    {
        var root = stage.World.Child("Letter card", CardAt);
        var picture = root.Picture(BalloonPopArt.Card, width: 2.8f, order: 40);
        var text = root.Child("Letter", new Vector2(-0.3f, 0.05f))
            .Add(new TextRenderer { FontSize = 1.7f, IsBold = true, Color = Palette.Blue, SortingOrder = 41, Wraps = false });
        root.Picture(Icons.Speaker, new Vector2(0.85f, -0.6f), width: 0.6f, order: 41).Color = Palette.Blue;
        root.HitBox(2.8f, 2.6f);
        root.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Button });
        var speaker = root.Add(new AudioPlayer { MixerGroup = MixerGroups.SingleWords, PlayInPlace = true });
        root.Add(new Tappable()).OnTapped.Plays(speaker);
        var resolver = root.Add(new StringVariableToAudioClipResolver { Provider = sounds, Input = correct });
        resolver.OnResolved.Wire(speaker, static (self, clip) => self.AudioClips = [clip]);
        // Setting the round's letter drives the whole card from here: the text changes, the
        // resolver loads the clip and the picture jumps. The flow's "Sound" step plays this
        // speaker, so it has to come after the letter is chosen.
        var shown = root.Add(new StringListener { Variable = correct });
        shown.Event.Wire(text, static (self, letter) => self.Text = letter ?? "");
        shown.Event.Wire(resolver, static (self, _) => self.Resolve());
        shown.Event.Wire(picture.Transform, static (at, _) => at.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.4f));
        return speaker;
    }
}
