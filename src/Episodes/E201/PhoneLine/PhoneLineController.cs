using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.PhoneLine;

/// <summary>One tangled line: its junctions, where they are untangled, and the phones' holders it is judged with.</summary>
public sealed class PhoneLineRound : Behaviour
{
    public PhoneLineNode[] Nodes { get; set; } = [];

    /// <summary>A place for each junction, in the order of <see cref="Nodes"/>, where no thread crosses another or the cable.</summary>
    public IReadOnlyList<Vector2> Untangled { get; set; } = [];
}

/// <summary>A phone that the child stands in its holder; it goes back to the table at the start of every round.</summary>
public sealed class PhoneLinePhone : Behaviour
{
    private Vector3 _home;

    public required BoolVariable InSlot { get; set; }
    public required Transform Slot { get; set; }

    public float SnapDistance { get; set; } = 1.8f;

    public EngineEvent OnPlaced { get; } = new();

    /// <summary>Taken in hand: the holder is empty again.</summary>
    public void Lift() => InSlot.RuntimeValue = false;

    /// <summary>Let go: near its holder it stands in it, elsewhere it goes back to the table.</summary>
    public void Drop()
    {
        if (Vector2.Distance(Transform.Position.XY(), Slot.Position.XY()) < SnapDistance)
        {
            Transform.Position = Slot.Position.WithZ(Transform.Position.Z);
            InSlot.RuntimeValue = true;
            OnPlaced.Invoke();
            return;
        }

        Transform.TweenPosition(_home, 0.35f).WaitAsync(Lifetime, TweenCancel.Kill).Forget();
    }

    public void GoHome()
    {
        Transform.Position = _home;
        InSlot.RuntimeValue = false;
    }

    protected override void OnCreate() => _home = Transform.Position;
}

/// <summary>
/// What the flow calls, round by round: open the line of the round with both phones on the table, once the line before it has
/// gone, and let the child play until the web is solved; the solved line stays on the board while its call is taken. The chosen
/// difficulty picks one set of lines; the others are removed before play.
/// </summary>
public sealed class PhoneLineController : BaseBehaviour
{
    private const float TakeAwaySeconds = 0.5f;
    private const float WarningPause = 0.2f;

    private PhoneLineRound[] _rounds = [];
    private CancellationTokenSource? _openCts;
    private bool _isWarning;

    public required PhonelineLevelManager Manager { get; set; }
    public required PhoneLinePhone[] Phones { get; set; }
    public required PhoneLineRound[][] RoundSets { get; set; }
    public required Common.Difficulty.DifficultyComponent Difficulty { get; set; }

    public PhoneLineRound? Current { get; private set; }

    /// <summary>The child may put the phones in and drag the junctions.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The round's line is open and waits for the child.</summary>
    public EngineEvent OnRoundOpened { get; } = new();

    /// <summary>The round's line is untangled with both phones in.</summary>
    public EngineEvent OnSolved { get; } = new();

    /// <summary>The round is solved, and what was being said, as the warning about the grey cable, has been
    /// said: the call may come.</summary>
    public EngineEvent OnSolvedAndSaid { get; } = new();

    public void OpenRound(int round)
    {
        _openCts?.Cancel();
        _openCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Open(_rounds.ClampedAt(round), _openCts.Token).Forget();
    }

    /// <summary>The line is solved: it sparkles, and stays on the board, green, while its call is taken.</summary>
    public void CloseRound()
    {
        IsPlaying = false;
        if (Current is not { } round)
            return;

        foreach (var node in round.Nodes)
            node.TriggerCorrectParticleSystem();
    }

    protected override void OnStart()
    {
        Manager.HasNoCollisionsEvent.AddListener(() =>
        {
            if (!IsPlaying)
                return;

            IsPlaying = false;
            OnSolved.Invoke();
            AfterQuiet(OnSolvedAndSaid, Lifetime).Forget();
        }, Lifetime);
        var kept = Difficulty.Difficulty.Pick(RoundSets);
        foreach (var round in RoundSets.SelectMany(set => set).Except(kept))
            round.SceneObject.DestroyNow();
        _rounds = kept;
        foreach (var round in kept)
            round.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Warns of a line over the grey cable once what is being said has been said, as the request that the second phone brings, and
    /// only if the line still lies there; a warning already waiting, or being said, is enough.
    /// </summary>
    public async Task WarnInTurn(AudioPlayer voice, BoolVariable overlap)
    {
        if (_isWarning || voice.IsPlaying)
            return;
        _isWarning = true;
        try
        {
            await Wait.RealSeconds(WarningPause, Lifetime);
            await VoiceTurns.Quiet(Lifetime);
        }
        finally
        {
            _isWarning = false;
        }

        if (IsPlaying && overlap.RuntimeValue)
            voice.PlayRandomAudio();
    }

    private static async Task AfterQuiet(EngineEvent then, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        then.Invoke();
    }

    private async Task Open(PhoneLineRound round, CancellationToken token)
    {
        await TakeAway(token);
        foreach (var each in _rounds)
            each.SceneObject.SetActive(false);
        Manager.ClearAllConnections();
        foreach (var phone in Phones)
            phone.GoHome();
        Current = round;
        foreach (var node in round.Nodes)
            node.StateLockedToSolvedState = false;
        round.SceneObject.SetActive(true);

        var parts = round.Transform.Children.ToList();
        foreach (var part in parts)
            part.LocalScale = Vector3.Zero;
        foreach (var node in parts)
        {
            node.TweenScale(Vector3.One, 0.5f).WithEase(Easing.OutBack).WaitAsync(token, TweenCancel.KillAndThrow).Forget();
            await Wait.Seconds(0.15f, token);
        }

        await Wait.Seconds(0.4f, token);
        Manager.FadeConnections(true);
        IsPlaying = true;
        OnRoundOpened.Invoke();
    }

    /// <summary>The line of the round before, left on the board while its call was taken, shrinks away as the next one comes.</summary>
    private async Task TakeAway(CancellationToken token)
    {
        if (Current is not { } shown || !shown.SceneObject.ActiveInHierarchy)
            return;

        Manager.FadeConnections(false);
        foreach (var part in shown.Transform.Children)
            part.TweenScale(Vector3.Zero, TakeAwaySeconds).WaitAsync(token, TweenCancel.Kill).Forget();
        await Wait.Seconds(TakeAwaySeconds, token);
    }
}
