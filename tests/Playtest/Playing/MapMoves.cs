using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.General.Map.Collectables;
using Korvani.General.Map.Crystals;
using Korvani.General.Map.Nodes;
using Korvani.General.Map.Older.Views;
using Korvani.General.Map.Screens;
using Korvani.Playtest.Solvers;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Playtest.Playing;

/// <summary>What the child does on either kind of map.</summary>
public static class MapMoves
{
    /// <summary>How far from the middle of the picture a thing may be, and still be tapped without scrolling.</summary>
    private const float Reach = 8.5f;

    /// <summary>Swipes go through the sky, above the signs and below the buttons.</summary>
    private const float SwipeLevel = 3.2f;

    extension(Child child)
    {
        /// <summary>Whether the open map has a crystal machine that would start its puzzle.</summary>
        public bool CanMakeCrystal =>
            child.Find<CrystalMachine>() is { IsReady: true } machine && !machine.CrystalRewardManager.CheckAllRewardsGained();

        /// <summary>Waits for a map that has played out all of its news.</summary>
        public Task UntilMapIsSettled() => child.Until(
            () => Bound.SceneName is not null
                && child.Find<MapGuide>() is { IsSettled: true } && child.Find<CrystalRewardManager>() is not { HasShardsInFlight: true },
            "a map that has settled");

        /// <summary>Scrolls to a game and taps it, and waits for the next scene: the game, or the cutscene before it.</summary>
        /// <param name="step">A difficulty from 0, or a sub-level from 1. Without it the child taps the game's own sign.</param>
        public async Task OpenFromMap(MiniGameConfig game, int? step = null)
        {
            await child.UntilMapIsSettled();
            await child.LeaveMapBy(child.SignOf(game, step));
        }

        /// <summary>The sign of a game, or of one of its steps.</summary>
        public Tappable SignOf(MiniGameConfig game, int? step = null)
        {
            Component node = step switch
            {
                null => child.Find<MiniGameMapView>(view => view.MiniGameConfig == game)
                    ?? (Component)child.The<MiniGameComponent>(node => node.MiniGameConfig == game),
                _ when game.HasSubLevels => child.The<SubLevelComponent>(
                    stop => stop.Parent.MiniGameConfig == game && stop.SubLevelIndex == step),
                _ => child.The<MapDifficultyComponent>(stop => stop.MiniGameConfig == game && stop.DifficultyIndex == step),
            };
            return node.GetInChildren<Tappable>()!;
        }

        /// <summary>Swipes the map until a thing is in reach, and taps it; or stops where the map goes on by itself.</summary>
        public async Task TapOnMap(Component thing)
        {
            var (map, camera) = (Scenes.Active, Camera.Main!.Transform);
            while (thing.Transform.Position.X - camera.Position.X is var offset && MathF.Abs(offset) > Reach)
            {
                if (!IsOpen(map))
                    return;

                var (before, by) = (camera.Position.X, Math.Clamp(offset, -2 * Reach, 2 * Reach));
                await child.Swipe(new Vector2(before + by / 2, SwipeLevel), new Vector2(-by, 0));
                if (camera.Position.X == before)
                    break;
            }

            if (IsOpen(map))
                await child.Tap(thing);
        }

        /// <summary>Picks up every collectable that lies on the map, until the map goes on by itself, as to a screen-time stop.</summary>
        public async Task GatherCollectables()
        {
            await child.UntilMapIsSettled();
            var map = Scenes.Active;
            foreach (var collectable in child.All<Collectable>().Where(thing => thing.Require<Collider>().Enabled))
            {
                if (!IsOpen(map))
                    return;

                await child.TapOnMap(collectable);
            }
        }

        /// <summary>Starts the crystal machine, solves its puzzle, takes a reward and comes back to the map.</summary>
        public async Task MakeCrystal()
        {
            await child.UntilMapIsSettled();
            await child.LeaveMapBy(child.The<CrystalMachine>());
            await child.SolveCrystalPuzzle();
        }

        /// <summary>Solves the open crystal puzzle, if there is one, and takes a reward.</summary>
        public async Task SolveCrystalPuzzle()
        {
            var solver = new CrystalPuzzleSolver();
            while (child.Find<CrystalPuzzle>() is { HasChosen: false })
            {
                await solver.Move(child);
                await child.Wait(solver.Pause);
            }

            await child.Until(
                () => child.Find<CrystalPuzzle>() is null && Bound.SceneName is not null, "the scene after the crystal puzzle");
        }

        private async Task LeaveMapBy(Component sign)
        {
            var map = Scenes.Active;
            await child.TapOnMap(sign);
            await child.Until(() => Scenes.Active != map && Bound.SceneName is not null, $"the scene behind {sign.SceneObject.Path}");
        }
    }

    private static bool IsOpen(Scene map) => Scenes.Active == map && Bound.SceneName is not null;
}
