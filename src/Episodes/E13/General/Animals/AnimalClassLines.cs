namespace Korvani.Episodes.E13.General.Animals;

/// <summary>What is said of an animal's class, after it has been shown or named.</summary>
public static class AnimalClassLines
{
    public static readonly Line Mammal = new(de: "Das ist ein Säugetier.", en: "It's a mammal.", Cast.Asa.Voice);

    public static readonly Line Bird = new(de: "Das ist ein Vogel.", en: "It's a bird.", Cast.Asa.Voice);

    public static readonly Line Reptile = new(de: "Das ist ein Reptil.", en: "It's a reptile.", Cast.Asa.Voice);

    public static readonly Line Amphibian = new(de: "Das ist eine Amphibie.", en: "It's an amphibian.", Cast.Asa.Voice);

    public static readonly Line Fish = new(de: "Das ist ein Fisch.", en: "It's a fish.", Cast.Asa.Voice);

    public static readonly Line Insect = new(de: "Das ist ein Insekt.", en: "It's an insect.", Cast.Asa.Voice);

    /// <summary>The lines of the taught classes, in the order mammal, bird, reptile, amphibian, fish, insect.</summary>
    public static IReadOnlyList<Line> Taught => [Mammal, Bird, Reptile, Amphibian, Fish, Insect];

    /// <summary>The line of a class, or none for an animal outside the taught classes.</summary>
    public static Line? Of(EAnimalClass animalClass) => animalClass switch
    {
        EAnimalClass.Mammal => Mammal,
        EAnimalClass.Bird => Bird,
        EAnimalClass.Reptile => Reptile,
        EAnimalClass.Amphibian => Amphibian,
        EAnimalClass.Fish => Fish,
        EAnimalClass.Insect => Insect,
        _ => null,
    };
}

/// <summary>The symbol of each taught class, as the travel guide and the games show it.</summary>
public static class AnimalClassPictures
{
    /// <summary>The classes in the order of <see cref="AnimalClassLines.Taught"/>.</summary>
    public static IReadOnlyList<EAnimalClass> Taught { get; } =
        [EAnimalClass.Mammal, EAnimalClass.Bird, EAnimalClass.Reptile, EAnimalClass.Amphibian, EAnimalClass.Fish, EAnimalClass.Insect];

    /// <summary>The symbols in the order of <see cref="Taught"/>.</summary>
    public static IReadOnlyList<Sprite> Symbols { get; } =
        [.. ((string[])["cow", "feather", "turtle", "frog", "tropical-fish", "lady-beetle"]).Select(Sprite.Stock)];

    public static Sprite Of(EAnimalClass animalClass) => Symbols[Math.Max(0, Taught.ToList().IndexOf(animalClass))];
}
