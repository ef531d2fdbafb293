/*
 * Assembles a slingshot from separate scene objects and returns the components that a scene has to
 * wire up. Add draws the fork, lays a fixed grip and a movable pouch at the same resting point,
 * and joins them to the launcher and its aiming line through Slingshot. From then on SlingBands
 * redraws the bands in each late update, from the fixed tips to wherever the pouch is.
 */
using Korvani.Common.Gameplay.Launching;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E3.FlyingObjects;

/// <summary>A wooden slingshot standing in the grass, with its bands, its aiming line and its pen demonstration.</summary>
internal sealed record SlingshotSet(Slingshot Slingshot, SlingshotHelp Help, AttachObject Pouch, LaunchObject Launcher)
{
    /// <summary>
    /// Names both what the launcher can hit and the layer a scene must give its targets.
    /// </summary>
    public const string TargetLayer = "Target";

    /// <summary>
    /// In units at size 1. The pouch rests 0.25 and the bands are tied 0.05 below it, so a change
    /// here moves both, but not the drawn fork.
    /// </summary>
    private const float ForkHeight = 2.4f;

    /// <summary>
    /// Drawn upwards from its foot at 0, 0. Its 180 pixels span 1.8 units, so the drawn tips, 58
    /// across and 232 up, lie at 0.58 and 2.32, close to where the bands are tied.
    /// </summary>
    private static readonly Sprite Fork = Sketch.Within(nameof(Fork), -90, -250, 90, 20, pen => pen
        .Shadow(0, 0, 70)
        .Line("M0 0V-130M0 -130Q-10 -190 -58 -232M0 -130Q10 -190 58 -232", Palette.Brown, 30)
        .Line("M0 -40V-120", Palette.Brown.Shade(1.25f), 12)
        .Circle(-58, -232, 17, Palette.Brown.Shade(1.2f)).Circle(58, -232, 17, Palette.Brown.Shade(1.2f)));

    private static readonly Sprite Leather = Sketch.Centered(nameof(Leather), 90, 60,
        pen => pen.Solid(Paths.Ellipse(0, 0, 42, 24), Palette.Brown.Shade(1.6f)));

    /// <summary>
    /// The slingshot stands on the ground at <paramref name="at"/>; what it shoots rests in its pouch, between the tips. A
    /// <paramref name="size"/> above 1 makes all of it bigger.
    /// </summary>
    public static SlingshotSet Add(Stage stage, Vector2 at, float size = 1)
    {
        stage.World.Picture(Fork, at, width: 1.8f * size, order: 4);
        // At size 1.6 this is 2.15 * 1.6 = 3.44 above the ground.
        var rest = at + new Vector2(0, (ForkHeight - 0.25f) * size);
        var grip = stage.World.Child("Slingshot", rest);
        grip.HitCircle(0.9f * size);
        // Separate from the grip, because the pouch is what gets pulled while the grip marks the
        // loaded position and has to stay.
        var pouch = stage.World.Child("Pouch", rest);
        pouch.Picture(Leather, width: 0.9f * size, order: 6);
        var attach = pouch.Add(new AttachObject { OverrideAttachPosition = true });

        var aim = stage.World.Child("Aim")
            .Add(new LineRenderer { Width = 0.09f, DashLength = 0.25f, Color = Palette.White.WithAlpha(0.8f), SortingOrder = 3 });
        var launcher = stage.World.Child("Launcher").Add(new LaunchObject
        {
            TargetLayers = LayerMask.Named(TargetLayer),
            LaunchSpeed = 16,
            LaunchPath = aim,
        });
        var slingshot =
            grip.Add(new Slingshot
            {
                AttachObject = attach, LaunchObject = launcher, LoadedPosition = grip.Transform,
                Pouch = [pouch.Transform]
            });
        // World positions, worked out once: with the foot at (-0.4, -5.3) and size 1.6 the left
        // tip is at (-1.28, -1.54). A fork moved later would leave its bands behind.
        var tips = new[] { new Vector2(-0.55f, ForkHeight - 0.05f), new(0.55f, ForkHeight - 0.05f) }
            .Select(tip => (at + tip * size).ToVector3()).ToArray();
        pouch.Add(new SlingBands
        {
            Tips = tips,
            Bands = [.. tips.Select(_ => stage.World.Child("Band")
                .Add(new LineRenderer { Width = 0.12f * size, Color = Palette.Brown.Shade(2.2f), SortingOrder = 5 }))],
        });
        var help = stage.Add(new SlingshotHelp
        {
            StylusDrag = stage.Add(new StylusDragHelp()), Slingshot = slingshot, Duration = 1.4f,
            StretchFactor = 2.6f
        });
        return new SlingshotSet(slingshot, help, attach, launcher);
    }

    /// <summary>The two bands from the tips of the fork to the pouch.</summary>
    private sealed class SlingBands : Behaviour
    {
        public required Vector3[] Tips { get; init; }
        public required LineRenderer[] Bands { get; init; }

        /// <summary>
        /// Runs after the frame's ordinary updates, so the bands end where the pouch is now and do
        /// not trail it by a frame. Zip pairs tips and bands by index, which is why Add makes one
        /// band per tip.
        /// </summary>
        protected override void OnLateUpdate()
        {
            foreach (var (tip, band) in Tips.Zip(Bands))
                band.SetPositions([tip, Transform.Position]);
        }
    }
}
