namespace Korvani.General.Account.CloudSavegames;

/// <summary>Part of a screen whose controls are locked while a request runs.</summary>
public abstract class WebFormScreenControllerBase : BaseBehaviour
{
    public abstract void BlockUI();

    public abstract void UnblockUI();
}
