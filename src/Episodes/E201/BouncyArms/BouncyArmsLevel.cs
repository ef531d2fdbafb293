using Korvani.Common.Difficulty;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>Sets the arms, the right devices and the visitors of the difficulty chosen on the map, once it is known.</summary>
public sealed class BouncyArmsLevel : Behaviour
{
    public required DifficultyComponent Difficulty { get; set; }
    public required BouncyArmsController Controller { get; set; }
    public required IntVariable Visitors { get; set; }

    /// <summary>Easy, Medium, Pro.</summary>
    public required Settings[] Levels { get; set; }

    protected override void OnStart()
    {
        var level = Difficulty.Difficulty.Pick(Levels);
        (Controller.MaxDeviceCount, Controller.MaxPossibleCorrectDeviceCount, Visitors.RuntimeValue) =
            (level.Arms, level.MostRight, level.Visitors);
    }

    public sealed record Settings(int Arms, uint MostRight, int Visitors);
}
