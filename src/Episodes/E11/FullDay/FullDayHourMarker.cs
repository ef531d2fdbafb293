namespace Korvani.Episodes.E11.FullDay;

/// <summary>Lights the hour that the clock shows, so that it stands out from the hours already seen, until the view has widened.</summary>
public sealed class FullDayHourMarker : Behaviour
{
    /// <summary>A light behind each number, in the clock's order.</summary>
    public required SceneObject[] Lights { get; set; }

    public required FullDayClock Clock { get; set; }
    public required FullDayGameController Game { get; set; }

    protected override void OnLateUpdate()
    {
        var lit = Game.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour ? -1 : Clock.CurrentClockIndex;
        foreach (var (index, light) in Lights.Index())
        {
            if (light.ActiveSelf != (index == lit))
                light.SetActive(index == lit);
        }
    }
}
