namespace Korvani.Episodes.E13;

internal static class Episode13Lines
{
    public static readonly Line Title = new(de: "Die Tierreise", en: "The Animal Journey");

    public static readonly Line Topic = new(de: "Tiere und wo sie leben", en: "Animals and where they live");

    public static readonly Line Learnings = new(
        de: "Tiere des Waldes, der Savanne, der Wüste und der Tundra kennenlernen, Säugetiere, Vögel, Reptilien, Amphibien, Fische und " +
            "Insekten unterscheiden und Tiere an ihren Geräuschen und Spuren erkennen.",
        en: "Getting to know the animals of the forest, the savannah, the desert and the tundra, telling mammals, birds, reptiles, " +
            "amphibians, fish and insects apart, and knowing animals by their sounds and their tracks.");
}
