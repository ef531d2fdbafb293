namespace Korvani.Playtest.Trials;

/// <summary>After random taps and drags, first into the tutorial and then into the game itself, the solver still wins.</summary>
public sealed class MonkeyTrial : Trial
{
    protected override void Hold()
    {
        var romp = new Monkey(Chance, refuses: points => FrameButtons.At(points[0])?.Name == FrameButtons.Back).Romp;
        var play = OpenGame();
        Doing = "the monkey's turn in the tutorial";
        App.ActUntil(romp, () => play.IsOver, Run.MonkeySeconds / 3.0);
        Doing = "the rest of the tutorial, after the monkey";
        play.SolveTutorial();
        Doing = "the monkey's turn in the game";
        App.ActUntil(romp, () => play.IsOver, Run.MonkeySeconds);
        Doing = "the solver's turn, after the monkey";
        play.Solve();
    }
}
