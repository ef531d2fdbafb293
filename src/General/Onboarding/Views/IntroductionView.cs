using Korvani.Common.ParentsArea;

namespace Korvani.General.Onboarding.Views;

/// <summary>The welcome, with the way to sign in for a family that has an account.</summary>
public sealed class IntroductionView : FTUEView
{
    public BaseView? LoginView { get; set; }

    public UiRect? VideoRect { get; set; }

    public UiRect? MaskRect { get; set; }

    public void GoToLoginView()
    {
        LoginView?.OverrideBackView = this;
        LoginView?.Show();
    }

    protected override void OnStart()
    {
        if (MaskRect == null || VideoRect == null || MaskRect.Size.Y <= VideoRect.Size.Y)
            return;

        var height = VideoRect.Size.Y;
        MaskRect.AnchorMin = MaskRect.AnchorMin with { Y = 1 };
        MaskRect.SizeDelta = MaskRect.SizeDelta with { Y = height };
    }
}
