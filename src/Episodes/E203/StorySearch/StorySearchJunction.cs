using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E203.StorySearch;

/// <summary>A fork of the way: one branch passes the place that the story names, the other a place it does not.</summary>
public sealed class StorySearchJunction : Behaviour
{
    public required Transform Right { get; set; }

    public required Transform Wrong { get; set; }

    public KorEvent OnRightChosen { get; } = new();

    public KorEvent OnWrongChosen { get; } = new();

    /// <summary>Whether the story has reached this fork and waits for the child's choice.</summary>
    public bool IsOpen { get; private set; }

    public void Open() => IsOpen = true;

    public void Choose(Transform place)
    {
        if (!IsOpen)
            return;

        if (place != Right)
        {
            place.ShakePosition(0.4f, 0.15f);
            OnWrongChosen.Invoke();
            return;
        }

        IsOpen = false;
        place.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.4f);
        OnRightChosen.Invoke();
    }
}
