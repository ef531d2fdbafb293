namespace Korvani.Stagecraft.Sound;

/// <summary>
/// The sines and cosines of a phase that grows by one step a sample, a block of samples at a time, as <see cref="Math.SinCos"/> gives
/// them but for the last bit or two: at the block's first sample from it, and at each later one by turning that by whole steps, from a
/// table made once for the step, and by the little that the phase, added up sample by sample, lies off the whole steps.
/// </summary>
internal sealed class SteadySines
{
    public const int Block = 64;

    private readonly double _step;
    private readonly double[] _turnSines = new double[Block];
    private readonly double[] _turnCosines = new double[Block];

    public SteadySines(double step)
    {
        _step = step;
        for (var j = 0; j < Block; j++)
            (_turnSines[j], _turnCosines[j]) = Math.SinCos(j * step);
    }

    /// <summary>The sine and cosine of each phase, which grow by the step from the first.</summary>
    public void Fill(ReadOnlySpan<double> phases, Span<double> sines, Span<double> cosines)
    {
        var first = phases[0];
        var (sine, cosine) = Math.SinCos(first);
        for (var j = 0; j < phases.Length; j++)
        {
            // The turn by the whole steps, then the rest to first order: the sums lie off them by far less than a millionth of a step.
            var off = phases[j] - first - j * _step;
            var turnedSine = sine * _turnCosines[j] + cosine * _turnSines[j];
            var turnedCosine = cosine * _turnCosines[j] - sine * _turnSines[j];
            sines[j] = turnedSine + off * turnedCosine;
            cosines[j] = turnedCosine - off * turnedSine;
        }
    }
}
