/*
 * Ties a video's playback to its frame and to the allowed screen orientations. Begin shows the
 * frame, fits the pause area and plays, and the pause area then switches between pausing and
 * Resume. End, reached by the back button or the end of the video, stops playback and hides the
 * frame.
 */
using Korvani.Common.Services.Application;
using Korvani.Common.UI.Video;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Generic;

/// <summary>The play, pause and back buttons of a video. The screen may turn while it plays.</summary>
public sealed class PlayVideoButtonView : BaseBehaviour
{
    [Inject] private ScreenOrientationService _orientationService = null!;

    public required Button PlayVideoButton { get; set; }

    public required Button BackButton { get; set; }

    /// <summary>A transparent button over the video.</summary>
    public required Button PauseArea { get; set; }

    public required SceneObject VideoBgImage { get; set; }

    public required VideoPlayer VideoPlayer { get; set; }

    protected override void OnStart()
    {
        PlayVideoButton.OnClick.AddListener(Begin, Lifetime);
        BackButton.OnClick.AddListener(End, Lifetime);
        PauseArea.OnClick.AddListener(PauseOrResume, Lifetime);
        VideoPlayer.OnEnded.AddListener(End, Lifetime);
    }

    private void Begin()
    {
        ShowFrame(true);
        // Keeps the area's width and takes the height from the clip's proportions: 1920 by 1080 in
        // an area 960 wide gives 960 by 540. The check avoids a division by zero, and without a
        // clip the size stays.
        if (VideoPlayer.Clip?.Size is { X: > 0 } video)
            PauseArea.UiRect.Size = video * (PauseArea.UiRect.Size.X / video.X);
        Resume();
    }

    private void Resume()
    {
        _orientationService.AllowAnyOrientation();
        VideoPlayer.Play();
    }

    private void PauseOrResume()
    {
        if (!VideoPlayer.IsPlaying)
        {
            Resume();
            return;
        }

        // The frame and back button stay visible during a pause.
        VideoPlayer.Pause();
        _orientationService.ResetAllowedOrientations();
    }

    private void End()
    {
        _orientationService.ResetAllowedOrientations();
        VideoPlayer.Stop();
        ShowFrame(false);
    }

    private void ShowFrame(bool isShown)
    {
        VideoBgImage.SetActive(isShown);
        BackButton.SceneObject.SetActive(isShown);
    }
}
