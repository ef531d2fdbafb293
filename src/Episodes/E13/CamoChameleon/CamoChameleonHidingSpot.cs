using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.MiniGames.MiniGamesShared.Data;
using Korvani.Common.UI.UICustom;

namespace Korvani.Episodes.E13.CamoChameleon;

/// <summary>A place where the chameleon hides, with the body that the child paints there in the place's colour or two colours.</summary>
public sealed class CamoChameleonHidingSpot : Behaviour
{
    /// <summary>Where the chameleon sits in this place.</summary>
    public required Transform ChameleonAnchor { get; set; }

    /// <summary>The chameleon that walks to this place; its body is the one painted here.</summary>
    public required Transform Chameleon { get; set; }

    public required TextureDrawer TextureDrawer { get; set; }

    /// <summary>The body's shape: paint shows only inside it, and only it is measured.</summary>
    public required SpriteMask SpriteMask { get; set; }

    /// <summary>The place's picture, shown while the chameleon hides here.</summary>
    public required SceneObject Camera { get; set; }

    /// <summary>One colour, or two: the left half's and the right half's.</summary>
    public required ColorData[] CorrectColors { get; set; }

    /// <summary>What is asked when the chameleon has arrived.</summary>
    public AudioClip? Task { get; set; }

    public bool HasTwoColors => CorrectColors.Length > 1;

    public void ToggleCamera(bool isOn) => Camera.SetActive(isOn);
}

/// <summary>One pot of the palette: its colour and the switch that marks it as taken.</summary>
public sealed class CamoChameleonToggleProxyAndColor : Behaviour
{
    public required ColorData Color { get; set; }

    public required ToggleProxy ToggleProxy { get; set; }

    public bool IsOn { get; private set; }

    protected override void OnCreate()
    {
        ToggleProxy.OnToggleOn.AddListener(() => IsOn = true, Lifetime);
        ToggleProxy.OnToggleOff.AddListener(() => IsOn = false, Lifetime);
    }
}
