using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Korvani.App;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.ScreenLimit;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>
/// The program loads each episode's code apart as the episode is made, and lets go of it as a scene of another episode opens: what
/// a child played earlier does not stay in memory, and an episode made again plays as it did.
/// </summary>
public sealed class EpisodeCodeTests : IDisposable
{
    private readonly DirectoryInfo _program = Directory.CreateTempSubdirectory("korvani-");

    public void Dispose() => _program.Delete(recursive: true);

    [Fact]
    public void AnEpisodeLeftIsUnloadedAndOpenedAgainPlaysAsBefore()
    {
        var (catalog, shipped) = Published();
        var (first, second) = (shipped[0].Games.First().Name, shipped[1].Games.First().Name);
        using var app = new PlayHost().Start(new AppOptions { Catalog = catalog, Scene = first, Language = "en" });
        app.Advance(1);
        var (code, played) = (CodeOf(shipped[0]), Shown());

        Open(app, second);
        Assert.True(Collected(code), "Nothing may hold an episode's code once a scene of another episode is open.");
        Assert.Equal([shipped[1].Id], catalog.Listings.Where(listing => listing.IsMade).Select(listing => listing.Id));

        Open(app, first);
        Assert.Equal(played, Shown());
        Assert.Same(catalog.Find(first), catalog.GameOf(app.Model<ActiveConfigsHolder>().RequireGame()));
        Assert.True(CodeOf(shipped[0]).IsAlive);
        Assert.True(Collected(code));
    }

    [Fact]
    public void TheSharedGamesThatAnEpisodeRunsGoWithIt()
    {
        var (catalog, shipped) = Published();
        var kit = typeof(Korvani.Episodes.MiniGames.FreeGames).Assembly.GetName().Name;
        using var app = new PlayHost().Start(new AppOptions { Catalog = catalog, Scene = "CardMatchingRhymes", Language = "en" });
        app.Advance(1);
        var code = CodeOf(shipped[0]);
        Assert.Contains(kit, Loaded(code));

        Open(app, shipped[1].Games.First().Name);
        Assert.True(Collected(code), "The shared games' code that an episode ran goes with the episode's own.");
    }

    /// <summary>
    /// The first two episodes that ship, with the shared games that they are built of, in a program's folder of their own, and the
    /// catalog that the program makes of them.
    /// </summary>
    private (Catalog Catalog, IReadOnlyList<Episode> Shipped) Published()
    {
        var shipped = new Catalog().Episodes;
        var kit = typeof(Korvani.Episodes.MiniGames.FreeGames).Assembly;
        foreach (var file in shipped.Take(2).Select(episode => episode.GetType().Assembly).Append(kit)
                     .Select(assembly => new FileInfo(assembly.Location)))
            file.CopyTo(Path.Join(_program.FullName, file.Name));
        Catalog.WriteIndex(_program.FullName);
        return (Catalog.Published(_program.FullName, apart: true), shipped);
    }

    /// <summary>The names of the assemblies loaded into that context.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<string?> Loaded(WeakReference code) =>
        [.. ((AssemblyLoadContext)code.Target!).Assemblies.Select(static assembly => assembly.GetName().Name)];

    /// <summary>The context that the code of the open scene's episode was loaded in, held weakly.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference CodeOf(Episode shipped) =>
        new(AssemblyLoadContext.All.Single(context => context.IsCollectible && context.Name == shipped.GetType().Assembly.GetName().Name));

    /// <summary>The objects of the open scene and the kinds of their components, as the child sees them a few seconds in.</summary>
    private static List<string> Shown() =>
        [.. Scenes.Active.FindAll<Component>(includeInactive: true)
            .Select(component => $"{component.SceneObject.Name} {component.GetType()}")];

    private static void Open(PlayHost app, string game)
    {
        app.Model<ScreenLimitService>().ResetScreenLimit();
        app.Host.Run(() => new Shortcut(RootInstaller.Instance!).OpenAsync(app.Model<Catalog>().Find(game)!, null,
            CancellationToken.None));
        app.Advance(1);
    }

    private static bool Collected(WeakReference code)
    {
        for (var collections = 0; code.IsAlive && collections < 10; collections++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return !code.IsAlive;
    }
}
