using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>
/// The paint workshop: the child carries the bucket under a paint, pulls its lever, and mixes until the bucket holds the colour of a
/// pot still empty, which is then filled. A mix that can no longer become any of them is poured away. The game is won when every pot
/// is full; as many pots wait as the score to reach.
/// </summary>
public sealed class MixingColorsController : BaseBehaviour
{
    private readonly EventStream<Unit> _onNextColor = new();
    private readonly EventStream<Unit> _onMixedColorUnsuccessfully = new();
    private readonly EventStream<Unit> _onDispensedOnFloor = new();
    private readonly OneAtATimeTaskManager _taskManager = new();
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    private List<MixingColorsTargetVessel> _remainingVessels = [];
    private MixingColorsTargetVessel[] _playing = [];
    private bool _subscribed;

    public required MinigameTutorial Tutorial { get; set; }

    public required MixingColorsDraggable Draggable { get; set; }

    public required MixingColorsMixingVessel MixingVessel { get; set; }

    public required MixingColorsDispenser[] Dispensers { get; set; }

    /// <summary>All pots that may be used, in order: the first ones play.</summary>
    public required MixingColorsTargetVessel[] TargetVessels { get; set; }

    public MixingColorsTargetVessel? BrownTargetVessel { get; set; }

    public required AudioPlayer DispenseAudioPlayer { get; set; }

    /// <summary>The height that paint falls to when it misses the bucket.</summary>
    public float FloorHeight { get; set; } = -4;

    /// <summary>The height of the bucket's opening.</summary>
    public required Transform Opening { get; set; }

    public float PotSpacing { get; set; } = 3.4f;

    public AsyncTaskEvent OnWon { get; } = new();

    public Observable<Unit> OnNextColor => _onNextColor;

    public Observable<Unit> OnMixedColorUnsuccessfully => _onMixedColorUnsuccessfully;

    public Observable<Unit> OnDispensedOnFloor => _onDispensedOnFloor;

    public IReadOnlyList<MixingColorsTargetVessel> RemainingVessels => _remainingVessels;

    public IReadOnlyList<MixingColorsTargetVessel> PlayingVessels => _playing;

    public bool IsFinished => _remainingVessels.Count == 0;

    public bool IsLastVesselBrown => _remainingVessels.Count == 1 && _remainingVessels[0] == BrownTargetVessel;

    public bool IsDispensing => _taskManager.IsRunning;

    public bool IsWon { get; private set; }

    public Task TryDispense(MixingColorsDispenser dispenser, CancellationToken token = default) =>
        _taskManager.TryStartNew(running => Dispense(dispenser, running), out var task, token.CanBeCanceled ? token : Lifetime) ? task
            : Task.CompletedTask;

    public void SetInteractable(bool interactable)
    {
        Draggable.Enabled = interactable;
        Draggable.Interactable = interactable;
        SetLeversInteractable(interactable);
    }

    public void SetLeversInteractable(bool interactable)
    {
        foreach (var dispenser in Dispensers)
            dispenser.Lever.Interactable = interactable;
    }

    /// <summary>The first pot still empty, in order, whose colour these paints make.</summary>
    public bool TryMatchColor(IReadOnlyList<MixingColorsColor> colors, out MixingColorsTargetVessel? pot)
    {
        pot = _remainingVessels.FirstOrDefault(vessel => vessel.TargetColor.Matches(colors));
        return pot is not null;
    }

    /// <summary>Whether the mix can still become the colour of an empty pot: never with a full bucket.</summary>
    public bool IsSolutionPossible()
    {
        var colors = MixingVessel.CurrentColors;
        return colors.Count < MixingVessel.ColorRenderers.Length
            && _remainingVessels.Any(vessel => colors.All(color => vessel.TargetColor.Primaries.Contains(color)));
    }

    protected override void OnStart()
    {
        var count = Math.Clamp(_scoreModel.MaxScore, 1, TargetVessels.Length);
        _playing = TargetVessels[..count];
        _remainingVessels = [.. _playing];
        foreach (var (index, vessel) in TargetVessels.Index())
        {
            vessel.SceneObject.SetActive(index < count);
            vessel.Transform.Position = vessel.Transform.Position with { X = PotSpacing * Places.FromMiddle(index, count) };
        }

        // The lesson's steps let the child move the bucket and pull a lever when they ask for it.
        if (Tutorial.IsTutorialActive)
        {
            Draggable.Interactable = false;
            SetLeversInteractable(false);
        }
        Tutorial.TutorialCompleted.IfTrue().SubscribeBlind(SetupSubscriptions, Lifetime);
    }

    protected override void OnDestroy()
    {
        _onNextColor.Dispose();
        _onMixedColorUnsuccessfully.Dispose();
        _onDispensedOnFloor.Dispose();
        OnWon.Dispose();
    }

    private void SetupSubscriptions()
    {
        if (_subscribed)
            return;

        _subscribed = true;
        if (!IsDispensing && !IsWon)
            SetInteractable(true);
        Draggable.IsBeingDragged.Subscribe(dragging => SetLeversInteractable(!dragging && !IsDispensing && !IsWon), Lifetime);
        foreach (var dispenser in Dispensers)
            dispenser.Lever.IsLeverPulled.Skip(1).IfTrue().SubscribeBlind(() => TryDispense(dispenser).Forget(), Lifetime);
    }

    private async Task Dispense(MixingColorsDispenser dispenser, CancellationToken token)
    {
        SetInteractable(false);
        DispenseAudioPlayer.PlayRandomAudio();
        if (Draggable.IsUnder(dispenser.NozzlePosition))
            await DispenseOverTarget(dispenser, token);
        else
            await DispenseOnFloor(dispenser, token);

        // Once the last pot is full the game is over: the lever stays down and nothing more can be pulled.
        if (IsWon)
            return;

        dispenser.Lever.LeverRelease();
        SetInteractable(true);
    }

    private async Task DispenseOnFloor(MixingColorsDispenser dispenser, CancellationToken token)
    {
        _onDispensedOnFloor.OnNext(Unit.Default);
        await dispenser.Dispense(overTarget: false, FloorHeight, token);
    }

    private async Task DispenseOverTarget(MixingColorsDispenser dispenser, CancellationToken token)
    {
        MixingVessel.AddColor(dispenser.Color);
        await dispenser.Dispense(overTarget: true, Opening.Position.Y, token);
        if (TryMatchColor(MixingVessel.CurrentColors, out var pot))
        {
            await ProcessMatch(pot!, token);
        }
        else if (!IsSolutionPossible())
        {
            _onMixedColorUnsuccessfully.OnNext(Unit.Default);
            Draggable.PlayFailAnimation();
            MixingVessel.Fail();
        }
    }

    private async Task ProcessMatch(MixingColorsTargetVessel pot, CancellationToken token)
    {
        _remainingVessels.Remove(pot);
        MixingVessel.Success();
        await pot.Fill(token);
        if (_remainingVessels.Count > 0)
            _onNextColor.OnNext(Unit.Default);
        else
            await Win(token);
    }

    private async Task Win(CancellationToken token)
    {
        IsWon = true;
        _inputService.InputEnabled = false;
        await OnWon.InvokeParallel(token);
        _scoreModel.SetScoreToMax();
    }
}
