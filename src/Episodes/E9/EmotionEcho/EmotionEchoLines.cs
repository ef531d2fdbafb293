/*
 * Holds the German and English text the game speaks, from the tutorial and help to the voices the
 * child chooses from and the praise at the end. The voices go through Says, which puts one of the
 * five tones onto the speaker's own voice and names the result with ToneName. EmotionEchoRounds
 * combines voices and confirmations into rounds, and EmotionEchoScene turns the other lines into
 * tutorial steps and audio players. Static fields are set in the order they are written, so the
 * tones must stay above the lines that use them.
 */
namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>
/// What the game says. The voices of a round are said by the pictured friend, each shaped by its feeling: glad ones high, lively and
/// quick, sad ones low, flat and slow, cross ones loud and fast, scared ones quick and hushed, surprised ones high and wide.
/// </summary>
internal static class EmotionEchoLines
{
    /// <summary>
    /// Keep the four levels of each tone different from those of the others: in the Pro rounds the
    /// words are the same, so two equal tones would leave nothing to tell the voices apart.
    /// </summary>
    private static readonly Prosody Glad = new(ProsodyLevel.High, ProsodyLevel.XHigh, ProsodyLevel.High, ProsodyLevel.High);
    /// <summary>
    /// OnoIsSad praises a slow and quiet voice, so raising these levels would make that
    /// confirmation untrue.
    /// </summary>
    private static readonly Prosody Sorrowful = new(ProsodyLevel.XLow, ProsodyLevel.XLow, ProsodyLevel.XLow, ProsodyLevel.Low);
    private static readonly Prosody Cross = new(ProsodyLevel.Low, ProsodyLevel.High, ProsodyLevel.High, ProsodyLevel.XHigh);
    /// <summary>
    /// Ends on Low just as Sorrowful does; the third level, XHigh here against XLow there, helps to
    /// keep the two hushed tones apart.
    /// </summary>
    private static readonly Prosody Fearful = new(ProsodyLevel.High, ProsodyLevel.Low, ProsodyLevel.XHigh, ProsodyLevel.Low);
    /// <summary>
    /// The nearest tone to Glad, from which it differs in the first level (XHigh against High) and
    /// the third (Medium against High). The one round that offers both, Zodi's in Pro, has both as
    /// wrong answers.
    /// </summary>
    private static readonly Prosody Amazed = new(ProsodyLevel.XHigh, ProsodyLevel.XHigh, ProsodyLevel.Medium, ProsodyLevel.High);

    public static readonly Line Title = new(de: "Gefühle hören", en: "Hearing feelings");

    public static readonly Line Intro = new(
        de: "In der Bildergalerie erzählen uns Freunde, wie sie sich fühlen. Kannst du es an ihrer Stimme hören?",
        en: "In the picture gallery, our friends tell us how they feel. Can you hear it in their voices?");

    /// <summary>
    /// Names Ava, the friend of the first Easy round, as DragToBubble does; putting another friend
    /// there means rewording both lines.
    /// </summary>
    public static readonly Line LookAtThePicture = new(de: "Schau dir das Bild an. Wie fühlt sich Ava?",
        en: "Look at the picture. How does Ava feel?");

    public static readonly Line TapToListen = new(de: "Tipp auf eine Stimme, dann hörst du sie.", en: "Tap a voice to hear it.");

    public static readonly Line DragToBubble = new(
        de: "Welche Stimme klingt so, wie Ava sich fühlt? Zieh sie in die Sprechblase.",
        en: "Which voice sounds the way Ava feels? Drag it into the speech bubble.");

    /// <summary>
    /// Names no friend, because the same line serves as the hint of every picture and as the photo
    /// help.
    /// </summary>
    public static readonly Line HelpPicture = new(
        de: "Schau dir das Gesicht an. Wie fühlt sich dein Freund? Welche Stimme klingt genauso?",
        en: "Look at the face. How does your friend feel? Which voice sounds the same?");

    /// <summary>
    /// Spoken directly before HelpDrag as one sentence. The help's duration is the sum of the first
    /// clip of each, so both are single lines.
    /// </summary>
    public static readonly Line HelpTap = new(de: "Tipp auf die Stimmen und hör gut zu.", en: "Tap the voices and listen carefully.");

    public static readonly Line HelpDrag = new(
        de: "Dann zieh die passende Stimme in die Sprechblase.",
        en: "Then drag the voice that fits into the speech bubble.");

    /// <summary>
    /// Both wordings go to one player, NegativeVO, so another can be added here without touching
    /// the scene.
    /// </summary>
    public static readonly Line[] NotThisOne =
    [
        new(de: "Hm, diese Stimme klingt anders. Hör noch einmal hin.", en: "Hmm, that voice sounds different. Listen again."),
        new(de: "Diese Stimme passt nicht ganz. Probier eine andere.", en: "That voice doesn't quite fit. Try another one."),
    ];

    public static readonly Line Outro = new(
        de: "Toll! Du hast bei allen Freunden gehört, wie sie sich fühlen.",
        en: "Brilliant! You heard how every one of our friends feels.");

    // Words that fit each feeling, for Easy and Medium.
    public static readonly Line AvaGlad = Says(Cast.Ava, Glad, "Juhu! Wir gehen heute auf den Spielplatz!",
        "Hooray! We're going to the playground today!");
    /// <summary>
    /// Offered in an Easy and a Medium round and wrong in both. OnoSorrowful is shared too, but
    /// fits in Easy and is wrong in Medium, so a change of wording has to suit both rounds.
    /// </summary>
    public static readonly Line AvaSorrowful = Says(Cast.Ava, Sorrowful, "Oh nein. Mein Eis ist auf den Boden gefallen.",
        "Oh no. My ice cream fell on the ground.");
    public static readonly Line AvaAmazed = Says(Cast.Ava, Amazed, "Oh! Ein Geschenk? Für mich? Das hätte ich nie gedacht!",
        "Oh! A present? For me? I never expected that!");
    public static readonly Line AvaFearful = Says(Cast.Ava, Fearful, "Was war das für ein Geräusch? Hier ist es so dunkel.",
        "What was that noise? It's so dark in here.");
    public static readonly Line OnoSorrowful = Says(Cast.Ono, Sorrowful, "Mein Freund ist weggezogen. Jetzt spiele ich allein.",
        "My friend has moved away. Now I play on my own.");
    public static readonly Line OnoCross = Says(Cast.Ono, Cross, "He! Das ist mein Ball! Gib ihn sofort zurück!",
        "Hey! That's my ball! Give it back right now!");
    public static readonly Line OnoGlad = Says(Cast.Ono, Glad, "Juhu! Heute ist mein Geburtstag!", "Yippee! It's my birthday today!");
    public static readonly Line BlubCross = Says(Cast.Blub, Cross, "Nein! Jemand hat meine Sandburg kaputt gemacht!",
        "No! Somebody knocked down my sandcastle!");
    public static readonly Line BlubGlad = Says(Cast.Blub, Glad, "Schau mal, ich kann schon schwimmen!", "Look, I can swim already!");
    public static readonly Line ZodiFearful = Says(Cast.Zodi, Fearful, "Da ist ein großer Hund. Ich trau mich nicht vorbei.",
        "There's a big dog. I don't dare go past.");
    public static readonly Line ZodiGlad = Says(Cast.Zodi, Glad, "Wir backen heute Kekse! Das wird lecker!",
        "We're baking biscuits today! Yummy!");
    public static readonly Line ZodiCross = Says(Cast.Zodi, Cross, "Hör auf zu schubsen! Das mag ich nicht!",
        "Stop pushing! I don't like that!");

    // The same words in different feelings, for Pro: only the voice tells them apart.
    public static readonly Line BlubSameGlad = Says(Cast.Blub, Glad, "Schau mal, da kommt ein Hund.", "Look, a dog is coming.");
    /// <summary>
    /// Must repeat the text of BlubSameGlad and BlubSameCross exactly in both languages; any
    /// difference in the words would give the answer away.
    /// </summary>
    public static readonly Line BlubSameSorrowful = Says(Cast.Blub, Sorrowful, "Schau mal, da kommt ein Hund.", "Look, a dog is coming.");
    public static readonly Line BlubSameCross = Says(Cast.Blub, Cross, "Schau mal, da kommt ein Hund.", "Look, a dog is coming.");
    public static readonly Line ZodiSameSorrowful = Says(Cast.Zodi, Sorrowful, "Morgen fahren wir zu Oma.",
        "Tomorrow we're going to Granny's.");
    public static readonly Line ZodiSameAmazed = Says(Cast.Zodi, Amazed, "Morgen fahren wir zu Oma.", "Tomorrow we're going to Granny's.");
    public static readonly Line ZodiSameGlad = Says(Cast.Zodi, Glad, "Morgen fahren wir zu Oma.", "Tomorrow we're going to Granny's.");
    /// <summary>
    /// The voice that fits in Ava's Pro round, at index 2 of its voices; the fearful and glad
    /// versions are the wrong ones.
    /// </summary>
    public static readonly Line AvaSameCross = Says(Cast.Ava, Cross, "Das ist mein Platz.", "That's my seat.");
    public static readonly Line AvaSameFearful = Says(Cast.Ava, Fearful, "Das ist mein Platz.", "That's my seat.");
    public static readonly Line AvaSameGlad = Says(Cast.Ava, Glad, "Das ist mein Platz.", "That's my seat.");

    public static readonly Line AvaIsHappy = new(de: "Genau! Ava ist fröhlich, und diese Stimme klingt auch fröhlich.",
        en: "That's right! Ava is happy, and that voice sounds happy too.");
    /// <summary>
    /// The confirmations describe how the fitting voice sounds, so each depends on the tone of its
    /// round's correct voice.
    /// </summary>
    public static readonly Line OnoIsSad = new(de: "Richtig! Ono ist traurig. Hörst du, wie leise und langsam er spricht?",
        en: "That's right! Ono is sad. Can you hear how slowly and quietly he speaks?");
    public static readonly Line BlubIsAngry = new(de: "Genau! Blub ist wütend. Wütende Stimmen sind oft laut.",
        en: "Yes! Blub is angry. Angry voices are often loud.");
    public static readonly Line ZodiIsScared = new(de: "Richtig! Zodi hat Angst. Seine Stimme ist schnell und ganz leise.",
        en: "That's right! Zodi is scared, and his voice is quick and quiet.");
    public static readonly Line AvaIsSurprised = new(de: "Genau! Ava ist überrascht. Ihre Stimme geht hoch hinauf!",
        en: "Yes! Ava is surprised. Her voice goes right up high!");
    public static readonly Line OnoIsHappy = new(de: "Richtig! Ono ist fröhlich, und so klingt er auch.",
        en: "That's right! Ono is happy, and he sounds happy too.");
    /// <summary>
    /// Speaks of "the same words", so it only suits a round whose voices share one text.
    /// </summary>
    public static readonly Line BlubIsHappy = new(de: "Genau! Dieselben Worte, aber diese Stimme klingt fröhlich, wie Blub.",
        en: "Yes! The same words, but that voice sounds happy, just like Blub.");
    public static readonly Line ZodiIsSad = new(de: "Richtig! Zodi ist traurig, und seine Stimme klingt traurig.",
        en: "That's right! Zodi is sad, and his voice sounds sad.");
    public static readonly Line AvaIsAngry = new(de: "Genau! Ava ist wütend. Hörst du, wie laut sie ist?",
        en: "Yes! Ava is angry. Can you hear how loud she is?");

    /// <summary>
    /// The with expression makes a changed copy, so the speaker's own voice in Cast keeps its name
    /// and prosody. The copy is named after speaker and tone, which gives one friend's glad and
    /// cross voices different names.
    /// </summary>
    private static Line Says(Character speaker, Prosody prosody, string de, string en) =>
        new(de, en, speaker.Voice with { Name = $"{speaker.Name}{ToneName(prosody)}", Prosody = prosody });

    /// <summary>
    /// Compares with the fields in turn and answers Amazed for whatever matches none of the first
    /// four. A sixth tone therefore needs its own branch here, or its voices would share the name
    /// of the speaker's amazed one.
    /// </summary>
    private static string ToneName(Prosody prosody) =>
        prosody == Glad ? nameof(Glad) : prosody == Sorrowful ? nameof(Sorrowful) : prosody == Cross ? nameof(Cross) : prosody == Fearful
            ? nameof(Fearful) : nameof(Amazed);
}
