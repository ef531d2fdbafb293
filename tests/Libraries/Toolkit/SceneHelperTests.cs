/*
 * Checks the helpers that work on a scene or on pictures: finding what lies under a screen point,
 * shaking a transform, comparing a drawn line with a spline, generating a QR code and saving a
 * texture. The tests share no state; each opens its own TestHost before it creates scene objects,
 * cameras or textures. Expected values follow from the geometry set up in the test, so changing a
 * position or size there means working them out again.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.Splines;
using Korvani.Engine.Storage;
using Korvani.Toolkit.Pictures;
using Korvani.Toolkit.Splines;

namespace Korvani.Libraries.Tests.Toolkit;

public sealed class SceneHelperTests
{
    [Fact]
    public void ScreenPointsReachTheWorldThroughTheMainCamera()
    {
        using var host = new TestHost();
        var corner = new Vector2(Screen.Width, Screen.Height);
        var thing = new SceneObject("Thing").Child("Corner", new Vector3(13, 5.5f, 0));
        thing.Add(new BoxCollider());
        // Without a main camera the answer is zero, so this must be asked before the camera is
        // created.
        Assert.Equal(Vector3.Zero, CameraHelper.GetWorldPositionWithMainCamera(corner));

        var camera = Camera.CreateMain();
        // The view reaches 10 to the side and 5.625 up. With the camera at x = 3.04 the corner
        // lies at (13.04, 5.625), which rounds to (13, 5.6) and falls within the collider at (13,
        // 5.5).
        camera.Transform.Position += new Vector3(3.04f, 0, 0);

        Assert.Equal(new Vector3(13, 5.6f, 0), CameraHelper.GetWorldPositionWithMainCamera(corner, roundToPlaces: 1));
        Assert.Equal([thing], CameraHelper.GetAllHitsFromMainCamera(corner));
        Assert.Equal(13.04f, camera.GetOrthoCameraBounds().Max.X, 0.001f);
        Assert.Equal(5.625f, CameraHelper.CalculateUpperCameraDistance(), 0.001f);
    }

    [Fact]
    public void InDepthModeATouchFindsTheVolumeThatACameraOfADeeperWorldShowsUnderIt()
    {
        using var host = new TestHost();
        Camera.CreateMain();
        var world = new SceneObject("World in depth");
        world.Transform.Position = new Vector3(0, -500, 0);
        var eye = world.Child("Eye", new Vector3(-8, 0, 0));
        // Turned by 90 degrees, the eye looks along x at the leaf 12 units ahead, which puts the
        // leaf in the middle of the screen and leaves nothing near its right edge.
        eye.Transform.LocalRotation = Rotations.Euler(0, 90, 0);
        eye.Add(new Camera { IsOrthographic = false, FieldOfView = 50, Depth = -1 });
        var leaf = world.Child("Leaf", new Vector3(4, 0, 0));
        leaf.Add(new BoxVolume { Size = new Vector3(1, 1, 1), IsTrigger = true });
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        host.Advance(0.05);

        Assert.Equal([leaf], CameraHelper.GetAllHitsFromMainCamera(middle, threeDMode: true));
        Assert.Empty(CameraHelper.GetAllHitsFromMainCamera(middle));
        Assert.Empty(CameraHelper.GetAllHitsFromMainCamera(new Vector2(Screen.Width * 0.95f, Screen.Height / 2), threeDMode: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShakeGoesHomeUnlessItIsCancelled(bool isCancelled)
    {
        using var host = new TestHost();
        using var source = new CancellationTokenSource();
        var transform = new SceneObject().Transform;
        // Differs from the transform's starting point, so ending here shows that the shake moved
        // it and did not merely leave it alone.
        var home = new Vector3(0, 4, 0);

        var shake = AnimationHelper.Shake(transform, Vector3.UnitX, 0.5f, home, source.Token);
        host.Advance(0.1);
        Assert.NotEqual(0, transform.Position.X);
        if (isCancelled)
            source.Cancel();
        host.Advance(1.2);

        // Cancelling ends the shake early but still completes its task normally; only the position
        // tells the two cases apart.
        Assert.True(shake.IsCompletedSuccessfully);
        Assert.Equal(!isCancelled, transform.Position == home);
    }

    [Fact]
    public void AStrokeDrawnBackwardsIsFarFromItsModel()
    {
        using var host = new TestHost();
        var stroke = new SceneObject().Add(new SplineGroup { Spline = Spline.Straight([Vector2.Zero, new Vector2(4, 0)]) });
        // 101 points from x = 0 to x = 4, all 0.5 above the spline, which gives 0.5² = 0.25. The z
        // of 7 would add 49 if it were not ignored.
        var drawn = (0..100).Enumerate().Select(step => new Vector3(step * 0.04f, 0.5f, 7)).ToList();

        Assert.Equal(0.25f, Distance(drawn), 0.01f);
        // The ends are compared in order: reversed, the line starts at (4, 0.5) against the
        // spline's (0, 0), which gives 16 + 0.25.
        Assert.Equal(16.25f, Distance(Enumerable.Reverse(drawn)), 0.01f);
        Assert.Equal(float.MaxValue, Distance([]));

        float Distance(IEnumerable<Vector3> line) =>
            FrechetDistanceCalculator.SqrFrechetSimilaritySplineAndLineRendererChain(stroke, 0, line, ignoreZValue: true);
    }

    [Fact]
    public void AQrCodeStandsUprightWithNoMarkInItsBottomRightCorner()
    {
        using var host = new TestHost();

        // So short a text takes 21 modules and a margin of 4 on each side: one pixel for each.
        var code = QRCodeGenerator.GenerateQRCode("hi", 29, 29);

        // The finder marks are 7 modules wide, so they begin at 4 or at 4 + 21 - 7 = 18. Rows
        // count from the bottom, which makes (18, 4) the bottom right corner.
        Assert.Equal([true, true, true, false], [HasMarkAt(4, 4), HasMarkAt(4, 18), HasMarkAt(18, 18), HasMarkAt(18, 4)]);

        bool HasMarkAt(int x, int y) => code.GetPixels(x, y, 7, 1).Concat(code.GetPixels(x, y, 1, 7)).All(pixel => pixel == Color.Black);
    }

    [Fact]
    public void ASavedPortraitIsCutToSizeAndReplacesTheOneBefore()
    {
        using var host = new TestHost();
        var picture = new Texture(300, 300);

        RenderTextureToFile.SaveTexture(picture, "Portrait");
        // Painted only after the first save, so red in the file proves that the second save
        // replaced it. Finding it unblended at the same place shows that the picture was cropped
        // and not scaled.
        picture.SetPixel(1, 2, Color.Red);
        RenderTextureToFile.SaveTexture(picture, "Portrait");

        var saved = Texture.Decode(DataFolder.ReadBytes("Portrait"))!;
        Assert.Equal((256, 256, Color.Red), (saved.Width, saved.Height, saved.GetPixel(1, 2)));
    }
}
