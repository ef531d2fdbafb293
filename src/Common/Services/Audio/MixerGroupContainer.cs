/*
 * Holds one settable property per mixer group, so that services can have the groups injected. Each
 * starts as the group MixerGroups finds and can be replaced on the component.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>Hands the mixer groups to whoever plays sound from code.</summary>
public sealed class MixerGroupContainer : Behaviour, IInjectable
{
    /// <summary>
    /// The initial groups are looked up when the component is constructed, so the mixer must be
    /// obtainable by then.
    /// </summary>
    public MixerGroup Master { get; set; } = MixerGroups.Master;
    public MixerGroup SfxGroup { get; set; } = MixerGroups.SfxGroup;
    public MixerGroup Uifx { get; set; } = MixerGroups.Uifx;
    public MixerGroup Foley { get; set; } = MixerGroups.Foley;
    public MixerGroup VoGroup { get; set; } = MixerGroups.VoGroup;
    public MixerGroup Feedback { get; set; } = MixerGroups.Feedback;
    public MixerGroup SingleWords { get; set; } = MixerGroups.SingleWords;
    public MixerGroup Voicelines { get; set; } = MixerGroups.Voicelines;
    public MixerGroup AmbienceGroup { get; set; } = MixerGroups.AmbienceGroup;
    public MixerGroup Atmo { get; set; } = MixerGroups.Atmo;
}
