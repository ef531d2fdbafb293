using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>
/// Plays a picture story in a row of cards: each card turns up with its picture while its line is said, and when the story is told the
/// cards close again. A card without a picture this round stays closed.
/// </summary>
public sealed class StoryPlayer : Behaviour
{
    public const float PauseBetweenPictures = 0.35f;
    public const float ShownAfterTheEnd = 1.2f;

    /// <summary>The cards, one for each place in the story; the round's picture lies in its card.</summary>
    public required IReadOnlyList<Transform> Cards { get; set; }

    /// <summary>What is said of each picture, in story order.</summary>
    public IReadOnlyList<AudioPlayer> Sounds { get; set; } = [];

    public async Task PlayAsync(CancellationToken token)
    {
        foreach (var card in Cards)
            card.SceneObject.SetActive(false);
        for (var place = 0; place < Sounds.Count && place < Cards.Count; place++)
        {
            var card = Cards[place];
            card.SceneObject.SetActive(true);
            card.LocalScale = new Vector3(0.6f, 0.6f, 1);
            await card.TweenScale(Vector3.One, 0.3f).WaitAsync(token);
            await Sounds[place].PlayRandomAudioAsync(token);
            await Wait.Seconds(PauseBetweenPictures, token);
        }

        await Wait.Seconds(ShownAfterTheEnd, token);
        foreach (var card in Cards)
            card.SceneObject.SetActive(false);
    }
}
