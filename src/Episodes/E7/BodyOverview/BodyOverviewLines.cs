namespace Korvani.Episodes.E7.BodyOverview;

internal static class BodyOverviewLines
{
    public static readonly Line Title = new(de: "Unser Körper", en: "Our body");

    public static readonly Line Intro = new(
        de: "Kleine Bakterien haben sich im Körper versteckt! Tipp auf einen Teil des Körpers. Dann erfährst du etwas darüber, und " +
            "vielleicht findest du ein Bakterium.",
        en: "Little germs are hiding in the body! Tap a part of the body. You'll find out something about it, and maybe find a germ.");

    public static readonly Line TapAPart = new(de: "Tipp auf einen Teil des Körpers.", en: "Tap a part of the body.");

    public static readonly Line WhereAreTheyHiding = new(
        de: "Wo stecken die Bakterien? Schau, da guckt eins heraus!", en: "Where are the germs? Look, one is peeking out!");

    public static readonly Line OneLeft = new(de: "Nur noch ein Bakterium fehlt!", en: "Just one more germ to find!");

    public static readonly Line AllFound = new(
        de: "Alle Bakterien sind im Glas! Stell jetzt deine Figur auf den Bildschirm, dann verschließen wir es.",
        en: "All the germs are in the jar! Now put your figure on the screen, and we'll close it.");

    public static readonly Line PlaceTheFigure = new(
        de: "Stell deine Figur auf den Bildschirm. Oder tipp auf die Hand, wenn du keine Figur hast.",
        en: "Put your figure on the screen. Or tap the hand if you haven't got a figure.");

    public static readonly Line Sealed = new(
        de: "Das Glas ist zu! Und jetzt weißt du schon eine Menge über deinen Körper.",
        en: "The jar is closed! And now you know lots about your body.");

    public static readonly Line[] Brain =
    [
        new(de: "In deinem Kopf ist dein Gehirn. Damit denkst, lernst und erinnerst du dich.",
            en: "Your brain is inside your head. With it you think, learn and remember."),
        new(de: "Dein Gehirn sagt deinem Körper, was er tun soll, sogar wenn du schläfst.",
            en: "Your brain tells your body what to do, even while you are asleep."),
    ];

    public static readonly Line SeeWithEyes = new(de: "Mit deinen Augen siehst du.", en: "You see with your eyes.");

    public static readonly Line Blinking = new(
        de: "Wenn du blinzelst, bleiben deine Augen sauber und feucht.", en: "When you blink, your eyes stay clean and moist.");

    public static readonly Line[] Ears =
    [
        new(de: "Mit deinen Ohren hörst du.", en: "You hear with your ears."),
        new(de: "Tief in deinen Ohren ist etwas, das dir hilft, das Gleichgewicht zu halten.",
            en: "Deep inside your ears is something that helps you keep your balance."),
    ];

    public static readonly Line[] Nose =
    [
        new(de: "Mit deiner Nase riechst du.", en: "You smell with your nose."),
        new(de: "Wenn du durch die Nase atmest, wird die Luft warm, und der Staub bleibt hängen.",
            en: "When you breathe through your nose, it warms the air and catches dust."),
    ];

    public static readonly Line SmileLine = new(de: "Mit deinem Mund lächelst du.", en: "You smile with your mouth.");

    public static readonly Line Teeth = new(de: "Mit deinen Zähnen beißt und kaust du.", en: "Your teeth bite and chew your food.");

    public static readonly Line TongueLine = new(
        de: "Mit deiner Zunge schmeckst du süß, salzig, sauer und bitter.", en: "Your tongue tastes sweet, salty, sour and bitter.");

    public static readonly Line[] Chest =
    [
        new(de: "In deiner Brust schlägt dein Herz. Es pumpt das Blut durch deinen ganzen Körper.",
            en: "Your heart beats inside your chest. It pumps blood all round your body."),
        new(de: "In deiner Brust sind auch die Lungen. Wenn du einatmest, füllen sie sich mit Luft.",
            en: "Your lungs are in your chest too. When you breathe in, they fill with air."),
        new(de: "Leg deine Hand auf die Brust. Spürst du dein Herz klopfen?",
            en: "Put your hand on your chest. Can you feel your heart beating?"),
    ];

    public static readonly Line[] Belly =
    [
        new(de: "Dein Essen kommt in den Magen, in deinem Bauch. Dort wird es zerkleinert.",
            en: "Your food goes down into your stomach, in your tummy. There it is broken down."),
        new(de: "Aus dem Essen bekommt dein Körper Kraft zum Wachsen und Spielen.",
            en: "From food, your body gets the energy to grow and play."),
    ];

    public static readonly Line[] Arms =
    [
        new(de: "Deine Arme kannst du am Ellenbogen beugen.", en: "Your arms bend at the elbow."),
        new(de: "Muskeln bewegen deine Arme. Je mehr du dich bewegst, desto stärker werden sie.",
            en: "Muscles move your arms. The more you move, the stronger they get."),
    ];

    public static readonly Line[] Hands =
    [
        new(de: "Jede Hand hat fünf Finger, und einer davon ist der Daumen.", en: "Each hand has four fingers and a thumb."),
        new(de: "Mit deiner Haut fühlst du, ob etwas warm oder kalt ist, weich oder rau.",
            en: "Your skin feels whether something is warm or cold, soft or rough."),
    ];

    public static readonly Line[] Legs =
    [
        new(de: "In deinen Beinen sind lange, starke Knochen.", en: "Inside your legs are long, strong bones."),
        new(de: "Deine Knie kannst du beugen. So kannst du rennen, springen und dich hinsetzen.",
            en: "Your knees bend, so you can run, jump and sit down."),
        new(de: "Du hast mehr als zweihundert Knochen. Sie halten deinen Körper aufrecht.",
            en: "You have more than two hundred bones. They hold your body up."),
    ];

    public static readonly Line[] Feet =
    [
        new(de: "Deine Füße tragen dich überallhin.", en: "Your feet carry you everywhere."),
        new(de: "Jeder Fuß hat fünf Zehen. Sie helfen dir, das Gleichgewicht zu halten.",
            en: "Each foot has five toes. They help you keep your balance."),
    ];
}
