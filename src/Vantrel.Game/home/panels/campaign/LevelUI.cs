/*
 * Fills one row of the campaign map through chained setters and opens the play popup on a click.
 * SidePanelCampaign reuses the same rows for every area, so its setters must overwrite whatever
 * the previous area left. OnCreate has to find the play button before SetLevelUnlocked or
 * SetSpriteButtonPlay can use it.
 */
namespace Vantrel;

/// <summary>One level's row on the campaign map: its rewards, its B-tag and the button that plays it.</summary>
public sealed class LevelUI : Component
{
    private ButtonWidget btnPlay = null!;
    /// <summary>
    /// Kept for Play, so that a click starts the level the row shows at that moment.
    /// </summary>
    private int level;

    public LevelUI SetLevel(int number)
    {
        level = number;
        Node.FindDeepChilds<TextWidget>("txtLevel").Text = $"LEVEL {number}";
        return this;
    }

    public LevelUI SetReward(string goldText, string partText, bool isBonus)
    {
        Node.FindDeepChilds<TextWidget>("Reward", "RewartBG1", "Text").Text = goldText;
        Node.FindDeepChilds<TextWidget>("Reward", "RewartBG2", "Text").Text = partText;
        Node.FindDeepChilds("Reward", "RewartBG3").SetActive(isBonus);
        return this;
    }

    public LevelUI SetBtag(bool isCollected)
    {
        Node.FindDeepChilds("ImgBtagBG", "ImgBtagFG").SetActive(isCollected);
        return this;
    }

    public LevelUI SetLevelUnlocked(bool isUnlocked)
    {
        // Button and lock are set to opposite states, so a locked level has nothing to click.
        btnPlay.SetActive(isUnlocked);
        Node.FindDeepChilds("icLock").SetActive(!isUnlocked);
        return this;
    }

    public LevelUI SetSpriteBack(Sprite sprite)
    {
        Require<ImageWidget>().Sprite = sprite;
        return this;
    }

    public LevelUI SetSpriteButtonPlay(Sprite sprite)
    {
        btnPlay.Image.Sprite = sprite;
        return this;
    }

    protected override void OnCreate()
    {
        btnPlay = Node.FindDeepChilds<ButtonWidget>("BtnPlay");
        btnPlay.SetAction(Play, AudioKey.POPUP_CLICKED);
    }

    private void Play()
    {
        // Stored before the popup opens, so that CurrentLevel already holds this row's level by
        // then.
        GameManager.Instance.CurrentLevel = level;
        HomeManager.Instance.Popup.onOpen(MenuDefination.PopupKey.QUICK_PLAY);
    }
}
