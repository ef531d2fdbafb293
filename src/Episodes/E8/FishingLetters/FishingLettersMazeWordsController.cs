using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>
/// Chooses the words of every maze and judges a catch. The right words of a capital maze start with the letter; those of a small
/// maze hold it after their first character; the others are words of the area's other letters that hold it nowhere.
/// </summary>
public sealed class FishingLettersMazeWordsController : Behaviour
{
    private List<E8Word> _upperCaseWords = [];
    private List<E8Word> _lowerCaseWords = [];
    private readonly List<E8Word> _remainingWords = [];

    /// <summary>Words never to be used.</summary>
    public List<E8Word> ExceptionWords { get; set; } = [];

    /// <summary>The right words of all mazes together: the game ends once so many are caught.</summary>
    public int CorrectWordCountArea { get; private set; }

    /// <summary>Fills the mazes, in their order, with the letter's words from the bundle.</summary>
    public void Fill(IReadOnlyList<FishingLettersMaze> mazes, E8Letter target, E8LetterCollection area, E8WordBundle bundle)
    {
        foreach (var maze in mazes)
            maze.TargetLetter = maze.TargetLetterIsUpperCase ? target.UpperCaseLetter : target.LowerCaseLetter;
        CreateWordLists(target, area, bundle);
        DefineMazeWords(mazes);
    }

    /// <summary>Whether the word keeps the rule of the maze: it starts with the letter, or holds it further in.</summary>
    public bool EvaluateWord(E8Word? word, FishingLettersMaze maze) =>
        word is not null && (maze.TargetLetterIsUpperCase ? _upperCaseWords : _lowerCaseWords).Contains(word);

    /// <summary>A right word of the maze's kind, one that the maze does not show when there is such a word.</summary>
    public E8Word? GetRandomExampleWord(FishingLettersMaze maze)
    {
        var words = maze.TargetLetterIsUpperCase ? _upperCaseWords : _lowerCaseWords;
        var unseen = words.Except(maze.MazeWords).ToList();
        return unseen.Count > 0 ? unseen.GetRandom() : words.Count > 0 ? words.GetRandom() : null;
    }

    /// <summary>
    /// Sorts the bundle's words for the letter. A letter that starts no word, or that none of its words holds further in (as with q),
    /// fills only the mazes of the other case, so only a missing list that the data does not account for is an error.
    /// </summary>
    private void CreateWordLists(E8Letter target, E8LetterCollection area, E8WordBundle bundle)
    {
        if (bundle.TryGetWordsWithLetter(target, startsWithLetter: true, out var starting))
            _upperCaseWords = CheckWordList(starting);
        else if (!target.CanNotBeStartingLetter)
            Log.Error($"No words were found in the word bundle that start with the target letter {target}!", this);
        // A warning, where the other missing lists are errors: a few letters have no word of their own that holds them further in
        // where they are heard (the German q, c and j, the English y), and the game plays them with their capital reefs alone.
        if (bundle.TryGetWordsWithLetter(target, startsWithLetter: false, out var inside))
            _lowerCaseWords = CheckWordList(inside);
        else
            Log.Warning($"No words were found in the word bundle that contain (but not start with) the target letter {target}!", this);

        foreach (var letter in area.Letters.Where(letter => letter != target))
        {
            if (bundle.TryGetWordsWithLetter(letter, startsWithLetter: null, out var others))
                _remainingWords.AddRange(CheckWordList(others.FindAll(word => !word.WritesOrSays(target))).Except(_remainingWords));
            else
                Log.Error($"No words were found in the word bundle that start with or contain the area letter {letter}!", this);
        }
    }

    private List<E8Word> CheckWordList(IEnumerable<E8Word> words)
    {
        var kept = new List<E8Word>();
        foreach (var word in words)
        {
            if (!ExceptionWords.Exists(except => except.Word == word.Word) && !kept.Exists(taken => taken.Word == word.Word))
                kept.Add(word);
        }

        return kept;
    }

    private void DefineMazeWords(IReadOnlyList<FishingLettersMaze> mazes)
    {
        var pools = (Upper: _upperCaseWords.ToList(), Lower: _lowerCaseWords.ToList(), Others: _remainingWords.ToList());
        var used = (Upper: new List<E8Word>(), Lower: new List<E8Word>(), Others: new List<E8Word>());
        CorrectWordCountArea = 0;
        foreach (var (index, maze) in mazes.Index())
        {
            maze.MazeWords = [];
            var slots = maze.MazeItems.Length;
            if (maze.CorrectItemCount <= 0 || maze.CorrectItemCount >= slots)
                maze.CorrectItemCount = Math.Min(2, slots);

            var (pool, taken) = maze.TargetLetterIsUpperCase ? (pools.Upper, used.Upper) : (pools.Lower, used.Lower);
            var found = 0;
            for (var wanted = 0; wanted < maze.CorrectItemCount; wanted++)
            {
                if (Draw(pool, taken, maze.MazeWords) is not { } word)
                    continue;
                if (index == 0 && found == 0)
                    maze.TutorialWord = word;
                maze.MazeWords.Add(word);
                found++;
            }

            maze.CorrectItemCount = found;
            for (var distractor = found; distractor < slots; distractor++)
            {
                if (Draw(pools.Others, used.Others, maze.MazeWords) is { } word)
                    maze.MazeWords.Add(word);
            }

            maze.MazeWords.Shuffle();
            CorrectWordCountArea += maze.CorrectItemCount;
            maze.DefineMazeItems();
        }
    }

    /// <summary>A word from the pool, or else one that an earlier maze used and this one does not show yet.</summary>
    private static E8Word? Draw(List<E8Word> pool, List<E8Word> used, List<E8Word> shown)
    {
        if (pool.Count > 0)
        {
            var word = pool.GetRandom();
            pool.Remove(word);
            used.Add(word);
            return word;
        }

        var again = used.Except(shown).ToList();
        return again.Count > 0 ? again.GetRandom() : null;
    }
}
