using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>Every right catch ends a round of learning progress, and every catch that does not fit is an error.</summary>
public sealed class FishingLettersLPA : LearningProgressAnalyticsAdapter
{
    public FishingLettersGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<FishingLettersGameController>();

    protected override void OnStart()
    {
        GameController?.OnWrongItem.AddListener(AddError, Lifetime);
        GameController?.OnCorrectItem.AddListener(EndRound, Lifetime);
    }
}
