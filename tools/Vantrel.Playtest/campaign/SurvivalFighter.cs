namespace Vantrel.Playtest;

/// <summary>Drives a survival run until its first defeat, and then goes home.</summary>
internal sealed class SurvivalFighter(GameDriver game) : Fighter(game)
{
    private const float StallSeconds = 3600;
    private const int LevelsAtATime = 5;

    private readonly List<SlotSurvival> slots = [.. Scenes.FindAll<SlotSurvival>()];

    /// <param name="sittingSeconds">Goes home after so long though the squad stands; without it, a run so long stalls.</param>
    /// <returns>The kilometre that was reached.</returns>
    public int Play(float? sittingSeconds = null)
    {
        var run = Battle;
        FightToTheEnd(sittingSeconds ?? StallSeconds, isLengthAStall: sittingSeconds is null);
        var reached = Prefs.GetInt(Config.FURTHEST);
        if (Battle == run && Battle.isEnd)
        {
            Game.WaitUntil(() => Battle != run);
        }

        Game.Wait(1).Go("SettingButton").Go("UIPause/BtnHome");
        Game.CloseAd().WaitForScene(GameDriver.HomeScene).ClosePanels();
        if (HomeManager.Instance.IdTab != HomeManager.BarracksTab)
        {
            Game.Go("btnBarracks");
        }

        return reached;
    }

    protected override ButtonWidget SkillButton(int member) => slots[member].useSkillBtn;

    /// <summary>Spends the lids on the cheapest levels, once there are enough to be worth opening the panel for.</summary>
    protected override bool TendToHud(Vector2? threat)
    {
        var panel = UISurvival.Instance.uiUpgrade;
        var (row, cheapest) = Battle.unitTeam1List.Index().MinBy(member => PriceOfLevel(member.Item));
        var levelsAffordable = GameManager.Instance.lid.ToDouble() / PriceOfLevel(cheapest);
        if (!panel.glow.IsActiveSelf)
        {
            return levelsAffordable >= LevelsAtATime && TryPress(panel.btnTab);
        }

        TryPress(levelsAffordable >= 1 ? panel.slotUpgrade[row].btnUpgrade : panel.btnBack);
        return true;
    }

    private static double PriceOfLevel(StaticUnit hero) =>
        Loadout.PriceAt(GameManager.Instance.ListHero[hero.characterId].levelSurvival, hero.heroTable.baseGold);
}
