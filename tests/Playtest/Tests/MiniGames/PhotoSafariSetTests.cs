using Korvani.App;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.UI.Buttons;
using Korvani.Episodes.E13.PhotoSafari;
using Korvani.Episodes.E6.PhotoSafari;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class PhotoSafariSetTests
{
    private const float Room = 0.3f;

    /// <summary>The shutter stands below the viewfinder, where it covers nothing that the child is framing.</summary>
    [Theory]
    [InlineData("PhotoSafari")]
    [InlineData("SafariForest")]
    [InlineData("PhotoSafariFriends")]
    public void TheShutterCoversNoPartOfTheViewfinder(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(2);
        var shutter = Scenes.FindAll<UiRect>(includeInactive: true).Single(rect => rect.SceneObject.Name == PhotoSafariSet.ShutterName);
        var viewfinder = Scenes.FindAll<Image>(includeInactive: true).Single(image => image.Sprite?.Name == "Viewfinder").Require<UiRect>();

        Assert.False(shutter.ScreenArea.Overlaps(viewfinder.ScreenArea), $"{shutter.ScreenArea} over {viewfinder.ScreenArea}");
    }

    /// <summary>
    /// An animal that the child is to find starts whole in the view or wholly out of it, wherever it may stand, and is never cut by the
    /// view's side as the safari opens: in the valley and the forest the owl sat across the right side, in the tree there.
    /// </summary>
    [Theory]
    [InlineData("PhotoSafari")]
    [InlineData("SafariForest")]
    [InlineData("SafariSavanna")]
    [InlineData("SafariDesert")]
    [InlineData("SafariTundra")]
    public void EveryAnimalStartsWholeInTheViewOrWhollyOutOfIt(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(2);
        var camera = Camera.Main!;
        var half = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
        var view = Rect.FromMinMax(camera.Transform.Position.XY() - half, camera.Transform.Position.XY() + half);
        var cut = Habitats().SelectMany(habitat => habitat.SpawnPoints.SelectMany(spot => habitat.AnimalPrefabs.Select(animal =>
            {
                var size = animal.GetInChildren<SpriteRenderer>(includeInactive: true)!.Sprite!.Size;
                return (animal.Name, Drawn: Rect.FromMinMax(spot.Position.XY() - size / 2, spot.Position.XY() + size / 2));
            })))
            .Where(seen => seen.Drawn.Overlaps(view) && !Within(seen.Drawn))
            .Select(seen => $"The {seen.Name} from {seen.Drawn.Min} to {seen.Drawn.Max} is cut by the view from {view.Min} to {view.Max}")
            .ToList();

        Assert.True(cut.Count == 0, string.Join("\n", cut));

        // Whole in the view, with room for its breath and its jump as it is photographed.
        bool Within(Rect drawn) => drawn.XMin >= view.XMin + Room && drawn.XMax <= view.XMax - Room && drawn.YMin >= view.YMin + Room
            && drawn.YMax <= view.YMax - Room;
    }

    private static IReadOnlyList<AnimalsToSpawn> Habitats() =>
        Scenes.Find<PhotoSafariController>()?.AnimalsToSpawn ?? Scenes.Find<PhotoSafariAnimalSpawner>()!.AnimalsToSpawn;

    /// <summary>
    /// Wherever the child moves the view, no animal of a safari sits under a corner button, where it can be neither seen nor
    /// photographed: in the valley a bird, an owl or a butterfly on one of the two spots high in the sky lay under the way back or the
    /// help with the view at its lowest, where it starts.
    /// </summary>
    [Theory]
    [InlineData("PhotoSafari")]
    [InlineData("SafariForest")]
    [InlineData("SafariSavanna")]
    [InlineData("SafariDesert")]
    [InlineData("SafariTundra")]
    public void NoAnimalSitsUnderACornerButtonWhereverTheViewIs(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(2);
        var habitats = Habitats();
        var camera = Camera.Main!;
        var scrollers = Scenes.FindAll<ScreenScroller>().Where(static scroller => scroller.Camera == Camera.Main).ToList();
        var buttons = Scenes.FindAll<CornerButtonArea>().Where(static button => button.IsActiveAndEnabled)
            .Select(static button => (button.Name, Square: button.Require<UiRect>().ScreenArea)).ToList();
        Assert.NotEmpty(buttons);
        var hidden = new List<string>();
        foreach (var (spot, animal) in habitats.SelectMany(habitat => habitat.SpawnPoints.SelectMany(spot =>
            habitat.AnimalPrefabs.Select(animal => (spot.Position, animal)))))
        {
            var half = animal.GetInChildren<SpriteRenderer>(includeInactive: true)!.Sprite!.Size / 2;
            var under = Views(spot).SelectMany(view =>
            {
                camera.Transform.Position = view;
                var (low, high) = (camera.WorldToScreenPoint(spot - half.ToVector3()).XY(),
                    camera.WorldToScreenPoint(spot + half.ToVector3()).XY());
                var drawn = Rect.FromMinMax(Vector2.Min(low, high), Vector2.Max(low, high));
                return buttons.Where(button => button.Square.Overlaps(drawn))
                    .Select(button => $"under {button.Name} with the view at {view}");
            }).FirstOrDefault();
            if (under is not null)
                hidden.Add($"The {animal.Name} at {spot} is {under}");
        }

        Assert.True(hidden.Count == 0, string.Join("\n", hidden));

        // The view's middle at every place within its walls, by quarters of a unit, from which the spot is within a view's width.
        IEnumerable<Vector3> Views(Vector3 spot) => Enumerable.Range(-48, 97).SelectMany(across => Enumerable.Range(-24, 65)
                .Select(up => new Vector3(spot.X + across * 0.25f, up * 0.25f, camera.Transform.Position.Z)))
            .Select(view => scrollers.Aggregate(view,
                static (at, scroller) => scroller.GetPositionInBoundary(at, overrideIsEnabledCheck: true)))
            .Distinct();
    }
}
