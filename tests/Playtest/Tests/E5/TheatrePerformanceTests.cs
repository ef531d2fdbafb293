using Korvani.App;
using Korvani.Common.Gameplay.Interactions;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E5.TheatrePerformance;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Tests.E5;

public sealed class TheatrePerformanceTests
{
    /// <summary>
    /// The child's backdrop, two props of one kind from two games, its mask and its creature come back among the choices; the
    /// creature keeps the parts it was made without. Choices out of their phase, and the spotlight's button before its time, do
    /// nothing.
    /// </summary>
    [Fact]
    public void TheChildsCreationsAreOnOfferAndOnlyTheirOwnPhaseAnswersAChoice()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TheatrePerformance" });
        Dictionary<string, string?> creature = new() { ["Body"] = null, ["Head"] = null, ["Eyes"] = null, ["Ears"] = null };
        app.Play(async child =>
        {
            var game = child.The<TheatreController>();
            var content = child.The<UserContentService>();
            var picture = Sprite.Stock("cat").Texture;
            content.StoreImage(picture, content.GetMiniGameMetaData(game.PaintABackground));
            content.StoreImage(picture, content.GetMiniGameMetaData(game.PaintAPoster, nameof(UserCreatedAsset.Background)));
            content.StoreImage(picture, content.GetMiniGameMetaData(game.CraftingAssets, nameof(UserCreatedAsset.Background)));
            content.StoreImage(picture, content.GetMiniGameMetaData(game.PaintAMask!));
            var stitched = game.SelectionViews[(int)GameState.Character].SelectionButtons[0]
                .DefaultItem.Require<TheatreCreature>().Description;
            foreach (var (category, label) in stitched)
                creature[category] = category == "Ears" ? null : label;
            content.StoreData(creature, content.GetMiniGameMetaData(game.StitchACharacter));
            child.The<MinigameTutorial>().SkipTutorial();

            int[] customs = [0, 1, 2, 1, 0, 1];
            for (var state = GameState.DayOrNight; state <= GameState.Character; state++)
            {
                var panel = game.SelectionViews[(int)state];
                await child.Until(() => game.State == state && panel.SceneObject.ActiveSelf);
                Assert.Equal(customs[(int)state], panel.SelectionButtons.Count(button => !button.IsDefault));
                await child.Tap(panel.SelectionButtons.FirstOrDefault(button => !button.IsDefault) ?? panel.SelectionButtons[0]);
            }

            var staged = game.TheatreContents[(int)GameState.Character]!.Creature!;
            Assert.Equal(creature, staged.Description);
            Assert.All(staged.Parts.Where(part => part.Category == "Ears"), ears => Assert.False(ears.Require<SpriteRenderer>().Enabled));
            Assert.True(game.TheatreContents[(int)GameState.BackDrop]!.CustomItem!.SceneObject.ActiveSelf);

            var curtain = child.The<ClickInteractionView>();
            await child.Until(() => curtain.Model.IsActive.Value && !game.IsPlayingDirector);
            game.FriedaOrTinkySelection.SelectionButtons[0].SelectItem();
            game.VehicleSelection.SelectionButtons[0].SelectItem();
            game.TheatreLight.Tap();
            Assert.Equal((GameState.OpenCurtains, 0, true),
                (game.State, game.ConditionalsSelected.Count, game.TheatreLight.TurningEnabled));

            await child.Tap(new Vector2(-3, -4.3f));
            Assert.Equal(GameState.OpenCurtains, game.State);
            await child.Tap(child.Named("Curtain right"));
            await child.Until(() => game.FriedaOrTinkySelection.SceneObject.ActiveSelf);
            await child.Tap(game.FriedaOrTinkySelection.SelectionButtons[1]);
            game.FriedaOrTinkySelection.SelectionButtons[0].SelectItem();
            Assert.Equal((GameState.ChoosingGlasses, 1), (game.State, game.ConditionalsSelected.Count));
        });
        app.Solve();

        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        Assert.Contains("E5.TheatrePerformanceLines.OwnPaintingChosen", said);
        Assert.Contains("E5.TheatrePerformanceLines.TinkyHello", said);
        Assert.DoesNotContain("E5.TheatrePerformanceLines.FriedaHello", said);
    }

    /// <summary>
    /// A prop from the crafting bench is kept as a picture of the bench's whole view with the prop in its middle: the stage shows it
    /// cut to the prop, within the width of its place, where it showed the whole view in that width and the prop a fraction of it.
    /// </summary>
    [Fact]
    public void APropFromTheCraftingBenchIsStagedCutToThePropItself()
    {
        var services = new HostServices();
        using (var crafting = new PlayHost(services).Start(new AppOptions { Scene = "CraftingAssets", Language = "en" }))
            crafting.Solve();
        using var app = new PlayHost(services).Start(new AppOptions { Scene = "TheatrePerformance", Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<TheatreController>();
            child.The<MinigameTutorial>().SkipTutorial();
            for (var state = GameState.DayOrNight; state <= GameState.ForegroundProp; state++)
            {
                var panel = game.SelectionViews[(int)state];
                await child.Until(() => game.State == state && panel.SceneObject.ActiveSelf);
                await child.Tap(panel.SelectionButtons.LastOrDefault(button => !button.IsDefault) ?? panel.SelectionButtons[0]);
            }

            foreach (var state in new[] { GameState.BackgroundProp, GameState.MiddleProp, GameState.ForegroundProp })
            {
                var place = game.TheatreContents[(int)state]!;
                var prop = place.CustomItem!;
                Assert.True(prop.SceneObject.ActiveSelf, $"the child's prop in {state}");
                Assert.InRange(prop.Sprite!.Rect.Width, 1, SnapshotCamera.DefaultWidth / 2f);
                var shown = prop.Sprite.Size * prop.Transform.LocalScale.X;
                Assert.Equal(place.Width, MathF.Max(shown.X, shown.Y), 3);
            }
        });
    }

    /// <summary>A picture is cut to its drawn pixels with one to spare; one drawn to its edges, or not at all, stays whole.</summary>
    [Fact]
    public void APictureIsCutToWhatIsDrawnOnIt()
    {
        var texture = new Texture(20, 10);
        texture.Fill(Color.Clear);
        texture.SetPixel(5, 2, Color.White);
        texture.SetPixel(8, 4, Color.White);
        Assert.Equal(new Rect(4, 1, 6, 5), TheatreController.Trimmed(Sprite.FromTexture(texture)).Rect);
        var empty = Sprite.FromTexture(new Texture(4, 4));
        Assert.Same(empty, TheatreController.Trimmed(empty));
        var full = new Texture(4, 4);
        full.Fill(Color.White);
        var whole = Sprite.FromTexture(full);
        Assert.Same(whole, TheatreController.Trimmed(whole));
    }

    /// <summary>
    /// The spotlight must find the hiding places in turn: the second one first does nothing; after the second, the light turns back
    /// by itself and can be dragged no more.
    /// </summary>
    [Fact]
    public void TheSpotlightFindsTheHidingPlacesInTurnAndThenTurnsBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TheatrePerformance" });
        app.Play(async child =>
        {
            var game = child.The<TheatreController>();
            var solver = new TheatrePerformanceSolver();
            while (!(game.State == GameState.ChasingCharacter && game.CanProgressWithLightAim))
            {
                await solver.Move(child);
                await child.Wait(0.3f);
            }

            var lamp = game.TheatreLight;
            var resting = lamp.LightRotation.Rotation;
            await child.Drag(lamp.Collider, game.LightTargets[1].Transform.Position);
            Assert.Equal(GameState.ChasingCharacter, game.State);
            await child.Drag(lamp.Collider, game.LightTargets[0].Transform.Position);
            Assert.Equal(GameState.ChasingCharacterAgain, game.State);

            await child.Until(() => game.CanProgressWithLightAim);
            await child.Drag(lamp.Collider, game.LightTargets[1].Transform.Position);
            Assert.Equal((GameState.TurningLightsOff, false), (game.State, lamp.IsDraggable));
            await child.Wait(lamp.AutoRotationDuration + 0.2f);
            Assert.True(Quaternion.Dot(resting, lamp.LightRotation.Rotation) > 0.999f);

            await child.Drag(lamp.Collider, game.LightTargets[0].Transform.Position);
            Assert.True(Quaternion.Dot(resting, lamp.LightRotation.Rotation) > 0.999f);
        });
    }
    /// <summary>When the lights go out, the whole theatre goes dark, its curtains and floor too: the dark has no
    /// edge on the screen.</summary>
    [Fact]
    public void TheDarkCoversTheWholeTheatre()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TheatrePerformance" });
        var dark = Scenes.FindAll<SpriteRenderer>(includeInactive: true).Single(picture => picture.Sprite?.Name == "Night").Bounds;
        var view = Camera.StandardView;
        Assert.True(dark.Contains(new Vector2(view.XMin, view.YMin)) && dark.Contains(new Vector2(view.XMax, view.YMax)),
            $"The dark reaches {dark.Min} to {dark.Max} only.");
    }
}
