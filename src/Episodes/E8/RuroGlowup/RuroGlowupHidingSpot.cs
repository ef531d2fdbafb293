/*
 * Keeps one place's word, letter and occupied state together with its picture and sound:
 * AssignWord fills and shows the place, TurnOff frees and hides it, and PlayWordAudio speaks the
 * word assigned last.
 */
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>A place in the dark room that may hold a word's picture.</summary>
public sealed class RuroGlowupHidingSpot : Behaviour
{
    public required SpriteRenderer SpriteRenderer { get; set; }

    public required AudioPlayer AudioPlayer { get; set; }

    public E8Word? WordDto { get; private set; }

    /// <summary>The letter whose words gave this one.</summary>
    public E8Letter? Letter { get; private set; }

    public bool IsOccupied { get; private set; }

    public void AssignWord(E8Word word, E8Letter letter)
    {
        (WordDto, Letter, IsOccupied) = (word, letter, true);
        SpriteRenderer.Sprite = word.Sprite.WithWidth(1.7f);
        AudioPlayer.AudioClips = [word.AudioClip];
        SceneObject.SetActive(true);
        // Starting at a fifth of full size makes the tween to 1 show as a pop.
        Transform.LocalScale = new Vector3(0.2f);
        _ = Transform.TweenScale(1, 0.35f).WithEase(Easing.OutBack);
    }

    public void TurnOff()
    {
        // The word and letter stay set, so IsOccupied, not a null word, tells whether the place is
        // in use.
        IsOccupied = false;
        SceneObject.SetActive(false);
    }

    public Task PlayWordAudio(CancellationToken token) => AudioPlayer.PlayAudioByIndexAsync(0, token);
}
