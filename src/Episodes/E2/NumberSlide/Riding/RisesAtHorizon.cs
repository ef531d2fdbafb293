namespace Korvani.Episodes.E2.NumberSlide.Riding;

/// <summary>Lets a thing beside the way grow out of the horizon, and hides it once it has been passed.</summary>
public sealed class RisesAtHorizon : Behaviour
{
    private const float RisingDistance = 12;
    private const float Passed = -5;

    public required Transform Figure { get; set; }

    protected override void OnLateUpdate()
    {
        var x = Transform.Position.X;
        Figure.SceneObject.SetActive(x is > Passed and < RideSet.Horizon);
        Figure.LocalScale = new Vector3(Math.Clamp((RideSet.Horizon - x) / RisingDistance, 0, 1));
    }
}
