using Korvani.App;

namespace Korvani.Desktop.Tests;

public sealed class StartInTests
{
    /// <summary>A game named on the command line is found from the index, making its own episode and no other; a
    /// wrong name is told.</summary>
    [Fact]
    public void AGameNamedOnTheCommandLineMakesOnlyItsOwnEpisode()
    {
        var program = Directory.CreateTempSubdirectory("korvani-");
        try
        {
            // The index lies beside the program, whose folder holds the episodes' code, loaded from there as each is made.
            var shipped = new Catalog().Episodes;
            foreach (var file in shipped.Select(episode => episode.GetType().Assembly)
                         .Append(typeof(Korvani.Episodes.MiniGames.FreeGames).Assembly).Select(assembly => new FileInfo(assembly.Location)))
                file.CopyTo(Path.Join(program.FullName, file.Name));
            Catalog.WriteIndex(program.FullName);
            var last = shipped[^1];
            var game = last.Games.First().Name;

            var start = DesktopHost.StartIn(game, program.FullName);
            Assert.Equal(game, start.Scene);
            Assert.Equal([last.Id], start.Catalog!.Listings.Where(listing => listing.IsMade).Select(listing => listing.Id));
            Assert.DoesNotContain(DesktopHost.StartIn(null, program.FullName).Catalog!.Listings, listing => listing.IsMade);
            Assert.Throws<StartupException>(() => DesktopHost.StartIn("NoSuchGame", program.FullName));
        }
        finally
        {
            program.Delete(recursive: true);
        }
    }

    /// <summary>The network is handed in under the name of the type that requests find it by.</summary>
    [Fact]
    public void TheNetworkIsFoundAsTheHandlerOfRequests()
    {
        using var network = new DesktopHost.Network();
        var services = new HostServices().ProvideWhenAsked(DesktopHost.Network.HandlerType, network.Handler);
        Assert.IsType<SocketsHttpHandler>(services.Find<HttpMessageHandler>());
        Assert.Same(services.Find<HttpMessageHandler>(), network.Handler());
    }
}
