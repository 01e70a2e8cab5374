namespace Vantrel.Playtest;

/// <summary>Short cuts into a battle, and through its ads, for pictures and tests of its HUD.</summary>
public static class BattleSetUps
{
    /// <summary>An ad pays once it has run for this long.</summary>
    private const float AdSeconds = 3.1f;

    extension(GameDriver game)
    {
        /// <summary>Opens a battle for a lone Jackal who has come that far, with some uses of each unlocked skill.</summary>
        public GameDriver EnterBattle(string scene, int level, int played = 1, int uses = 2) =>
            game.EnterBattle(scene, SavedProfile.Bare with { Level = level, Skills = uses, Furthest = 30 }, played);

        public GameDriver EnterBattle(string scene, SavedProfile profile, int played)
        {
            game.Load(profile).Start();
            GameManager.Instance.CurrentLevel = played;
            return game.Open(scene).Step();
        }

        /// <summary>Runs until the squad fights.</summary>
        public GameDriver AwaitFighting() => game.WaitUntil(() => BaseGameControl.instance.isStart);

        /// <summary>Presses an offer's button and watches its ad to the end.</summary>
        public GameDriver WatchAd(string button, float thenWait = 1) =>
            game.Press(button, AdSeconds).Press("btnCloseAd", thenWait);

        /// <summary>Strikes every enemy down as it comes, until the win screen shows.</summary>
        public GameDriver WinBattle() => game.WaitUntil(() => Slay() && BaseGameControl.instance.isEnd, seconds: 200);

        public GameDriver LoseBattle()
        {
            HealthLand.instance.TakeDamageRange(HealthLand.instance.baseHealth, false);
            return game.Step(2);
        }
    }

    /// <summary>Strikes down every enemy that is in the battle now.</summary>
    internal static bool Slay()
    {
        BaseGameControl.instance.unitTeam2List.ToList().ForEach(enemy => enemy.TakeDamageRange(enemy.baseHealth, false));
        return true;
    }
}
