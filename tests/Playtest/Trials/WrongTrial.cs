using Korvani.App;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Playtest.Trials;

/// <summary>
/// A game teaches only if its wrong choices are wrong: played by a child who, wherever a wrong choice is drawn, takes it, for as long
/// as the idle trial waits, it stays unwon. A game that counts errors, in the report of a play or in its learning
/// progress, counts each of those choices, and one whose rules count none of them says why in its solver. A game in which the child
/// makes no wrong choice says why in its solver, and is listed; a solver that says neither fails.
/// </summary>
public sealed class WrongTrial : Trial
{
    /// <summary>How long the game may take to judge the last choice, as a ball rolls to its end or a tile slides back.</summary>
    private const float SecondsToJudge = 5;

    /// <summary>
    /// How much longer a game that counts errors, and has not yet counted the last choice, may take to judge it: as the things chosen
    /// among are counted aloud before the answer, or a walker walks the way drawn to its end.
    /// </summary>
    private const float SecondsToJudgeSlowly = 10;

    private const float SecondsToSeeTheAnswer = 1;

    protected override void Hold()
    {
        // What a solver says of the game is known before the game is opened.
        var catalog = Content?.Invoke() ?? Catalog.Listed();
        var solver = CreateSolver?.Invoke() ?? (catalog.Find(Run.Scene) is MiniGameScene game ? Solver.For(game) : null);
        if (solver?.NoWrongChoiceAt(Run.Difficulty) is { } reason)
        {
            Notes.Add($"no wrong choice: {reason}");
            return;
        }

        Require(
            solver is not { PlaysWrong: false },
            $"{solver?.GetType().Name} says neither what the child chooses among (Choose, or MoveWrong) nor why there is no wrong choice " +
                $"(NoWrongChoice): the game is not played wrong.");

        Doing = "the solver's play, which says how long the game takes";
        var solved = OpenGame();
        var began = Time.UnscaledElapsed;
        solved.Solve();
        var seconds = solved.WonAt!.Value - began;

        Doing = "the restart, skipping the tutorial";
        Open();
        var replayed = (MiniGameScene)Scene;
        var wrong = new WrongChoices(CreateSolver?.Invoke() ?? Solver.For(replayed)) { Game = replayed, Chance = Chance };
        var play = new GamePlay(App, replayed, wrong);
        var since = Time.UnscaledElapsed;
        SkipTutorial();
        var wait = Run.SecondsUnplayed(seconds);
        Doing = $"choosing only what is wrong for {wait:0} s, where the solver took {seconds:0} s to win";
        play.PlayFor(wait - (Time.UnscaledElapsed - since));
        App.RunUntil(() => play.IsOver || HasCounted(wrong.Count), SecondsToJudge);
        if (!play.IsOver && !HasCounted(wrong.Count) && Counted() != (0, 0))
            App.RunUntil(() => play.IsOver || HasCounted(wrong.Count), SecondsToJudgeSlowly);
        Require(
            !play.HasWon,
            $"Won after {play.WonAt - since:0} s of wrong choices only ({wrong.Count} of them), where the solver took {seconds:0} s: the " +
                $"game takes a wrong choice as right.");
        Require(!play.IsOver, "The game was left while it was played wrong.");
        Require(wrong.Count > 0, $"The solver made no wrong choice in {wait:0} s: it finds none that is drawn and can be touched.");
        RequireCounted(wrong.Count, solver?.WhyNoErrorIsCounted);
    }

    /// <summary>The errors counted so far, in the report of the play and in the learning progress.</summary>
    private (int Reported, int Progress) Counted() => (
        App.Model<MiniGameWrongActionsModel>().CumulativeWrongActions,
        Scenes.Active.FindAll<LearningProgressAnalyticsAdapter>().Count == 0 ? 0
            : Scenes.Active.Find<LearningProgressAnalytics>()?.ErrorCount ?? 0);

    /// <summary>Whether each of what counts errors has counted so many, and one of them counts at all.</summary>
    private bool HasCounted(int choices) => Counted() is var (reported, progress) && reported + progress > 0
        && (reported == 0 || reported >= choices) && (progress == 0 || progress >= choices);

    /// <summary>
    /// What counts errors must count every wrong choice: the errors of the report of the play's end, where the game counts them there,
    /// and its learning progress, where it reports one. A game that says why it counts none counts none.
    /// </summary>
    private void RequireCounted(int choices, string? whyNone)
    {
        var reported = App.Model<MiniGameWrongActionsModel>().CumulativeWrongActions;
        var progress = Scenes.Active.FindAll<LearningProgressAnalyticsAdapter>().Count == 0 ? null
            : Scenes.Active.Find<LearningProgressAnalytics>();
        if (whyNone is not null)
        {
            Require(reported == 0 && (progress?.ErrorCount ?? 0) == 0,
                $"The game says that it counts no errors ({whyNone}), but counts {reported} in the report of the play and " +
                    $"{progress?.ErrorCount ?? 0} in the learning progress.");
            Notes.Add($"counts no errors, as its rules have it: {whyNone}");
            return;
        }

        if (reported == 0 && progress is null)
        {
            Notes.Add($"counts no errors: {choices} wrong choices, none in the report of the play");
            return;
        }

        Require(reported == 0 || reported >= choices,
            $"The report of the play counts only {reported} errors beside {choices} wrong choices.");
        Require(
            progress is null || progress.ErrorCount >= choices,
            $"The learning progress counts only {progress?.ErrorCount} errors beside {choices} wrong choices.");
    }

    /// <summary>The game's solver, making only wrong moves where it can, and counting the wrong choices.</summary>
    private sealed class WrongChoices(Solver solver) : Solver
    {
        public int Count { get; private set; }

        /// <summary>A child who has chosen wrong sees and hears the game's answer before it chooses again.</summary>
        public override float Pause => Math.Max(solver.Pause, SecondsToSeeTheAnswer);

        public override bool WaitsForInput => solver.WaitsForInput;

        public override IEnumerable<SceneObject?> Surface(Child child) => solver.Surface(child);

        public override IReadOnlyList<string> ExpectedErrors => solver.ExpectedErrors;

        public override async Task Move(Child child)
        {
            (solver.Game, solver.Chance) = (Game, Chance);
            if (await solver.MoveWrong(child))
                Count++;
        }
    }
}
