using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>The garden is one round, from the first flower to the confirmed song.</summary>
public sealed class MusicGardenLPA : LearningProgressAnalyticsAdapter
{
    public MusicGardenController? GameController { get; set; }

    protected override void OnReset() => GameController ??= SceneObject.Scene.Find<MusicGardenController>();

    protected override void OnStart()
    {
        if (GameController is not { } game)
            return;

        game.OnRoundStarted.AddListener(StartRound);
        game.OnRoundEnded.AddListener(EndRound);
    }
}
