using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>Each picture is a round of learning progress; each voice dropped on a picture it does not fit is an error.</summary>
public sealed class EmotionEchoLPA : LearningProgressAnalyticsAdapter
{
    public EmotionEchoController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<EmotionEchoController>();

    protected override void OnStart()
    {
        GameController?.OnRoundSetup.AddListener(StartRound, Lifetime);
        GameController?.OnCorrectDrop.AddListener(EndRound, Lifetime);
        GameController?.OnNegativeDrop.AddListener(AddError, Lifetime);
    }
}
