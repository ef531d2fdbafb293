using Korvani.Common.Difficulty;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Toolkit;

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
/// What the flow calls, round by round: open the line of the round with both phones on the table, let the child play until the
/// web is solved, and take the line away again. The chosen difficulty picks one set of lines; the others are removed before play.
/// </summary>
public sealed class PhoneLineController : BaseBehaviour
{
    private PhoneLineRound[] _rounds = [];
    private CancellationTokenSource? _openCts;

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

    public void OpenRound(int round)
    {
        foreach (var each in _rounds)
            each.SceneObject.SetActive(false);
        Manager.ClearAllConnections();
        foreach (var phone in Phones)
            phone.GoHome();
        Current = _rounds.ClampedAt(round);
        foreach (var node in Current.Nodes)
            node.StateLockedToSolvedState = false;
        Current.SceneObject.SetActive(true);
        _openCts?.Cancel();
        _openCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Open(Current, _openCts.Token).Forget();
    }

    public void CloseRound()
    {
        IsPlaying = false;
        Manager.FadeConnections(false);
        if (Current is not { } round)
            return;

        foreach (var node in round.Nodes)
            node.TriggerCorrectParticleSystem();
        foreach (var part in round.Transform.Children)
            part.TweenScale(Vector3.Zero, 0.5f).WithDelay(0.8f).WaitAsync(Lifetime, TweenCancel.Kill).Forget();
    }

    protected override void OnStart()
    {
        Manager.HasNoCollisionsEvent.AddListener(() =>
        {
            if (!IsPlaying)
                return;

            IsPlaying = false;
            OnSolved.Invoke();
        }, Lifetime);
        var kept = Difficulty.Difficulty.Pick(RoundSets);
        foreach (var round in RoundSets.SelectMany(set => set).Except(kept))
            round.SceneObject.DestroyNow();
        _rounds = kept;
        foreach (var round in kept)
            round.SceneObject.SetActive(false);
    }

    private async Task Open(PhoneLineRound round, CancellationToken token)
    {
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
}
