using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>A message icon: a photo, a video or a message, which it passes on to the boxes of its own pattern.</summary>
public sealed class CatfishGardenCharacter : GiggleGardenCharacter
{
    public InfectionDirection InfectionDirection { get; set; }

    public CatfishGardenBox? GetCurrentTarget() => CurrentTarget as CatfishGardenBox;

    /// <summary>An icon dropped outside every box goes back into the box it came from, which is then again its target.</summary>
    protected override void DragEndListener()
    {
        base.DragEndListener();
        if (CurrentTarget is not null || LastTarget is not { } last)
            return;

        CurrentTarget = last;
        MoveToBox(last);
    }
}
