namespace Korvani.Engine.Drawing;

/// <summary>What a figure that follows its parts knows of a renderer below it.</summary>
internal sealed class FigurePart(FlattenedLayers figure)
{
    // A part that moves against the figure in one frame after another, as an arm while the figure waves or walks, is drawn by itself
    // until it has rested for a third of a second of game time, and with it what is drawn before it; the picture holds the parts drawn
    // after it. The rest ends at an instant of the grid of slow steps, and is foretold: the picture takes the part back in a frame that
    // shows other figures' steps as well, where ten frames of rest, counted as the loop ran them, ended in one that nothing foretold.
    private const float SecondsOfRest = 1 / 3f;

    public FlattenedLayers Figure => figure;
    public ulong Look { get; private set; }
    public Matrix4x4 Placement { get; private set; }

    /// <summary>The placement folded into a number, which the part's look starts from.</summary>
    public ulong PlacementLook { get; private set; }

    /// <summary>The version of the part's transform for which <see cref="Placement"/> was taken.</summary>
    public int PlacedAt { get; private set; } = int.MinValue;
    public int Index { get; set; }

    public void Place(in Matrix4x4 placement, int version)
    {
        var look = new Appearance();
        look.Add(placement);
        (Placement, PlacementLook, PlacedAt) = (placement, look.Value, version);
    }

    /// <summary>The frame in which it was last seen below the figure.</summary>
    public int Frame { get; private set; }

    public bool IsLoose { get; private set; }

    private int _changed = int.MinValue / 2;
    private float _changedAt = float.NegativeInfinity;
    private bool _isFollowed;

    /// <summary>The scaled seconds until a loose part has rested, on the grid of slow steps: the moment to foretell.</summary>
    public float UntilRested => Time.UntilStepOnGrid(RestsAt - Time.SteppedElapsed);

    // The moment on the grid of slow steps from which it has rested: half the grid on from the rest's end, so that it rests for all of
    // it, however far the grid sets the time on.
    private float RestsAt => _changedAt + SecondsOfRest + (float)Time.StepGridSeconds / 2;

    private bool HasRested => Time.SteppedElapsed + MomentTolerance >= RestsAt;

    // A moment is taken in the frame due at it, give or take the rounding of the game's time.
    private const float MomentTolerance = 1e-3f;

    /// <summary>A part that changes in two frames running is loose until it has rested for a while; its
    /// first look is no change.</summary>
    public void Follow(ulong look, int frame)
    {
        if (!_isFollowed)
            (Look, _isFollowed) = (look, true);

        if (look != Look && frame != _changed)
        {
            IsLoose = frame == _changed + 1 || (IsLoose && !HasRested);
            (_changed, _changedAt) = (frame, Time.Elapsed);
        }

        Look = look;
        Frame = frame;
        IsLoose &= !HasRested;
    }
}
