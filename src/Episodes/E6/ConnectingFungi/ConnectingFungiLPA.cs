using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>Every connection ends a round of learning progress, and every wrong line is an error.</summary>
public sealed class ConnectingFungiLPA : LearningProgressAnalyticsAdapter
{
    public ConnectingFungiController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<ConnectingFungiController>();

    protected override void OnStart()
    {
        GameController?.OnMistakeMade.AddListener(AddError, Lifetime);
        GameController?.OnRoundEnded.AddListener(EndRound, Lifetime);
    }
}
