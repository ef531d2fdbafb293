/*
 * Looks up an article by gender and case in one of two lists. GetArticle gives null when no entry
 * fits, while GetArticleAudio builds on it and throws instead.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Words;

/// <summary>The spoken articles by gender and case.</summary>
public sealed class ArticlesConfig : DataAsset, IInjectable
{
    public Article[] DefiniteArticles { get; set; } = [];
    public Article[] IndefiniteSingularArticles { get; set; } = [];

    public Article? GetArticle(WordGender gender, Declination declination, bool isDefiniteArticle)
    {
        // Plural counts as a gender here, so this pair is refused before any search.
        if (!isDefiniteArticle && gender == WordGender.Plural)
            throw new ArgumentException("There is no plural form for indefinite singular article");

        // The first match wins; a later entry with the same case and gender is not reached.
        return Array.Find(
            isDefiniteArticle ? DefiniteArticles : IndefiniteSingularArticles,
            article => article.Declination == declination && article.Gender == gender);
    }

    public AudioClip GetArticleAudio(WordGender gender, Declination declination, bool isDefiniteArticle) =>
        GetArticle(gender, declination, isDefiniteArticle)?.AudioClip
        ?? throw new KeyNotFoundException($"There is no article for {gender} in {declination}");
}
