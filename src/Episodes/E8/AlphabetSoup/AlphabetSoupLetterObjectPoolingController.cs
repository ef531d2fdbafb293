namespace Korvani.Episodes.E8.AlphabetSoup;

/// <summary>
/// The fixed set of letter pieces. A piece is lent out until it comes back, and is not lent again meanwhile, also while it is hidden
/// on its way back from the wolverine or waiting to appear as a distracting letter.
/// </summary>
public sealed class AlphabetSoupLetterObjectPoolingController : Behaviour
{
    private readonly HashSet<SceneObject> _lent = [];

    public required SceneObject[] PooledLetters { get; set; }

    /// <summary>The first piece that is not lent out, now lent; none when all are.</summary>
    public SceneObject? GetPooledObject()
    {
        var free = PooledLetters.FirstOrDefault(letter => !_lent.Contains(letter));
        if (free is not null)
            _lent.Add(free);
        return free;
    }

    /// <summary>Hides the piece and makes it free to be lent again.</summary>
    public void Return(SceneObject letter)
    {
        letter.SetActive(false);
        _lent.Remove(letter);
    }

    /// <summary>The first shown piece with that letter string, in the order of the pool.</summary>
    public SceneObject? GetActiveObjects(string id) =>
        PooledLetters.FirstOrDefault(letter => letter.ActiveInHierarchy && letter.Get<AlphabetSoupLetterDraggable>()?.LetterID == id);

    protected override void OnCreate() => DeactivateLetters();

    private void DeactivateLetters()
    {
        foreach (var letter in PooledLetters)
            letter.SetActive(false);
    }
}
