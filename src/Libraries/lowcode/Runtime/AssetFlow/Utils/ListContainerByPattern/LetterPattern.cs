using System.Diagnostics.CodeAnalysis;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerByPattern;

/// <summary>A pattern whose letters A to Z are the positions 0 to 25 of a lookup list.</summary>
public abstract class LetterPattern<T> : BaseListItemsFromPattern<T>
{
    protected List<T> LookupList { get; set; } = [];

    /// <summary>Moves the whole pattern along the lookup by a random amount that keeps its highest letter inside.</summary>
    protected void ShiftAtRandom(string pattern)
    {
        var highest = pattern.Where(char.IsAsciiLetterUpper).Select(letter => letter - 'A').DefaultIfEmpty().Max();
        if (highest < LookupList.Count)
            LookupList.RemoveRange(0, Rng.Range(0, LookupList.Count - highest));
    }

    protected override bool TryResolvePatternCharacter(char character, [MaybeNullWhen(false)] out T result)
    {
        var isValid = char.IsAsciiLetterUpper(character) && character - 'A' < LookupList.Count;
        result = isValid ? LookupList[character - 'A'] : default;
        return isValid;
    }
}
