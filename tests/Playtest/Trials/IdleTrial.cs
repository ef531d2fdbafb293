namespace Korvani.Playtest.Trials;

/// <summary>
/// The child's moves are what win a game: played by nobody, with no touch but the trial's own (the win screen's replay button and the
/// skip button), it stays unwon for several times as long as its solver took to win it through the tutorial. Once would pass a game
/// that wins by itself only a little more slowly than a good player.
/// </summary>
public sealed class IdleTrial : Trial
{
    private const float SecondsToWinScreen = 10;

    protected override void Hold()
    {
        Doing = "the solver's play, which says how long the game takes";
        var solved = OpenGame();
        var began = Time.UnscaledElapsed;
        solved.Solve();
        var seconds = solved.WonAt!.Value - began;

        Doing = "the replay by the win screen's button";
        var idle = Replay(solved);
        var idleSince = Time.UnscaledElapsed;
        SkipTutorial();
        var wait = Run.SecondsUnplayed(seconds);
        Doing = $"waiting {wait:0} s without a touch, where the solver took {seconds:0} s to win";
        App.RunUntil(() => idle.IsOver, wait - (Time.UnscaledElapsed - idleSince));
        Require(
            !idle.HasWon,
            $"Won after {idle.WonAt - idleSince:0} s without a touch, where the solver took {seconds:0} s: the game wins by itself.");
        Require(!idle.IsOver, "The game left by itself while nobody played.");
    }

    /// <summary>Starts the game again by the win screen's replay button, or else by a restart of the app in it.</summary>
    private GamePlay Replay(GamePlay solved)
    {
        var game = Scenes.Active;
        if (App.RunUntil(() => FrameButtons.Usable(FrameButtons.Replay) is not null, SecondsToWinScreen))
        {
            App.Act(child => child.TapButton(FrameButtons.Replay));
            Require(
                App.RunUntil(() => Scenes.Active != game && App.SceneName == Run.Scene, SecondsToWinScreen),
                "The win screen's replay button does not start the game again.");
            return Begin((MiniGameScene)Scene);
        }

        Require(solved.IsInNextScene, "The game shows no replay button after the win.");
        return OpenGame();
    }
}
