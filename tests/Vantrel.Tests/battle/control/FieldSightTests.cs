/*
 * Checks where enemies spawn, where they are first hit and where balloons rest, in both Campaign
 * and Survival. The first test is pure geometry on the opened scene; the others run the battle and
 * turn world positions into canvas points, which InPlainSight compares with the screen and the
 * HUD's bars. Send puts single enemies into the battle for the tests that replace the waves.
 * Sightings are gathered in a list and asserted at the end, so one run reports several offenders.
 */
using static Vantrel.Config;

namespace Vantrel.Tests.Battle.Control;

/// <summary>Enemies wait out of every weapon's reach, and the fighting happens where the player can see it.</summary>
public sealed class FieldSightTests
{
    /// <summary>The drones roam the square from (−5, −5) to (5, 5), wherever they start.</summary>
    private const float DroneWander = 5;

    /// <summary>
    /// Health too large to be used up in a test, yet still exact enough to show a hit: near 1e12 a
    /// double moves in steps of about 0.0001, so currentHealth drops below baseHealth even after a
    /// small one.
    /// </summary>
    private const double Unhurt = 1e12;

    public static TheoryData<string> Modes => ["Campaign", "Survival"];

    private static BaseGameControl Battle => BaseGameControl.instance;

    [Theory]
    [MemberData(nameof(Modes))]
    public void No_spawn_area_lies_within_reach_of_a_seat_a_gun_or_a_drone(string scene)
    {
        using var game = new GameDriver().Load(EveryGun).Start().Open(scene).Step();
        // The longest range in any weapon table stands for every seat, so the result does not
        // depend on who sits there or what they carry.
        var longest = WeaponFamily.All.SelectMany(family => family.Names.Select((_, id) => family.Table(id).range)).Max();
        var guns = scene == "Campaign" ? ((GameController)Battle).unitResearch : [];
        var standing = guns.Where(gun => gun is not DroneUnit).Select(gun => (gun.Owner.Name, gun.Node.Position.XY(), gun.attackRange));
        var seats = Scenes.Require("PosSpawnSoldier").Node.Children.Select(seat => ($"the seat {seat.Owner.Name}", seat.Position.XY(), longest));
        // Guards the loops below: if the research profile stopped producing guns, they would have
        // less to check and still pass.
        Assert.Equal(scene == "Campaign" ? 9 : 0, guns.Count);

        foreach (var area in SpawnAreas())
        {
            foreach (var (name, place, reach) in seats.Concat(standing))
            {
                // A place passed as both corners makes Gap the distance from a point to the area.
                // Touching the edge of the range exactly counts as within reach.
                Assert.True(Gap(area, place, place) > reach, $"{area.Owner.Name} lies within the reach of {name}");
            }

            foreach (var drone in guns.OfType<DroneUnit>())
            {
                // The one-argument constructor fills both coordinates, which gives the corners
                // (−5, −5) and (5, 5). The drone's present position is left out, since it may fly
                // anywhere between them.
                var gap = Gap(area, new Vector2(-DroneWander), new Vector2(DroneWander));
                Assert.True(gap > drone.attackRange, $"{area.Owner.Name} lies within the reach of {drone.Owner.Name}");
            }
        }
    }

    [Theory]
    [InlineData("Campaign", PoolObjectEnemyType.EnemySkeletonChef)]
    [InlineData("Campaign", PoolObjectEnemyType.EnemyRocker)]
    [InlineData("Survival", PoolObjectEnemyType.EnemySkeletonChef)]
    [InlineData("Survival", PoolObjectEnemyType.EnemyRocker)]
    public void Whoever_comes_from_a_spawn_area_is_first_hit_in_plain_sight(string scene, PoolObjectEnemyType kind)
    {
        using var game = new GameDriver().Load(EveryGun).Start().Open(scene);
        game.WaitUntil(() => Battle.isStart && Battle.unitTeam2List.Count > 0, seconds: 30);

        // The waves are called off, and one who never sets out keeps the battle going.
        Battle.unitTeam2List.ForEach(sent => sent.Owner.SetActive(false));
        Battle.unitTeam2List.Clear();
        Send(kind, new Vector3(0, 40, 0)).isStun = true;
        // The wall gets the same health, so that it cannot fall and end the battle while enemies
        // are sent one after another.
        HealthLand.instance.baseHealth = HealthLand.instance.currentHealth = Unhurt;
        if (Battle is GameController campaign)
        {
            campaign.currentWave = int.MaxValue;

            // Where the drones fly is down to chance.
            campaign.unitResearch.RemoveAll(gun => gun is DroneUnit);
        }

        var unseen = new List<string>();
        foreach (var area in SpawnAreas())
        {
            var enemy = Send(kind, area.Node.Position);
            game.WaitUntil(() => enemy.currentHealth < enemy.baseHealth, seconds: 60, $"a hit on one from {area.Owner.Name}");

            var (middle, head) = (game.OnCanvas(enemy.CentrePos.XY()), game.OnCanvas(Head(enemy)));
            // Either point in view is enough; an enemy is reported only when both its middle and
            // its head are hidden.
            if (!InPlainSight(game, middle) && !InPlainSight(game, head))
            {
                unseen.Add($"one from {area.Owner.Name} was first hit at {enemy.Node.Position}, out of sight at {middle}, its head at {head}");
            }

            // Takes exactly what health is left, then waits until the battle has dropped the
            // enemy, so the next one is alone in drawing fire apart from the stunned one.
            enemy.TakeDamageRange(enemy.currentHealth, false);
            game.WaitUntil(() => !Battle.unitTeam2List.Contains(enemy));
        }

        Assert.Empty(unseen);
    }

    /// <summary>The late squad has four gun heroes; the middle one has Berserk, who leaves the wall.</summary>
    [Theory]
    [InlineData("Campaign", 151, "late")]
    [InlineData("Survival", 30, "late")]
    [InlineData("Campaign", 60, "middle")]
    [InlineData("Survival", 30, "middle")]
    public void In_a_battle_whoever_is_first_hit_shows_first(string scene, int stage, string squad)
    {
        // Research is raised to 10 in every row whichever squad is used, so the standing guns take
        // part beside weaker heroes too.
        var profile = SavedProfile.ByName[squad] with { Level = 160, Research = [.. Enumerable.Repeat(10, ResearchRows)] };
        using var game = new GameDriver().Load(profile).Set(Config.KILOMETRE, stage).Start();
        // The stage is given both as the kilometre, before the start, and as the current level,
        // before the scene opens, so the same steps serve both scenes.
        GameManager.Instance.CurrentLevel = stage;
        game.Open(scene).WaitUntil(() => Battle.isStart, seconds: 30);
        HealthLand.instance.baseHealth = HealthLand.instance.currentHealth = Unhurt;
        (Battle as GameController)?.unitResearch.RemoveAll(gun => gun is DroneUnit);

        // Only those whom a hero or a standing gun has fired at: a splash or a drone may reach others first. Enemies
        // come back from the pool, so each is watched from when it joins the battle.
        var (present, sent, aimedAt, hit) = (new HashSet<UnitBase>(), new HashSet<DynamicUnit>(), new HashSet<UnitBase>(), new HashSet<UnitBase>());
        var unseen = new List<string>();
        // At most 5400 frames, which is 90 seconds at 60 frames a second; a battle that ends
        // sooner ends the watch.
        for (var frame = 0; frame < 60 * 90 && !Battle.isEnd; frame++)
        {
            game.Step();
            // Whoever was not in the list a frame ago counts as newly sent, and loses the marks
            // left from an earlier life.
            foreach (var enemy in Battle.unitTeam2List.OfType<DynamicUnit>().Where(one => !present.Contains(one)))
            {
                sent.Add(enemy);
                aimedAt.Remove(enemy);
                hit.Remove(enemy);
            }

            // Replaced only after the newcomers have been found, or nobody would ever look new.
            present.Clear();
            present.UnionWith(Battle.unitTeam2List);
            // Marks are kept once made, since a shot may land after its shooter has turned to
            // another target. They are added before the hits are looked at, so a hit in the same
            // frame is counted.
            aimedAt.UnionWith(Shooters().Select(InReach).OfType<UnitBase>());
            // The order inside the condition matters: hit.Add runs only for an enemy already hurt,
            // and is true only the first time, so each life is judged at its first hit.
            foreach (var enemy in sent.Where(one => one.currentHealth < one.baseHealth && hit.Add(one)))
            {
                var (middle, head) = (game.OnCanvas(enemy.CentrePos.XY()), game.OnCanvas(Head(enemy)));
                if (aimedAt.Contains(enemy) && !InPlainSight(game, middle) && !InPlainSight(game, head))
                {
                    unseen.Add($"{enemy.Owner.Name} was first hit at {enemy.Node.Position}, out of sight at {middle}, its head at {head}");
                }
            }
        }

        // Proves that enough enemies came under aimed fire for an empty list to mean something.
        Assert.True(aimedAt.Count > 10, $"only {aimedAt.Count} were fired at");
        Assert.Empty(unseen);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Balloons_rest_in_plain_sight(string scene)
    {
        using var game = new GameDriver().Load(EveryGun).Start().Open(scene);
        game.WaitUntil(() => Battle.isStart && Battle.unitTeam2List.Count > 0, seconds: 30);
        Battle.unitTeam2List.ForEach(sent => sent.Owner.SetActive(false));
        Battle.unitTeam2List.Clear();
        // Heroes, and below them the guns, are taken out of the battle, leaving the balloons to
        // settle undisturbed.
        Battle.unitTeam1List.Clear();
        if (Battle is GameController campaign)
        {
            campaign.currentWave = int.MaxValue;
            campaign.unitResearch.Clear();
        }

        // One balloon per spawn area, all sent together, each paired with its area's name for the
        // report.
        var balloons = SpawnAreas().Select(area => (From: area.Owner.Name, Balloon: Send(PoolObjectEnemyType.EnemyBalloonNormal, area.Node.Position))).ToList();
        var rests = new List<string>();
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            game.Step();
            // Idle after having started is taken as resting; a balloon still on its way may be out
            // of sight.
            foreach (var (from, balloon) in balloons.Where(sent => sent.Balloon.isStart && sent.Balloon.state == UnitBase.State.Idle))
            {
                var seen = game.OnCanvas(balloon.CentrePos.XY());
                if (!InPlainSight(game, seen))
                {
                    rests.Add($"one from {from} rests at {balloon.Node.Position}, out of sight at {seen}");
                }
            }
        }

        // A resting balloon is reported again in every frame, so repeats are dropped and five are
        // enough for the message.
        Assert.Empty(rests.Distinct().Take(5));
    }

    /// <summary>Those who fire from the wall: Berserk goes out to whoever comes near it, wherever that is.</summary>
    private static IEnumerable<UnitBase> Shooters() =>
        Battle.unitTeam1List.Where(hero => hero is not BerserkerUnit).Concat(Battle is GameController campaign ? campaign.unitResearch : []);

    /// <summary>Its target, if it is within its reach.</summary>
    private static UnitBase? InReach(UnitBase shooter) =>
        shooter.closestTarget is { isDie: false } target
        && Vector2.Distance(shooter.Node.Position.XY(), target.Node.Position.XY()) <= shooter.attackRange ? target : null;

    /// <summary>The top of its body: what shows first of one who comes from below.</summary>
    private static Vector2 Head(DynamicUnit enemy) =>
        enemy.CentrePos.XY() + new Vector2(0, enemy.Require<BoxArea>().Size.Y * enemy.Node.LocalScale.Y / 2);

    /// <summary>On the canvas, and under none of the HUD's bars: the band at the top, the skill row, the hero cards and tabs.</summary>
    private static bool InPlainSight(GameDriver game, Vector2 point) =>
        point.X is > 0 and < Canvas.Width && point.Y > 0 && point.Y < Canvas.Height
        && !Bars(game).Any(bar => bar.Contains(point));

    /// <summary>
    /// Looked up afresh at each call, so a bar that moves or resizes is judged as it stands in that
    /// frame.
    /// </summary>
    private static IEnumerable<Rect> Bars(GameDriver game) =>
        new[] { "TopUI/Band", "MiddleUI", "BotUI", "UpgradeBottom" }.SelectMany(game.FindAll).Select(bar => bar.Node.Ui.CanvasRect);

    private static SavedProfile EveryGun => SavedProfile.Late with { Research = [.. Enumerable.Repeat(10, ResearchRows)] };

    /// <summary>
    /// Follows the enum, so a new kind of research gets its row at 10 without a change here.
    /// </summary>
    private static int ResearchRows => Enum.GetValues<ResearchObject>().Length;

    private static BoxArea[] SpawnAreas() => [.. Scenes.Require("PosSpawn").GetComponentsInChildren<BoxArea>()];

    /// <summary>The distance between an area and a box of places.</summary>
    private static float Gap(BoxArea area, Vector2 min, Vector2 max)
    {
        var half = area.Size / 2;
        var middle = area.Node.Position.XY();
        // On each axis one of the two differences is positive when the boxes are apart, and both
        // are at most zero when they overlap. An area 4 by 2 around (0, 10) against the drones'
        // square gives −7 across, raised to 0, and 10 − 1 − 5 = 4 upwards: a gap of 4.
        var apart = Vector2.Max(Vector2.Zero, Vector2.Max(middle - half - max, min - middle - half));
        return apart.Length();
    }

    /// <summary>As a wave sends one, but straight to the wall.</summary>
    private static DynamicUnit Send(PoolObjectEnemyType kind, Vector3 from)
    {
        var enemy = PoolManager.Instance.GetEnemyObject(kind).Require<DynamicUnit>();
        enemy.Node.Position = from;
        enemy.SetUnit(Unhurt, 0);
        // Only the campaign is given a place to attack and a route here; the empty list is what
        // sends the enemy straight there.
        if (Battle is GameController)
        {
            enemy.posAttack = Battle.posAttack.Node.Position;
            enemy.SetDynamicUnit(Battle.timePlayCurrent, []);
        }

        // Joining this list makes it one of the battle's enemies; the tests also watch the list to
        // learn when one has gone.
        Battle.unitTeam2List.Add(enemy);
        return enemy;
    }
}
