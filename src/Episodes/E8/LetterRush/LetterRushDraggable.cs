using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E8.LetterRush;

/// <summary>
/// One letter in a crate on a boat. Picked up, it says its sound and leaves the boat with the finger; let go, it is judged where it
/// lies and is gone from its crate until the boat sets off again or reaches the far shore. A tap only says its sound: the letter
/// stays in its crate.
/// </summary>
public sealed class LetterRushDraggable : DraggableComponent
{
    /// <summary>A letter let go nearer than this to where it was picked up was tapped, not carried.</summary>
    public const float TapDistance = 0.3f;

    private Transform? _parent;
    private Vector3 _pickedUpAt;
    private AudioClip? _audioClip;
    private bool _isHeld;

    public required TextRenderer Text { get; set; }

    public required AudioPlayer AudioPlayer { get; set; }

    /// <summary>The word board, where a letter is given.</summary>
    public required Collider Target { get; set; }

    /// <summary>The letter shown, as it is written: "Sch", "sch", "a".</summary>
    public string Value { get; private set; } = "";

    public Vector3 Position => Transform.Position;

    /// <summary>Whether the letter lies over the word board.</summary>
    public bool IsOnTarget => Target.Bounds.Contains(Transform.Position.XY());

    /// <summary>Raised at the end of every drag, before the letter leaves its crate.</summary>
    public EngineEvent<LetterRushDraggable> OnDragEnded { get; } = new();

    public void AddLetter(string letter, AudioClip? clip)
    {
        (Value, _audioClip) = (letter, clip);
        Text.Text = letter;
    }

    public void OnNewRoundBegan() => SceneObject.SetActive(true);

    public void OnStartDrag()
    {
        _parent ??= Transform.Parent;
        Transform.SetParent(null);
        _pickedUpAt = Transform.Position;
        _isHeld = true;
        SayItsSoundAsync(Lifetime).Forget();
    }

    public void OnEndDrag()
    {
        _isHeld = false;
        var tapped = Vector3.Distance(_pickedUpAt, Transform.Position) < TapDistance;
        if (!tapped)
            OnDragEnded.Invoke(this);
        Transform.SetParent(_parent);
        Transform.LocalPosition = Vector3.Zero;
        SceneObject.SetActive(tapped);
    }

    /// <summary>
    /// Picked up while Blub asks for a sound, the letter says its own once he has said it all: begun at once, it cut his request off, and
    /// the end of the request the letter. A letter given meanwhile is answered by the board, and says nothing more.
    /// </summary>
    private async Task SayItsSoundAsync(CancellationToken token)
    {
        if (AudioSource.IsAnyPlaying(static clip => clip is Line))
        {
            await VoiceTurns.Quiet(token);
            if (!_isHeld && !SceneObject.ActiveSelf)
                return;
        }

        PlayAudioClip();
    }

    public void PlayAudioClip()
    {
        if (_audioClip is null)
            return;
        AudioPlayer.RemoveAudioClipFromCoolDown(_audioClip);
        AudioPlayer.PlayAudioClipAsync(_audioClip, Lifetime).Forget();
    }
}
