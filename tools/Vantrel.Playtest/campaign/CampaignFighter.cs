namespace Vantrel.Playtest;

/// <summary>Fights a campaign battle: takes the gift, levels the tap, and on a stubborn level spends stocked skills.</summary>
internal sealed class CampaignFighter(GameDriver game, double goingRate, int defeats) : Fighter(game)
{
    private const float StallSeconds = 300;
    public const float TapsPerSecond = 3;
    private const float DangerPercent = 75;
    private const float MendPercent = 45;
    private const float PercentBetweenSkills = 10;
    private const int SkillsPerDefeat = 3;

    private readonly UIFirstAir gift = Scenes.FindAll<UIFirstAir>().First();
    private readonly CampaignSkills skills = game.Find<CampaignSkills>();
    private float wallAtNextSkill = DangerPercent;

    // One defeat may be bad luck, and is not worth the stock.
    private int skillsToSpend = SkillsPerDefeat * Math.Max(0, defeats - 1);

    private static float WallPercent => HealthLand.instance.GetPercentHealth();

    public BattleResult Play()
    {
        var seconds = FightToTheEnd(StallSeconds);
        return new BattleResult(HealthLand.instance.currentHealth > 0, seconds, Math.Max(0, WallPercent));
    }

    protected override ButtonWidget SkillButton(int member) => UIManager.Instance.slotUIArr[member].useSkillBtn;

    protected override bool TendToHud(Vector2? threat) =>
        TakeGift() || LevelTap() || (threat is { } point && UseStockedSkill(point));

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
        // A skill is wasted on a battle that is far from won, and on a field where nothing is hurting the wall.
        var isWinInSight = UIManager.Instance.hpEnemyCurrent < UIManager.Instance.hpEnemy / 3;
        if (skillsToSpend == 0 || !isWinInSight || WallPercent > wallAtNextSkill)
        {
            return false;
        }

        var isUsed = (WallPercent < MendPercent && TryPress(skills.btnHealGlobal)) || TryPress(skills.btnCritGlobal)
            || TryPress(skills.btnPlaneGlobal) || TryPress(skills.btnBoxGlobal) || TryPress(skills.btnBombGlobal, threat);
        if (isUsed)
        {
            skillsToSpend--;
            wallAtNextSkill = Math.Min(WallPercent, DangerPercent) - PercentBetweenSkills;
        }

        return isUsed;
    }
}
