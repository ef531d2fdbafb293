using System.Reflection;
using System.Runtime.Loader;

namespace Korvani.App;

/// <summary>
/// An episode whose code is loaded apart from the rest of the program each time the episode is made, and unloaded once it is let go
/// of, so that the episodes a child played earlier do not stay in memory: their code, types, what those hold in static fields
/// (pictures, textures, lines) and their scenes. The shared games that episodes are built of (<paramref name="kits"/>) are loaded
/// into the episode's context too, a copy of their own, and go with it: from the program's context, a long play kept every part of
/// them that any game had run. Code compiled ahead of time is not run in a context that may be unloaded, so theirs is compiled as it
/// is first run there, some 14 methods a game. In the window's soak, at the first game after 20 and 60 games, the runtime's types'
/// data grew 1.9 MiB where it grew 2.3 and 2.4 with the kits in the program's context, its code 0.36 where 0.5, the mapped files 0.6
/// where 1.1 and 1.1. What the rest of the program shares (stagecraft, the engine and all below) comes from the program's own
/// context, so an episode's objects are of the kinds that the rest of the program knows; it is what still grows as a long play
/// reaches games that run more of it: in those 20 games to the second return, 2,366 of its types were loaded (three in five of
/// them the framework's generics over its own), and 1,274 of its methods were compiled again, optimised, as they grew hot.
/// </summary>
/// <param name="folder">The program's, which holds the episode's assembly.</param>
/// <param name="assembly">The name of the episode's assembly.</param>
/// <param name="type">The full name of the type that declares the episode.</param>
/// <param name="kits">The names of the assemblies of shared games that the episode's context loads a copy of its own of.</param>
internal sealed class EpisodeApart(string folder, string assembly, string type, IReadOnlySet<string> kits)
{
    private static readonly List<WeakReference> Unloading = [];

    private Context? _context;

    /// <summary>How many of the episodes let go of in this process still have their code in memory: none, once collected.</summary>
    public static int Lingering
    {
        get
        {
            lock (Unloading)
            {
                Unloading.RemoveAll(static code => !code.IsAlive);
                return Unloading.Count;
            }
        }
    }

    public Episode Make()
    {
        _context ??= new Context(folder, assembly, kits);
        var declared = _context.LoadFromAssemblyName(new AssemblyName(assembly)).GetType(type, throwOnError: true)!;
        return (Episode)Activator.CreateInstance(declared)!;
    }

    /// <summary>
    /// Unloads the episode's code once nothing holds it any more: the listing has let go of the episode, as a scene of another opens.
    /// The pictures of the scene left, which drawing would keep for a while to come back to, hold that code: they go once the new scene
    /// has drawn its first second.
    /// </summary>
    public void LetGo()
    {
        if (_context is not { } context)
            return;

        _context = null;
        SceneRenderer.ForgetSceneLeft();
        lock (Unloading)
            Unloading.Add(new WeakReference(context));
        context.Unload();
        Log.Info($"Let go of the code of {assembly}; {Lingering - 1} episodes let go of before are still in memory.");
    }

    /// <summary>Loads the episode's own assembly and the kits, and leaves every other to the program's context.</summary>
    private sealed class Context(string folder, string assembly, IReadOnlySet<string> kits)
        : AssemblyLoadContext(assembly, isCollectible: true)
    {
        private readonly string _assembly = assembly;

        protected override Assembly? Load(AssemblyName name) => name.Name is { } named && (named == _assembly || kits.Contains(named))
            ? LoadFromAssemblyPath(Path.Join(folder, $"{named}.dll"))
            : null;
    }
}
