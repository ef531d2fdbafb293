using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E12.FruitTower;

/// <summary>
/// A fruit on the tray. It is a source: after every drop it goes back to its place, so one fruit on the tray fills every box of its
/// kind. On release it tells which boxes it lay over.
/// </summary>
public sealed class FruitTowerDraggable : DraggableComponent
{
    private readonly List<TargetBox> _targetBoxesUnderInput = [];

    public required SpriteRenderer SpriteRenderer { get; set; }

    public string TargetTag { get; set; } = "Target";

    public string Value { get; private set; } = "";

    /// <summary>Where it was let go, before it went back.</summary>
    public Vector3 ReleasePosition { get; private set; }

    public EngineEvent<TargetBox[]> OnDragEnded { get; } = new();

    public void GoBack()
    {
        ReleasePosition = Transform.Position;
        OnDragEnded.Invoke([.. _targetBoxesUnderInput]);
        ResetLocalPosition();
    }

    public void SetObject(Sprite sprite, string value) => (SpriteRenderer.Sprite, Value) = (sprite, value);

    public void ToggleParent(bool activate) => Transform.Parent!.SceneObject.SetActive(activate);

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.SceneObject.Tag == TargetTag && other.SceneObject.Get<TargetBox>() is { } box)
            _targetBoxesUnderInput.AddUnique(box);
    }

    public override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (other.SceneObject.Get<TargetBox>() is { } box)
            _targetBoxesUnderInput.Remove(box);
    }
}
