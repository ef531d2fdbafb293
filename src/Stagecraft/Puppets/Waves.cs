using System.Runtime.CompilerServices;

namespace Korvani.Stagecraft.Puppets;

/// <summary>Shapes of motion over a clip's progress from 0 to 1.</summary>
public static class Waves
{
    /// <summary>Swings between -1 and 1 so many times.</summary>
    public static float Swing(float progress, float times = 1) => float.SinPi(2 * progress * times);

    /// <summary>Rises from 0 to 1 and falls back so many times.</summary>
    public static float Hop(float progress, float times = 1) => MathF.Abs(float.SinPi(progress * times));

    /// <summary>
    /// A breath in and out over the first three fifths of a clip, rising from 0 to 1 and falling back, and a rest at 0 for the rest:
    /// stepped, a breath of a few steps up and as many down is still between them and between breaths.
    /// </summary>
    public static float Breath(float progress) => progress < BreathShare ? Hop(progress / BreathShare) : 0;

    private const float BreathShare = 0.6f;

    /// <summary>
    /// The progress after the one given at which a <see cref="Breath"/> of the depth, in whole steps (<see cref="Stepped"/>), takes its
    /// next step: where the breath crosses the middle between two steps, or in the next breath, past 1, once it has come back to rest;
    /// infinity for a breath too shallow to take a step.
    /// </summary>
    public static float NextStepOfBreath(float progress, float depth, float step)
    {
        if (depth <= step / 2)
            return float.PositiveInfinity;

        var level = MathF.Round(depth * Breath(progress) / step);
        if (progress < BreathShare / 2 && (level + 0.5f) * step < depth)
            return Rising((level + 0.5f) * step);

        return level > 0 ? BreathShare - Rising((level - 0.5f) * step) : 1 + Rising(step / 2);

        // Where a breath rising from rest reaches the height.
        float Rising(float height) => BreathShare * MathF.Asin(height / depth) / MathF.PI;
    }

    /// <summary>
    /// The progress at which a looping clip of so many seconds that moves in steps takes its next one, as a pose function tells
    /// it (<see cref="Engine.Animation.Pose.ChangesAgainAt"/>): half a frame before the first of the frames to come, at 30 a second, in
    /// which the steps that <paramref name="steps"/> gives at a progress of a round differ from those now, or a second on where none
    /// do within it.
    /// </summary>
    public static float NextStepInFrames<TState>(float progress, float seconds, TState state, Func<TState, float, int> steps)
    {
        var (frame, now) = (1 / (Runtime.FramesPerSecond * seconds), steps(state, progress));
        for (var ahead = 1; ahead <= Runtime.FramesPerSecond; ahead++)
        {
            var then = progress + ahead * frame;
            if (steps(state, then - MathF.Floor(then)) != now)
                return progress + (ahead - 0.5f) * frame;
        }

        return progress + Runtime.FramesPerSecond * frame;
    }

    /// <summary>
    /// The span of a clip's progress in which a <see cref="Breath"/> stays below the level, from before the end of the breath on, round
    /// the clip's end, to after the start of the next: the rest between breaths of a looping clip (<see cref="MotionClip.Rests"/>),
    /// kept a little inside the moments at which the breath of a clip of so many seconds crosses the level, and by half the grid of slow
    /// steps, by which its steps may be shown early or late (<see cref="OnStepGrid"/>).
    /// </summary>
    public static (float From, float To) BreathBelow(float level, float seconds)
    {
        var edge = BreathShare * MathF.Asin(Maths.Clamp01(level)) / MathF.PI - RestMargin - (float)(Time.StepGridSeconds / 2 / seconds);
        return (BreathShare - edge, 1 + edge);
    }

    /// <summary>
    /// The progress of a looping motion of so many seconds a round as it is shown, on the grid of slow steps (see
    /// <see cref="Time.StepGridShift"/>), within its round: the steps of all that breathe so come in the same frames.
    /// </summary>
    public static float OnStepGrid(float progress, float seconds)
    {
        // Between the instants of the grid the progress so shown is the same but for the rounding of its sum, which is rounded off, so
        // that a step that falls on the instant stays on one side of it until the next.
        var shown = MathF.Round((progress + Time.StepGridShift / seconds) * GridRounding) / GridRounding;
        return shown - MathF.Floor(shown);
    }

    private const float GridRounding = 1 << 16;

    /// <summary>
    /// The progress of a clip of so many seconds, from the one given, at which a motion shown on the grid of slow steps at the progress
    /// <paramref name="shown"/> takes the step that it takes at <paramref name="next"/>: the moment to foretell of it.
    /// </summary>
    public static float StepOnGridAt(float progress, float shown, float next, float seconds) =>
        progress + Time.UntilStepOnGrid((next - shown) * seconds) / seconds;

    // A share of a clip's progress that a rest is kept inside the moments at which a breath crosses its level.
    private const float RestMargin = 0.002f;

    /// <summary>Eases from 0 to 1 at the start, holds, and eases back at the end.</summary>
    public static float Hold(float progress, float edge = 0.18f) => Maths.SmoothStep(0, 1, MathF.Min(progress, 1 - progress) / edge);

    /// <summary>
    /// The value rounded to whole steps: slow ambient motion in steps of about a pixel looks as smooth as gliding, and a picture that
    /// keeps its place between steps is not painted again.
    /// </summary>
    public static float Stepped(float value, float step) => MathF.Round(value / step) * step;

    /// <summary>
    /// The height of a pixel of the screen in the object's own units, where the main camera shows it (or the screen, in an overlay), or
    /// the fallback without a camera: a picture moved in such steps stays on whole pixels at any window size. It is found again only once
    /// the object or the camera has moved, the camera's view has changed or the canvas above has become an overlay or stopped being one:
    /// a breathing figure asks in every frame of a breath, and working it out through a deep hierarchy cost a share of a resting screen.
    /// </summary>
    public static float ScreenPixel(Transform transform, float fallback) =>
        ScreenPixel(transform, fallback, CanvasesAbove.GetOrCreateValue(transform));

    /// <summary>
    /// <see cref="ScreenPixel(Transform, float)"/> of the object of the animator that a pose function poses, kept with the pose, where a
    /// breathing figure's look-up by its object was most of what its breath cost in a frame.
    /// </summary>
    public static float ScreenPixel(Pose pose, float fallback) => ScreenPixel(pose.Animator.Transform, fallback, pose.Kept<PixelNote>());

    /// <summary>
    /// <see cref="ScreenPixel(Transform, float)"/> of an object that keeps what was found of it in a note of its own, as a figure that
    /// steps its breath by the pixel in every frame does, rather than have it looked up by the object.
    /// </summary>
    public static float ScreenPixel(Transform transform, float fallback, PixelNote kept)
    {
        var found = Found(transform, kept);
        var isOverlay = found.Canvas is { IsOverlay: true };
        var camera = isOverlay ? null : Camera.Main;
        var view = camera is null
            ? default
            : new CameraView(camera, camera.Transform.Version, camera.PixelRect, camera.IsOrthographic, camera.OrthographicSize,
                camera.FieldOfView, camera.Bend);
        var known = (transform.Version, view, fallback, isOverlay);
        if (found.Pixel is { } pixel && found.PixelFor == known)
            return pixel;

        var scale = MathF.Abs(transform.LossyScale.Y);
        var pixels = 0f;
        if (isOverlay)
            pixels = scale;
        else if (camera is not null)
        {
            var at = transform.Position;
            pixels = MathF.Abs(camera.WorldToScreenPoint(at + Vector3.UnitY * scale).Y - camera.WorldToScreenPoint(at).Y);
        }

        (found.Pixel, found.PixelFor) = (pixels > 1e-3f ? 1 / pixels : fallback, known);
        return found.Pixel.Value;
    }

    /// <summary>
    /// What is known of the transform, with the canvas at or above it, which is the one found before until the hierarchy changes:
    /// looking up through a deep hierarchy cost as much as the rest of a breathing figure's pose.
    /// </summary>
    private static PixelNote Found(Transform transform, PixelNote found)
    {
        var changes = SceneObject.HierarchyChanges;
        if (found.Changes != changes || !found.IsKnown)
            (found.Changes, found.Canvas, found.IsKnown, found.Pixel) = (changes, transform.SceneObject.GetInParent<Canvas>(), true, null);

        return found;
    }

    private static readonly ConditionalWeakTable<Transform, PixelNote> CanvasesAbove = [];

    /// <summary>What is known of an object's pixel on the screen, and of the canvas at or above it; only <see cref="ScreenPixel(Transform,
    /// float, PixelNote)"/> reads and writes it.</summary>
    public sealed class PixelNote
    {
        internal int Changes { get; set; }
        internal Canvas? Canvas { get; set; }
        internal bool IsKnown { get; set; }
        internal float? Pixel { get; set; }

        /// <summary>What <see cref="Pixel"/> was found for: the object's placement, the camera's view, the
        /// fallback and the overlay.</summary>
        internal (int Version, CameraView View, float Fallback, bool IsOverlay) PixelFor { get; set; }
    }

    /// <summary>All of a camera that decides where it shows a point on the screen.</summary>
    internal readonly record struct CameraView(
        Camera Camera, int Version, Rect Pixels, bool IsOrthographic, float Size, float FieldOfView, Vector2 Bend);

    /// <summary>From 0 to 1, shooting a little over on the way.</summary>
    public static float Pop(float progress) => Easing.OutBack.Evaluate(Maths.Clamp01(progress));
}
