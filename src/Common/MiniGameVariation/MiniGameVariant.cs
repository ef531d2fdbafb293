using Korvani.Common.Services.Parameters;

namespace Korvani.Common.MiniGameVariation;

/// <summary>Names one of the mini-games that share a scene.</summary>
public sealed record MiniGameVariant(string? VariantName = null) : IParameter;
