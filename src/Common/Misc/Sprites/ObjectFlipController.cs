namespace Korvani.Common.Misc.Sprites;

/// <summary>Swaps two sets of objects while its own object is mirrored.</summary>
public sealed class ObjectFlipController : Behaviour
{
    public SceneObject[] ObjectsToActivate { get; set; } = [];
    public SceneObject[] ObjectsToDeactivate { get; set; } = [];

    protected override void OnUpdate()
    {
        var isFlipped = SpriteFlipController.IsFlipped(Transform);
        Array.ForEach(ObjectsToActivate, each => each.SetActive(isFlipped));
        Array.ForEach(ObjectsToDeactivate, each => each.SetActive(!isFlipped));
    }
}
