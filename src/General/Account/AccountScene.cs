using Korvani.Common.Configs;
using Korvani.Common.ParentsArea;
using Korvani.General.Account.Forms;

namespace Korvani.General.Account;

/// <summary>Signing in, on top of the parents' area. Where the older account system still runs, its forms come first.</summary>
public sealed class AccountScene : ScreenScene
{
    private const int Order = 400;

    public override string Name => CommonScenes.KV_account.SceneName;

    protected override void Build(Stage stage)
    {
        var card = AccountSheet.Build(stage, Order);
        var signIn = card.SignInView();
        var controller = stage.Add(new AccountController { FirstView = signIn });
        if (AppSettings.Current.LegacyBackend.BaseUrl.Length > 0)
            controller.FirstView = new OlderAccountForms(stage, card).Build(signIn, controller.UnloadAccountScene);

        foreach (var view in card.GetAllInChildren<BaseView>(includeInactive: true))
            view.AfterShowActions.Wire(controller, self => self.UpdateActiveView(view.SceneObject));

        signIn.DefaultBackView = controller.FirstView;
        signIn.OnAuthenticationAccessSuccess.Wire(controller, static self => self.UnloadAccountScene());
        controller.OnFirstViewBackAction.Wire(controller, static self => self.UnloadAccountScene());
        card.RoundButton("AccountBackButton", Icons.Back, Palette.Orange, new Vector2(-680, 370), size: 120)
            .OnClick.Wire(controller, static self => self.GoBackOneView());
    }
}
