using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.PhotoSafari;

/// <summary>
/// One footprint of the matching phase, which the child drags onto the photo of the animal that made it. Right, it settles on the photo
/// with a sparkle; wrong, a puff of chaos and it goes back, to be tried again.
/// </summary>
public sealed class PhotoSafariPawPrint : Behaviour
{
    public required ScoreDraggableComponent Draggable { get; set; }

    public required SpriteRenderer PawPrintSpriteRenderer { get; set; }

    public ParticleEmitter? MagicVfx { get; set; }

    public ParticleEmitter? ChaosVfx { get; set; }

    /// <summary>Where on a frame a matched footprint settles, from the frame's middle.</summary>
    public Vector3 SettleOffset { get; set; } = new(1.2f, -1.2f, 0);

    public float Width { get; set; } = 1.4f;

    public EngineEvent<PhotoSafariPawPrint> OnWrongAssignment { get; } = new();

    public EngineEvent<PhotoSafariPawPrint> OnCorrectAssignment { get; } = new();

    /// <summary>The photo, by its index, of the animal that made this footprint.</summary>
    public int AnimalIndex { get; private set; } = -1;

    public AnimalBehaviour? AssignedAnimal { get; private set; }

    public bool Matched { get; private set; }

    /// <summary>Gives the footprint its animal and its picture, tinted for the ground of the animal's biome.</summary>
    public void Assign(int animalIndex, AnimalBehaviour animal, Color tint)
    {
        (AnimalIndex, AssignedAnimal, Matched) = (animalIndex, animal, false);
        PawPrintSpriteRenderer.Sprite = Footprints.Of(animal.AnimalConfig).WithWidth(Width);
        PawPrintSpriteRenderer.Color = tint;
        Draggable.IsDraggable = true;
    }

    /// <summary>Judges a drop on a frame: right when it is the frame of this footprint's photo.</summary>
    public void CheckPlacement(int frameIndex, Transform frame)
    {
        if (Matched)
            return;
        if (frameIndex != AnimalIndex)
        {
            ChaosVfx?.Transform.Position = Transform.Position;
            ChaosVfx?.Play();
            Draggable.ResetPosition();
            OnWrongAssignment.Invoke(this);
            return;
        }

        Matched = true;
        Draggable.IsDraggable = false;
        Transform.Position = frame.Position + SettleOffset;
        MagicVfx?.Transform.Position = Transform.Position;
        MagicVfx?.Play();
        OnCorrectAssignment.Invoke(this);
    }

    /// <summary>
    /// Deals the footprints their animals once, as one shuffled order of the photos, so that every photo has exactly one footprint and
    /// every footprint can be matched.
    /// </summary>
    public static int[] Deal(int count, IRandomNumberGenerator random)
    {
        var order = Enumerable.Range(0, count).ToArray();
        order.FisherYatesShuffle(random);
        return order;
    }
}
