/*
 * Lays out a row from one round's settings and counts the copies still alive. SpawnFromSettings
 * settles the template and offset of each slot, then Spawn places the copy and listens for its
 * end. When losses bring the count down to the threshold, CountLoss starts another row at random,
 * so the spawner feeds itself after the first call. Templates need a Spawnable, or Spawn cannot
 * listen to them.
 */
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.Gameplay.Spawning;

/// <summary>Spawns rows of copies of templates with a <see cref="Spawnable"/>, and a new random row whenever few are left.</summary>
public sealed class Spawner : BaseBehaviour
{
    [Inject] private SceneLoader _sceneLoader = null!;

    private int _currentSpawnableCount;

    public enum SpawnChoice
    {
        Distinct,
        Same,
        None,
        Enemy,
    }

    public bool SpawnEnemies { get; set; } = true;
    public int SpawnableCountThreshold { get; set; }
    public required RoundSpawnSetting[] GameSpawnSettings { get; set; }
    public Vector3 SpawnOffset { get; set; }
    public required SceneObject[] PositiveObjects { get; set; }
    public SceneObject[] NegativeObjects { get; set; } = [];
    public Transform? DefaultSpawnParent { get; set; }
    public bool UseSpawnPointAsParent { get; set; }

    /// <summary>A negative index picks a round at random.</summary>
    public void SpawnFromSettings(int index)
    {
        var round = index >= 0 ? GameSpawnSettings[index] : GameSpawnSettings.GetRandom();
        // Rebuilt for each row, so a template is unique within a row but may return in the next.
        var unused = PositiveObjects.Distinct().ToList();
        SceneObject? latest = null;
        var offset = Vector3.Zero;
        foreach (var setting in round.Settings)
        {
            switch (Resolve(setting.Choice, hasLatest: latest != null))
            {
                case SpawnChoice.Distinct when unused.Count == 0:
                    Log.Error("Provided less distinct spawn options than expected by the settings", this);
                    break;
                case SpawnChoice.Distinct:
                    latest = unused.GetRandom();
                    unused.Remove(latest);
                    Spawn(latest, setting.SpawnPoint, offset);
                    break;
                case SpawnChoice.Same:
                    Spawn(latest, setting.SpawnPoint, offset);
                    break;
                case SpawnChoice.Enemy when !SpawnEnemies:
                    // Skips the offset too, so the row closes up, whereas None leaves a gap. With
                    // Distinct, Enemy, Distinct and an offset of 2, copies stand at 0 and 2 rather
                    // than 0 and 4.
                    continue;
                case SpawnChoice.Enemy:
                    Spawn(NegativeObjects.GetRandom(), setting.SpawnPoint, offset);
                    break;
            }
            offset += SpawnOffset;
        }
    }

    protected override void OnValidate()
    {
        if (GameSpawnSettings.SelectMany(round => round.Settings).Any(slot => slot.Choice != SpawnChoice.None && slot.SpawnPoint == null))
            Log.Error("Non-empty spawn choice for round must have a spawn point set", this);
    }

    // It leaves before its copies do, so that their end brings no new ones.
    protected override void OnStart() => _sceneLoader.SceneUnloadingStarted.Subscribe(_ => SceneObject.DestroyNow(), CancellationToken);

    /// <summary>
    /// A slot that cannot be met is logged and falls back to Distinct, so the row goes on, and Same
    /// comes back only when there is a template to repeat.
    /// </summary>
    private SpawnChoice Resolve(SpawnChoice choice, bool hasLatest)
    {
        if (choice == SpawnChoice.Same && !hasLatest)
            Log.Error("Cannot provide same as the first setting in a round. Latest object was null", this);
        else if (choice == SpawnChoice.Enemy && NegativeObjects.Length == 0)
            Log.Error("Cannot use negative choice in the spawn settings without setting negative options", this);
        else
            return choice;
        return SpawnChoice.Distinct;
    }

    private void Spawn(SceneObject? template, Transform? spawnPoint, Vector3 offset)
    {
        if (template == null || spawnPoint == null)
        {
            Log.Error(template == null ? "Object attempting to be spawned was null" : "SpawnPoint cannot be set to null", this);
            return;
        }
        // Made inactive and switched on last, so that it is placed, listened to and counted before
        // it goes live.
        var copy = template.Copy(UseSpawnPointAsParent ? spawnPoint : DefaultSpawnParent, active: false);
        // Under a spawn point the copy starts from the position it has after Copy; otherwise it
        // starts from the spawn point's own.
        copy.Transform.Position = (UseSpawnPointAsParent ? copy.Transform.Position : spawnPoint.Position) + offset;
        copy.Require<Spawnable>().OnSpawnableDestroyed.AddListener(CountLoss, CancellationToken);
        _currentSpawnableCount++;
        copy.SetActive(true);
    }

    private void CountLoss()
    {
        // Tests for equality, so a row comes as the count falls onto the threshold, not at each
        // loss below it. With 5 alive and a threshold of 2, the third loss starts it. A row must
        // lift the count above the threshold for a later loss to land there.
        if (--_currentSpawnableCount == SpawnableCountThreshold)
            SpawnFromSettings(-1);
    }

    public sealed record SpawnSetting(SpawnChoice Choice, Transform? SpawnPoint = null);

    public sealed record RoundSpawnSetting(params SpawnSetting[] Settings);
}
