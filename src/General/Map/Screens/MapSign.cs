using Korvani.Common.Misc.Components.Touching;

namespace Korvani.General.Map.Screens;

/// <summary>The parts of a round sign on the map, which the two kinds of map switch in their own ways.</summary>
/// <param name="Root">Stands still, and carries what listens to the finger.</param>
/// <param name="Face">May pulse.</param>
internal sealed record MapSign(SceneObject Root, SceneObject Face, SceneObject Lock, SceneObject Tick, Tappable Tappable)
{
    public const float BeatSeconds = 2;
    public const float RestSeconds = 3;

    /// <summary>A step of a beat's swelling, as a share of the sign's size.</summary>
    public const float BeckonStep = 0.02f;

    /// <summary>From a stop on the road up to the middle of its sign.</summary>
    public static readonly Vector2 Height = new(0, 1.45f);

    /// <summary>
    /// The sign of the game to play next beckons: it swells and shrinks for two seconds and rests for three, in steps of a fiftieth of
    /// its size (about two pixels at its edge), so that it is painted again only at each step, and a map left open is still most of
    /// the time; the beacon behind it turns meanwhile.
    /// </summary>
    public static MotionClip Beckoning { get; } = new MotionClip(nameof(Beckoning), BeatSeconds + RestSeconds, static (pose, progress) =>
    {
        var beat = Maths.Clamp01(progress * (BeatSeconds + RestSeconds) / BeatSeconds);
        var grown = Easing.OutQuad.Evaluate(1 - MathF.Abs(2 * beat - 1));
        pose["Body"].Scale(1 + Waves.Stepped(0.12f * grown, BeckonStep));
    }).Looping();

    public static MapSign Build(MapSet set, SceneObject parent, Sprite picture, Vector2 at, int order)
    {
        var radius = picture.Size.X / 2;
        var size = MathF.Sqrt(radius);
        var root = parent.Child("Sign", at);
        root.Add(new SortingGroup { SortingOrder = order });
        var figure = root.Child("Figure");
        // A beckoning face swells through the same sizes at every beat: each is laid on whole pixels from a raster of its own, once at
        // each step, and cut exactly, so that the sparkles around it repaint only the pixels that they cross. Resampled, it was drawn
        // whole wherever one of them twinkled over it.
        var face = figure.Picture(picture, name: "Body");
        face.IsOnWholePixels = true;
        var locked = face.SceneObject.Picture(MapArt.Veil, width: 2 * radius, order: 1, name: "Lock").SceneObject;
        locked.Picture(MapArt.Padlock, new Vector2(0, -0.42f * radius), 0.62f * radius, order: 2);
        var tick = face.SceneObject.Picture(MapArt.Tick, new Vector2(0.68f, -0.62f) * radius, 0.72f * size, order: 3, name: "Tick")
            .SceneObject.Inactive();
        root.HitCircle(radius);
        return new MapSign(root, face.SceneObject, locked, tick, set.Touchable(root, figure));
    }
}
