using Korvani.App;

namespace Korvani.Playtest.Tests.E2;

public sealed class RebuildTheHouseTests
{
    /// <summary>
    /// Sirius's house stands whole in the picture, its roof's tip clear of the top, before the sneeze and once it is built again: the
    /// tip stood against the top of the picture.
    /// </summary>
    [Fact]
    public void TheHouseStandsWholeBelowTheTopOfThePicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RebuildTheHouse", Language = "en" });
        var top = Camera.StandardView.YMax - 0.3f;
        app.Advance(1);
        var before = Drawn.Around(Scenes.FindByName("Cutscene")!.Transform);
        var built = float.NegativeInfinity;
        app.AfterFrame = () =>
        {
            if (Scenes.Active is not null && Scenes.FindByName("House") is { ActiveInHierarchy: true } house
                && house.GetAllInChildren<SpriteRenderer>().Any(static part => part.IsActiveAndEnabled && part.SceneObject.Name == "Roof"))
                built = MathF.Max(built, Drawn.Around(house.Transform).Max.Y);
        };
        app.Solve();
        Assert.True(built > 0, "The roof was never built.");
        Assert.True(before.Max.Y <= top && built <= top,
            $"The house reaches {before.Max.Y:0.00} before the sneeze and {built:0.00} built, below {top:0.00}.");
    }
}
