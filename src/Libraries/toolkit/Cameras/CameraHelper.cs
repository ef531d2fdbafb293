using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Toolkit;

/// <summary>Converts between the screen and the world through the main camera; without one, every answer is zero.</summary>
public static class CameraHelper
{
    /// <summary>
    /// The objects of the colliders under a screen point, front-most first; in 3D mode also of the first volume. A world in depth is often
    /// drawn beneath the stage by a camera of its own, so the volume is looked for through the main camera first, then through the other
    /// cameras that draw to the screen, from the one drawn last.
    /// </summary>
    public static List<SceneObject> GetAllHitsFromMainCamera(Vector2 screenPosition, bool threeDMode = false)
    {
        if (Camera.Main is not { } camera)
            return [];

        var point = camera.ScreenToWorldPoint(screenPosition);
        var hits = PhysicsQuery.AtPoint(point.XY()).ConvertAll(collider => collider.SceneObject);
        if (threeDMode && FirstVolumeUnder(screenPosition, camera) is { } hit)
            hits.Add(hit.Volume.SceneObject);
        return hits;
    }

    private static VolumeHit? FirstVolumeUnder(Vector2 screenPosition, Camera main)
    {
        var others = Camera.All.Where(other => other != main && other.IsActiveAndEnabled && other.TargetTexture is null)
            .OrderByDescending(other => other.Depth);
        foreach (var camera in others.Prepend(main))
        {
            if (PhysicsQuery.RaycastVolumes(camera.ScreenPointToRay(screenPosition)) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Rounds x and y only when asked for at least one decimal place.</summary>
    public static Vector3 GetWorldPositionWithMainCamera(Vector2 screenPosition, int roundToPlaces = 0, bool setZToZero = true)
    {
        var point = Camera.Main?.ScreenToWorldPoint(screenPosition) ?? Vector3.Zero;
        return new Vector3(Round(point.X), Round(point.Y), setZToZero ? 0 : point.Z);

        float Round(float value) => roundToPlaces < 1 ? value : (float)Math.Round(value, roundToPlaces);
    }

    public static Vector3 GetViewportPositionWithMainCamera(Vector2 screenPosition) =>
        Camera.Main?.ScreenToViewportPoint(screenPosition.ToVector3()) ?? Vector3.Zero;

    public static Vector3 GetWorldToScreenPosition(Vector3 worldPosition) => Camera.Main?.WorldToScreenPoint(worldPosition) ?? Vector3.Zero;

    public static Vector3 GetWorldToViewportPoint(Vector3 worldPosition) =>
        Camera.Main?.WorldToViewportPoint(worldPosition) ?? Vector3.Zero;

    public static Ray ScreenPointToRay(Vector2 screenPosition) => Camera.Main?.ScreenPointToRay(screenPosition) ?? default;

    /// <summary>Half the height that the main camera sees at its near plane.</summary>
    public static float CalculateUpperCameraDistance() => Camera.Main is { } camera
        ? Vector3.Distance(camera.ViewportPointToRay(Anchors.Center).Origin, camera.ViewportPointToRay(Anchors.Top).Origin)
        : 0;

    public static float GetCameraHeightInWorldSpaceUnits(this Camera camera) => 2 * camera.OrthographicSize;

    public static float GetCameraWidthInWorldSpaceUnits(this Camera camera) => camera.Aspect * camera.GetCameraHeightInWorldSpaceUnits();

    /// <summary>What an orthographic camera sees, as a flat box at the camera's own depth.</summary>
    public static Bounds GetOrthoCameraBounds(this Camera camera) =>
        new(camera.Transform.Position, new Vector3(camera.GetCameraWidthInWorldSpaceUnits(), camera.GetCameraHeightInWorldSpaceUnits(), 0));
}
