namespace Korvani.General.Widgets;

/// <summary>The place in which the app begins, and the hosts who wait there.</summary>
public static class FrontYard
{
    public static Backdrop Backdrop { get; } = Backdrops.Meadow with
    {
        Light = Light.Morning,
        Seed = 4,
        Sky = sky => sky.Band(0, 700, Light.Day.Zenith, sky.Light.Horizon).Band(699, Landscape.Height, sky.Light.Horizon).Frame((pen, _) =>
        {
            foreach (var (
                index, color) in new[] { Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple }.Index())
                pen.Line(Paths.Circle(1000, 840, 720 - 36 * index), color.Pale(0.5f).WithAlpha(0.6f), 36);
        }),
    };

    /// <summary>The app's episodes, for a screen that is being built.</summary>
    public static SceneCatalog Catalog => RootInstaller.Instance!.Resolve<SceneCatalog>();

    public static IEnumerable<Character> Hosts => Catalog.Hosts;

    public static Puppet Greeting(this SceneObject parent, Character host, Vector2 at, float height, int turn)
    {
        var puppet = parent.Puppet(host.Skin, at, height, order: -(int)at.Y, moves: Greeter.Graph, name: host.Name);
        puppet.SceneObject.Add(new Greeter { Turn = turn });
        // A host stands in its place: each size of its breath is drawn from a raster of its own, on whole pixels, and so are its eyes and
        // mouth over it.
        foreach (var body in puppet.SceneObject.GetAllInChildren<FlattenedLayers>(includeInactive: true))
            body.Kind = LayersKind.FigureStandingInPlace;

        return puppet;
    }

    /// <summary>As many of the episodes' hosts as there are places.</summary>
    public static void GreetingHosts(this SceneObject parent, float height, params Vector2[] places)
    {
        foreach (var (turn, (host, at)) in Hosts.Zip(places).Index())
            parent.Greeting(host, at, height, turn);
    }
}
