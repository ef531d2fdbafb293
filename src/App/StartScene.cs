/*
 * Composes a main camera and five stars, each with a FingerFollower for one finger id from 0 to 4.
 * On each update a follower moves its star to the touch with its id, projected through the camera
 * they share.
 */
using Korvani.Engine.Input;

namespace Korvani.App;

/// <summary>A blue sky in which a star comes to every finger.</summary>
public sealed class StartScene : SceneDefinition
{
    private const int StarCount = 5;

    public override SceneKind Kind => SceneKind.Screen;

    protected override void Compose()
    {
        var camera = Camera.CreateMain();
        camera.BackgroundColor = Color.Hex("#3B9CFF");

        var star = Sprite.Stock("star").WithWidth(2);
        for (var finger = 0; finger < StarCount; finger++)
        {
            var follower = new SceneObject("Star");
            follower.Add(new SpriteRenderer { Sprite = star });
            follower.Add(new FingerFollower { Camera = camera, FingerId = finger });
        }
    }

    private sealed class FingerFollower : Behaviour
    {
        public required Camera Camera { get; set; }

        public int FingerId { get; set; }

        protected override void OnUpdate()
        {
            // The services that start beside this scene switch it off.
            TouchInput.MultiTouchEnabled = true;
            // Without a touch of this id the loop body does not run, so the star stays where its
            // finger last was.
            foreach (var touch in TouchInput.Touches.Where(touch => touch.Id == FingerId))
                Transform.Position = Camera.ScreenToPlanePoint(touch.Position);
        }
    }
}
