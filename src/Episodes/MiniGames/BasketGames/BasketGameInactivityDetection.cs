using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>Lets the idle help come while the child is to act: off from a true sentence to the next round's
/// set-up, and after the win.</summary>
public sealed class BasketGameInactivityDetection : Behaviour
{
    public required BasketGameEvents Events { get; set; }

    public required InactivityActionTimer Timer { get; set; }

    protected override void OnStart()
    {
        Timer.StartInputServiceInactivityTimer();
        Events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => Timer.StopInputServiceInactivityTimer()).AddTo(Lifetime);
        Events.OnMadeFalseStatement.AddSynchronousSubscriber((_, _) => Timer.StartInputServiceInactivityTimer()).AddTo(Lifetime);
        Events.OnDroppedInvalid.AddSynchronousSubscriber(_ => Timer.StartInputServiceInactivityTimer()).AddTo(Lifetime);
        Events.OnNextRound.AddSynchronousSubscriber(Timer.StartInputServiceInactivityTimer).AddTo(Lifetime);
        Events.OnGameWon.AddSynchronousSubscriber(Timer.StopInputServiceInactivityTimer).AddTo(Lifetime);
    }
}
