/*
 * Keeps three values in settable properties that start at their type's default, null for
 * references.
 */
namespace Korvani.Savegames.Values;

/// <summary>Three values stored together.</summary>
public sealed class SerializableTuple<T1, T2, T3>
{
    public T1 Item1 { get; set; } = default!;
    public T2 Item2 { get; set; } = default!;
    public T3 Item3 { get; set; } = default!;
}
