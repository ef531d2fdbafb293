using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>A round ends when its last bubble is filled, and every icon that a bubble refused is an error.</summary>
public sealed class SequenceScrambleLPA : LearningProgressAnalyticsAdapter
{
    public SequenceScrambleController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<SequenceScrambleController>(includeInactive: true);

    protected override void OnStart()
    {
        var game = GameController ?? throw new InvalidOperationException($"{this} has no game to report on");
        game.OnFail.AddListener(AddError, Lifetime);
        game.OnRoundFinished.AddListener(EndRound, Lifetime);
    }
}
