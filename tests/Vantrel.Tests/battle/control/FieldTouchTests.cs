/*
 * Plays touches through a simulated battle and checks what they do to the enemies, the camera and
 * the falling crate. Touches are given in canvas points, so world positions go through OnCanvas
 * first. Each touch is followed by a wait, because its effect is read from the health lost, the
 * camera or the open notice only after game time has run. Enemies come from Stand or from an
 * EnemyField, depending on whether a test needs control over their reuse and health.
 */
namespace Vantrel.Tests.Battle.Control;

public sealed class FieldTouchTests : ThumbBattleTest
{
    private static readonly Vector2 Middle = Canvas.Size / 2;

    [Fact]
    public void Taps_hit_the_enemy_nearest_to_the_first_and_keep_to_it_until_it_dies()
    {
        var damage = (double)HoldFire().baseDamage;
        var (left, right) = (Stand(0, -4), Stand(1, 4));

        // The right enemy is tapped first, so the tap near the left one must still go to the
        // right: two hits there, none on the left.
        TapNear(right);
        TapNear(left);
        Assert.Equal((2 * damage, 0), (Lost(right), Lost(left)));

        // A full base health of damage surely kills the enemy already hit twice, which frees the
        // next tap to choose the left one.
        right.TakeDamageRange(right.baseHealth, false);
        TapNear(left);
        Assert.Equal(damage, Lost(left));
    }

    [Fact]
    public void A_tap_does_not_follow_its_dead_target_into_a_new_life_out_of_reach()
    {
        var field = new EnemyField(game);
        var enemy = field.Send(PoolObjectEnemyType.EnemyDiver, new Vector2(4, 4), delay: 600);
        TapNear(enemy);
        Assert.True(Lost(enemy) > 0);

        // The pool hands the same object out again, so a target remembered by reference would look
        // alive. Only its new place, out of reach, and its untouched health show that the old aim
        // was dropped.
        field.Dispatch(enemy);
        Assert.Same(enemy, field.Send(PoolObjectEnemyType.EnemyDiver, new Vector2(0, 14), delay: 600));
        game.Tap(Middle).Wait(3);
        Assert.Equal(0, Lost(enemy));
    }

    [Fact]
    public void Small_taps_still_wear_down_the_health_of_the_last_levels_boss()
    {
        // At this tap level a shot does 273.
        var field = new EnemyField(game.Set(Config.LEVELTAP, 54));
        var boss = field.Send(PoolObjectEnemyType.EnemyClockBoss, new Vector2(0, 4), delay: 600);
        // At this size neighbouring 32-bit floats lie 128 apart, so subtracting 273 a hundred
        // times in them could not give exactly 27,300.
        boss.SetUnit(1_649_946_625, EnemyField.Damage);
        Assert.Equal(273, (double)game.Find<TapUnit>().baseDamage);

        var place = game.OnCanvas(boss.Node.Position.XY() - Vector2.UnitY);
        for (var tap = 0; tap < 100; tap++)
        {
            game.Tap(place).Wait(0.25f);
        }

        game.Wait(1);
        Assert.Equal(27_300, Lost(boss));
    }

    [Fact]
    public void A_tap_on_the_HUD_or_while_aiming_shoots_nothing_and_auto_tap_shoots_until_it_is_switched_off()
    {
        var damage = (double)HoldFire().baseDamage;
        // C# evaluates Stand on the left before the list is read, so the enemy is already there.
        // Both healths are raised so that it outlives four shots.
        Stand(0, 4).baseHealth = Battle.unitTeam2List[0].currentHealth = 10_000;
        game.Press("Slot1/Skill");
        ControlCamera.instance.isLockCamera = true;
        game.Tap(Middle).Wait(1);
        Assert.Equal(0, Wounds);

        ControlCamera.instance.isLockCamera = false;
        ControlCamera.instance.OnAutoTap();
        game.Tap(Middle).Wait(0.5f);
        ControlCamera.instance.OffAutoTap();
        // Shots still being fired after the switch-off would push the count past four during these
        // two seconds.
        game.Wait(2);
        Assert.Equal(4 * damage, Wounds);
    }

    [Theory]
    [InlineData("Campaign", 7.8f, -5.6125f, 2.2f)]
    [InlineData("Survival", 10, 0, 0)]
    public void Only_the_campaign_zooms_and_pans_and_never_beyond_the_field(string scene, float size, float x, float y)
    {
        // The wide drag runs into the limit. In the campaign the y limit of 2.2 is just what the
        // zoom gained, 10 - 7.8; without a zoom there is no room to pan.
        game.EnterBattle(scene, level: 1).AwaitFighting().Pinch(200, 900);
        game.Drag(new Vector2(50, 500), new Vector2(1050, 1300));
        Assert.Equal(size, Camera.Main.Size, tolerance: 0.001);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), ControlCamera.instance.Node.Position.XY()), tolerance: 0.001);

        // Zooming out must also pull the camera back to y 0, since the 2.2 it had moved is no
        // longer inside the field.
        game.Pinch(900, 200);
        Assert.Equal((10, 0), (Camera.Main.Size, ControlCamera.instance.Node.Position.Y));
    }

    [Fact]
    public void The_crate_opens_only_for_a_finger_lifted_over_it_and_otherwise_falls_out_of_the_field()
    {
        HoldFire();
        // A comparison with null is false, so this also waits while there is no crate yet.
        game.WaitUntil(() => Battle.ObjAirDrop?.Node.Position.Y < 4, seconds: 45);
        var crate = Battle.ObjAirDrop!;
        game.FingerDown(game.OnCanvas(crate.Node.Position.XY())).FingerUp(new Vector2(540, 1300)).Step();
        Assert.False(game.Sees("PopupAirDrop"));

        game.WaitUntil(() => !crate.IsActive);
        Assert.Equal(-12, crate.Node.Position.Y, tolerance: 0.01);
    }

    [Fact]
    public void A_finger_tapping_on_as_the_crate_opens_presses_nothing_on_its_notice_and_a_fresh_tap_does()
    {
        HoldFire();
        game.WaitUntil(() => Battle.ObjAirDrop?.Node.Position.Y < 4, seconds: 45);

        // Where WATCH comes to rest once the notice has popped in.
        OpenCrate().Wait(1);
        // The first opening only serves to learn the button's resting place, so that the later
        // taps land exactly where it will be.
        var watch = game.Find<PopupAirDrop>().btnWatch.Ui.CanvasRect.Centre;
        game.Press("PopupAirDrop/btnClose", 0.5f);

        // Four taps a second, where the enemies were, for 0.7 s after the notice came up.
        OpenCrate();
        // The taps fall 0.22, 0.44 and 0.66 s after the opening tap.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Wait(0.22f).Tap(watch);
        }

        game.Wait(1);
        Assert.Equal((true, false), (game.Sees("PopupAirDrop"), game.Sees("btnCloseAd")));

        game.Tap(watch).Wait(0.5f);
        Assert.True(game.Sees("btnCloseAd"));
    }

    private GameDriver OpenCrate() => game.Tap(game.OnCanvas(Battle.ObjAirDrop!.Node.Position.XY()));

    /// <summary>
    /// Aims one unit below the enemy, so a hit comes from choosing the nearest target, and waits a
    /// second for the shot to land.
    /// </summary>
    private void TapNear(UnitBase enemy) => game.Tap(game.OnCanvas(enemy.Node.Position.XY() - Vector2.UnitY)).Wait(1);
}
