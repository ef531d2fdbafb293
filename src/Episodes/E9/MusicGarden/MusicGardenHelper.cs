using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>
/// The friend beside the garden. It dances while the music plays with enough flowers; each full pass makes it feel the music more, which
/// shows in its dance and, from half way, on its face.
/// </summary>
public sealed class MusicGardenHelper : Behaviour
{
    private bool _danceAudioPlayed;
    private bool _enabledConfirmButton;

    public required MusicGardenController GameController { get; set; }

    /// <summary>The feeling that the music is about.</summary>
    public required FeelingType FeelingType { get; set; }

    /// <summary>Planted flowers needed to dance.</summary>
    public int DanceThreshold { get; set; } = 2;

    public required Animator Animator { get; set; }

    public string DanceParameter { get; set; } = PuppetMoves.Dancing;

    public string ProgressParameter { get; set; } = "Progress";

    public required Puppet Puppet { get; set; }

    /// <summary>The face before the music has done its work.</summary>
    public Feeling StartFace { get; set; } = Feeling.Content;

    /// <summary>The face from half way on.</summary>
    public Feeling EndFace { get; set; } = Feeling.Happy;

    public required AudioPlayer DanceAudioPlayer { get; set; }

    public float Progress { get; private set; }

    public bool IsDancing => Animator.GetBool(DanceParameter);

    public void ToggleDance(bool on)
    {
        if (on && !_danceAudioPlayed)
        {
            _danceAudioPlayed = true;
            DanceAudioPlayer.PlayRandomAudio();
        }

        Animator.SetBool(DanceParameter, on);
    }

    public void IncreaseProgress()
    {
        var data = GameController.CurrentMusicGardenFeelingData;
        Progress = MathF.Min(Progress + data.ProgressPerStep, data.MaxProgress);
        var share = Progress / data.MaxProgress;
        Animator.SetFloat(ProgressParameter, share);
        // The more the friend feels the music, the livelier it dances.
        Animator.Speed = 0.7f + 0.5f * share;
        if (Progress >= data.MaxProgress / 2)
            UpdateEyeLids();
        if (!_enabledConfirmButton && Progress >= data.MaxProgress)
        {
            _enabledConfirmButton = true;
            GameController.EnableConfirmButton();
        }
    }

    public void UpdateEyeLids() => Puppet.Feeling = EndFace;

    protected override void OnStart() => Puppet.Feeling = StartFace;
}
