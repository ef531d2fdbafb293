using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.Painting;

/// <summary>One painting tool: a brush of some shape and strength, or the pattern roller. Selecting it hands its settings on.</summary>
public sealed class ToolboxButton : Behaviour
{
    public delegate void ToolboxSelectionEvent(Sprite? maskSprite, bool isPattern, float maskAlpha, AudioPlayer? strokeAudioPlayer);

    public event ToolboxSelectionEvent? OnToolboxButtonSelected;

    /// <summary>The brush's shape; a pattern tool ignores it.</summary>
    public Sprite? MaskSprite { get; set; }

    public float MaskAlpha { get; set; } = 1;

    /// <summary>Sounds while a stroke is drawn with the tool; none for a silent tool.</summary>
    public AudioPlayer? StrokeAudioPlayer { get; set; }

    public bool IsPattern { get; set; }

    public void SelectToolboxButton() => OnToolboxButtonSelected?.Invoke(MaskSprite, IsPattern, MaskAlpha, StrokeAudioPlayer);
}
