/*
 * Flips the sprite at each call without knowing whether anything plays, so callers must keep it in
 * step.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Buttons;

/// <summary>The picture of a button that alternates between play and pause.</summary>
public sealed class PlayButton : Behaviour
{
    private bool _isPlaying;

    public Sprite? PlaySprite { get; set; }

    public Sprite? PauseSprite { get; set; }

    public required Image ButtonImage { get; set; }

    public void SwapSprites()
    {
        // Starts as not playing, so the first swap shows the pause sprite.
        _isPlaying = !_isPlaying;
        ButtonImage.Sprite = _isPlaying ? PauseSprite : PlaySprite;
    }

    public void Appear() => ButtonImage.Enabled = true;

    public void Disappear() => ButtonImage.Enabled = false;
}
