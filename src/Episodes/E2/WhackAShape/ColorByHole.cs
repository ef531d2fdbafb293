namespace Korvani.Episodes.E2.WhackAShape;

/// <summary>One monster is always the right one, so its colour must not give it away: each takes the colour of the
/// hole that it is in.</summary>
public sealed class ColorByHole : Behaviour
{
    public required float HoleSpacing { get; set; }

    protected override void OnLateUpdate()
    {
        var puppet = Require<Puppet>();
        var color = Skins.ChaosMonster(1 + Maths.RoundToInt(Transform.Position.X / HoleSpacing)).Color;
        if (puppet.Skin.Color != color)
            puppet.Recolor(color);
    }
}
