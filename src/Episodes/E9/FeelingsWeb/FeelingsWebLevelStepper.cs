/*
 * Walks through the webs by an index into its own children, and passes showing, hiding and
 * crossing hints on to the active level and the connection manager above it. The index starts at
 * 0, so the first child has to be the active one by then. NextLevel only switches objects; the new
 * web's nodes grow when ActivateCurrentLevel follows.
 */
using Korvani.Episodes.MiniGames.FeelingsWeb;

namespace Korvani.Episodes.E9.FeelingsWeb;

/// <summary>Holds the levels as its children, in play order; only the current one is active.</summary>
public sealed class FeelingsWebLevelStepper : Behaviour
{
    private int _currentLevel;
    private FeelingsWebConnectionManager _connectionManager = null!;

    public bool HasNextLevel => _currentLevel + 1 < Transform.ChildCount;

    /// <summary>
    /// Found by searching the active children, not by the index, so NextLevel has to keep both in
    /// step.
    /// </summary>
    public FeelingsWebLevel GetCurrentLevel => GetInChildren<FeelingsWebLevel>()
        ?? throw new InvalidOperationException("No level is active.");

    public FeelingsWebLevel? GetNextLevel => HasNextLevel ? Transform.Children[_currentLevel + 1].Get<FeelingsWebLevel>() : null;

    public IReadOnlyList<LevelInformation> GetCurrentLevelInformation => GetCurrentLevel.Informations;

    /// <summary>The voice of the next level's helper.</summary>
    public int HelperVoiceActorIndex => (int)(GetNextLevel?.HelperVoiceActorIndex ?? VoiceActorIndex.One);

    public void NextLevel()
    {
        if (!HasNextLevel)
            return;

        Transform.Children[_currentLevel].SceneObject.SetActive(false);
        _currentLevel++;
        Transform.Children[_currentLevel].SceneObject.SetActive(true);
    }

    public async Task ActivateCurrentLevel(CancellationToken token)
    {
        // Spawn returns 0.25 s after the last node starts its 0.5 s growth: with four nodes the
        // threads come in at 1 s, the last node is full-sized at 1.25 s.
        await GetCurrentLevel.Spawn(token);
        _connectionManager.FadeConnections(true);
    }

    public async Task DeactivateCurrentLevel(CancellationToken token)
    {
        _connectionManager.FadeConnections(false);
        await GetCurrentLevel.Hide(token);
    }

    public void ShowCrossingHint(bool show) => _connectionManager.ShowCrossings(show);

    /// <summary>Shows the crossings for a while; a cancelled wait leaves them shown.</summary>
    public async Task ShowCrossingsForSeconds(float seconds, CancellationToken token)
    {
        _connectionManager.ShowCrossings(true);
        await Wait.Seconds(seconds, token);
        _connectionManager.ShowCrossings(false);
    }

    protected override void OnCreate() => _connectionManager = GetInParent<FeelingsWebConnectionManager>()
        ?? throw new InvalidOperationException("The levels lie outside a web.");
}
