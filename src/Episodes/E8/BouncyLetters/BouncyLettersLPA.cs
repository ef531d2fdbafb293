using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E8.BouncyLetters;

/// <summary>Every finished round ends a round of learning progress; wrong feedings add an error, at most one a second.</summary>
public sealed class BouncyLettersLPA : LearningProgressAnalyticsAdapter
{
    private const float ErrorSeconds = 1;

    public BouncyLettersGameController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<BouncyLettersGameController>();

    protected override void OnStart()
    {
        var errors = new ThrottledAction(AddError, token => Wait.Seconds(ErrorSeconds, token));
        Lifetime.Register(errors.Dispose);
        GameController?.OnRoundFinished.AddListener(EndRound, Lifetime);
        GameController?.OnIncorrectLetterFed.AddListener(errors.Invoke, Lifetime);
    }
}
