namespace Korvani.Stagecraft.Tests.Sound;

public class ProsodyTests
{
    private static readonly Prosody Glad = new(ProsodyLevel.High, ProsodyLevel.XHigh, ProsodyLevel.High, ProsodyLevel.High);
    private static readonly Prosody Sorrowful = new(ProsodyLevel.XLow, ProsodyLevel.XLow, ProsodyLevel.XLow, ProsodyLevel.Low);

    /// <summary>The text goes inside the markup as text: what looks like markup in it is escaped, never obeyed.</summary>
    [Fact]
    public void TheMarkupCarriesTheFeelingAndEscapesTheText()
    {
        var markup = Sorrowful.Markup("Tom & <Jerry>");
        Assert.Equal(
            "<speak><prosody pitch=\"x-low\" range=\"x-low\" rate=\"x-slow\" volume=\"soft\">Tom &amp; &lt;Jerry&gt;</prosody></speak>",
                markup);
    }

    /// <summary>The same words said gladly and sadly sound apart: the sad line is slower and quieter, also in its estimate.</summary>
    [Fact]
    public void TheSameWordsSoundApartInTwoFeelings()
    {
        var (glad, sad) = (Voice.Girl with { Prosody = Glad }, Voice.Girl with { Prosody = Sorrowful });
        var (happyWords, sadWords) = (new Utterance("Look, a dog is coming.", SpokenLanguage.English, glad),
            new Utterance("Look, a dog is coming.", SpokenLanguage.English, sad));
        Assert.True(sadWords.EstimatedLength > happyWords.EstimatedLength * 1.5f);
        if (EspeakSynthesiser.Find() is not { } synthesiser)
            return;

        var (happy, sorrowful) = (synthesiser.Speak(happyWords), synthesiser.Speak(sadWords));
        Assert.True(sorrowful.Length > happy.Length * 1.4f);
        Assert.True(Loudness(sorrowful) < Loudness(happy) * 0.7f);
    }

    private static double Loudness(Waveform sound) =>
        Math.Sqrt(Enumerable.Range(0, sound.Samples.Length).Average(index => (double)sound[index] * sound[index]));
}
