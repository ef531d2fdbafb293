/*
 * Adds two debug options on start and ties both to this behaviour's lifetime.
 */
using Korvani.Common.Utility.Cheats;

namespace Korvani.Common.ContentSystem.Debugging;

/// <summary>Offers the content system's two windows among the debug options.</summary>
public sealed class BundleTrackerRuntime : Behaviour
{
    private const string Category = "Content";

    /// <summary>
    /// The result can be discarded because the tracker hooks itself to the window and to the bundle
    /// event in its constructor.
    /// </summary>
    public void CreateWindow() => _ = new BundleTracker(new DebugWindow(nameof(BundleTracker), Transform));

    protected override void OnStart()
    {
        CheatUtility.AddCheatMethod("Bundle tracker", Category, CreateWindow).AddTo(Lifetime);
        CheatUtility.AddCheatMethod("Content test", Category, () => TestHelper.CreateWindow(Transform)).AddTo(Lifetime);
    }
}
