using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Words;

/// <summary>Puts together the clips that name a thing with the article that the sentence needs.</summary>
public sealed class WordAudioService : IInjectable
{
    [Inject] private ArticlesConfig _articlesConfig = null!;
    [Inject] private WordAudioServiceConfig _wordAudioServiceConfig = null!;

    public AudioClip[] GetWordAudio(string word, Declination declination, bool singular, bool includeArticle, bool isDefiniteArticle)
    {
        var gender = singular ? _wordAudioServiceConfig.GetWordGender(word) : WordGender.Plural;
        var clip = _wordAudioServiceConfig.GetWordAudio(word, singular, declination);
        return includeArticle ? [_articlesConfig.GetArticleAudio(gender, declination, isDefiniteArticle), clip] : [clip];
    }
}
