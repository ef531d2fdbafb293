namespace Korvani.Episodes.E2.Story;

internal static class StoryLines
{
    public static readonly Line WakeRobin = new(de: "Schnell, tippe auf Robin und weck sie auf!", en: "Quick, tap Robin and wake her up!");

    public static readonly Line NumeralsGone = new(
        de: "Oh nein, die Zahlen sind weg! Hilfst du mir, sie zu finden?", en: "Oh no, the numbers are gone! Will you help me find them?");

    public static readonly Line LiluHello = new(de: "Hallo, ich bin Lilu, die Entdeckerin!", en: "Hello, I'm Lilu the explorer!");
    public static readonly Line NinoHello = new(de: "Ahoi, ich bin Käpt'n Nino!", en: "Ahoy, I'm Captain Nino!");
    public static readonly Line SiriusHello = new(de: "Hallo, ich bin Sirius. Ich baue hier die Häuser.",
        en: "Hello, I'm Sirius. I build the houses here.");
    public static readonly Line BadumHello = new(de: "Willkommen auf dem Markt! Ich bin Badum.", en: "Welcome to the market! I'm Badum.");
    public static readonly Line MomoHello = new(de: "Herein, herein! Ich bin Momo, der Bäcker.",
        en: "Come in, come in! I'm Momo the baker.");

    public static readonly Line LiluTrouble = new(
        de: "Ich habe Zahlen fliegen sehen. Aber überall sind Monster!", en: "I saw numbers fly by. But monsters are everywhere!");

    public static readonly Line NinoTrouble = new(
        de: "Zwei Zahlen sind auf meiner Schatzinsel gelandet. Allein finde ich den Weg nicht.",
        en: "Two numbers have landed on my treasure island. I can't find the way on my own.");

    public static readonly Line SiriusTrouble = new(
        de: "Bis zum Fest soll alles fertig sein. Aber die Monster bringen meine Steine durcheinander.",
        en: "Everything has to be ready for the party. But the monsters keep muddling up my bricks.");

    public static readonly Line BadumTrouble = new(
        de: "Alle wollen für das Fest einkaufen, und ich komme mit dem Zählen nicht nach.",
        en: "Everyone is shopping for the party, and I can't keep up with the counting.");

    public static readonly Line MomoTrouble = new(
        de: "Bald beginnt das Fest, und ich habe noch keine Pizza und keinen Kuchen!",
        en: "The party starts soon, and I have no pizza and no cake yet!");

    public static readonly Line LiluThanks = new(
        de: "Danke für deine Hilfe! Schau, was ich im Gras entdeckt habe.",
        en: "Thank you for your help! Look what I discovered in the grass.");

    public static readonly Line NinoThanks = new(
        de: "Was für eine Fahrt! Das hier lag in der Schatztruhe.",
        en: "What a voyage! This was in the treasure chest.");

    public static readonly Line SiriusThanks = new(
        de: "Du kannst toll bauen! Das habe ich unter den Ziegeln gefunden.",
        en: "You are a great builder! I found this under the bricks.");

    public static readonly Line BadumThanks = new(
        de: "Du zählst wunderbar! Das hier steckte zwischen meinen Äpfeln.",
        en: "You count beautifully! This was tucked in among my apples.");

    public static readonly Line MomoThanks = new(
        de: "Alles ist gebacken! Und rate mal, was im Mehlsack war.",
        en: "All the baking is done! And guess what was in the flour sack.");

    public static readonly Line OpenIt = new(de: "Tippe auf das Geschenk!", en: "Tap the present!");
    public static readonly Line StillMissing = new(de: "Wunderbar! Jetzt fehlen noch {0} Zahlen.",
        en: "Wonderful! There are {0} numbers still to find.");
    public static readonly Line Goodbye = new(de: "Viel Glück! Wir sehen uns beim Fest.", en: "Good luck! See you at the party.");
    public static readonly Line ClockRuns = new(de: "Alle zwölf sind wieder da! Kommt alle, das Fest beginnt!",
        en: "All twelve are back! Come, everyone, the party is starting!");
    public static readonly Line Sorry = new(de: "Es tut mir leid. Ich wollte doch nur mitfeiern.",
        en: "I'm sorry. I only wanted to come to the party.");
    public static readonly Line Invite = new(de: "Laden wir es ein? Tippe auf das Monster!", en: "Shall we invite it? Tap the monster!");
    public static readonly Line Hooray = new(de: "Juhu! Ich lasse die Uhr auch in Ruhe, versprochen!",
        en: "Hooray! I'll leave the clock alone, I promise!");
    public static readonly Line TheEnd = new(de: "Danke! Du hast die Stadt der Zahlen gerettet.",
        en: "Thank you! You have saved the Town of Numbers.");
}
