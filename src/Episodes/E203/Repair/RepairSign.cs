using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E203.Repair;

/// <summary>
/// A shop sign whose first letter the chaos monster has knocked off: it shows a picture and its word with a gap at the front, until
/// the letter is back. A sign whose round has not come yet is blank.
/// </summary>
public sealed class RepairSign : Behaviour
{
    private const string MendedLetterColor = "#3B9CFF";

    public required SceneObject Zone { get; set; }

    public required SpriteRenderer Picture { get; set; }

    public required TextRenderer Rest { get; set; }

    /// <summary>The whole word, its first letter in colour, shown once the sign is mended.</summary>
    public required TextRenderer Mended { get; set; }

    public required SceneObject Gap { get; set; }

    public required SceneObject Blank { get; set; }

    public required SceneObject Glow { get; set; }

    public required ParticleEmitter Sparkle { get; set; }

    public E8Word? Word { get; private set; }

    public bool IsMended { get; private set; }

    /// <summary>Shows the word that starts with the letter, with the gap where the letter goes.</summary>
    public void Open(E8Letter letter, E8Word word, AudioPlayer wordPlayer)
    {
        (Word, IsMended) = (word, false);
        var written = SoundLetters.Written(letter);
        Picture.Sprite = word.Sprite;
        Rest.Text = word.Word[written.Length..];
        Mended.Text = $"<color={MendedLetterColor}>{written}</color>{Rest.Text}";
        wordPlayer.AudioClips = [word.AudioClip];
        Show(blank: false, mended: false);
        Transform.PunchScale(new Vector3(0.12f, 0.12f, 0), 0.4f);
    }

    public void Mend()
    {
        IsMended = true;
        Show(blank: false, mended: true);
        Sparkle.Play();
        Transform.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.45f);
    }

    protected override void OnCreate() => Show(blank: true, mended: false);

    private void Show(bool blank, bool mended)
    {
        Blank.SetActive(blank);
        Picture.SceneObject.SetActive(!blank);
        Rest.SceneObject.SetActive(!blank && !mended);
        Gap.SetActive(!blank && !mended);
        Glow.SetActive(!blank && !mended);
        Mended.SceneObject.SetActive(mended);
    }
}
