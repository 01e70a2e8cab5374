using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>Pays the survival panel's prestige pool out, for a rewarded ad.</summary>
public sealed class PopUpPrestige : BasePopup, IAdCallback
{
    private TextWidget txtSparePart = null!;
    private ButtonWidget prestigeBtn = null!;
    private SidePanelSurvival sidePanelSurvival = null!;

    public void OnUserEarnedReward(object sender)
    {
        sidePanelSurvival.PrestigeButton();
        UIRewardEffect.Instance.PlayAnimation(RewardKey.PART, prestigeBtn.Node.Position);
        controller.onClose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        txtSparePart = this.FindDeepChilds<TextWidget>("SparePartEarn", "txtSparePart");
        prestigeBtn = this.FindDeepChilds<ButtonWidget>("btnPrestige");
        prestigeBtn.SetAction(ShowAd);
        sidePanelSurvival = controller.Home.SidePanel.GetSidePanel<SidePanelSurvival>(SidePanelKey.SURVIVAL);
    }

    protected override void OnActivate()
    {
        txtSparePart.SetText(BigValue.Floor(sidePanelSurvival.sparePart));
        // At the first kilometre that counts the pool is still empty, and a prestige would take the run for nothing.
        prestigeBtn.Interactable = sidePanelSurvival.sparePart > 0;
    }

    private void ShowAd()
    {
        MyApplication.AdManager.SetRewardedAdCallback(this);
        MyApplication.AdManager.ShowRewardedAd();
    }
}
