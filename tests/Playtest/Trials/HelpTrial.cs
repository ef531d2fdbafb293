using Korvani.Common.Services.Input;

namespace Korvani.Playtest.Trials;

/// <summary>The help button, and waiting where the game has an idle timer, bring a voice or a demonstration with the pen.</summary>
public sealed class HelpTrial : Trial
{
    private const int Attempts = 4;
    private const float SecondsToAnswer = 4;
    private const float SecondsOfCalm = 2;
    private const float LongestWaitForCalm = 40;
    private const float IdleSlack = 20;

    protected override bool CountsHelpLines => true;

    protected override void Hold()
    {
        var play = OpenGame();
        play.SolveTutorial();
        AwaitCalm(play);
        var isTutorialAgain = play.IsOver;
        if (isTutorialAgain)
            play = InTheTutorialAgain();

        Doing = "asking for help";
        if (play.Solver.HasHelp)
        {
            var helps = ButtonHelps(play);

            // The tutorial's last step may win the game a moment after the calm, before help was asked.
            if (helps is null && !isTutorialAgain)
                helps = ButtonHelps(play = InTheTutorialAgain());
            Require(helps is true, "The help button is missing, or brings neither a voice nor the pen.");
        }

        Doing = "waiting for help";
        if (play.IsOver || play.Solver.IdleSeconds is not { } idle)
            return;

        AwaitCalm(play);
        Require(HelpsWithin(idle + IdleSlack) || play.IsOver, $"Waiting for {idle} s (the solver's IdleSeconds) brings no help.");
    }

    /// <summary>The whole first play is a tutorial, so that is where the child needs help.</summary>
    private GamePlay InTheTutorialAgain()
    {
        EmptyDevice();
        return OpenGame();
    }

    /// <summary>
    /// A game may refuse help at some moments, so the child plays on a little and asks again. Null when the
    /// game ended before the first ask.
    /// </summary>
    private bool? ButtonHelps(GamePlay play)
    {
        var asked = false;
        for (var attempt = 0; attempt < Attempts && !play.IsOver; attempt++)
        {
            AwaitCalm(play);
            if (play.IsOver)
                break;

            asked = true;
            if (FrameButtons.Usable(FrameButtons.Help) is { } button && HelpsWithin(SecondsToAnswer, child => child.Tap(button)))
                return true;

            var moves = App.Journal.Moves.Count;
            play.SolveUntil(() => App.Journal.Moves.Count > moves + 1);
        }

        return asked ? false : null;
    }

    private bool HelpsWithin(float seconds, Func<Child, Task>? ask = null)
    {
        var (lines, wasPenShown) = (App.Journal.HelpLineCount, Bound.IsPenShown);
        if (ask is not null)
            App.Act(ask);

        return App.RunUntil(() => App.Journal.HelpLineCount > lines || (!wasPenShown && Bound.IsPenShown), seconds);
    }

    /// <summary>
    /// So that what the game was saying anyway is not taken for help. Lines that the game says by itself while it is left alone, which
    /// its solver names, may be heard meanwhile, and a pen that its solver says outlasts the idle wait may stay. A game may end
    /// meanwhile, won by the last move.
    /// </summary>
    private void AwaitCalm(GamePlay play)
    {
        var (input, busyAt, alone) = (App.Model<InputService>(), Time.UnscaledElapsed, play.Solver.LinesOfAGameLeftAlone);
        var isPenBusy = !play.Solver.PenOutlastsTheIdleWait;
        var isCalm = App.RunUntil(
            () =>
            {
                var isSpeaking = AudioSource.IsAnyPlaying(clip => clip is Line line && !alone.Contains(line.Key));
                if (!input.InputEnabled || isSpeaking || (isPenBusy && Bound.IsPenShown))
                    busyAt = Time.UnscaledElapsed;

                return play.IsOver || Time.UnscaledElapsed - busyAt >= SecondsOfCalm;
            },
            LongestWaitForCalm);
        Require(
            isCalm,
            $"The game is never quiet with input on for {SecondsOfCalm} s within {LongestWaitForCalm} s, so its help cannot be told " +
                $"apart.");
    }
}
