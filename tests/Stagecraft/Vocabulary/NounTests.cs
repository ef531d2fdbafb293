namespace Korvani.Stagecraft.Tests.Vocabulary;

public class NounTests
{
    [Theory]
    [InlineData("apple", 1, Case.Accusative, "einen Apfel", "one apple")]
    [InlineData("apple", 3, Case.Dative, "drei Äpfeln", "three apples")]
    [InlineData("lion", 1, Case.Accusative, "einen Löwen", "one lion")]
    [InlineData("banana", 1, Case.Dative, "einer Banane", "one banana")]
    [InlineData("car", 2, Case.Dative, "zwei Autos", "two cars")]
    [InlineData("egg", 1, Case.Nominative, "ein Ei", "one egg")]
    public void AmountsFollowGenderCaseAndNumber(string noun, int count, Case form, string german, string english)
    {
        Noun[] nouns = [.. Nouns.Fruit, .. Nouns.Food, .. Nouns.Animals, .. Nouns.Vehicles];
        var line = nouns.Single(candidate => candidate.Singular.En == noun).Amount(count, form);

        Assert.Equal((german, english), (line.De, line.En));
    }
}
