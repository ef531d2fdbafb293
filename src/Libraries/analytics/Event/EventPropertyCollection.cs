/*
 * Keeps name and text pairs in a list and finds them by a linear, case-sensitive search. The two
 * converting methods turn values into text through ToText and replace a pair of the same name,
 * whereas Add appends a finished pair unchecked. Equality rests on lookups in both directions,
 * with a constant hash to match.
 */
using System.Collections;
using System.Globalization;
using Korvani.Analytics.Event.ClassLibraries;
using Newtonsoft.Json;

namespace Korvani.Analytics.Event;

public readonly record struct EventProperty(string Name, string? Value);

/// <summary>Named texts in the order in which they were added. The order plays no part in equality.</summary>
public sealed class EventPropertyCollection(IEnumerable<EventProperty> properties)
    : IReadOnlyCollection<EventProperty>, IEquatable<EventPropertyCollection>
{
    /// <summary>
    /// One hash for all contents fits an equality that ignores order, and it stays the same while
    /// properties are added.
    /// </summary>
    private const int HashOfAnyContent = 42;

    private readonly List<EventProperty> _properties = [.. properties];

    public EventPropertyCollection()
        : this([])
    {
    }

    public int Count => _properties.Count;

    public void Add(EventProperty property) => _properties.Add(property);

    public void AddWithConversion(string name, object? value) => AddWithoutConversion(AnalyticsNamingConvention.ConvertName(name), value);

    /// <summary>A property of the same name is replaced, and keeps its place.</summary>
    public void AddWithoutConversion(string name, object? value)
    {
        var property = new EventProperty(name, ToText(value));
        if (IndexOf(name) is >= 0 and var index)
            _properties[index] = property;
        else
            _properties.Add(property);
    }

    public bool TryGetValue(string name, out string? value)
    {
        var index = IndexOf(name);
        value = index < 0 ? null : _properties[index].Value;
        return index >= 0;
    }

    /// <summary>
    /// Ordinal order is the same under every culture and puts "Z" before "a".
    /// </summary>
    public void Sort() => _properties.Sort((left, right) => string.CompareOrdinal(left.Name, right.Name));

    public void CopyFrom(EventPropertyCollection other)
    {
        // The copy is taken before the clearing, so a collection copied onto itself keeps its
        // content.
        var copies = other.ToArray();
        _properties.Clear();
        _properties.AddRange(copies);
    }

    /// <summary>
    /// Each side must be found in the other: {A=1} lies within {A=1, B=2}, but not the reverse, so
    /// these two differ.
    /// </summary>
    public bool Equals(EventPropertyCollection? other) => other is not null && IsWithin(other) && other.IsWithin(this);

    public override bool Equals(object? obj) => Equals(obj as EventPropertyCollection);

    public override int GetHashCode() => HashOfAnyContent;

    public IEnumerator<EventProperty> GetEnumerator() => _properties.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The invariant culture makes 1.5 "1.5" on every device. A type without a case of its own,
    /// such as decimal or a list, becomes JSON.
    /// </summary>
    private static string ToText(object? value) => value switch
    {
        null => "",
        string text => text,
        long or int or byte or double or float or Guid or bool => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        DateTime time => time.ToString("O", CultureInfo.InvariantCulture),
        _ => JsonConvert.SerializeObject(value, RecordContractResolver.Settings),
    };

    /// <summary>
    /// Gives the first match, or -1 if there is none.
    /// </summary>
    private int IndexOf(string name) => _properties.FindIndex(property => property.Name == name);

    private bool IsWithin(EventPropertyCollection other) =>
        _properties.TrueForAll(property => other.TryGetValue(property.Name, out var value) && value == property.Value);
}
