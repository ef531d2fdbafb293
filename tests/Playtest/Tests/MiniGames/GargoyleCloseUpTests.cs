using Korvani.App;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class GargoyleCloseUpTests
{
    /// <summary>
    /// While the gargoyle is seen up close to be tickled, what stands beside him is whole in the picture or out of it: the close-up on his
    /// mouth cut the kart and the rings of its parts, and the column, at the right side.
    /// </summary>
    [Theory]
    [InlineData("BurpingVehicleParts")]
    [InlineData("BurpingBuildingMaterial")]
    public void WhatStandsBesideHimIsWholeOrOutOfTheCloseUp(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en" });
        var camera = Camera.Main!;
        var (looks, size, at) = (0, 0f, Vector3.Zero);
        var cut = new SortedSet<string>();
        app.AfterFrame = () =>
        {
            var settled = camera.OrthographicSize < Camera.StandardSize - 0.5f && camera.OrthographicSize == size
                && camera.Transform.Position == at;
            (size, at) = (camera.OrthographicSize, camera.Transform.Position);
            if (!settled)
                return;

            looks++;
            var half = new Vector2(size * camera.Aspect, size);
            var view = Rect.FromMinMax(at.XY() - half, at.XY() + half);
            foreach (var picture in Scenes.Active.FindAll<SpriteRenderer>()
                .Where(static picture => picture.IsActiveAndEnabled && picture.Color.A > 0.05f && IsStanding(picture)))
            {
                var drawn = picture.Bounds;
                var (min, max) = (drawn.Min.XY(), drawn.Max.XY());
                var inside = min.X >= view.X && max.X <= view.XMax && min.Y >= view.Y && max.Y <= view.YMax;
                var outside = max.X <= view.X || min.X >= view.XMax || max.Y <= view.Y || min.Y >= view.YMax;
                if (!inside && !outside)
                    cut.Add($"{picture.SceneObject.Name} ({picture.Sprite?.Name}) from {min.X:0.0},{min.Y:0.0} to " +
                        $"{max.X:0.0},{max.Y:0.0} in a view from {view.X:0.0},{view.Y:0.0} to {view.XMax:0.0},{view.YMax:0.0}");
            }
        };
        app.Solve();

        Assert.True(looks > 0, "The gargoyle was never seen up close.");
        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    /// <summary>What stands in the world, not the backdrop behind it nor what a canvas shows over it.</summary>
    private static bool IsStanding(SpriteRenderer picture) =>
        picture.GetInParent<Canvas>(includeInactive: true) is null
        && picture.GetInParent<SortingGroup>(includeInactive: true) is not { SortingLayer: SortingLayers.Background };
}
