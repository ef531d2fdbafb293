/*
 * Supplies the German and English wording that CatfishGardenScene hands to its tutorial, help
 * hints, voice players and timelines. Nothing here decides when a line is heard: the scene ties it
 * to a tutorial step, a help condition or a director of the board controller. The wording
 * therefore has to stay true to that trigger and to how messages spread on the 5 × 5 beds.
 */
namespace Korvani.Episodes.E201.CatfishGarden;

internal static class CatfishGardenLines
{
    /// <summary>
    /// A property is read afresh by the initialisers below, so its place among the static fields
    /// does not matter; a static field would have to stand above them.
    /// </summary>
    private static Voice Kosmo => Cast.Kosmo.Voice;

    public static readonly Line Title = new(de: "Der Schwindelfisch-Garten", en: "The catfish garden");

    /// <summary>
    /// Opens the tutorial, and the same step starts the practice flow unless it is already running.
    /// </summary>
    public static readonly Line Intro = new(
        de: "Im Garten warten unsere Freunde auf Nachrichten. Mama hat gesagt, dieses Foto dürfen wir unseren Freunden schicken. Zieh es " +
            "aus der Kiste auf ein Beet neben einen Freund.",
        en: "Our friends in the garden are waiting for messages. Mum said we may send this photo to our friends. Drag it from the box " +
            "onto a bed next to a friend.", Kosmo);

    public static readonly Line Catfish = new(
        de: "Schau, dieser Fisch hält eine Katzenmaske vors Gesicht. Das ist ein Schwindelfisch: Er tut so, als wäre er jemand anderes. " +
            "Ihm schicken wir nichts!",
        en: "Look, this fish is holding a cat mask in front of its face. It's a catfish: it pretends to be someone else. We don't send " +
            "it anything!", Kosmo);

    /// <summary>
    /// The tutorial asks this with mayPlayMeanwhile off, because a practice board solved at once
    /// would end the step and cut the explanation short. The step lasts until the practice step
    /// finishes.
    /// </summary>
    public static readonly Line PhotoGoesAround = new(
        de: "Ein Foto kommt zu allen Beeten rundherum. Und Freunde können es an die Freunde neben sich weitergeben: So kommt ein Foto " +
            "weit herum. Darum fragen wir Mama oder Papa, bevor wir ein Foto schicken.",
        en: "A photo reaches every bed all around it. And friends can pass it on to the friends next to them, so a photo can travel a " +
            "long way. That's why we ask Mum or Dad before we send a photo.", Kosmo);

    /// <summary>
    /// Played through a timeline in which Kosmo jumps first. It tells the child to take the icon
    /// back, which UndoStranger then answers.
    /// </summary>
    public static readonly Line FirstCatfishHit = new(
        de: "Oh nein, der Schwindelfisch hat unsere Nachricht bekommen! Nimm sie wieder weg und leg sie woandershin. Wenn dir ein " +
            "Fremder schreibt, sag es Mama, Papa oder einem Erwachsenen, dem du vertraust.",
        en: "Oh no, the catfish got our message! Take it away again and put it somewhere else. If a stranger writes to you, tell Mum, " +
            "Dad or a grown-up you trust.", Kosmo);

    /// <summary>A message taken back in the garden is gone from the catfish; the child hears that a real phone cannot do it.</summary>
    public static readonly Line UndoStranger = new(
        de: "Gut gemacht! Jetzt hat der Schwindelfisch unsere Nachricht nicht mehr. Das geht nur hier im Garten: Was ein echtes Handy " +
            "verschickt hat, holt man nicht zurück.",
        en: "Well done! Now the catfish hasn't got our message any more. That only works in the garden: what a real phone has sent " +
            "can't be taken back.", Kosmo);

    public static readonly Line ReachesNobody = new(
        de: "Von dort kommt die Nachricht bei niemandem an. Leg sie neben einen Freund.",
        en: "From there the message doesn't reach anyone. Put it next to a friend.", Kosmo);

    /// <summary>
    /// Names the four orthogonal neighbours, so from the middle bed (2, 2) it means (2, 1), (2, 3),
    /// (1, 2) and (3, 2).
    /// </summary>
    public static readonly Line VideoGoesStraight = new(
        de: "Ein Video geht nur gerade: nach oben, unten, links und rechts. Schau auf die kleinen Pfeile.",
        en: "A video only goes straight: up, down, left and right. Look at the little arrows.", Kosmo);

    /// <summary>
    /// The diagonal counterpart: from (2, 2) it means (1, 1), (3, 1), (1, 3) and (3, 3).
    /// </summary>
    public static readonly Line MessageGoesCrosswise = new(
        de: "Eine Nachricht geht nur schräg, zu den Ecken hin. Schau auf die kleinen Pfeile.",
        en: "A message only goes slantwise, towards the corners. Look at the little arrows.", Kosmo);

    public static readonly Line HelpPlaceMore = new(
        de: "Noch nicht alle Freunde haben etwas bekommen. Zieh noch etwas aus der Kiste neben sie.",
        en: "Not all our friends have got something yet. Drag another one from the box next to them.", Kosmo);

    /// <summary>
    /// Offered while the help reports a reached catfish. This hint and HelpPlaceMore both call
    /// ShowNextDrag, so the words must match the drag shown in that state.
    /// </summary>
    public static readonly Line HelpTakeBack = new(
        de: "Ein Schwindelfisch hat etwas bekommen. Nimm die Nachricht neben ihm wieder weg.",
        en: "A catfish has got something. Take the message next to it away again.", Kosmo);

    public static readonly Line Occupied = new(de: "Da steht schon jemand. Such ein freies Beet.",
        en: "Someone's already there. Find a free bed.", Kosmo);

    public static readonly Line Leaving = new(
        de: "Nimmst du hier im Garten die Nachricht weg, ist sie bei allen wieder weg.",
            en: "Here in the garden, when you take the message away, everyone loses it again.", Kosmo);

    /// <summary>
    /// Order matters: the practice board uses entry 0 alone, while the rounds pick by the round
    /// variable, so 1 gives the "Brilliant!" line.
    /// </summary>
    public static readonly Line[] BoardDone =
    [
        new(de: "Alle Freunde freuen sich, und der Schwindelfisch hat nichts bekommen!",
            en: "All our friends are happy, and the catfish got nothing!", Kosmo),
        new(de: "Prima! Nur unsere Freunde haben die Nachrichten.", en: "Brilliant! Only our friends have got the messages.", Kosmo),
        new(de: "Super! Du passt gut auf, wem du etwas schickst. Wenn ein Fremder schreibt, sagen wir es einem Erwachsenen.",
            en: "Super! You take good care of who you send things to. If a stranger writes to us, we tell a grown-up.", Kosmo),
    ];

    /// <summary>
    /// Carries no Kosmo voice because the friends laugh it: the scene puts it in the audio player
    /// of each friend template.
    /// </summary>
    public static readonly Line Laugh = new(de: "Hihi!", en: "Hee hee!");
}
