using Korvani.Engine.Drawing;

namespace Korvani.Common.Configs;

/// <summary>Switches special treatment on for the mini-games that list it.</summary>
public sealed class MiniGameGroup : DataAsset
{
    public string Title { get; set; } = "";
    public bool HasStaticDifficulty { get; set; }
    public bool SkipAnimateIfAreaIncomplete { get; set; }
    public bool BlockUnlockNextDifficulty { get; set; }

    /// <summary>Stands for the group's games in the menu of the free-play area.</summary>
    public Sprite? CustomIcon { get; set; }

    public Color? CustomBorderColor { get; set; }

    public bool HasCustomIcon => CustomIcon != null;
    public bool HasCustomBorderColor => CustomBorderColor.HasValue;
}
