using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.Story;

/// <summary>
/// The letters of the area say their sounds one by one, in the language of the moment, and fly back into Lilu's book. After the last
/// area the book is full, and everyone has a letter party.
/// </summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const float BookX = -6.6f;

    /// <summary>The room between two letters of the row, and the widest the row may grow, in the world's units.</summary>
    private const float Gap = 0.35f;
    private const float MostWidth = 8.4f;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? Backdrops.Meadow with { Light = Light.Evening } : area.Backdrop);
        // The book lies where everyone stands: by the river on its bank, not on the water.
        var book = new Vector2(BookX, script.Ground + 1.1f);
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(BookX, script.Ground), width: 3);
        script.Stage.World.Picture("open-book", book, width: 2.8f, order: 1);
        var host = script.Enter(area.Host, x: 4.6f, height: 4.3f);
        var lilu = area.Host == Cast.Explorer ? host : script.Place(Cast.Explorer, x: -3.2f, height: 4.3f);
        script.Say(host, StoryLines.Thanks.By(area.Host.Voice), Feeling.Happy);

        var letters = LetterLand.Current.LettersOfArea(Array.IndexOf(Episode8.Places, chapter.Place)).Letters;
        var pairs = letters.Select(letter => $"{letter.UpperCaseLetter}{letter.LowerCaseLetter}").ToList();
        var (widths, scale) = RowOf(pairs);
        var left = 0.4f - (widths.Sum() + Gap * (pairs.Count - 1)) * scale / 2;
        var glyphs = new List<SpriteRenderer>();
        foreach (var (index, letter) in letters.Index())
        {
            var at = new Vector2(left + (widths.Take(index).Sum() + Gap * index + widths[index] / 2) * scale, 1.6f);
            var glyph = script.Stage.World.Picture(PropArt.Glyph(pairs[index], StoryArt.LetterColors[index % StoryArt.LetterColors.Length]),
                at, order: 3).Inactive();
            glyph.Transform.LocalScale = new Vector3(scale);
            glyphs.Add(glyph);
            script.Timeline.Then().Show(glyph.SceneObject).Scale(glyph.Transform, 0.2f, 0)
                .Scale(glyph.Transform, scale, 0.3f, Easing.OutBack)
                .Sound(Sounds.Pop).Then().Say(letter.AudioClip).Wait(0.3f);
        }

        script.Say(lilu, StoryLines.IntoTheBook, Feeling.Happy);
        script.Timeline.Then().Sound(Sounds.Magic);
        foreach (var (index, glyph) in glyphs.Index())
            script.Timeline.Meanwhile(index * 0.1f).Jump(glyph.Transform, (book + new Vector2(0, 0.6f)).ToVector3(), 1.5f, 0.8f)
                .Meanwhile().Scale(glyph.Transform, 0.1f, 0.8f);

        script.Act(PuppetMoves.PositiveReaction, lilu == host ? [host] : [host, lilu]);
        script.SeeOff(chapter, host, lilu, [Cast.Explorer, area.Host], guestsAt: [7.6f, 0.6f], StoryLines.BookIsFull, StoryLines.TheEnd,
            more: chapter.Index > 0 ? StoryLines.MoreToFind : null, StoryLines.Goodbye.By(area.Host.Voice));
    }

    /// <summary>
    /// How wide each pair of letters inks at its natural size, and the size of the row: as large as the single letters have always
    /// been, smaller where pairs such as "Shsh" and "Chch", or wide letters such as "Mm", would reach into each other or beyond the
    /// row's room.
    /// </summary>
    private static (float[] Widths, float Scale) RowOf(IReadOnlyList<string> pairs)
    {
        float[] widths = [.. pairs.Select(pair => Sketch.TextInk(pair, 96).Width / 100)];
        var natural = widths.Sum() + Gap * (pairs.Count - 1);
        return (widths, MathF.Min(1.2f, MostWidth / natural));
    }
}
