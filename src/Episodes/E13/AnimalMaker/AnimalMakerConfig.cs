using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.AnimalMaker;

/// <summary>
/// An animal whose halves the maker joins: its front half (standing on the left, head first) and its back half, and the parts of
/// its name in each language. German joins whole words into a compound ("Elefanten" + "zebra"), English blends a beginning and
/// an ending ("Ele" + "bra"); each part is written for its language, never translated.
/// </summary>
public sealed record AnimalMakerAnimalData(Noun Noun, Line AnimalNameIfLeft, Line AnimalNameIfRight)
{
    /// <summary>The front half, standing on the left with the head.</summary>
    public Sprite LeftAnimalSprite => AnimalMakerArt.Half(this, isFront: true);

    /// <summary>The back half, standing on the right.</summary>
    public Sprite RightAnimalSprite => AnimalMakerArt.Half(this, isFront: false);

    /// <summary>The back half's other pose, kicking up, for the creature's little dance.</summary>
    public Sprite RightAnimalSpriteInteraction => AnimalMakerArt.Half(this, isFront: false, kicks: true);

    /// <summary>Where the whole picture lies in its 256 square, and where it is cut: between its front and back legs.</summary>
    public required (int X, int Y, int Width, int Height, int Cut) Frame { get; init; }

    public IReadOnlyList<Sprite> GetAllSprites() => [RightAnimalSprite, LeftAnimalSprite, RightAnimalSpriteInteraction];
}

/// <summary>The animals of the maker and every call a creature can get.</summary>
public static class AnimalMakerConfig
{
    public const string AnimalDataTag = "AnimalData";
    public const string AnimalSoundsTag = "AnimalSounds";

    /// <summary>Animals seen from the side, head to the left, standing on their feet, so that any front fits any back.</summary>
    public static readonly IReadOnlyList<AnimalMakerAnimalData> AnimalData =
    [
        new(Nouns.Elephant, new("Elefanten", "Ele"), new("elefant", "phant")) { Frame = (7, 18, 244, 224, 129) },
        new(Nouns.Camel, new("Kamel", "Cam"), new("kamel", "mel")) { Frame = (6, 14, 244, 232, 128) },
        new(Nouns.Zebra, new("Zebra", "Ze"), new("zebra", "bra")) { Frame = (12, 10, 234, 240, 129) },
        new(Nouns.Cow, new("Kuh", "Cow"), new("kuh", "cow")) { Frame = (7, 35, 243, 207, 128) },
        new(Nouns.Pig, new("Schweine", "Pig"), new("schwein", "pig")) { Frame = (10, 30, 241, 214, 130) },
        new(Nouns.Tiger, new("Tiger", "Ti"), new("tiger", "ger")) { Frame = (2, 62, 254, 182, 129) },
    ];

    /// <summary>The calls of the episode's animals, each one recognisable.</summary>
    public static readonly AudioClip[] AllAnimalSounds = [.. Animals.All.Select(animal => animal.AnimalSound)];

    /// <summary>
    /// "ein Elefantenzebra", "an Elebra": the creature of a front and a back, with the article that its last part asks for. Two
    /// halves of one animal make that animal whole again.
    /// </summary>
    public static Line NameOf(AnimalMakerAnimalData front, AnimalMakerAnimalData back) => front == back
        ? front.Noun.A()
        : new Line($"{(back.Noun.Gender == Gender.Feminine ? "eine" : "ein")} {front.AnimalNameIfLeft.De}{back.AnimalNameIfRight.De}",
            $"{Article(front.AnimalNameIfLeft.En)} {front.AnimalNameIfLeft.En}{back.AnimalNameIfRight.En}");

    private static string Article(string word) => "AEIOU".Contains(word[0]) ? "an" : "a";
}
