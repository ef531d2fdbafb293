using Korvani.App;
using Korvani.Episodes.E12.Map;

namespace Korvani.Playtest.Tests.E12;

public sealed class TidyMapTests
{
    /// <summary>The help camera takes as long as the whole way, also straight up, and lands on its target without passing it.</summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-4, 3)]
    public void TheHelpCameraLandsOnItsTarget(float dx, float dy)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep12SorMap", Language = "en" });
        app.Play(async child =>
        {
            await child.UntilMapIsSettled();
            var camera = child.The<E12MapCameraController>();
            camera.Within = static point => point;
            var goal = camera.Transform.Position + new Vector3(dx, dy, 0);
            camera.SetTarget(goal);
            camera.ToggleCameraMovementAndCalculateTime(true);
            Assert.Equal(MathF.Sqrt(dx * dx + dy * dy) / camera.Speed, camera.TimeToReachTarget, 3);
            await child.Wait(camera.TimeToReachTarget + 0.3f);
            camera.ToggleCameraMovementAndCalculateTime(false);
            Assert.Equal(goal.XY(), camera.Transform.Position.XY());
        }, timeout: 60);
    }

    /// <summary>With the only game open, the help points at it and not at the rocket.</summary>
    [Fact]
    public void TheHelpPointsAtTheLastOpenGame()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep12SorMap", Language = "en" });
        app.Play(async child =>
        {
            await child.UntilMapIsSettled();
            var help = child.The<E12MapHelp>();
            var open = help.MapComponent.SelectMany(area => area)
                .Last(node => node.CurrentLockState.Value == Common.Map.LockState.Unlocked);
            Assert.True(help.HasUnfinishedMinigames());
            Assert.Same(open, help.MinigameToClick);
        }, timeout: 60);
    }
}
