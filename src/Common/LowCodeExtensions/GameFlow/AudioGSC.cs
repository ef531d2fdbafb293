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

    /// <summary>What the clip waits for before it begins, such as a quiet in which it is heard whole and cuts nothing off.</summary>
    public Func<CancellationToken, Task>? WaitsFor { get; set; }

    public bool IsIndexType => AudioType == Type.Indexed;

    public void SetAudioPlayer(AudioPlayer audioPlayer) => AudioPlayer = audioPlayer;

    public override void StepStarted() => StopStepAfter(PlayAsync);

    private async Task PlayAsync(CancellationToken token)
    {
        var player = AudioPlayer ?? Require<AudioPlayer>();
        if (WaitsFor is not null)
            await WaitsFor(token);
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
