using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.Extras;

/// <summary>How one game plays one letter; each game derives its own.</summary>
public class E8LetterConfiguration
{
    public required E8Letter Letter { get; init; }
}

/// <summary>The configurations of the letters of one area, in their order.</summary>
public sealed class E8LetterConfigurationCollection
{
    public required IReadOnlyList<E8LetterConfiguration> LetterConfigurations { get; init; }

    public E8LetterConfiguration? GetLetterConfiguration(E8Letter? letter) =>
        LetterConfigurations.FirstOrDefault(configuration => configuration.Letter == letter);
}

public sealed class E8LetterConfigurationBundle
{
    public required IReadOnlyList<E8LetterConfigurationCollection> LetterConfigurationCollections { get; init; }

    public E8LetterConfigurationCollection? GetLetterConfigurationCollection(E8Letter? letter) =>
        LetterConfigurationCollections.FirstOrDefault(collection => collection.GetLetterConfiguration(letter) is not null);

    /// <summary>The configurations of the area whose first letter this collection starts with.</summary>
    public E8LetterConfigurationCollection? GetLetterConfigurationCollection(E8LetterCollection collection) =>
        GetLetterConfigurationCollection(collection.Letters.Count > 0 ? collection.Letters[0] : null);
}
