using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E13.LifeCycle;

/// <summary>
/// The life cycle of a frog: the tadpole swims after the finger and eats algae, and every alga makes it grow; on its way it grows back
/// legs, then front legs, and its tail shrinks. Eaten algae come back one at a time. A big fish crosses the pond again and again, and a
/// tadpole that it meets flees back into the reeds. When the tadpole has eaten its fill it is a frog: it hops onto a lily pad and
/// catches a fly with its tongue, and the game is won.
/// </summary>
public sealed class LifeCycleGame : BaseBehaviour
{
    private const float EatDistance = 0.9f;
    private const float FishDistance = 1.3f;
    private const float RespawnSeconds = 2.5f;
    private const float SafeSeconds = 2;

    [Inject] private ScoreModel _scoreModel = null!;
    private Vector3 _start;
    private float _safeUntil;
    private bool _started;
    private bool _warned;

    public required LifeCycleTadpoleMovement Tadpole { get; set; }

    public required LifeCycleGrowing Growing { get; set; }

    /// <summary>The tadpole's looks as it grows, the first shown at the start.</summary>
    public required IReadOnlyList<SceneObject> Stages { get; set; }

    /// <summary>What is said as each look after the first appears.</summary>
    public required AudioPlayer[] StageLines { get; set; }

    public required IReadOnlyList<SceneObject> Algae { get; set; }

    public required LifeCycleAlgaeSpawner Spawner { get; set; }

    public required LifeCycleBassBehaviour Bass { get; set; }

    public required LifeCycleTongueAnimation Tongue { get; set; }

    /// <summary>The frog on its lily pad, hidden until the end.</summary>
    public required SceneObject Frog { get; set; }

    public required Animator TadpoleAnimator { get; set; }

    public required AudioPlayer EatSound { get; set; }

    public required AudioPlayer FishWarning { get; set; }

    public required AudioPlayer FleeSound { get; set; }

    public required TimelineDirector Outro { get; set; }

    public int Eaten { get; private set; }

    public int Needed => _scoreModel.MaxScore;

    public bool IsSwimming => _started && !IsWinning;

    public bool IsWinning { get; private set; }

    /// <summary>What the tadpole's growth and the fish's first visit are said in: each in turn, neither over the other.</summary>
    private VoiceTurns Turns => field ??= new VoiceTurns(Lifetime);

    public EngineEvent OnEaten { get; } = new();

    /// <summary>Raised when the tadpole has become a frog.</summary>
    public EngineEvent OnWon { get; } = new();

    /// <summary>The nearest alga still growing; none while all are eaten.</summary>
    public SceneObject? NearestAlga => Algae
        .Where(static alga => alga.ActiveInHierarchy)
        .MinBy(alga => Vector3.Distance(alga.Transform.Position, Tadpole.Transform.Position));

    /// <summary>Which look the tadpole has after eating so many of the algae that it needs.</summary>
    public static int StageAfter(int eaten, int needed, int stages) => Math.Min(stages - 1, eaten * stages / Math.Max(1, needed));

    /// <summary>Lets the tadpole swim and the fish cross, once, when the tutorial hands over or is skipped.</summary>
    public void Begin()
    {
        if (_started)
            return;
        _started = true;
        Tadpole.AllowFollowing = true;
        Bass.StartSwimming();
    }

    /// <summary>The fish has met the tadpole: it darts back into the reeds, and is safe for a moment.</summary>
    public void Flee()
    {
        if (!IsSwimming || Time.Elapsed < _safeUntil)
            return;
        _safeUntil = Time.Elapsed + SafeSeconds;
        TadpoleAnimator.SetTrigger(PuppetMoves.Startle);
        FleeSound.PlayRandomAudio();
        if (!_warned)
        {
            _warned = true;
            Turns.Say(FishWarning.PlayRandomAudioAsync).Forget();
        }

        Tadpole.Transform.Position = _start;
    }

    protected override void OnStart()
    {
        _start = Tadpole.Transform.Position;
        Tadpole.AllowFollowing = false;
        Frog.SetActive(false);
        Show(0);
    }

    protected override void OnUpdate()
    {
        if (!IsSwimming)
            return;
        var at = Tadpole.Transform.Position;
        if (Bass.IsSwimming && Vector2.Distance(Bass.Transform.Position.XY(), at.XY()) < FishDistance)
            Flee();
        if (Algae.FirstOrDefault(alga => alga.ActiveInHierarchy
            && Vector2.Distance(alga.Transform.Position.XY(), at.XY()) < EatDistance) is { } eaten)
            Eat(eaten);
    }

    private void Eat(SceneObject alga)
    {
        alga.SetActive(false);
        Eaten++;
        Growing.Grow();
        EatSound.PlayRandomAudio();
        TadpoleAnimator.SetTrigger(PuppetMoves.Eat);
        var stage = StageAfter(Eaten, Needed, Stages.Count);
        if (!Stages[stage].ActiveSelf)
        {
            Show(stage);
            Turns.Say(StageLines[stage - 1].PlayRandomAudioAsync).Forget();
        }

        OnEaten.Invoke();
        if (Eaten >= Needed)
        {
            WinAsync(Lifetime).Forget();
            return;
        }

        _scoreModel.IncreaseScore(1);
        RespawnAsync(Lifetime).Forget();
    }

    private void Show(int stage)
    {
        for (var i = 0; i < Stages.Count; i++)
            Stages[i].SetActive(i == stage);
    }

    private async Task RespawnAsync(CancellationToken token)
    {
        await Wait.Seconds(RespawnSeconds, token);
        await Wait.Until(() => IsWinning || Spawner.CanRespawnClearOf(Tadpole.Transform.Position, 2 * EatDistance), token);
        if (!IsWinning)
            Spawner.RespawnAlgae(Tadpole.Transform.Position, 2 * EatDistance);
    }

    private async Task WinAsync(CancellationToken token)
    {
        IsWinning = true;
        Tadpole.AllowFollowing = false;
        Bass.StopSwimming();
        OnWon.Invoke();
        await Wait.Seconds(0.6f, token);
        Tadpole.SceneObject.SetActive(false);
        Frog.SetActive(true);
        await Frog.Transform.TweenScale(new Vector3(1.1f), 0.2f).WithLoops(2, LoopMode.Yoyo).WaitAsync(token);
        await Wait.Seconds(0.4f, token);
        await Tongue.CatchAsync(token);
        await Turns.Said();
        await Outro.PlayAsync(token);
        _scoreModel.IncreaseScore(1);
    }
}
