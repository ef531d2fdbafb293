using Korvani.Common.Configs;

namespace Korvani.Episodes.MiniGames.Clock;

/// <summary>One number of a clock's dial, which games take as the identity of a numeral piece.</summary>
public sealed class E11Digits : NestedAsset
{
    public required int Value { get; init; }
}

/// <summary>The numbers of a dial.</summary>
public sealed class E11DigitsContainer : AssetContainer<E11Digits>
{
    /// <summary>The twelve numbers of a clock's dial, 1 to 12.</summary>
    public static E11DigitsContainer Dial { get; } = new()
    {
        Container = [.. Enumerable.Range(1, E11ManualClockSet.HoursPerClock)
            .Select(value => new E11Digits { Value = value, Title = $"{value}" })],
    };
}
