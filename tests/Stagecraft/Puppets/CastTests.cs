namespace Korvani.Stagecraft.Tests.Puppets;

public sealed class CastTests
{
    private static IReadOnlyList<Character> Named { get; } =
        [.. typeof(Cast).GetProperties().Where(property => property.PropertyType == typeof(Character))
            .Select(property => (Character)property.GetValue(null)!)];

    [Fact]
    public void NoTwoNamedCharactersLookOrSoundTheSame()
    {
        Assert.Equal(Named.Count, Named.Select(character => character.Skin).Distinct().Count());
        Assert.Equal(Named.Count, Named.Select(character => (character.Voice.Variant, character.Voice.Pitch)).Distinct().Count());
    }
}
