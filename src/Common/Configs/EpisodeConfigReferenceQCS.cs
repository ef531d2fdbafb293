using Korvani.ContentSystem.References;

namespace Korvani.Common.Configs;

/// <summary>Names an episode config inside a content bundle.</summary>
public sealed class EpisodeConfigReferenceQCS : AssetAssetRef;
