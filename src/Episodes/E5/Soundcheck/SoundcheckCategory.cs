namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>What a control of the sound board tries out.</summary>
public enum SoundcheckCategory
{
    NoCategory = 0,
    PowerOn = 1,
    VolumeMeter = 2,
    Pitch = 3,
    Sfx = 4,
    DistortionOrEcho = 5,
    VoiceSamples = 6,
    ThemeSong = 7,
    ScratchWheel = 8,
    Synthesizer = 9,
    Alarm = 10,
    Mute = 11,
}
