using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.CopingZone;

/// <summary>Plays the clip of its player whose number a variable holds.</summary>
public sealed class CallAudioPlayerBySOIndex : Behaviour
{
    public required AudioPlayer AudioPlayer { get; set; }

    public required IntVariable Index { get; set; }

    public void PlayAudio() => AudioPlayer.PlayAudioByIndex(Index.RuntimeValue);
}
