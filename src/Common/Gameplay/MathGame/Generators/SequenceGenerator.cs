/*
 * Builds each row from its middle number and SequenceDiff, so a middle number must lie one step
 * inside both limits. TrueRow gives the rising order and WrongRows four muddled ones, and the
 * public methods mix these and hand them to their events. _fairRng is built in OnCreate and
 * supplies the middles, except for GenerateNewFalseSequences, which draws within the current
 * limits.
 */
namespace Korvani.Common.Gameplay.MathGame.Generators;

/// <summary>Makes rows of three numbers in equal steps: rising ones, and muddled ones.</summary>
public sealed class SequenceGenerator : Behaviour
{
    private FairRandomNumberGenerator _fairRng = null!;

    public int LowerLimit { get; set; }
    public int UpperLimit { get; set; }
    public int SequenceDiff { get; set; } = 1;
    public EngineEvent<SequenceOperation> OnNewTrueSequence { get; } = new();
    public List<EngineEvent<SequenceOperation>> OnNewFalseSequences { get; set; } = [];
    public List<EngineEvent<SequenceOperation>> OnNewSequences { get; set; } = [];
    public List<EngineEvent<SequenceOperation>> OnNewDiscreteSequences { get; set; } = [];

    public SequenceOperation? LatestTrueSequence { get; private set; }

    private int FirstMiddle => LowerLimit + SequenceDiff;

    /// <summary>
    /// Exclusive. With limits 1 to 10 and a step of 2, the middles run from 3 to 8 and this is 9.
    /// </summary>
    private int MiddlesEnd => UpperLimit - SequenceDiff + 1;

    public void GenerateNewTrueSequence() => OnNewTrueSequence.Invoke(LatestTrueSequence = TrueRow(_fairRng.GetInt()));

    /// <summary>
    /// There are four wrong rows, so events after the fourth get nothing. LatestTrueSequence stays
    /// as it was.
    /// </summary>
    public void GenerateNewFalseSequences() => OnNewFalseSequences.Deliver(WrongRows(Rng.Range(FirstMiddle, MiddlesEnd)));

    /// <summary>The same three numbers for every event, and one of the rows is true.</summary>
    public void GenerateNewSequences()
    {
        LatestTrueSequence = TrueRow(_fairRng.GetInt());
        var rows = WrongRows(LatestTrueSequence.MiddleOperand);
        var shown = Limit(OnNewSequences.Count, available: rows.Count + 1);
        // The index stays below the number of rows shown, so the true row is always delivered.
        // With three events it lands at 0, 1 or 2, and the surplus wrong rows are dropped.
        rows.Insert(Rng.Range(0, shown), LatestTrueSequence);
        OnNewSequences.Deliver(rows);
    }

    /// <summary>Other numbers for every event, and one of the rows is true.</summary>
    public void GenerateNewDiscreteSequences()
    {
        // The loop below collects distinct middles and could not end if more were wanted than
        // exist: 3 to 8 gives 9 - 3 = 6.
        var count = Limit(OnNewDiscreteSequences.Count, available: MiddlesEnd - FirstMiddle);
        List<int> middles = [];
        while (middles.Count < count)
            middles.AddUnique(_fairRng.GetInt());

        var trueIndex = Rng.Range(0, count);
        // WrongRows is shuffled, so its first row is a random one. LatestTrueSequence is not
        // updated here.
        OnNewDiscreteSequences.Deliver([.. middles.Select((middle, index) => index == trueIndex ? TrueRow(middle) : WrongRows(middle)[0])]);
    }

    protected override void OnCreate() => _fairRng = new FairRandomNumberGenerator(FirstMiddle, MiddlesEnd);

    private int Limit(int wanted, int available)
    {
        if (wanted > available)
            KorLogger.LogError(this, $"{wanted} sequences are wanted, but only {available} can be made.");
        return Math.Min(wanted, available);
    }

    private SequenceOperation TrueRow(int middle) => new(middle - SequenceDiff, middle, middle + SequenceDiff);

    // The falling row is left out: a child could rightly call it ordered.
    private List<SequenceOperation> WrongRows(int middle)
    {
        var (low, high) = (middle - SequenceDiff, middle + SequenceDiff);
        // For 1, 3, 5 these are 1 5 3, 3 1 5, 3 5 1 and 5 1 3.
        List<SequenceOperation> rows = [new(low, high, middle), new(middle, low, high), new(middle, high, low), new(high, low, middle)];
        rows.Shuffle();
        return rows;
    }
}
