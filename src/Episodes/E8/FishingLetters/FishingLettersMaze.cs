using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.MiniGames.FishingMaze;

namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>One maze of the letter fishing game: its junctions, its item places and the words that it shows.</summary>
public sealed class FishingLettersMaze : FishingMaze<FishingLettersMazeItem>
{
    /// <summary>How many right words the child fishes here.</summary>
    public int CorrectItemCount { get; set; } = 3;

    /// <summary>The maze asks for words that start with the capital letter, or else for words that hold the small one further in.</summary>
    public bool TargetLetterIsUpperCase { get; set; }

    public List<E8Word> MazeWords { get; set; } = [];

    /// <summary>The letter shown and asked for, in the maze's case.</summary>
    public string TargetLetter { get; set; } = "";

    /// <summary>A word that must sit in the first item place, where the tutorial shows how to fish it.</summary>
    public E8Word? TutorialWord { get; set; }

    /// <summary>Puts the words into the item places, the tutorial's first; a place without a word is hidden.</summary>
    public void DefineMazeItems()
    {
        var words = MazeWords.ToList();
        if (TutorialWord is not null && words.Remove(TutorialWord))
            words.Insert(0, TutorialWord);

        foreach (var (slot, item) in MazeItems.Index())
        {
            var word = words.ElementAtOrDefault(slot);
            item.SceneObject.SetActive(word is not null);
            if (word is not null)
                SetMazeItem(item, word);
        }

        MazeItems = [.. MazeItems.Where(item => item.WordDTO is not null && item.SceneObject.ActiveSelf)];
    }

    public static void SetMazeItem(FishingLettersMazeItem item, E8Word word)
    {
        item.WordDTO = word;
        item.ItemSprite.Sprite = word.Sprite.WithWidth(item.ItemSprite.Sprite?.Size.X ?? 1.2f);
    }
}
