namespace Korvani.Episodes.MiniGames.SimonSays;

/// <summary>
/// Plays a sequence of its sound sources and checks the child's taps against it. A round is the first <see cref="SequenceLength"/>
/// values; the game lengthens it round by round until the whole sequence has been repeated.
/// </summary>
public sealed class SimonSaysController : Behaviour
{
    private readonly List<SimonSoundSource> _sequence = [];
    private readonly EventStream _onCorrectAction = new();
    private readonly EventStream _onWrongAction = new();
    private readonly EventStream _onSequenceCompleted = new();
    private readonly EventStream _onCorrectSoundInSequence = new();
    private int _pointer;

    public required SimonSoundSource[] SoundSources { get; set; }

    /// <summary>How many values of the sequence make the current round.</summary>
    public int SequenceLength { get; private set; } = 1;

    public IReadOnlyList<SimonSoundSource> Sequence => _sequence;

    /// <summary>The source that the child is to tap next, once a sequence has been made.</summary>
    public SimonSoundSource? ExpectedSource => _pointer < _sequence.Count ? _sequence[_pointer] : null;

    public bool SequenceIsCompleted { get; private set; }

    /// <summary>A round of the current length was repeated, and the full sequence is not finished.</summary>
    public Observable<Unit> OnCorrectAction => _onCorrectAction;

    public Observable<Unit> OnWrongAction => _onWrongAction;

    /// <summary>The last value of the full sequence was tapped right.</summary>
    public Observable<Unit> OnSequenceCompleted => _onSequenceCompleted;

    /// <summary>After every right tap, after the other two streams.</summary>
    public Observable<Unit> OnCorrectSoundInSequence => _onCorrectSoundInSequence;

    /// <summary>Random sources in which the second differs from the first and none comes three times in a row.</summary>
    public void CreateNewSequence(int length)
    {
        _sequence.Clear();
        for (var index = 0; index < length; index++)
        {
            var banned = index switch
            {
                1 => _sequence[0],
                >= 2 when _sequence[^1] == _sequence[^2] => _sequence[^1],
                _ => null,
            };
            var choices = Array.FindAll(SoundSources, source => source != banned);
            _sequence.Add(Rng.Pick(choices));
        }
        Restart();
    }

    /// <summary>Distinct random sources; all of them for a length of -1.</summary>
    public void CreateUniqueSequence(int length)
    {
        if (length > SoundSources.Length)
        {
            Log.Error($"The length of the unique sequence ({length}) can not be longer than the number of sound sources " +
                $"({SoundSources.Length}).", this);
            return;
        }
        if (length < -1)
        {
            Log.Error($"Please provide an acceptable range for the sequence. {length} is not a valid length!", this);
            return;
        }

        var shuffled = SoundSources.ToList();
        shuffled.Shuffle();
        _sequence.Clear();
        _sequence.AddRange(length == -1 ? shuffled : shuffled.Take(length));
        Restart();
    }

    /// <summary>Sets the round's length and expects the first value again.</summary>
    public void SetSequenceLength(int length)
    {
        SequenceLength = length;
        _pointer = 0;
    }

    public async Task PlayNextValueAsync(Action? before, Action? after, CancellationToken token)
    {
        before?.Invoke();
        if (ExpectedSource is { } expected)
            await expected.DemonstrateAsync(token);
        after?.Invoke();
    }

    public async Task PlaySequenceAsync(Action? before, Action? after, CancellationToken token)
    {
        before?.Invoke();
        foreach (var source in _sequence.Take(SequenceLength))
            await source.DemonstrateAsync(token);
        after?.Invoke();
    }

    /// <summary>Called by a source when the child has tapped it and its sound has ended.</summary>
    public void Report(SimonSoundSource source)
    {
        if (source != ExpectedSource)
        {
            _onWrongAction.OnNext();
            return;
        }

        _pointer++;
        if (_pointer >= _sequence.Count)
        {
            SequenceIsCompleted = true;
            _onSequenceCompleted.OnNext();
        }
        else if (_pointer >= SequenceLength)
        {
            _onCorrectAction.OnNext();
        }
        _onCorrectSoundInSequence.OnNext();
    }

    private void Restart()
    {
        _pointer = 0;
        SequenceIsCompleted = false;
    }
}
