namespace Korvani.Episodes.E12.FruitTower;

/// <summary>An empty place on a skewer that the child fills: a dashed ring until its fruit is put on, then the fruit itself.</summary>
public sealed class TargetBox : BaseBehaviour
{
    public required SpriteRenderer SpriteRenderer { get; set; }

    public required ParticleEmitter MagicEffect { get; set; }

    public required ParticleEmitter ChaosEffect { get; set; }

    /// <summary>What shows the empty place.</summary>
    public required IReadOnlyList<SceneObject> GhostSceneObjects { get; set; }

    public string Value { get; private set; } = "";

    public int PositionInArray { get; private set; }

    public int BoxIndex { get; private set; }

    public bool IsSolved { get; private set; }

    public void AssignValue(int positionInArray, int boxIndex, Sprite sprite, string value)
    {
        foreach (var ghost in GhostSceneObjects)
            ghost.SetActive(true);
        SpriteRenderer.SceneObject.SetActive(false);
        (PositionInArray, BoxIndex, SpriteRenderer.Sprite, Value, IsSolved) = (positionInArray, boxIndex, sprite, value, false);
    }

    public void ShowFruit()
    {
        IsSolved = true;
        foreach (var ghost in GhostSceneObjects)
            ghost.SetActive(false);
        MagicEffect.Play();
        SpriteRenderer.SceneObject.SetActive(true);
    }

    public void ShowNegativeEffect() => ChaosEffect.Play();
}
