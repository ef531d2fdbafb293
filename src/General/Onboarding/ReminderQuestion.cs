/*
 * Supplies the wording of the reminder question and turns a pair of buttons into its answer. The
 * caller builds the page and the buttons, hands them to Answer and hooks its next step to the
 * event that comes back.
 */
using Korvani.Common.MobileNotifications;
using Korvani.General.Widgets;

namespace Korvani.General.Onboarding;

/// <summary>The question about reminders, which the onboarding asks, or else the hub.</summary>
internal static class ReminderQuestion
{
    /// <summary>
    /// The texts are properties, so the wording is chosen at each reading and not once when the
    /// class loads.
    /// </summary>
    public static string Title => Wording.Of("Dürfen wir euch erinnern?", "May we remind you?");

    public static string Text => Wording.Of(
        "Wer regelmäßig kurz spielt, behält mehr. Wir melden uns höchstens dreimal pro Woche.",
        "A little play now and then helps things stick. We get in touch three times a week at most.");

    public static string Yes => Wording.Of("Ja, gern", "Yes, please");

    public static string No => Wording.Of("Nein, danke", "No, thanks");

    /// <returns>The event of the answer having been stored.</returns>
    public static EngineEvent Answer(Stage stage, Button yes, Button no)
    {
        var setter = stage.Add(new NotificationPermissionSetter { CheckResultAfterUpdate = false });
        yes.OnClick.Wire(setter, static self => self.UpdateNotificationPermission(true));
        no.OnClick.Wire(setter, static self => self.UpdateNotificationPermission(false));
        // Both buttons end in this one event, so a caller that must tell yes from no has to listen
        // to the buttons themselves.
        return setter.OnUpdatePermissionComplete;
    }
}
