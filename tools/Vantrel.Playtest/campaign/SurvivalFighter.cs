namespace Vantrel.Playtest;

/// <summary>Drives a survival run with the squad as it stands until its first defeat, and then goes home.</summary>
internal sealed class SurvivalFighter(GameDriver game) : Fighter(game)
{
    private const float StallSeconds = 3600;

    private readonly List<SlotSurvival> slots = [.. Scenes.FindAll<SlotSurvival>()];

    /// <returns>The kilometre that was reached.</returns>
    public int Play()
    {
        var run = Battle;
        FightToTheEnd(StallSeconds);
        var reached = Prefs.GetInt(Config.FURTHEST);
        Game.WaitUntil(() => Battle != run).Wait(1).Go("SettingButton").Go("UIPause/BtnHome");
        Game.CloseAd().WaitForScene(GameDriver.HomeScene).ClosePanels();
        if (HomeManager.Instance.IdTab != HomeManager.BarracksTab)
        {
            Game.Go("btnBarracks");
        }

        return reached;
    }

    protected override ButtonWidget SkillButton(int member) => slots[member].useSkillBtn;

    protected override bool TendToHud(Vector2? threat) => false;
}
