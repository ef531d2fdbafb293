using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Korvani.App;
using Korvani.Common.Services.ScreenLimit;
using Korvani.Playtest.Playing;
using Korvani.Stagecraft.Content;

namespace Korvani.Desktop.Tests;

public sealed class HeapCompactionTests
{
    [Fact]
    public void TheHeapIsCompactedOnceForEachSceneThatReplacedAnotherOnceItHasSettled()
    {
        using var host = new TestHost();
        var compactions = 0;
        var compaction = new HeapCompaction(host.Clock, host.Runtime.Lifetime, () => compactions++);
        var almost = HeapCompaction.Settling - TimeSpan.FromMilliseconds(100);

        Run(TimeSpan.FromSeconds(10));
        Assert.Equal(0, compactions);

        Scenes.Load("Hub", static () => { });
        Run(almost);
        Assert.Equal(0, compactions);

        // A room opened over the scene leaves nothing behind, and does not postpone the compaction.
        Scenes.Load("Room", static () => { }, additive: true);
        Run(TimeSpan.FromMilliseconds(200));
        Assert.Equal(1, compactions);
        Run(TimeSpan.FromSeconds(10));
        Assert.Equal(1, compactions);

        // Scenes that follow one another quickly, as a transition and the game it leads to, make one compaction after the last.
        Scenes.Load("Transition", static () => { });
        Run(almost);
        Scenes.Load("Game", static () => { });
        Run(almost);
        Assert.Equal(1, compactions);
        Run(TimeSpan.FromMilliseconds(200));
        Assert.Equal(2, compactions);

        void Run(TimeSpan time)
        {
            for (var shown = TimeSpan.Zero; shown < time; shown += TimeSpan.FromSeconds(Runtime.FrameDuration))
            {
                host.Clock.Advance(TimeSpan.FromSeconds(Runtime.FrameDuration));
                compaction.AfterFrame();
            }
        }
    }

    [Fact]
    public void AnEpisodeLetGoOfIsUnloadedByTheCompactionAfterTheNextSceneOpened()
    {
        var program = Directory.CreateTempSubdirectory("korvani-");
        try
        {
            var shipped = new Catalog().Episodes;
            // The episodes and the shared games that they are built of, which each episode's context loads a copy of.
            foreach (var file in shipped.Take(2).Select(episode => episode.GetType().Assembly)
                         .Append(typeof(Korvani.Episodes.MiniGames.FreeGames).Assembly).Select(assembly => new FileInfo(assembly.Location)))
                file.CopyTo(Path.Join(program.FullName, file.Name));
            Catalog.WriteIndex(program.FullName);
            var catalog = Catalog.Published(program.FullName, apart: true);
            var options = new AppOptions { Catalog = catalog, Scene = shipped[0].Games.First().Name, Language = "en" };
            using var app = new PlayHost().Start(options);
            app.Advance(1);
            var code = CodeOf(shipped[0], program);

            app.Model<ScreenLimitService>().ResetScreenLimit();
            app.Host.Run(() => new Shortcut(RootInstaller.Instance!).OpenAsync(catalog.Find(shipped[1].Games.First().Name)!, null,
                CancellationToken.None));
            app.Advance(HeapCompaction.Settling.TotalSeconds);
            HeapCompaction.Compact();

            Assert.False(code.IsAlive, "The code of the episode left is to be gone once the scene after it has settled.");
            Assert.Equal(0, Catalog.EpisodesUnloading);
        }
        finally
        {
            program.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The context that the code of the open scene's episode was loaded in from <paramref name="program"/>, held weakly: another test
    /// of this process may have a context of the same episode that is not collected yet.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference CodeOf(Episode shipped, DirectoryInfo program) =>
        new(AssemblyLoadContext.All.Single(context => context.IsCollectible && context.Name == shipped.GetType().Assembly.GetName().Name
            && context.Assemblies.Any(assembly => assembly.Location.StartsWith(program.FullName, StringComparison.Ordinal))));
}
