/*
 * Builds a debug window with buttons to unload bundles and clear the caches, and a field that
 * loads a scene by name. CreateWindow wires these controls to the helper's methods, while OnUpdate
 * refreshes the bundle list and turns the indicator each frame. Only one scene load runs at a
 * time, guarded by _loadInProgress.
 */
using Korvani.Common.Utility.Cheats;
using Korvani.ContentSystem.Bundles;
using Korvani.ContentSystem.Catalogs;
using Korvani.ContentSystem.Downloads;
using Korvani.ContentSystem.SceneLoading;
using Korvani.Engine.UI;

namespace Korvani.Common.ContentSystem.Debugging;

/// <summary>Tries out the content system by hand. Its turning indicator makes stalled frames visible.</summary>
public sealed class TestHelper : Behaviour
{
    private readonly RuntimeSceneLoader _sceneLoader = new();
    /// <summary>
    /// True from the start of Load to its end. A name submitted in between is logged and dropped,
    /// not queued.
    /// </summary>
    private bool _loadInProgress;

    public required Label LoadedBundlesText { get; set; }

    public required Transform LagIndicator { get; set; }

    /// <summary>In degrees a second.</summary>
    public float LagIndicatorSpeed { get; set; } = 180;

    public static TestHelper CreateWindow(Transform owner)
    {
        var window = new DebugWindow("ContentTest", owner);
        var indicator = window.Body.Child("LagIndicator", new Vector2(120)).Add(new Image());
        var text = DebugWindow.AddText(window.Body.Child("LoadedBundles").Stretch(), "");
        // The text and the indicator are required, so they are built before the helper; the
        // controls come after it because they call its methods.
        var helper = window.Root.Add(new TestHelper { LoadedBundlesText = text, LagIndicator = indicator.Transform });
        DebugWindow.AddButton(window.Toolbar, "Unload all bundles", helper.UnloadAllBundles);
        DebugWindow.AddButton(window.Toolbar, "Clear cache", helper.ClearCache);
        window.AddField("Scene to load").OnSubmit.AddListener(helper.LoadSceneByName);
        return helper;
    }

    public void LoadSceneByName(string sceneName)
    {
        if (_loadInProgress)
            Log.Info("Loading in progress");
        else
            Load(sceneName).Forget();
    }

    public void UnloadAllBundles() => BundleLoader.UnloadAllBundles(unloadAllLoadedObjects: false, force: false);

    public void ClearCache()
    {
        BundleCache.Current.Clear();
        ContentSystemCatalogLoader.ClearAllCachedCatalogs();
    }

    protected override void OnUpdate()
    {
        LoadedBundlesText.Text = BundleLoader.DescribeLoadedBundles();
        // Scaled by the frame time to keep the speed even: at 180 degrees a second, a frame of
        // 0.02 seconds turns it by 3.6 degrees.
        LagIndicator.Rotate(Vector3.UnitZ * LagIndicatorSpeed * Time.DeltaTime);
    }

    private async Task Load(string sceneName)
    {
        _loadInProgress = true;
        try
        {
            await _sceneLoader.LoadSceneByNameAsync(sceneName, SceneLoadMode.Single, null, Lifetime);
        }
        finally
        {
            // Also reached when the load fails or is cancelled; otherwise the flag would block
            // every later load.
            _loadInProgress = false;
        }
    }
}
