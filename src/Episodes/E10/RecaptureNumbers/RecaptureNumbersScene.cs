using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.RecaptureNumbers;

/// <summary>
/// Number figures and the chaos bug stand about on a new background each round; the board at the top shows a number, and the child draws
/// a loop round every figure of it, from the ones to the tens. Between numbers the curtain falls and the board is set anew.
/// </summary>
public sealed class RecaptureNumbersScene : MiniGameScene
{
    private const float FigureWidth = 1.5f;
    private const float CatchRadius = 0.8f;
    private const float FigureSpacing = 3.7f;
    private static readonly Vector2 FigureMiddle = new(0, 0.95f);

    /// <summary>The middle of the board, where the figures come from when a round begins.</summary>
    private static readonly Vector2 BoardMiddle = new(0, -3);

    /// <summary>
    /// Three rows of four on the ground, the nearer the larger, each row shifted against the next so that a loop finds room between
    /// neighbours: the back row stands a little under the lowest horizon of the backgrounds, the town's pavement. The rows keep well in
    /// from the sides, where a loop round an outer figure would run off a narrower screen.
    /// </summary>
    private static readonly (Vector2 At, float Scale)[] SpawnPoints =
    [
        .. Row(-0.7f, -1.35f, 0.8f), .. Row(0.7f, BoardMiddle.Y, 0.9f), .. Row(-0.7f, -4.8f, 1),
    ];

    /// <summary>Places with ground under all three rows: the figures stand and cast their shadows, so none of them is open water.</summary>
    private static readonly Backdrop[] Backgrounds =
    [
        Backdrops.Meadow with { Seed = 21 }, Backdrops.Forest with { Seed = 22 }, Backdrops.Beach with { Seed = 23 },
        Backdrops.UnderWater with { Seed = 24 }, Backdrops.Town with { Seed = 25 }, Backdrops.Savanna with { Seed = 26 },
        Backdrops.NightSky with { Seed = 27 }, Backdrops.Snow with { Seed = 28 }, Backdrops.Road with { Seed = 29 },
            Backdrops.Desert with { Seed = 30 },
    ];

    /// <summary>The ring of a caught figure swells and glows while it is held.</summary>
    private static readonly AnimatorGraph FigureMoves = PuppetMoves.PictureGraph()
        .Habit(RecaptureNumber.Captured, new MotionClip("Held", 0.8f, static (parts, t) =>
            parts["Body"].Scale(1.08f + 0.06f * MathF.Sin(t * MathF.Tau))).Looping());

    public override Line Title => RecaptureNumbersLines.Title;
    public override Sprite Thumbnail => RecaptureNumbersArt.Thumbnail;
    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        var backgrounds = stage.World.Child("Backgrounds");
        var named = Backgrounds.Select(backdrop => backdrop.Build(backgrounds.Transform)).ToArray();
        var spawns = stage.World.Child("Spawn points", BoardMiddle);
        foreach (var (at, scale) in SpawnPoints)
            spawns.Child("Spawn point", at - BoardMiddle).Transform.LocalScale = new Vector3(scale, scale, 1);

        var curtain = stage.World.Child("Curtain").Add(new RecaptureNumbersCurtain { Swish = stage.SoundPlayer(Sounds.LongWhoosh) });
        curtain.SceneObject.Picture(RecaptureNumbersArt.Curtain, width: 21, order: 50);

        var tracer = stage.Add(new SelectionTracer { DrawingColor = Palette.Purple, EffectDuration = 1 });
        var audio = stage.Add(new RecaptureNumbersAudio
        {
            PositiveFeedback = stage.VoicePlayer(RecaptureNumbersLines.AllCaught),
            NegativeFeedback = stage.VoicePlayer(RecaptureNumbersLines.NotThatOne),
            SelectionNotClosedAudio = stage.VoicePlayer(RecaptureNumbersLines.NotClosed),
            MultiSelectionAudio = stage.VoicePlayer(RecaptureNumbersLines.TooMany),
            ShuffleRound2 = stage.VoicePlayer(RecaptureNumbersLines.Shuffled),
            NumbersRobin = [.. RecaptureNumbersLines.AskFor.Select(line => stage.VoicePlayer(line))],
            NumbersTransition = [.. RecaptureNumbersLines.NextNumber.Select(line => stage.VoicePlayer(line))],
        });

        var box = stage.World.Child("Number board", new Vector2(0, 4.05f));
        box.Picture(RecaptureNumbersArt.Board, width: 3.1f, order: 20);
        var shown = box.Picture(PropArt.NumberBlock(1), new Vector2(0, -0.2f), width: 1.25f, order: 21);
        box.HitBox(3, 2.4f, new Vector2(0, -0.2f));
        box.Add(new TouchFeedback { Face = box.Transform, Sound = Sounds.Pop });
        var uiBox = box.Add(new RecaptureNumbersUIBox
        {
            Tutorial = stage.Tutorial,
            NumberImage = shown,
            NumberSprites = [.. Enumerable.Range(1, RecaptureNumbersGameController.LastNumber).Select(PropArt.NumberBlock)],
        });
        var game = stage.Add(new RecaptureNumbersGameController
        {
            Curtain = curtain,
            BgParent = backgrounds.Transform,
            BgUnderwater = named[3],
            BgSpace = named[6],
            AudioPlayer = audio,
            InactivityActionTimer = stage.Help.WhenIdle(20),
            SelectionTracer = tracer,
            SpawnsParent = spawns.Transform,
            UIBox = uiBox,
            Outro = stage.Timeline("Outro").Sound(Sounds.Fanfare).Meanwhile().Say(RecaptureNumbersLines.Outro).Director,
            NumberPrefabs = [.. Enumerable.Range(1, RecaptureNumbersGameController.LastNumber)
                .Select(number => FigureTemplate(stage, number))],
            ChaosMonstersDefault = [BugTemplate(stage, 0, Markings.Spots), BugTemplate(stage, 3, Markings.Belly)],
            ChaosMonstersUnderwater = [BugTemplate(stage, 2, Markings.Stripes)],
            ChaosMonstersSpace = [BugTemplate(stage, 4, Markings.Spots)],
        });
        uiBox.GameController = game;
        box.Add(new Tappable()).OnTapped.Wire(uiBox, static b => b.OnBoxClicked());

        var help = stage.Add(new RecaptureNumbersHelp
        {
            GameController = game,
            HelpAudio = stage.VoicePlayer(RecaptureNumbersLines.Hint),
            StylusDrawHelp = stage.Add(new StylusDrawHelp()),
        });
        game.RecaptureNumbersHelp = help;
        var tutorial = stage.Add(new RecaptureNumbersTutorial { GameController = game, Help = help, Curtain = curtain });

        stage.Tutorial.Do(tutorial, static t => t.OpenCurtain());
        stage.Tutorial.Say(RecaptureNumbersLines.Greeting);
        stage.Tutorial.Say(RecaptureNumbersLines.LookAtTheBoard).Does(tutorial, static t => t.ShowUIBox());
        stage.Tutorial.Ask(RecaptureNumbersLines.AskFor[0]).Does(help, static h => h.DrawHint()).Until(game.OnCaptured);
        stage.Tutorial.OnSkip(tutorial, static t => t.Skip());
        // Every wait of 20 s brings the hint with the pen's loop, the line too and not only the first time: a child who has stopped
        // hears what to do while the pen shows it.
        stage.Help.Hint(RecaptureNumbersLines.Hint).When(game, static g => g.IsWaitingForLoop).Does(help, static h => h.DrawHint());
    }

    private static IEnumerable<(Vector2 At, float Scale)> Row(float x, float y, float scale) =>
        Places.Row(4, new Vector2(x, y), FigureSpacing).Select(at => (at, scale));

    private static RecaptureNumber FigureTemplate(GameStage stage, int number)
    {
        var root = stage.Template($"Number {number}");
        root.HitCircle(CatchRadius, FigureMiddle);
        root.Picture(PropArt.Shadow, width: 1.7f, order: 1);
        var mark = root.Picture(PropArt.HighlightRing, FigureMiddle, width: 2.1f, order: 2);
        mark.Color = Palette.Green;
        mark.SceneObject.SetActive(false);
        root.LivePicture(PropArt.NumberBlock(number), FigureMiddle, width: FigureWidth, order: 3, moves: FigureMoves);
        var figure = root.Add(new RecaptureNumber
        {
            Number = number,
            Offset = FigureMiddle,
            CircleRadius = 1.2f,
            NegativeVFX = root.Effect(Effects.Puff(), FigureMiddle),
            NumberName = stage.WordPlayer(Numbers.Spoken(number)),
            CapturedMark = mark.SceneObject,
        });
        root.Add(new Tappable()).OnTapped.Wire(figure, static f => f.PlayName());
        root.Add(new TouchFeedback { Face = root.Transform, Sound = Sounds.Pop });
        return figure;
    }

    private static RecaptureNumbersChaosBug BugTemplate(GameStage stage, int look, Markings markings)
    {
        var root = stage.Template($"Chaos bug {look}");
        root.HitCircle(CatchRadius, new Vector2(0, 0.7f));
        root.Picture(PropArt.Shadow, width: 1.5f, order: 1);
        root.Puppet(Skins.ChaosMonster(look) with { HasWings = true, Horns = Horns.Antennae, Markings = markings, HasLegs = false },
            height: 1.6f, order: 4);
        return root.Add(new RecaptureNumbersChaosBug
        {
            PositionOffset = new Vector3(0, 0.1f, 0),
            EscapeDuration = 0.8f,
            PositiveAudioPlayer = stage.SoundPlayer(Sounds.Giggle),
            NegativeAudioPlayer = stage.SoundPlayer(Sounds.Huh, Sounds.Sigh),
        });
    }
}
