namespace Korvani.Common.Configs;

/// <summary>A config that is an ordered list of other configs.</summary>
public abstract class GenericAssetsList<T>(string id = "") : KorvaniConfig(id) where T : KorvaniConfig
{
    protected IReadOnlyList<T> Children { get; set; } = [];

    public T this[int index] => Children[index];
}
