using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E6.CaptureAnimals;

/// <summary>Every right loop ends a round of learning progress, and every loop round a wrong animal is an error.</summary>
public sealed class CaptureAnimalsLPA : LearningProgressAnalyticsAdapter
{
    public CaptureAnimalsGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<CaptureAnimalsGameController>();

    protected override void OnStart()
    {
        GameController?.OnWrongAnimalSelected.AddListener(AddError, Lifetime);
        GameController?.OnCorrectAnimalSelected.AddListener(EndRound, Lifetime);
    }
}
