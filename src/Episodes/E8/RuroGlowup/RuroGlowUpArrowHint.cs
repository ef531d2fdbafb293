namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>While it is shown, an arrow by the torch points to the nearest right picture; with none left, or one in
/// the light, it hides.</summary>
public sealed class RuroGlowUpArrowHint : Behaviour
{
    public required RuroGlowupGameController Controller { get; set; }

    /// <summary>The arrow, turned about the light's middle.</summary>
    public required Transform Arrow { get; set; }

    public float Distance { get; set; } = 2.3f;

    public bool SeeingCorrectWord() => Controller.IfSpotIsValid(Controller.LitHidingSpot);

    public Vector3? ClosestCorrectWord()
    {
        var light = Controller.FlashLight.Transform.Position;
        return Controller.OpenRightSpots.Select(spot => spot.Transform.Position)
            .OrderBy(at => Vector3.DistanceSquared(at, light)).Cast<Vector3?>().FirstOrDefault();
    }

    public void Show() => SceneObject.SetActive(true);

    protected override void OnUpdate()
    {
        if (SeeingCorrectWord() || ClosestCorrectWord() is not { } target)
        {
            SceneObject.SetActive(false);
            return;
        }

        var light = Controller.FlashLight.Transform.Position;
        var way = (target - light).XY();
        if (way.LengthSquared() < 1e-6f)
            return;
        var direction = way.Normalized();
        Arrow.Position = light + (direction * Distance).ToVector3();
        Arrow.Rotation = Rotations.Euler(0, 0, MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI + 90);
    }
}
