using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.RaycastLights;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Tests.Gameplay;

public sealed class PointingTests
{
    [Fact]
    public void AnArrowAskedToStayIsNotHiddenByTheTimerOfAnEarlierShowing()
    {
        using var host = new TestHost();
        var pointer = host.Open(() =>
        {
            Camera.CreateMain();
            var arrow = new SceneObject("Arrow");
            return new SceneObject().Add(new ArrowPointer { Arrow = arrow.Transform, SecondsToHideArrow = 1, Offset = 0.5f });
        });

        pointer.PointArrowAtPosition(new Vector3(3, 0, 0));
        host.Advance(0.5);
        pointer.PointArrowAtPosition(new Vector3(-3, 0, 0), showUntilCancelled: true);
        host.Advance(1);
        Assert.True(pointer.ArrowActive);
        Assert.Equal(-2.5f, pointer.Arrow.Position.X, 1e-4f);

        pointer.PointArrowAtPosition(new Vector3(3, 0, 0));
        host.Advance(1.1);
        Assert.False(pointer.ArrowActive);
    }

    [Theory]
    [InlineData(4.5f, false)]
    [InlineData(5.5f, true)]
    public void AWallHidesAPointOnlyWhenItStandsBeforeIt(float wallY, bool isSeen)
    {
        using var host = new TestHost();
        var light = new SceneObject().Add(new Raycaster { Fov = 30, WallLayer = LayerMask.All });
        new SceneObject("Wall").Add(new EdgeCollider { Points = [new(-1, wallY), new(1, wallY)] });

        Assert.Equal(isSeen, light.CanSee(new Vector3(0, 5, 0)));
    }
}
