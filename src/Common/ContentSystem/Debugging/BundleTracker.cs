using Korvani.Common.Utility.Cheats;
using Korvani.ContentSystem.Bundles;
using Korvani.Engine.UI;

namespace Korvani.Common.ContentSystem.Debugging;

/// <summary>A window that lists the open bundles, each with what was taken from it, and follows every change.</summary>
public sealed class BundleTracker
{
    private readonly UiRect _rows;
    private string _searchTerm = "";

    public BundleTracker(DebugWindow window)
    {
        _rows = DebugWindow.AddList(window.Body);
        window.AddField("Search").OnValueChanged.AddListener(term =>
        {
            _searchTerm = term;
            Refresh();
        });
        BundleLoader.OnLoadedBundlesChanged.AddListener(Refresh);
        window.OnWindowClosed.AddListener(() => BundleLoader.OnLoadedBundlesChanged.RemoveListener(Refresh));
        Refresh();
    }

    /// <summary>A bundle is shown, with all its assets, when its name or one of their paths has the term.</summary>
    public static List<AssetLoadCounter> GetRows(string searchTerm) =>
    [
        .. BundleLoader.LoadedBundlesDict
            .Select(open => open.Value.LoadedAssets.Values.Prepend(new AssetLoadCounter(open.Key, "")))
            .Where(rows => rows.Any(row => Matches(row, searchTerm)))
            .SelectMany(rows => rows),
    ];

    private static bool Matches(AssetLoadCounter row, string term) => row.AssetPath.Contains(term, StringComparison.OrdinalIgnoreCase);

    private void Refresh()
    {
        DebugWindow.Clear(_rows);
        AddRow("AssetPath", "Type", "Loads");
        var rows = GetRows(_searchTerm);
        var firstMatch = _searchTerm.Length > 0 ? rows.Find(row => Matches(row, _searchTerm)) : null;
        foreach (var row in rows)
            DebugWindow.Mark(AddRow((row.Type.Length > 0 ? "      " : "") + row.AssetPath, row.Type, $"{row.Loads}"), row == firstMatch);
    }

    private Image AddRow(string path, string type, string loads) => DebugWindow.AddRow(_rows, (path, 0.7f), (type, 0.2f), (loads, 0.1f));
}
