/*
 * Turns the numbers and signs of an equation into a lazy sequence of voice clips and plays them
 * one after another. OnCreate indexes the configured operators by type, Clips looks up a random
 * clip for each number and sign, and PlayEquationAsync awaits one clip before it asks for the
 * next. The operator configs must be set before OnCreate runs, as later changes don't reach the
 * dictionary.
 */
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Counting;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>Speaks an equation clip by clip, a number and then a sign in turn: "seven, minus, three, equals, four".</summary>
public sealed class VoiceoverEquation : Behaviour
{
    private Dictionary<OperatorType, NumberOperator> _operatorDictionary = [];

    public required AudioPlayer AudioPlayer { get; set; }

    /// <summary>Entry n is the number n.</summary>
    public IReadOnlyList<NumberItem> NumberItemConfigs { get; set; } = NumberItems.All;

    public IReadOnlyList<NumberOperator> NumberOperatorConfigs { get; set; } = NumberOperators.All;

    /// <summary>The clips, in the order they are said.</summary>
    public IEnumerable<AudioClip> Clips(IReadOnlyList<int> values, IReadOnlyList<OperatorType> operators)
    {
        // Values 7, 3, 4 with minus and equals give 7, minus, 3, equals, 4. When one list runs
        // out, the rest of the other follows on its own.
        for (int value = 0, sign = 0; value < values.Count || sign < operators.Count;)
        {
            if (value < values.Count)
                yield return NumberItemConfigs[values[value++]].SoundClips.GetRandom();
            if (sign < operators.Count)
            {
                var type = operators[sign++];
                // The iterator is lazy, so a missing type throws only when its turn comes, after
                // the earlier clips have been played.
                yield return _operatorDictionary.TryGetValue(type, out var op)
                    ? op.OperatorAudioClips.GetRandom()
                    : throw new KeyNotFoundException($"No operator of type {type} is configured.");
            }
        }
    }

    public async Task PlayEquationAsync(IReadOnlyList<int> values, IReadOnlyList<OperatorType> operators, CancellationToken token)
    {
        foreach (var clip in Clips(values, operators))
        {
            if (token.IsCancellationRequested)
                return;
            await AudioPlayer.PlayAudioClipAsync(clip, token);
        }
    }

    protected override void OnCreate()
    {
        _operatorDictionary = [];
        // A type configured twice keeps its last entry, because the indexer overwrites.
        foreach (var op in NumberOperatorConfigs)
            _operatorDictionary[op.Type] = op;
    }
}
