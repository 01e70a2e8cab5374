/*
 * Switches one popup between two states, the offer and the opened crate. Each activation starts
 * with the offer; when the ad is earned, OnRewardEarned rolls the rewards, and SetItem credits
 * each to the profile and adds its card. Claim then closes the popup, brings the HUD up to date
 * and removes the crate.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel;

/// <summary>Opens the air-drop crate for an ad. Its rewards are saved at once; the claim only takes the crate away.</summary>
public sealed class PopupAirDrop() : RewardedPopup("Air drop")
{
    private const int CrystalPercent = 19;
    private const int GoldScale = 10;

    public required ButtonWidget btnClaim;
    public required TextWidget tmpTitle;
    public required SceneObject objDetail, prefabItem;
    public required SceneNode ContainRewarded;
    public required Dictionary<RewardKey, RankPrototype> ItemTypes;

    protected override void OnCreate()
    {
        base.OnCreate();
        btnClaim.SetAction(Claim);
    }

    protected override void OnActivate() => ShowState(isRewarded: false);

    /// <summary>
    /// Cards are copies made for one opening; without this the next one would show them again.
    /// </summary>
    protected override void OnDeactivate() => ContainRewarded.DestroyChildren();

    protected override void OnRewardEarned()
    {
        // A roll of 60 on level 10 gives 60 * 10 * 10 = 6000 gold.
        var gold = KxUtil.Random(50, 100) * Profile.CurrentLevel * GoldScale;
        // Passes from 81 upwards, which is 19 of the 100 values from 0 to 99.
        if (KxUtil.Random(100) >= 100 - CrystalPercent)
        {
            SetItem(RewardKey.E99, KxUtil.Random(1, 3));
        }

        SetItem(SkillStock.DrawReward(), KxUtil.Random(1, 3));
        SetItem(RewardKey.GOLD, gold);
        ShowState(isRewarded: true);
    }

    private void SetItem(RewardKey kind, int amount)
    {
        Profile.ReceiveByKey(kind, amount);
        // ItemTypes needs an entry for each kind that can be given, as the indexer throws on a
        // missing key.
        AddItem(amount, ItemTypes[kind]);
    }

    private void AddItem(int amount, RankPrototype look)
    {
        var card = prefabItem.Copy(ContainRewarded);
        card.Node.FindDeepChilds<TextWidget>("txtAmount").Text = $"x{amount}";
        card.Node.FindDeepChilds<ImageWidget>("imgReward").Sprite = look.BackIcon;
        card.Node.FindDeepChilds<ImageWidget>("Border").Sprite = look.Border;
        card.Require<ImageWidget>().Sprite = look.Background;
        card.SetActive(true);
    }

    private void ShowState(bool isRewarded)
    {
        tmpTitle.Text = isRewarded ? "REWARDED" : "NOTICE";
        btnClaim.SetActive(isRewarded);
        ContainRewarded.SetActive(isRewarded);
        objDetail.SetActive(!isRewarded);
        btnClose.SetActive(!isRewarded);
        btnWatch.SetActive(!isRewarded);
    }

    private void Claim()
    {
        Close();
        // The rewards went straight to the profile, so the skill counts and the gold shown are
        // refreshed only here.
        Hud.ReloadSkills();
        Hud.OnUpdateCoinText();
        BaseGameControl.instance.ObjAirDrop?.Despawn();
    }
}
