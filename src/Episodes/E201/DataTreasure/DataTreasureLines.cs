namespace Korvani.Episodes.E201.DataTreasure;

internal static class DataTreasureLines
{
    private static Voice Kosmo => Cast.Kosmo.Voice;

    public static readonly Line Title = new(de: "Der Datenschatz", en: "The data treasure");

    public static readonly Line Greeting = new(
        de: "In dieser Schatzkiste liegen Bolus Fotos. Sie geht nur mit einem Passwort auf. Ein Passwort ist ein Geheimnis!",
        en: "Bolu's photos are in this treasure chest. It only opens with a password. A password is a secret!", Kosmo);

    public static readonly Line TapAButton = new(
        de: "Tippe unten auf einen Knopf. Er kommt oben in das Passwort.",
        en: "Tap a button down here. It goes into the password at the top.", Kosmo);

    public static readonly Line FillEverySpace = new(
        de: "Prima! Fülle jetzt alle Plätze, mit verschiedenen Knöpfen.", en: "Great! Now fill every space, with different buttons.", Kosmo);

    public static readonly Line TryIt = new(
        de: "Alle Plätze sind voll. Tippe auf den grünen Haken und probiere das Passwort aus.",
        en: "Every space is full. Tap the green tick to try the password.", Kosmo);

    public static readonly Line TakeOneBack = new(
        de: "Mit dem orangen Pfeil nimmst du den letzten Knopf wieder weg.", en: "The orange arrow takes the last button back out.", Kosmo);

    public static readonly Line NotStarted = new(
        de: "Das Passwort ist noch leer. Tippe zuerst auf die Knöpfe unten.", en: "The password is still empty. Tap the buttons down here first.", Kosmo);

    public static readonly Line TooShort = new(
        de: "Da sind noch leere Plätze. Fülle sie alle.", en: "There are still empty spaces. Fill them all.", Kosmo);

    public static readonly Line TooLong = new(
        de: "Alle Plätze sind schon voll. Mit dem orangen Pfeil kannst du einen wegnehmen.",
        en: "All the spaces are full already. The orange arrow takes one back out.", Kosmo);

    public static readonly Line TooManyOfTheSame = new(
        de: "Ein Knopf ist zu oft drin. Ein starkes Passwort nimmt verschiedene.",
        en: "One button is in there too often. A strong password uses different ones.", Kosmo);

    public static readonly Line NotMixed = new(
        de: "Misch mehr Sorten! Jede Farbe ist eine andere Sorte: Gesichter, Sachen, Zeichen, Zahlen und Buchstaben.",
        en: "Mix more kinds! Each colour is a different kind: faces, things, signs, numbers and letters.", Kosmo);

    public static readonly Line[] Opened =
    [
        new(de: "Klick! Das Schloss ist auf. Das war ein gutes Passwort!", en: "Click! The lock is open. That was a good password!", Kosmo),
        new(de: "Super! Die Kiste will jedes Mal ein neues Passwort.", en: "Brilliant! The chest wants a new password every time.", Kosmo),
        new(de: "Klasse gemischt! Das errät keiner so schnell.", en: "Well mixed! Nobody will guess that quickly.", Kosmo),
        new(de: "Toll! Dein Passwort wird immer stärker.", en: "Great! Your passwords are getting stronger and stronger.", Kosmo),
    ];

    public static readonly Line Secret = new(
        de: "Die Schatzkiste ist offen! Und denk daran: Ein Passwort ist ein Geheimnis. Wir verraten es niemandem außer unseren Eltern!",
        en: "The treasure chest is open! And remember: a password is a secret. We never tell it to anyone except our parents!", Kosmo);

    /// <summary>How a round's rule is said: the most times one button may be used, and how many kinds must be mixed (0: any).</summary>
    public static Line Rule(int maxRepeats, int kinds) => Rules[(maxRepeats, kinds)];

    private static readonly Dictionary<(int MaxRepeats, int Kinds), Line> Rules = new()
    {
        [(2, 0)] = new(de: "Fülle alle Plätze. Jeden Knopf darfst du höchstens zweimal nehmen.",
            en: "Fill every space. You may use each button twice at most.", Kosmo),
        [(2, 2)] = new(de: "Jetzt gibt es zwei Farben. Nimm von beiden Sorten etwas, jeden Knopf höchstens zweimal.",
            en: "Now there are two colours. Use both kinds, and each button twice at most.", Kosmo),
        [(2, 3)] = new(de: "Mische drei Sorten, also drei Farben. Jeden Knopf höchstens zweimal.",
            en: "Mix three kinds, that's three colours. Each button twice at most.", Kosmo),
        [(4, 3)] = new(de: "Mische drei Sorten, also drei Farben.", en: "Mix three kinds, that's three colours.", Kosmo),
        [(4, 5)] = new(de: "Jetzt alle fünf Sorten: Nimm von jeder Farbe einen Knopf.",
            en: "Now all five kinds: use a button of every colour.", Kosmo),
        [(3, 4)] = new(de: "Mische vier Sorten, also vier Farben. Jeden Knopf höchstens dreimal.",
            en: "Mix four kinds, that's four colours. Each button three times at most.", Kosmo),
    };
}
