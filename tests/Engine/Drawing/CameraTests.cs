/*
 * Checks what cameras see and how they are chosen: conversions between screen and world, the main
 * camera, layers and depth, photos, visibility reports and the rig that moves a camera. Tests
 * place objects with the fixture's `Put` and mostly judge by the colour that `Seen` finds at a
 * world position. The standard view is 20 units wide and 11.25 high around the origin, so its
 * sides lie at x = ±10; boxes are 2 units wide. Many positions below are chosen from these
 * numbers.
 */
using Korvani.Engine.Drawing;
using SkiaSharp;
using static Korvani.Engine.Tests.Drawing.DrawingFixture;

namespace Korvani.Engine.Tests.Drawing;

public class CameraTests
{
    [Fact]
    public void TheStandardCameraSeesTwentyUnitsFromTheBottomLeft()
    {
        using var app = new DrawingFixture();

        Assert.Same(app.Camera, Camera.Main);
        AssertNear(new Vector3(-10, -5.625f, -10), app.Camera.ScreenToWorldPoint(Vector2.Zero));
        // At 64 pixels a unit, x is (5 + 10) × 64 = 960 and y is (5.625 + 5.625) × 64 = 720. The
        // third value is the distance in front of the camera, which stands at z = -10.
        AssertNear(new Vector3(960, 720, 10), app.Camera.WorldToScreenPoint(new Vector3(5, 5.625f, 0)));
    }

    /// <summary>
    /// The main camera is the first active one tagged as such, else the first that draws to the screen, found again whenever a camera
    /// comes or goes, an object's tag changes or a camera's target does, however often it was asked for in between.
    /// </summary>
    [Fact]
    public void TheMainCameraIsFoundAgainWhateverDecidesIt()
    {
        using var app = new DrawingFixture();
        var other = new SceneObject("Other").Add(new Camera());
        var third = new SceneObject("Third").Add(new Camera { TargetTexture = new Texture(4, 4) });
        // The steps share one scene, so each expectation rests on the changes before it and their
        // order matters. Near the end, for instance, `Destroy` leaves the third camera as the main
        // one until the next step; then none is left, as the first draws to a texture and the
        // other is inactive.
        var steps = new (Action Change, Camera? Expected)[]
        {
            (() => { }, app.Camera),
            (() => app.Camera.SceneObject.Tag = SceneObject.Untagged, app.Camera),
            (() => other.SceneObject.Tag = Camera.MainTag, other),
            (() => other.Enabled = false, app.Camera),
            (() => app.Camera.TargetTexture = new Texture(4, 4), null),
            (() => third.TargetTexture = null, third),
            (() => other.Enabled = true, other),
            (() => other.SceneObject.SetActive(false), third),
            (() => third.SceneObject.Destroy(), third),
            (() => app.Step(), null),
        };
        foreach (var (change, expected) in steps)
        {
            // Asked before the change, so that an answer remembered from here would show up as
            // stale after it.
            _ = Camera.Main;
            change();
            Assert.Same(expected, Camera.Main);
        }
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(true, 15, 0)]
    [InlineData(false, 0, 0)]
    [InlineData(false, 20, 25)]
    public void ConversionsRaysAndThePictureAgree(bool orthographic, float pitch, float yaw)
    {
        using var app = new DrawingFixture();
        app.Camera.IsOrthographic = orthographic;
        app.Camera.Transform.EulerAngles = new Vector3(pitch, yaw, 0);
        var point = Put(Box(Color.Red), 3, -2).Transform.Position;
        var screen = app.Camera.WorldToScreenPoint(point);

        AssertNear(point, app.Camera.ScreenToWorldPoint(screen));
        // Only x and y go in here, without the depth that the line above had, so the point must be
        // found where the ray meets the box's plane.
        AssertNear(point, app.Camera.ScreenToPlanePoint(screen.XY()));
        // The box's right edge is at x = 3 + 1 = 4; points 0.15 to either side of it tell whether
        // the picture agrees with the conversions.
        Assert.Equal(Color.Red, app.Seen(3.85f, -1.15f));
        Assert.Equal(Color.Black, app.Seen(4.15f, -1.15f));
    }

    [Fact]
    public void AnUprightSpriteIsSeenByACameraThatLooksAlongAnotherAxis()
    {
        using var app = new DrawingFixture();
        app.Camera.IsOrthographic = false;
        app.Camera.Transform.Position = new Vector3(-10, 0, 0);
        app.Camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        var box = Put(Box(Color.Red));
        // The camera looks along x and the sprite lies flat across z, so it is seen edge on and
        // covers nothing at z = 0.5 until it turns to face the camera.
        Assert.Equal(Color.Black, app.Seen(0, 0.5f, 0.5f));

        box.FacesCamera = true;
        Assert.Equal(Color.Red, app.Seen(0, 0.5f, 0.5f));
    }

    [Fact]
    public void ALaterCameraDrawsItsLayersOverAnEarlierOne()
    {
        using var app = new DrawingFixture();
        app.Camera.CullingMask = LayerMask.Of(0);
        var second = Put(new Camera { Depth = 1, CullingMask = LayerMask.Of(9) }, z: -10);
        // The red box has the higher sorting order, yet blue wins while its camera has the greater
        // depth: the order of cameras goes before the order of sprites.
        Put(Box(Color.Red, order: 5));
        Put(Box(Color.Blue)).SceneObject.Layer = 9;
        Assert.Equal(Color.Blue, app.Seen());

        second.Depth = -1;
        Assert.Equal(Color.Red, app.Seen());
    }

    [Fact]
    public void ADisabledCameraRendersOnDemandOverTransparency()
    {
        using var app = new DrawingFixture();
        var photo = new Texture(40, 40);
        // The old blue must not shine through: where the camera sees nothing, the texture ends up
        // clear.
        photo.Fill(Color.Blue);
        Put(Box(Color.Red), 100, 1);

        Put(new Camera { Enabled = false, OrthographicSize = 2, TargetTexture = photo }, 100, 0, -10).Render();

        // The view is 4 units high on 40 pixels, 10 to a unit, with y counted from the bottom.
        // Pixel (20, 30) is the box's centre at (100, 1), (20, 10) lies below it at (100, -1) and
        // (5, 30) to its left at (98.5, 1).
        Assert.Equal((Color.Red, Color.Clear, Color.Clear), (photo.GetPixel(20, 30), photo.GetPixel(20, 10), photo.GetPixel(5, 30)));
    }

    /// <summary>
    /// A camera's view taken as a new texture is painted on another thread from a recording of the frame's drawing: it must come out as
    /// drawing it at once does, to the pixel and to the byte of its file, with fades, text, outlines and turned pictures.
    /// </summary>
    [Fact]
    public void AViewTakenAsANewTexturePaintsAsDrawingItAtOnceDoes()
    {
        using var app = new DrawingFixture();
        var fader = Put(new SortingGroup { Alpha = 0.6f });
        Put(Box(Color.Red), -2, 1, under: fader);
        Put(Box(Color.Green.WithAlpha(0.5f)), -1.2f, 0.4f, under: fader);
        Put(new TextRenderer { Text = "Äpfel", FontSize = 1.2f, OutlineWidth = 0.1f }, 1, -1);
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Blue, OutlineAlpha = 1, OutlineWidth = 0.2f }, 3, 1)
            .Transform.LocalRotation =
            Rotations.AroundZ(33);
        Put(new LineRenderer { Positions = [new(-5, -3, 0), new(4, -2.5f, 0)], Width = 0.25f, Color = Color.White }, 0, 0);
        app.Step();

        // No step comes between the two renderings, so both show the same moment of the scene.
        var taken = app.Camera.RenderToTexture(480, 270);
        var drawn = new Texture(480, 270);
        app.Camera.Render(drawn);
        // Asked for before anything reads the pixels, so the encoding itself has to wait for the
        // painting on the other thread.
        var file = taken.EncodePngElsewhere();

        Assert.Equal(drawn.EncodePng(), app.RunInRealTime(() => file, timeout: 60));
        Assert.Equal(drawn.GetPixels(), taken.GetPixels());
    }

    /// <summary>
    /// A photo of a large picture that the shown frames have a raster of draws from that raster, and paints none of its own in the
    /// frame that takes it: painting a game's backdrop again at the photo's size made that frame some 130 ms late.
    /// </summary>
    [Fact]
    public void APhotoDrawsALargePictureFromTheRasterThatTheShownFramesHave()
    {
        using var app = new DrawingFixture();
        var paintings = 0;
        Put(new SpriteRenderer
        {
            Sprite = Sprite.FromPainter("Backdrop", 2000, 1125, sheet =>
            {
                Interlocked.Increment(ref paintings);
                sheet.DrawColor(SKColors.White);
            }),
        });
        // Shows a frame first, which paints the picture once and leaves the raster that the photo
        // is to use.
        Assert.Equal(Color.White, app.Seen());

        var photo = app.Camera.RenderToTexture(576, 324);
        // Reading a pixel before the count ensures that the photo's painting is done, so a second
        // painting could not go unnoticed.
        Assert.Equal(Color.White, photo.GetPixel(288, 162));
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void VisibilityIsReportedWithoutDrawing()
    {
        using var app = new DrawingFixture();
        // The painter fails the test if it is called, which proves that visibility is found from
        // bounds alone.
        var box = Put(new SpriteRenderer { Sprite = Sprite.FromPainter("Unseen", 200, 200, _ => Assert.Fail("Painted.")) }, 11.1f);
        var watcher = box.SceneObject.Add(new Watcher());
        // The sprite reaches 1 unit to each side, so it is out of view at 11.1 and in view at
        // 10.9. The move from 10.9 to 0 changes nothing and is not reported.
        foreach (var x in new[] { 11.1f, 10.9f, 0, -11.1f, 0 })
        {
            box.Transform.Position = new Vector3(x, 0, 0);
            app.Step();
        }

        // Disabling a renderer in view counts as leaving it, which gives the last false.
        box.Enabled = false;
        app.Step();

        Assert.Equal([true, false, true, false], watcher.Changes);
    }

    /// <summary>Drawing keeps what it last found of a picture out of view while nothing of it changes; any
    /// change is seen at once.</summary>
    [Theory]
    [InlineData("moves")]
    [InlineData("is carried")]
    [InlineData("grows")]
    [InlineData("is looked at")]
    public void APictureOutOfViewIsDrawnAsSoonAsItComesIntoView(string how)
    {
        using var app = new DrawingFixture();
        var carrier = new SceneObject("Carrier");
        var box = Put(Box(Color.Red), 16, under: carrier.Transform);
        (box.DrawMode, box.Size) = (SpriteDrawMode.Sliced, new Vector2(2, 2));
        // Draws a frame with the box out of view, so that there is a remembered result for the
        // change to overturn.
        Assert.NotEqual(Color.Red, app.Seen(8));

        // The first two bring the box's centre to x = 8. Growing to 18 units makes it span 7 to
        // 25, which covers 8 too. In the last case the camera moves, so the box is looked for
        // where it stands, at 16.
        Action comes = how switch
        {
            "moves" => () => box.Transform.LocalPosition = new Vector3(8, 0, 0),
            "is carried" => () => carrier.Transform.LocalPosition = new Vector3(-8, 0, 0),
            "grows" => () => box.Size = new Vector2(18, 2),
            _ => () => app.Camera.Transform.Position = new Vector3(16, 0, -10),
        };
        comes();
        app.Step();

        Assert.Equal(Color.Red, app.Seen(how == "is looked at" ? 16 : 8));
    }

    [Fact]
    public void TheRigFollowsInsideItsConfinesAndGlidesToANewView()
    {
        using var app = new DrawingFixture();
        var rig = app.Camera.SceneObject.Add(new CameraRig { BlendSeconds = 1 });
        Put(new VirtualCamera { Follow = Put(Box(Color.Red), 50, 1).Transform, Confines = new Rect(-30, -30, 60, 60) });
        app.Step();
        // The followed box is at x = 50, but the confines end at 30 and the view reaches 10 to
        // each side, so the camera stops at 20. Its y of 1 fits and is kept.
        AssertNear(new Vector3(20, 1, -10), rig.Transform.Position);

        Put(new VirtualCamera { OrthographicSize = 3 }, 0, 1, -10);
        // The virtual camera added later takes over, and half of the one-second blend brings x
        // halfway from 20 to 0.
        app.Advance(0.5);
        AssertNear(new Vector3(10, 1, -10), rig.Transform.Position);

        // 1.1 seconds in all, just past the blend, so the rig must have settled on the new size.
        app.Advance(0.6);
        Assert.Equal((false, 3f), (rig.IsBlending, app.Camera.OrthographicSize));
    }

    /// <summary>
    /// Conversions run in floats, so points are compared by distance and not for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    private sealed class Watcher : Behaviour, IVisibilityListener
    {
        public List<bool> Changes { get; } = [];

        public void OnSeen() => Changes.Add(true);

        public void OnUnseen() => Changes.Add(false);
    }
}
