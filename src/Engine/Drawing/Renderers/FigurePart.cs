namespace Korvani.Engine.Drawing;

/// <summary>What a figure that follows its parts knows of a renderer below it.</summary>
internal sealed class FigurePart(FlattenedLayers figure)
{
    // A part that moves against the figure in one frame after another, as an arm while the figure waves or walks, is drawn by itself
    // until it has rested for so many frames, and with it what is drawn before it; the picture holds the parts drawn after it.
    private const int FramesOfRest = 10;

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
    private bool _isFollowed;

    /// <summary>A part that changes in two frames running is loose until it has rested for a while; its
    /// first look is no change.</summary>
    public void Follow(ulong look, int frame)
    {
        if (!_isFollowed)
            (Look, _isFollowed) = (look, true);

        if (look != Look && frame != _changed)
        {
            IsLoose = frame == _changed + 1 || (IsLoose && frame - _changed < FramesOfRest);
            _changed = frame;
        }

        Look = look;
        Frame = frame;
        IsLoose &= frame - _changed < FramesOfRest;
    }
}
