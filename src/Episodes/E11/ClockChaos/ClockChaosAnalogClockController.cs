/*
 * Passes a tap on a wall clock, together with that clock's time, to ClockChaosGameController,
 * which judges it and may call back for the feedback particles. The collider's enabled state
 * doubles as the lock that the game controller opens and closes each round.
 */
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockChaos;

/// <summary>One of the muddled clocks: the child taps it when it shows the alarm clock's time.</summary>
public sealed class ClockChaosAnalogClockController : Behaviour
{
    /// <summary>
    /// While this is null, a tap has no effect.
    /// </summary>
    public ClockChaosGameController? GameController { get; set; }

    public required E11InputClock InputClock { get; set; }

    public required ParticleEmitter PositiveFeedbackParticles { get; set; }

    public required ParticleEmitter NegativeFeedbackParticles { get; set; }

    public required Collider ClockButton { get; set; }

    public bool IsInteractive => ClockButton.Enabled;

    public void SetButtonInteractive(bool interactive) => ClockButton.Enabled = interactive;

    /// <summary>The clock's tap.</summary>
    public void CheckForCorrectTime()
    {
        if (IsInteractive)
            GameController?.CheckForCorrectTimeSpan(InputClock.GetTargetTimeSpan(), this);
    }

    public void PlayPositiveFeedback() => PositiveFeedbackParticles.Play();

    public void PlayNegativeFeedback() => NegativeFeedbackParticles.Play();

    /// <summary>
    /// Starts locked; the game controller's SetButtonsActive unlocks the clocks in play.
    /// </summary>
    protected override void OnStart() => SetButtonInteractive(false);
}
