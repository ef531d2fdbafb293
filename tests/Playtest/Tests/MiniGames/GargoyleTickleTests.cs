using Korvani.App;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E10.BurpingStickers;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;
using Korvani.Playtest.Solvers.E10;
using Korvani.Playtest.Solvers.E2;
using Korvani.Playtest.Solvers.E3;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class GargoyleTickleTests
{
    /// <summary>
    /// The tickle's track plays while a finger is on the gargoyle's tummy, pauses where it was as the finger lifts and goes on from there
    /// with the next touch; tickled enough, he giggles on to its end as he burps, the finger on or off, and the next round's tickle
    /// begins it anew. Leaving the game ends it. The stones' gargoyle and the vehicle parts' giggled a line begun by a touch to
    /// its end, whatever the finger did, and the stickers' had no track at all.
    /// </summary>
    [Theory]
    [InlineData("BurpingBuildingMaterial")]
    [InlineData("BurpingVehicleParts")]
    [InlineData("BurpingStickers")]
    public void TheTicklePlaysWhileTouchedAndPlaysOutAsHeBurps(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en" });
        app.Play(async child =>
        {
            var game = Gargoyle.Of(scene, child);
            var audio = child.Model<AudioService>();
            AudioSource? Track() => audio.TryGetContinuousAudioSource(GargoyleSounds.Tickle, out var track) ? track : null;
            bool Sounds() => Track() is { IsPlaying: true };
            float At() => Track()?.PlaybackTime ?? 0;

            await game.ToTheTickle();
            Assert.False(Sounds(), "The tickle played before the gargoyle was touched.");
            await child.Press(game.Tummy);
            await child.Wait(1);
            Assert.True(Sounds(), "The tickle is silent while the finger is on his tummy.");
            await child.Lift();
            var paused = At();
            await child.Wait(0.5f);
            Assert.False(Sounds(), "The tickle plays on after the finger lifted.");
            Assert.Equal(paused, At(), 0.05f);
            Assert.InRange(paused, 0.8f, 1.2f);

            await child.Press(game.Tummy);
            await child.Wait(0.5f);
            Assert.True(Sounds(), "A second touch did not resume the tickle.");
            Assert.InRange(At(), paused + 0.3f, paused + 0.7f);
            await child.Until(game.IsTickledEnough);
            await child.Lift();
            var (sounded, reached) = (Sounds(), At());
            while (Sounds())
            {
                reached = MathF.Max(reached, At());
                await child.NextFrame();
            }

            Assert.True(sounded, "The tickle stopped as he had been tickled enough.");
            Assert.InRange(reached, GargoyleSounds.Tickle.Length - 0.2f, GargoyleSounds.Tickle.Length);

            await game.ToTheTickle();
            Assert.False(Sounds(), "The last round's tickle was still playing as the next began.");
            await child.Press(game.Tummy);
            await child.Wait(0.5f);
            Assert.True(Sounds() && At() < 0.7f, $"The next round's tickle did not begin anew, at {At()} s.");
            await child.Lift();
            await child.TapButton(FrameButtons.Back);
            await child.Until(() => Scenes.Active.Name != scene);
            await child.Wait(0.5f);
            Assert.True(Track() is null, "The tickle was kept after the game was left.");
        });
    }

    /// <summary>The gargoyle of a game as the child finds him: how to come to the tickle, where to tickle, and when it is enough.</summary>
    private sealed record Gargoyle(Func<Task> ToTheTickle, Place Tummy, Func<bool> IsTickledEnough)
    {
        public static Gargoyle Of(string scene, Child child)
        {
            if (scene == "BurpingStickers")
            {
                var game = child.The<BurpingStickersGameController>();
                var gargoyle = game.Gargoyle;
                return new Gargoyle(
                    Feeding(new BurpingStickersSolver(), child,
                        () => game.CurrentGameplayStage == BurpingStickersGameController.GameplayStage.Tickling,
                        () => gargoyle.TickleArea.Enabled),
                    gargoyle.TickleArea.Over(child.Named("Gargoyle")), () => gargoyle.IsTickledEnough);
            }

            var model = child.Model<BurpingBuildingMaterialModel>();
            Solver solver = scene == "BurpingVehicleParts" ? new BurpingVehiclePartsSolver() : new BurpingBuildingMaterialSolver();
            return new Gargoyle(
                Feeding(solver, child, () => model.IsTicklingSegment, () => child.IsInputOn),
                child.Named(GargoyleSet.Tummy).Over(child.The<GargoyleView>().Animator), () => !model.IsTicklingSegment);
        }

        /// <summary>The solver plays until the gargoyle is to be tickled, which is left to the test, and he takes a tickle.</summary>
        private static Func<Task> Feeding(Solver solver, Child child, Func<bool> isToBeTickled, Func<bool> takesATickle) => async () =>
        {
            while (!isToBeTickled() || !takesATickle())
            {
                if (!isToBeTickled())
                    await solver.Move(child);
                await child.Wait(0.1f);
            }
        };
    }
}
