/*
 * Settles a won level in Conclude, which grants the skill, e99, parts and btag by the level just
 * played and only then lets Advance move the profile on. LogWin runs after that and counts back
 * from the new level. The ad offer stands apart: its reward arrives later through
 * OnUserEarnedReward, which tops up gold already paid in battle.
 */
namespace Vantrel;

/// <summary>The end of a won level: it pays the rewards, opens the next level and offers triple gold for an ad.</summary>
public sealed class WinScreen : ResultScreen, IAdCallback
{
    private const int LevelsPerSkill = 5;
    private const int SkillUses = 1;
    private const float BtagHealthPercent = 90;
    private const int AdGoldFactor = 3;

    public required TextWidget textSurvivalRate, textE99Collect, textPartCollect, txtAmountSkill;
    public required SceneObject rewardSkill, iconBtag;
    public required ImageWidget iconSkill;
    public required ButtonWidget btnX2Gold;

    public void WatchX2GoldOnClicked() => this.OfferRewardedAd();

    public void OnUserEarnedReward(object sender)
    {
        // With 100 gold from the battle the label shows 300, while the profile gains only the
        // missing 200.
        textCoinCollect.Text = (goldInGame * AdGoldFactor).ToString();

        // One share was paid during the battle.
        Profile.Gold = Profile.gold + goldInGame * (AdGoldFactor - 1);
        UIManager.Instance.UpdateCoinGame();
        // The button goes once the reward is in, so the same battle cannot be multiplied again
        // from it.
        btnX2Gold.onDeactive();
        FirebaseLogEvent.onWatchAds("x2 Gold");
    }

    public void UpdateE99Game(int e99)
    {
        Profile.E99 = Profile.e99 + e99;
        textE99Collect.Text = $"{e99}";
    }

    public void UpdatePartGame(int part)
    {
        Profile.Sparepart = Profile.sparepart + part;
        textPartCollect.Text = ((BigValue)part).ToString();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnX2Gold.SetAction(WatchX2GoldOnClicked);
    }

    protected override void Conclude()
    {
        var level = ((GameController)BaseGameControl.instance).levelGame;
        // This and GrantBtag read currentLevel, which Advance changes, so both must run before it.
        GrantSkill();
        UpdateE99Game(level.e99);
        UpdatePartGame(level.part);
        GrantBtag(HealthLand.instance.GetPercentHealth());
        Advance();
        Tutorial.TutorialController.Instance.OnForceGoHome();
        Profile.AddSupplyCrate();
        AudioUtilities.PlaySound(AudioKey.COMPLETE_MISSION);
        LogWin();
    }

    private static void Advance()
    {
        // Only a win on the furthest open level opens another: replaying 3 with 10 open leaves 10.
        // This test must precede the change of currentLevel below, or the two would no longer
        // match.
        if (Profile.level < Profile.maxLevel && Profile.currentLevel == Profile.level)
        {
            Profile.Level = Profile.level + 1;
        }

        if (Profile.currentLevel < Profile.maxLevel)
        {
            Profile.CurrentLevel = Profile.currentLevel + 1;
        }
    }

    private static void LogWin()
    {
        // After a first win on level 10 the profile's level is 11, so 10 is reported as passed.
        var passed = Profile.level - 1;
        if (passed % Config.LevelsPerAct == 0)
        {
            FirebaseLogEvent.onUlockAct(ActNumber(Profile.level));
        }

        FirebaseLogEvent.onLevelWin(passed);
    }

    private void GrantSkill()
    {
        // Pays on levels 5, 10, 15 and so on.
        if (Profile.currentLevel % LevelsPerSkill == 0)
        {
            var skill = SkillStock.DrawReward();
            Profile.ReceiveByKey(skill, SkillUses);
            iconSkill.Sprite = UIManager.Instance.SkillIcon(skill);
            txtAmountSkill.Text = $"{SkillUses}";
            rewardSkill.SetActive(true);
        }
    }

    private void GrantBtag(float healthPercent)
    {
        textSurvivalRate.Text = $"Survival Rate : <color=yellow>{healthPercent}%</color>";
        if (healthPercent >= BtagHealthPercent)
        {
            Profile.AddOwnedBtag(Profile.currentLevel);
        }

        // Shows whether the btag is owned, not whether this win earned it, so one from an earlier
        // win still appears after a weaker result.
        iconBtag.SetActive(Profile.HaveBtag(Profile.currentLevel));
    }
}
