/*
 * Holds the switch for the internal rating pop-up and its cooldown, by default 720 hours or 30
 * days.
 */
namespace Korvani.Common.SharedData.ServerData;

public sealed record RatingPopUpConfig
{
    public const int DefaultCooldown = 720;

    public bool ShouldTriggerInternalRatingPopup { get; set; }

    public int RatingPopUpCooldownInHours { get; set; } = DefaultCooldown;
}
