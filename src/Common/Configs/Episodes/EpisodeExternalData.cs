using Korvani.Engine.Drawing;

namespace Korvani.Common.Configs.Episodes;

/// <summary>What is shown of an episode outside its own scenes.</summary>
public sealed partial class EpisodeExternalData
{
    public required EpisodeConfig EpisodeConfig { get; set; }
    public Explorer? Explorer { get; set; }
    public string EpisodeTag { get; set; } = "";

    /// <summary>The name of the figure's version, with the episode's title in double quotes.</summary>
    public string UniqueFigurineName { get; set; } = "";

    public string EpisodeTitle { get; set; } = "";
    public string ShopUrl { get; set; } = "";
    public bool IsReleased { get; set; }
    public bool IsVisible { get; set; } = true;

    /// <summary>The level among the explorer's episodes; 0 is none.</summary>
    public int Level { get; set; }

    public Color DarkerColor { get; set; } = Color.White;
    public Color LighterColor { get; set; } = Color.White;
    public Sprite? Icon { get; set; }
    public string EpisodeLearnings { get; set; } = "";

    public string DisplayName => $"{Explorer?.Title} - {EpisodeTag}";

    public override string ToString() => EpisodeConfig.SelfId;
}
