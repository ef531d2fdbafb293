using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.SharedData;
using Korvani.Engine.Input;
using Korvani.Playtest.Running;
using Korvani.Playtest.Trials;
using SkiaSharp;

namespace Korvani.Playtest.Tests;

/// <summary>The trials must fail a game that is broken, and say why.</summary>
public sealed class TrialTests
{
    public enum Fault
    {
        None,
        ButtonCoversIt,
        OffScreen,
        InputStaysOff,
        Throws,
        PictureIsMissing,
        SettingIsMissing,
        LoopOutlivesIt,
        CheerOutlivesIt,
        TimeStaysSlow,
        HelpIsMute,
        IdleTimerIsMute,
        BreaksOnAMiss,
        BreaksUnderTwoFingers,
        WinsByItself,
        AppleIsOff,
        AppleIsTransparent,
        AppleIsUnderALeaf,
        AppleIsSmall,
        AppleHasAHitZone,
        AppleIsAZoneApart,
        PicksWhereverTouched,
        AppleLiesOnItsLikeness,
        TutorialCannotBeSkipped,
        NeverFallsQuiet,
        ChattersAndHelpIsMute,
        TalksAtEveryTouch,
        TutorialWinsLate,
        SpeaksOverItself,
        SpeaksInSentences,
        PenRidesOn,
        TakesAStone,
        CountsOneStone,
        CountsNoStone,
        RipensSlowly,
        FewApples,
        BreaksOffItsGreeting,
        HushesAtATap,
    }

    [Fact]
    public void ASoundGamePassesEveryTrial() => Assert.All(Enum.GetValues<TrialKind>(), kind => Assert.Null(Try(kind, Fault.None).Failure));

    [Theory]
    [InlineData(TrialKind.Solve, Fault.ButtonCoversIt, "under the BackButton")]
    [InlineData(TrialKind.Solve, Fault.OffScreen, "off the screen")]
    [InlineData(TrialKind.Solve, Fault.InputStaysOff, "input     OFF")]
    [InlineData(TrialKind.Solve, Fault.Throws, "The apple is rotten")]
    [InlineData(TrialKind.Draw, Fault.PictureIsMissing, "no-such-picture")]
    [InlineData(TrialKind.Draw, Fault.SettingIsMissing, "Harvest.Faults is not set")]
    [InlineData(TrialKind.Leave, Fault.LoopOutlivesIt, "goes on in the next scene")]
    [InlineData(TrialKind.Leave, Fault.CheerOutlivesIt, "goes on in the next scene")]
    [InlineData(TrialKind.Leave, Fault.TimeStaysSlow, "usual speed")]
    [InlineData(TrialKind.Help, Fault.HelpIsMute, "The help button")]
    [InlineData(TrialKind.Help, Fault.IdleTimerIsMute, "Waiting for 5 s")]
    [InlineData(TrialKind.Monkey, Fault.BreaksOnAMiss, "Stuck")]
    [InlineData(TrialKind.Monkey, Fault.BreaksUnderTwoFingers, "Stuck")]
    [InlineData(TrialKind.Idle, Fault.WinsByItself, "wins by itself")]
    [InlineData(TrialKind.Help, Fault.NeverFallsQuiet, "never quiet")]
    [InlineData(TrialKind.Help, Fault.TalksAtEveryTouch, "The help button")]
    [InlineData(TrialKind.Solve, Fault.AppleIsOff, "nothing of it is drawn")]
    [InlineData(TrialKind.Solve, Fault.AppleIsTransparent, "transparent or covered")]
    [InlineData(TrialKind.Solve, Fault.AppleIsUnderALeaf, "World/Leaf)")]
    [InlineData(TrialKind.Solve, Fault.AppleIsAZoneApart,
        "World/Zone takes the touch there, a zone with no picture of its own or of its parent's")]
    [InlineData(TrialKind.Solve, Fault.AppleIsSmall, "smaller on the screen than the smallest touch, 1.3 units")]
    [InlineData(TrialKind.Solve, Fault.SpeaksOverItself, "Two lines were heard at once")]
    [InlineData(TrialKind.Wrong, Fault.TakesAStone, "takes a wrong choice as right")]
    [InlineData(TrialKind.Wrong, Fault.CountsOneStone, "counts only 1 errors beside")]
    public void ABrokenGameFailsWithTheReasonAndTheCommand(TrialKind kind, Fault fault, string reason)
    {
        var failure = Try(kind, fault).Failure;

        Assert.Contains(reason, failure);
        Assert.EndsWith($"./dev.sh {kind.ToString().ToLowerInvariant()} Orchard --language en --difficulty 0 --seed 1", failure);
    }

    /// <summary>
    /// A sentence said clip by clip, each clip begun as the one before ends, is one voice: the two clips sound together only for the
    /// moment of the hand-over. (The stage's rule of one voice at a time is taken away here, and in the game that speaks over itself.)
    /// </summary>
    [Fact]
    public void ASentenceSaidClipByClipIsOneVoice() => Assert.Null(Try(TrialKind.Solve, Fault.SpeaksInSentences).Failure);

    /// <summary>An invisible hit zone that is laid over the picture, larger than it, is what a child touches when it
    /// touches the picture.</summary>
    [Fact]
    public void AHitZoneOverAPictureIsTouched() => Assert.Null(Try(TrialKind.Solve, Fault.AppleHasAHitZone).Failure);

    /// <summary>
    /// A game that picks an apple wherever the meadow is touched is played where the meadow is drawn: a press where nothing takes the
    /// touch must come down on what the solver names, and fails where it names nothing.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "nothing takes the touch there, and nothing that the finger works on is drawn there (seen there: World/Meadow")]
    public void APressWhereNothingTakesTheTouchComesDownOnWhatTheSolverNames(bool namesTheMeadow, string? reason)
    {
        var solver = new OrchardSolver { TapsTheMeadow = true, NamesTheMeadow = namesTheMeadow };
        var trial = new SolveTrial { Content = () => Content(Fault.PicksWhereverTouched), CreateSolver = () => solver };

        var failure = trial.Try(new Run(TrialKind.Solve, "Orchard")).Failure;

        if (reason is null)
            Assert.Null(failure);
        else
            Assert.Contains(reason, failure);
    }

    /// <summary>
    /// A picture is seen where it alone makes what is shown, though what lies beneath looks just the same there: the pen film's cream
    /// card over something as cream was taken for a card that could not be seen (monkey of the bee maze, German, difficulty 1, seed 3108).
    /// </summary>
    [Fact]
    public void APictureOverItsLikenessIsTouched()
    {
        var trial = new SolveTrial
        {
            Content = () => Content(Fault.AppleLiesOnItsLikeness),
            CreateSolver = () => new OrchardSolver { TapsTheMiddle = true }
        };

        Assert.Null(trial.Try(new Run(TrialKind.Solve, "Orchard")).Failure);
    }

    /// <summary>
    /// A game whose tutorial is the whole play, and whose win comes a few quiet seconds after the tutorial's last step, is asked for help
    /// in the tutorial of a fresh start, instead of failing for a game that was over before help could be asked.
    /// </summary>
    [Fact]
    public void AGameWonAMomentAfterItsTutorialIsAskedForHelpInTheTutorial() =>
        Assert.Null(Try(TrialKind.Help, Fault.TutorialWinsLate).Failure);

    /// <summary>
    /// A game that chatters by itself while it is left alone, as a skater says "Whoops!" at every obstacle that it was not made to jump
    /// over, is asked for help between those lines when its solver names them, and its help is still told apart from them: the same
    /// chatter with mute help fails. Unnamed, the chatter is a game that never falls quiet.
    /// </summary>
    [Theory]
    [InlineData(Fault.NeverFallsQuiet, true, null)]
    [InlineData(Fault.ChattersAndHelpIsMute, true, "The help button")]
    [InlineData(Fault.ChattersAndHelpIsMute, false, "never quiet")]
    public void LinesThatAGameSaysWhenLeftAloneAreHeardBesideItsHelp(Fault fault, bool isNamed, string? reason)
    {
        var trial = new HelpTrial { Content = () => Content(fault), CreateSolver = () => new OrchardSolver { NamesTheChatter = isNamed } };

        var failure = trial.Try(new Run(TrialKind.Help, "Orchard")).Failure;

        if (reason is null)
            Assert.Null(failure);
        else
            Assert.Contains(reason, failure);
    }

    /// <summary>
    /// A game whose hint leaves the pen on what it shows for longer than the game waits before it helps again unasked, as the garden's
    /// pen rides a slow cloud across the sky, is never without the pen while the child waits (help of the garden, German, difficulty 1,
    /// seed 15). When its solver says so, the pen may stay while the trial waits for quiet, and the help that follows is told apart by
    /// its voice; unsaid, it is a game that never falls quiet.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "never quiet")]
    public void APenThatOutlastsTheIdleWaitMayRideOnWhenItsSolverSaysSo(bool isSaid, string? reason)
    {
        var trial = new HelpTrial
        {
            Content = () => Content(Fault.PenRidesOn), CreateSolver = () => new OrchardSolver { SaysThePenRidesOn = isSaid },
        };

        var failure = trial.Try(new Run(TrialKind.Help, "Orchard")).Failure;

        if (reason is null)
            Assert.Null(failure);
        else
            Assert.Contains(reason, failure);
    }

    /// <summary>
    /// A film shows what a window would: a large picture that comes up in the middle of a play, painted on another thread as the
    /// joy jump's photo is, is in every picture of the film, not left out by the frames that the film draws first.
    /// </summary>
    [Fact]
    public void AFilmShowsAPicturePaintedOnAnotherThread()
    {
        var folder = Directory.CreateTempSubdirectory("film").FullName;
        try
        {
            var trial = new SolveTrial
            {
                Content = () => new([new OneGame(new OrchardScene { PutsUpASign = true })]),
                CreateSolver = () => new OrchardSolver()
            };

            var film = trial.Try(new Run(TrialKind.Solve, "Orchard") { FilmFolder = folder }).Film;

            using var sheet = SKBitmap.Decode(film);
            var signs = Enumerable.Range(0, 11)
                .Select(picture => sheet.GetPixel(picture % 3 * 646 + 320, picture / 3 * 366 + 282) == OrchardScene.SignColor);
            Assert.All(signs, Assert.True);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Before its first await, or once a tap has been seen, as a solver would that waits for the game and then picks.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASolverThatDrawsFromTheGamesRandomSourceFails(bool afterAnAwait)
    {
        var solver = () => new OrchardSolver { IsDrawingFromTheGame = !afterAnAwait, DrawsAfterATap = afterAnAwait };
        var trial = new SolveTrial { Content = () => Content(Fault.None), CreateSolver = solver };

        Assert.Contains("drew from the game's random source", trial.Try(new Run(TrialKind.Solve, "Orchard")).Failure);
    }

    /// <summary>Half the runs skip the tutorial of the second play, so a game that offers no skip button fails them.</summary>
    [Fact]
    public void ATutorialThatCannotBeSkippedAfterAWinFails()
    {
        var trial = new SolveTrial { Content = () => Content(Fault.TutorialCannotBeSkipped), CreateSolver = () => new OrchardSolver() };

        Assert.Contains("no skip button", trial.Try(new Run(TrialKind.Solve, "Orchard", Language: "de")).Failure);
    }

    [Fact]
    public void ASolverThatFailsInTheFrameThatWinsFails()
    {
        var trial = new SolveTrial
        {
            Content = () => Content(Fault.None), CreateSolver = () =>
            new OrchardSolver { TipsTheBasketOver = true }
        };

        Assert.Contains("The basket tips over", trial.Try(new Run(TrialKind.Solve, "Orchard")).Failure);
    }

    /// <summary>
    /// A greeting that the orchard breaks off itself, before the child has touched anything, is half a sentence to the child and fails
    /// the solve; the same greeting hushed by the child's first tap is the child's doing.
    /// </summary>
    [Theory]
    [InlineData(Fault.BreaksOffItsGreeting, "cut off by the game itself, with no touch to cut them")]
    [InlineData(Fault.HushesAtATap, null)]
    public void ALineThatTheGameCutsOffItselfFails(Fault fault, string? reason)
    {
        var trial = new SolveTrial { Content = () => Content(fault), CreateSolver = () => new OrchardSolver { LooksFirst = true } };

        var failure = trial.Try(new Run(TrialKind.Solve, "Orchard")).Failure;

        if (reason is null)
        {
            Assert.Null(failure);
            return;
        }

        Assert.Contains(reason, failure);
        Assert.Contains(Harvest.Greeting.Key, failure);
    }

    [Fact]
    public void AGameWithoutASolverFails() =>
        Assert.Contains(
            "no Solver<OrchardScene>",
            new SolveTrial { Content = () => Content(Fault.None) }.Try(new Run(TrialKind.Solve, "Orchard")).Failure);

    /// <summary>
    /// An apple that falls by itself every 40 s wins the game alone after 13 minutes, long after three times the solver's few seconds:
    /// the long wait sees it.
    /// </summary>
    [Fact]
    public void TheLongWaitCatchesAGameThatWinsByItselfSlowly()
    {
        var trial = new IdleTrial { Content = () => Content(Fault.RipensSlowly), CreateSolver = () => new OrchardSolver() };

        Assert.Contains("wins by itself", trial.Try(new Run(TrialKind.Idle, "Orchard") { WaitsLong = true }).Failure);
    }

    /// <summary>
    /// Random touches win an orchard of five apples, where no touch is wrong, within the long wait: that fails, in the runs over every
    /// game as in the game's own, unless its solver says why guessing may win it, and then the win is noted. The touches come from the
    /// run's seed, so that the same run wins after the same time.
    /// </summary>
    [Theory]
    [InlineData(null, "its solver says neither")]
    [InlineData("every apple may be picked", null)]
    public void AGameThatGuessingWinsFailsUnlessItsSolverSaysWhy(string? reason, string? failure)
    {
        var trial = new GuessTrial
        {
            Content = () => Content(Fault.FewApples), CreateSolver = () =>
            new OrchardSolver { GuessingMayWinAs = reason }
        };
        var run = new Run(TrialKind.Guess, "Orchard") { WaitsLong = true };

        var (outcome, again) = (trial.Try(run), trial.Try(run));

        var won = (outcome.Failure ?? outcome.Notes!.Single()).Split('\n')[0];
        Assert.StartsWith("Won by random touches after", won);
        Assert.Equal(won, (again.Failure ?? again.Notes!.Single()).Split('\n')[0]);
        if (failure is null)
            Assert.Equal((null, true), (outcome.Failure, won.EndsWith(reason!, StringComparison.Ordinal)));
        else
            Assert.Contains(failure, outcome.Failure);
    }

    /// <summary>
    /// A solver may say that the easiest difficulty leaves nothing wrong to choose: that difficulty is listed with the reason, and the
    /// others are still played wrong, where the stone taken as right fails.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "takes a wrong choice as right")]
    public void ADifficultyWithNothingWrongToChooseIsListedAndTheOthersArePlayedWrong(int difficulty, string? reason)
    {
        var trial = new WrongTrial
        {
            Content = () => Content(Fault.TakesAStone), CreateSolver = () =>
            new OrchardSolver { HasOnlyTheAppleWhenEasy = true }
        };

        var outcome = trial.Try(new Run(TrialKind.Wrong, "Orchard", Difficulty: difficulty));

        if (reason is null)
            Assert.Equal((null, "no wrong choice: the easiest orchard has only the apple"), (outcome.Failure, outcome.Notes?.Single()));
        else
            Assert.Contains(reason, outcome.Failure);
    }

    /// <summary>
    /// A game whose rules count no wrong choice as an error is listed with the reason its solver gives, and only if it counts none
    /// indeed; one that counts no error and says nothing of it is noted as such, unexplained.
    /// </summary>
    [Theory]
    [InlineData(Fault.CountsNoStone, "a stone", null, "counts no errors, as its rules have it: a stone is picked to look at it")]
    [InlineData(Fault.None, "a stone", "says that it counts no errors (a stone is picked to look at it), but counts", null)]
    [InlineData(Fault.CountsNoStone, null, null, "counts no errors: ")]
    public void AGameThatCountsNoErrorSaysWhyAndCountsNone(Fault fault, string? says, string? failure, string? note)
    {
        var because = says is null ? null : $"{says} is picked to look at it";
        var trial = new WrongTrial
        {
            Content = () => Content(fault), CreateSolver = () => new OrchardSolver { CountsNoErrorBecause = because },
        };

        var outcome = trial.Try(new Run(TrialKind.Wrong, "Orchard"));

        if (failure is null)
            Assert.Equal((null, true), (outcome.Failure, outcome.Notes!.Single().StartsWith(note!, StringComparison.Ordinal)));
        else
            Assert.Contains(failure, outcome.Failure);
    }

    /// <summary>A solver that says neither what the child chooses among nor why nothing is wrong leaves the game
    /// unproved, and fails.</summary>
    [Fact]
    public void ASolverThatSaysNothingOfWrongChoicesFails()
    {
        var trial = new WrongTrial { Content = () => Content(Fault.None), CreateSolver = () => new SilentOrchardSolver() };

        Assert.Contains("SilentOrchardSolver says neither what the child chooses among",
            trial.Try(new Run(TrialKind.Wrong, "Orchard")).Failure);
    }

    [Fact]
    public void AWinOutlastsARestartOfTheApp()
    {
        var options = new AppOptions { Scene = "WhackAShape" };
        using var app = new PlayHost().Start(options);
        app.Solve();
        app.Play(async child =>
        {
            await child.TapButton(FrameButtons.Next);
            await child.UntilScene("Ep2NumMap");
        });

        app.Start(options);

        Assert.True(app.Model<MiniGameDataModel>().GetMiniGameCompleted(app.Model<ActiveConfigsHolder>().RequireGame()));
    }

    private static Catalog Content(Fault fault) => new([new OneGame(new OrchardScene { Fault = fault })]);

    private static Outcome Try(TrialKind kind, Fault fault)
    {
        var trial = Trial.Of(kind);
        (trial.Content, trial.CreateSolver) = (() => Content(fault), () => new OrchardSolver());
        return trial.Try(new Run(kind, "Orchard"));
    }

    /// <summary>Picks the apple, and says nothing of what else the child might pick.</summary>
    private sealed class SilentOrchardSolver : Solver<OrchardScene>
    {
        public override Task Move(Child child) => child.Tap(child.The<Tappable>(tappable => tappable.SceneObject.Name != "Stone"));
    }

    private sealed class OrchardSolver : Solver<OrchardScene>
    {
        public bool IsDrawingFromTheGame { get; init; }

        public bool DrawsAfterATap { get; init; }

        public bool TipsTheBasketOver { get; init; }

        /// <summary>Taps the one point in the middle of the apple, where a child would look for it, and no other.</summary>
        public bool TapsTheMiddle { get; init; }

        public bool NamesTheChatter { get; init; }

        /// <summary>Taps the meadow beside the apple, where nothing takes the touch.</summary>
        public bool TapsTheMeadow { get; init; }

        public bool NamesTheMeadow { get; init; }

        public override IEnumerable<SceneObject?> Surface(Child child) => NamesTheMeadow ? [child.Named("Meadow")] : [];

        public bool SaysThePenRidesOn { get; init; }

        public override bool PenOutlastsTheIdleWait => SaysThePenRidesOn;

        public string? GuessingMayWinAs { get; init; }

        /// <summary>Looks at the orchard for a second before the first tap, as a child does who listens to the greeting.</summary>
        public bool LooksFirst { get; init; }

        private bool _hasLooked;

        /// <summary>At the easiest difficulty, says that there is nothing wrong to choose.</summary>
        public bool HasOnlyTheAppleWhenEasy { get; init; }

        public string? CountsNoErrorBecause { get; init; }

        public override string? WhyNoErrorIsCounted => CountsNoErrorBecause;

        public override string? NoWrongChoiceAt(int difficulty) =>
            HasOnlyTheAppleWhenEasy && difficulty == 0 ? "the easiest orchard has only the apple" : base.NoWrongChoiceAt(difficulty);

        public override string? WhyGuessingMayWin => GuessingMayWinAs;

        public override IReadOnlySet<string> LinesOfAGameLeftAlone => NamesTheChatter ? new HashSet<string> { Harvest.Yum.Key }
            : base.LinesOfAGameLeftAlone;

        public override async Task Move(Child child)
        {
            // As a solver would that picks among right moves by the game's chance.
            if (IsDrawingFromTheGame && Rng.Value < 0)
                return;

            if (LooksFirst && !_hasLooked)
            {
                _hasLooked = true;
                await child.Wait(1);
            }

            var apple = child.The<Tappable>(tappable => tappable.SceneObject.Name != "Stone");
            await (TapsTheMeadow ? child.Tap(new Vector2(-4, -3)) : TapsTheMiddle ? child.Tap(apple.Transform.Position) : child.Tap(apple));
            if (DrawsAfterATap && Rng.Value < 0)
                return;
            if (TipsTheBasketOver && child.Model<ScoreModel>().HasWon)
                throw new InvalidOperationException("The basket tips over.");
        }

        /// <summary>The stone that lies beside the apple, and that is no fruit.</summary>
        public override async Task<bool> MoveWrong(Child child)
        {
            await child.Tap(child.Named("Stone"));
            return true;
        }
    }

    private sealed class OrchardScene : MiniGameScene
    {
        private static readonly Sprite Stone = Sprite.FromSvg("Stone", 100, 100, """<circle cx="50" cy="50" r="50" fill="#8A8A99"/>""");

        private static readonly Sprite Leaf = Sprite.FromSvg("Leaf", 100, 100, """<rect width="100" height="100" fill="#4CAF50"/>""");

        public static readonly SKColor SignColor = SKColor.Parse("#9B6BF2");

        private static readonly Sprite Sign = Sprite.FromSvg("Sign", 320, 100, """<rect width="320" height="100" fill="#9B6BF2"/>""");

        public Fault Fault { get; init; }

        /// <summary>Puts up a sign once the first apple is picked.</summary>
        public bool PutsUpASign { get; init; }

        public override Line Title { get; } = new(de: "Obstgarten", en: "Orchard");

        public override Sprite Thumbnail => Nouns.Apple.Picture;

        public override Skill Skill => Skill.Counting;

        protected override void Configure(MiniGameConfig game)
        {
            game.MaxScores =
                [Fault switch { Fault.TutorialWinsLate => 1, Fault.FewApples or Fault.BreaksOffItsGreeting or Fault.HushesAtATap => 5,
                    Fault.RipensSlowly => 20, _ => 200 }];
            if (Fault == Fault.TutorialCannotBeSkipped)
                game.TutorialType = MiniGameTutorialType.OnEveryLaunch;
        }

        protected override void Build(GameStage stage)
        {
            stage.Backdrop(Backdrops.Meadow);
            var at = Fault switch { Fault.ButtonCoversIt => new Vector2(-8.9f, 4.5f), Fault.OffScreen => new Vector2(12, 0), _ => default };
            if (Fault == Fault.AppleLiesOnItsLikeness)
                stage.World.Picture(Thumbnail, at, width: 1, name: "Likeness");
            var picture = stage.World.Picture(Thumbnail, at, width: 1);
            var apple = Fault switch
            {
                Fault.AppleHasAHitZone => picture.SceneObject.Child("Zone"),
                Fault.AppleIsAZoneApart => stage.World.Child("Zone", at),
                _ => picture.SceneObject,
            };
            apple.HitCircle(Fault switch { Fault.AppleHasAHitZone => 0.8f, Fault.AppleIsSmall => 0.4f, _ => 0.65f });
            picture.Enabled = Fault != Fault.AppleIsOff;
            if (Fault == Fault.AppleIsTransparent)
                picture.Alpha = 0;
            if (Fault == Fault.AppleIsUnderALeaf)
                stage.World.Picture(Leaf, at, width: 2, order: 5, name: "Leaf");

            var harvest = stage.Add(new Harvest { Faults = Fault == Fault.SettingIsMissing ? null! : [Fault] });
            apple.Add<Tappable>().OnTapped.Wire(harvest, static self => self.Pick());
            var stone = stage.World.Picture(Stone, new Vector2(4, 0), width: 1, name: "Stone").SceneObject;
            stone.HitCircle(0.65f);
            stone.Add<Tappable>().OnTapped.Wire(harvest, static self => self.PickStone());
            if (PutsUpASign)
                harvest.Sign = SignBoard(stage);
            if (Fault == Fault.PictureIsMissing)
                stage.Template("Later").Picture("no-such-picture");

            if (Fault == Fault.TutorialWinsLate)
                harvest.FirstPick = stage.Tutorial.Ask(new Line(de: "Pflücke einen Apfel.", en: "Pick an apple."));

            if (Fault == Fault.TutorialCannotBeSkipped)
            {
                harvest.FirstPick = stage.Tutorial.Ask(new Line(de: "Pflücke einen Apfel.", en: "Pick an apple."));
                stage.Tutorial.IsSkippable = false;
            }

            var help = stage.Help;
            if (Fault is not (Fault.HelpIsMute or Fault.TalksAtEveryTouch or Fault.ChattersAndHelpIsMute))
            {
                var hint = help.Hint(new Line(de: "Tippe auf den Apfel.", en: "Tap the apple."));
                if (Fault == Fault.PenRidesOn)
                {
                    var pen = stage.World.Picture(PropArt.Stylus, at + new Vector2(0.5f, -0.5f), width: 1, name: "Pen");
                    harvest.Pen = pen.SceneObject.Inactive();
                    hint.Does(harvest, static self => self.ShowPen());
                }
            }

            if (Fault == Fault.IdleTimerIsMute)
                stage.Add(new InactivityActionTimer { StartBehaviour = InactivityTimerStartBehaviour.Input, InactivityThreshold = 5 });
            else
                help.WhenIdle(5);
        }

        /// <summary>A board under the apple, turned a little and drawn as one picture, as the joy jump's photo is:
        /// painted on another thread.</summary>
        private static SceneObject SignBoard(GameStage stage)
        {
            var board = stage.World.Child("Board", new Vector2(0, -3.2f)).Inactive();
            board.Picture(Sign, width: 16, order: -1);
            board.Add(new FlattenedLayers
            {
                Kind = LayersKind.TurnsInSteps, Area = new Rect(new Vector2(-8.1f, -2.6f), new Vector2(16.2f, 5.2f)),
            });
            board.Transform.Rotation = Rotations.Euler(new Vector3(0, 0, -4));
            return board;
        }
    }

    private sealed class Harvest : BaseBehaviour
    {
        [Inject] private ScoreModel _scoreModel = null!;
        [Inject] private InputService _inputService = null!;
        [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

        private bool _isBroken;

        internal static readonly Line Yum = new(de: "Lecker!", en: "Yummy!");

        internal static readonly Line Crunch = new(de: "Knack!", en: "Crunch!");

        internal static readonly Line Greeting = new(de: "Willkommen im Obstgarten! Hier wachsen viele Äpfel.",
            en: "Welcome to the orchard! Lots of apples grow here.");

        private AudioSource? _greeter;

        private bool _hasSpoken;

        public required Fault[] Faults { get; set; }

        public TutorialStepData? FirstPick { get; set; }

        public SceneObject? Sign { get; set; }

        /// <summary>The pen that a hint shows, on for longer than the wait for the next hint.</summary>
        public SceneObject? Pen { get; set; }

        private CancellationTokenSource? _penRide;

        public void ShowPen()
        {
            var ride = AsyncTaskHelper.RefreshTokenSource(ref _penRide, Lifetime);
            Pen!.SetActive(true);
            AsyncTaskHelper.WaitAndDoAction(30, () => Pen.SetActive(false), ride).Forget();
        }

        public void Pick()
        {
            if (Faults is [Fault.Throws])
                throw new InvalidOperationException("The apple is rotten.");
            if (Faults is [Fault.InputStaysOff])
                _inputService.InputEnabled = false;
            if (Faults is [Fault.TutorialWinsLate])
                AsyncTaskHelper.WaitAndDoAction(3, () => _scoreModel.IncreaseScore(), Lifetime).Forget();
            else if (!_isBroken && !_scoreModel.HasWon)
                _scoreModel.IncreaseScore();

            if (Faults is [Fault.HushesAtATap])
                _greeter?.Stop();
            FirstPick?.CompleteStepInParentTutorial();
            Sign?.SetActive(true);
            if (!_hasSpoken && Faults is [Fault.SpeaksOverItself or Fault.SpeaksInSentences])
                SayYumAndCrunch(inTurn: Faults is [Fault.SpeaksInSentences]).Forget();
            _hasSpoken = true;
        }

        public void PickStone()
        {
            if (Faults is [Fault.TakesAStone])
                _scoreModel.IncreaseScore();
            else if (Faults is [Fault.CountsNoStone])
                return;
            else if (Faults is not [Fault.CountsOneStone] || _wrongActions.CumulativeWrongActions == 0)
                _wrongActions.IncrementAllWrongActions();
        }

        private async Task SayYumAndCrunch(bool inTurn)
        {
            Say(Yum);
            if (inTurn)
                await Wait.Seconds(Yum.Length, Lifetime);
            SceneObject.Child("Other mouth").Add<AudioSource>().PlayOneShot(Crunch);
        }

        /// <summary>Greets the child, and, <paramref name="breaksOff"/>, stops the greeting itself half a second into it.</summary>
        private async Task Greet(bool breaksOff)
        {
            _greeter = SceneObject.Child("Greeter").Add<AudioSource>();
            _greeter.PlayOneShot(Greeting);
            if (!breaksOff)
                return;
            await Wait.Seconds(0.5f, Lifetime);
            _greeter.Stop();
        }

        /// <summary>Apples that fall by themselves, as fast as the solver picks them.</summary>
        private async Task Ripen(float seconds)
        {
            while (!_scoreModel.HasWon)
            {
                await Wait.Seconds(seconds, Lifetime);
                _scoreModel.IncreaseScore();
            }
        }

        private async Task Chatter()
        {
            while (true)
            {
                Say(Yum);
                await Wait.Seconds(Yum.Length + 0.5f, Lifetime);
            }
        }

        protected override void OnUpdate() => _isBroken |= Faults is [Fault.BreaksUnderTwoFingers] && TouchInput.Count > 1;

        private void Say(Line line) => SceneObject.GetOrAdd<AudioSource>().PlayOneShot(line);

        protected override void OnStart()
        {
            _inputService.OnMouseDownEvent
                .Subscribe(_ => _isBroken |= Faults is [Fault.BreaksOnAMiss] && _inputService.GetObjectsUnderMouse() is [], Lifetime);
            if (Faults is [Fault.WinsByItself or Fault.RipensSlowly])
                Ripen(Faults is [Fault.RipensSlowly] ? 40 : 0.2f).Forget();
            if (Faults is [Fault.SpeaksOverItself or Fault.SpeaksInSentences])
                Scenes.Find<OneVoice>()!.Destroy();
            if (Faults is [Fault.NeverFallsQuiet or Fault.ChattersAndHelpIsMute])
                Chatter().Forget();
            if (Faults is [Fault.BreaksOffItsGreeting or Fault.HushesAtATap])
                Greet(breaksOff: Faults is [Fault.BreaksOffItsGreeting]).Forget();
            if (Faults is [Fault.TalksAtEveryTouch])
                _inputService.OnMouseDownEvent.Subscribe(_ => Say(Yum), Lifetime);
            if (Faults is [Fault.PicksWhereverTouched])
                _inputService.OnMouseDownEvent.Where(_ => _inputService.GetObjectsUnderMouse() is []).Subscribe(_ => Pick(), Lifetime);
            // A game that takes several fingers, as those played with figurines do, and breaks under two.
            if (Faults is [Fault.BreaksUnderTwoFingers])
                TouchInput.MultiTouchEnabled = true;
            if (Faults is [Fault.TimeStaysSlow])
                Runtime.Current.Schedule(FramePhase.Update, () => Time.Scale = 0.5f);
            if (Faults is [Fault.LoopOutlivesIt])
                Buzz();
            if (Faults is [Fault.CheerOutlivesIt])
                _scoreModel.HasWonEvent.SubscribeBlind(Buzz, Lifetime);
        }

        /// <summary>Bees that buzz on in every scene after this one.</summary>
        private static void Buzz()
        {
            var bees = new SceneObject("Bees");
            Scenes.KeepAcrossLoads(bees);
            bees.Add(new AudioSource { Clip = Loops.Buzz, Loop = true }).Play();
        }
    }

    /// <summary>Each game's trials are planned from its solver, also where a solver has a method of its own named
    /// as one it overrides.</summary>
    [Fact]
    public void EveryGameIsPlannedForEveryTrial()
    {
        var plan = new Plan(Enum.GetValues<TrialKind>());
        Assert.All(new Catalog().Scenes, scene => Assert.NotNull(plan.RunsOf(scene).ToList()));
    }
}
