using Vantrel.Platform;

namespace Vantrel.Playtest;

/// <summary>Short cuts into a battle, and through its ads, for pictures and tests of its HUD.</summary>
public static class BattleSetUps
{
    /// <summary>An ad pays once it has run for this long.</summary>
    private const float AdSeconds = 3.1f;

    private static readonly string[] Skills = ["health", "petrol_bomb", "critical", "bombardment", "electric_jack"];

    extension(GameDriver game)
    {
        /// <summary>Opens a battle scene for a player who has come that far, with some uses of each skill.</summary>
        /// <param name="squad">The heroes in use; with none, a new player's.</param>
        public GameDriver EnterBattle(string scene, int level, int played = 1, int uses = 2, params Config.HeroSkin[] squad)
        {
            game.Set("LEVEL", level).Set("CURRENTLEVEL", played).Set(PrefsKey.LIST_UNLOCK_SKILLS, Unlocked(level));
            Array.ForEach(Skills, skill => game.Set($"pref_skill_{skill}", uses));
            game.Launch().WaitUntil(() => Scenes.Current == GameDriver.HomeScene).Wait(1);
            foreach (var hero in GameManager.Instance.ListHero.Where(_ => squad.Length > 0))
            {
                hero.idSlot = Array.IndexOf(squad, (Config.HeroSkin)hero.id);
                hero.isHave = hero.isUse = hero.idSlot >= 0;
            }

            return game.Open(scene).Step();
        }

        /// <summary>Runs until the squad fights.</summary>
        public GameDriver AwaitFighting() => game.WaitUntil(() => BaseGameControl.instance.isStart);

        /// <summary>Presses an offer's button and watches its ad to the end.</summary>
        public GameDriver WatchAd(string button, float thenWait = 1) => game.Press(button, AdSeconds).Press("btnCloseAd", thenWait);

        /// <summary>Strikes every enemy down as it comes, until the win screen shows.</summary>
        public GameDriver WinBattle() => game.WaitUntil(() => Slay() && BaseGameControl.instance.isEnd, seconds: 200);

        public GameDriver LoseBattle()
        {
            HealthLand.instance.TakeDamageRange(HealthLand.instance.baseHealth, false);
            return game.Step(2);
        }
    }

    private static bool Slay()
    {
        BaseGameControl.instance.unitTeam2List.ToList().ForEach(enemy => enemy.TakeDamageRange(enemy.baseHealth, false));
        return true;
    }

    private static PreferenceValue Unlocked(int level) =>
        $$"""{"Items":[{{string.Join(',', SkillStock.Locks.Where(skill => level > skill.Level).Select(skill => (int)skill.Key))}}]}""";
}
