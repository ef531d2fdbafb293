/*
 * Puts the game together and wires its parts; the play itself lives in the controllers. Build
 * first makes the voices and the pen helpers, then three inactive boards, and then the help, idle
 * timer, analytics and tutorial that refer to those boards. The tutorial's steps at the end wake
 * the variant that fits the difficulty, start the activity detection and play the intro.
 * FilledLines pairs each total from 2 to MaxAmount with each smaller gift, so a MaxAmount of 4
 * would give 1 + 2 + 3 = 6 sentences.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.E10.StickerGiveaway.Easy;
using Korvani.Episodes.E10.StickerGiveaway.Medium;
using Korvani.Episodes.E10.StickerGiveaway.Pro;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>
/// Stickers are given away at the market, and the child works out what is left: on Easy by giving them one by one and counting the
/// rest, on Medium by finding the numbers of a sheet the chaos monster ripped, on Pro by taking all away until zero is left.
/// </summary>
public sealed class StickerGiveawayScene : MiniGameScene
{
    /// <summary>Things that make good stickers, each a picture of exactly one thing.</summary>
    internal static readonly BasketItem[] Items =
    [
        .. new[] { Nouns.Apple, Nouns.Strawberry, Nouns.Cat, Nouns.Dog, Nouns.Fish, Nouns.Butterfly, Nouns.Ladybird, Nouns.Flower,
            Nouns.Rocket, Nouns.Ball }
            .Select(noun => BasketItem.Of(noun)),
    ];

    public override Line Title => StickerGiveawayLines.Title;
    public override Sprite Thumbnail => StickerGiveawayArt.SheetSticker;
    public override Skill Skill => Skill.Counting;

    /// <summary>Every Easy take-away a round can draw, said whole.</summary>
    public override IEnumerable<Line> FilledLines =>
        from total in Enumerable.Range(2, StickerGiveawayGamecontrollerEasy.MaxAmount - 1)
        from given in Enumerable.Range(1, total - 1)
        select StickerGiveawayVoicelines.Sentence(StickerGiveawayLines.EquationSentence, total, given, total - given);

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    /// <summary>
    /// The order follows what each part needs: a part is made before the ones that take it in their
    /// initializers.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 14, IsBare = true, HasSunOrMoon = false });
        // Numbers and sentences get separate players. The voicelines draw at random from each
        // list, so a list of one repeats its line, while TransitionFeedback varies between two.
        // EquationSentence is the same template that FilledLines fills, which keeps the spoken
        // sentences in step with the listed ones.
        var voicelines = stage.Add(new StickerGiveawayVoicelines
        {
            NumberAudioPlayer = stage.WordPlayer(),
            VoicePlayer = stage.VoicePlayer(),
            PositiveFeedback = PraiseLines.Move,
            NegativeFeedback = [.. RetryLines.Move, RetryLines.LookAgain],
            TransitionFeedback = [StickerGiveawayLines.NextRound, StickerGiveawayLines.MoreStickers],
            EasySkipIntro = [StickerGiveawayLines.EasySkipIntro],
            MediumSkipIntro = [StickerGiveawayLines.MediumSkipIntro],
            ProSkipIntro = [StickerGiveawayLines.ProSkipIntro],
            EasyCountingTransition = [StickerGiveawayLines.CountingTransition],
            EasyCountingIntro = [StickerGiveawayLines.CountingIntro],
            EquationSentence = StickerGiveawayLines.EquationSentence,
        });
        var equation = stage.Add(new VoiceoverEquation { AudioPlayer = stage.WordPlayer() });
        var (click, drag) = (stage.Add<StylusClickHelp>(), stage.Add<StylusDragHelp>());
        var board = new StickerGiveawayBoard(stage, voicelines, equation);

        // Each board sits under its own child, which is inactive before anything is built on it,
        // so building all three starts none. StickerGiveawayVariants.Begin later activates the
        // chosen one.
        var easy = EasyBoard.Build(board, stage.World.Child("Easy", Vector2.Zero).Inactive());
        var medium = MediumBoard.Build(board, stage.World.Child("Medium", Vector2.Zero).Inactive());
        var pro = ProBoard.Build(board, stage.World.Child("Pro", Vector2.Zero).Inactive());
        StickerGiveawayGamecontroller[] controllers = [easy, medium, pro];
        var variants =
            stage.Add(new StickerGiveawayVariants { DifficultyComponent = stage.Difficulty, Easy = easy, Medium = medium, Pro = pro });

        // Needs the finished controllers and both pen helpers. Easy dragging gets two lines,
        // EasyDrag for help and EasyIdle for idling, whereas counting uses EasyCount for both.
        var help = stage.Add(new StickerGiveawayHelp
        {
            StickerGiveawayGamecontrollerEasy = easy, StickerGiveawayGamecontrollerMedium = medium, StickerGiveawayGamecontrollerPro = pro,
            DifficultyComponent = stage.Difficulty, StylusDragHelp = drag, StylusClickHelp = click, VoicePlayer = stage.VoicePlayer(),
            GeneralHelp = StickerGiveawayLines.General,
            EasyTravelerHelp = StickerGiveawayLines.EasyDrag, EasyInactivityHelp = StickerGiveawayLines.EasyIdle,
            EasyCountingHelp = StickerGiveawayLines.EasyCount,
            MediumTravelerHelp = StickerGiveawayLines.MediumDrag, MediumMinusExplain = StickerGiveawayLines.MinusExplained,
            ProTravelerHelp = StickerGiveawayLines.ProDrag, ProZeroExplain = StickerGiveawayLines.ZeroExplained,
        });
        // Can be set only now: the timeline calls the help, and the help in turn needs the Medium
        // controller.
        medium.IntroTutorialStep2 = stage.Timeline("Second box").Say(StickerGiveawayLines.MediumStep2).Meanwhile(0.5f)
            .Call(help, static h => h.PlayMediumHelpDraggingAnimation());
        // All three get an outro, since which of them will play is settled only when the game
        // begins.
        foreach (var controller in controllers)
            controller.EndTimeline = board.Outro(controller);

        var idle = stage.Help.WhenIdle();
        idle.StartBehaviour = InactivityTimerStartBehaviour.None;
        // An idle spell begins with the pen and a short line of what to do now; if it goes on, the usual hints follow.
        idle.InvokeFirstTimeActionSolo = true;
        // Voice and pen are wired one by one because PlayInactivityOnce only speaks and
        // PlayInactivity only moves the pen. Without either, the first idle hint would lose that
        // half.
        idle.FirstTimeAction.Wire(help, static h => h.PlayInactivityOnce());
        idle.FirstTimeAction.Wire(help, static h => h.PlayInactivity());
        var activity =
            stage.Add(new StickerGiveawayActivityDetection { InactivityActionTimer = idle, StickerGiveawayGamecontrollers = controllers });
        // Lists handed over filled are left as they are by OnReset, which searches the scene only
        // for empty ones. Baskets and panels share one list because a wrong box counts as the same
        // error for both.
        stage.Add(new StickerGiveawayLPA
        {
            GameControllers = controllers,
            MediumNumberContainers = medium.NumberContainerDisplay.NumberContainers,
            Draggables = [.. pro.DraggableBaskets, .. pro.DraggablePanels],
            DifficultyComponent = stage.Difficulty,
            LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>(),
        });
        // Intros must run Easy, Medium, Pro, because the tutorial picks from them by difficulty.
        var tutorial = stage.Add(new StickerGiveawayTutorial
        {
            Tutorial = stage.Tutorial, DifficultyComponent = stage.Difficulty, Variants = variants, Help = help, Voicelines = voicelines,
            VoicePlayer = stage.VoicePlayer(), Intros = [StickerGiveawayLines.EasyIntro, StickerGiveawayLines.MediumIntro,
                StickerGiveawayLines.ProIntro],
        });

        // The variant wakes before the intro, so that its pieces are there when the pen shows the
        // first move.
        stage.Tutorial.Do(variants, static v => v.Begin());
        stage.Tutorial.Do(activity, static a => a.HandleGameStart());
        // PlayIntro returns at once. The tutorial is completed by the child's success instead: a
        // sticker slotted on Easy, a card on Medium, a finished round on Pro.
        stage.Tutorial.Await().Does(tutorial, static t => t.PlayIntro());
        stage.Tutorial.OnSkip(tutorial, static t => t.Skip());
        stage.Help.Hint(help, static (h, dto) => h.HelpDuration(dto)).Does(help, static h => h.PlayHelp());
    }
}
