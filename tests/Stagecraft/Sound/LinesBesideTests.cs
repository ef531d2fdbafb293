using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Loader;

namespace Korvani.Stagecraft.Tests.Sound;

public sealed class LinesBesideTests
{
    /// <summary>
    /// A scene gets the lines of the classes named "…Lines" in its namespace ready, those nested in another class too, and loads no
    /// other class of its assembly: the runtime keeps every class that it loaded from a shared assembly for as long as the program
    /// runs, and the first game of the shared mini-games loaded those of every other game beside it. Here the assembly is one of its own,
    /// loaded apart, whose classes nothing else in the process loads: the runtime tells of each class that it loads as it does.
    /// </summary>
    [Fact]
    public void AScenePreparesTheLinesBesideItAndLoadsNoOtherClass()
    {
        var folder = Directory.CreateTempSubdirectory("korvani-");
        var apart = new AssemblyLoadContext("Beside", isCollectible: true);
        try
        {
            var assembly = apart.LoadFromAssemblyPath(Fixture(Path.Join(folder.FullName, "Beside.dll")));
            using var host = new TestHost(new HostServices().Provide(new SpeechLibrary(synthesiser: null)));
            var scene = assembly.GetType("Beside.Pond.PondScene", throwOnError: true)!;
            using var loads = new ClassLoads();

            Speech.PreloadLinesBeside(scene);

            // A class nested in another loads that one.
            Assert.Equal(["Beside.Pond.Frog", "Beside.Pond.Frog+FrogLines", "Beside.Pond.PondLines"],
                loads.Until(assembly, "Beside.Pond.Marker").Order());
        }
        finally
        {
            apart.Unload();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Writes an assembly with a scene, lines beside it and in another namespace, and classes that are not lines.</summary>
    private static string Fixture(string path)
    {
        var builder = new PersistedAssemblyBuilder(new AssemblyName("Beside"), typeof(object).Assembly);
        var module = builder.DefineDynamicModule("Beside");
        foreach (var name in new[] { "PondScene", "PondLines", "PondArt", "Marker" }.Select(static name => $"Beside.Pond.{name}")
            .Concat(["Beside.Meadow.MeadowLines", "Beside.Meadow.MeadowScene"]))
            module.DefineType(name, TypeAttributes.Public | TypeAttributes.Class).CreateType();

        var frog = module.DefineType("Beside.Pond.Frog", TypeAttributes.Public | TypeAttributes.Class);
        frog.DefineNestedType("FrogLines", TypeAttributes.NestedPublic | TypeAttributes.Class).CreateType();
        frog.CreateType();
        builder.Save(path);
        return path;
    }

    /// <summary>The classes of the fixture that the runtime loads, as it tells of them.</summary>
    private sealed class ClassLoads : EventListener
    {
        private const EventKeywords TypeLoads = (EventKeywords)0x8000000000;
        private readonly ConcurrentQueue<string> _loaded = [];

        /// <summary>
        /// Those loaded so far, but for the marker, which is loaded now: the runtime tells of loads in turn, so that once it has told of
        /// the marker, it has told of all before it.
        /// </summary>
        public IEnumerable<string> Until(Assembly assembly, string marker)
        {
            _ = assembly.GetType(marker, throwOnError: true)!.TypeHandle;
            Assert.True(SpinWait.SpinUntil(() => _loaded.Contains(marker), TimeSpan.FromSeconds(30)), "The runtime told of no loads.");
            return _loaded.Distinct().Where(name => name != marker);
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, TypeLoads);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written is { EventName: "TypeLoadStop", PayloadNames: { } names, Payload: { } values }
                && values[names.IndexOf("TypeName")] is string name && name.StartsWith("Beside.", StringComparison.Ordinal))
                _loaded.Enqueue(name);
        }
    }
}
