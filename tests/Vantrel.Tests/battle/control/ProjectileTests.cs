/*
 * Fires projectiles and skill effects taken from the pool and checks whom they hit, how they move
 * and whether they are put away. Spawn starts each at the origin, so the coordinates given to
 * Place are also offsets from the muzzle. Place makes Dummy units that only record hits, while
 * tests that need real health use enemies from the pool. A shot is armed after spawning, then game
 * time runs before anything is read.
 */
using Vantrel.Content;
using Vantrel.Tests.App;

namespace Vantrel.Tests.Battle.Control;

public sealed class ProjectileTests : AppTest
{
    private const string Spore = "Bullets/MushroomBullet";

    [Theory]
    [InlineData("Gameplay/Bullets/Machines/Bullet 0", 0)]
    [InlineData("Gameplay/Bullets/Machines/Bullet 1", 1)]
    [InlineData("Gameplay/Bullets/Machines/Bullet 3", 0)]
    [InlineData("Gameplay/Bullets/Bulldog/Bullet 0", 1)]
    [InlineData("Gameplay/Bullets/Bulldog/Bullet 2", 1)]
    public void A_shot_hits_once_spreads_by_its_kind_and_goes_back_to_its_pool(string path, int neighbourHits)
    {
        // The neighbour stands 0.6 from the target and the last one 2 away, so a spreading shot
        // should reach the first of them but not the second.
        var (target, neighbour, far) = (Place(4, 0), Place(4.6f, 0), Place(6, 0));

        var bullet = Spawn<BaseBullet>(path).SetTarget(target, null).SetDamage(7, false);
        Game.Wait(1.5f);

        Assert.Equal((1, neighbourHits, 0), (target.Hits.Count, neighbour.Hits.Count, far.Hits.Count));
        Assert.False(bullet.Owner.IsActive);
    }

    [Theory]
    [InlineData(Spore, 1)]
    [InlineData("Bullets/BulletClockBoss", 1)]
    [InlineData("Gameplay/Bullets/Bulldog/Bullet 3", 0.5f)]
    public void No_homing_shot_circles_its_target_at_either_speed(string path, float reach)
    {
        for (var angle = 0; angle < 360; angle += 20)
        {
            // Integer division alternates the speed: 1 at 0 degrees, 2 at 20, 1 at 40.
            Time.Scale = 1 + angle / 20 % 2;
            // Targets start just outside the reach at varying distances: with a reach of 1, angles
            // 0, 20 and 40 give 1.2, 3.2 and 2.2.
            var spot = Maths.Direction(angle) * (reach + 0.2f + angle % 3);
            var target = Place(spot.X, spot.Y);
            var bullet = Spawn<BaseBullet>(path).SetDamage(1, false).SetTarget(target, null);
            (bullet as BaseRouterBullet)?.SetLimitDistance(reach);

            Game.Wait(2);
            // A shot that circled would leave no hit after two seconds, and one that struck again
            // would leave two.
            Assert.Single(target.Hits);
        }
    }

    [Fact]
    public void A_spore_is_only_the_shot_that_it_was_last_armed_as()
    {
        var (chased, wall) = (Place(0, 3), Place(9, 9, Layers.Player));
        var homing = Spawn<BaseBullet>(Spore).SetTarget(chased, null).SetDamage(1, false);
        Game.Wait(2);

        // This is the object that has just flown as the homing shot, as the shared owner confirms
        // below, so any target left in it would bend its path.
        var straight = Spawn<DirectionBullet>(Spore);
        straight.SetBullet(UnitBase.Team.Team2, 5, -Vector3.UnitX);
        Game.Wait(2);
        Assert.Same(homing.Owner, straight.Owner);
        // Given the vector -X, the shot stands at x = +2 after two seconds.
        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), straight.Node.Position), 0.01f);
        straight.HandlingBulletHitPlayer(wall.Node);

        // Spawned but not armed, so this contact must add nothing: the wall keeps the one hit from
        // the armed shot.
        Spawn<DirectionBullet>(Spore).HandlingBulletHitPlayer(wall.Node);
        Assert.Equal((1, 1), (chased.Hits.Count, wall.Hits.Count));
    }

    [Theory]
    [InlineData(4, 0, 2, 0.839f)]
    [InlineData(-4, 0, -2, 0.839f)]
    [InlineData(0, -4, 0, -2)]
    public void A_bomb_flies_its_arc_and_hurts_the_other_side_once(float x, float y, float halfwayX, float halfwayY)
    {
        // Both units share the landing point and differ only in layer, so the bomb's team alone
        // decides who is hurt. The counter shows that it despawns just once.
        var (wall, enemy, ends) = (Place(x, y, Layers.Player), Place(x, y), 0);
        var bomb = Spawn<GenerateSkill>("Bullets/GenerateGunner")
            .SetUpGenerate(Vector3.Zero, new(x, y, 0), UnitBase.Team.Team2, 9).OnDespawn(() => ends++);

        Game.Wait(0.4f);
        // After 0.4 s the bomb is half way across. A sideways throw is then 0.839 above the
        // straight line, a throw straight down is on it.
        Assert.Equal(0, Vector3.Distance(new(halfwayX, halfwayY, 0), bomb.Node.Position), 0.01f);
        Game.Wait(3);

        Assert.Equal([(BigValue)9], wall.Hits);
        Assert.Equal((0, 1), (enemy.Hits.Count, ends));
    }

    [Fact]
    public void The_lightning_shot_hits_its_target_and_jumps_three_times()
    {
        Game.Open("Campaign");
        var crowd = Enumerable.Range(0, 5).Select(index =>
        {
            var enemy = PoolManager.Instance.GetEnemyObject(PoolObjectEnemyType.EnemySkeletonChef).Require<DynamicUnit>();
            (enemy.Node.Position, enemy.baseHealth, enemy.currentHealth) = (new Vector3(4 + 0.2f * index, 4, 0), 100, 100);
            return enemy;
        }).ToList();

        Spawn<BaseBullet>("Gameplay/Bullets/Bulldog/Bullet 4").SetDamage(10, false).SetTarget(crowd[0], null);
        Game.Wait(1);

        // Five enemies hold 500 in all; the first hit and three jumps take 4 * 10. With five in
        // reach, the jumps run out before the enemies do.
        Assert.Equal(460, crowd.Sum(enemy => enemy.currentHealth.ToDouble()), 0.01);
    }

    [Fact]
    public void Contact_bullets_that_meet_nothing_go_back_to_their_pools()
    {
        var piercing = Spawn<ForwardBullet>("Gameplay/Bullets/Machines/BulletMachineGunSkill");
        var rocket = Spawn<HeavyBullet>("Bullets/RocketBullet");
        piercing.SetupBullet(12.7, 8);
        rocket.SetUpBullet(null, 1, false, false);

        Game.Wait(1);
        // The second argument acts as the speed: 8 units up after one second.
        Assert.Equal(8, piercing.Node.Position.Y, 0.01f);
        Game.Wait(4.1f);

        Assert.False(piercing.Owner.IsActive || rocket.Owner.IsActive);
    }

    [Fact]
    public void A_piercing_bullet_stops_turning_its_frames_when_it_is_put_away()
    {
        var bullet = new ForwardBullet { SpriteSequenceRender = Sprite.Frames("effects/frames/fire") };
        var template = Declare.Node("Piercing", bullet, new SpriteView());
        var view = SpawnPool.Spawn<SpriteView>(template, Vector3.Zero);

        Assert.True(FramesShown() > 1);
        Game.Wait(3);
        // The view is still held after the bullet has gone back, so a frame sequence left running
        // would show here as more than one sprite.
        Assert.Equal((false, 1), (view.Owner.IsActive, FramesShown()));

        // The tuple is evaluated left to right, so each sprite is read after its step; the
        // distinct ones among five are counted.
        int FramesShown() => Enumerable.Range(0, 5).Select(_ => (Game.Step(), view.Sprite)).Distinct().Count();
    }

    [Fact]
    public void The_bomb_doubles_its_damage_and_holds_the_camera_still()
    {
        Game.Open("Campaign");
        var bomb = Spawn<BombGlobal>("Gameplay/Skills/BombGlobal");

        bomb.SetSkill(7, isSkill: true);
        Game.Wait(1);

        Assert.Equal(((BigValue)14, true, true), (bomb.damage, bomb.isSkill, ControlCamera.instance.isLockCamera));
    }

    [Fact]
    public void The_second_pair_of_vehicles_waits_and_a_reset_puts_all_back()
    {
        var sweep = Spawn<VehicleGlobal>("Gameplay/Skills/VehicleGlobal");
        sweep.SetActiveSkill();
        Game.Wait(3);

        // Both figures fit 6 units a second: the first vehicle drives for all three seconds, the
        // fourth sets off the other way after two.
        Assert.Equal(sweep.beginPos[0].X + 18, sweep.Node.GetChild(0).Position.X, 0.2f);
        Assert.Equal(sweep.beginPos[3].X - 6, sweep.Node.GetChild(3).Position.X, 0.2f);
        sweep.ResetSkill();
        // Vehicles that were put back but not stopped would drift away from their places during
        // this second.
        Game.Wait(1);
        Assert.Equal(sweep.beginPos, sweep.Node.Children.Select(piece => piece.Position));
    }

    [Fact]
    public void Lightning_runs_through_its_units_and_stretches_to_its_target()
    {
        var (near, far) = (Place(1, 0), Place(4, 4));
        var flash = Spawn<ElectricityEffect>("Gameplay/Skills/ElectricityEffect");
        var bolt = Spawn<LightningParticle>("Gameplay/Skills/LightningParticle");
        flash.SetUnits(near, far);
        bolt.SetTarget(near.Node, far.Node, 1);

        Game.Step(3);
        Assert.Equal([near.CentrePos, far.CentrePos], flash.Require<LineView>().Points);
        // From (1, 0) to (4, 4) is 3 across and 4 up, so the bolt must be 5 long.
        Assert.Equal(5, bolt.GetComponentInChildren<ParticleSystem>()!.LengthScale, 0.01f);
        Game.Wait(0.2f);
        Assert.False(flash.Owner.IsActive);
    }

    private static T Spawn<T>(string path) where T : class =>
        SpawnPool.Spawn<T>(Resources.Require<SceneObject>(path), Vector3.Zero);

    /// <summary>
    /// The unit returned belongs to the copy, not to the declared template. The layer decides which
    /// side's shots can hit it.
    /// </summary>
    private static Dummy Place(float x, float y, string layer = Layers.Enemy) =>
        Declare.Node("Dummy", new Dummy(), new CircleArea { Radius = 0.1f }).At(x, y).OnLayer(layer).Copy().Require<Dummy>();

    /// <summary>
    /// Never loses health or dies, so a surplus hit is recorded instead of being hidden by a death,
    /// and its empty update keeps it where it was placed.
    /// </summary>
    private sealed class Dummy : UnitBase
    {
        public List<BigValue> Hits { get; } = [];

        public override void OnUpdate() { }

        public override void TakeDamageRange(BigValue damage, bool isCrit) => Hits.Add(damage);
    }
}
