using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E9.EmotionalAnimals;

/// <summary>A round runs from its start to the feeling lined up; the face of another feeling lined up is an
/// error, and brings a hint.</summary>
public sealed class EmotionalAnimalsLPA : LearningProgressAnalyticsAdapter
{
    public EmotionalAnimalsController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<EmotionalAnimalsController>();

    protected override void OnStart()
    {
        GameController?.OnRoundStarted.AddListener(StartRound, Lifetime);
        GameController?.OnCorrectMatch.AddListener(EndRound, Lifetime);
        GameController?.OnWrongMatch.AddListener(AddError, Lifetime);
    }
}
