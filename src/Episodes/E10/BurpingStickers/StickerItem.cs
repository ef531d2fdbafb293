namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>
/// A sticker as a game names it: its picture, and its name with the right article and plural, counted or asked for. A shape can be
/// drawn in any colour; a picture keeps its own.
/// </summary>
public sealed record StickerItem(string ItemName, Noun Noun, NamedShape? Shape = null)
{
    public Sprite Sprite => Noun.Picture;

    public AudioClip AudioClipSingular => Noun.Singular;

    public AudioClip AudioClipPlural => Noun.Plural;

    /// <summary>"ein Stern", "one star"; "drei Sterne", "three stars": said when counting.</summary>
    public Line Counted(int amount) => Noun.Amount(amount);

    /// <summary>"einen Stern", "one star": said in a request.</summary>
    public Line Requested(int amount) => Noun.Amount(amount, Case.Accusative);

    /// <summary>The sticker in the round's colour; without a colour, or for a picture, as it is.</summary>
    public Sprite In(Color? tint) => tint is { } color && Shape is { } shape ? shape.In(color) : Sprite;

    public static StickerItem Of(Noun noun) => new(noun.Singular.En, noun);

    public static StickerItem Of(NamedShape shape) => new(shape.Noun.Singular.En, shape.Noun, shape);

    public override string ToString() => ItemName;
}
