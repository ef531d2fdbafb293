using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>A flower of the orchestra, which joins the list of singers when the game starts.</summary>
public sealed class OrchestraItem : OrchestraSequenceObject
{
    public required SceneObjectListContainer ItemListContainer { get; set; }

    protected override void OnStart() => ItemListContainer.Add(SceneObject);
}
