/*
 * Lets a finished skewer be dropped into the mixer and works out the colour of its juice. Trigger
 * contacts with the mixer's opening keep a flag up to date, and DropInMixer reads that flag to
 * choose between its two events. DisplayFruits records sprite and colour under the same index, and
 * GetColor reads the colours back.
 */
using Korvani.Common.Misc.Components.DragAndDrop;
using static Korvani.Episodes.E12.FruitTower.FruitTowerObject;

namespace Korvani.Episodes.E12.FruitTower;

/// <summary>A finished skewer in the mixer's stage, which the child carries into the mixer.</summary>
public sealed class StickDraggable : DraggableComponent
{
    private const float FadedAlpha = 0.5f;

    /// <summary>
    /// Runs parallel to SpriteRenderers: entry i is the colour of the fruit shown by renderer i.
    /// </summary>
    private ObjectColor[] _colors = [];
    private bool _isOnTarget;

    public required IReadOnlyList<SpriteRenderer> SpriteRenderers { get; set; }

    /// <summary>The tag of the mixer's opening.</summary>
    public string TargetTag { get; set; } = "Target";

    public EngineEvent<StickDraggable> OnDropInMixer { get; } = new();

    public EngineEvent<Vector3> OnInvalidDrop { get; } = new();

    /// <summary>
    /// Builds a new list on each read, in the order of the renderers.
    /// </summary>
    public IReadOnlyList<Sprite> Sprites => [.. SpriteRenderers.Select(renderer => renderer.Sprite!)];

    /// <summary>The colour that the juice takes: the first that two fruits share, else one of the fruits' own.</summary>
    public static ObjectColor ColorOf(IReadOnlyList<ObjectColor> colors)
    {
        var seen = new List<ObjectColor>();
        // The colour whose repeat turns up first wins: for A, B, B, A the result is B, because the
        // second B comes before the second A.
        foreach (var color in colors)
        {
            if (seen.Contains(color))
                return color;
            seen.Add(color);
        }

        // Reached only when no colour repeats, so the pick is random among them.
        return colors.GetRandom();
    }

    public void DisplayFruits(int index, FruitTowerObject fruit)
    {
        // A skewer that waits inactive for the blender's stage has not woken yet.
        if (_colors.Length != SpriteRenderers.Count)
            _colors = new ObjectColor[SpriteRenderers.Count];
        SpriteRenderers[index].Sprite = fruit.Sprite;
        _colors[index] = fruit.Color;
    }

    public ObjectColor GetColor() => ColorOf(_colors);

    public void DropInMixer()
    {
        if (_isOnTarget)
        {
            // Hidden before the event goes out, so listeners find the skewer already inactive;
            // FadeIn shows it again.
            SceneObject.SetActive(false);
            OnDropInMixer.Invoke(this);
        }
        else
        {
            // Sent before the position is reset below, so listeners get the point where the skewer
            // was let go.
            OnInvalidDrop.Invoke(Transform.Position);
        }

        ResetLocalPosition();
        // Cleared by hand, so that the next drop counts only after the skewer has entered the
        // opening anew.
        _isOnTarget = false;
    }

    public void FadeOut()
    {
        IsDraggable = false;
        SetAlpha(FadedAlpha);
    }

    public void FadeIn()
    {
        IsDraggable = true;
        // Also brings back a skewer that DropInMixer has hidden.
        SceneObject.SetActive(true);
        SetAlpha(1);
    }

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.SceneObject.Tag == TargetTag)
            _isOnTarget = true;
    }

    public override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (other.SceneObject.Tag == TargetTag)
            _isOnTarget = false;
    }

    protected override void SetUpDraggable()
    {
        base.SetUpDraggable();
        _colors = new ObjectColor[SpriteRenderers.Count];
    }

    private void SetAlpha(float alpha)
    {
        foreach (var renderer in SceneObject.GetAllInChildren<SpriteRenderer>())
            renderer.Alpha = alpha;
    }
}
