namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>Sleeping Rara: every tap tickles her, and a few of them wake her up.</summary>
public sealed class RarasToyRoutineTickle : Behaviour
{
    private int _taps;

    public required Animator Rara { get; set; }

    public int TapsToWake { get; set; } = 3;

    public EngineEvent OnTickled { get; } = new();

    public EngineEvent OnWokenUp { get; } = new();

    public bool IsAwake { get; private set; }

    public void Tickle()
    {
        if (IsAwake)
            return;
        _taps++;
        OnTickled.Invoke();
        Rara.SetTrigger(PuppetMoves.Startle);
        if (_taps < TapsToWake)
            return;
        IsAwake = true;
        Rara.SetBool(PuppetMoves.Sleeping, false);
        OnWokenUp.Invoke();
    }

    protected override void OnStart() => Rara.SetBool(PuppetMoves.Sleeping, true);
}
