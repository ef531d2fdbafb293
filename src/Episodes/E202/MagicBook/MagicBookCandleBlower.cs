using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.MagicBook;

/// <summary>
/// Blows out the last candle lit on the cake, one for each touch: the candles stand closer together than a finger is wide, and a tap
/// between two of them, or on the last one, came down on two and took both away, so that the child who counted one off saw two go.
/// </summary>
public sealed class MagicBookCandleBlower : Behaviour
{
    private int _blownAt = -1;

    public required IntVariable Candles { get; set; }

    public void BlowOne()
    {
        if (_blownAt == Time.FrameCount)
            return;

        _blownAt = Time.FrameCount;
        Candles.RuntimeValue = Math.Max(0, Candles.RuntimeValue - 1);
    }
}
