/*
 * Runs the collecting game from setup to win. OnStart checks that there are enough places, hands
 * the play area to ship and camera, then spawns the ideas and after them the obstacles. From then
 * on the pickups drive it: PickUp takes an idea off the shared list and raises the count, and the
 * empty list starts Win. Help and voice lines follow along through Pickups, NumPickedUp and
 * OnGameFinished.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Pickups;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.GatheringIdeas;

/// <summary>
/// Twelve ideas float in space, four patterns, four clothes and four helpers, among eight obstacles. The ship collects them, the bar
/// shows them, and the last one wins the game.
/// </summary>
public sealed class GatheringIdeasController : BaseBehaviour
{
    public const int ItemCountEach = 4;
    public const int ObstaclesCount = 8;

    /// <summary>Every idea and every obstacle needs a place of its own.</summary>
    public const int ObjectsToPlace = 3 * ItemCountEach + ObstaclesCount;

    private readonly DistinctAsyncReactiveProperty<int> _numPickedUp = new(0);
    private readonly EngineRandomNumberGenerator _random = new();
    private readonly List<Pickup> _pickups = [];
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    private bool _isFinished;

    public required GatheringIdeasSpaceship Spaceship { get; set; }

    public required GatheringIdeasSpaceshipControl SpaceshipControl { get; set; }

    public required GatheringIdeasCameraMovement CameraMovement { get; set; }

    public required GatheringIdeasSpawnController SpawnController { get; set; }

    public required PickupBar PickupBar { get; set; }

    public required Vector2 PlayAreaMin { get; set; }

    public required Vector2 PlayAreaMax { get; set; }

    public required GatheringIdeasSpawnCollection SpawnCollection { get; set; }

    public AsyncTaskEvent OnGameFinished { get; } = new();

    public IReadOnlyAsyncReactiveProperty<int> NumPickedUp => _numPickedUp;

    /// <summary>
    /// The ideas still floating, not those collected. It is a live view that shrinks with every
    /// pickup, and GatheringIdeasHelp reads a count of 1 as the last idea.
    /// </summary>
    public IReadOnlyList<Pickup> Pickups => _pickups;

    public bool IsFinished => _isFinished;

    /// <summary>Whether the scene has a place for everything it puts in space; a game without enough could not be set up.</summary>
    public static void CheckSpawnPoints(int spawnPoints)
    {
        // One object has the first place to itself, so 3 * 4 + 8 = 20 objects need 19 more. The
        // scene filters its grid of 28 places by distance, and stricter filters there can bring
        // the count below this.
        if (spawnPoints < ObjectsToPlace - 1)
            throw new InvalidOperationException(
                $"Gathering ideas needs at least {ObjectsToPlace - 1} spawn points besides the first, and has {spawnPoints}.");
    }

    protected override void OnStart()
    {
        CheckSpawnPoints(SpawnController.SpawnPoints.Length);
        InitBounds();
        // Ideas come before obstacles because the tutorial leads the ship to the first spawn
        // place, where an idea has to be waiting.
        InitPickups();
        InitObstacles();
    }

    protected override void OnDestroy()
    {
        _numPickedUp.Dispose();
        OnGameFinished.Dispose();
    }

    private void InitBounds()
    {
        // Accepts the two corners in any order and stretches the box to include the origin:
        // corners (2, 1) and (5, 4) give a box from (0, 0) to (5, 4).
        var min = Vector2.Min(Vector2.Zero, Vector2.Min(PlayAreaMin, PlayAreaMax));
        var max = Vector2.Max(Vector2.Zero, Vector2.Max(PlayAreaMin, PlayAreaMax));
        var box = new Rect(min, max - min);
        Spaceship.SetBounds(box);
        CameraMovement.SetPlayAreaBounds(box);
    }

    private void InitPickups()
    {
        foreach (var kind in new[] { SpawnCollection.Patterns, SpawnCollection.Clothes, SpawnCollection.Helpers })
        {
            // Sorting by random keys shuffles the kind, so the four taken are distinct and differ
            // between games.
            foreach (var record in kind.OrderBy(_ => _random.GetInt()).Take(ItemCountEach))
            {
                var pickup = SpawnController.SpawnObject(record.Prefab);
                pickup.OnPickedUp.AddListener(() => PickUp(pickup), Lifetime);
                PickupBar.CreatePickupIcon(record.Sprites, pickup);
                _pickups.Add(pickup);
            }
        }
    }

    private void InitObstacles()
    {
        var order = SpawnCollection.Obstacles.OrderBy(_ => _random.GetInt()).ToArray();
        // The remainder reuses the shuffled obstacles: three of them fill eight places as 0, 1, 2,
        // 0, 1, 2, 0, 1. The length test also keeps an empty collection from dividing by zero.
        for (var i = 0; i < ObstaclesCount && order.Length > 0; i++)
            SpawnController.SpawnObject(order[i % order.Length]);
    }

    private void PickUp(Pickup pickup)
    {
        // Removed before the count goes up, so whoever reacts to the new number finds a list that
        // already matches it.
        _pickups.Remove(pickup);
        _numPickedUp.Value++;
        if (!_isFinished && _pickups.Count == 0)
            Win().Forget();
    }

    private async Task Win()
    {
        // Everything up to the await runs within the last PickUp call, so steering is off before
        // the closing listeners start. The score is set only once they have finished.
        _isFinished = true;
        _inputService.InputEnabled = false;
        PickupBar.SetButtonInteractable(false);
        SpaceshipControl.Enabled = false;
        await OnGameFinished.InvokeParallel(Lifetime);
        _scoreModel.SetScoreToMax();
    }
}
