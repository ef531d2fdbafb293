using Korvani.App;
using Korvani.Episodes.E202.BuildASandcastle;
using Korvani.Playtest.Solvers.E202;

namespace Korvani.Playtest.Tests.E202;

public sealed class BuildASandcastleTests
{
    /// <summary>
    /// However high the view rises with the castle, to the top of the tallest, clouds are in the sky beside it: above the sea the sky
    /// was a bare colour.
    /// </summary>
    [Fact]
    public void CloudsAreInTheSkyWhereverTheViewRises()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildASandcastle", Language = "en", Difficulty = 2 });
        var (bare, highest, frames) = (new List<float>(), float.NegativeInfinity, 0);
        app.AfterFrame = () =>
        {
            if (++frames % 10 != 0 || Camera.Main is not { } camera)
                return;
            var middle = camera.Transform.Position.Y;
            highest = MathF.Max(highest, middle);
            var (bottom, top) = (middle - camera.OrthographicSize, middle + camera.OrthographicSize);
            if (!Scenes.FindAll<SpriteRenderer>().Any(cloud => cloud.SceneObject.Name == "Cloud" && cloud.IsActiveAndEnabled
                && cloud.Bounds.Min.Y > bottom && cloud.Bounds.Max.Y < top))
                bare.Add(middle);
        };
        app.Solve();
        Assert.True(highest > 6, $"The view rose only to {highest:0.0}.");
        Assert.True(bare.Count == 0,
            $"No cloud in a view around {string.Join(", ", bare.Distinct().Select(static y => y.ToString("0.0")))}.");
    }

    /// <summary>
    /// The crane's arm, its cab and the bucket hanging from it lie clear of the corner buttons as the view rises with the castle: the
    /// arm's end behind the mast reached under the way back.
    /// </summary>
    [Fact]
    public void TheCraneLiesClearOfTheCornerButtons()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildASandcastle", Language = "en" });
        var (under, frames, looks) = (new SortedSet<string>(), 0, 0);
        app.AfterFrame = () =>
        {
            if (++frames % 30 != 0)
                return;
            // The crane's own pictures, without Leo in its cab, whose arms reach out of it as he works.
            var parts = Scenes.Active.FindAll<SpriteRenderer>()
                .Where(static part => part.IsActiveAndEnabled && part.Transform.Parent?.SceneObject.Name == "Upper crane").ToList();
            if (parts.Count == 0)
                return;
            looks++;
            foreach (var button in Drawn.UnderCornerButtons([.. parts]))
                under.Add(button);
        };
        app.Solve();
        Assert.True(looks > 3);
        Assert.Empty(under);
    }

    /// <summary>The next layer lies within reach of the last block and within reach of where the castle began, and
    /// Leo's hands go there.</summary>
    [Fact]
    public void TheNextLayerStaysNearTheLastBlockAndTheCastlesStart()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildASandcastle", Language = "en", Difficulty = 0 });
        var places = new List<(float Layer, float Hands)>();
        app.Play(async child =>
        {
            var transition = child.The<BuildingASandcastleTransitionHandler>();
            await child.Until(() => child.IsInputOn);
            (transition.SandcastlePlatformSpawnOffsetX, transition.SandcastlePlatformSpawnOffsetMaxX, transition.StartingPlatformXOffset) =
                (1, 1.5f, 2.81f);
            transition.CurrentBlockPositionXValue.RuntimeValue = 5;
            for (var draw = 0; draw < 40; draw++)
            {
                transition.MoveSandcastleBaseSpawnPoint();
                places.Add((transition.SandcastlePlatformSpawnPoint.Position.X, transition.LeosHands.Transform.Position.X));
            }
        });

        Assert.All(places, place => Assert.InRange(place.Layer, 4.0f, 4.31f));
        Assert.All(places, place => Assert.Equal(place.Layer, place.Hands));
        Assert.True(places.Select(static place => place.Layer).Distinct().Count() > 1);
    }

    /// <summary>
    /// A second quick tap cuts nothing more. A block let go far beside the castle reaches the sand without passing the castle's target:
    /// it misses, the last block's place stays, and a new block hangs on the rope.
    /// </summary>
    [Fact]
    public void ABlockBesideTheCastleMissesAndANewOneComes()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildASandcastle", Language = "en", Difficulty = 1 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<BuildingSandcastleGameController>();
            var layer = child.The<BuildASandcastleHelp>().Layer;
            await child.Until(() => child.IsInputOn && game.CanCutRope && game.AttachedToRopeBlock is { } hanging
                && MathF.Abs(hanging.Transform.Position.X - layer.Position.X) > 1.9f);
            var block = game.AttachedToRopeBlock!;
            var missed = 0;
            block.OnMissedSandcastle.AddListener(() => missed++);
            await child.Tap(block);
            game.DetachBlock();
            seen.Add($"cut once: {!game.CanCutRope && game.AttachedToRopeBlock == block && block.Transform.Parent == null}");
            await child.Until(() => missed > 0);
            seen.Add($"missed: target {block.HasHitTarget}, last place {block.CurrentBlockXValue.RuntimeValue:0.00}");
            await child.Until(() => game.CanCutRope && game.AttachedToRopeBlock != block);
            seen.Add("a new block hangs");
        });

        Assert.Equal(["cut once: True", "missed: target False, last place 1.20", "a new block hangs"], seen);
    }

    /// <summary>A wrongly placed layer loses its landing and falls; put again, a fresh layer stands at the layer's
    /// place, with its landing.</summary>
    [Fact]
    public void AWronglyPlacedLayerFallsAndIsPutAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildASandcastle", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var transition = child.The<BuildingASandcastleTransitionHandler>();
            await child.Until(() => transition.CurrentSandcastlePlatform is not null && child.IsInputOn);
            var layer = transition.CurrentSandcastlePlatform!;
            var height = layer.Transform.Position.Y;
            transition.HandleWronglyPlacedPlatform();
            await child.Wait(0.5f);
            seen.Add($"falls {layer.Transform.Position.Y < height - 0.5f}, landing {transition.CollisionContainer.ActiveSelf}");
            transition.RespawnSandcastlePlatform();
            await child.Wait(0.1f);
            var fresh = transition.CurrentSandcastlePlatform!;
            seen.Add($"put again {fresh != layer && layer.IsDestroyed}, in place " +
                $"{Vector3.Distance(fresh.Transform.Position, transition.SandcastlePlatformSpawnPoint.Position) < 0.01f}, landing " +
                    $"{transition.CollisionContainer.ActiveSelf}");
        });

        Assert.Equal(["falls True, landing False", "put again True, in place True, landing True"], seen);
    }

    /// <summary>Won by its solver, the castle ends with the three decorations on it and Leo's hands gone up out of sight.</summary>
    [Fact]
    public void TheDecorationsEndOnTheCastle()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BuildASandcastle", Language = "de", Difficulty = 0 });
        var seen = "";
        app.Play(async child =>
        {
            var decorating = child.The<BuildASandcastleLeoAnimationHelper>();
            var solver = new BuildASandcastleSolver();
            bool Done() => decorating.DecorationSceneObjects.All(decoration =>
                decoration.Transform.Parent == decorating.Sandcastle.Transform)
                && Vector3.Distance(decorating.Transform.Position, decorating.FinalPosition) < 0.01f;
            while (!Done())
            {
                if (child.IsInputOn)
                    await solver.Move(child);
                await child.Wait(0.1f);
            }

            seen = string.Join(", ", decorating.DecorationSceneObjects.Select(static decoration =>
                $"{decoration.Name} {decoration.ActiveSelf}"));
        }, timeout: 300);

        Assert.Equal("triangular-flag True, spiral-shell True, feather True", seen);
    }
}
