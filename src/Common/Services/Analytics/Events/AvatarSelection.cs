/*
 * Describes a pick from a numbered pair as text: index 2 with isLeft true reads "Left of pair 2".
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events;

public sealed class AvatarSelection(int index, bool isLeft) : AnalyticsEvent
{
    private readonly int _index = index;
    private readonly string _choice = isLeft ? "Left" : "Right";

    public override string ToString() => $"{_choice} of pair {_index}";
}
