namespace Korvani.ContentSystem.Bundles;

public sealed record UnloadBundleParams
{
    /// <summary>Closes a bundle even if it is sticky or in use.</summary>
    public bool ForceUnload { get; init; }

    /// <summary>Without a value, the bundle's own flag applies.</summary>
    public bool? UnloadAllOnDisposal { get; init; }

    public bool UnloadDependencies { get; init; }

    /// <summary>The bundles that stay open, forced or not.</summary>
    public IEnumerable<string>? UnloadExceptions { get; init; }
}
