/*
 * Listens from the start to the game controller's three streams. A finished round calls EndRound,
 * while a collision or a run that stops short goes through CheckForError, which adds an error
 * unless the exemption for the tutorial still applies.
 */
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>Reports every won round, and every enemy met and every run that stops short, except the mistake that
/// the tutorial stages.</summary>
public sealed class TimelineRunnerLPA : LearningProgressAnalyticsAdapter
{
    private bool _scriptedMistakeWasMade;

    public TimelineRunnerGameController? GameController { get; set; }

    public MinigameTutorial? Tutorial { get; set; }

    public void CheckForError()
    {
        if (!WasTutorialMistake())
            AddError();
    }

    /// <summary>
    /// Asking changes the answer: the first call during an active tutorial uses up the exemption
    /// and returns true, so a second mistake there gets false and counts.
    /// </summary>
    public bool WasTutorialMistake()
    {
        if (_scriptedMistakeWasMade || Tutorial is not { IsTutorialActive: true })
            return false;

        _scriptedMistakeWasMade = true;
        return true;
    }

    protected override void OnReset()
    {
        GameController ??= SceneObject.Scene.Find<TimelineRunnerGameController>();
        Tutorial ??= SceneObject.Scene.Find<MinigameTutorial>();
    }

    protected override void OnStart()
    {
        GameController!.OnRoundFinished.SubscribeBlind(EndRound, Lifetime);
        GameController.OnCharacterCollided.SubscribeBlind(CheckForError, Lifetime);
        GameController.OnStoppedShort.SubscribeBlind(CheckForError, Lifetime);
    }
}
