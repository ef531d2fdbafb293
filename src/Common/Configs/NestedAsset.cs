namespace Korvani.Common.Configs;

/// <summary>A small named asset that lives in an <see cref="AssetContainer{T}"/>.</summary>
public class NestedAsset : DataAsset
{
    public string Title { get; set; } = "";

    public override string Name => base.Name.Length > 0 ? base.Name : Title;
}
