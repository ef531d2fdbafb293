using Korvani.App;
using Korvani.Episodes.E13;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.PawPrints;
using Korvani.Episodes.E13.RiverRide;

namespace Korvani.Playtest.Tests.E13;

public sealed class AnimalDataTests
{
    /// <summary>The key under which the savegame keeps an animal names that one animal alone, and finds it again.</summary>
    [Fact]
    public void EveryAnimalHasAKeyOfItsOwnThatFindsIt()
    {
        Assert.Equal(Animals.All.Count, Animals.All.Select(animal => animal.NameText).Distinct().Count());
        Assert.All(Animals.All, animal => Assert.Same(animal, Animals.Named(animal.NameText)));
        Assert.Null(Animals.Named("Unicorn"));
    }

    /// <summary>Each biome has animals of its own, and the taught classes are all there, each animal in exactly one.</summary>
    [Fact]
    public void TheBiomesAreSettledAndTheClassesTaught()
    {
        foreach (var biome in Animals.Biomes)
            Assert.True(Animals.In(biome.Biome).Count() >= 3, $"{biome.Biome} has too few animals");
        EAnimalClass[] taught = [EAnimalClass.Mammal, EAnimalClass.Bird, EAnimalClass.Reptile, EAnimalClass.Amphibian, EAnimalClass.Fish,
            EAnimalClass.Insect];
        Assert.All(taught, kind => Assert.Contains(Animals.All, animal => animal.AnimalClass == kind));
        Assert.All(Animals.All, animal => Assert.True(int.PopCount((int)animal.AnimalClass) == 1, animal.NameText));
    }

    [Theory]
    [InlineData("Fox", EAnimalClass.Mammal, EAnimalBiome.Forest)]
    [InlineData("Owl", EAnimalClass.Bird, EAnimalBiome.Forest)]
    [InlineData("Frog", EAnimalClass.Amphibian, EAnimalBiome.Forest)]
    [InlineData("Flamingo", EAnimalClass.Bird, EAnimalBiome.Grassland)]
    [InlineData("Lizard", EAnimalClass.Reptile, EAnimalBiome.Desert)]
    [InlineData("Snake", EAnimalClass.Reptile, EAnimalBiome.Desert)]
    [InlineData("Beetle", EAnimalClass.Insect, EAnimalBiome.Desert)]
    [InlineData("PolarBear", EAnimalClass.Mammal, EAnimalBiome.Tundra)]
    [InlineData("Fish", EAnimalClass.Fish, EAnimalBiome.Tundra)]
    public void AnimalsAreTrueToLife(string name, EAnimalClass kind, EAnimalBiome biome)
    {
        var animal = Animals.Named(name)!;
        Assert.Equal((kind, biome), (animal.AnimalClass, animal.Biome));
    }

    /// <summary>
    /// Asa's book has one name in each language wherever it is spoken of, as the travel guide's own title has it: "Reiseführer", never
    /// also "Reisebuch" in the story and the dressing-up, which a child would take for a second book.
    /// </summary>
    [Fact]
    public void AsasBookHasOneNameInEveryLine()
    {
        var lines = LineScript.Of(typeof(Episode13).Assembly);
        Assert.Contains(lines, line => line.De.Contains("Reiseführer", StringComparison.Ordinal));
        Assert.Empty(lines.Where(line => line.De.Contains("Reisebuch", StringComparison.Ordinal)).Select(line => $"{line.Key}: {line.De}"));
        Assert.Empty(lines.Where(line => line.En.Contains("travel book", StringComparison.OrdinalIgnoreCase))
            .Select(line => $"{line.Key}: {line.En}"));
    }

    /// <summary>
    /// An area's safari and river banks grow what grows there. Asa says that no trees grow in the tundra, and none stands in its
    /// safari or on its river's banks either: boulders, shrubs and stones stand there in their place. The savannah grows what its
    /// backdrop shows, flat-topped acacias in tall dry grass, where round leafy trees, green herbs and sunflowers stood. What the
    /// river's banks grow is painted into the pictures of its stretches, which the scene shows.
    /// </summary>
    [Theory]
    [InlineData("SafariTundra", "rock", "", null)]
    [InlineData("RiverRideTundra", "rock", "", EAnimalBiome.Tundra)]
    [InlineData("SafariSavanna", "Acacia TallGrass", "sunflower herb", null)]
    [InlineData("RiverRideSavanna", "Acacia TallGrass Bush", "sunflower herb", EAnimalBiome.Grassland)]
    public void EachAreaGrowsWhatGrowsThere(string scene, string growing, string foreign, EAnimalBiome? banks)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(1);
        var pictures = Scenes.FindAll<SpriteRenderer>(includeInactive: true).Select(static picture => picture.Sprite?.Name ?? "").ToList();
        if (banks is { } biome)
        {
            Assert.Contains(pictures, name => name.StartsWith($"River{biome}", StringComparison.Ordinal));
            pictures.AddRange(RiverRideArt.Bankside(biome).Select(static thing => thing.Name));
        }

        Assert.All(growing.Split(' '), plant => Assert.Contains(plant, pictures));
        var never = foreign.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(pictures, name => name.EndsWith("-tree", StringComparison.Ordinal) || never.Contains(name));
    }

    /// <summary>Only an animal without feet on the ground goes without a footprint; the fish's page shows the
    /// under-water picture.</summary>
    [Fact]
    public void OnlyTheFishLeavesNoFootprint() =>
        Assert.Equal(["Fish"], Animals.All.Where(animal => animal.UiFootprintSprite is null).Select(animal => animal.NameText));

    /// <summary>A biome without animals gives none at once, rather than drawing for ever.</summary>
    [Fact]
    public void ARandomAnimalComesFromItsBiomeOrNoneAtAll()
    {
        var random = new RandomSource(5);
        Assert.Null(Animals.GetRandomAnimalInBiome(EAnimalBiome.None, random));
        for (var draw = 0; draw < 50; draw++)
            Assert.Equal(EAnimalBiome.Desert, Animals.GetRandomAnimalInBiome(EAnimalBiome.Desert, random)!.Biome);
    }

    /// <summary>
    /// The animals offered are the right one and others, none twice; when fewer are left than asked for, those are offered and the draw
    /// still ends.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(9, 4)]
    public void TheChoicesHoldTheAnswerOnceAndNoAnimalTwice(int asked, int offered)
    {
        using var host = new TestHost();
        var forest = Animals.In(EAnimalBiome.Forest).ToList();
        var random = new EngineRandomNumberGenerator();
        for (var draw = 0; draw < 40; draw++)
        {
            var choices = PawPrintsGameController.Choices(forest[draw % forest.Count], forest, asked, random);
            Assert.Equal(offered, choices.Count);
            Assert.Equal(choices.Count, choices.Distinct().Count());
            Assert.Contains(forest[draw % forest.Count], choices);
        }
    }

    /// <summary>
    /// Prints lie along the whole trail in order, never at its very ends, as many as the animal leaves in the time it walks it: a quick
    /// stepper more, a slow one fewer, one with no rate one a second; a short trail still gets two.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2.2f, 2)]
    [InlineData(14.2f, 2.2f, 15)]
    [InlineData(14.2f, 2.8f, 19)]
    [InlineData(14.2f, 1.6f, 11)]
    [InlineData(14.2f, 0f, 7)]
    [InlineData(14.2f, -2f, 7)]
    [InlineData(4.4f, 2f, 4)]
    public void PrintsAreLaidAlongTheWholeTrail(float length, float printsPerSecond, int prints)
    {
        var along = PawPrintsGameController.PrintsAlong(length, printsPerSecond);
        Assert.Equal(prints, along.Count);
        Assert.All(along, fraction => Assert.InRange(fraction, 0.01f, 0.99f));
        Assert.Equal(along.Order(), along);
    }
}
