namespace Korvani.Episodes.E12.ToySlide;

/// <summary>A toy on the bar at the top, on a little disc of its own: grey until Ziziv has caught it, then in its colours.</summary>
public sealed class CollectibleToy(SceneObject root, SpriteRenderer image, SceneObject silhouette)
{
    public Sprite Sprite => image.Sprite!;

    public bool IsCollected => image.SceneObject.ActiveSelf;

    public Transform Transform => root.Transform;

    /// <summary>A toy that this level does not ask for leaves the bar.</summary>
    public void Hide() => root.SetActive(false);

    public void Show()
    {
        image.SceneObject.SetActive(true);
        silhouette.SetActive(false);
    }
}
