using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.MixingLights;

/// <summary>
/// Lamps and receivers: each lit receiver is a round, and the game is won when all of them shine. How many receivers wait follows the
/// difficulty: as many as the score to reach. Every outcome is told, and while it is told the lamps cannot be used.
/// </summary>
public sealed class MixingLightsController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    private MixingLightsLightReceiver[] _active = [];
    private bool _won;

    public required MinigameTutorial Tutorial { get; set; }

    public required MixingLightsLightSource[] LightSources { get; set; }

    /// <summary>All that may be used, in order; the first ones play.</summary>
    public required MixingLightsLightReceiver[] Receivers { get; set; }

    /// <summary>From one receiver's middle to the next one's: the row is centred.</summary>
    public float ReceiverSpacing { get; set; } = 4.4f;

    public AsyncTaskEvent OnWrongColor { get; } = new();

    public AsyncTaskEvent OnBeamMissed { get; } = new();

    public AsyncTaskEvent OnReceiverPartiallyLit { get; } = new();

    public AsyncTaskEvent OnNextReceiver { get; } = new();

    public AsyncTaskEvent OnWon { get; } = new();

    /// <summary>The receivers of this play.</summary>
    public IReadOnlyList<MixingLightsLightReceiver> ActiveReceivers => _active;

    public bool IsBusy { get; private set; }

    public bool HasWon() => _active.Length > 0 && _active.All(receiver => receiver.IsLit);

    public void EnableInput()
    {
        foreach (var lamp in LightSources)
            (lamp.TurningEnabled, lamp.ButtonEnabled) = (true, true);
        foreach (var receiver in _active)
            receiver.HintEnabled = true;
    }

    public void DisableInput()
    {
        foreach (var lamp in LightSources)
            (lamp.TurningEnabled, lamp.ButtonEnabled) = (false, false);
        foreach (var receiver in _active)
            receiver.HintEnabled = false;
    }

    /// <summary>Every lamp off, and its colour taken back from where it shone, so that no receiver keeps a stale light.</summary>
    public void ResetLights()
    {
        foreach (var lamp in LightSources)
        {
            lamp.StopShineOnTarget();
            lamp.SetBeamMode(MixingLightsBeamModes.Off);
            lamp.UpdateBeam();
        }
    }

    protected override void OnStart()
    {
        var count = Math.Clamp(_scoreModel.MaxScore, 1, Receivers.Length);
        _active = Receivers[..count];
        foreach (var (index, receiver) in Receivers.Index())
        {
            receiver.SceneObject.SetActive(index < count);
            receiver.Transform.Position = receiver.Transform.Position with { X = ReceiverSpacing * Places.FromMiddle(index, count) };
        }

        foreach (var lamp in LightSources)
            lamp.UpdateBeam();
        foreach (var receiver in _active)
            receiver.OnColorAdded.AddListener(() => HandleColorAdded(receiver).Forget(), Lifetime);
        foreach (var lamp in LightSources)
        {
            lamp.OnBeamHitWrongColor.AddListener(() => Handle(lamp, OnWrongColor).Forget(), Lifetime);
            lamp.OnBeamMissed.AddListener(() => Handle(lamp, OnBeamMissed).Forget(), Lifetime);
        }

        Tutorial.TutorialCompleted.IfTrue().Take(1).SubscribeBlind(() => AfterTutorial().Forget(), Lifetime);
    }

    protected override void OnDestroy()
    {
        foreach (var taskEvent in new[] { OnWrongColor, OnBeamMissed, OnReceiverPartiallyLit, OnNextReceiver, OnWon })
            taskEvent.Dispose();
    }

    private async Task Handle(MixingLightsLightSource lamp, AsyncTaskEvent outcome)
    {
        IsBusy = true;
        DisableInput();
        await outcome.InvokeParallel(Lifetime);
        lamp.SetBeamMode(MixingLightsBeamModes.Off);
        if (!_won)
            EnableInput();
        IsBusy = false;
    }

    private async Task HandleColorAdded(MixingLightsLightReceiver receiver)
    {
        if (Tutorial.IsTutorialActive || _won)
            return;

        if (receiver.IsLit)
        {
            IsBusy = true;
            DisableInput();

            // What a lit figure has become follows what is being said, the hint after its first light, which it cut off.
            await VoiceTurns.Quiet(Lifetime);
            await receiver.SuccessVoiceline.PlayRandomAudioAsync(Lifetime);
            ResetLights();
            await NextOrWin();
            IsBusy = false;
        }
        else if (receiver.NumColors == 1)
        {
            await OnReceiverPartiallyLit.InvokeParallel(Lifetime);
        }
    }

    /// <summary>A receiver lit while the tutorial taught is counted now, and if it was the last, the game is won.</summary>
    private async Task AfterTutorial()
    {
        if (_won || !_active.Any(receiver => receiver.IsLit))
            return;

        IsBusy = true;
        DisableInput();
        ResetLights();
        if (HasWon())
            await NextOrWin();
        else
            EnableInput();
        IsBusy = false;
    }

    private async Task NextOrWin()
    {
        if (HasWon())
        {
            _won = true;
            _inputService.InputEnabled = false;
            await OnWon.InvokeParallel(Lifetime);
            _scoreModel.SetScoreToMax();
            return;
        }

        await OnNextReceiver.InvokeParallel(Lifetime);
        EnableInput();
    }
}
