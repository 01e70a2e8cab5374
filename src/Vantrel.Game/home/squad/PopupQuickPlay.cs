/*
 * Adds to the shared squad screen a start button that loads the campaign, and on activation fills
 * in the selected level's title, picture and reward marks from the profile.
 */
namespace Vantrel.MenuScripts;

/// <summary>The squad before a campaign level, with what the level has to give.</summary>
public sealed class PopupQuickPlay : SquadPopup
{
    public void PlayOnClicked() => MySceneManager.Load("Campaign");

    protected override void OnCreate()
    {
        // Must come first: the base call finds BtnLetGo, which is null until then.
        base.OnCreate();
        BtnLetGo.SetAction(PlayOnClicked);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        var level = GameManager.Instance.CurrentLevel;
        var act = Acts.ActOf(level);
        Node.FindDeepChilds<TextWidget>("Title").Text = $"ACT {act}:{Acts.LocationOf(act).ToUpperInvariant()} - LEVEL {level}";
        // Acts count from 1 here, the sprites from 0.
        Node.FindDeepChilds<ImageWidget>("imgPlace").Sprite = controller.Home.placeSprite[act - 1];
        Node.FindDeepChilds("LEVEL_INFO", "RewardObject", "Bonus").SetActive(Acts.HasBonus(level));
        Node.FindDeepChilds("LEVEL_INFO", "B-TagObject", "B-TagImg").SetActive(GameManager.Instance.HaveBtag(level));
    }
}
