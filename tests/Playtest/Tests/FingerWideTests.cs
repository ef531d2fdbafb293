using Korvani.App;
using Korvani.Episodes.E6.BeeMaze;
using Korvani.Episodes.E6.CaptureAnimals;
using Korvani.Stagecraft.Props;

namespace Korvani.Playtest.Tests;

/// <summary>
/// What a game offers a child to tap but its solver does not tap as it wins is still a finger wide, in every copy that the game may
/// show: the solve trial measures only what is tapped.
/// </summary>
public sealed class FingerWideTests
{
    /// <summary>
    /// The bee maze's flowers, which say something when tapped, were 0.9 across; in the capture of animals the ladybird, the bee, the
    /// mouse, the butterfly, the fish and the frog, which say their names, were 0.98 to 1.19.
    /// </summary>
    [Theory]
    [InlineData("BeeMaze")]
    [InlineData("CaptureAnimals")]
    public void WhatAGameOffersToTapIsAFingerWide(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(1);
        List<Collider> areas = scene switch
        {
            "BeeMaze" => [.. Scenes.FindAll<BeeMazeFlower>(includeInactive: true).Select(flower => flower.Get<Collider>()!)],
            _ => [.. Scenes.FindAll<CaptureAnimalsAnimalInfo>(includeInactive: true).Select(animal => (Collider)animal.Collider)],
        };

        Assert.NotEmpty(areas);
        var small = areas.Select(area => (area.SceneObject.Path, Size: Across(area)))
            .Where(area => MathF.Min(area.Size.X, area.Size.Y) < ReadyProps.SmallestTouch - 0.01f);
        Assert.Empty(small.Select(area => $"{area.Path} {area.Size.X:0.00} by {area.Size.Y:0.00}").Distinct());
    }

    /// <summary>How wide and high the collider is in the world, switched on or not; the standard camera shows a unit as a unit.</summary>
    private static Vector2 Across(Collider area) => area switch
    {
        CircleCollider circle => new Vector2(circle.Radius * 2),
        CapsuleCollider capsule => capsule.Size,
        BoxCollider box => box.Size,
        _ => throw new ArgumentException($"{area.Name} has a shape that is not measured here.", nameof(area)),
    } * Vector2.Abs(area.Transform.LossyScale.XY());
}
