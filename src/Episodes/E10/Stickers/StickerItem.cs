namespace Korvani.Episodes.E10.Stickers;

/// <summary>A sticker of the fair: a thing with its picture and the words that count it, "ein Apfel", "drei Äpfel".</summary>
public sealed record StickerItem(Noun Noun, Sprite Sprite)
{
    public string ItemName => Noun.Singular.En;

    public static StickerItem Of(Noun noun) => new(noun, noun.Picture);

    /// <summary>A shape drawn in white, so that a tint gives it any colour.</summary>
    public static StickerItem Of(NamedShape shape) => new(shape.Noun, shape.In(Palette.White));

    public Line GetItemNameAudio(bool isSingular) => isSingular ? Noun.Singular : Noun.Plural;

    /// <summary>What a child says when counting them: "ein Apfel" and "an apple" for one, else "drei Äpfel" and "three apples".</summary>
    public Line Counted(int count, Case form = Case.Nominative) => count == 1 ? Noun.A(form) : Noun.Amount(count, form);

    public override string ToString() => ItemName;
}
