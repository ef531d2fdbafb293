/*
 * Keeps an ever-growing list of navigation entries and answers questions about the newest one
 * alone. The two start checks match its kind and read a value by position, so entries must be
 * written in the order they are read.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;

namespace Korvani.Common.Services.SceneManagement;

/// <summary>Where the child came from. An entry is a list of texts: its kind first, then its values.</summary>
public sealed class NavigationHistoryService
{
    public const string FreePlayAreaKind = "FreePlayArea";
    public const string ExplorerRoomKind = "ExplorerRoom";

    private readonly List<string[]> _history = [];

    public void AddToHistory(params string[] entry) => _history.Add(entry);

    public void AddFreePlayAreaEntry(SceneReference scene, EpisodeConfig episode) =>
        AddToHistory(FreePlayAreaKind, scene.SceneName, episode.EpisodeName);

    public bool TryGetLastHistoryEntry([NotNullWhen(true)] out string[]? entry)
    {
        entry = _history.LastOrDefault();
        return entry is { Length: > 0 };
    }

    public bool WasStartedFromFreePlayArea([NotNullWhen(true)] out string? episodeName)
    {
        // Needs at least three texts in the newest entry: ["FreePlayArea", scene, "E1"] gives
        // "E1"; an empty history, another kind or a shorter entry gives null.
        episodeName = _history is [.., [FreePlayAreaKind, _, var episode, ..]] ? episode : null;
        return episodeName is not null;
    }

    public bool WasStartedFromExplorerRoom([NotNullWhen(true)] out SceneReference? scene)
    {
        scene = _history is [.., [ExplorerRoomKind, var path, ..]] ? SceneReference.CreateFromScenePath(path) : null;
        return scene is not null;
    }
}
