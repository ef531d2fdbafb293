using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.PhotoSafariNumbers;

/// <summary>
/// The number safari. The numbers 1 to 10 and a few chaos bugs are spread over random spawn points of a landscape wider and taller than
/// the screen, each drawn on the sorting layer that its point's parent is named after. Every photographed number lights its icon; after
/// the tenth the outro plays and the game is won. A while after a find with no other, the arrow shows the way to the nearest number.
/// </summary>
public sealed class PhotoSafariNumbersGameController : BaseBehaviour
{
    public const int NumberCount = 10;

    private readonly HashSet<int> _foundNumbers = [];
    private readonly List<PhotoSafariNumber> _unfoundNumbers = [];
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    private CancellationTokenSource? _noNumberFoundTokenSource;
    private bool _ending;

    public int SpawnedChaosMonsters { get; set; } = 2;

    /// <summary>Seconds after a find until the arrow shows the way to the next number.</summary>
    public float NoNumbersFoundTime { get; set; } = 10;

    public required PhotoSafariNumbersHelp Help { get; set; }

    public required PhotoSafariNumbersUI NumberUI { get; set; }

    public required PhotoSafariNumbersAudio AudioManager { get; set; }

    public required PhotoSafariNumbersLens Lens { get; set; }

    public required InactivityActionTimer InactivityTimer { get; set; }

    public required TimelineDirector OutroPlayable { get; set; }

    /// <summary>Each point's parent is named after the sorting layer of what is spawned there.</summary>
    public required Transform[] SpawnPoints { get; set; }

    /// <summary>One of the spawn points, whose decoration is removed when nothing is spawned there.</summary>
    public Transform? BallonSpawnPoint { get; set; }

    /// <summary>The fixed place of the giggle-factor bug.</summary>
    public required Transform GfSpawnPoint { get; set; }

    public required ScreenScroller VerticalScroller { get; set; }

    public required ScreenScroller HorizontalScroller { get; set; }

    /// <summary>Entry n - 1 is the figure of the number n.</summary>
    public required PhotoSafariNumber[] NumberPrefabs { get; set; }

    public required PhotoSafariNumbersChaosBug[] ChaosMonsterPrefabs { get; set; }

    /// <summary>The figures still hidden, in the order they were spawned.</summary>
    public IReadOnlyList<PhotoSafariNumber> UnfoundNumbers => _unfoundNumbers;

    public IReadOnlyCollection<int> FoundNumbers => _foundNumbers;

    public IReadOnlyList<PhotoSafariNumbersChaosBug> ChaosBugs { get; private set; } = [];

    public bool FoundPreviously(int number) => _foundNumbers.Contains(number);

    /// <summary>The hidden figure nearest to the position in x and y; the earlier of two at the same distance.</summary>
    public Transform? GetClosestUnfoundNumber(Vector3 position) =>
        _unfoundNumbers.Count == 0 ? null
            : _unfoundNumbers.MinBy(figure => Vector2.Distance(figure.Transform.Position.XY(), position.XY()))!.Transform;

    public async Task PlayNumberFoundReactions(PhotoSafariNumber number)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _noNumberFoundTokenSource, Lifetime);
        await AudioManager.SayFoundAsync(number.Number, () => NumberUI.ActivateNumber(number.Number));
        AsyncTaskHelper.WaitAndDoAction(NoNumbersFoundTime, Help.ShowHelpArrow, token).Forget();
        _foundNumbers.Add(number.Number);
        if (_foundNumbers.Count >= NumberCount && !_ending)
            await GameEnd(Lifetime);
    }

    /// <summary>A found figure leaves the hunt as it goes.</summary>
    public void Forget(PhotoSafariNumber number) => _unfoundNumbers.Remove(number);

    protected override void OnStart() => Spawn();

    private void Spawn()
    {
        var free = SpawnPoints.ToList();
        for (var number = 1; number <= NumberCount; number++)
        {
            var point = Take(free);
            var figure = InstantiateWithInstaller(NumberPrefabs[number - 1], point);
            figure.Transform.LocalPosition = Vector3.Zero;
            figure.InitComponent(this, AudioManager, LayerOf(point));
            _unfoundNumbers.Add(figure);
        }

        List<PhotoSafariNumbersChaosBug> bugs = [];
        if (ChaosMonsterPrefabs.Length > 0 && SpawnedChaosMonsters > 0)
        {
            var pool = new List<PhotoSafariNumbersChaosBug>();
            for (var i = 0; i < SpawnedChaosMonsters && free.Count > 0; i++)
            {
                var point = Take(free);
                if (pool.Count == 0)
                    pool.AddRange(ChaosMonsterPrefabs);
                var template = pool.GetRandom();
                pool.Remove(template);
                bugs.Add(Place(template, point));
            }
        }

        if (BallonSpawnPoint is not null && free.Contains(BallonSpawnPoint))
        {
            foreach (var child in BallonSpawnPoint.Children.ToList())
                child.SceneObject.Destroy();
        }

        var giggler = Place(ChaosMonsterPrefabs.GetRandom(), GfSpawnPoint);
        giggler.ActivateGiggleFactor();
        bugs.Add(giggler);
        ChaosBugs = bugs;
    }

    private PhotoSafariNumbersChaosBug Place(PhotoSafariNumbersChaosBug template, Transform point)
    {
        var bug = InstantiateWithInstaller(template, point);
        bug.Transform.LocalPosition = Vector3.Zero;
        bug.Init(LayerOf(point));
        return bug;
    }

    private static Transform Take(List<Transform> free)
    {
        var point = free.GetRandom();
        free.Remove(point);
        return point;
    }

    private static string LayerOf(Transform point) => point.Parent?.SceneObject.Name ?? SortingLayers.Default;

    private async Task GameEnd(CancellationToken token)
    {
        _ending = true;
        _noNumberFoundTokenSource?.Cancel();
        _inputService.DisableInput(true);
        InactivityTimer.StopInputServiceInactivityTimer();
        HorizontalScroller.LockAndSetEnabled(false);
        VerticalScroller.LockAndSetEnabled(false);
        Lens.CanMove = false;
        OutroPlayable.Play();
        await Wait.Seconds(OutroPlayable.Duration, token);
        _scoreModel.SetScoreToMax();
    }
}
