using Korvani.Common.Configs;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.GiggleGarden;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using static Korvani.Episodes.E201.CatfishGarden.CatfishGardenArt;

namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>
/// Friends wait in Kosmo's garden of 5 × 5 beds for photos, videos and messages; among them hide catfish, fish holding a cat mask in
/// front of their faces. The child drags the icons from the box onto the beds: each passes its message on in its own pattern, and
/// friends pass it on to the friends around them. A catfish that gets a message is found out and spoils it for its neighbours, so the
/// icon has to go elsewhere. Every friend reached and no catfish wins the board; three boards win the game.
/// </summary>
public sealed class CatfishGardenScene : MiniGameScene
{
    private const string CatfishCategory = "Catfish";

    private static readonly GiggleGardenLook Look = new(Bed, Delivered, Palette.Brown, Sprite.Stock("love-letter"));

    public override Line Title => CatfishGardenLines.Title;

    public override Sprite Thumbnail => CatfishGardenArt.Thumbnail;

    public override Skill Skill => Skill.Media;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([CatfishGardenLevels.Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the column of the helpers to place stands where the tree at the left grows, whose crown would peek out beside it.
        stage.Backdrop(Backdrops.Meadow with { Seed = 2018, IsBare = true });
        var kosmo = stage.Character(Cast.Kosmo, new Vector2(-4.7f, -3.3f), height: 2.5f, order: 30);
        var helpState = new IntVariable();
        var (practiceOuter, practiceStep, practice) = Nested(stage, "Practice", new GameFlow());
        var round = new IntVariable();
        var (game, boardsStep, rounds) =
            Nested(stage, "Game", new ForFlow
            {
                Repetitions = CatfishGardenLevels.Rounds, StartRepetition = -1,
                CurrentRepetition = round
            });

        var timelines = new Timelines(stage, kosmo);
        var difficulty = stage.Difficulty;
        var board = GiggleGardenSet.Build(stage, Look, parts => new CatfishGardenGameBoardController
        {
            SpawnParent = parts.Board, UiBoxTemplate = parts.Box, SpawnVerticalBoxParent = parts.Crate, HappyEmoji = parts.Spark,
            DifficultyIndex = new IntVariable(), BoardConfigs = [], TutorialFlow = practiceStep, MainGameFlow = boardsStep,
            CurrentHelpState = helpState,
            WrongPlacedElementDirector = timelines.Wrong, FirstPlacementOfVideoInMediumDirector = timelines.Video,
            FirstPlacementOfMessageInProDirector = timelines.Message, FirstTimeCatfishHitDirector = timelines.Hit,
            UndoStrangerDirector = timelines.Undo,
        }, static parts => new CatfishGardenBox
        {
            SnappingPoint = parts.SnappingPoint, StateObjects = parts.StateObjects,
            OutLine = parts.OutLine
        });
        board.InvalidPlacementAudioPlayer = stage.VoicePlayer(CatfishGardenLines.Occupied);
        board.RemoveHappinessFirstTimeAudioPlayer = stage.VoicePlayer(CatfishGardenLines.Leaving);
        board.InactivityActionTimer = stage.Help.WhenIdle();

        var setUp = AddBoards(stage, board, difficulty, practiceOuter);
        var help = stage.Add(new CatfishGardenHelp
        {
            Board = board, Crate = board.SpawnVerticalBoxParent, HelpState = helpState,
            Pen = stage.Add(new StylusDragHelp { Duration = 1.6f }),
        });

        AddBoardSteps(stage, practice, setUp, help, kosmo, stage.VoicePlayer(CatfishGardenLines.BoardDone[0]))
            .StepStarted.Wire(setUp, self =>
            {
                self.Board.DifficultyIndex.Value = (int)difficulty.Difficulty;
                self.BeginPractice();
            });
        var solved = stage.VoicePlayer(CatfishGardenLines.BoardDone);
        AddBoardSteps(stage, rounds, setUp, help, kosmo, solved, round).StepStarted.Wire(setUp, self =>
        {
            self.Board.DifficultyIndex.Value = (int)difficulty.Difficulty;
            self.Begin(round.RuntimeValue);
        });

        Teach(stage, practiceOuter, practiceStep, game, help);
    }

    /// <summary>A flow whose one step holds another flow: the step that the board's win stops a stage of.</summary>
    private static (GameFlow Outer, GameStep Step, T Inner) Nested<T>(GameStage stage, string name, T inner) where T : GameFlow
    {
        var outer = stage.World.Child(name).Add(new GameFlow());
        return (outer, outer.AddNewStep(name, inner), inner);
    }

    /// <summary>
    /// A board's steps: set up, play until every friend has a message and no catfish (the board ends this step), say so, score when
    /// the flow counts rounds, and clear the garden. Returns the set-up step, which the caller tells what to lay out.
    /// </summary>
    private static GameStep AddBoardSteps(
        GameStage stage, GameFlow flow, CatfishGardenRounds setUp, CatfishGardenHelp help, Puppet kosmo, AudioPlayer solved,
            IntVariable? round = null)
    {
        var board = setUp.Board;
        var start = flow.AddNewStep("Set up", new InstantGSC());
        var play = flow.AddNewStep("Play", new SOEventListenerGSC());
        play.StepStarted.Wire(help, static self => self.IsPlaying = true);
        play.StepFinished.Wire(help, static self => self.IsPlaying = false);
        play.StepFinished.Wire(board, static self => self.SetInputServiceActive(false));
        kosmo.CheersAt(play.StepFinished);
        play.StepFinished.Plays(stage.SoundPlayer(Sounds.Sparkle));
        play.StepFinished.Wire(board, static self =>
        {
            foreach (var friend in self.CurrentBoard?.GetFriends() ?? [])
                friend.Transform.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.5f);
        });
        // The praise follows what the board's last move set off: a friend's laugh, or how a video or a message goes.
        flow.AddNewStep("Solved", round is null
            ? new AudioGSC { AudioPlayer = solved, WaitsFor = VoiceTurns.Quiet }
            : new AudioGSC { AudioPlayer = solved, AudioType = AudioGSC.Type.Indexed, AudioIndex = round, WaitsFor = VoiceTurns.Quiet });
        if (round is not null)
            flow.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        var clean = flow.AddNewStep("Clean", new InstantGSC());
        clean.StepStarted.Wire(board, static self => self.CleanUpBoard());
        clean.StepStarted.Wire(setUp, static self => self.ClearTray());
        return start;
    }

    private static void Teach(
        GameStage stage, GameFlow practiceOuter, GameStep practiceStep, GameFlow game, CatfishGardenHelp help)
    {
        var tutorial = stage.Tutorial;
        tutorial.Say(CatfishGardenLines.Intro).Does(practiceOuter, static flow =>
        {
            if (!flow.IsRunning)
                flow.StartGameFlow();
        });
        tutorial.Say(CatfishGardenLines.Catfish);
        // How a photo goes is heard before the child lays it: the practice board, solved at once, would end the step and the line.
        // Said again for the help, the child has heard it, and may go on dragging: a touch ends it.
        tutorial.Ask(CatfishGardenLines.PhotoGoesAround, mayPlayMeanwhile: false).Does(help, static self => self.ShowNextDrag())
            .Until(practiceStep.StepFinished).YieldsToTheChildWhenRepeated();
        tutorial.Do(game, static flow =>
        {
            if (!flow.IsRunning)
                flow.StartGameFlow();
        });

        stage.Help.Hint(CatfishGardenLines.HelpTakeBack).When(help, static self => self.CatfishIsReached)
            .Does(help, static self => self.ShowNextDrag());
        stage.Help.Hint(CatfishGardenLines.HelpPlaceMore).When(help, static self => self.FriendsAreWaiting)
            .Does(help, static self => self.ShowNextDrag());
    }

    /// <summary>The layouts of the practice and of every difficulty's rounds, each a configuration of its own.</summary>
    private static CatfishGardenRounds AddBoards(
        GameStage stage, CatfishGardenGameBoardController board, Common.Difficulty.DifficultyComponent difficulty, GameFlow practiceFlow)
    {
        var friends = Enumerable.Range(0, 6).Select(index => Friend(stage, index)).ToArray();
        var catfish = Enumerable.Range(0, 3).Select(index => Catfish(stage, index)).ToArray();
        var configs = new List<CatfishGardenBoardConfiguration>();
        CatfishGardenBoardConfiguration Layout(CatfishGardenBoard level)
        {
            var config = stage.World.Child($"Board {configs.Count}").Inactive();
            config.Add(new GridManager { Grid = level.Grid });
            configs.Add(config.Add(new CatfishGardenBoardConfiguration { Friends = friends, Catfish = catfish }));
            return configs[^1];
        }

        var practice = Layout(CatfishGardenLevels.Practice);
        IReadOnlyList<IReadOnlyList<(CatfishGardenBoardConfiguration, IReadOnlyList<InfectionDirection>)>> rounds =
            [.. CatfishGardenLevels.ByDifficulty.Select(levels =>
                (IReadOnlyList<(CatfishGardenBoardConfiguration, IReadOnlyList<InfectionDirection>)>)
                [.. levels.Select(level => (Layout(level), (IReadOnlyList<InfectionDirection>)level.Icons))])];
        board.BoardConfigs = configs;
        return stage.Add(new CatfishGardenRounds
        {
            Board = board, Difficulty = difficulty, Tray = board.SpawnVerticalBoxParent,
            Practice = practice, PracticeFlow = practiceFlow, PracticeIcons = CatfishGardenLevels.Practice.Icons, Rounds = rounds,
            IconTemplates = Enum.GetValues<InfectionDirection>().ToDictionary(static pattern => pattern, pattern => Icon(stage, pattern)),
        });
    }

    private static SceneObject Friend(GameStage stage, int index)
    {
        var template = stage.Template($"Friend{index}");
        var friend = template.Puppet(Skins.Villager(index), height: 1.45f, order: 10, name: $"Friend {index}");
        friend.SceneObject.Add(new AudioPlayer
        {
            MixerGroup = MixerGroups.SingleWords, PlayInPlace = true,
            AudioClips = [CatfishGardenLines.Laugh]
        });
        friend.SceneObject.Add(new GiggleGardenNeutralHelper
        {
            NeutralFeeling = Feeling.Content, HappyFeeling = Feeling.Laughing,
            EvilFeeling = Feeling.Scared
        });
        return friend.SceneObject;
    }

    /// <summary>A catfish in its disguise, with a sign for each pattern that can find it out.</summary>
    private static SceneObject Catfish(GameStage stage, int index)
    {
        var root = stage.Template($"Catfish{index}").Child("Catfish", default);
        var look = root.Child("Look", new Vector2(0, 0.66f));
        look.Add(new SpriteRenderer { SortingOrder = 10 });
        look.Add(new SpriteResolver { Library = CatfishLooks, Category = CatfishCategory, Label = "neutral" });
        look.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        var badges = Enum.GetValues<InfectionDirection>().Select(pattern =>
            root.Picture(Badge(pattern), new Vector2(0.52f, 1.25f), width: 0.7f, order: 12).SceneObject.Inactive()).ToArray();
        root.Add(new AudioPlayer { MixerGroup = MixerGroups.Foley, AudioClips = [Sounds.Wobble] });
        root.Add(new CatfishGardenEvilElement { CatfishSpreadingIconsVfx = badges });
        return root;
    }

    private static readonly SpriteLibrary CatfishLooks = BuildLooks();

    private static SpriteLibrary BuildLooks()
    {
        var library = new SpriteLibrary();
        library.Add(CatfishCategory, "neutral", Disguised);
        library.Add(CatfishCategory, "happy", Disguised);
        library.Add(CatfishCategory, "evil", Found);
        return library;
    }

    private static SceneObject Icon(GameStage stage, InfectionDirection pattern)
    {
        var root = stage.Template($"Icon{pattern}").Child($"Icon {pattern}", default);
        var sorting = root.Add(new SortingGroup { SortingOrder = 20 });
        var face = root.Picture(CatfishGardenArt.Icon(pattern), new Vector2(0, 0.62f), width: IconWidth, order: 20);
        root.HitCircle(0.75f, new Vector2(0, 0.62f));
        root.Add(new TouchFeedback { Face = face.Transform });
        GiggleGardenSet.Character(stage, root, sorting, stage.SoundPlayer(Sounds.Pop),
            new CatfishGardenCharacter { RespawnTag = GiggleGardenSet.CrateTag, InfectionDirection = pattern });
        return root;
    }

    /// <summary>What Kosmo says the first time a thing happens on the board.</summary>
    private sealed class Timelines(GameStage stage, Puppet kosmo)
    {
        public TimelineDirector Wrong { get; } = Say(stage, kosmo, "Reaches nobody", CatfishGardenLines.ReachesNobody);
        public TimelineDirector Video { get; } = Say(stage, kosmo, "Video", CatfishGardenLines.VideoGoesStraight);
        public TimelineDirector Message { get; } = Say(stage, kosmo, "Message", CatfishGardenLines.MessageGoesCrosswise);
        public TimelineDirector Hit { get; } = Say(stage, kosmo, "Catfish reached", CatfishGardenLines.FirstCatfishHit);
        public TimelineDirector Undo { get; } = Say(stage, kosmo, "Catfish left out", CatfishGardenLines.UndoStranger);

        private static TimelineDirector Say(GameStage stage, Puppet kosmo, string name, Line line)
        {
            var director = stage.World.Child(name).Add<TimelineDirector>();
            director.Compose(name).Call(kosmo, static self => self.Play(PuppetMoves.Jump)).Say(line);
            return director;
        }
    }
}
