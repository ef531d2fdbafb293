namespace Korvani.Episodes.MiniGames.Counting;

/// <summary>The numbers from zero to twenty, each with the one picture, colour and word that the vocabulary gives it.</summary>
public static class NumberItems
{
    public const int Largest = 20;

    /// <summary>Entry n is the number n.</summary>
    public static IReadOnlyList<NumberItem> All { get; } =
    [
        .. Enumerable.Range(0, Largest + 1).Select(number => new NumberItem
        {
            Value = number,
            Sprite = Numbers.Picture(number),
            SoundClips = [Numbers.Spoken(number)],
            SpriteColor = Numbers.ColorOf(number),
            Name = $"Number{number}",
        }),
    ];

    public static NumberItem Of(int number) => number is >= 0 and <= Largest
        ? All[number]
        : throw new ArgumentOutOfRangeException(nameof(number), number, $"Numbers run from 0 to {Largest}.");

    /// <summary>The numbers from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public static IReadOnlyList<NumberItem> Range(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Select(Of)];
}
