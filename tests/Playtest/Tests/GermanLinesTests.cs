using System.Text.RegularExpressions;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests;

/// <summary>What a German teacher hears in every line of every game, since each is text that a new line can get wrong again.</summary>
public sealed partial class GermanLinesTests
{
    /// <summary>
    /// The game knows nothing of whether a girl or a boy is playing, so it addresses every child alike: "du kannst toll sortieren", or
    /// both forms, "eine tolle Freundin / ein toller Freund", never "ein echter Freund" or "Matrose" alone, which a girl hears as not
    /// meant for her.
    /// </summary>
    [Fact]
    public void NoLineCallsTheChildByAMasculineNounAlone()
    {
        var masculine = SpokenLines.All()
            .Where(line => line.FixedLanguage is not SpokenLanguage.English)
            .Where(line => (YouAreA().IsMatch(line.De) && !line.De.Contains("du bist eine ", StringComparison.OrdinalIgnoreCase))
                || CalledBy().IsMatch(line.De))
            .Select(line => $"{line.Key}: {line.De}");

        Assert.Empty(masculine);
    }

    [Theory]
    [InlineData("Danke, du bist ein echter Zahlenfischer!")]
    [InlineData("So ein Geschenk zeigt: Du bist ein guter Freund.")]
    [InlineData("Gut gemacht, Matrose!")]
    [InlineData("Toll, kleiner Entdecker!")]
    public void TheCheckCatchesTheFormsAGirlHearsAsNotMeantForHer(string said) =>
        Assert.True(YouAreA().IsMatch(said) || CalledBy().IsMatch(said));

    /// <summary>An adjective is no subject: "So sieht ein trauriges Gesicht aus", not "So sieht traurig aus".</summary>
    [Fact]
    public void AFaceIsDescribedByANounNotByAnAdjectiveAlone()
    {
        var ungrammatical = SpokenLines.All()
            .Where(line => line.FixedLanguage is not SpokenLanguage.English && LooksAdjective().IsMatch(line.De))
            .Select(line => $"{line.Key}: {line.De}");

        Assert.Empty(ungrammatical);
    }

    [GeneratedRegex(@"\bSo sieht (?!es\b|er\b|sie\b|das\b|man\b)[a-zäöüß]+ aus\b")]
    private static partial Regex LooksAdjective();

    // "Du bist ein (echter) Freund", "du bist unser Held": a noun after an article or a possessive, with any adjectives between.
    [GeneratedRegex(@"\b[Dd]u bist (ein|der|dein|mein|unser)\b(?: [a-zäöüß]+)* [A-ZÄÖÜ]")]
    private static partial Regex YouAreA();

    // The child called by a role, also inside a compound: "Gut gemacht, Matrose!", "Danke, kleiner Zahlenfischer!".
    [GeneratedRegex(
        @",\s(?:du\s|kleiner\s|lieber\s|mein\s)?[A-ZÄÖÜ]?[a-zäöüß]*(?:matrose|fischer|freund|held|künstler|meister|helfer|profi|sieger|" +
        @"pirat|kapitän|koch|entdecker|forscher|detektiv|zauberer|gärtner|kumpel)[!.?]",
        RegexOptions.IgnoreCase)]
    private static partial Regex CalledBy();
}
