/*
 * Builds a hidden, stretched view once, then refills it for each chosen episode. The constructor
 * creates the download and the entry that waits on it, and Show puts in the host, the child's
 * avatar and the title. EpisodeGrid calls Show before the click reaches EpisodeEntry, so the view
 * is filled before HubScene makes it visible. When the download succeeds, SetOff speaks in the
 * voice that Show stored.
 */
using Korvani.Common.Services.Audio;
using Korvani.General.Parents;
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.Stagecraft.Avatars;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>The moment between choosing an episode and being in it: its host dances, and a bar shows a download if one is needed.</summary>
internal sealed class DeparturePanel
{
    private const int ErrorOrder = 300;

    private readonly UiRect _view;
    private readonly AudioPlayer _voice;
    private SceneObject? _host;
    private Voice _hostsVoice = Voice.Narrator;

    public DeparturePanel(Stage stage, AudioPlayer voice)
    {
        (_view, _voice) = (stage.Ui.Child("Departure").Stretch().Inactive(), voice);
        _view.Picture(PropArt.Sunburst, new Vector2(1100), new Vector2(0, -30));
        // The bar's groove starts hidden; EpisodeDownload activates it only when there is
        // something to fetch.
        var groove = _view.Plate("Download", new Vector2(900, 56), new Vector2(0, -440), Palette.Cream, 28).UiRect.Inactive();
        var fill = groove.Child("Track").Stretch(new Padding(8, 8, 8, 8)).Child("Fill").Stretch();
        fill.Add(new Image { Color = Palette.Orange, CornerRadius = 20 });

        // The download sits on this inactive view, and it does not begin until the view is active.
        var download = _view.Add(new EpisodeDownload
        {
            DownloadStartAudioPlayer = stage.VoicePlayer(HubLines.Packing),
            DownloadFailedAudioPlayer = stage.VoicePlayer(HubLines.DownloadFailed),
            DownloadErrorPanel = DownloadPopups.ErrorPopup(stage.Layer("Downloads", ErrorOrder)),
            DownloadProgressBar = groove.Add(new Slider { Fill = fill, Interactable = false }),
        });
        stage.Add(new SOEventListener { EventToSubscribe = download.SuccessfulDownloadEvent }).Event.AddListener(SetOff);
        Entry = stage.Add(new EpisodeEntry { EpisodeDownload = download });
    }

    public SceneObject Root => _view.SceneObject;

    public EpisodeEntry Entry { get; }

    public void Show(Episode episode)
    {
        // Without this, the dancers and title of the last choice, for instance after a failed
        // download, would stay beneath the new ones.
        _host?.Destroy();
        var scene = _view.Child("Host");
        (_host, _hostsVoice) = (scene.SceneObject, episode.Host.Voice);
        var things = scene.WorldSized("Dancers", new Vector2(0, -350));
        things.Puppet(episode.Host.Skin, new Vector2(-1.9f, 0), 5.2f, moves: PuppetMoves.Graph().Bool(PuppetMoves.Dancing, true));
        things.ChildAvatar(new Vector2(2.2f, 0), 4.6f).IsDancing = true;
        var sign = scene.Card("Title", new Vector2(1240, 170), new Vector2(0, 400));
        sign.Picture(episode.Icon, new Vector2(104), new Vector2(-520, 4));
        sign.Heading(episode.Title.Text, new Vector2(60, 4), 980, 64);
    }

    /// <summary>
    /// Runs before EpisodeDownload's closing delay, which leaves time for the line before the scene
    /// changes.
    /// </summary>
    private void SetOff() => _voice.PlayAudioClip(HubLines.LetsGo.By(_hostsVoice));
}
