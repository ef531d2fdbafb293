namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>
/// A germ on a tooth: it wriggles while its tooth is brushed, for a while after the last stroke, and vanishes when the tooth is clean.
/// </summary>
public sealed class ChaosBacteriaController : Behaviour
{
    public const string BrushingParameter = "Brushing";
    public const string DespawnTrigger = "Despawn";

    private Tooth? _tooth;
    private float _currentBrushingAnimationRecoverTime;

    public required Animator Animator { get; set; }

    public BrushingTeethVoicelines? BrushingTeethVoicelines { get; set; }

    /// <summary>Raised when its tooth has been brushed clean.</summary>
    public EngineEvent OnBeingCleaned { get; } = new();

    /// <summary>How long it still wriggles after the last brushing, in seconds.</summary>
    public float BrushingAnimationRecoverTime { get; set; } = 5;

    public Tooth? Tooth
    {
        get => _tooth;
        set
        {
            if (_tooth is { } previous)
            {
                previous.OnToothCleaned.RemoveListener(HandleOnToothCleaned);
                previous.OnToothCleanProgressChanged.RemoveListener(PlayNegativeReaction);
            }

            _tooth = value;
            if (value is null)
                return;

            value.OnToothCleaned.AddListener(HandleOnToothCleaned);
            value.OnToothCleanProgressChanged.AddListener(PlayNegativeReaction);
        }
    }

    public bool IsWriggling => Animator.GetBool(BrushingParameter);

    public void PlayNegativeReaction()
    {
        Animator.SetBool(BrushingParameter, true);
        _currentBrushingAnimationRecoverTime = 0;
    }

    public void PlayPositiveReaction()
    {
        Animator.SetTrigger(PuppetMoves.PositiveReaction);
        BrushingTeethVoicelines?.OnBacteriaSpawnReaction();
    }

    public void PlayBacteriaSpawnVOReaction() => BrushingTeethVoicelines?.OnBacteriaSpawnVO();

    public void HandleOnToothCleaned()
    {
        OnBeingCleaned.Invoke();
        Animator.SetTrigger(DespawnTrigger);
    }

    protected override void OnUpdate()
    {
        _currentBrushingAnimationRecoverTime += Time.DeltaTime;
        if (_currentBrushingAnimationRecoverTime >= BrushingAnimationRecoverTime && IsWriggling)
            Animator.SetBool(BrushingParameter, false);
    }

    protected override void OnDestroy() => Tooth = null;
}
