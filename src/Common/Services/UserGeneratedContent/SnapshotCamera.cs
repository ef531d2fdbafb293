/*
 * Renders one scene object by itself into a texture, with a camera that draws a single layer. The
 * factories build a scene object holding the disabled camera and this component. The shorter
 * snapshot overloads fill in defaults and end in the longest one, which records the object's place
 * and layers, moves it in front of the camera and onto the camera's layer, renders, and restores
 * the record on leaving.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Services.UserGeneratedContent;

/// <summary>Takes a picture of one object alone. The object is moved before the camera and back within the call.</summary>
public sealed class SnapshotCamera : Behaviour
{
    public const int DefaultWidth = 1810;
    public const int DefaultHeight = 1020;

    private const float CameraZ = -12;
    private const float CameraSize = 10;

    public required Camera Cam { get; set; }
    /// <summary>
    /// The camera's culling mask is set from the same number only in the factory, so changing this
    /// alone would put the object on a layer that the camera does not draw.
    /// </summary>
    public int Layer { get; set; }
    public Vector3 DefaultPosition { get; set; }
    public Quaternion DefaultRotation { get; set; } = Quaternion.Identity;
    public Vector3 DefaultScale { get; set; } = Vector3.One;

    public static SnapshotCamera MakeSnapshotCamera(string layer, string name = "Snapshot Camera") =>
        MakeSnapshotCamera(Layers.Named(layer), name);

    public static SnapshotCamera MakeSnapshotCamera(int layer, string name = "Snapshot Camera")
    {
        // Checked before anything is created, so a bad layer leaves no half-built camera in the
        // scene.
        if (layer is < 0 or >= Layers.Count)
            throw new ArgumentOutOfRangeException(nameof(layer), "layer argument must specify a valid layer between 0 and 31");

        var owner = new SceneObject(name);
        owner.Transform.Position = new Vector3(0, 0, CameraZ);
        var camera = owner.Add(new Camera { Enabled = false, CullingMask = LayerMask.Of(layer), OrthographicSize = CameraSize });
        return owner.Add(new SnapshotCamera { Cam = camera, Layer = layer });
    }

    public Texture TakeObjectSnapshot(SceneObject snapObject, int width = DefaultWidth, int height = DefaultHeight) =>
        TakeObjectSnapshot(snapObject, Color.Clear, 1, width, height);

    /// <summary>
    /// The multiplier applies to DefaultScale, not to the object's own scale: with the default of
    /// one, 2 gives a local scale of 2 on each axis, whatever the object had.
    /// </summary>
    public Texture TakeObjectSnapshot(
        SceneObject snapObject, Color backgroundColor, float scaleMultiplier, int width = DefaultWidth, int height = DefaultHeight) =>
        TakeObjectSnapshot(snapObject, backgroundColor, DefaultPosition, DefaultRotation, DefaultScale * scaleMultiplier, width, height);

    public Texture TakeObjectSnapshot(
        SceneObject snapObject, Color backgroundColor, Vector3 position, Quaternion rotation, Vector3 scale, int width, int height)
    {
        if (snapObject == null)
            throw new ArgumentNullException(nameof(snapObject));

        // Must come before the move, as it records the current values. It is disposed once the
        // return value has been rendered, and also when rendering throws.
        using var state = new SceneObjectStateSnapshot(snapObject);
        (snapObject.Transform.Position, snapObject.Transform.Rotation, snapObject.Transform.LocalScale) = (position, rotation, scale);
        foreach (var part in state.Parts)
            part.Layer = Layer;

        Cam.BackgroundColor = backgroundColor;
        return Cam.RenderToTexture(width, height);
    }

    /// <summary>Puts an object's place and layers back when it is disposed.</summary>
    private sealed class SceneObjectStateSnapshot(SceneObject target) : IDisposable
    {
        /// <summary>
        /// Local values are kept although the shot sets world position and rotation, so the object
        /// returns to its place relative to its parent.
        /// </summary>
        private readonly (Vector3, Quaternion, Vector3) _place =
            (target.Transform.LocalPosition, target.Transform.LocalRotation, target.Transform.LocalScale);

        /// <summary>
        /// ToDictionary runs at construction, so these are the layers from before the shot.
        /// Inactive children are recorded too.
        /// </summary>
        private readonly Dictionary<SceneObject, int> _layers = target.GetAllInChildren<Transform>(includeInactive: true)
            .Select(part => part.SceneObject)
            .ToDictionary(part => part, part => part.Layer);

        public IEnumerable<SceneObject> Parts => _layers.Keys;

        public void Dispose()
        {
            (target.Transform.LocalPosition, target.Transform.LocalRotation, target.Transform.LocalScale) = _place;
            foreach (var (part, layer) in _layers)
                part.Layer = layer;
        }
    }
}
