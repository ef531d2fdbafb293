namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>A plant of the field. Rain from the crying cloud grows it one stage at a time; a mole digging beneath it
/// sets it back to a seed.</summary>
public sealed class RainbowTearsPlant : Behaviour
{
    public const string GetRainParameter = "getRain";
    public const string ResetParameter = "reset";

    private int _growthIndex;
    private bool _isGrowing;
    private float _growthDuration;
    private CancellationTokenSource? _growCts;
    private RainbowTearsController? _gameController;

    public required Animator Animator { get; set; }

    /// <summary>One trigger for each stage of growth, in order.</summary>
    public string[] GrowthParameters { get; set; } = [];

    public ParticleEmitter? SuccessVfx { get; set; }
    public bool IsFullyGrown { get; private set; }
    public bool IsGrowing => _isGrowing;
    public int GrowthIndex => _growthIndex;

    public void Initialize(RainbowTearsController controller, float growthDuration)
    {
        (_gameController, _growthDuration, _growthIndex) = (controller, growthDuration, 0);
        AsyncTaskHelper.RefreshTokenSource(ref _growCts, Lifetime);
    }

    /// <summary>The rain reaches the plant.</summary>
    public void TryGrow()
    {
        if (_gameController is not { State: RainbowTearsState.Move } || _isGrowing || IsFullyGrown)
            return;

        _isGrowing = true;
        GrowAsync(_growCts!.Token).Forget();
    }

    public void GetRain(bool value)
    {
        if (!IsFullyGrown)
            Animator.SetBool(GetRainParameter, value);
    }

    /// <summary>Back to a seed, and the progress a step down, whatever stage the plant had reached.</summary>
    public void Reset()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _growCts, Lifetime);
        (_growthIndex, IsFullyGrown, _isGrowing) = (0, false, false);
        Animator.SetTrigger(ResetParameter);
        _gameController?.DecreaseScore();
    }

    protected override void OnDestroy() => _growCts?.Cancel();

    private async Task GrowAsync(CancellationToken token)
    {
        if (_growthIndex == 0)
        {
            foreach (var trigger in GrowthParameters.Append(ResetParameter))
                Animator.ResetTrigger(trigger);
        }

        Animator.SetTrigger(GrowthParameters[_growthIndex]);
        _growthIndex++;
        await Wait.Seconds(_growthDuration, token);
        _isGrowing = false;
        if (_growthIndex != GrowthParameters.Length)
            return;

        IsFullyGrown = true;
        Animator.SetBool(GetRainParameter, false);
        SuccessVfx?.Play();
        _gameController?.IncreaseScore(Lifetime).Forget();
    }
}
