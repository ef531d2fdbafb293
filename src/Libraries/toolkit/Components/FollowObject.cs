namespace Korvani.Toolkit.Components;

/// <summary>Keeps its object at the position of another.</summary>
public sealed class FollowObject : Behaviour
{
    private Vector3? _startPosition;

    public Transform? Follow { get; set; }

    /// <summary>Stops following and goes back to where the object started.</summary>
    public void ResetAll()
    {
        Follow = null;
        Transform.Position = _startPosition ?? Transform.Position;
    }

    protected override void OnStart() => _startPosition = Transform.Position;

    protected override void OnUpdate()
    {
        if (Follow != null)
            Transform.Position = Follow.Position;
    }
}
