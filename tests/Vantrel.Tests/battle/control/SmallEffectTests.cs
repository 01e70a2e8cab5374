/*
 * Checks the short-lived effects of a battle, and a helicopter shown on a plain canvas: that each
 * appears as it should and then ends. Most are pooled, so the tests look at them once while they
 * show and again after they should have gone, and the waits between are chosen to fall on either
 * side of that moment. Field tests send their enemies through EnemyField.
 */
using Vantrel.Content;
using static PoolObjectEnemyType;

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
        // The critical hit of 400 is shown doubled.
        Assert.Equal("800", game.Find<FloatingText>().GetComponentInChildren<WorldText>()!.Text);
        Assert.Single(Scenes.FindAll<Utilities.BloodEnemy>());

        game.Wait(2);
        Assert.Empty(Scenes.FindAll<FloatingText>());
        Assert.Empty(Scenes.FindAll<Utilities.BloodEnemy>());
    }

    [Fact]
    public void Under_rapid_fire_an_enemy_shows_its_latest_numbers_and_takes_none_from_its_neighbour()
    {
        var field = new EnemyField(game);
        var (left, right) = (field.Send(EnemyDiver, new Vector2(-4, 5), 60), field.Send(EnemyDiver, new Vector2(4, 5), 60));
        left.TakeDamageRange(1, false);
        game.Wait(1);
        right.TakeDamageRange(99, false);
        // Nine quick hits leave only the last six numbers, 14 to 19. The neighbour's 99, older
        // than all of them, must survive, which it would not if both enemies shared one limit.
        for (var damage = 11; damage <= 19; damage++)
        {
            left.TakeDamageRange(damage, false);
            game.Step(2);
        }

        var numbers = Scenes.FindAll<FloatingText>().Select(number => number.GetComponentInChildren<WorldText>()!.Text);
        Assert.Equal(["14", "15", "16", "17", "18", "19", "99"], numbers.Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_reused_flash_starts_with_its_light_and_its_trail_unfaded(int speed)
    {
        game.EnterBattle("Campaign", level: 1);
        Time.Scale = speed;
        var flashes = new HashSet<SceneObject>();
        // The second round gets the object that the first one left faded, as the single entry in
        // the set proves, so its opening check fails unless the colours are restored.
        for (var shot = 0; shot < 2; shot++)
        {
            var flash = SpawnPool.Spawn(Resources.Require<SceneObject>("Gameplay/Flashes/Sniper"), Vector3.Zero);
            var (light, trail) = (flash.Node.Find("Light")!.Require<SpriteView>(), flash.GetComponentInChildren<LineView>()!);
            flashes.Add(flash);
            Assert.True(light is { Owner.IsActive: true, Color.A: > 0.8f } && trail.StartColor.A == 1);

            game.WaitUntil(() => !flash.IsActive, seconds: 0.5f);
            Assert.True(light.Color.A < 0.01f && trail.StartColor.A < 0.2f);
        }

        Assert.Single(flashes);
    }

    [Fact]
    public void The_bride_opens_with_two_bolts_which_go_back_to_their_pool()
    {
        var field = new EnemyField(game);
        field.Send(EnemyWeeding, new Vector2(5, 0)).posAttack = Vector3.Zero;
        // The short wait after the first damage lets both bolts strike while they are still shown;
        // 0.4 s later they must be gone.
        game.WaitUntil(() => field.WallDamage > 0).Wait(0.2f);
        Assert.Equal((2 * EnemyField.Damage, 2), (field.WallDamage, Scenes.FindAll<RunAnimateSprite>().Count()));

        game.Wait(0.4f);
        Assert.Empty(Scenes.FindAll<RunAnimateSprite>());
    }

    [Fact]
    public void The_helicopter_on_a_canvas_takes_off_only_once_it_has_landed()
    {
        var helicopter = game.Start().Show(() => [Declare.Screen("Map", 0, Aircraft.HelicopterWidget())]).Find<Helicopter>();
        // Called while it is still coming in, this must have no effect: at 11.5 s the helicopter
        // rests at its landing place with the propeller still.
        helicopter.TakeOff();
        game.Wait(11.5f);
        Assert.Equal((new Vector3(-170, -230, 0), 0), (helicopter.Node.Offset, helicopter.rotateSpeed));

        // The same call now works, and the propeller gets up to 200 and changes to its fast
        // picture.
        helicopter.TakeOff();
        game.Wait(6.5f);
        Assert.Equal((200, helicopter.fast_propeller), (helicopter.rotateSpeed, helicopter.img_propeller.Sprite));
    }
}
