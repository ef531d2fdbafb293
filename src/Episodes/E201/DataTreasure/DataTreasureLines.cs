/*
 * Holds what is said in the game, in German and English. The lines fall into groups by who plays
 * them: the tutorial and the hints, the answers to a failed try, the praise after a round, and the
 * rules. Opened is picked by the round's index and Rule by a pair of numbers, so their order and
 * keys must keep in step with the scene and the controller's rules.
 */
namespace Korvani.Episodes.E201.DataTreasure;

internal static class DataTreasureLines
{
    /// <summary>
    /// A property rather than a field, so it gives the voice whenever a line below is initialised,
    /// whatever the order of the static fields.
    /// </summary>
    private static Voice Kosmo => Cast.Kosmo.Voice;

    public static readonly Line Title = new(de: "Der Datenschatz", en: "The data treasure");

    public static readonly Line Greeting = new(
        de: "In dieser Schatzkiste liegen Bolus Fotos. Wir verschließen sie mit einem Passwort, das du dir ausdenkst. Ein Passwort ist " +
            "ein Geheimnis!",
        en: "Bolu's photos are in this treasure chest. We'll lock it with a password that you make up. A password is a secret!", Kosmo);

    public static readonly Line TapAButton = new(
        de: "Tippe unten auf einen Knopf. Er kommt oben in das Passwort.",
        en: "Tap a button down here. It goes into the password at the top.", Kosmo);

    /// <summary>
    /// Said both as a tutorial request and as a hint in later rounds, so its words must fit either
    /// time.
    /// </summary>
    public static readonly Line FillEverySpace = new(
        de: "Prima! Fülle jetzt alle Plätze, mit verschiedenen Knöpfen.", en: "Great! Now fill every space, with different buttons.",
            Kosmo);

    /// <summary>
    /// Used for the practice and again as a hint once a full password is correct, not merely when
    /// the spaces are full.
    /// </summary>
    public static readonly Line TryIt = new(
        de: "Alle Plätze sind voll. Tippe auf den grünen Haken, dann verschließt dein Passwort die Kiste.",
        en: "Every space is full. Tap the green tick, and your password locks the chest.", Kosmo);

    /// <summary>
    /// A hint for a password that can no longer keep the rule, for instance when one button is in
    /// it three times and two are allowed.
    /// </summary>
    public static readonly Line TakeOneBack = new(
        de: "Mit dem orangen Pfeil nimmst du den letzten Knopf wieder weg.", en: "The orange arrow takes the last button back out.", Kosmo);

    /// <summary>
    /// This line and the four after it each answer one failure event of the controller. A try on an
    /// empty password brings this one and not TooShort.
    /// </summary>
    public static readonly Line NotStarted = new(
        de: "Das Passwort ist noch leer. Tippe zuerst auf die Knöpfe unten.",
            en: "The password is still empty. Tap the buttons down here first.", Kosmo);

    public static readonly Line TooShort = new(
        de: "Da sind noch leere Plätze. Fülle sie alle.", en: "There are still empty spaces. Fill them all.", Kosmo);

    public static readonly Line TooLong = new(
        de: "Alle Plätze sind schon voll. Mit dem orangen Pfeil kannst du einen wegnehmen.",
        en: "All the spaces are full already. The orange arrow takes one back out.", Kosmo);

    public static readonly Line TooManyOfTheSame = new(
        de: "Ein Knopf ist zu oft drin. Ein gutes Passwort nimmt verschiedene.",
        en: "One button is in there too often. A good password uses different ones.", Kosmo);

    public static readonly Line NotMixed = new(
        de: "Misch mehr Sorten! Jede Farbe ist eine andere Sorte: Gesichter, Sachen, Zeichen, Zahlen und Buchstaben.",
        en: "Mix more kinds! Each colour is a different kind: faces, things, signs, numbers and letters.", Kosmo);

    /// <summary>
    /// Indexed by the round, 0 to 3. Four lines are enough for five rounds, because the fifth
    /// correct password ends the loop before this step and Secret is said instead.
    /// </summary>
    public static readonly Line[] Opened =
    [
        new(de: "Klick! Die Kiste ist zu. Nur wer dein Passwort kennt, kann sie wieder öffnen.",
            en: "Click! The chest is locked. Only someone who knows your password can open it again.", Kosmo),
        new(de: "Super! Wir üben noch mehr: Jetzt denkst du dir ein neues Passwort aus.",
            en: "Brilliant! Let's practise some more: now make up a new password.", Kosmo),
        new(de: "Klasse gemischt! Das errät keiner so schnell.", en: "Well mixed! Nobody will guess that quickly.", Kosmo),
        new(de: "Toll! Je mehr Sorten du mischst, desto schwerer ist dein Passwort zu erraten.",
            en: "Great! The more kinds you mix, the harder your password is to guess.", Kosmo),
    ];

    public static readonly Line Secret = new(
        de: "Jetzt sind Bolus Fotos gut verschlossen! Echte Passwörter sind noch viel länger als unsere. Und denk daran: Ein Passwort " +
            "ist ein Geheimnis. Wir verraten es niemandem außer unseren Eltern!",
        en: "Now Bolu's photos are safely locked away! Real passwords are even longer than ours. And remember: a password is a secret. " +
            "We never tell it to anyone except our parents!", Kosmo);

    /// <summary>How a round's rule is said: the most times one button may be used, and how many kinds must be mixed (0: any).</summary>
    public static Line Rule(int maxRepeats, int kinds) => Rules[(maxRepeats, kinds)];

    /// <summary>
    /// Rule throws for a pair that has no entry, so each key the scene asks for must be here.
    /// Difficulty 2 in its last round allows 4 repeats and wants 5 kinds, which is the key (4, 5).
    /// Rounds without mixing use 0 kinds. A line that names a number must agree with its key.
    /// </summary>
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
