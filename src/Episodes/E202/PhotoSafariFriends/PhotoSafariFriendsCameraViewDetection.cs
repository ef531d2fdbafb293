namespace Korvani.Episodes.E202.PhotoSafariFriends;

/// <summary>On the trigger of the camera's view: tells when a target comes into the view and when that same target leaves it.</summary>
public sealed class PhotoSafariFriendsCameraViewDetection : Behaviour, ITriggerEnter, ITriggerExit
{
    private Collider? _currentCollider;

    public EngineEvent<Transform> OnTargetInView { get; } = new();

    public EngineEvent<Transform> OnTargetLeftView { get; } = new();

    public string TargetTag { get; set; } = "Target";

    /// <summary>The target in the view, or null.</summary>
    public Transform? CurrentTarget => _currentCollider?.Transform;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != TargetTag)
            return;

        // A second target replaces the first; only the one remembered is reported as leaving.
        _currentCollider = other;
        OnTargetInView.Invoke(other.Transform);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other != _currentCollider)
            return;

        _currentCollider = null;
        OnTargetLeftView.Invoke(other.Transform);
    }
}
