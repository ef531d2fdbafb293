namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>A kind of thing that baskets hold and count: its picture and how its name is said alone and in numbers.</summary>
public sealed class BasketItem : DataAsset
{
    public required Sprite Sprite { get; init; }

    public Sprite? SpriteWitOutline { get; init; }

    /// <summary>Said before <see cref="SingularClip"/> when the name alone lacks its article; empty when the
    /// name already holds it.</summary>
    public AudioClip? SingularArticle { get; init; }

    /// <summary>"ein Apfel", "an apple".</summary>
    public required AudioClip SingularClip { get; init; }

    /// <summary>"Äpfel", "apples": said after a number.</summary>
    public required AudioClip PluralClip { get; init; }

    /// <summary>What is left once it has been eaten.</summary>
    public Sprite? EatenSprite { get; init; }

    public Noun? Noun { get; init; }

    /// <summary>An item named as the vocabulary names its picture, with the right article in each language.</summary>
    public static BasketItem Of(Noun noun, Sprite? eaten = null) => new()
    {
        Sprite = noun.Picture, SingularClip = noun.A(), PluralClip = noun.Plural, EatenSprite = eaten, Noun = noun,
    };
}
