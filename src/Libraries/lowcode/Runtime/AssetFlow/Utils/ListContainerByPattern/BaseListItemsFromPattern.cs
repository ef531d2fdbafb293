/*
 * Builds a list by resolving the characters of a pattern one by one through a lookup that
 * subclasses supply. CreateListFromPattern refreshes the lookup, collects the items and delivers
 * them, in that order. If either of the first two steps fails, it logs, raises OnError and leaves
 * the target's items untouched. OnSuccees comes last, once the result has been handed over.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerByPattern;

/// <summary>
/// Turns a pattern such as ABBA into a list: each character names one entry of a lookup. The result replaces the items of the target,
/// which does not notify; without a target it goes to <see cref="OnListFilled"/>.
/// </summary>
public abstract class BaseListItemsFromPattern<T> : Behaviour
{
    public StringReference PatternString { get; set; } = "";

    public ListContainer<T>? TargetContainer { get; set; }

    public bool ShuffleResult { get; set; }

    public GenericKorEvent<List<T>> OnListFilled { get; } = new();

    public KorEvent OnSuccees { get; } = new();

    public KorEvent OnError { get; } = new();

    public string? PatternStringValue => PatternString.Value;

    public void SetPatternString(string patternString) => PatternString = patternString;

    public void SetTargetContainer(ListContainer<T>? container) => TargetContainer = container;

    public void SetShuffleResult(bool shuffle) => ShuffleResult = shuffle;

    public void CreateListFromPattern() => CreateListFromPattern(PatternStringValue);

    public void CreateListFromPattern(string? input)
    {
        // Null counts as an empty pattern, which ends in OnError in any case, since an empty
        // result is not a success.
        var pattern = input ?? "";
        if (!TryRefreshLookup(pattern))
            Fail("Invalid or empty lookup list");
        else if (!TryCreateResult(pattern, out var result))
            Fail($"Error on create list from pattern: {pattern}");
        else
            Deliver(result);
    }

    /// <summary>
    /// Runs before any character is resolved, on every call; returning false ends the attempt.
    /// </summary>
    protected abstract bool TryRefreshLookup(string pattern);

    /// <summary>
    /// Called for each character in order, repeats included, until one returns false; ABBA asks for
    /// A twice.
    /// </summary>
    protected abstract bool TryResolvePatternCharacter(char character, [MaybeNullWhen(false)] out T result);

    private bool TryCreateResult(string pattern, out List<T> result)
    {
        result = [];
        foreach (var character in pattern)
        {
            // One unknown character rejects the whole pattern, and the items collected so far are
            // not delivered.
            if (!TryResolvePatternCharacter(character, out var item))
            {
                Log.Error($"Invalid character {character} in pattern: {pattern}", SceneObject);
                return false;
            }

            result.Add(item);
        }

        // Changes only the order: a shuffled ABBA still holds two items for A and two for B.
        if (ShuffleResult)
            result.Shuffle();

        return result.Count > 0;
    }

    private void Deliver(List<T> result)
    {
        if (TargetContainer == null)
        {
            OnListFilled.Invoke(result);
        }
        else
        {
            // Refills the existing list instead of replacing it, so code that holds that list sees
            // the new items.
            TargetContainer.RuntimeItems.Clear();
            TargetContainer.RuntimeItems.AddRange(result);
        }

        OnSuccees.Invoke();
    }

    private void Fail(string message)
    {
        Log.Error(message, SceneObject);
        OnError.Invoke();
    }
}
