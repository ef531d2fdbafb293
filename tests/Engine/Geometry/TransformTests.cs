/*
 * Checks how transforms turn and nest: Euler angles read back after conversion, repeated quarter
 * turns, and a child that is moved by its parent and then detached. The latter two build scene
 * objects inside a TestHost, while the angle check calls the conversion alone.
 */
namespace Korvani.Engine.Tests;

public class TransformTests
{
    [Theory]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(0, 0, 360, 0, 0, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, 180, 30, 0, 180, 30)]
    [InlineData(-20, 45, 400, 340, 45, 40)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(new Vector3(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler());

    [Fact]
    public void QuarterTurnsKeepExactAxesHoweverManyThereAre()
    {
        using var host = new TestHost();
        var pipe = new SceneObject().Transform;
        Vector3[] ups = [-Vector3.UnitX, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitY];
        for (var turn = 0; turn < 40; turn++)
        {
            // The comparison is exact, so rounding must not build up over these ten full circles.
            // The first turn carries up from +Y to -X.
            pipe.Rotate(0, 0, 90);
            Assert.Equal(ups[turn % 4], pipe.Up);
        }
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItLeaves()
    {
        using var host = new TestHost();
        var parent = new SceneObject().Transform;
        var child = parent.SceneObject.Child("Child", Vector3.UnitX).Transform;
        var version = child.Version;

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(1, 1, 0), new Vector3(0, 0, 90), new Vector3(2));
        Assert.NotEqual(version, child.Version);
        child.SetParent(null);

        // Scale, turn, then shift: (1, 0) doubles to (2, 0), turns to (0, 2) and lands on (1, 3).
        Assert.Equal((new Vector3(1, 3, 0), 90f, new Vector3(2)), (child.LocalPosition, child.LocalEulerAngles.Z, child.LocalScale));
    }
}
