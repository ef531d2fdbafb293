using System.Diagnostics.CodeAnalysis;
using Korvani.ContentSystem.References;

namespace Korvani.Common.Configs.Crystals;

/// <summary>A decoration for the explorer room, which the crystal machine gives for shards.</summary>
public sealed class CrystalReward : DataAsset
{
    /// <summary>The key in the savegame: a constant that never changes.</summary>
    public required string ID { get; set; }

    public CachedSpriteRef? Sprite { get; set; }
    public IReadOnlyList<Variation> VariationList { get; set; } = [];
    public CachedSpriteRef? Outline { get; set; }
    public Placement? Category { get; set; }
    public MainCategory? MainCategory { get; set; }
    public SubCategory? SubCategory { get; set; }
    public IReadOnlyList<EpisodeConfig> UsableEpisodes { get; set; } = [];
    public bool UsePolygonCollider { get; set; }

    public override string Name => Sprite?.SpriteName is { Length: > 0 } name ? name : "Empty";

    /// <summary>The reward in another colour.</summary>
    public sealed record Variation(Color Color, CachedSpriteRef Sprite, CachedSpriteRef? Outline = null)
    {
        [MemberNotNullWhen(true, nameof(Outline))]
        public bool HasCustomOutline => Outline is not null;
    }
}
