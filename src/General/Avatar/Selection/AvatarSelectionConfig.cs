namespace Korvani.General.Avatar.Selection;

/// <summary>The skin colours on offer, numbered from 1, and how the grid scrolls to a choice.</summary>
public sealed class AvatarSelectionConfig : DataAsset
{
    public float Padding { get; set; }
    public float TopOffset { get; set; }
    public IReadOnlyList<AvatarSkinColorData> SkinColorData { get; set; } = [];

    public int NumberOfSkinColors => SkinColorData.Count;

    public Color GetSkinColor(int number) => SkinColorData.First(entry => entry.SkinColorNumber == number).SkinColor;

    public sealed record AvatarSkinColorData(Color SkinColor, int SkinColorNumber);
}
