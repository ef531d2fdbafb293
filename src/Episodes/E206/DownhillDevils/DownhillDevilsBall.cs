namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>One roll's ball: its body, which rolls and is slowed down, and its jelly look, which follows it.</summary>
public sealed class DownhillDevilsBall : Behaviour
{
    public required Body Body { get; set; }
    public required DownhillDevilsBallBehaviour Behaviour { get; set; }
    public required SceneObject Look { get; set; }

    public float Radius { get; set; } = 0.6f;

    /// <summary>Puts the ball on the hill at rest, standing on the place.</summary>
    public void Place(Vector2 at)
    {
        Body.Transform.Position = new Vector3(at.X, at.Y + Radius + 0.05f, Body.Transform.Position.Z);
        Body.Velocity = Vector2.Zero;
        Look.Transform.Position = Body.Transform.Position;
    }

    /// <summary>Off the ground in a puff, once it has been judged.</summary>
    public void Vanish() => VanishSoon().Forget();

    private async Task VanishSoon()
    {
        Body.Simulated = false;
        await Look.Transform.TweenScale(Vector3.Zero, 0.35f).WaitAsync(Lifetime, TweenCancel.Kill);
        SceneObject.Destroy();
    }
}
