using Korvani.Common.Services.Audio;
using Korvani.Localization.Tinting;

namespace Korvani.Episodes.E203.GuidedReading;

public enum WordLight
{
    None,
    Reading,
    Next,
    Read,
}

/// <summary>
/// One word's place on the page: its text on a soft mark that lights up as it is read, while its letters take colour from the first to
/// the last as the voice goes through it.
/// </summary>
public sealed class GuidedReadingWord : Behaviour
{
    private const float MinimumTouch = 1.3f;

    public required TextRenderer Text { get; set; }

    public required SpriteRenderer Mark { get; set; }

    public required AudioPlayer Voice { get; set; }

    public required BoxCollider Area { get; set; }

    /// <summary>Colours the word's letters as far as the voice has read it.</summary>
    public TextMeshTextTintingByProgress? Tinting { get; set; }

    public GuidedReadingPage.Word? Shown { get; private set; }

    public WordLight Lit { get; private set; }

    public void Show(GuidedReadingPage.Word? word)
    {
        Shown = word;
        SceneObject.SetActive(word is not null);
        if (word is null)
            return;

        Text.Text = word.Written;
        Transform.LocalPosition = word.At.ToVector3();
        Mark.Transform.LocalScale = new Vector3(word.Width, 1, 1);
        Area.Size = new Vector2(MathF.Max(word.Width, MinimumTouch), Area.Size.Y);
        Voice.AudioClips = [word.Spoken];
        Light(WordLight.None);
    }

    public void Light(WordLight light)
    {
        Lit = light;
        Mark.Color = light switch
        {
            WordLight.Reading => Palette.Yellow.Pale(0.2f),
            WordLight.Next => Palette.Blue.Pale(0.55f),
            WordLight.Read => Palette.Green.Pale(0.45f),
            _ => Palette.Cream.WithAlpha(0),
        };
    }

    public Task Say(CancellationToken token) => Voice.PlayRandomAudioAsync(token);

    /// <summary>The word is read as part of the sentence, for <paramref name="seconds"/>: it lights up, and its
    /// letters follow the voice.</summary>
    public async Task FollowReading(float seconds, bool lights, CancellationToken token)
    {
        if (!lights)
        {
            await Wait.Seconds(seconds, token);
            return;
        }

        Light(WordLight.Reading);
        try
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaTime)
            {
                Tinting?.Progress = elapsed / seconds;
                await Wait.NextFrame(token);
            }
        }
        finally
        {
            Tinting?.Progress = 0;
            Light(WordLight.None);
        }
    }
}
