namespace Korvani.Episodes.E202.PhotoSafariFriends;

/// <summary>
/// On the trigger of the camera's view: knows every target inside the view, tells when one comes in and when one leaves, and names the
/// one nearest the view's middle. Between two pairs both are inside at once, and the one that stays must still count once the other
/// has left.
/// </summary>
public sealed class PhotoSafariFriendsCameraViewDetection : Behaviour, ITriggerEnter, ITriggerExit
{
    private readonly List<Collider> _inside = [];

    public EngineEvent<Transform> OnTargetInView { get; } = new();

    public EngineEvent<Transform> OnTargetLeftView { get; } = new();

    public string TargetTag { get; set; } = "Target";

    /// <summary>The target in the view nearest its middle, or null.</summary>
    public Transform? CurrentTarget =>
        _inside.Count == 0 ? null
            : _inside.MinBy(target => Vector2.Distance(target.Transform.Position.XY(), Transform.Position.XY()))!.Transform;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != TargetTag || _inside.Contains(other))
            return;

        _inside.Add(other);
        OnTargetInView.Invoke(other.Transform);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!_inside.Remove(other))
            return;

        OnTargetLeftView.Invoke(other.Transform);
    }
}
