namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>A row of flowers at the top that fills as plants are fully grown, and empties a step when a mole digs one up.</summary>
public sealed class RainbowTearsProgressBar : Behaviour
{
    public const float COMPLETE_VALUE = 1.0f;

    private float _currentProgress;

    public required Transform Fill { get; set; }
    public float ProgressPerIncrease { get; set; } = 0.2f;
    public float CurrentProgress => _currentProgress;

    public void IncreaseProgress()
    {
        _currentProgress += ProgressPerIncrease;
        Show(_currentProgress);
    }

    public void DecreaseProgress()
    {
        _currentProgress = MathF.Max(0, _currentProgress - ProgressPerIncrease);
        Show(_currentProgress);
    }

    public void CompleteProgress() => Show(COMPLETE_VALUE);

    protected override void OnStart() => Show(0);

    private void Show(float progress) => Fill.LocalScale = new Vector3(Math.Clamp(progress, 0, 1), 1, 1);
}
