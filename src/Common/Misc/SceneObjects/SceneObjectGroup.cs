namespace Korvani.Common.Misc.SceneObjects;

/// <summary>Several sets of objects, of which a random one is shown.</summary>
public sealed class SceneObjectGroup : Component
{
    public List<NestableList<SceneObject>> SceneObjects { get; set; } = [];

    public void ActivateRandomObjects()
    {
        SceneObjects.ForEach(set => set.List.ForEach(each => each.SetActive(false)));
        SceneObjects.GetRandom().List.ForEach(each => each.SetActive(true));
    }
}
