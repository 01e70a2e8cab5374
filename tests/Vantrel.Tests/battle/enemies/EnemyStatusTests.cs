using Vantrel.Content;
using static PoolObjectEnemyType;

namespace Vantrel.Tests.Battle.Enemies;

public sealed class EnemyStatusTests : EnemyTest
{
    [Fact]
    public void ACriticalHitCountsDoubleADelayedOneWaitsAndBothTintTheWholeFigure()
    {
        var chef = Field.Send(EnemySkeletonChef, FarAway);
        chef.TakeDamageRange(10, true);
        chef.TakeDamageMelee(0.5f, 5, false);
        Game.Step(7);
        Assert.Equal(Health - 20, HealthOf(chef));
        Assert.InRange(FigureOf(chef).Color.G, 0, 0.5f);

        Game.Wait(1);
        Assert.Equal((Health - 25, Color.White), (HealthOf(chef), FigureOf(chef).Color));
    }

    [Fact]
    public void FireBurnsSixTimesOnceInALife()
    {
        var chef = Field.Send(EnemySkeletonChef, FarAway, delay: 600);
        for (var fires = 0; fires < 2; fires++)
        {
            var fire = Declare.Node("Fire", new CircleArea(), new FireDamage { damage = 7 });
            fire.Tagged(Tags.Fire).OnLayer(Layers.PlayerBullet).Copy(chef.CentrePos, default);
            Game.Wait(1);
            Assert.Equal(fires == 0, Game.Sees("FireBodyEnemyEff"));
            Game.Wait(5);
        }

        Assert.Equal(Health - 6 * 7, HealthOf(chef));
    }

    [Fact]
    public void ASecondStunRestartsTheTimeAndKeepsTheOneEffect()
    {
        var dog = Field.Send(EnemyDog, FarAway);
        dog.StunAction();
        Game.Wait(3);
        dog.StunAction();
        Game.Wait(4.5f);
        Assert.Equal(FarAway, dog.Node.Position.XY());
        Assert.Single(Game.FindAll("LightningStunEff"));

        Game.Wait(1);
        Assert.NotEqual(FarAway, dog.Node.Position.XY());
        Assert.False(Game.Sees("LightningStunEff"));
    }

    [Theory]
    [InlineData(EnemySkeletonChef)]
    [InlineData(EnemyClockBoss)]
    public void ACorpseTakesItsEffectsWithIt(PoolObjectEnemyType kind)
    {
        var enemy = Field.Send(kind, FarAway);
        enemy.StunAction();
        enemy.Ignite(1);
        Field.Dispatch(enemy);
        Field.Send(kind, FarAway);
        Game.Wait(0.5f);

        Assert.False(Game.Sees("LightningStunEff") || Game.Sees("FireBodyEnemyEff") || enemy.isStun);
        Assert.Equal(Health, HealthOf(enemy));
    }

    [Fact]
    public void WhenAPasserByHasGoneItStrikesTheWallAgain()
    {
        var chef = Field.Send(EnemySkeletonChef, new Vector2(4, 0));
        chef.posAttack = Vector3.Zero;
        Game.WaitUntil(() => Field.WallDamage > 0);
        var passer = Declare.Node("Passer", new CircleArea()).OnLayer(Layers.Player).Copy(chef.Node.Position, default);
        Game.Wait(4);
        Assert.Equal(Damage, Field.WallDamage);

        passer.Destroy();
        Game.Wait(1.7f);
        Assert.Equal(2 * Damage, Field.WallDamage);
    }
}
