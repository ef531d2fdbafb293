namespace Korvani.Common.Configs;

/// <summary>Something that a mini-game practises.</summary>
public sealed class MiniGameSkill : DataAsset
{
    public string Title { get; set; } = "";
}
