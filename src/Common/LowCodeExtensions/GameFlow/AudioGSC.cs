using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Lets its step last as long as one clip of an audio player.</summary>
public sealed class AudioGSC : GameStepComponentBase
{
    /// <summary>Without one, the player beside this component.</summary>
    public AudioPlayer? AudioPlayer { get; set; }

    public Type AudioType { get; set; }

    public IntReference AudioIndex { get; set; } = 0;

    public bool IsIndexType => AudioType == Type.Indexed;

    public void SetAudioPlayer(AudioPlayer audioPlayer) => AudioPlayer = audioPlayer;

    public override void StepStarted() => StopStepAfter(PlayAsync);

    private async Task PlayAsync(CancellationToken token)
    {
        var player = AudioPlayer ?? Require<AudioPlayer>();
        if (AudioType == Type.Random)
            await player.PlayRandomAudioAsync(token);
        else if (IsIndexType)
            await player.PlayAudioByIndexAsync(AudioIndex.Value, token);
        else
            Log.Error("Unknown AudioGSC type", this);
    }

    public enum Type
    {
        Random,
        Indexed,
    }
}
