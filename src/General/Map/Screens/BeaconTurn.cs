namespace Korvani.General.Map.Screens;

/// <summary>
/// Turns the beacon behind the next game's sign a step at every other step of that sign's beat, and keeps it still while the sign
/// rests: the beacon is as large as a third of the screen's height, and painted again at each step of its turn, so that it steps
/// only in frames that repaint the sign within it anyway, and the whole of it rests with the sign. The pictures of all its steps are
/// painted side by side on other threads as it first shows, where each was painted in the frame that first showed it, one a second
/// until the last of them came round twenty seconds on.
/// </summary>
internal sealed class BeaconTurn : Behaviour
{
    private Transform? _face;
    private Vector3 _placed;
    private Vector3 _size;
    private int _steps;
    private (int Screen, float Seen) _paintedAheadFor;

    public required SpriteRenderer Rays { get; set; }

    /// <summary>The pictures of the turn's steps, at the beacon's width.</summary>
    public required IReadOnlyList<Sprite> Turns { get; set; }

    /// <summary>The faces of the signs on the map, whose size changes as they beat; the beacon follows the one it stands at.</summary>
    public required IReadOnlyList<Transform> Faces { get; set; }

    protected override void OnLateUpdate()
    {
        PaintTurnsAhead();

        if (_face is null || Transform.Position != _placed)
            Follow(Nearest());

        if (_face is null || _face.LocalScale == _size)
            return;

        _size = _face.LocalScale;
        if (++_steps % 2 == 0)
            Rays.Sprite = Turns[_steps / 2 % Turns.Count];
    }

    /// <summary>Paints the pictures of all the turns at the size that they are shown at, once, and again once
    /// the window is resized.</summary>
    private void PaintTurnsAhead()
    {
        if (Camera.Main is not { } camera || (Screen.Width, camera.VisibleArea.Width) == _paintedAheadFor)
            return;

        _paintedAheadFor = (Screen.Width, camera.VisibleArea.Width);
        var pixels = Rays.Bounds.Size.XY() * Screen.Width / camera.VisibleArea.Width;
        foreach (var turn in Turns)
            SceneRenderer.PaintAhead(turn, pixels);
    }

    private void Follow(Transform? face)
    {
        (_face, _placed) = (face, Transform.Position);
        _size = face?.LocalScale ?? default;
    }

    private Transform? Nearest()
    {
        var (nearest, distance) = ((Transform?)null, float.MaxValue);
        foreach (var face in Faces)
        {
            var away = Vector3.DistanceSquared(face.Position.WithZ(0), Transform.Position.WithZ(0));
            if (away < distance)
                (nearest, distance) = (face, away);
        }

        return nearest;
    }
}
