using System.Reflection;
using System.Runtime.Loader;

namespace Korvani.App;

/// <summary>
/// An episode whose code is loaded apart from the rest of the program each time the episode is made, and unloaded once it is let go
/// of, so that the episodes a child played earlier do not stay in memory: their code, types, what those hold in static fields
/// (pictures, textures, lines) and their scenes. What every episode shares (the mini-games, stagecraft, the engine and all below)
/// comes from the program's own context, so an episode's objects are of the kinds that the rest of the program knows.
/// </summary>
/// <param name="folder">The program's, which holds the episode's assembly.</param>
/// <param name="assembly">The name of the episode's assembly.</param>
/// <param name="type">The full name of the type that declares the episode.</param>
internal sealed class EpisodeApart(string folder, string assembly, string type)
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
        _context ??= new Context(Path.Join(folder, $"{assembly}.dll"), assembly);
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

    /// <summary>Loads the episode's own assembly, and leaves every other to the program's context.</summary>
    private sealed class Context(string path, string assembly) : AssemblyLoadContext(assembly, isCollectible: true)
    {
        private readonly string _assembly = assembly;

        protected override Assembly? Load(AssemblyName name) => name.Name == _assembly ? LoadFromAssemblyPath(path) : null;
    }
}
