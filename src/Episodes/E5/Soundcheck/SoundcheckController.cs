/*
 * Keeps the state of the sound board and joins its controls to the mixer, the speakers, the help
 * and the ending. Power goes out to the components through SetPower; their events come back
 * through the listeners added in OnStart, to Fulfil or to a request for help. Fulfil marks
 * requirements and, after the last one, lights the button for the ending, which CompleteGame runs.
 * Sounds report themselves in pairs of PlaySound and StopSound, and their count decides with the
 * master volume how the speakers move.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.UI.Buttons;

namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>A category that must be tried, and the pen that shows its control.</summary>
public sealed class CompletionRequirement(SoundcheckCategory category, StylusHelpComponent? stylusHelp)
{
    public SoundcheckCategory Category { get; } = category;

    public StylusHelpComponent? StylusHelp { get; } = stylusHelp;

    /// <summary>
    /// Fulfil sets this and nothing here clears it, so progress outlasts a loss of power.
    /// </summary>
    public bool IsFulfilled { get; set; }
}

/// <summary>
/// The sound board: power, master volume and pitch, written to the scene mixer's "-Volume" and "-Pitch" parameters, and the list of
/// categories to try. Once every one was tried with power, the tick lights up; it mutes the board, says goodbye and wins.
/// </summary>
public sealed class SoundcheckController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private readonly List<AudioPlayer> _triggeredOneTimePlayers = [];
    /// <summary>
    /// Kept while the board is silent too, so that the next first sound starts the speakers at the
    /// current level.
    /// </summary>
    private float _masterVolume = 1;
    private int _soundsPlayingCount;
    private bool _isCompleting;

    /// <summary>The master pitch for the control's 0 (x) and 1 (y).</summary>
    public Vector2 PitchRange { get; set; } = new(0.75f, 1.34f);

    public required SoundcheckTutorialAndHelpController TutorialAndHelp { get; set; }

    public required SceneAudioMixerController SceneAudioMixerController { get; set; }

    public required MixerGroup MasterMixerGroup { get; set; }

    /// <summary>Pulse while sounds play, as loud as the master volume.</summary>
    public IReadOnlyList<Speaker> Speakers { get; set; } = [];

    public required ToggleableButton GameCompleteButton { get; set; }

    public required AudioPlayer MaxVolumePlayer { get; set; }

    public required AudioPlayer GameCompletePlayer { get; set; }

    public required IReadOnlyList<CompletionRequirement> CompletionRequirements { get; set; }

    public required IReadOnlyList<PoweredSoundcheckComponent> PoweredComponents { get; set; }

    public required VolumeController VolumeController { get; set; }

    public int SoundsPlaying => _soundsPlayingCount;

    public bool IsCompleting => _isCompleting;

    public void TurnSoundBoardOnOff(bool isOn)
    {
        TutorialAndHelp.IsPowerOn = isOn;
        // Stays true once power has been on, unlike IsPowerOn.
        TutorialAndHelp.HadPowerAlready |= isOn;
        if (!isOn)
            SceneAudioMixerController.StopAllAudios();
        foreach (var component in PoweredComponents)
            component.SetPower(isOn);
    }

    /// <summary>The power switch: switched on, it is itself tried out.</summary>
    public void TogglePower(PoweredSoundcheckComponent powerSwitch)
    {
        TurnSoundBoardOnOff(!TutorialAndHelp.IsPowerOn);
        // TriggerActions picks its event by the switch's own HasPower, so the power must have
        // reached the switch before this call.
        if (TutorialAndHelp.IsPowerOn)
            powerSwitch.TriggerActions();
    }

    public void SetMasterVolume(float volume)
    {
        // For volumes up to 1 the tolerance is 1e-6, as the float.Epsilon term is far smaller:
        // 0.9999995 counts as full volume, 0.99 does not.
        if (MathF.Abs(volume - 1) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(volume), 1), 8 * float.Epsilon))
            TryPlayAudioPlayerOnce(MaxVolumePlayer);
        SceneAudioMixerController.SetVolume(volume, MasterMixerGroup);
        _masterVolume = volume;
        // With no sound playing the speakers stay at 0, and PlaySound applies the stored volume
        // later.
        if (_soundsPlayingCount > 0)
            ShowSpeakers(volume);
    }

    public void SetPitch(float pitch)
    {
        // With the default range 0 gives 0.75 and 1 gives 1.34; an input of 1.5 is clamped first
        // and gives 1.34 too.
        SceneAudioMixerController.SetPitch(Math.Clamp(pitch, 0, 1).Map(0, 1, PitchRange.X, PitchRange.Y), MasterMixerGroup);
        // Exactly 0.5, where a SliderKnob stands by default, sets the pitch but does not count as
        // trying it.
        if (pitch != 0.5f)
            Fulfil(SoundcheckCategory.Pitch);
    }

    /// <summary>
    /// Each call needs one StopSound. With two overlapping sounds the count goes 0, 1, 2, 1, 0, and
    /// the speakers change only on the first and last step.
    /// </summary>
    public void PlaySound()
    {
        if (_soundsPlayingCount++ == 0)
            ShowSpeakers(_masterVolume);
    }

    public void StopSound()
    {
        // Below zero the count would make the next PlaySound miss its test for 0 and leave the
        // speakers still.
        if (_soundsPlayingCount == 0)
            return;

        if (--_soundsPlayingCount == 0)
            ShowSpeakers(0);
    }

    public void TryPlayAudioPlayerOnce(AudioPlayer player)
    {
        if (_triggeredOneTimePlayers.Contains(player))
            return;

        player.PlayRandomAudio();
        _triggeredOneTimePlayers.Add(player);
    }

    public void ShowUncompletedInteraction()
    {
        var open = CompletionRequirements.Where(requirement => !requirement.IsFulfilled).ToList();
        if (open.Count == 0)
            return;

        // A requirement whose pen is null or of another kind matches no case, so that pick shows
        // nothing.
        switch (open.GetRandom().StylusHelp)
        {
            case StylusClickHelp tap:
                tap.PerformClickAnimation();
                break;
            case StylusDragHelp drag:
                drag.PerformBackAndForthAnimation(4);
                break;
        }
    }

    /// <summary>Once only: the board is muted, input goes off, the closing line plays and the game is won.</summary>
    public void CompleteGame()
    {
        if (_isCompleting)
            return;

        _isCompleting = true;
        VolumeController.SetMute(true);
        CompleteAsync().Forget();
    }

    protected override void OnStart()
    {
        foreach (var component in PoweredComponents)
        {
            // Read once here, so a Category changed after the start is not followed.
            var category = component.Category;
            component.HasPowerActions.AddListener(() => Fulfil(category), Lifetime);
            component.NoPowerActions.AddListener(TutorialAndHelp.RequestHelp, Lifetime);
        }

        TurnSoundBoardOnOff(false);
    }

    private async Task CompleteAsync()
    {
        _inputService.InputEnabled = false;
        await GameCompletePlayer.PlayRandomAudioAsync(Lifetime);
        // Reached only when the closing line has ended; if the wait is cancelled or fails, no
        // score is added.
        _scoreModel.IncreaseScore();
    }

    private void Fulfil(SoundcheckCategory category)
    {
        // Categories in the list must differ: only the first match is ever marked, so a duplicate
        // would keep the game from completing.
        if (CompletionRequirements.FirstOrDefault(requirement => requirement.Category == category) is not { } requirement)
        {
            Log.Error($"Does not contain win requirement with category {category}");
            return;
        }

        // Repeated use stops here, so the completion step below runs once, on the call that marks
        // the last open requirement.
        if (requirement.IsFulfilled)
            return;

        requirement.IsFulfilled = true;
        if (CompletionRequirements.All(each => each.IsFulfilled))
        {
            GameCompleteButton.SetToggle(true);
            TutorialAndHelp.CanCompleteGame = true;
        }
    }

    private void ShowSpeakers(float level)
    {
        foreach (var speaker in Speakers)
            speaker.Level = level;
    }
}
