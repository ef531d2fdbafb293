using System.Globalization;

namespace Korvani.App;

/// <summary>The way into the game for every host: the window, the tools and the tests.</summary>
public static class KorvaniApp
{
    /// <summary>Starts the game on a fresh runtime; the host then steps its frames.</summary>
    public static void Start(Runtime runtime, AppOptions options)
    {
        // Numbers and dates in savegames and requests must not depend on the settings of the machine.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        runtime.Host.Provide(options);
        var scene = options.Scene ?? new StartScene();
        Scenes.Load(scene.Name, scene.Build);
    }
}
