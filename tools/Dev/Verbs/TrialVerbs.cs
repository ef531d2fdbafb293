/*
 * Turns command-line options into a plan of trial runs and has a runner carry them out. The
 * abstract base holds all the logic; the verbs below it differ only in name, description and trial
 * kinds. Those kinds decide in the constructor which options a verb offers and whether it takes
 * all scenes by default. Try then builds the plan, expands each selected scene into runs and gives
 * 0 only if the runner reports success.
 */
using System.CommandLine;
using Korvani.Playtest.Running;
using Korvani.Playtest.Trials;

namespace Korvani.Dev.Verbs;

/// <summary>A verb that puts scenes through some of the trials.</summary>
internal abstract class TrialVerb : Command
{
    private readonly TrialKind[] _kinds;
    private readonly SceneSelection _selection;
    /// <summary>
    /// Nullable, because 0 is a valid difficulty and must differ from an option that was left out.
    /// </summary>
    private readonly Option<int?> _difficulty =
        new("--difficulty") { Description = "Only this difficulty or sub-level, from 0", HelpName = "N" };
    private readonly Option<int?> _seed = new("--seed") { Description = "The same seed gives the same runs", HelpName = "N" };
    private readonly Option<int?> _jobs =
        new("--jobs") { Description = "How many processes; one for each core by default", HelpName = "N" };
    private readonly Option<int?> _seconds = new("--seconds") { Description = "How long the monkey plays", HelpName = "N" };
    private readonly Option<bool> _long =
        new("--long") { Description = $"Watch games left alone, or to random touches, for at least {Run.LongWait / 60} minutes" };
    private readonly Option<string> _film =
        new("--film") { Description = "Write DIR/SCENE.png, twelve frames of a play", HelpName = "DIR" };
    private readonly Option<bool> _realSpeech =
        new("--real-speech") { Description = "Lines last as long as the synthesiser takes to say them" };
    private readonly Option<string> _language =
        new Option<string>("--language") { Description = "Only this language" }.AcceptOnlyFromAmong("de", "en");

    /// <summary>
    /// The pattern for the default selection matches only a verb whose single kind is Journey. The
    /// verb with every kind includes Journey too, but does not take all scenes by default.
    /// </summary>
    protected TrialVerb(string name, string description, params TrialKind[] kinds)
        : base(name, description)
    {
        (_kinds, _selection) = (kinds, new SceneSelection(this, isAllByDefault: kinds is [TrialKind.Journey]));
        // Every trial verb has these options. The ones below are added only for kinds that they
        // concern, so that a verb rejects an option that would do nothing.
        foreach (var option in new Option[] { _language, _difficulty, _seed, _jobs, _realSpeech })
            Add(option);
        if (kinds.Contains(TrialKind.Solve) || kinds.Contains(TrialKind.Journey))
            Add(_film);
        if (kinds.Contains(TrialKind.Monkey))
            Add(_seconds);
        if (kinds.Contains(TrialKind.Idle) || kinds.Contains(TrialKind.Guess) || kinds.Contains(TrialKind.Wrong))
            Add(_long);

        SetAction(Try);
    }

    /// <summary>
    /// Reads all options, including those that this verb did not add; they give null or false, and
    /// the fallbacks apply.
    /// </summary>
    private int Try(ParseResult given)
    {
        // Without a seed the plan gets 1, so runs are repeatable by default. Real speech is
        // sampled only if the verb has several kinds and no scenes were chosen by name.
        var plan = new Plan(_kinds, given.GetValue(_language), given.GetValue(_difficulty), given.GetValue(_seed) ?? 1)
        {
            MonkeySeconds = given.GetValue(_seconds) ?? Run.DefaultMonkeySeconds,
            HasRealSpeech = given.GetValue(_realSpeech),
            WaitsLong = given.GetValue(_long),
            SamplesRealSpeech = _kinds.Length > 1 && !_selection.IsByName(given),
            FilmFolder = given.GetValue(_film),
        };
        // The runner is told how to start this same program as a worker, so it depends on the
        // worker verb staying registered under the name given there.
        var runner = new Runner(Console.Out, WorkerVerb.CommandLine);
        // One job for each processor is the default. The runs of all scenes go to the runner as
        // one sequence, so the number of jobs applies to the whole call and not to each scene.
        return runner.RunAll(_selection.Scenes(given).SelectMany(plan.RunsOf), given.GetValue(_jobs) ?? Environment.ProcessorCount) ? 0 : 1;
    }
}

/// <summary>
/// The kinds come from the enum itself, so a new kind joins this verb without a change here. Having
/// every kind, it also offers every option.
/// </summary>
internal sealed class TrialsVerb()
    : TrialVerb("trials", "Draw scenes, and put the games through every trial", Enum.GetValues<TrialKind>());

internal sealed class DrawVerb() : TrialVerb("draw", "Build and draw scenes; fails on a missing picture, line or setting", TrialKind.Draw);

internal sealed class SolveVerb() : TrialVerb("solve", "Win games in both languages and at each difficulty", TrialKind.Solve);

/// <summary>
/// Besides the verb with every kind, only this one offers the playing time in seconds.
/// </summary>
internal sealed class MonkeyVerb() : TrialVerb("monkey", "Win games after random taps and drags", TrialKind.Monkey);

internal sealed class LeaveVerb() : TrialVerb("leave", "Leave games at a random moment, and check the next scene", TrialKind.Leave);

internal sealed class HelpVerb() : TrialVerb("help", "Ask games for help, by the button and by waiting", TrialKind.Help);

internal sealed class IdleVerb()
    : TrialVerb("idle", "Leave games unplayed for as long as their solvers take to win, and check that they stay unwon", TrialKind.Idle);

/// <summary>
/// Like the idle and guess verbs, this one offers the long watch, since its games are expected to
/// stay unwon.
/// </summary>
internal sealed class WrongVerb()
    : TrialVerb("wrong", "Choose only what is wrong in games, and check that they stay unwon and count each error", TrialKind.Wrong);

internal sealed class GuessVerb()
    : TrialVerb("guess", "Play games by random touches after the tutorial, and check that guessing does not win them", TrialKind.Guess);

/// <summary>
/// As Journey is its only kind, this verb selects everything when nothing is named. It also offers
/// the film.
/// </summary>
internal sealed class JourneyVerb()
    : TrialVerb("journey", "Play episodes from the first start to their end; all of them, unless one is given", TrialKind.Journey);
