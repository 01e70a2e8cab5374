/*
 * Checks the loaded tables and level files against the enums and against each other, so that a
 * slip made by hand shows up here and not in play. The field initializer launches the game without
 * a scene, which fills the profile that the tests read. They cover the order of rows, the records
 * of enemies, the two reward tracks and the waves of each level.
 */
using System.Text.Json;
using Vantrel.Content;

namespace Vantrel.Tests.Profile;

/// <summary>What the game takes for granted in the data files, which are edited by hand.</summary>
public sealed class TableTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Launch(scene: null);

    private static GameManager Profile => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rows_stand_at_their_ids()
    {
        var kinds = Enum.GetValues<PoolObjectEnemyType>().Length;
        // Comparing with the whole range catches a missing, doubled or misplaced row at once,
        // since code may use an id as an index.
        Assert.Equal(Enumerable.Range(0, kinds), Profile.DataEnemies.Select(enemy => enemy.id));
        // Index pairs each name with its position, so a turret row needs both the right id and the
        // right name.
        Assert.Equal(Enum.GetNames<Config.ResearchObject>().Index(), Profile.DataTurrets.Select(gun => (gun.id, gun.type)));
        Assert.All(Profile.DicWeaponTable.Values, tables =>
            Assert.Equal(Enumerable.Range(0, tables.Count), tables.Select(table => table.idWeapon)));
    }

    [Fact]
    public void Each_kind_of_enemy_has_its_record_and_its_row_at_its_id()
    {
        var kinds = Enum.GetValues<PoolObjectEnemyType>();
        // The raw JSON is read because the kind written in each row is compared too. The row with
        // id 4 must name, once "Enemy" is put before its kind, the enum member whose value is 4.
        using var table = JsonDocument.Parse(Resources.Require<string>("Jsons/DataEnemies"));
        var rows = table.RootElement.GetProperty("enemies").EnumerateArray()
            .Select(row => (row.GetProperty("id").GetInt32(), $"Enemy{row.GetProperty("kind").GetString()}"));

        Assert.Equal(kinds, EnemyRoster.Kinds.Select(entry => entry.Kind));
        Assert.Equal(kinds.Select(kind => ((int)kind, $"{kind}")), rows);
    }

    [Fact]
    public void The_tracks_rise_and_pay_only_what_can_be_granted()
    {
        // Rewards that both tracks may give. Their currencies go by different names: GOLD and E99
        // on the kilometre track, COIN and CRYSTAL on the tag track.
        string[] shared =
            ["PART", "HEALTH", "PETROL_BOMB", "CRITICAL", "BOMBARDMENT", "ELECTRIC_JACK", "SURVIVAL_CRATE", "PROTOTYPE_CRATE"];
        var tags = Profile.DataBtag.Select(step => step.requireBtag).ToList();
        var kilometres = Profile.DataKmSurvival.Select(row => row.kmRequire).ToList();

        // Sorting without duplicates changes any list that does not strictly rise: 1, 3, 3 would
        // become 1, 3 and fail.
        Assert.Equal(tags.Distinct().Order(), tags);
        Assert.Equal(Profile.maxLevel, tags[^1]);
        Assert.Equal(kilometres.Distinct().Order(), kilometres);
        Assert.Empty(Profile.DataKmSurvival.Select(row => row.rewardKey).Except([.. shared, "GOLD", "E99"]));
        Assert.All(Profile.DataBtag, step =>
        {
            Assert.Empty(step.rewards.Select(reward => reward.rewardKey).Except([.. shared, "COIN", "CRYSTAL"]));
            // One step may hold a single crate at most.
            Assert.InRange(step.rewards.Count(reward => reward.rewardKey.EndsWith("_CRATE")), 0, 1);
        });
    }

    [Fact]
    public void Every_group_sets_out_within_its_wave_and_every_kind_is_announced_when_first_met()
    {
        // Enemy 0 counts as known from the start. Thus a level with nothing new yields 0 from
        // SingleOrDefault, and its idNewEnemy must be 0 as well.
        HashSet<int> met = [0];
        Assert.All(Enumerable.Range(1, Profile.maxLevel), number =>
        {
            var level = Resources.Require<LevelGame>(LevelGame.PathOf(number));
            var groups = level.waveList.SelectMany(wave => wave.waveThreadList).ToList();

            // Add is true only the first time an id is seen, so this filter also fills the set and
            // relies on levels being visited in rising order. A level that brings in two new kinds
            // makes SingleOrDefault throw.
            Assert.Equal(level.idNewEnemy, groups.Select(group => group.idEnemy).Where(met.Add).SingleOrDefault());
            Assert.All(groups, group => Assert.InRange(group.posID, 0, 5));
            // In every wave but the level's last, the group listed last must also have the longest
            // delay, and a tie fails.
            Assert.All(level.waveList.SkipLast(1).Select(wave => wave.waveThreadList), wave =>
                Assert.All(wave.SkipLast(1), group => Assert.True(group.timeDelay < wave[^1].timeDelay)));
        });
        // Over all the levels each enemy in the table must turn up, with enemy 0 counted from the
        // start.
        Assert.Equal(Profile.DataEnemies.Length, met.Count);
    }
}
