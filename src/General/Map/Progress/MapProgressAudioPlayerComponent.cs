/*
 * Plays one clip of the AudioPlayer and awaits it, so components later in the list wait for the
 * speech. Input can be shut off meanwhile, and the clip's name in OncePlayableID keeps it from
 * being spoken again.
 */
using Korvani.Common.Map;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Progress;

/// <summary>Speaks a line of the audio player beside it in a state, and holds up the map's update meanwhile.</summary>
public sealed class MapProgressAudioPlayerComponent : InTurnProgressComponent
{
    [Inject] private MapDataModel _mapDataModel = null!;
    [Inject] private InputService _inputService = null!;

    public bool PlayOnlyOnce { get; set; } = true;
    public bool BlockInputWhilePlaying { get; set; } = true;
    public int AudioClipIndex { get; set; }

    protected override async Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token)
    {
        var player = Require<AudioPlayer>();
        // Read before the state is checked, so the player must exist and the index must be in
        // range even for updates that do not match.
        var clipName = player.AudioClips[AudioClipIndex].Name;
        if (!Matches(data) || (PlayOnlyOnce && _mapDataModel.OncePlayableID.Contains(clipName)))
            return;

        if (BlockInputWhilePlaying)
            _inputService.InputEnabled = false;

        try
        {
            await player.PlayAudioByIndexAsync(AudioClipIndex, token);
        }
        finally
        {
            // Runs on cancellation and errors too; otherwise the child would be left with input
            // off.
            if (BlockInputWhilePlaying)
                _inputService.InputEnabled = true;
        }

        // Keeps a cancelled line from being recorded as heard, even if the player returned without
        // throwing.
        token.ThrowIfCancellationRequested();
        if (PlayOnlyOnce)
        {
            _mapDataModel.OncePlayableID.Add(clipName);
            _mapDataModel.Save();
        }
    }
}
