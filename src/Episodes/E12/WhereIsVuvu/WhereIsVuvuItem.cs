namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>Something to hide in the park: its picture, its spoken name, and the article said before the name
/// when it is asked for.</summary>
public sealed record WhereIsVuvuItem(Sprite Sprite, AudioClip ItemAudioClip, AudioClip? ArticleAudioClip = null);
