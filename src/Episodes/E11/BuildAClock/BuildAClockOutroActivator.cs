namespace Korvani.Episodes.E11.BuildAClock;

/// <summary>Of the friends who come to see the finished clock, a few chosen at random step in; the others stay away.</summary>
public sealed class BuildAClockOutroActivator : Behaviour
{
    public bool RandomizeAtStart { get; set; } = true;

    public int CharactersToActivate { get; set; } = 3;

    public IReadOnlyList<SceneObject> OutroCharacters { get; set; } = [];

    public void SetObjectsActive() => ActivateRandomObjects(OutroCharacters);

    /// <summary>With no more objects than are wanted, all keep the state they have.</summary>
    public void ActivateRandomObjects(IReadOnlyList<SceneObject> list)
    {
        if (list.Count <= CharactersToActivate)
            return;
        var shuffled = list.ToList();
        ShuffleList(shuffled);
        foreach (var (index, character) in shuffled.Index())
            character.SetActive(index < CharactersToActivate);
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    protected override void OnStart()
    {
        if (RandomizeAtStart)
            SetObjectsActive();
    }
}
