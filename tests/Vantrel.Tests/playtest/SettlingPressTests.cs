namespace Vantrel.Tests.Playtest;

/// <summary>The players of the playtest tool touch a button only once it has settled, so that no touch is swallowed.</summary>
public sealed class SettlingPressTests : IDisposable
{
    /// <summary>Longer than the fighter's first touches take, and than a lesson's first look at its button.</summary>
    private const float LongSettleSeconds = 1.5f;

    private readonly GameDriver game = new();

    private static BaseGameControl Battle => BaseGameControl.instance;

    private static double Wounds => Battle.unitTeam2List.Sum(enemy => (double)(enemy.baseHealth - enemy.currentHealth));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fighter_taps_the_enemy_while_the_gift_settles_and_then_opens_it()
    {
        // Only the thumb hurts the enemy, who stands in reach, and the wall cannot fall.
        game.EnterBattle("Campaign", level: 1).AwaitFighting();
        Battle.unitTeam1List.Clear();
        HealthLand.instance.currentHealth = HealthLand.instance.baseHealth = 1e9;
        var enemy = (DynamicUnit)Battle.unitTeam2List[0];
        (enemy.Node.Position, enemy.currentSpeed) = (new Vector3(0, 4, 0), 0);
        Battle.unitTeam2List.ForEach(enemy => enemy.currentHealth = enemy.baseHealth);

        var gift = game.Find<UIFirstAir>().btnFirstAir;
        gift.SettleSeconds = LongSettleSeconds;
        gift.Owner.SetActive(false);
        gift.Owner.SetActive(true);
        while (!gift.IsSettled)
        {
            Step.FightToTheEnd.Take(game);
        }

        Assert.False(Battle.isPause);
        Assert.True(Wounds > 0, "the thumb spent its touches on a gift that had not settled");

        Step.FightToTheEnd.Take(game);
        Assert.True(Battle.isPause, "the gift did not open");
    }

    [Fact]
    public void Following_a_lesson_presses_its_button_once_it_has_settled()
    {
        game.Start().FollowLesson(presses: 1);
        var letGo = game.WaitFor("LetGoBtn").Find<ButtonWidget>("LetGoBtn");
        letGo.SettleSeconds = LongSettleSeconds;

        Assert.Equal(["LetGoBtn"], game.FollowLesson(presses: 1));
        Assert.Null(game.Wait(0.5f).Lesson?.dummyButton);
        game.WaitForScene("Campaign");
    }
}
