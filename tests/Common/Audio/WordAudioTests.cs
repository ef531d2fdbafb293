/*
 * Checks how a German noun and its article are turned into a sequence of clips. Install opens a
 * scene whose installer holds a small word table and two article tables, and hands back the
 * service made from them. The tests read the clip names in order, as a spoken phrase.
 */
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Tests.Support;
using static Korvani.Common.Tests.Audio.AudioHost;

namespace Korvani.Common.Tests.Audio;

public sealed class WordAudioTests
{
    /// <summary>
    /// Clips bear the text they speak, so a wrong choice shows up as a wrong phrase. The tables are
    /// left incomplete on purpose of the failure test: they hold no dative article, for example.
    /// </summary>
    private static WordAudioService Install(AppHost app)
    {
        static Article Article(string word, Declination declination, WordGender gender) => new(word, declination, gender, Clip(word));

        app.OpenScene(context => context.Add(new WordAudioServiceBehaviourInstaller
        {
            WordAudioServiceConfig = new()
            {
                GermanWords = [new("Ball", WordGender.Masculine, Clip("Ball"), Clip("Bälle"), Clip("Balls"), Clip("Bälle"))],
            },
            ArticlesConfig = new()
            {
                DefiniteArticles =
                    [Article("des", Declination.Genetiv, WordGender.Masculine), Article("die", Declination.Akkusativ, WordGender.Plural)],
                IndefiniteSingularArticles = [Article("einen", Declination.Akkusativ, WordGender.Masculine)],
            },
        }));
        return app.Resolve<WordAudioService>();
    }

    /// <summary>
    /// The word is asked for as "BALL" but stored as "Ball", so case must not matter. In the plural
    /// the article is looked up under WordGender.Plural and not under the masculine gender of the
    /// noun, which gives "die" and not "den". Without an article, only the noun's clip is returned.
    /// </summary>
    [Theory]
    [InlineData(Declination.Genetiv, true, true, true, "des Balls")]
    [InlineData(Declination.Akkusativ, false, true, true, "die Bälle")]
    [InlineData(Declination.Akkusativ, true, true, false, "einen Ball")]
    [InlineData(Declination.Nominativ, false, false, false, "Bälle")]
    public void AWordGetsTheArticleOfItsCase(Declination declination, bool singular, bool withArticle, bool definite, string expected)
    {
        using var app = new AppHost();
        var clips = Install(app).GetWordAudio("BALL", declination, singular, withArticle, definite);
        Assert.Equal(expected, string.Join(' ', clips.Select(clip => clip.Name)));
    }

    /// <summary>
    /// An unknown word and a missing article both surface as a missing key. An indefinite plural is
    /// refused as an argument, since German has no such article; Assert.Throws accepts only that
    /// exact exception type.
    /// </summary>
    [Fact]
    public void WhatTheTablesLackFails()
    {
        using var app = new AppHost();
        var words = Install(app);
        Assert.Throws<KeyNotFoundException>(() => words.GetWordAudio("Hut", Declination.Genetiv, true, false, true));
        Assert.Throws<KeyNotFoundException>(() => words.GetWordAudio("Ball", Declination.Dativ, true, true, true));
        Assert.Throws<ArgumentException>(() => words.GetWordAudio("Ball", Declination.Akkusativ, false, true, false));
    }
}
