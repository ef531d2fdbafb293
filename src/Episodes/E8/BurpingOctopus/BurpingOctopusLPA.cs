using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E8.BurpingOctopus;

/// <summary>One set of three pictures is a round, ended by the right one; every wrong picture is an error.</summary>
public sealed class BurpingOctopusLPA : LearningProgressAnalyticsAdapter
{
    public BurpingOctopusGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<BurpingOctopusGameController>();

    protected override void OnStart()
    {
        GameController?.OnCorrectMatch.AddListener(EndRound, Lifetime);
        GameController?.OnIncorrectMatch.AddListener(AddError, Lifetime);
        GameController?.OnWordsLoaded.AddListener(StartRound, Lifetime);
    }
}
