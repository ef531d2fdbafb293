namespace Korvani.Common.Services.Inactivity;

/// <summary>Runs the <see cref="InactivityActionTimer"/> of its object for as long as that object is active.</summary>
public sealed class InactivityTimerSceneObjectControlled : Behaviour
{
    public enum ActivationType
    {
        Service,
        Looped,
        Once,
    }

    public ActivationType Activation { get; set; }

    public bool ResetOnReEnable { get; set; } = true;

    private InactivityActionTimer Timer => Require<InactivityActionTimer>();

    protected override void OnStart() => StartTimer();

    protected override void OnEnable()
    {
        if (!HasStarted)
            return;

        if (ResetOnReEnable)
            Timer.ResetTimer();

        StartTimer();
    }

    protected override void OnDisable()
    {
        if (Activation == ActivationType.Service)
            Timer.StopInputServiceInactivityTimer();
        else
            Timer.StopTimer();
    }

    private void StartTimer()
    {
        if (Activation == ActivationType.Service)
            Timer.StartInputServiceInactivityTimer();
        else if (Activation == ActivationType.Looped)
            Timer.StartOrResetTimerLooped();
        else
            Timer.StartOrResetTimerOnce();
    }
}
