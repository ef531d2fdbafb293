namespace Korvani.Playtest.Trials;

/// <summary>
/// Guessing does not win a game that teaches: after the solver has played the tutorial, random taps, holds, drags and strokes, and no
/// solver after them, leave the game unwon for as long as the idle trial waits. A game in which random touches may rightly win says why
/// in its solver, and its win is noted, not failed: one with no wrong choice, where the child makes what it likes, by
/// <see cref="Playing.Solver.NoWrongChoice"/>, and one whose choices guessing may still get through, a run that ends whatever the child
/// does, by <see cref="Playing.Solver.WhyGuessingMayWin"/>. The touches come from the trial's own chance, seeded by the run, so that a
/// win repeats with its command.
/// </summary>
public sealed class GuessTrial : Trial
{
    protected override void Hold()
    {
        Doing = "the solver's play, which says how long the game takes";
        var solved = OpenGame();
        var began = Time.UnscaledElapsed;
        solved.Solve();
        var seconds = solved.WonAt!.Value - began;

        // A fresh device, so that the tutorial is played again, by the solver. A game whose tutorial lasts to its win is guessed from
        // its start.
        EmptyDevice();
        Doing = "the solver's tutorial";
        var play = OpenGame();
        play.SolveTutorial();
        if (play.HasWon)
        {
            EmptyDevice();
            play = OpenGame();
        }

        var wait = Run.SecondsUnplayed(seconds);
        Doing = $"random touches for {wait:0} s, where the solver took {seconds:0} s to win";
        var romp = new Monkey(Chance, refuses: points => FrameButtons.At(points[0])?.Name == FrameButtons.Back).Romp;
        var guessingSince = Time.UnscaledElapsed;
        App.ActUntil(romp, () => play.IsOver, wait);
        if (play.HasWon)
        {
            var won = $"Won by random touches after {play.WonAt - guessingSince:0} s, where the solver took {seconds:0} s";
            var reason = play.Solver.WhyGuessingMayWin ?? play.Solver.NoWrongChoiceAt(Run.Difficulty);
            Require(reason is not null,
                $"{won}: a wrong choice costs nothing, or the game wins whatever the child does, and its solver says neither.");
            Notes.Add($"{won}: {reason}");
        }

        Require(play.HasWon || !play.IsOver, "The game was left by random touches that never touched the back button.");
    }
}
