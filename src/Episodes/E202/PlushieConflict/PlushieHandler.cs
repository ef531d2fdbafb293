/*
 * Picks one toy at random when play starts and uses its index for the intro, sewing and dressing
 * views alike, so the child sees the same toy throughout. The scene's flow reads the index to
 * colour the torn pieces, and calls for the end screen copy once the toy is dressed. The lists
 * must therefore all be in the same order.
 */
namespace Korvani.Episodes.E202.PlushieConflict;

/// <summary>Chooses the plushie of this play, shows the others in the thought bubbles, and puts the dressed
/// plushie on the end screen.</summary>
public sealed class PlushieHandler : Behaviour
{
    private int _plushieIndex;

    /// <summary>The parts of one plushie in the sewing step.</summary>
    public sealed record PlushiePartReferences(List<SceneObject> Parts);

    public required List<SceneObject> IntroPlushies { get; set; }
    public required List<SceneObject> OutroPlushies { get; set; }
    public required List<SceneObject> DressUpStepPlushies { get; set; }
    public required List<PlushiePartReferences> SewingStepPlushies { get; set; }
    public required List<Sprite> PlushieSprites { get; set; }
    public required List<SpriteRenderer> ThoughtBubbleRenderers { get; set; }
    public required SceneObject EndScreenPlushieContainer { get; set; }
    public required SceneObject DraggableGoalBoxContainer { get; set; }

    /// <summary>
    /// Holds 0 until OnStart has picked, so read it only once play has begun.
    /// </summary>
    public int PlushieIndex => _plushieIndex;

    public void ActivateRandomPlushie()
    {
        _plushieIndex = new EngineRandomNumberGenerator().GetInt(IntroPlushies.Count);
        // Hides every toy first, so that only the picked one is left showing in each view.
        foreach (var plushie in IntroPlushies.Concat(OutroPlushies).Concat(SewingStepPlushies.SelectMany(plushie => plushie.Parts))
            .Concat(DressUpStepPlushies))
            plushie.SetActive(false);

        IntroPlushies[_plushieIndex].SetActive(true);
        foreach (var part in SewingStepPlushies[_plushieIndex].Parts)
            part.SetActive(true);
        DressUpStepPlushies[_plushieIndex].SetActive(true);

        // Works on a copy of the list, from which each shown sprite is removed, so no two bubbles
        // get the same entry. Of three toys with index 1 picked, the bubbles share 0 and 2. When
        // none is left, a bubble keeps the sprite it has.
        var others = PlushieSprites.ToList();
        others.Remove(PlushieSprites[_plushieIndex]);
        foreach (var bubble in ThoughtBubbleRenderers)
        {
            if (others.Count == 0)
                continue;

            var shown = others.GetRandom();
            bubble.Sprite = shown;
            others.Remove(shown);
        }
    }

    public void CopyDressedUpPlushieToEndScreen()
    {
        var dressed = DressUpStepPlushies[_plushieIndex];
        // Moved under the dressed toy before copying, so the goal boxes become part of the copy
        // too.
        DraggableGoalBoxContainer.Transform.SetParent(dressed.Transform);
        var copy = dressed.Copy(EndScreenPlushieContainer.Transform, active: true);
        copy.Transform.LocalPosition = dressed.Transform.LocalPosition;
        copy.Transform.LocalRotation = dressed.Transform.LocalRotation;
        copy.Transform.LocalScale = Vector3.One;
    }

    protected override void OnStart() => ActivateRandomPlushie();
}
