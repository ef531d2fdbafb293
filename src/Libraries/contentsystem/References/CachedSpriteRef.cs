using System.Diagnostics.CodeAnalysis;
using Korvani.Engine.Drawing;

namespace Korvani.ContentSystem.References;

/// <summary>A reference to one sprite. A sprite that is in memory converts to it by itself.</summary>
[AssetType(typeof(Sprite))]
public sealed class CachedSpriteRef : CachedAssetRef<Sprite>
{
    public CachedSpriteRef(string assetPath = "")
        : base(assetPath) => SpriteName = FileName;

    public CachedSpriteRef(Sprite sprite)
        : base(sprite) => SpriteName = sprite.Name;

    public long FileID { get; init; }

    /// <summary>Also the name under which savegames know it.</summary>
    public string SpriteName { get; init; }

    [return: NotNullIfNotNull(nameof(sprite))]
    public static implicit operator CachedSpriteRef?(Sprite? sprite) => sprite is null ? null : new CachedSpriteRef(sprite);

    public override Sprite? GetAsset() => GetOrLoad(LoadAsset);

    public Sprite? LoadAsset() => Load(isSticky: false, bundle => bundle.LoadSubAssets<Sprite>(AssetPath, SpriteName));
}
