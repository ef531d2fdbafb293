using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>Someone who comes by with a need: it walks in and out on its timelines and says its name.</summary>
public sealed class BouncyArmsInhabitant : Behaviour
{
    public required TimelineDirector EnterDirector { get; set; }
    public required TimelineDirector ExitDirector { get; set; }
    public required AudioPlayer NameAudioPlayer { get; set; }
    public AudioPlayer? IntroductionAudioPlayer { get; set; }
    public AudioPlayer? PronounAudioPlayer { get; set; }

    public void PlayIntroductionAudio() => PlayIntroductionAudioAsync(Lifetime).Forget();

    public Task PlayIntroductionAudioAsync(CancellationToken token) => NameAudioPlayer.PlayRandomAudioAsync(token);
}
