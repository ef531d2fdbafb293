using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E202.BuildASandcastle;

/// <summary>Taps with the pen at the place over the castle where the swinging block should be let go.</summary>
public sealed class BuildASandcastleHelp : Behaviour
{
    /// <summary>How high above the layer the hanging block passes.</summary>
    public float HangingHeight { get; set; } = 3.05f;

    public required BuildingSandcastleGameController Game { get; set; }

    /// <summary>Where the next block is to land.</summary>
    public required Transform Layer { get; set; }

    public required StylusClickHelp Pen { get; set; }

    public void ShowWhenAbove()
    {
        if (Game.CanCutRope)
            Pen.PerformCustomClickAnimation(Layer.Position + new Vector3(0, HangingHeight, 0));
    }
}
