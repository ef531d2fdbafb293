using Korvani.Common.Difficulty;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.InternetForce;

/// <summary>Sets the variables and the pieces' bounces for the difficulty chosen on the map, once it is known.</summary>
public sealed class InternetForceLevel : Behaviour
{
    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>Easy, Medium, Pro.</summary>
    public required IReadOnlyList<Settings> Levels { get; set; }

    public InternetForceContent[] Contents { get; set; } = [];

    public FloatVariable UnkindChance { get; } = new();
    public FloatVariable Speed { get; } = new();
    public FloatVariable SpawnSeconds { get; } = new() { PresetValue = 2 };
    public BoolVariable PiecesBounceOffEachOther { get; } = new();

    /// <summary>The most pieces on their way at once; the spawn beat skips while there are as many.</summary>
    public IntVariable MostInFlight { get; } = new() { PresetValue = 2 };

    protected override void OnStart()
    {
        var level = Difficulty.Difficulty.Pick(Levels);
        (UnkindChance.RuntimeValue, Speed.RuntimeValue, SpawnSeconds.RuntimeValue, PiecesBounceOffEachOther.RuntimeValue,
            MostInFlight.RuntimeValue) =
            (level.UnkindChance, level.Speed, level.SpawnSeconds, level.PiecesBounceOffEachOther, level.MostInFlight);
        foreach (var content in Contents)
            content.BounceLimit = level.BounceLimit;
    }

    public sealed record Settings(float UnkindChance, float Speed, float SpawnSeconds, int BounceLimit, bool PiecesBounceOffEachOther,
        int MostInFlight);
}
