using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>A round runs from its set-up to its true sentence; each false sentence is an error. Refused drops and
/// taps count nothing.</summary>
public sealed class BasketGamesLPA : LearningProgressAnalyticsAdapter
{
    public BasketGameEvents? BasketGameEvents { get; set; }

    protected override void OnReset() => BasketGameEvents ??= SceneObject.Scene.Find<BasketGameEvents>();

    protected override void OnStart()
    {
        if (BasketGameEvents is not { } events)
            return;
        events.OnMadeFalseStatement.AddSynchronousSubscriber((_, _) => AddError()).AddTo(Lifetime);
        events.OnNextRound.AddSynchronousSubscriber(StartRound).AddTo(Lifetime);
        events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => EndRound()).AddTo(Lifetime);
    }
}
