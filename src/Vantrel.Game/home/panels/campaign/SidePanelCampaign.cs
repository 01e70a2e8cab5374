/*
 * Draws the campaign map for a current act and area, both counted from 1. The act buttons, the
 * area arrows and the first frame all lead to Show, which stores the pair, redraws the act's
 * header and has UpdateLevel refill the same LevelUI rows. Progress comes from GameManager and
 * rewards from LevelGame resources. The order in which OnCreate collects buttons and rows decides
 * which act or level each one stands for.
 */
namespace Vantrel.MenuScripts;

/// <summary>The campaign map: one area of ten levels at a time, from which any unlocked level can be played.</summary>
public sealed class SidePanelCampaign : BaseSidePanel
{
    /// <summary>
    /// Shown for both gold and part when a level's data is null, so that the row still has numbers.
    /// </summary>
    private const int UnknownReward = 100;

    public required Sprite onActBtnSprite, offActBtnSprite;
    public required Sprite onLevelSprite, offLevelSprite;
    public required Sprite btnPlayCurrentSprite, btnPlayerSprite;

    private ButtonWidget[] btnAct = [];
    private LevelUI[] levelArr = [];
    private SceneNode showAct = null!;
    private ScrollView list = null!;
    private int currentAct = 1;
    private int currentArea = 1;

    private static GameManager Profile => GameManager.Instance;

    public static int CountBtagByAct(int act) => Enumerable.Range(Acts.FirstLevel(act), Acts.LevelsInAct).Count(Profile.HaveBtag);

    public void ChooseActClick(int idAct)
    {
        // A click on the act already shown is ignored; otherwise it would throw the player back to
        // area 1.
        if (idAct != currentAct)
        {
            Show(idAct, area: 1);
        }
    }

    /// <summary>
    /// Steps one area and stays within 1 to AreasInAct. In area 1 a step down gives 0, which is
    /// clamped to 1: the same area is drawn again and the list returns to its top.
    /// </summary>
    public void ChooseAreaLevel(bool isUp) => Show(currentAct, Math.Clamp(currentArea + (isUp ? 1 : -1), 1, Acts.AreasInAct));

    protected override void OnCreate()
    {
        base.OnCreate();
        showAct = Node.FindDeepChilds("ShowACT");
        list = Node.FindDeepChilds<ScrollView>("Scroll View");
        levelArr = [.. list.FindDeepChilds("ContentLevel").Owner.GetComponentsInChildren<LevelUI>()];
        btnAct = [.. Node.FindDeepChilds("ContainButtons").Owner.GetComponentsInChildren<ButtonWidget>()];
        foreach (var (index, button) in btnAct.Index())
        {
            button.SetAction(ChooseActClick, index + 1);
        }

        showAct.FindDeepChilds<ButtonWidget>("BtnNext").SetAction(() => ChooseAreaLevel(isUp: true));
        showAct.FindDeepChilds<ButtonWidget>("BtnPrev").SetAction(() => ChooseAreaLevel(isUp: false));
    }

    protected override void OnFirstFrame()
    {
        // Has to come before the scrolling below, because UpdateLevel resets the list to its top.
        // With ten levels in an area, level 14 is the fourth row, so 1 - 3 / 9 gives a position of
        // about 0.67, where 1 is the top and 0 the bottom.
        Show(Acts.ActOf(Profile.Level), Acts.AreaOf(Profile.Level));

        // Far enough down for the newest level to be in sight.
        list.VerticalPosition = 1 - (Profile.Level - 1) % Acts.LevelsInArea / (Acts.LevelsInArea - 1f);
    }

    private void Show(int act, int area)
    {
        (currentAct, currentArea) = (act, area);
        foreach (var (index, button) in btnAct.Index())
        {
            button.Image.Sprite = index + 1 == act ? onActBtnSprite : offActBtnSprite;
        }

        foreach (var (index, socket) in showAct.FindDeepChilds("ProgressContent").Children.Index())
        {
            socket.GetChild(0).SetActive(index + 1 == area);
        }

        // Acts count from 1 but the sprites from 0.
        showAct.FindDeepChilds<ImageWidget>("imgPlace").Sprite = controller.Home.placeSprite[act - 1];
        showAct.FindDeepChilds<TextWidget>("txtAct").Text = $"ACT {act}";
        showAct.FindDeepChilds<TextWidget>("txtLocation").Text = Acts.LocationOf(act);
        showAct.FindDeepChilds<TextWidget>("txtBtag").Text = $"{CountBtagByAct(act)}/{Acts.LevelsInAct}";
        showAct.FindDeepChilds<TextWidget>("txtProgressAct").Text = $"{area}/{Acts.AreasInAct}";
        UpdateLevel();
    }

    private void UpdateLevel()
    {
        list.VerticalPosition = 1;
        foreach (var (index, row) in levelArr.Index())
        {
            // A row's level is the area's first level plus the row's place: if the area starts at
            // 11, the fourth row shows 14.
            var level = Acts.FirstLevel(currentAct, currentArea) + index;
            var data = Resources.Load<LevelGame>(LevelGame.PathOf(level));
            // The player's own level counts as unlocked, and its row alone gets the current-level
            // play button.
            var isUnlocked = level <= Profile.Level;
            row.SetLevel(level)
                .SetReward($"{data?.levelGold ?? UnknownReward}", $"{data?.part ?? UnknownReward}", Acts.HasBonus(level))
                .SetBtag(Profile.HaveBtag(level))
                .SetLevelUnlocked(isUnlocked)
                .SetSpriteBack(isUnlocked ? onLevelSprite : offLevelSprite)
                .SetSpriteButtonPlay(level == Profile.Level ? btnPlayCurrentSprite : btnPlayerSprite);
        }
    }
}
