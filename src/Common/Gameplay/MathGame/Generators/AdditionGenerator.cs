/*
 * Draws a random addition within the limits and sends it out, then one distractor for each event
 * in OnNewVariation. _currentUniqueOperations holds the task and the distractors accepted so far,
 * and each new draw is checked against it. A new task or a preset starts that list afresh.
 */
namespace Korvani.Common.Gameplay.MathGame.Generators;

/// <summary>Makes an addition, and distractors that share no number in the same position with it or with each other.</summary>
public sealed class AdditionGenerator : Behaviour
{
    /// <summary>
    /// Bounds the search for one distractor, since narrow limits may leave none to find.
    /// </summary>
    private const int MaxDraws = 2000;

    private List<AdditionOperation> _currentUniqueOperations = [];

    public int AddendLowerLimit { get; set; }
    public int AddendUpperLimit { get; set; }

    /// <summary>Every sum stays below it.</summary>
    public int SumUpperLimit { get; set; }

    public EngineEvent<AdditionOperation> OnNewOperation { get; } = new();

    /// <summary>One event for each distractor.</summary>
    public List<EngineEvent<AdditionOperation>> OnNewVariation { get; set; } = [];

    public void GenerateNewAdditionOperation()
    {
        _currentUniqueOperations = [Draw()];
        OnNewOperation.Invoke(_currentUniqueOperations[0]);
        GenerateUniqueVariations();
    }

    /// <summary>
    /// Called on its own, it adds to the list, so the new distractors also differ from the earlier
    /// ones of the same task.
    /// </summary>
    public void GenerateUniqueVariations()
    {
        for (var index = 0; index < OnNewVariation.Count; index++)
            GenerateUniqueOperationVariation(index);
    }

    public void GenerateUniqueOperationVariation(int variationIndex)
    {
        if (Enumerable.Range(0, MaxDraws).Select(_ => Draw()).FirstOrDefault(IsUnique) is not { } variation)
        {
            // The event is not raised in this case, and the remaining variations are still tried.
            KorLogger.LogError(this, $"The limits leave no unique addition for variation {variationIndex}.");
            return;
        }

        _currentUniqueOperations.Add(variation);
        OnNewVariation[variationIndex].Invoke(variation);
    }

    public void GeneratePresetAdditionOperations(IReadOnlyList<AdditionOperation> presetOperations)
    {
        ArgumentOutOfRangeException.ThrowIfZero(presetOperations.Count);
        // Presets are not checked for uniqueness. Those beyond the number of events are neither
        // stored nor delivered.
        _currentUniqueOperations = [.. presetOperations.Take(OnNewVariation.Count + 1)];
        OnNewOperation.Invoke(presetOperations[0]);
        OnNewVariation.Deliver(presetOperations.Skip(1));
    }

    private AdditionOperation Draw()
    {
        // Leaves room for the smallest middle number, so the second draw cannot fail. With addends
        // from 1 to 9 and a sum limit of 10, left is 1 to 8; at 8 the middle can only be 1, and
        // the sum is 9.
        var left = DrawAddend(other: AddendLowerLimit);
        var middle = DrawAddend(other: left);
        return new AdditionOperation(left, middle, left + middle);
    }

    private int DrawAddend(int other)
    {
        var end = Math.Min(SumUpperLimit - other, AddendUpperLimit + 1);
        return end > AddendLowerLimit
            ? Rng.Range(AddendLowerLimit, end)
            : throw new InvalidOperationException("The limits allow no addition.");
    }

    private bool IsUnique(AdditionOperation drawn) => _currentUniqueOperations.TrueForAll(other =>
        other.LeftOperand != drawn.LeftOperand && other.MiddleOperand != drawn.MiddleOperand && other.RightOperand != drawn.RightOperand);
}
