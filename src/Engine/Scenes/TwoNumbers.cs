namespace Korvani.Engine;

/// <summary>
/// Two whole numbers as one key of the engine's tables (<see cref="KeyedTable{TKey, TValue}"/>): a width and a height, a pair of ids,
/// a turn and whether it is mirrored. A tuple of them was the framework's code made over it, which no compiled image holds.
/// </summary>
internal readonly record struct TwoNumbers(int First, int Second);
