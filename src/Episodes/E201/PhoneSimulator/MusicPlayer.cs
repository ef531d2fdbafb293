/*
 * Plays the phone's music tracks and shows their progress. The buttons call MusicPlayer, which
 * keeps the chosen track in the shared CurrentTrack variable; Next and Previous change it and then
 * go through PlayMusic. While a track plays, each fixed update copies its progress to the
 * ProgressBar.
 */
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.PhoneSimulator;

/// <summary>A bar that fills from the left with a value from 0 to 1.</summary>
public sealed class ProgressBar : Component
{
    public required Transform Fill { get; set; }

    public float Value
    {
        get => Fill.LocalScale.X;
        // The scale itself stores the value, so a value of 1.4 reads back as 1.
        set => Fill.LocalScale = Fill.LocalScale with { X = Maths.Clamp01(value) };
    }
}

/// <summary>The music app: play and stop, the next and the previous track, and a bar that shows how much of the track has played.</summary>
public sealed class MusicPlayer : Behaviour
{
    public required IReadOnlyList<AudioClip> MusicTracks { get; set; }

    public required ContinuousAudioPlayer AudioPlayer { get; set; }

    public required ProgressBar ProgressSlider { get; set; }

    public required SceneObject PlayButton { get; set; }

    public required SceneObject StopButton { get; set; }

    public required IntVariable CurrentTrack { get; set; }

    public bool IsPlaying => AudioPlayer.IsPlayingContinuousTrack;

    public void PlayMusic()
    {
        var track = MusicTracks[CurrentTrack.RuntimeValue];
        // Only a different track replaces the clip; the same one resumes where it was paused.
        if (AudioPlayer.AudioClip != track)
        {
            AudioPlayer.StopContinuousTrack();
            AudioPlayer.AudioClip = track;
        }

        AudioPlayer.ResumeOrStartContinuous();
        PlayButton.SetActive(false);
        StopButton.SetActive(true);
    }

    public void StopMusic()
    {
        PlayButton.SetActive(true);
        StopButton.SetActive(false);
        AudioPlayer.PauseContinuousTrack();
    }

    public void NextTrack()
    {
        // Wraps at the end: with 3 tracks, 2 goes to 0.
        CurrentTrack.RuntimeValue = (CurrentTrack.RuntimeValue + 1) % MusicTracks.Count;
        PlayMusic();
    }

    public void PreviousTrack()
    {
        // Tested by hand because % keeps the sign in C#: -1 % 3 is -1, not 2.
        CurrentTrack.RuntimeValue = CurrentTrack.RuntimeValue - 1 < 0 ? MusicTracks.Count - 1 : CurrentTrack.RuntimeValue - 1;
        PlayMusic();
    }

    /// <summary>
    /// Leaving the app pauses the music and brings the play button back.
    /// </summary>
    protected override void OnDisable() => StopMusic();

    protected override void OnFixedUpdate()
    {
        if (IsPlaying)
            ProgressSlider.Value = AudioPlayer.GetProgress();
    }
}
