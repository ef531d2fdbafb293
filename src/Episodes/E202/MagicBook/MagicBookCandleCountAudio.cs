using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.MagicBook;

/// <summary>Counts the candles aloud as they are added: each new count says its number, and fewer candles say nothing.</summary>
public sealed class MagicBookCandleCountAudio : Behaviour
{
    private int _prevCount;

    public required IntVariable CandleCountVariable { get; set; }

    /// <summary>Clip i says the count i + 1.</summary>
    public required AudioPlayer AudioPlayer { get; set; }

    protected override void OnCreate() => CandleCountVariable.OnValueChangedWithValue += OnCountChanged;

    protected override void OnDestroy() => CandleCountVariable.OnValueChangedWithValue -= OnCountChanged;

    private void OnCountChanged(int count)
    {
        if (count == _prevCount)
            return;
        if (count > _prevCount && count > 0 && AudioPlayer.AudioClipsCount >= count)
            AudioPlayer.PlayAudioByIndex(count - 1);
        _prevCount = count;
    }
}
