using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E10.FuelFrenzy;

/// <summary>A fuel can with a number on it, which the child carries to the tank.</summary>
public sealed class FuelCan : Behaviour
{
    public required ScoreDraggableComponent Drag { get; set; }

    public required SpriteRenderer NumberImage { get; set; }

    public int Number { get; private set; }

    public void Init(int number)
    {
        Number = number;
        NumberImage.Sprite = Numbers.Picture(number).WithWidth(1.0f);
    }
}
