namespace Korvani.Episodes.E4.Story;

/// <summary>Who the temple's story needs besides the hosts.</summary>
internal static class StoryCast
{
    /// <summary>The cheeky bug that muddled up the temple while Zuri slept.</summary>
    public static Character ChaosBug { get; } = new(
        nameof(ChaosBug),
        Skins.ChaosMonster(3) with { Build = Build.Round, Horns = Horns.Antennae, Markings = Markings.Spots, HasWings = true },
        Voice.Monster with { Name = nameof(ChaosBug), Pitch = 80 });

    /// <summary>Zuri as she stood asleep at the temple gate: a statue of herself.</summary>
    public static Character StoneZuri { get; } = Cast.Zuri with
    {
        Skin = Skins.Zuri with { Color = Palette.Stone, Accent = Palette.Stone.Pale(0.4f), Cloth = Palette.Stone.Shade(0.6f) },
    };
}
