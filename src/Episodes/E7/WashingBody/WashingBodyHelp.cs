using Korvani.Common.Services.Help.Stylus;
using State = Korvani.Episodes.E7.WashingBody.WashingBodyCharacter.WashingState;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>The pen shows the tool of the stage taken to the character: the shower, the sponge to a dirty spot, the towel.</summary>
public sealed class WashingBodyHelp : Behaviour
{
    public required ActivateRandomCharacterOnStart Picker { get; init; }

    public required StylusDragHelp Pen { get; init; }

    public required Transform Shower { get; init; }

    public required Transform Sponge { get; init; }

    public required Transform Towel { get; init; }

    public void Demonstrate()
    {
        if (Picker.ActiveCharacter is not { } character)
            return;

        var body = character.Transform.Position + new Vector3(0, 2.4f, 0);
        switch (character.CurrentWashingState.Value)
        {
            case State.Watering1 or State.Watering2:
                Pen.PerformCustomDragAnimation(Shower.Position, body);
                break;
            case State.Drying:
                Pen.PerformCustomDragAnimation(Towel.Position, body);
                break;
            default:
                if (character.CurrentDirts.FirstOrDefault(dirt => !dirt.IsCleaned) is { } dirt)
                    Pen.PerformCustomDragAnimation(Sponge.Position, dirt.Transform.Position);
                break;
        }
    }
}
