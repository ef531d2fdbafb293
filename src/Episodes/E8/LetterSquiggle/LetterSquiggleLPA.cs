using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>Every squiggle is a round of learning progress, ended when its letter is complete; every wrong line is an error.</summary>
public sealed class LetterSquiggleLPA : LearningProgressAnalyticsAdapter
{
    public LetterSquiggleGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<LetterSquiggleGameController>();

    protected override void OnStart()
    {
        GameController?.OnSquiggleComplete.AddListener(EndRound, Lifetime);
        GameController?.OnLineIncorrect.AddListener(AddError, Lifetime);
    }
}
