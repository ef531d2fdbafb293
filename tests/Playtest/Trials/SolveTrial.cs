namespace Korvani.Playtest.Trials;

/// <summary>
/// The game is won through its tutorial, and after a restart it is won again. Languages and difficulties take turns at skipping the
/// tutorial of that second play. Never are two lines heard at once, and nothing that the child taps, holds, drags or rubs, nor a
/// target that it must aim at with what it drags, is smaller than a finger needs. No line is cut off by the game itself, with no
/// finger coming down, moving or lifting as it stops.
/// </summary>
public sealed class SolveTrial : Trial
{
    private const float SecondsOnWinScreen = 1.5f;
    private const int FramesBetweenRepaints = 10;
    private const int FramesBetweenComparisons = 60;

    private int _firstPlayFrames;

    private bool Skips => (Run.Difficulty + (Run.Language == "de" ? 1 : 0)) % 2 == 1;

    public override Outcome Try(Run run)
    {
        var outcome = base.Try(run);
        return WithFilm(outcome, _firstPlayFrames, PlayFirst);
    }

    protected override void Hold()
    {
        // One play of each game is also painted as the window paints without a graphics card, only where it changes.
        using var repaints = Run is { Language: "en", Difficulty: 0 } ? new RepaintWatch(FramesBetweenRepaints, FramesBetweenComparisons)
            : null;
        using var lines = new LinesAtOnce(App);
        using var cuts = new LinesCutShort(App);
        PlayFirst(() =>
        {
            _firstPlayFrames++;
            repaints?.Advance();
        });
        var small = new SortedSet<string>(App.Journal.SmallTouches, StringComparer.Ordinal);

        Doing = Skips ? "the second play, skipping the tutorial by its button" : "the second play, with the tutorial done before";
        var play = OpenGame();
        Require(play.SavedWins > 0, "After a restart the savegame has forgotten the win.");
        if (Skips)
            SkipTutorial();

        play.Solve();
        App.Advance(SecondsOnWinScreen);
        Require(lines.Heard.Count == 0, $"Two lines were heard at once: {string.Join("; ", lines.Heard)}.");
        // A line that the child's touch cuts off is the child's doing, and is noted; one that the game cuts off by itself is half a
        // sentence to the child.
        Notes.AddRange(cuts.Cuts.Where(static cut => !cut.IsCutByTheGame).Select(static cut => $"cut short: {cut}"));
        var byTheGame = cuts.Cuts.Where(static cut => cut.IsCutByTheGame).ToList();
        Require(byTheGame.Count == 0, $"Lines were cut off by the game itself, with no touch to cut them: {string.Join("; ", byTheGame)}.");
        small.UnionWith(App.Journal.SmallTouches);
        Require(small.Count == 0,
            $"Things were touched, or aimed at with what was dragged, while smaller on the screen than the smallest touch, " +
                $"{ReadyProps.SmallestTouch} units: {string.Join("; ", small)}.");
    }

    private void PlayFirst(Action afterFrame)
    {
        Doing = "the first play";
        App.AfterFrame += afterFrame;
        OpenGame().Solve();
        App.Advance(SecondsOnWinScreen);
        App.AfterFrame -= afterFrame;
    }
}
