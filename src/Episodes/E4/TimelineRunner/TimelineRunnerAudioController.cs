/*
 * Gives each kind of move one method that plays a random clip from its own player, and keeps the
 * players in a list as well so that landing can silence them together. TimelineCharacter starts a
 * sound as a move begins and calls PlayLandingAudio as it ends. The list is filled in OnCreate, so
 * the players must be assigned by then.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>The sounds of the runner's moves, and of laying objects.</summary>
public sealed class TimelineRunnerAudioController : Behaviour
{
    /// <summary>
    /// A player missing from this list still plays, but its sound is not cut when the runner lands.
    /// </summary>
    private readonly List<AudioPlayer> _audioPlayers = new(10);

    public required AudioPlayer WalkingAudioPlayer { get; set; }

    public required AudioPlayer SpringAudioPlayerPlayer { get; set; }

    public required AudioPlayer FanAudioPlayerPlayer { get; set; }

    public required AudioPlayer RocketAudioPlayer { get; set; }

    public required AudioPlayer RopeAudioPlayer { get; set; }

    public required AudioPlayer ZiplineAudioPlayer { get; set; }

    public required AudioPlayer CollisionAudioPlayer { get; set; }

    public required AudioPlayer LandingAudioPlayer { get; set; }

    public required AudioPlayer ObjectPlacementAudioPlayer { get; set; }

    public required AudioPlayer FallingAudioPlayer { get; set; }

    public void PlayWalkingAudio() => WalkingAudioPlayer.PlayRandomAudio();

    public void PlaySpringAudio() => SpringAudioPlayerPlayer.PlayRandomAudio();

    public void PlayFanAudio() => FanAudioPlayerPlayer.PlayRandomAudio();

    public void PlayRocketAudio() => RocketAudioPlayer.PlayRandomAudio();

    public void PlayRopeAudio() => RopeAudioPlayer.PlayRandomAudio();

    public void PlayZiplineAudio() => ZiplineAudioPlayer.PlayRandomAudio();

    public void PlayCollisionAudio() => CollisionAudioPlayer.PlayRandomAudio();

    public void PlayObjectPlacementAudio() => ObjectPlacementAudioPlayer.PlayRandomAudio();

    public void PlayFallingAudio() => FallingAudioPlayer.PlayRandomAudio();

    /// <summary>Cuts whatever movement sound still plays, then lands.</summary>
    public void PlayLandingAudio()
    {
        // Stopping has to come first: the landing player is in the list too, so a landing sound
        // started earlier would be cut off at once.
        foreach (var player in _audioPlayers)
            player.StopMixerGroup();
        LandingAudioPlayer.PlayRandomAudio();
    }

    protected override void OnCreate() => _audioPlayers.AddRange(
    [
        WalkingAudioPlayer, SpringAudioPlayerPlayer, FanAudioPlayerPlayer, RocketAudioPlayer, RopeAudioPlayer, ZiplineAudioPlayer,
        CollisionAudioPlayer, LandingAudioPlayer, ObjectPlacementAudioPlayer, FallingAudioPlayer,
    ]);
}
