using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E11.BuildAClock;

/// <summary>The four parts of the clock, in the order of their buttons.</summary>
public enum ClockPart
{
    Frame,
    Face,
    HourHand,
    MinuteHand,
}

/// <summary>One choice of one part: the part as drawn on the clock, and as drawn on the part's button.</summary>
public sealed record BuildAClockSpriteObjects(string Name, SceneObject ClockPartSpriteObject, SceneObject ButtonSpriteObject)
{
    public void SetActive(bool flag)
    {
        ClockPartSpriteObject.SetActive(flag);
        ButtonSpriteObject.SetActive(flag);
    }

    /// <summary>The clock picture's place moved along its own up direction: along a hand, towards its tip.</summary>
    public Vector3 GetPositionPlusOffset(float offset) => ClockPartSpriteObject.Transform.Position
        + ClockPartSpriteObject.Transform.Up * offset;
}

/// <summary>
/// Build a clock: four buttons step through the housings, faces, hour hands and minute hands. Once the child has changed every part at
/// least once, the tick can be pressed, and pressing it finishes the clock. Nothing is wrong here: every clock is a good clock.
/// </summary>
public sealed class BuildAClockController : BaseBehaviour
{
    private const int PartCount = 4;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private readonly int[] _indices = new int[PartCount];
    private readonly bool[] _switched = new bool[PartCount];
    private bool _alreadyPlayedButtonAudio;
    private bool _confirmed;
    private Task _speech = Task.CompletedTask;

    public IReadOnlyList<BuildAClockSpriteObjects> FrameObjectsList { get; set; } = [];
    public IReadOnlyList<BuildAClockSpriteObjects> FaceObjectsList { get; set; } = [];
    public IReadOnlyList<BuildAClockSpriteObjects> HourHandObjectsList { get; set; } = [];
    public IReadOnlyList<BuildAClockSpriteObjects> MinuteHandObjectsList { get; set; } = [];

    /// <summary>Not interactable until every part has been changed.</summary>
    public required Button ConfirmButton { get; set; }

    /// <summary>The buttons of the four parts, in the order of <see cref="ClockPart"/>: where the help points.</summary>
    public IReadOnlyList<Button> PartButtons { get; set; } = [];

    public bool IsMorningScene { get; set; }

    /// <summary>Said once, in the morning, when the tick becomes usable.</summary>
    public AudioPlayer? ConfirmButtonAudio { get; set; }

    /// <summary>Said the first time the short hand is changed: what it shows.</summary>
    public AudioPlayer? HourHandAudio { get; set; }

    /// <summary>Said the first time the long hand is changed.</summary>
    public AudioPlayer? MinuteHandAudio { get; set; }

    /// <summary>Played when the tick is pressed; the game is won at its end.</summary>
    public TimelineDirector? Outro { get; set; }

    public BuildAClockOutroActivator? OutroActivator { get; set; }

    public StylusClickHelp? ClickHelp { get; set; }

    public EngineEvent<ClockPart> OnPartSwitched { get; } = new();

    public EngineEvent OnConfirmUnlocked { get; } = new();

    public bool IsConfirmUnlocked => _switched.All(static changed => changed);

    public bool IsFinished => _confirmed;

    public int IndexOf(ClockPart part) => _indices[(int)part];

    public bool WasSwitched(ClockPart part) => _switched[(int)part];

    public void SwitchFrames() => Switch(ClockPart.Frame, FrameObjectsList);

    public void SwitchFaces() => Switch(ClockPart.Face, FaceObjectsList);

    public void SwitchHourHands() => Switch(ClockPart.HourHand, HourHandObjectsList);

    public void SwitchMinuteHands() => Switch(ClockPart.MinuteHand, MinuteHandObjectsList);

    /// <summary>Hides the shown choice and shows the next, back to the first after the last.</summary>
    public static void SwitchItems(IReadOnlyList<BuildAClockSpriteObjects> list, ref int currentIndex)
    {
        if (list.Count == 0)
            return;
        list[currentIndex].SetActive(false);
        currentIndex = (currentIndex + 1) % list.Count;
        list[currentIndex].SetActive(true);
    }

    public void CheckEnableConfirmButton()
    {
        if (!IsConfirmUnlocked || ConfirmButton.Interactable)
            return;
        ConfirmButton.Interactable = true;
        OnConfirmUnlocked.Invoke();
        if (!IsMorningScene || _alreadyPlayedButtonAudio)
            return;
        _alreadyPlayedButtonAudio = true;
        Say(ConfirmButtonAudio);
    }

    public void SetInputServiceEnabled(bool flag)
    {
        if (flag)
            _inputService.InputEnabled = true;
        else
            _inputService.DisableInput(shouldForceMouseUp: true);
    }

    /// <summary>The tick: the outro plays, and the game is won at its end.</summary>
    public void Confirm()
    {
        if (!IsConfirmUnlocked || _confirmed)
            return;
        _confirmed = true;
        SetInputServiceEnabled(false);
        OutroActivator?.SetObjectsActive();
        ConfirmAsync(Lifetime).Forget();
    }

    public void InitWin()
    {
        SetInputServiceEnabled(false);
        _scoreModel.SetScoreToMax();
    }

    /// <summary>The pen taps a part that has not been changed yet, or the tick once all have.</summary>
    public void PlayStylusClickHelp()
    {
        if (ClickHelp is null || _confirmed)
            return;
        var target = IsConfirmUnlocked ? ConfirmButton : PartButtons.Where((_, index) => !_switched[index]).FirstOrDefault();
        if (target is null)
            return;
        ClickHelp.PerformClickAnimationOn(target.Transform);
    }

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        _scoreModel.ExpectOnePointToWin(this);
        SetInputServiceEnabled(false);
        ConfirmButton.Interactable = false;
    }

    private void Switch(ClockPart part, IReadOnlyList<BuildAClockSpriteObjects> list)
    {
        if (_confirmed)
            return;
        SwitchItems(list, ref _indices[(int)part]);
        var first = !_switched[(int)part];
        _switched[(int)part] = true;
        if (first)
            Say(part switch { ClockPart.HourHand => HourHandAudio, ClockPart.MinuteHand => MinuteHandAudio, _ => null });
        OnPartSwitched.Invoke(part);
        CheckEnableConfirmButton();
    }

    /// <summary>
    /// Lines wait for one another, so that what the hands show is not talked over; once the tick is tapped, those still waiting are
    /// left unsaid.
    /// </summary>
    private void Say(AudioPlayer? line)
    {
        if (line is null)
            return;
        _speech = SayAfter(_speech, line, Lifetime);
        _speech.Forget();
    }

    private async Task SayAfter(Task before, AudioPlayer line, CancellationToken token)
    {
        await before;
        if (!_confirmed)
            await line.PlayRandomAudioAsync(token);
    }

    /// <summary>The outro waits for the line being said, as the lines wait for one another.</summary>
    private async Task ConfirmAsync(CancellationToken token)
    {
        await _speech;
        if (Outro is not null)
            await Outro.PlayAsync(token);
        InitWin();
    }
}
