using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.BurpingOctopus;

/// <summary>
/// A word's picture before the octopus. Tapped, it says its word and shows it written; carried into the octopus's mouth, it is eaten
/// and judged; let go anywhere else, it goes back to its place with a puff.
/// </summary>
public sealed class BurpingOctopusDraggable : DraggableComponent
{
    private const float TapDistance = 0.35f;

    private Vector3 _pressedAt;

    public required BurpingOctopusGameController GameController { get; set; }

    public required SpriteRenderer SpriteRenderer { get; set; }

    public required AudioPlayer AudioPlayer { get; set; }

    /// <summary>Where the octopus takes what it is given.</summary>
    public required Collider Mouth { get; set; }

    public E8Word? Word { get; private set; }

    public string Value => Word?.Word ?? "";

    public Sprite? Sprite => SpriteRenderer.Sprite;

    public void AssignWord(E8Word word)
    {
        Word = word;
        SpriteRenderer.Sprite = word.Sprite.WithWidth(SpriteRenderer.Sprite?.Size.X ?? 1.8f);
    }

    public void SwitchVisibility(bool show) => SceneObject.SetActive(show);

    public void PlayAudioClip()
    {
        if (Word is null)
            return;
        GameController.ShowUIBox(Word.Word, Lifetime).Forget();
        AudioPlayer.PlayAudioClipAsync(Word.AudioClip, Lifetime).Forget();
    }

    public void OnDragStarted() => _pressedAt = Transform.Position;

    public void OnDragEnded()
    {
        if (Vector3.Distance(_pressedAt, Transform.Position) < TapDistance)
        {
            ResetPosition();
            PlayAudioClip();
            return;
        }

        if (Mouth.Bounds.Contains(Transform.Position.XY()) && GameController.TakesFood)
        {
            SwitchVisibility(false);
            ResetPosition();
            GameController.OnTriggerDetected(this, GameController.CancellationToken).Forget();
            return;
        }

        GameController.PlayPuffEffect(Transform.Position);
        ResetPosition();
    }
}
