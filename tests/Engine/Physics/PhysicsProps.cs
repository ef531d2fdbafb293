/*
 * Shared helpers for the physics tests: Put builds an object around a component, AssertNear
 * compares points, and Witness records the physics callbacks its object receives.
 */
using Korvani.Engine.Physics;

namespace Korvani.Engine.Tests.Physics;

internal static class PhysicsProps
{
    public static T Put<T>(T component, float x = 0, float y = 0, float z = 0) where T : Component
    {
        var thing = new SceneObject(typeof(T).Name);
        // Placed before the component is added, so that a body or collider starts out where the
        // test wants it and not at the origin.
        thing.Transform.Position = new Vector3(x, y, z);
        return thing.Add(component);
    }

    /// <summary>
    /// A distance equal to the tolerance passes. A NaN coordinate fails, since no comparison with
    /// NaN holds.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    internal sealed class Witness
        : Behaviour, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionExit, IVolumeEnter, IVolumeExit, IJointBreak
    {
        public List<string> Seen { get; } = [];
        public List<Collision> Collisions { get; } = [];
        public int Stays { get; private set; }

        /// <summary>
        /// Triggers and volumes write the same words, so Seen does not tell them apart. Stays are
        /// counted instead, and collision starts go to Collisions, which keeps Seen short enough to
        /// compare whole.
        /// </summary>
        public void OnTriggerEnter(Collider other) => Seen.Add("enter");
        public void OnTriggerStay(Collider other) => Stays++;
        public void OnTriggerExit(Collider other) => Seen.Add("exit");
        public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
        public void OnCollisionExit(Collision collision) => Seen.Add("part");
        public void OnVolumeEnter(Volume other) => Seen.Add("enter");
        public void OnVolumeExit(Volume other) => Seen.Add("exit");
        public void OnJointBreak(Joint joint) => Seen.Add("snap");
    }
}
