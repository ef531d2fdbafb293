using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E10.TelephoneTerror;

/// <summary>What the phone is waiting for.</summary>
public enum GameplayStage
{
    PhoneBroken = 0,
    NumberDial = 1,
    DialComplete = 2,
    PhoneCall = 3,

    /// <summary>Between the end of a call and the break: a second hang-up must not end the call again.</summary>
    CallEnded = 4,
}

/// <summary>
/// The telephone game. Each round the phone breaks and four keys fall out; the child puts them back on their outlines, dials the number
/// on the note, picks up and hears who answers. After the fifth call the game is won. The zero key is jammed until the child has won
/// another game of the fair.
/// </summary>
public sealed class TelephoneTerrorGameController : BaseBehaviour
{
    private const float OutroPause = 0.5f;

    private readonly List<TelephoneTerrorPhoneNumber> _unusedPhoneNumbers = [];
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    /// <summary>The game whose win frees the zero key; none keeps it jammed.</summary>
    public string? ZeroUnlockingMG { get; set; }

    public bool OverwriteZeroEnabled { get; set; }

    public int MaxRounds { get; set; } = 5;

    public required TelephoneTerrorPhoneNumber[] PhoneNumbers { get; set; }

    /// <summary>Numbers with a zero in them, called only once the zero works.</summary>
    public TelephoneTerrorPhoneNumber[] PhoneNumbersWith0 { get; set; } = [];

    public required TelephoneTerrorPhone Phone { get; set; }

    public required TimelineDirector NoteExitPlayable { get; set; }

    public required TimelineDirector PhoneRepairedPlayable { get; set; }

    public required TimelineDirector DialCompletePlayable { get; set; }

    public required TimelineDirector PhoneRingingPlayable { get; set; }

    public required TimelineDirector OutroPlayable { get; set; }

    public required TimelineDirector ShowNotePlayable { get; set; }

    public bool ZeroEnabled { get; private set; }

    public GameplayStage CurrentStage { get; set; }

    public TelephoneTerrorPhoneNumber? CurrentPhoneNumber { get; private set; }

    public int CurrentRound { get; set; } = 1;

    /// <summary>
    /// Ends once the phone has said that it works again and what to do, after what is being said: a child who put the last key back
    /// as the tutorial's "Drag each key back to its place. …" ended had its last words cut off by "The telephone works again! …".
    /// </summary>
    public async Task PhoneRepaired(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        PhoneRepairedPlayable.Play();
        await Wait.Seconds(PhoneRepairedPlayable.Duration, token);
    }

    /// <summary>Frees the zero at once; the numbers are dealt again, with those that hold a zero.</summary>
    public void ForceUnlockZero()
    {
        OverwriteZeroEnabled = true;
        DecideZeroAndFillPool();
    }

    public void ShowNote(bool playTimeline)
    {
        CurrentPhoneNumber?.NoteContent.SetActive(false);
        var number = _unusedPhoneNumbers.GetRandom();
        _unusedPhoneNumbers.Remove(number);
        CurrentPhoneNumber = number;
        number.NoteContent.SetActive(true);
        if (playTimeline)
            ShowNotePlayable.Play();
    }

    /// <summary>In the first round, ends once the child has been told to press the green key.</summary>
    public Task DialComplete(CancellationToken token)
    {
        CurrentStage = GameplayStage.DialComplete;
        if (CurrentRound != 1)
            return Task.CompletedTask;

        PhoneRepairedPlayable.Stop();
        DialCompletePlayable.Play();
        return Wait.Seconds(DialCompletePlayable.Duration, token);
    }

    public async Task StartCall(CancellationToken token)
    {
        DialCompletePlayable.Stop();
        NoteExitPlayable.Play();
        PhoneRingingPlayable.Play();
        await Wait.Seconds(PhoneRingingPlayable.Duration, token);
        CurrentPhoneNumber!.CallPlayable.Play();
        await Wait.Seconds(CurrentPhoneNumber.CallPlayable.Duration, token);
    }

    public void CancelCall()
    {
        if (PhoneRingingPlayable.IsPlaying)
            PhoneRingingPlayable.Stop();
        if (CurrentPhoneNumber?.CallPlayable.IsPlaying == true)
            CurrentPhoneNumber.CallPlayable.Stop();
        Phone.CancelCall(wasEarly: true);
    }

    public async Task PlayOutro(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        OutroPlayable.Play();
        await Wait.Seconds(OutroPlayable.Duration + OutroPause, token);
        _scoreModel.SetScoreToMax();
    }

    /// <summary>The phone reads whether the zero works, so the game decides it first and then starts the phone.</summary>
    protected override void OnStart()
    {
        DecideZeroAndFillPool();
        Phone.GameController = this;
        Phone.Begin();
    }

    private void DecideZeroAndFillPool()
    {
        ZeroEnabled = OverwriteZeroEnabled
            || (ZeroUnlockingMG is { } name && _miniGameDataModel.TryGetMiniGameDataByName(name, out var record)
                && record.LevelState == LevelState.Completed);
        _unusedPhoneNumbers.AddRange(PhoneNumbers);
        if (ZeroEnabled)
            _unusedPhoneNumbers.AddRange(PhoneNumbersWith0);
        if (_unusedPhoneNumbers.Count < MaxRounds)
            throw new InvalidOperationException($"The phone needs {MaxRounds} numbers to call, but has {_unusedPhoneNumbers.Count}");
    }
}
