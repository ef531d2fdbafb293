using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.FullDay;

/// <summary>
/// Lights the hour that the clock shows, so that it stands out from the hours already seen, until the view has widened; and between
/// the hours' scenes, the picture shows the sky of the part of the day that the clock is in.
/// </summary>
public sealed class FullDayHourMarker : Behaviour
{
    /// <summary>The picture's sky for each part of the day that the child taps through.</summary>
    public required IReadOnlyDictionary<PartOfDay, SceneObject> Skies { get; set; }

    /// <summary>A light behind each number, in the clock's order.</summary>
    public required SceneObject[] Lights { get; set; }

    public required FullDayClock Clock { get; set; }
    public required FullDayGameController Game { get; set; }

    protected override void OnLateUpdate()
    {
        var lit = Game.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour ? -1 : Clock.CurrentClockIndex;
        foreach (var (index, light) in Lights.Index())
            Show(light, index == lit);
        var part = PartsOfDay.Of(Clock.TimeOfDay);
        foreach (var (of, sky) in Skies)
            Show(sky, of == part);
    }

    private static void Show(SceneObject shown, bool isShown)
    {
        if (shown.ActiveSelf != isShown)
            shown.SetActive(isShown);
    }
}
