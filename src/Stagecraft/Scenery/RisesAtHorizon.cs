namespace Korvani.Stagecraft.Scenery;

/// <summary>Lets a thing beside a way in depth grow out of the horizon, and hides it once it has been passed.</summary>
public sealed class RisesAtHorizon : Behaviour
{
    public const float DefaultHorizon = 48;

    private const float RisingDistance = 12;
    private const float Passed = -5;

    public required Transform Figure { get; set; }

    /// <summary>The world x at which the way ends.</summary>
    public float Horizon { get; set; } = DefaultHorizon;

    protected override void OnLateUpdate()
    {
        var x = Transform.Position.X;
        Figure.SceneObject.SetActive(x is > Passed && x < Horizon);
        Figure.LocalScale = new Vector3(Math.Clamp((Horizon - x) / RisingDistance, 0, 1));
    }
}
