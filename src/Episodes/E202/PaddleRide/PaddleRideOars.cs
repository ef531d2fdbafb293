namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>
/// Leo and Flexi row: each oar turns about its oarlock on the rim, its blade down in the water through the pull and lifted above it
/// on the way back, in time with the rowers' arms (<see cref="Boating.Rowing"/>).
/// </summary>
public sealed class PaddleRideOars : Behaviour
{
    private float _time;

    /// <summary>The oarlocks, the left one first; each holds its oar hanging outwards from the rim.</summary>
    public required Transform[] Oarlocks { get; set; }

    /// <summary>How far each oar leans out from upright, in degrees, halfway through a stroke.</summary>
    public float Lean { get; set; } = 25;

    /// <summary>How far it turns either way of that through a stroke.</summary>
    public float Sweep { get; set; } = 12;

    protected override void OnUpdate()
    {
        _time = (_time + Time.DeltaTime) % Boating.StrokeSeconds;
        var lean = Lean - (Sweep * Boating.Stroke(_time / Boating.StrokeSeconds));
        for (var index = 0; index < Oarlocks.Length; index++)
            Oarlocks[index].LocalEulerAngles = new Vector3(0, 0, index == 0 ? -lean : lean);
    }
}
