using Vantrel.Tests.Battle.Control;

namespace Vantrel.Tests.Playtest;

/// <summary>
/// The playtest tool's fighter and the lessons' follower touch a button only once it has settled, so that it swallows
/// none of their touches: the fighter spends them on the field meanwhile, and the follower waits.
/// </summary>
/// <remarks>Not every touch of the tool waits: the monkey's and a bare tap's come down at once, as a player's may.</remarks>
public sealed class SettlingPressTests : ThumbBattleTest
{
    /// <summary>Longer than the fighter's first touches take, and than a lesson's first look at its button.</summary>
    private const float LongSettleSeconds = 1.5f;

    [Fact]
    public void A_fighter_taps_the_enemy_while_the_gift_settles_and_then_opens_it()
    {
        // Only the thumb hurts the enemy, who stands in reach, and the wall cannot fall.
        HoldFire();
        Stand(0, x: 0);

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
