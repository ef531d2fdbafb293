using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.RecaptureNumbers;

/// <summary>
/// The recapture game. A board of number figures and the chaos bug stands on the spawn points; a round asks for one number, from 1 to
/// 10, and the child draws a loop round each figure of it, one at a time. When all are caught the bug sulks and flies off, the curtain
/// falls, a new background and a new board come, and the next number is asked for. After the tens the game is won.
/// </summary>
public sealed partial class RecaptureNumbersGameController : BaseBehaviour
{
    public const int LastNumber = 10;

    private readonly List<SceneObject> _unusedBackgrounds = [];
    private readonly List<RecaptureNumber> _spawnedNumbers = [];
    private readonly List<RecaptureNumber> _spawnedReqNumbers = [];
    private readonly HashSet<RecaptureNumber> _circledReqNumbers = [];
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    private RecaptureNumbersChaosBug? _chaosBug;
    private SceneObject? _currentBackground;
    private bool _inTransition;

    /// <summary>World units: a shorter trace is a tap, not a loop.</summary>
    public float MinTraceLineLength { get; set; } = 1;

    /// <summary>Seconds after the shuffle, but before the number 2, which has its own line.</summary>
    public float AfterShuffleDelay { get; set; } = 2;

    /// <summary>Besides the asked number, the board shows the others once each, lowest first, as far as the spawn points allow.</summary>
    public bool DiverseSpawns { get; set; } = true;

    /// <summary>The count of figures of the asked number is drawn from [min, max).</summary>
    public int MinRequiredInstances { get; set; } = 2;

    public int MaxRequiredInstances { get; set; } = 5;

    /// <summary>Seconds from the curtain's start to the change of the background.</summary>
    public float BgChangeDelay { get; set; } = 0.5f;

    public required RecaptureNumbersCurtain Curtain { get; set; }

    /// <summary>Its children are the backgrounds, each shown at most once in a play.</summary>
    public required Transform BgParent { get; set; }

    public SceneObject? BgUnderwater { get; set; }

    public SceneObject? BgSpace { get; set; }

    public required RecaptureNumbersAudio AudioPlayer { get; set; }

    public required InactivityActionTimer InactivityActionTimer { get; set; }

    public RecaptureNumbersHelp? RecaptureNumbersHelp { get; set; }

    public required SelectionTracer SelectionTracer { get; set; }

    /// <summary>Its children are the spawn points.</summary>
    public required Transform SpawnsParent { get; set; }

    public required RecaptureNumbersUIBox UIBox { get; set; }

    public required TimelineDirector Outro { get; set; }

    /// <summary>Entry n - 1 is the figure of the number n.</summary>
    public required RecaptureNumber[] NumberPrefabs { get; set; }

    public required RecaptureNumbersChaosBug[] ChaosMonstersDefault { get; set; }

    public RecaptureNumbersChaosBug[] ChaosMonstersUnderwater { get; set; } = [];

    public RecaptureNumbersChaosBug[] ChaosMonstersSpace { get; set; } = [];

    /// <summary>Raised at every catch of an asked figure.</summary>
    public EngineEvent OnCaptured { get; } = new();

    public int CurrentNumber { get; private set; } = 1;

    public IReadOnlyList<RecaptureNumber> SpawnedNumbers => _spawnedNumbers;

    public IReadOnlyList<RecaptureNumber> SpawnedReqNumbers => _spawnedReqNumbers;

    public IReadOnlyCollection<RecaptureNumber> CircledReqNumbers => _circledReqNumbers;

    public RecaptureNumbersChaosBug? ChaosBug => _chaosBug;

    /// <summary>A board stands for the asked number and no round is ending.</summary>
    public bool IsWaitingForLoop => !_inTransition && _spawnedReqNumbers.Count > _circledReqNumbers.Count;

    public RecaptureNumber? GetRequiredNumber()
    {
        var free = _spawnedReqNumbers.Where(figure => !_circledReqNumbers.Contains(figure)).ToList();
        return free.Count == 0 ? null : free.GetRandom();
    }

    public void PlayRobinCurrentNumber() => AudioPlayer.PlayNumberRobinVoiceover(CurrentNumber - 1);

    public void ShowAndUpdateUIBox()
    {
        UIBox.SceneObject.SetActive(true);
        UIBox.ShowNumber(CurrentNumber);
        UIBox.Spawn();
    }

    protected override void OnStart()
    {
        SelectionTracer.SelectionTraceCompleted.Subscribe(OnNewSelection, Lifetime);
        _unusedBackgrounds.AddRange(BgParent.Children.Select(child => child.SceneObject));
        foreach (var background in _unusedBackgrounds)
            background.SetActive(false);
        ChangeBackground();
        foreach (var spawn in SpawnsParent.Children.Where(spawn => spawn.ChildCount > 0))
            spawn.Children[0].SceneObject.Destroy();
        BuildBoard();
        SelectionTracer.Enabled = true;
        InactivityActionTimer.StartInputServiceInactivityTimer();
    }

    private void ChangeBackground()
    {
        _currentBackground?.SetActive(false);
        if (_unusedBackgrounds.Count == 0)
            return;

        _currentBackground = _unusedBackgrounds.GetRandom();
        _unusedBackgrounds.Remove(_currentBackground);
        _currentBackground.SetActive(true);
    }

    /// <summary>Each figure of the asked number speaks its own clip, so that a board of threes does not say the
    /// same word each time.</summary>
    private void BuildBoard()
    {
        foreach (var figure in _spawnedNumbers)
            figure.SceneObject.Destroy();
        _chaosBug?.SceneObject.Destroy();
        _chaosBug = null;
        _spawnedNumbers.Clear();
        _spawnedReqNumbers.Clear();
        _circledReqNumbers.Clear();

        var spawns = SpawnsParent.Children.ToList();
        var numbers = BoardNumbers(CurrentNumber, Rng.Range(MinRequiredInstances, MaxRequiredInstances), spawns.Count, DiverseSpawns);
        foreach (var number in numbers)
        {
            var spawn = spawns.GetRandom();
            spawns.Remove(spawn);
            var figure = InstantiateWithInstaller(NumberPrefabs[number - 1], spawn);
            figure.Transform.LocalPosition = Vector3.Zero;
            var asked = number == CurrentNumber;
            figure.InitComponent(asked ? _spawnedReqNumbers.Count : Rng.Range(0, 5));
            _spawnedNumbers.Add(figure);
            if (asked)
                _spawnedReqNumbers.Add(figure);
        }

        var bugs = _currentBackground == BgUnderwater && ChaosMonstersUnderwater.Length > 0 ? ChaosMonstersUnderwater
            : _currentBackground == BgSpace && ChaosMonstersSpace.Length > 0 ? ChaosMonstersSpace
            : ChaosMonstersDefault;
        _chaosBug = InstantiateWithInstaller(bugs.GetRandom(), spawns[0]);
        _chaosBug.Transform.LocalPosition = _chaosBug.PositionOffset;
    }

    /// <summary>
    /// The numbers of a board of <paramref name="spawnPoints"/> places, one of which is the bug's: <paramref name="required"/> copies of
    /// the asked number, then the others, each once and lowest first when diverse, then random others to fill the board.
    /// </summary>
    public static List<int> BoardNumbers(int asked, int required, int spawnPoints, bool diverse)
    {
        if (spawnPoints < required + 1)
            throw new ArgumentException($"A board for {required} figures and the bug needs {required + 1} spawn points, not {spawnPoints}",
                nameof(spawnPoints));

        List<int> numbers = [.. Enumerable.Repeat(asked, required)];
        var others = Enumerable.Range(1, LastNumber).Where(number => number != asked).ToList();
        if (diverse)
            numbers.AddRange(others.Take(Math.Min(others.Count, spawnPoints - required - 1)));
        while (numbers.Count < spawnPoints - 1)
            numbers.Add(others.GetRandom());
        return numbers;
    }
}
