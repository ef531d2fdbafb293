using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E11.DozenDigits;

/// <summary>A round is the search for one number, from the last one found to the next.</summary>
public sealed class DozenDigitsLPA : LearningProgressAnalyticsAdapter
{
    public DozenDigitsController? GameController { get; set; }

    public override int ExecutionOrder => -10;

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<DozenDigitsController>();

    protected override void OnStart()
    {
        if (GameController is not { } game)
            return;
        StartRound();
        game.OnDigitCollected.AddListener(found =>
        {
            EndRound();
            if (found < game.Requirements.Length)
                StartRound();
        }, Lifetime);
    }
}
