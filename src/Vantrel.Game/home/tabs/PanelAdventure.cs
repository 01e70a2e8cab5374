/*
 * Fills the campaign and survival cards and makes their buttons open the matching side panels.
 * OnCreate finds the buttons; OnFirstFrame then reads the unlocked level from the profile and
 * hands it to ShowCampaign, and to ShowSurvival as a mere yes or no. The survival distances come
 * straight from the preferences.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>The left tab: how far the campaign and survival have come, and the ways to their panels.</summary>
public sealed class PanelAdventure : BackdropPanel
{
    private ButtonWidget btnCampaign = null!, btnSurvivalAdv = null!;

    public ButtonWidget BtnSurvival => btnSurvivalAdv;

    protected override void OnCreate()
    {
        btnCampaign = Node.FindDeepChilds<ButtonWidget>("BtnCampaignAdv");
        btnSurvivalAdv = Node.FindDeepChilds<ButtonWidget>("BtnSurvivalAdv");
        btnCampaign.SetAction(() => m_HomeManger.SidePanel.onOpen(SidePanelKey.CAMPAIGN));
        btnSurvivalAdv.SetAction(() => m_HomeManger.SidePanel.onOpen(SidePanelKey.SURVIVAL));
    }

    protected override void OnFirstFrame()
    {
        var level = GameManager.Instance.Level;
        ShowCampaign(btnCampaign.Node, level);
        // The comparison is strict: reaching the last level of the first act is not enough, the
        // one after it must be unlocked.
        ShowSurvival(btnSurvivalAdv.Node, isUnlocked: level > Acts.LevelsInAct);
    }

    private void ShowCampaign(SceneNode card, int level)
    {
        var act = Acts.ActOf(level);
        var view = card.FindDeepChilds<ImageWidget>("ImgCampaignAdv");
        view.Sprite = m_HomeManger.placeSprite[act - 1];
        // Without the cast, whole-number division would give 0 for any place below LevelsInAct.
        view.FindDeepChilds<ImageWidget>("ImgBarFG").FillAmount = (float)Acts.PlaceInAct(level) / Acts.LevelsInAct;
        view.FindDeepChilds<TextWidget>("txtLevel").Text = $"{level}/{act * Acts.LevelsInAct}";
        card.FindDeepChilds<TextWidget>("Right", "txtLevel").Text = $"Level {level}";
        card.FindDeepChilds<TextWidget>("Right", "txtArea").Text = Acts.LocationOf(act);
    }

    private void ShowSurvival(SceneNode card, bool isUnlocked)
    {
        var (rewards, km) = (GameManager.Instance.dataKmSurvival.Items, Prefs.GetInt(Config.KILOMETRE, 0));
        // The goal is the first reward beyond the distance covered, so the table must be in rising
        // order and not empty. With rewards at 10 and 25 km, 12 km shows 12/25 and a bar value of
        // 0.48. Past the last reward the goal stays there, so 30 km shows 30/25.
        var goal = (Array.Find(rewards, reward => reward.kmRequire > km) ?? rewards[^1]).kmRequire;
        var bar = card.FindDeepChilds<SliderWidget>("ImgSurvivalAdv", "sldProgressSurvival");
        bar.Value = (float)km / goal;
        bar.FindDeepChilds<TextWidget>("txtLevel").Text = $"{km}/{goal}";
        card.FindDeepChilds<TextWidget>("Right", "txtLevel").Text = $"{Prefs.GetInt(Config.FURTHEST, 0)} Km";

        btnSurvivalAdv.Interactable = isUnlocked;
        bar.SetActive(isUnlocked);
        card.FindDeepChilds("Right", "icBestProgress").SetActive(isUnlocked);
        card.FindDeepChilds("Right", "icLock").SetActive(!isUnlocked);
    }
}
