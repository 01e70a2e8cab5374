using Vantrel.Content;

namespace Vantrel.Tests.Battle.Control;

public sealed class SmallEffectTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_kill_shows_its_number_and_a_splash_which_both_go_back_to_their_pools()
    {
        game.EnterBattle("Campaign", level: 1).Wait(1);
        BaseGameControl.instance.unitTeam2List[0].TakeDamageRange(400, isCrit: true);
        game.Wait(0.3f);
        Assert.Equal("800", game.Find<FloatingText>().GetComponentInChildren<WorldText>()!.Text);
        Assert.Single(Scenes.FindAll<Utilities.BloodEnemy>());

        game.Wait(2);
        Assert.Empty(Scenes.FindAll<FloatingText>());
        Assert.Empty(Scenes.FindAll<Utilities.BloodEnemy>());
    }

    [Fact]
    public void A_reused_trail_starts_unfaded()
    {
        var trail = Declare.Node("Trail", new LineView(), new TrialBulletFade());
        game.Show(() => [trail]).Wait(1);
        Assert.True(trail.Require<LineView>().StartColor.A < 0.01f);

        trail.SetActive(false);
        trail.SetActive(true);
        Assert.Equal(1, trail.Require<LineView>().StartColor.A);
    }

    [Fact]
    public void The_helicopter_on_a_canvas_takes_off_only_once_it_has_landed()
    {
        var helicopter = game.Start().Show(() => [Declare.Screen("Map", 0, Aircraft.HelicopterWidget())]).Find<Helicopter>();
        helicopter.TakeOff();
        game.Wait(11.5f);
        Assert.Equal((new Vector3(-170, -230, 0), 0), (helicopter.Node.Offset, helicopter.rotateSpeed));

        helicopter.TakeOff();
        game.Wait(6.5f);
        Assert.Equal((200, helicopter.fast_propeller), (helicopter.rotateSpeed, helicopter.img_propeller.Sprite));
    }
}
