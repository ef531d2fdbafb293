namespace Korvani.Stagecraft.Tests.Vocabulary;

public class NumbersTests
{
    /// <summary>Numbers are said as words in each language's own way, "ein" and not "eins" before "und"; beyond
    /// ninety-nine, in figures.</summary>
    [Theory]
    [InlineData(1, "eins", "one")]
    [InlineData(20, "zwanzig", "twenty")]
    [InlineData(21, "einundzwanzig", "twenty-one")]
    [InlineData(23, "dreiundzwanzig", "twenty-three")]
    [InlineData(30, "dreißig", "thirty")]
    [InlineData(31, "einunddreißig", "thirty-one")]
    [InlineData(47, "siebenundvierzig", "forty-seven")]
    [InlineData(99, "neunundneunzig", "ninety-nine")]
    [InlineData(100, "100", "100")]
    public void NumbersAreSaidAsEachLanguagePutsThemTogether(int number, string german, string english)
    {
        var line = Numbers.Spoken(number);

        Assert.Equal((german, english), (line.De, line.En));
    }
}
