namespace Korvani.Episodes.MiniGames.LinearMatching;

/// <summary>The items of a linear-matching game, and the two parts of what is said around a right match.</summary>
public sealed class LinearMatchingGameConfig : DataAsset
{
    public LinearMatchingGameItemData[] Data { get; set; } = [];
    public AudioClip[] CorrectMatchingAudiosA { get; set; } = [];
    public AudioClip[] CorrectMatchingAudiosB { get; set; } = [];

    public AudioClip? CorrectMatchingAudioA => CorrectMatchingAudiosA.Length > 0 ? CorrectMatchingAudiosA.GetRandom() : null;

    public AudioClip? CorrectMatchingAudioB => CorrectMatchingAudiosB.Length > 0 ? CorrectMatchingAudiosB.GetRandom() : null;
}
