using Korvani.App;
using Korvani.Common.UI.Buttons;
using Korvani.General.EpisodeUnlocker;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>
/// On the hub's episodes, the guardian and the child stand beside the posters, never over one, and no corner button covers them or a
/// poster, however far the posters are scrolled, at any size of the picture.
/// </summary>
public sealed class HubLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(854, 480)]
    [InlineData(1920, 1080)]
    public void TheCompanyStandsBesideThePosters(int width, int height)
    {
        using var app = new PlayHost();
        app.Start().Play(child => child.Onboard("Mia"));

        // In December the calendar's button stands in the corner beside the company.
        var now = app.Host.Clock.GetUtcNow();
        var december = new DateTimeOffset(now.Month == 12 && now.Day >= 10 ? now.Year + 1 : now.Year, 12, 10, 12, 0, 0, TimeSpan.Zero);
        app.Host.Clock.Advance(december - now);
        app.Start().Play(child => child.ChooseProfile("Mia"));
        Screen.Resize(width, height);
        app.Advance(1);

        var company = Scenes.FindByName("Company")!;
        var camera = company.GetInParent<Canvas>()!.ViewCamera;
        var figures = company.GetAllInChildren<Renderer>()
            .Where(renderer => renderer.IsActiveAndEnabled)
            .Select(renderer => ScreenBox(renderer.Bounds, camera))
            .ToList();
        Assert.NotEmpty(figures);

        var shown = Scenes.FindByName("Posters")!.Require<UiRect>().ScreenArea;
        foreach (var poster in app.Model<Catalog>().Episodes)
        {
            var area = Scenes.FindAll<EpisodeSelectionButton>().Single(button => button.Name == poster.Id).Require<UiRect>().ScreenArea;
            if (!area.Overlaps(shown))
                continue;

            Assert.All(figures, figure => Assert.False(figure.Overlaps(area), $"A figure at {figure} stands over {poster.Id} at {area}."));
        }

        var buttons = Scenes.FindAll<CornerButtonArea>().Where(button => button.IsActiveAndEnabled).ToList();
        Assert.Contains(buttons, button => button.Name == "CalendarButton");
        foreach (var button in buttons)
        {
            var area = button.Require<UiRect>().ScreenArea;
            Assert.All(figures, figure => Assert.False(figure.Overlaps(area), $"{button.Name} at {area} covers a figure at {figure}."));
            Assert.False(area.Overlaps(shown), $"{button.Name} at {area} covers the posters shown at {shown}.");
        }

        // The posters, shown smaller, still scroll and answer a touch.
        app.Play(child => child.EnterEpisode(app.Model<Catalog>().Episodes[^1].Id));
    }

    private static Rect ScreenBox(Bounds bounds, Camera? camera)
    {
        Vector3[] corners = [bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y, 0), new(bounds.Max.X, bounds.Min.Y, 0)];
        var points = corners.Select(corner => (camera?.WorldToScreenPoint(corner) ?? corner).XY()).ToList();
        return Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
