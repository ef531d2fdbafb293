using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E7.Manicure;

/// <summary>A hand whose five nails are to be clipped; by difficulty, some of them are short already.</summary>
public sealed class ManicureHand : Behaviour
{
    private const int Fingers = 5;

    private readonly List<ManicureNail> _manicureNails = [];
    private bool _isSetUp;

    public required DifficultyComponent DifficultyComponent { get; set; }

    /// <summary>How many nails are to be clipped, by difficulty.</summary>
    public int[] ClippedNailsNeeded { get; set; } = [3, 4, 5];

    /// <summary>The nails still to clip.</summary>
    public IReadOnlyList<ManicureNail> ManicureNails => _manicureNails;

    public bool IsCompleted => _isSetUp && _manicureNails.TrueForAll(nail => nail.IsCompleted);

    public EngineEvent OnHandCompleted { get; } = new();

    public void CheckForCompleted()
    {
        if (IsCompleted)
            OnHandCompleted.Invoke();
    }

    // Once only, however often the hand is shown: the nails are counted afresh and a hand with nothing left to clip is done at once.
    protected override void OnEnable()
    {
        if (_isSetUp)
            return;

        _isSetUp = true;
        _manicureNails.Clear();
        _manicureNails.AddRange(GetAllInChildren<ManicureNail>(includeInactive: true));
        var shortAlready = Fingers - DifficultyComponent.Difficulty.Pick(ClippedNailsNeeded);
        for (var i = 0; i < shortAlready && _manicureNails.Count > 0; i++)
        {
            var nail = _manicureNails.GetRandom();
            nail.SetCompletedWithoutAnimation();
            _manicureNails.Remove(nail);
        }

        foreach (var nail in _manicureNails)
            nail.OnNailCompleted.AddListener(CheckForCompleted, Lifetime);
        CheckForCompleted();
    }
}
