namespace Korvani.Stagecraft.Props;

/// <summary>Keeps its object beside another, without taking on that one's size or turn.</summary>
public sealed class StayWith : Behaviour
{
    public required Transform Target { get; set; }

    public Vector3 Offset { get; set; }

    protected override void OnLateUpdate()
    {
        if (Target != null)
            Transform.Position = Target.Position + Offset;
    }
}
