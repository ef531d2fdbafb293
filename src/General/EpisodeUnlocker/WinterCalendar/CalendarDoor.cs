/*
 * Holds the look of one calendar door and reports its day when tapped. DailyRewardsCalendar
 * decides the state and calls the matching method; SetRewardDay writes the index to a variable
 * that the doors share.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.EpisodeUnlocker.WinterCalendar;

public sealed class CalendarDoor : Behaviour
{
    public required UiRect Rect { get; set; }

    /// <summary>
    /// Counts from zero: the door labelled 1 has index 0.
    /// </summary>
    public required int DayIndex { get; set; }

    public Color InactiveOutlineColor { get; set; } = Color.White;

    public Color ActiveOutlineColor { get; set; } = Color.White;

    public required Image Outline { get; set; }

    public required SceneObject HighlightEffect { get; set; }

    public required SceneObject PenHelp { get; set; }

    /// <summary>The leaf that hides what is behind the door.</summary>
    public required SceneObject Fill { get; set; }

    public required Button Button { get; set; }

    public required IntVariable RewardDayIndex { get; set; }

    /// <summary>As on a day still to come: children who share the device share its doors.</summary>
    public void SetDoorLocked() => Show(canBeOpened: false, isShut: true);

    public void SetDoorCompleted() => Show(canBeOpened: false, isShut: false);

    public void SetDoorActive() => Show(canBeOpened: true, isShut: true);

    /// <summary>
    /// Call it after SetDoorActive, since each of the other states switches the highlight off
    /// again.
    /// </summary>
    public void SetDoorHighlighted() => Highlight(true);

    public void SetRewardDay() => RewardDayIndex.RuntimeValue = DayIndex;

    /// <summary>
    /// Sets every part anew, so a door can go from any state to any other: an opened door has
    /// neither its leaf nor a working button.
    /// </summary>
    private void Show(bool canBeOpened, bool isShut)
    {
        Outline.Color = canBeOpened ? ActiveOutlineColor : InactiveOutlineColor;
        Button.Interactable = canBeOpened;
        Fill.SetActive(isShut);
        Highlight(false);
    }

    private void Highlight(bool isOn)
    {
        HighlightEffect.SetActive(isOn);
        PenHelp.SetActive(isOn);
    }
}
