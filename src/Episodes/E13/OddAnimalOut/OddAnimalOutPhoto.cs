using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.OddAnimalOut;

/// <summary>A class's symbol where it is shown: on a photo, or at the top of the screen.</summary>
public sealed record AnimalClassificationImage(EAnimalClass AnimalClass, SceneObject ClassificationImage);

/// <summary>One photo of the game: it can show any of its animals, one at a time, and the symbol of that animal's class.</summary>
public sealed class OddAnimalOutPhoto : Behaviour
{
    public required AnimalBehaviour[] Animals { get; set; }

    public required AnimalClassificationImage[] ClassImages { get; set; }

    /// <summary>Holds the class symbols; hidden while the photo is in play, shown once the round is solved.</summary>
    public required SceneObject ClassImageContainer { get; set; }

    /// <summary>The animal shown now.</summary>
    public AnimalConfig? Shown { get; private set; }

    public int CountAnimalsInClass(EAnimalClass animalClass) => Animals.Count(animal => animal.AnimalConfig.AnimalClass == animalClass);

    public AnimalConfig[] GetAllAnimalsFromClass(EAnimalClass animalClass) =>
        [.. Animals.Select(animal => animal.AnimalConfig).Where(config => config.AnimalClass == animalClass)];

    /// <summary>A random animal of the class other than the one excepted; none when the photo has no other.</summary>
    public AnimalConfig? GetAnimalFromClass(EAnimalClass animalClass, AnimalConfig? except, RandomSource random) =>
        GetAllAnimalsFromClass(animalClass).Where(config => config != except).ToList() is { Count: > 0 } candidates
            ? random.Pick(candidates) : null;

    public void Activate(AnimalConfig config)
    {
        Shown = config;
        foreach (var animal in Animals)
            animal.SceneObject.SetActive(animal.AnimalConfig == config);
        foreach (var image in ClassImages)
            image.ClassificationImage.SetActive(image.AnimalClass == config.AnimalClass);
    }

    public void ShowClassImage(bool show) => ClassImageContainer.SetActive(show);
}
