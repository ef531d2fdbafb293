/*
 * Writes the cutscene in which an area's host greets the child. Write sets out the backdrop, the
 * letters and the puppets, then adds speech and moves to the script in the order they are to play.
 * The first chapter stops after the greeting; later ones put a tap and a wave before it, and after
 * it the spelled name, if there is one, and a closing reaction. SpellName builds a board whose
 * NameLetterManager fills in the name as the timeline reaches each letter.
 */
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.Story;

/// <summary>The host of an area says hello and where the letters have landed; Lilu comes along, unless it is her own meadow.</summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        // The place's position in Episode8.Places selects the letters, so chapter.Place has to
        // match an entry there exactly; IndexOf gives -1 for one that is missing.
        var letters = LetterLand.Current.LettersOfArea(Array.IndexOf(Episode8.Places, chapter.Place)).Letters;
        foreach (var (index, letter) in letters.Take(4).Index())
        {
            // Lays up to four letters out in two columns and two rows, with integer division
            // giving the row: index 3 lands at x 6.7 and 2.3 above the floor.
            var at = new Vector2(5.2f + index % 2 * 1.5f, Script.Floor + 0.8f + index / 2 * 1.5f);
            script.Stage.World.Picture(PropArt.Glyph(letter.UpperCaseLetter, StoryArt.LetterColors[index % StoryArt.LetterColors.Length]),
                at, width: 1.1f, order: 1)
                .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (index % 2 == 0 ? 0.25f : -0.2f));
        }

        var host = script.Place(area.Host, x: 1.8f, height: 4.3f);
        // Null when she is the host herself, so that she is not placed twice; the steps below
        // check for it.
        var lilu = area.Host == Cast.Explorer ? null : script.Place(Cast.Explorer, x: -4, height: 4.3f);
        if (!chapter.IsFirst)
        {
            script.Tap(host, StoryLines.SayHello);
            script.Act(PuppetMoves.Wave, host);
        }

        script.Say(host, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
        if (chapter.IsFirst)
            return;

        // A host without an entry for the current language is not spelled, and the scene simply
        // goes on.
        if (StoryLines.SpelledNames(Speech.Language).TryGetValue(area.Host, out var name))
            SpellName(script, host, name);

        if (lilu is not null)
            script.Say(lilu, StoryLines.WeHelp, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, lilu is null ? [host] : [host, lilu]);
    }

    /// <summary>The host's name comes onto a board above them letter by letter, each letter with its sound, and
    /// is then said whole.</summary>
    private void SpellName(Script script, Puppet host, Line name)
    {
        var written = area.Host.Name;
        var board = script.Stage.World.Child("Name", new Vector2(host.Transform.Position.X, 2.9f)).Inactive();
        board.Picture(PropArt.Card(written.Length + 1.6f, 1.6f), order: 4);
        var text = board.Text("", size: 1, order: 5, color: Palette.Ink);
        text.IsBold = true;
        var manager = board.Add(new NameLetterManager { NameToSpell = written, FinalNameText = text });
        script.Timeline.Then().Show(board).Sound(Sounds.Pop);
        script.Say(host, StoryLines.MyName.By(area.Host.Voice), Feeling.Happy);
        // One step fills every place of its letter, so repeats are dropped: "Anna" takes three
        // steps, A, n and a, for four places.
        foreach (var letter in written.Distinct())
        {
            var piece = board.Add(new NameLetter { LetterManager = manager, Letter = letter });
            // LetterLand has to know every letter of the host's name, as the clip is read here,
            // while the script is being written.
            var sound = LetterLand.Current.Find(letter.ToString())!.AudioClip;
            script.Timeline.Then().Call(piece, static self => self.AddLetterToText()).Sound(Sounds.Pop).Then().Say(sound).Wait(0.25f);
        }

        script.Say(host, name, Feeling.Happy);
    }
}
