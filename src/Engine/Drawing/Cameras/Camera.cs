using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Looks along its transform's forward axis. Enabled cameras are drawn in order of <see cref="Depth"/>. Screen points are pixels and
/// viewport points run from 0 to 1, both from the bottom left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    /// <summary>The standard camera sees x ±10 and y ±5.625.</summary>
    public const float StandardSize = 5.625f;

    private const float StandardDistance = 10;

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>, or else the first that draws to the screen.</summary>
    public static Camera? Main => Runtime.Current.Module<Registry>().Main;

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>What the standard camera sees.</summary>
    public static Rect StandardView => new(-10, -StandardSize, 20, 2 * StandardSize);

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height seen, in world units.</summary>
    public float OrthographicSize { get; set; } = StandardSize;

    /// <summary>The vertical angle seen in perspective, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;
    public float Depth { get; set; }
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Painted before the scene. Transparent leaves what earlier cameras drew.</summary>
    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>The part of the screen that is drawn to, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Curves the world: a thing is shifted right and up by this much times the square of its distance.</summary>
    public Vector2 Bend { get; set; }

    /// <summary>Drawn to in place of the screen: on <see cref="Render()"/> and, while enabled, each drawn frame.</summary>
    public Texture? TargetTexture
    {
        get;
        set
        {
            field = value;
            Registry.NoteChange();
        }
    }

    public Rect PixelRect => TargetTexture is { } texture
        ? new Rect(0, 0, texture.Width, texture.Height)
        : new Rect(Viewport.X * Screen.Width, Viewport.Y * Screen.Height, Viewport.Width * Screen.Width, Viewport.Height * Screen.Height);

    public float PixelWidth => PixelRect.Width;
    public float PixelHeight => PixelRect.Height;
    public float Aspect => PixelWidth / PixelHeight;

    /// <summary>What an untilted camera sees of the plane z = 0.</summary>
    public Rect VisibleArea
    {
        get
        {
            var size = Lens.ViewSize * Lens.Shrink(-Transform.Position.Z);
            return new Rect(Transform.Position.X - size.X / 2, Transform.Position.Y - size.Y / 2, size.X, size.Y);
        }
    }

    internal Lens Lens => LensFor(Aspect);

    private static List<Camera> Active => Runtime.Current.Module<Registry>().Cameras;

    /// <summary>Adds the standard main camera to the active scene.</summary>
    public static Camera CreateMain()
    {
        var holder = new SceneObject("Main Camera") { Tag = MainTag };
        holder.Transform.Position = new Vector3(0, 0, -StandardDistance);
        return holder.Add(new Camera());
    }

    public Vector3 WorldToViewportPoint(Vector3 world) => Lens.ToViewport(world);

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => Lens.ToWorld(viewport);

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The point at the camera's own depth. For the point on the stage, use <see cref="ScreenToPlanePoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(screen.ToVector3());

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var pixels = PixelRect;
        return new Vector3(pixels.X + viewport.X * pixels.Width, pixels.Y + viewport.Y * pixels.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var pixels = PixelRect;
        return new Vector3((screen.X - pixels.X) / pixels.Width, (screen.Y - pixels.Y) / pixels.Height, screen.Z);
    }

    /// <summary>The ray through a viewport point, starting on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var lens = Lens with { Bend = Vector2.Zero };
        var origin = lens.ToWorld(new Vector3(viewport, NearClip));
        return new Ray(origin, (lens.ToWorld(new Vector3(viewport, NearClip + StandardDistance)) - origin).Normalized());
    }

    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(ScreenToViewportPoint(screen.ToVector3()).XY());

    /// <summary>Where a screen point lies on the plane at the given world z, for any projection and tilt.</summary>
    public Vector3 ScreenToPlanePoint(Vector2 screen, float z = 0)
    {
        var ray = ScreenPointToRay(screen);
        var distance = ray.Direction.Z == 0 ? 0 : (z - ray.Origin.Z) / ray.Direction.Z;
        return (ray.Origin + ray.Direction * distance).WithZ(z);
    }

    /// <summary>Whether the renderer's bounds are in view and its layer is not culled. Draws nothing.</summary>
    public bool Sees(Renderer renderer) => CullingMask.Contains(renderer.SceneObject.Layer) && renderer.IsSeenThrough(Lens);

    /// <summary>Draws into <see cref="TargetTexture"/> now, also while disabled.</summary>
    public void Render() => Render(TargetTexture ?? throw new InvalidOperationException($"The camera \"{Name}\" has no target texture."));

    /// <summary>
    /// Replaces the texture's pixels by what the camera sees, in the texture's proportions. It draws as a glance, so that pictures drawn
    /// at the texture's sizes leave alone what the screen's frames have learnt of theirs.
    /// </summary>
    public void Render(Texture target) => target.PaintAnew(canvas =>
    {
        canvas.Clear();
        RasterCache.Glance(() => SceneRenderer.DrawCamera(canvas, this, SKRect.Create(target.Width, target.Height),
            (float)target.Width / target.Height));
    });

    /// <summary>
    /// A new texture of what the camera sees now. What is drawn is recorded in the frame and painted on another thread, for a large
    /// texture takes longer than a frame to paint; reading its pixels waits for that. A large picture is drawn from a raster that the
    /// shown frames have of it, of any size, rather than painted anew at the texture's size in the frame that takes the photo.
    /// </summary>
    public Texture RenderToTexture(int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var area = SKRect.Create(width, height);
        var canvas = recorder.BeginRecording(area);
        RasterCache.Glance(() => SceneRenderer.DrawCamera(canvas, this, area, (float)width / height), mayStandIn: true);
        return Texture.PaintedElsewhere(width, height, recorder.EndRecording());
    }

    internal Lens LensFor(float aspect)
    {
        var height = 2 * (IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
        return new Lens(Transform.Position, Transform.Rotation, new Vector2(height * aspect, height))
        {
            IsPerspective = !IsOrthographic,
            Near = NearClip,
            Far = FarClip,
            Bend = Bend,
        };
    }

    protected override void OnEnable()
    {
        Active.Add(this);
        Registry.NoteChange();
    }

    protected override void OnDisable()
    {
        Active.Remove(this);
        Registry.NoteChange();
    }

    /// <summary>
    /// The active cameras, and the main one among them, which is asked for many times in every frame (by input, the canvases and
    /// everything that steps by the screen's pixels): it is looked for again only once a camera has come or gone, or a camera's target
    /// or an object's tag has changed.
    /// </summary>
    private sealed class Registry
    {
        private static int _changes;
        private Camera? _main;
        private int _mainFor = -1;

        public List<Camera> Cameras { get; } = [];

        public Camera? Main
        {
            get
            {
                var changes = Volatile.Read(ref _changes) + SceneObject.TagChanges;
                if (_mainFor != changes)
                {
                    _main = Cameras.Find(static camera => camera.SceneObject.Tag == MainTag)
                        ?? Cameras.Find(static camera => camera.TargetTexture is null);
                    _mainFor = changes;
                }

                return _main;
            }
        }

        /// <summary>Notes what may change which camera is the main one.</summary>
        public static void NoteChange() => Interlocked.Increment(ref _changes);
    }
}
