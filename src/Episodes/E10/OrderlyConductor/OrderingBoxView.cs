namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>One crate of a row: its front and its darker inside are tinted with the colour pair of its row.</summary>
public sealed class OrderingBoxView : Behaviour
{
    public required SpriteRenderer LightSquare { get; set; }

    public required SpriteRenderer DarkSquare { get; set; }

    public void Setup(Color lightColor, Color darkColor)
    {
        LightSquare.Color = lightColor;
        DarkSquare.Color = darkColor;
    }
}

/// <summary>What a loaded row showed: its pictures, its first number and whether it was in order, to be shown again on the pile.</summary>
public sealed record OrderingBoxViewSetupData(IReadOnlyList<Sprite> Sprites, int StartValue, bool IsOrdered);
