using Korvani.App;
using Korvani.Episodes.E12.Cutscenes.MeetingRerev;

namespace Korvani.Playtest.Tests.E12;

public sealed class ParkVisitorsTests
{
    /// <summary>
    /// A visitor tapped while the pointing hand holds it still walks its whole way off, a leg straight up included, lands on the last
    /// point and stays there hidden: the hand does not send it wandering again.
    /// </summary>
    [Fact]
    public void ATappedVisitorWalksAllTheWayOffAndIsNotSentBackToWander()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "E12_cutscene_meetingPark" });
        app.Play(async child =>
        {
            var visitor = child.All<MeetingRerevVisitorController>().First();
            await child.Wait(1);
            Assert.True(visitor.Enabled);
            var up = SceneObject.Build("Up", visitor.PathPoints[0].Parent, static _ => { }).Transform;
            up.Position = visitor.PathPoints[0].Position + new Vector3(0, 2, 0);
            visitor.PathPoints = [visitor.PathPoints[0], up, visitor.PathPoints[1]];
            await child.Wait(0.5f);
            child.WaitsForInput = false;
            await child.Tap(visitor);
            Assert.True(visitor.HasBeenClicked);
            await child.Until(() => !visitor.SceneObject.ActiveSelf);
            var end = visitor.PathPoints[^1].Position;
            await child.Wait(2.5f);
            Assert.True(Vector2.Distance(end.XY(), visitor.Transform.Position.XY()) < 0.01f);
        });
    }
}
