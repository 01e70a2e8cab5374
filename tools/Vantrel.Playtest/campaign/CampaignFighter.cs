namespace Vantrel.Playtest;

/// <summary>Fights one battle of the campaign: takes the gift, levels the tap, and on a stubborn level spends stocked skills.</summary>
internal sealed class CampaignFighter(GameDriver game, double goingRate, int defeats) : Fighter(game)
{
    private const float StallSeconds = 300;
    private const float TapsPerSecond = 3;
    private const float DangerPercent = 75;
    private const float MendPercent = 45;
    private const int DefeatsBeforeSkills = 2;

    private static readonly TimeSpan betweenSkills = TimeSpan.FromSeconds(5);

    private readonly UIFirstAir gift = Scenes.FindAll<UIFirstAir>().First();
    private readonly CampaignSkills skills = game.Find<CampaignSkills>();
    private DateTime lastSkill;

    private static float WallPercent => HealthLand.instance.GetPercentHealth();

    /// <summary>A skill is wasted on a battle that is far from won.</summary>
    private static bool IsWinInSight => UIManager.Instance.hpEnemyCurrent < UIManager.Instance.hpEnemy / 3;

    public BattleResult Play()
    {
        var seconds = FightToTheEnd(StallSeconds);
        return new BattleResult(HealthLand.instance.currentHealth > 0, seconds, Math.Max(0, WallPercent));
    }

    protected override ButtonWidget SkillButton(int member) => UIManager.Instance.slotUIArr[member].useSkillBtn;

    protected override bool TendToHud(Vector2? threat) => TakeGift() || LevelTap() || (threat is { } point && UseStockedSkill(point));

    private bool TakeGift()
    {
        if (Battle.isPause)
        {
            TryPress(gift.btnClaim);
            return true;
        }

        return TryPress(gift.btnFirstAir);
    }

    private bool LevelTap()
    {
        var button = UIManager.Instance.slotUIArr[^1].updateLevelHeroBtn;
        var table = HeroTable.TapUnit;
        return button.Interactable
            && TapsPerSecond * table.damageUpdatePerLevel / Loadout.PriceAt(TapLevel.Current, table.baseGold) > goingRate
            && TryPress(button);
    }

    private bool UseStockedSkill(Vector2 threat)
    {
        if (defeats < DefeatsBeforeSkills || WallPercent > DangerPercent || !IsWinInSight || Time.Now - lastSkill < betweenSkills)
        {
            return false;
        }

        var isUsed = (WallPercent < MendPercent && TryPress(skills.btnHealGlobal)) || TryPress(skills.btnPlaneGlobal)
            || TryPress(skills.btnBoxGlobal) || TryPress(skills.btnCritGlobal) || TryPress(skills.btnBombGlobal, threat);
        lastSkill = Time.Now;
        return isUsed;
    }
}
