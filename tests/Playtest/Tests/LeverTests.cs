using Korvani.App;
using Korvani.Common.Gameplay.SlotMachines;

namespace Korvani.Playtest.Tests;

/// <summary>The games whose levers the child pulls down.</summary>
public sealed class LeverTests
{
    /// <summary>
    /// Played by its solver, a game has the first lever that the child may pull pulled down by the child at a slow pace or flicked
    /// down in a few frames, and either pull is a pull: flicked, the knob, which follows the finger a frame behind, was left by it and
    /// counted as let go, and the lever sprang back with nothing made. A lever let go a third of the way down still springs back.
    /// </summary>
    [Theory]
    [InlineData("VehicleGenerator", 8, 1.05f, "pulled")]
    [InlineData("VehicleGenerator", 40, 1.05f, "pulled")]
    [InlineData("VehicleGenerator", 40, 0.33f, "sprang back")]
    [InlineData("AnimalEmotionsGenerator", 40, 1.05f, "pulled")]
    [InlineData("EmotionalAnimals", 40, 1.05f, "pulled")]
    [InlineData("EmotionalAnimals", 8, 0.33f, "sprang back")]
    [InlineData("MagicCleanup", 40, 1.05f, "pulled")]
    [InlineData("MixingColors", 8, 1.05f, "pulled")]
    [InlineData("MixingColors", 40, 1.05f, "pulled")]
    [InlineData("MixingColors", 40, 0.33f, "sprang back")]
    public void ALeverFlickedDownIsPulledAsOneDrawnDownSlowly(string scene, float unitsPerSecond, float share, string expected)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en", Difficulty = 0 });
        List<string> pulls = [];
        app.Solve(beforeEachMove: async child =>
        {
            if (pulls.Count > 0 || !child.IsInputOn || child.All<LeverController>().FirstOrDefault(lever =>
                lever.SceneObject.ActiveInHierarchy && lever.Interactable && !lever.IsLeverPulling && child.CanReach(lever.Handle))
                is not { } lever)
                return;

            var pulled = false;
            using var heard = lever.IsLeverPulled.IfTrue().SubscribeBlind(() => pulled = true);
            await child.Press(lever.HandleStartingPosition);
            await child.SlideTo(lever.HandleStartingPosition - new Vector3(0, lever.LeverLength * share, 0), unitsPerSecond);
            await child.Lift();
            await child.Wait(0.3f);
            pulls.Add(pulled ? "pulled" : lever.IsLeverPulling ? "held down" : "sprang back");
        });

        Assert.Equal([expected], pulls);
    }
}
