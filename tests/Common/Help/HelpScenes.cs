using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Tests.Support;
using Korvani.Common.UI.Generic;
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;
using Korvani.Engine.Timelines;

namespace Korvani.Common.Tests.Help;

/// <summary>The least that tutorials and help need around them, without pictures.</summary>
internal static class HelpScenes
{
    /// <summary>One second long.</summary>
    public static AudioClip Clip(string name) => AudioClip.Silence(name, 1);

    public static MiniGameConfig Game(params DataAsset[] extraConfigs)
    {
        var game = TestContent.Game("Game", extraConfigs);
        game.ParentEpisodeConfig.ExtraConfigs = [new EpisodeCommonAudioConfig { TutorialSkipAudio = Clip("Skip") }];
        return game;
    }

    public static AudioPlayer Voice(SceneObject owner) =>
        owner.Add(new AudioPlayer { MixerGroup = MixerGroups.Voicelines, PlayInPlace = true });

    public static MinigameTutorial Tutorial(SceneObject context)
    {
        var skip = new SceneObject("Skip", active: false);
        var button = skip.Child("Button");
        skip.Add(new SkipTutorialComponent
        {
            SkipAudioPlayer = Voice(skip), ButtonTransform = button.Transform,
            Pulsate = button.Add<Pulsate>()
        });
        context.Add(new TutorialInstaller { SkipButtonTemplate = skip });
        var holder = new SceneObject("Tutorial");
        return holder.Add(new MinigameTutorial { TutorialAudioPlayer = Voice(holder) });
    }

    public static MinigameHelp Help(SceneObject context)
    {
        Camera.CreateMain();
        var button = new SceneObject("HelpButton", active: false);
        button.Add(new HelpButton { ButtonTransform = button.Transform, Pulsate = button.Add<Pulsate>() });
        var film = new SceneObject("Film", active: false);
        film.Add(new Services.Help.StylusHelpComponent
        {
            HelpButtonTransform = film.Child("Button").Transform,
            VideoSceneObject = film.Child("Video"),
            Director = film.Add<TimelineDirector>(),
        });
        context.Add(new HelpInstaller { HelpButtonTemplate = button, StylusHelpButtonTemplate = film });
        var holder = new SceneObject("Help");
        return holder.Add(new MinigameHelp { HelpAudioPlayer = Voice(holder) });
    }
}
