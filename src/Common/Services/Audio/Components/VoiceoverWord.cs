using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Components;

/// <summary>One word of a <see cref="VoiceoverSentence"/>, which the game may fill in.</summary>
public sealed class VoiceoverWord : Behaviour
{
    public AudioClip? AudioClip { get; set; }

    /// <summary>A note for the reader of the scene.</summary>
    public string Transcript { get; set; } = "";

    public void SetClip(AudioClip? audioClip) => AudioClip = audioClip;
}
