/*
 * Checks that a noun's Amount gives the right phrase in German, where article and ending follow
 * gender, case and number, and in English, by looking each noun up by its English singular and
 * comparing both texts at once.
 */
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
    [InlineData("cow", 2, Case.Dative, "zwei Kühen", "two cows")]
    [InlineData("tiger", 2, Case.Dative, "zwei Tigern", "two tigers")]
    [InlineData("egg", 3, Case.Dative, "drei Eiern", "three eggs")]
    [InlineData("cheese", 3, Case.Dative, "drei Stück Käse", "three pieces of cheese")]
    [InlineData("pepper", 2, Case.Dative, "zwei Paprikas", "two peppers")]
    public void AmountsFollowGenderCaseAndNumber(string noun, int count, Case form, string german, string english)
    {
        Noun[] nouns = [.. Nouns.Fruit, .. Nouns.Food, .. Nouns.Animals, .. Nouns.Vehicles];
        // Single throws when no noun, or more than one, has this English singular, so each noun
        // tested must occur exactly once across the four lists.
        var line = nouns.Single(candidate => candidate.Singular.En == noun).Amount(count, form);

        Assert.Equal((german, english), (line.De, line.En));
    }
}
