/*
 * Hands the notification installer a fixed set of weekly reminders: three in German, and three in
 * English for the same days and hours. Build passes each entry through Weekly, which adds the
 * scene, the buffer and the target time and works out the language from the number. A German
 * reminder and its English counterpart are 100 apart, such as 2 and 102.
 */
using Korvani.Common.Configs;
using Korvani.Common.MobileNotifications;
using Korvani.Localization;

namespace Korvani.General.Parents;

/// <summary>The reminders that ship with the app. A server may reword, move or switch off each by its number.</summary>
public static class Reminders
{
    private const int BufferDays = 3;
    /// <summary>
    /// Numbers below this are German and all others English, so 3 gives de and 101 gives en. A new
    /// reminder must take its number from the matching range.
    /// </summary>
    private const int FirstEnglish = 101;

    public static void Build(SceneObject host) => NotificationInstaller.Build(host,
    [
        Weekly(1, DayOfWeek.Saturday, 10, "Lust auf ein Abenteuer?", "Ono und Ava warten schon auf das nächste Spiel."),
        Weekly(2, DayOfWeek.Wednesday, 16, "Ein kleines Spiel zwischendurch", "Schon ein paar Minuten helfen, Gelerntes zu behalten."),
        Weekly(3, DayOfWeek.Sunday, 10, "Schau mal, was dein Kind schon kann", "Im Elternbereich siehst du alle Fortschritte."),
        Weekly(101, DayOfWeek.Saturday, 10, "Ready for an adventure?", "Ono and Ava are waiting for the next game."),
        Weekly(102, DayOfWeek.Wednesday, 16, "Time for a little game", "Just a few minutes help new skills to stick."),
        Weekly(103, DayOfWeek.Sunday, 10, "See what your child can do", "The parents’ area shows all the progress."),
    ]);

    private static NextWeekDayNotificationData Weekly(int id, DayOfWeek day, int hour, string title, string text) => new()
    {
        Identifier = id,
        SceneReference = CommonScenes.KV_episodeUnlocker,
        NextWeekDayRemoteData = new NextWeekDayRemoteNotificationData
        {
            Identifier = id,
            Language = id < FirstEnglish ? Language.de : Language.en,
            Title = title,
            Text = text,
            BufferDays = BufferDays,
            TargetDayOfWeek = day,
            TargetTime = new SerializedTime(hour, 0, 0),
        },
    };
}
