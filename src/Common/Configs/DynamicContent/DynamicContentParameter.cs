/*
 * Carries the chosen content config to the scene, where DynamicContentReaderBase reads it.
 */
using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Configs.DynamicContent;

public sealed class DynamicContentParameter(DynamicContentConfig? config = null) : IParameter
{
    public DynamicContentConfig? Config { get; set; } = config;
}
