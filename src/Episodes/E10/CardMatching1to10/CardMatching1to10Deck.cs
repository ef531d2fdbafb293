using Korvani.Common.Difficulty;
using Korvani.Episodes.E10.Stickers;

namespace Korvani.Episodes.E10.CardMatching1to10;

/// <summary>One face of a pair: so many stickers, or the numeral alone. A tint of (0, 0, 0, 0) keeps the picture's own colours.</summary>
public sealed record CardFace(StickerItem? Item, Sprite Sprite, Color Tint)
{
    public bool IsNumberCard => Item is null;

    public static CardFace Of(StickerItem item, Color tint) => new(item, item.Sprite, tint);

    public static CardFace Numeral(Sprite numeral) => new(null, numeral, default);
}

/// <summary>Two faces that show the same amount.</summary>
public sealed record CardPair(int Number, CardFace A, CardFace B);

/// <summary>
/// Draws the pairs of each round. Every amount from 1 to 10 comes once before any comes again, the things of a round differ but on
/// Easy, where every card shows the same thing, and a shape is never tinted in the colour of the numeral beside it.
/// </summary>
public sealed class CardMatching1to10Deck
{
    public const int Largest = 10;

    private readonly List<int> _unusedNumbers = [];
    private readonly List<StickerItem> _unusedObjects = [];
    private readonly List<StickerItem> _unusedShapes = [];
    private readonly List<Color> _unusedColors = [];

    public required IReadOnlyList<StickerItem> Objects { get; init; }
    public required IReadOnlyList<StickerItem> Shapes { get; init; }

    /// <summary>Entry n − 1 shows n.</summary>
    public required IReadOnlyList<Sprite> Numerals { get; init; }

    /// <summary>Tints for shapes; at least three, so that one is left beside any numeral's colour.</summary>
    public required IReadOnlyList<Color> ShapeColors { get; init; }

    public required Color GrayColor { get; init; }

    public IReadOnlyList<CardPair> Deal(DifficultyLevel difficulty, int round, int pairs)
    {
        if (pairs > Objects.Count || pairs > Largest)
            throw new ArgumentOutOfRangeException(nameof(pairs), pairs, $"A round holds at most {Math.Min(Objects.Count, Largest)} pairs.");

        _unusedObjects.Clear();
        _unusedObjects.AddRange(Objects);
        List<CardPair> dealt = [];
        // Easy shows one thing on every card of the round, so that only the amount tells a pair: the same fruit on both cards of each
        // pair and another on every pair would make it a memory of fruit, with nothing to count.
        var easyThing = difficulty is DifficultyLevel.Pro or DifficultyLevel.Medium ? null : Draw(_unusedObjects, Objects);
        for (var pair = 0; pair < pairs; pair++)
        {
            var number = DrawNumber(dealt);
            dealt.Add(difficulty switch
            {
                DifficultyLevel.Pro => Pro(number),
                DifficultyLevel.Medium => Medium(number, round),
                _ => new CardPair(number, CardFace.Of(easyThing!, NoTint), CardFace.Of(easyThing!, NoTint)),
            });
        }

        return dealt;
    }

    private static Color NoTint => default;

    private CardPair Medium(int number, int round)
    {
        var item = Draw(_unusedObjects, Objects);
        var shape = Draw(_unusedShapes, Shapes);
        var tint = round == 2 ? Draw(_unusedColors, ShapeColors) : GrayColor;
        return new CardPair(number, CardFace.Of(item, NoTint), CardFace.Of(shape, tint));
    }

    /// <summary>The numeral keeps its own colour, so the shape takes another.</summary>
    private CardPair Pro(int number)
    {
        var shape = Draw(_unusedShapes, Shapes);
        var numeral = Numerals[number - 1];
        var own = Numbers.ColorOf(number);
        if (!_unusedColors.Any(color => color != own))
            Refill(_unusedColors, ShapeColors);

        var tint = _unusedColors.Where(color => color != own).ToList().GetRandom();
        _unusedColors.Remove(tint);
        return new CardPair(number, CardFace.Of(shape, tint), CardFace.Numeral(numeral));
    }

    /// <summary>The amounts run out after ten pairs; a longer game starts them again, without the ones of this round.</summary>
    private int DrawNumber(List<CardPair> dealt)
    {
        if (_unusedNumbers.Count == 0)
            _unusedNumbers.AddRange(Enumerable.Range(1, Largest).Where(number => dealt.All(pair => pair.Number != number)));

        var number = _unusedNumbers.GetRandom();
        _unusedNumbers.Remove(number);
        return number;
    }

    private static T Draw<T>(List<T> unused, IReadOnlyList<T> all)
    {
        if (unused.Count == 0)
            Refill(unused, all);

        var drawn = unused.GetRandom();
        unused.Remove(drawn);
        return drawn;
    }

    private static void Refill<T>(List<T> unused, IReadOnlyList<T> all)
    {
        unused.Clear();
        unused.AddRange(all);
    }
}
