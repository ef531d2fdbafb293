using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Configs;

/// <summary>What every episode says on the screens that all of them share. Each read of a win line draws anew.</summary>
public sealed class EpisodeCommonAudioConfig : DataAsset
{
    public Description Description { get; set; } = new();
    public AudioClip? TutorialSkipAudio { get; set; }
    public AudioClip? ScreenLimitLastGame { get; set; }
    public AudioClip? ScreenLimitTimeIsUp { get; set; }
    public AudioClip[] WinScreenVoicelines { get; set; } = [];
    public AudioClip[] EasyWinScreenVoicelines { get; set; } = [];
    public AudioClip[] MediumWinScreenVoicelines { get; set; } = [];
    public AudioClip[] ProWinScreenVoicelines { get; set; } = [];

    public AudioClip? WinScreenVoiceline => WinScreenVoicelines.RandomOrNone();
    public AudioClip? EasyWinScreenVoiceline => EasyWinScreenVoicelines.RandomOrNone();
    public AudioClip? MediumWinScreenVoiceline => MediumWinScreenVoicelines.RandomOrNone();
    public AudioClip? ProWinScreenVoiceline => ProWinScreenVoicelines.RandomOrNone();
}
