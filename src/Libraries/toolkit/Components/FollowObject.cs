namespace Korvani.Toolkit.Components;

/// <summary>Keeps its object at the position of another.</summary>
public sealed class FollowObject : Behaviour
{
    public Transform? Follow { get; set; }

    protected override void OnUpdate()
    {
        if (Follow != null)
            Transform.Position = Follow.Position;
    }
}
