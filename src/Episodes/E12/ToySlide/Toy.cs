namespace Korvani.Episodes.E12.ToySlide;

/// <summary>A toy lying in one lane of a stretch of the slide, until Ziziv slides over it.</summary>
public sealed class Toy : Behaviour
{
    public required SpriteRenderer SpriteRenderer { get; set; }

    public int Value { get; private set; }

    public SlidePart? Lane { get; private set; }

    public void ShowToy(SlidePart lane, int value, Sprite sprite)
    {
        (Lane, Value) = (lane, value);
        SpriteRenderer.Sprite = sprite.WithWidth(SpriteRenderer.Sprite?.Size.X ?? 1.4f);
        SceneObject.SetActive(true);
    }

    public void Collect()
    {
        Lane?.OnToyCollected();
        SceneObject.SetActive(false);
    }
}
