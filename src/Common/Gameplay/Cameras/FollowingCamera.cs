/*
 * Places the camera on the followed object in each late update, held within a range that OnCreate
 * derives from the four limits and the size of the view. PanToNewObject suspends this, tweens to
 * the new object and then resumes. Both get their place from RectifyTargetPosition, which keeps
 * the camera's starting depth.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Cameras;

/// <summary>Keeps its camera centred on an object, without showing what lies beyond four limits.</summary>
public sealed class FollowingCamera : Behaviour
{
    private Vector2 _lowest;
    private Vector2 _highest;
    private float _z;

    public Camera Camera { get => field ?? Require<Camera>(); set; }
    public required Transform LeftLimit { get; set; }
    public required Transform RightLimit { get; set; }
    public required Transform TopLimit { get; set; }
    public required Transform BottomLimit { get; set; }
    public float BoundsThreshold { get; set; } = 0.1f;
    public bool AllowFollowing { get; set; } = true;
    public SceneObject? SceneObjectToFollow { get; set; }

    public void SetSceneObjectToFollow(SceneObject? sceneObject) => SceneObjectToFollow = sceneObject;

    public void PanToNewObject(SceneObject sceneObject, float panningDuration)
    {
        // Otherwise OnLateUpdate would overwrite the tween's position in each frame.
        AllowFollowing = false;
        SceneObjectToFollow = sceneObject;
        Camera.Transform.TweenPosition(RectifyTargetPosition(sceneObject.Transform.Position), panningDuration)
            .KillWith(this)
            .OnComplete(() => AllowFollowing = true);
    }

    /// <summary>Where the camera would stand for that target.</summary>
    public Vector3 RectifyTargetPosition(Vector3 targetPosition)
    {
        var now = Camera.Transform.Position;
        return new(Place(now.X, targetPosition.X, _lowest.X, _highest.X), Place(now.Y, targetPosition.Y, _lowest.Y, _highest.Y), _z);
    }

    protected override void OnCreate()
    {
        // Limits at -20 and 20 with a view 10 wide leave -15 to 15 for the centre. This is worked
        // out once, so a later zoom or a moved limit doesn't change the range.
        var half = Camera.VisibleArea.Size / 2;
        _z = Camera.Transform.Position.Z;
        _lowest = new Vector2(LeftLimit.Position.X, BottomLimit.Position.Y) + half;
        _highest = new Vector2(RightLimit.Position.X, TopLimit.Position.Y) - half;
    }

    protected override void OnLateUpdate()
    {
        if (AllowFollowing && SceneObjectToFollow != null)
            Camera.Transform.Position = RectifyTargetPosition(SceneObjectToFollow.Transform.Position);
    }

    private float Place(float camera, float target, float lowest, float highest)
    {
        // Close to a limit, a target farther out snaps the camera onto it: with a lowest of -15
        // and a threshold of 0.1, a camera at -14.95 and a target at -14.97 give -15.
        if (camera < lowest + BoundsThreshold && target < camera)
            return lowest;
        if (camera > highest - BoundsThreshold && target > camera)
            return highest;
        return MathF.Max(lowest, MathF.Min(target, highest));
    }
}
