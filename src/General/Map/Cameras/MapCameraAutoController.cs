/*
 * Puts the camera of a MapCameraController straight onto the target chosen by the base class,
 * without applying any bounds. That controller also decides, by being enabled, whether placing is
 * allowed.
 */
namespace Korvani.General.Map.Cameras;

/// <summary>Places a freely dragged camera when the map opens.</summary>
public sealed class MapCameraAutoController : MapCameraPlacement
{
    public required MapCameraController MapCameraController { get; set; }

    public override Vector3 CurrentCameraPosition => MapCameraController.CurrentCameraPosition;

    protected override bool CanPlace => MapCameraController.IsEnabled;

    /// <summary>
    /// Keeps the camera's depth, and treats a game's node and a saved position alike.
    /// </summary>
    protected override void Place(Vector2 target, bool isNode) =>
        MapCameraController.Camera.Transform.Position = target.ToVector3(CurrentCameraPosition.Z);
}
