namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>Sleeping Rara: every tap tickles her, and a few of them wake her up. She lies in her bed, and gets
/// up once she is awake.</summary>
public sealed class RarasToyRoutineTickle : Behaviour
{
    /// <summary>On her back, her head to the left: turned a quarter round from standing on her feet.</summary>
    public static readonly Quaternion Lying = Rotations.Euler(0, 0, 90);

    private const float GetUpSeconds = 0.8f;
    private const float GetUpHop = 0.8f;

    /// <summary>How flat the blanket lies once no one is under it.</summary>
    private const float FlatBlanket = 0.4f;

    private int _taps;

    public required Animator Rara { get; set; }

    /// <summary>Rara herself, lying in bed until she is awake.</summary>
    public required Transform Sleeper { get; set; }

    /// <summary>Where she stands once she has got up, beside the bed.</summary>
    public required Vector3 StandsAt { get; set; }

    /// <summary>The blanket over her, standing on its lower edge, which falls flat on the mattress as she gets up from under it.</summary>
    public Transform? Blanket { get; set; }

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
        GetUp();
        OnWokenUp.Invoke();
    }

    protected override void OnStart() => Rara.SetBool(PuppetMoves.Sleeping, true);

    /// <summary>A little hop out of bed, turning upright on the way, to stand beside it.</summary>
    private void GetUp()
    {
        var (from, turned) = (Sleeper.Position, Sleeper.LocalRotation);
        Tweens.Between(this, 0, 1, GetUpSeconds, progress =>
        {
            Sleeper.Position = Vector3.Lerp(from, StandsAt, progress) + new Vector3(0, GetUpHop * MathF.Sin(MathF.PI * progress), 0);
            Sleeper.LocalRotation = progress < 1 ? Quaternion.Slerp(turned, Quaternion.Identity, progress) : Quaternion.Identity;
        });
        if (Blanket is { } blanket)
        {
            var scale = blanket.LocalScale;
            Tweens.Between(this, 1, FlatBlanket, GetUpSeconds, flat => blanket.LocalScale = scale with { Y = scale.Y * flat });
        }
    }
}
