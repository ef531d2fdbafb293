using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>Every right picture found ends a round of learning progress; every tap on a picture of another letter is an error.</summary>
public sealed class RuroGlowupLPA : LearningProgressAnalyticsAdapter
{
    public RuroGlowupGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<RuroGlowupGameController>();

    protected override void OnStart()
    {
        GameController?.OnCorrectFind.AddListener(EndRound, Lifetime);
        GameController?.OnWrongAction.AddListener(AddError, Lifetime);
    }
}
