namespace Korvani.Stagecraft.Scenery;

/// <summary>Lets a thing beside a way in depth grow out of the horizon, and hides it once it has been passed.</summary>
public sealed class RisesAtHorizon : Behaviour
{
    public const float DefaultHorizon = 48;

    private const float RisingDistance = 12;
    private const float Passed = -5;

    public required Transform Figure { get; set; }

    /// <summary>The distance along <see cref="Along"/> at which the way ends.</summary>
    public float Horizon { get; set; } = DefaultHorizon;

    /// <summary>The way the way runs: the world's x or z axis.</summary>
    public Vector3 Along { get; set; } = Vector3.UnitX;

    protected override void OnLateUpdate()
    {
        var x = Vector3.Dot(Transform.Position, Along);
        Figure.SceneObject.SetActive(x is > Passed && x < Horizon);
        Figure.LocalScale = new Vector3(Math.Clamp((Horizon - x) / RisingDistance, 0, 1));
    }
}
