/*
 * Drives battles to the moments when each part of the HUD is worth a picture. Beginner, Veteran
 * and Survivor enter a battle with a poor, a full or a survival setup, and AirDrop, Boosted and
 * Hurt carry on from there. Campaign helpers wait for the fighting to begin, so later waits count
 * from that point; Survivor waits a flat 5 seconds. The waits are tuned to the game's timing and
 * may need another look when that changes.
 */
using static Vantrel.Config.HeroSkin;

namespace Vantrel.Playtest;

/// <summary>The HUDs of both modes, with their skills, panels and popups.</summary>
public sealed class HudShots : IShotList
{
    /// <summary>
    /// Fills slots 0 to 3, one hero each, so the skill buttons have owners. Berserk and Bulldog
    /// keep the default weapon.
    /// </summary>
    private static readonly SavedProfile FullSquad = SavedProfile.Middle with
    {
        Gold = 12480,
        Heroes =
        [
            new(Jackal, 30, Weapon: 4, Slot: 0),
            new(Riddle, 24, Weapon: 3, Slot: 1),
            new(Berserk, 8, Slot: 2),
            new(Bulldog, 14, Slot: 3),
        ],
    };

    public IEnumerable<Shot> Shots =>
    [
        new("hud-beginner", game => Beginner(game).Wait(14)),
        new("hud-full-squad", game => Veteran(game).Press("btnX2Speed").WatchAd("btnWatch").Press("Slot1/Skill", 3)),
        new("hud-ready-campaign", game => Veteran(game).Wait(21)),
        new("hud-critical", game => Veteran(game).Press("btnCrit", 1)),
        new("hud-ready-survival", game => Survivor(game).Wait(18)),
        new("hud-late-hurt", game => Hurt(game.EnterBattle("Campaign", SavedProfile.Late, played: 150).AwaitFighting().Wait(12))),
        new("hud-petrol-aim", game => Veteran(game).FingerDown(game.Reach("btnBomb")).FingerMove(new Vector2(760, 620)).Step(2)),
        new("hud-bombardment", game => Veteran(game).Wait(10).Press("btnBombardment", 2.1f)),
        new("hud-electric", game => Veteran(game).Wait(12).Press("btnHealth", 0).Press("btnCrit", 0).Press("btnElectric", 0.5f)),
        new("hud-pause", game => Beginner(game).Press("SettingButton").Press("SoundBG/Btn")),
        new("hud-first-air", game => Veteran(game).Press("BtnGift")),
        new("hud-skill-lock", game => Beginner(game).Press("SkillCrit/btnLock")),
        new("hud-x2-locked", game => Beginner(game).Press("btnX2Speed")),
        new("hud-x2-offer", game => Veteran(game).Press("btnX2Speed")),
        new("hud-auto-tap", game => Veteran(game).Press("Slot5/Skill")),
        new("hud-air-drop", game => AirDrop(game)),
        new("hud-air-drop-rewards", game => AirDrop(game).WatchAd("btnWatch")),
        new("hud-new-enemy", game => game.EnterBattle("Campaign", 2, played: 2).Wait(1.5f)),
        new("hud-new-boss", game => game.EnterBattle("Campaign", 20, played: 20).Wait(1.5f)),
        new("hud-win", game => game.EnterBattle("Campaign", 5, 5).AwaitFighting().WinBattle().Wait(1.9f)),
        new("hud-lose", game => Beginner(game).Wait(12).LoseBattle().Wait(2)),
        new("hud-survival", game => Boosted(game).Press("UIPills/BtnBack", 4)),
        new("hud-survival-upgrade", game => Survivor(game).Press("UpgradeBtn").Press("BtnUpgradeValue").Press("Row1/Btn")),
        new("hud-survival-pills", game => Boosted(game)),
        new("hud-survival-skip", game => Survivor(game).Press("BtnSkip")),
    ];

    private static GameDriver Beginner(GameDriver game) => game.EnterBattle("Campaign", 1, uses: 0).AwaitFighting();

    private static GameDriver Veteran(GameDriver game) =>
        game.EnterBattle("Campaign", FullSquad, played: 60).AwaitFighting();

    private static GameDriver Hurt(GameDriver game)
    {
        // Takes a third of the base's full health straight from the wall, without waiting for
        // enemies to do it; the step lets the HUD catch up.
        HealthLand.instance.TakeDamageRange(HealthLand.instance.baseHealth / 3, false);
        return game.Step();
    }

    private static GameDriver AirDrop(GameDriver game)
    {
        // Calls the button's handler itself, so the shot does not hang on when the game would
        // offer an air drop.
        Veteran(game).Find<BaseUIManager>().AirDropOnClicked();
        return game.Wait(1);
    }

    /// <summary>
    /// The stored values are set before the battle is entered, so that it begins with them. The 420
    /// pills leave Boosted something to spend on its three purchases.
    /// </summary>
    private static GameDriver Survivor(GameDriver game) => game
        .Set("LID", "8400").Set("PILL", 420).Set("KILOMETRE", 21).EnterBattle("Survival", FullSquad, played: 60).Wait(5);

    private static GameDriver Boosted(GameDriver game) =>
        Survivor(game).Press("PillsBtn").Press("SparePart/Btn").Press("HeadShot/Btn").Press("HeroesDmg/Btn");
}
