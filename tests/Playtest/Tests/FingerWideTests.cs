using Korvani.App;
using Korvani.Episodes.E10.TelephoneTerror;
using Korvani.Episodes.E13.BeautyBreak;
using Korvani.Episodes.E206.DominoShapes;
using Korvani.Episodes.E6.BeeMaze;
using Korvani.Episodes.E6.CaptureAnimals;
using Korvani.Episodes.E8.BakingCupcakes;

namespace Korvani.Playtest.Tests;

/// <summary>
/// What a game offers a child to tap but its solver does not tap as it wins is still a finger wide, in every copy that the game may
/// show: the solve trial measures only what is touched. So is what a child drags or rubs, in every copy and every turn.
/// </summary>
public sealed class FingerWideTests
{
    /// <summary>
    /// The bee maze's flowers, which say something when tapped, were 0.9 across; in the capture of animals the ladybird, the bee, the
    /// mouse, the butterfly, the fish and the frog, which say their names, were 0.98 to 1.19. The dominoes to lay were 1.2 across their
    /// short side, the lion's teeth to rub 1.2 by 1.15, the cupcakes' toppings 1.2, and the places on the telephone into which a broken
    /// key must be dropped with its middle 1.25: each now takes the finger a little beyond its picture.
    /// </summary>
    [Theory]
    [InlineData("BeeMaze")]
    [InlineData("CaptureAnimals")]
    [InlineData("DominoShapes")]
    [InlineData("BeautyBreak")]
    [InlineData("BakingCupcakes")]
    [InlineData("TelephoneTerror")]
    public void WhatAGameOffersToTouchIsAFingerWide(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(1);
        List<Collider> areas = scene switch
        {
            "BeeMaze" => [.. Scenes.FindAll<BeeMazeFlower>(includeInactive: true).Select(flower => flower.Get<Collider>()!)],
            "CaptureAnimals" => [.. Scenes.FindAll<CaptureAnimalsAnimalInfo>(includeInactive: true)
                .Select(animal => (Collider)animal.Collider)],
            "DominoShapes" => [.. Scenes.FindAll<DominoShapesLevelConnection>(includeInactive: true)
                .Select(piece => piece.Require<Collider>())],
            "BeautyBreak" => [.. Scenes.FindAll<BeautyBreakTooth>(includeInactive: true).Select(tooth => tooth.Shakeable.Collider!)],
            "TelephoneTerror" => [.. Scenes.FindAll<TelephoneTerrorGhostBox>(includeInactive: true)
                .Select(place => place.Require<Collider>())],
            _ => [.. Scenes.FindAll<BakingCupcakesToppingController>(includeInactive: true).Select(topping =>
            {
                topping.SpawnTopping(Sprite.Stock("cherries"));
                return (Collider)topping.ToppingCollider;
            })],
        };

        Assert.NotEmpty(areas);
        var zoom = Camera.StandardSize / Camera.Main!.OrthographicSize;
        var small = areas.Select(area => (area.SceneObject.Path, Size: Across(area) * zoom))
            .Where(area => MathF.Min(area.Size.X, area.Size.Y) < ReadyProps.SmallestTouch - 0.01f);
        Assert.Empty(small.Select(area => $"{area.Path} {area.Size.X:0.00} by {area.Size.Y:0.00}").Distinct());
    }

    /// <summary>How wide and high the collider is in the world, switched on or not, as the standard camera shows it.</summary>
    private static Vector2 Across(Collider area) => area switch
    {
        CircleCollider circle => new Vector2(circle.Radius * 2),
        CapsuleCollider capsule => capsule.Size,
        BoxCollider box => box.Size,
        _ => throw new ArgumentException($"{area.Name} has a shape that is not measured here.", nameof(area)),
    } * Vector2.Abs(area.Transform.LossyScale.XY());
}
