using Korvani.Episodes.MiniGames.MindfulMaze;

namespace Korvani.Episodes.E13.PredatorMaze;

/// <summary>
/// The predator: it comes into the maze by its way out and roams it from cell to cell, never turning back unless it must. When it
/// reaches the prey, the prey takes fright and runs back to where it started.
/// </summary>
public sealed class PredatorMazeRoamer : Behaviour
{
    private (int Column, int Row) _from;
    private (int Column, int Row) _to;

    public required MindfulMazeLayout Layout { get; set; }

    /// <summary>The picture that turns to face the way it walks; the art faces left.</summary>
    public required Transform Look { get; set; }

    public required Transform Prey { get; set; }

    public Animator? Animator { get; set; }

    public float Speed { get; set; } = 1.1f;

    public float CatchDistance { get; set; } = 0.9f;

    /// <summary>Where it walks in from, outside the maze, and the cell it enters first.</summary>
    public required Vector2 Entrance { get; set; }

    public bool IsRoaming { get; set; } = true;

    public EngineEvent OnPreyReached { get; } = new();

    protected override void OnStart()
    {
        _to = Layout.CellAt(Entrance);
        _from = _to;
        Transform.Position = Entrance.ToVector3(Transform.Position.Z);
        Animator?.SetBool(PuppetMoves.Walking, true);
    }

    protected override void OnUpdate()
    {
        if (!IsRoaming)
            return;
        var target = Layout.CellCenter(_to);
        var here = Transform.Position.XY();
        var step = Speed * Time.DeltaTime;
        var away = target - here;
        if (away.Length() <= step)
        {
            Transform.Position = target.ToVector3(Transform.Position.Z);
            ChooseNext();
        }
        else
        {
            Transform.Position += (Vector2.Normalize(away) * step).ToVector3();
            if (MathF.Abs(away.X) > 0.01f)
                Look.LocalScale = Look.LocalScale with { X = MathF.Abs(Look.LocalScale.X) * (away.X > 0 ? -1 : 1) };
        }

        if (Vector2.Distance(Transform.Position.XY(), Prey.Position.XY()) < CatchDistance)
            OnPreyReached.Invoke();
    }

    private void ChooseNext()
    {
        var choices = Layout.Grid.Neighbours(_to).Where(cell => cell != _from).ToList();
        if (choices.Count == 0)
            choices = [.. Layout.Grid.Neighbours(_to)];
        (_from, _to) = (_to, choices.Count == 0 ? _to : Rng.Pick(choices));
    }
}
