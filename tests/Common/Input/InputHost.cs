/*
 * Sets up the world the input tests play in. The constructor schedules the tick of one input
 * service in the update phase, and Play opens a scene with a main camera and an installer that
 * binds that same service. Once the scene is open, a test sends gestures in world coordinates,
 * which the host runs through Run.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Tests.Input;

/// <summary>Only the input service and a camera, with a finger to use them.</summary>
public sealed class InputHost : TestHost
{
    public InputHost()
    {
        Input = new InputService(Runtime.Lifetime);
        Runtime.Schedule(FramePhase.Update, Input.Tick);
    }

    public InputService Input { get; }
    public Finger Finger => field ??= new();

    public static SceneObject Thing(string name, float x = 0, float y = 0, float size = 2)
    {
        var thing = new SceneObject(name);
        thing.Transform.Position = new Vector3(x, y, 0);
        thing.Add(new BoxCollider { Size = new Vector2(size), IsTrigger = true });
        return thing;
    }

    public static void AssertAt(Vector3 expected, Component actual) =>
        Assert.True(actual.Transform.Position.IsNear(expected, 0.05f), $"{actual.Name} is at {actual.Transform.Position}.");

    /// <summary>
    /// The context exists before build runs and is handed to it, so a test can add bindings of its
    /// own. Two frames pass before the built object is returned.
    /// </summary>
    public T Play<T>(Func<SceneObject, T> build)
    {
        var built = Open(() =>
        {
            Camera.CreateMain();
            var context = new SceneObject("Context").Add(new SceneInstaller { Bindings = installer => installer.Install(Input) });
            return build(context.SceneObject);
        });
        Step(2);
        return built;
    }

    public void Tap(Vector3 at) => Run(() => Finger.TapWorld(at));

    public void Hold(Vector3 at, float seconds) => Run(() => Finger.HoldWorld(at, seconds));

    public void Drag(params Vector3[] points) => Run(() => Finger.DragWorld(points));
}
