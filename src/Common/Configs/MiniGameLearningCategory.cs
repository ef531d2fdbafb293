namespace Korvani.Common.Configs;

/// <summary>The field of learning under which the parents' area counts a mini-game.</summary>
public sealed class MiniGameLearningCategory : DataAsset
{
    public string Title { get; set; } = "";
}
