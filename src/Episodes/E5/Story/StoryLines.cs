namespace Korvani.Episodes.E5.Story;

internal static class StoryLines
{
    public static readonly Line SayHello = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line AvaHello = new(
        de: "Hallo! Heute Abend spielt das Bunte Tal Theater.",
        en: "Hello! Tonight the Painted Valley is putting on a play.");

    public static readonly Line Play = new(
        de: "Komm, wir helfen, alles dafür zu machen!",
        en: "Come on, let's help make everything for it!");

    public static readonly Line WeHelp = new(de: "Wir helfen dir. Das machen wir zusammen!", en: "We'll help you. Let's make it together!");

    public static readonly Line TownHello = new(de: "Hallo, ich bin Frieda, die Malerin!", en: "Hello, I'm Frieda, the painter!");

    public static readonly Line TownTask = new(
        de: "Machen wir Bilder und Kostüme!",
        en: "Let's make pictures and costumes!");

    public static readonly Line MeadowHello = new(
        de: "Hallo, ich bin Tinky! Ich sammle Sachen und baue daraus etwas Neues.",
        en: "Hello, I'm Tinky! I collect things and build new things with them.");

    public static readonly Line MeadowTask = new(
        de: "Für das Theater brauchen wir Farben, Licht und Töne. Probieren wir alles aus?",
        en: "The play needs colours, lights and sounds. Shall we try them all out?");

    public static readonly Line NightHello = new(
        de: "Guten Abend! Ich bin Kosmo. Ich schaue mir die Sterne an und passe auf das Theater auf.",
        en: "Good evening! I'm Kosmo. I watch the stars and look after the theatre.");

    public static readonly Line NightTask = new(
        de: "Bevor das Stück beginnt, fliegen wir zu den Sternen und holen uns Ideen.",
        en: "Before the play begins, let's fly up to the stars and gather ideas.");

    public static readonly Line TownThanks = new(
        de: "Was für schöne Sachen du gemacht hast! Hier, die Masken für unser Theater.",
        en: "What lovely things you've made! Here are the masks for our play.");

    public static readonly Line MeadowThanks = new(
        de: "Farben, Licht und Töne sind bereit! Nimm diese Lampe für die Bühne mit.",
        en: "The colours, lights and sounds are ready! Take this lamp for the stage.");

    public static readonly Line OpenIt = new(de: "Tippe auf das Geschenk!", en: "Tap the present!");

    public static readonly Line FirstThing = new(de: "Das Erste für unser Theater! Es fehlt noch mehr.",
        en: "The first thing for our play! There's more to make.");

    public static readonly Line AnotherThing = new(
        de: "Noch etwas für unser Theater! Jetzt fehlen nur noch die Sterne.",
        en: "Another thing for our play! Now only the stars are missing.");

    public static readonly Line Goodbye = new(de: "Bis heute Abend im Theater!", en: "See you at the theatre tonight!");

    public static readonly Line Bravo = new(de: "Bravo! Was für ein wunderbares Theaterstück!", en: "Bravo! What a wonderful play!");

    public static readonly Line AllMadeByYou = new(
        de: "Die Bilder, die Kostüme, das Licht: Alles hast du selbst gemacht. Jetzt feiern wir!",
        en: "The pictures, the costumes, the lights: you made them all yourself. Now let's celebrate!");

    public static readonly Line TheEnd = new(
        de: "Danke! Das Bunte Tal ist jetzt voller Kunst.",
        en: "Thank you! The Painted Valley is full of art now.");
}
