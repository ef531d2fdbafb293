using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E12.ToySlide;

/// <summary>The pen shows how to steer: from Ziziv to the lane of the next toy coming up, or across when there is none yet.</summary>
public sealed class ToySlideHelp : Behaviour
{
    public required ToySlideGameController Game { get; set; }

    public required Transform Ziziv { get; set; }

    public required StylusDragHelp Pen { get; set; }

    /// <summary>The nearest toy below Ziziv, if any is on the slide.</summary>
    public Toy? NextToy => Game.SlideParts.SelectMany(part => part.Toys)
        .Where(toy => toy.SceneObject.ActiveInHierarchy && toy.Transform.Position.Y < Ziziv.Position.Y && toy.Transform.Position.Y > -5.6f)
        .MaxBy(toy => toy.Transform.Position.Y);

    public void ShowSteering()
    {
        var from = Ziziv.Position + new Vector3(0, 0.8f, 0);
        var x = NextToy is { } toy ? toy.Transform.Position.X : from.X > 0 ? -ToySlideScene.Lane : ToySlideScene.Lane;
        var to = new Vector3(x, from.Y, 0);
        Pen.PerformCustomDragAnimation(from, to);
    }
}
