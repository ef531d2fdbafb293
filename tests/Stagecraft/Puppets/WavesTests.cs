namespace Korvani.Stagecraft.Tests.Puppets;

public sealed class WavesTests
{
    /// <summary>
    /// A pixel of the screen in an object's units is found again whenever what decides it changes, however often it is asked in
    /// between: the object grows, something above it shrinks, the camera zooms, the window takes another size, a camera in depth
    /// comes nearer or goes, or the canvas above becomes an overlay; it is what a first look at the same scene finds, and what the pose
    /// function of an animator on the object finds in the frame after, which keeps what it found with the pose.
    /// </summary>
    [Fact]
    public void AScreenPixelFollowsTheObjectTheCameraAndTheWindow()
    {
        using var host = new TestHost();
        Screen.Resize(1280, 720);
        var posed = 0f;
        var posing = new MotionClip("Posing", 1, (pose, _) => posed = Waves.ScreenPixel(pose, -1)).Looping();
        var (holder, thing, camera) = host.Open(() =>
        {
            var holder = new SceneObject("Holder").Add(new Canvas { Mode = CanvasMode.World }).Transform;
            var thing = new SceneObject("Thing").Transform;
            thing.SetParent(holder);
            thing.SceneObject.Add(new Animator { Controller = new AnimatorGraph().State(posing) });
            return (holder, thing, Camera.CreateMain());
        });
        var standard = Pixel();
        Assert.Equal(2 * camera.OrthographicSize / 720, standard, 1e-5f);

        // In depth, ten units before the camera, the screen's height shows 2 * 10 * tan(30°) units.
        var inDepth = 2 * 10 * MathF.Tan(MathF.PI / 6) / 360;
        var steps = new (Action Change, float Expected)[]
        {
            (() => thing.LocalScale = new Vector3(2), standard / 2),
            (() => holder.LocalScale = new Vector3(0.25f), standard * 2),
            (() => camera.OrthographicSize *= 2, standard * 4),
            (() => Screen.Resize(640, 360), standard * 8),
            (() => (camera.IsOrthographic, camera.FieldOfView) = (false, 60), inDepth / 0.5f),
            (() => camera.Transform.Position = new Vector3(0, 0, -5), inDepth / 2 / 0.5f),
            (() => camera.Enabled = false, -1),

            // In an overlay a unit is a pixel, and a camera is not needed.
            (() => holder.SceneObject.Get<Canvas>()!.Mode = CanvasMode.Overlay, 1 / 0.5f),
        };
        foreach (var (change, expected) in steps)
        {
            Pixel();
            change();
            Assert.Equal(expected, Pixel(), MathF.Abs(expected) * 1e-3f);

            // An overlay lays out what it holds after the animators of a frame have posed: the frame after poses with its layout.
            host.Step();
            host.Step();
            Assert.Equal(Pixel(), posed, MathF.Abs(expected) * 1e-3f);
        }

        float Pixel() => Waves.ScreenPixel(thing, fallback: -1);
    }
}
