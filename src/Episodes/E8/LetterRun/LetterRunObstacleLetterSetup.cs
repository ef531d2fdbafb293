using Korvani.Common.Gameplay.AutoRunner;

namespace Korvani.Episodes.E8.LetterRun;

/// <summary>
/// Fills the letter slots of one stretch of road with letters of the word, and makes sure that the letter wanted next comes often,
/// but not always: with a set chance, and for sure after a set number of offers without it.
/// </summary>
public sealed class LetterRunObstacleLetterSetup : BaseBehaviour
{
    private List<string> _spawnedLetters = [];
    private float _spawnCorrectLetterProbability = 0.5f;
    private int _noCorrectLetterSpawnedForXChunks;

    public required LetterRunGameController GameController { get; set; }

    public required LetterRunLetter[] Letters { get; set; }

    public AutoRunnerObstacle[] NegativeObstacles { get; set; } = [];

    /// <summary>Offers or withholds the wanted letter on this stretch.</summary>
    public void VerifyNextLetter()
    {
        var next = GameController.NextLetter;
        if (Rng.Value > _spawnCorrectLetterProbability
            && _noCorrectLetterSpawnedForXChunks < GameController.GuaranteedCorrectSpawnThreshold)
        {
            var other = GetAnyLetterExcept(next);
            _noCorrectLetterSpawnedForXChunks++;
            InsertNextLetter(other);
            return;
        }

        ResetCorrectLetterSpawnCounter();
        InsertNextLetter(next);
    }

    public void ResetCorrectLetterSpawnCounter()
    {
        _noCorrectLetterSpawnedForXChunks = 0;
        _spawnCorrectLetterProbability = GameController.CorrectLetterProbability;
    }

    public void SkipAllObstacleTriggers()
    {
        foreach (var obstacle in NegativeObstacles)
            obstacle.SkipTrigger(true);
    }

    /// <summary>Lays the stretch anew: obstacles awake, the counter reset and fresh letters in every slot.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (!GameController.IsWordChosen)
            return;
        foreach (var slot in Letters)
            slot.SceneObject.SetActive(true);
        foreach (var obstacle in NegativeObstacles)
            obstacle.SkipTrigger(false);
        _spawnedLetters = [];
        ResetCorrectLetterSpawnCounter();
        UpdateLetters();
    }

    /// <summary>
    /// Distinct letters of the word while it has characters left to fill; after that, or once every distinct letter is out (a word
    /// of repeated letters, "egg"), any of its letters.
    /// </summary>
    public static List<string> FillSlots(IReadOnlyList<string> letters, int characters, int slots)
    {
        var placed = new List<string>();
        for (var slot = 0; slot < slots; slot++)
        {
            var unused = letters.Except(placed).ToList();
            placed.Add(placed.Count < characters && unused.Count > 0 ? unused.GetRandom() : letters.GetRandom());
        }

        return placed;
    }

    private void UpdateLetters()
    {
        _spawnedLetters = FillSlots(GameController.Word.Letters, GameController.WordString.Length, Letters.Length);
        foreach (var (slot, letter) in Letters.Zip(_spawnedLetters))
            slot.Letter = letter;
    }

    private string GetAnyLetterExcept(string avoided)
    {
        var letters = GameController.Word.Letters;
        if (_spawnedLetters.Count < letters.Length - 1)
        {
            _spawnedLetters.Add(avoided);
            var fresh = letters.Except(_spawnedLetters).ToList();
            if (fresh.Count > 0)
                return fresh.GetRandom();
        }

        return letters.Where(letter => letter != avoided).Distinct().ToList() is { Count: > 0 } others ? others.GetRandom() : avoided;
    }

    private void InsertNextLetter(string letter)
    {
        if (letter.Length == 0 || _spawnedLetters.TrueForAll(spawned => spawned == letter))
            return;
        var next = GameController.NextLetter;
        LetterRunLetter slot;
        if (letter == next)
        {
            slot = Letters.GetRandom();
        }
        else
        {
            slot = Array.FindLast(Letters, candidate => candidate.Letter == next) ?? Letters[0];
            _spawnedLetters.Remove(next);
        }

        slot.Letter = letter;
        _spawnedLetters.Add(letter);
    }
}

/// <summary>Switches off the obstacles of every stretch of road for the ending.</summary>
public sealed class LetterRunChunkHandler : Behaviour
{
    public IReadOnlyList<SceneObject> Chunks { get; set; } = [];

    public void DisableObstacles()
    {
        foreach (var chunk in Chunks)
            chunk.GetInChildren<LetterRunObstacleLetterSetup>()?.SkipAllObstacleTriggers();
    }
}
