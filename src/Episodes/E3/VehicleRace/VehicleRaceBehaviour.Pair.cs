namespace Korvani.Episodes.E3.VehicleRace;

public sealed partial class VehicleRaceBehaviour
{
    /// <summary>Two amounts and two things, the wrong side differing as the difficulty's condition says.</summary>
    private void ChoosePair()
    {
        var (min, max) = (_config.MinValues[_difficulty], _config.MaxValues[_difficulty]);
        if (max < min)
        {
            Log.Error($"MaxNumber is smaller than minNumber for difficulty {_difficulty}: max={max}, min={min}", this);
            return;
        }

        var (sameAmount, sameObject) = _config.RoundConditions[_difficulty] switch
        {
            RaceRoundCondition.AllDifferent => (false, false),
            RaceRoundCondition.MustSameAmount => (true, false),
            RaceRoundCondition.MustSameObject => (false, true),
            RaceRoundCondition.MustSameAmountOrObject => Rng.Range(0, 2) == 0 ? (true, false) : (false, true),
            var other => throw new ArgumentOutOfRangeException("roundConfig", other, null),
        };

        _correctAmount = _wrongAmount = Rng.Range(min, max + 1);
        if (!sameAmount)
            _wrongAmount = OtherThan(_correctAmount, min, max + 1, "amount");
        _correctObject = _wrongObject = Rng.Range(0, CountingObjects.Length);
        if (!sameObject)
            _wrongObject = OtherThan(_correctObject, 0, CountingObjects.Length, "word");
    }

    /// <summary>
    /// A uniform draw among the other values, so that it always ends. With no other value the two stay the same, which only a broken
    /// config allows.
    /// </summary>
    private int OtherThan(int value, int min, int maxExclusive, string what)
    {
        if (maxExclusive - min < 2)
        {
            Log.Error($"The race needs two different values for the {what}, but has only {value}.", this);
            return value;
        }

        var other = Rng.Range(min, maxExclusive - 1);
        return other >= value ? other + 1 : other;
    }
}
