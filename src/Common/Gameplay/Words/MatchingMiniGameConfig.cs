namespace Korvani.Common.Gameplay.Words;

/// <summary>Which words a word game uses, and when two of them match.</summary>
public sealed class MatchingMiniGameConfig : DataAsset
{
    public enum MatchingType
    {
        IsLong = 0,
        FirstSyllable = 1,
        Default = 2,
    }

    public MatchingType Type { get; set; }

    /// <summary>One of the keys in <see cref="WordMatchingConfig"/>.</summary>
    public string WordDataIndex { get; set; } = "";

    public Vector3 HighlightPositionOffset { get; set; }

    public void MockWordDataIndex(string wordDataIndex) => WordDataIndex = wordDataIndex;
}
