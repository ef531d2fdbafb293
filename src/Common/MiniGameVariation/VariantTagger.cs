namespace Korvani.Common.MiniGameVariation;

/// <summary>Keeps its object only in some variants of the scene. A variant matches when a listed name contains its name.</summary>
public sealed class VariantTagger : Behaviour
{
    public List<MiniGameVariant> ActiveVariants { get; set; } = [];

    public bool IsActiveForVariant(MiniGameVariant variant) =>
        variant.VariantName is { } name && ActiveVariants.Any(listed => listed.VariantName?.Contains(name) == true);

    public void ActivateIfMatch(MiniGameVariant variant) => SceneObject.SetActive(IsActiveForVariant(variant));
}
