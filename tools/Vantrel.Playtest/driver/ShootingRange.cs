using static Vantrel.Config;

namespace Vantrel.Playtest;

/// <summary>The campaign's field with its waves held back, for trying out a squad on enemies who stand still.</summary>
public sealed class ShootingRange
{
    private const float LongBeforeTheFirstWave = -100_000;
    private const float FlyInSeconds = 6.2f;

    /// <summary>Starts the game if need be, and runs until the squad has landed.</summary>
    public ShootingRange(GameDriver game, (HeroSkin Hero, int Weapon)[] squad, params ResearchObject[] guns)
    {
        Game = game.IsRunning ? game : game.Start();
        Enlist(squad, guns);
        game.Open("Campaign");
        Battle.timePlayCurrent = LongBeforeTheFirstWave;
        Battle.unitTeam2List.ForEach(waiting => ((DynamicUnit)waiting).isStun = true);
        game.Wait(FlyInSeconds);
    }

    public GameDriver Game { get; }

    public GameController Battle => (GameController)BaseGameControl.instance;

    /// <summary>The squad's first hero.</summary>
    public StaticUnit Hero => Battle.unitTeam1List[0];

    /// <summary>Puts up an enemy that takes hits but is never stepped.</summary>
    public DynamicUnit Dummy(float x, float y, double health = 1e6, PoolObjectEnemyType kind = default)
    {
        var dummy = PoolManager.Instance.GetEnemyObject(kind).Require<DynamicUnit>();
        dummy.Node.Position = new Vector3(x, y, 0);
        dummy.SetUnit(health, damage: 0);
        dummy.Require<SortingGroup>().SortingOrder = SortingOrder(y);
        dummy.isStart = true;
        return dummy;
    }

    /// <summary>Dummies at even steps round the wall.</summary>
    public DynamicUnit[] Ring(int count, float radius) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var place = Maths.Direction(360f * i / count) * radius;
            return Dummy(place.X, place.Y, kind: (PoolObjectEnemyType)(i % 6));
        }),
    ];

    /// <summary>Uses the first hero's skill by its button. One that is thrown is dragged to that point of the field.</summary>
    public void UseSkill(float x = 0, float y = 0)
    {
        Hero.timeCoolDownCurrent = 0;
        var button = Game.Reach("Skill");
        if (Hero is PistonUnit)
        {
            Game.Drag(button, Vector2.Transform(new Vector2(x, y), Camera.View.WorldToCanvas));
        }
        else
        {
            Game.Tap(button);
        }
    }

    private static void Enlist((HeroSkin Hero, int Weapon)[] squad, ResearchObject[] guns)
    {
        var profile = GameManager.Instance;
        profile.ListHero.ForEach(record => (record.isUse, record.idSlot) = (false, Vantrel.Hero.NoSlot));
        foreach (var (slot, (hero, weapon)) in squad.Index())
        {
            var record = profile.ListHero[(int)hero];
            (record.isHave, record.isUse, record.idSlot) = (true, true, slot);
            profile.WeaponUsedList[record.id] = WeaponFamily.OfHero(record.id).Make(weapon, idHero: record.id);
        }

        foreach (var (id, gun) in profile.DataTurrets.Index())
        {
            gun.Unlocked = guns.Contains((ResearchObject)id);
        }
    }
}
