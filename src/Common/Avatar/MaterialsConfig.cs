/*
 * Pairs each material name with a white outline look, one of them shining, and looks a look up by
 * its name.
 */
namespace Korvani.Common.Avatar;

public enum MaterialName
{
    OutlineWhite = 0,
    OutlineWhiteShine = 1,
}

/// <summary>The named looks that an avatar can be given.</summary>
public sealed class MaterialsConfig : DataAsset
{
    public IReadOnlyList<(MaterialName Name, AvatarMaterial Material)> Materials { get; set; } =
    [
        (MaterialName.OutlineWhite, new AvatarMaterial(Color.White)),
        (MaterialName.OutlineWhiteShine, new AvatarMaterial(Color.White, Shines: true)),
    ];

    /// <summary>
    /// Takes the first entry with the name, and throws when the list has none.
    /// </summary>
    public AvatarMaterial GetMaterial(MaterialName name) => Materials.First(entry => entry.Name == name).Material;
}
