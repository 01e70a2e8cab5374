using static Vantrel.Config.HeroSkin;

namespace Vantrel.Playtest;

/// <summary>The HUDs of both modes, with their skills, panels and popups.</summary>
public sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-beginner", game => Beginner(game).Wait(6)),
        new("hud-full-squad", game => Veteran(game).WatchAdOf("btnX2Speed").Press("Slot1/Skill", 3)),
        new("hud-petrol-aim", game => Veteran(game).FingerDown(game.Reach("btnBomb")).FingerMove(new Vector2(760, 620)).Step(2)),
        new("hud-bombardment", game => Veteran(game).Wait(4).Press("btnBombardment", 2.1f)),
        new("hud-electric", game => Veteran(game).Wait(6).Press("btnHealth", 0).Press("btnCrit", 0).Press("btnElectric", 0.5f)),
        new("hud-pause", game => Beginner(game).Press("SettingButton").Press("SoundBG/Btn")),
        new("hud-first-air", game => Veteran(game).Press("BtnGift")),
        new("hud-skill-lock", game => Beginner(game).Press("SkillCrit/btnLock")),
        new("hud-x2-locked", game => Beginner(game).Press("btnX2Speed")),
        new("hud-x2-offer", game => Veteran(game).Press("btnX2Speed")),
        new("hud-auto-tap", game => Veteran(game).Press("Slot5/Skill")),
        new("hud-air-drop", game => AirDrop(game)),
        new("hud-air-drop-rewards", game => AirDrop(game).WatchAd("btnWatch")),
        new("hud-new-enemy", game => game.EnterBattle("Campaign", 40, Announcing(game, boss: false)).Wait(1.5f)),
        new("hud-new-boss", game => game.EnterBattle("Campaign", 40, Announcing(game, boss: true)).Wait(1.5f)),
        new("hud-win", game => game.EnterBattle("Campaign", 5, 5).AwaitFighting().WinBattle().Wait(1.9f)),
        new("hud-lose", game => Beginner(game).Wait(12).LoseBattle().Wait(2)),
        new("hud-survival", game => Boosted(game).Press("UIPills/BtnBack", 4)),
        new("hud-survival-upgrade", game => Survivor(game).Press("UpgradeBtn").Press("BtnUpgradeValue").Press("Row1/Btn")),
        new("hud-survival-pills", game => Boosted(game)),
        new("hud-survival-skip", game => Survivor(game).Press("BtnSkip")),
    ];

    private static GameDriver Beginner(GameDriver game) => game.EnterBattle("Campaign", 1, uses: 0).AwaitFighting();

    private static GameDriver Veteran(GameDriver game) =>
        game.Set("GOLD", "12480").EnterBattle("Campaign", 35, 12, 2, Jackal, Riddle, Berserk, Bulldog).AwaitFighting();

    private static GameDriver AirDrop(GameDriver game)
    {
        Veteran(game).Find<BaseUIManager>().AirDropOnClicked();
        return game.Wait(1);
    }

    private static GameDriver Survivor(GameDriver game) => game
        .Set("LID", "8400").Set("PILL", 420).Set("KILOMETRE", 6).Set("FURTHEST", 31)
        .EnterBattle("Survival", 41, 41, 2, Jackal, Riddle, Berserk, Bulldog).Wait(5);

    private static GameDriver Boosted(GameDriver game) =>
        Survivor(game).Press("PillsBtn").Press("SparePart/Btn").Press("HeadShot/Btn").Press("HeroesDmg/Btn");
}
