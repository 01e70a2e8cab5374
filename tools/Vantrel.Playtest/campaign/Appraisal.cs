/*
 * Sets what a playthrough earned, and what the game offers, against the pay of a single win, as
 * lines of text. Appraisal.Report draws on the CampaignResult and on the live profile, and as an
 * iterator it reads both only while its lines are being taken. For each reward it picks a level,
 * through the recorded Holding rows, through Driving for kilometres, or from the fixed Stages.
 * WinPay.At then fetches that level's pay, and Worth or Wins divides by it. Holding.Now must be
 * called during the play, since it copies the profile as it stands at that moment.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Playtest;

/// <summary>What the player holds after a level: the purse, the stock of skills, the B-tags and the tap's share.</summary>
internal sealed record Holding(
    int Level, int Btags, double Gold, double Crystals, double Parts, int Pieces, int Skills, double TapPercent)
{
    /// <summary>
    /// Each title is as wide as its field in ToString, gold taking 9 places and crystals 8, so a
    /// width has to be changed in both.
    /// </summary>
    public const string Heading = "level btags      gold crystals    parts pieces skills  tap";

    private static GameManager Profile => GameManager.Instance;

    /// <summary>
    /// The level is only written down beside the figures; everything else is read from the profile
    /// at the time of the call.
    /// </summary>
    public static Holding Now(int level)
    {
        // Only the strongest heroes that fit in a squad count, each with the weapon in hand and at
        // present levels.
        var squad = Loadout.BestSquad(Loadout.OfOwnedHeroes()).Sum(member => member.DamagePerSecond);
        var tap = CampaignFighter.TapsPerSecond * TapLevel.Damage(HeroTable.TapUnit, TapLevel.Current).ToDouble();
        var skills = Profile.SkillHealth + Profile.SkillPetrolBomb + Profile.SkillCritical + Profile.SkillBombardment
            + Profile.SkillElectricJack;
        // The tap's share is of tap and squad together: 3 taps a second at 10 damage make 30, and
        // beside a squad of 90 that is 100 * 30 / 120 = 25%.
        return new(level, Profile.GetBtagCount(), Profile.Gold.ToDouble(), Profile.E99, Profile.Sparepart.ToDouble(),
            Profile.PieceHero, skills, 100 * tap / (tap + squad));
    }

    /// <summary>
    /// Gold is written with an exponent, 1234567 as 1.2e6, so that large purses still fit the
    /// column.
    /// </summary>
    public override string ToString() =>
        $"{Level,5} {Btags,5} {Gold,9:0.0e0} {Crystals,8:0} {Parts,8:0} {Pieces,6} {Skills,6} {TapPercent,3:0}%";
}

/// <summary>What one win pays at a level: the measure of every other reward that comes then.</summary>
internal readonly record struct WinPay(double Gold, double Crystals, double Parts)
{
    public static WinPay At(int level)
    {
        // The clamp lets a level below 1 or past the last one borrow the pay of the nearest level
        // that has a table.
        var table = Resources.Require<LevelGame>(LevelGame.PathOf(Math.Clamp(level, 1, ProfileCounters.LastLevel)));
        return new(table.levelGold.ToDouble(), table.e99, table.part);
    }

    /// <summary>A currency in wins' worth, a skill or crate as it is.</summary>
    public string Worth(string key, double amount) => key switch
    {
        "GOLD" or "COIN" => $"{key} {amount:0} = {amount / Gold:0.0} wins",
        "E99" or "CRYSTAL" => $"{key} {amount:0} = {amount / Crystals:0.0} wins",
        "PART" => $"{key} {amount:0} = {amount / Parts:0.0} wins",
        _ when key.EndsWith("CRATE", StringComparison.Ordinal) => key,
        _ => $"{key} {amount:0}",
    };
}

/// <summary>How far a survival run goes, by the campaign level of its squad, from two runs: at 41 and after 160.</summary>
internal readonly record struct Driving(int First, int Last)
{
    /// <summary>
    /// The level that the first survival run stands for, the one right after the first act; LevelAt
    /// counts upwards from here to the last level.
    /// </summary>
    private const int FirstLevel = Acts.LevelsInAct + 1;

    /// <returns>None beyond what the finished squad drove.</returns>
    public int? LevelAt(int kilometres) => kilometres <= First ? FirstLevel
        : kilometres > Last ? null
        : FirstLevel + (int)MathF.Round((float)(kilometres - First) / (Last - First) * (ProfileCounters.LastLevel - FirstLevel));
}

/// <summary>Every reward that the tracks, the shop and the crates hold, weighed against what a win pays when it comes.</summary>
internal static class Appraisal
{
    /// <summary>
    /// Each level here becomes one column of the deals and packs, in this order, and one line under
    /// each crate.
    /// </summary>
    private static readonly int[] Stages = [20, 60, 100, 140];

    private static GameManager Profile => GameManager.Instance;

    public static IEnumerable<string> Report(CampaignResult result)
    {
        yield return Holding.Heading;
        // Picks level 1 and then 20, 40, 60 and so on, to keep the table short.
        foreach (var holding in result.Holdings.Where(holding => holding.Level % 20 == 0 || holding.Level == 1))
        {
            yield return holding.ToString();
        }

        // Weapons are matched by name alone, so the names must differ from one another for the two
        // counts to add up.
        var weapons = WeaponFamily.All.SelectMany(family => family.Names.Select((_, id) => family.Table(id).nameWeapon)).ToList();
        var idle = weapons.Except(result.WeaponsThatWon).ToList();
        yield return $"weapons in winning squads: {weapons.Count - idle.Count} of {weapons.Count}; "
            + $"never: {string.Join(", ", idle)}";

        yield return "";
        yield return "lessons, by the level that was to be played next";
        foreach (var (level, pressed) in result.Lessons)
        {
            yield return $"{level,5}  {string.Join(", ", pressed)}";
        }

        yield return "";
        yield return "B-tag steps, weighed at the level that reached them";
        foreach (var step in Profile.DataBtag)
        {
            // The first holding with enough B-tags gives the level, which relies on the holdings
            // being in the order of play. It is null if the playthrough never got that many; the
            // step is then weighed at the last level and shown with a dash.
            var reached = result.Holdings.FirstOrDefault(holding => holding.Btags >= step.requireBtag)?.Level;
            var pay = WinPay.At(reached ?? ProfileCounters.LastLevel);
            var rewards = step.rewards.Select(reward => pay.Worth(reward.rewardKey, reward.amount));
            yield return $"{step.requireBtag,4} at {(reached is { } level ? $"{level,3}" : "  -")}  {string.Join(", ", rewards)}";
        }

        yield return "";
        // LevelAt tests both ends before it divides, so two runs of equal length cannot lead to a
        // division by zero.
        var driving = new Driving(result.FirstSurvivalKilometres, result.LastSurvivalKilometres);
        yield return $"survival: the first run fell at {driving.First} km; after the last level, half an hour drove "
            + $"{driving.Last} km";
        yield return "kilometre rows, weighed at the level of one who drives that far in a sitting";
        foreach (var row in Profile.dataKmSurvival.Items)
        {
            // A row between the two runs is placed in proportion. With runs of 20 and 100 km and
            // levels 41 to 160, a row at 40 km lies a quarter of the way: 0.25 * 119 rounds to 30,
            // which gives level 71.
            var level = driving.LevelAt(row.kmRequire);
            var worth = WinPay.At(level ?? ProfileCounters.LastLevel).Worth(row.rewardKey, row.amount);
            yield return $"{row.kmRequire,4} km at {(level is { } reached ? $"{reached,3}" : "  -")}  {worth}";
        }

        yield return "";
        var pools = ((int[])[10, 20, 40, 60, 90]).Select(kilometres => Prestige(kilometres, driving));
        yield return $"prestige pools, weighed likewise: {string.Join(", ", pools)}";
        foreach (var line in Shop(result))
        {
            yield return line;
        }
    }

    private static string Prestige(int kilometres, Driving driving)
    {
        // The sum comes from the survival panel's own method and constants, so a change to them
        // there shows up here too.
        var pool = SidePanelSurvival.SumGoldLevel(
            SidePanelSurvival.PrestigeFrom, kilometres, SidePanelSurvival.FirstPrestigeParts, step: 1);
        // A distance beyond the last run counts as the last level and is printed as that level,
        // not as a dash as in the rows above.
        var level = driving.LevelAt(kilometres) ?? ProfileCounters.LastLevel;
        return $"{kilometres} km {WinPay.At(level).Worth("PART", pool.ToDouble())} at {level}";
    }

    private static IEnumerable<string> Shop(CampaignResult result)
    {
        // Without a shop in the result, the deals, packs and crates are all left out, headings
        // included.
        if (result.Shop is not { } shop)
        {
            yield break;
        }

        yield return "";
        yield return $"deals at levels {string.Join(", ", Stages)}: wins' worth of the goods over wins' worth of the price";
        foreach (var deal in shop.dealPrototypesFree.Concat(shop.dealPrototypes))
        {
            var price = deal.price == 0 ? "free" : $"{deal.priceKey} {deal.price}";
            var goods = $"{deal.rewardKey} {deal.amount}";
            var worths = Stages.Select(level => Deal(WinPay.At(level), deal));
            yield return $"{goods,-18} for {price,-10} {string.Join(" | ", worths)}";
        }

        yield return "";
        yield return $"packs, weighed at levels {string.Join(", ", Stages)}";
        // A pack is paired with the key of its currency, because that key decides which part of
        // the win's pay Worth divides by.
        foreach (var pack in shop.purchaseGoldPrototypes.Select(pack => ("GOLD", pack))
            .Concat(shop.purchaseCrystalPrototypes.Select(pack => ("E99", pack))))
        {
            var worths = Stages.Select(level => WinPay.At(level).Worth(pack.Item1, pack.pack.Amount));
            yield return $"{pack.pack.Name,-16} {string.Join(" | ", worths)}";
        }

        yield return "";
        yield return $"crates by their middle draws, weighed at levels {string.Join(", ", Stages)}";
        foreach (var crate in (string[])["Survival", "Prototype", "Elite", "Silver", "Golden"])
        {
            var table = CrateTable.Named(crate);
            yield return $"{crate,-9} {table.pricex1Crate,4} / {table.pricex10Crate,4} crystals, "
                + $"pieces {Middle(table.MinHeroFragment, table.MaxHeroFragment):0.0}, "
                + $"weapons {Middle(table.MinAmountWeapon, table.MaxAmountWeapon):0.0} to rank {table.maxIdRankWeapon}, "
                + $"skills {Middle(table.MinSkill, table.MaxSkill):0.0}";
            foreach (var level in Stages)
            {
                var pay = WinPay.At(level);
                // A crate with no crystal price gets no cost at all; one of 300 crystals, where a
                // win pays 20, costs 15.0 wins.
                var price = table.pricex1Crate == 0 ? "" : $", costs {table.pricex1Crate / pay.Crystals:0.0} wins of crystals";
                yield return $"    at {level,3}: {pay.Worth("PART", Middle(table.MinSparepart, table.MaxSparepart))}, "
                    + $"{pay.Worth("GOLD", Middle(table.MinGold, table.MaxGold))}, "
                    + $"{pay.Worth("E99", Middle(table.MinCrystal, table.MaxCrystal))}{price}";
            }
        }
    }

    /// <summary>The goods in wins' worth, over the price in wins' worth.</summary>
    private static string Deal(WinPay pay, DailyDealPrototype deal)
    {
        // With 100 gold and 10 crystals a win, 500 gold for 20 crystals reads 5.0/2.0: a good deal
        // has the larger number first. A free one shows the goods alone.
        var goods = Wins(pay, deal.rewardKey.ToString(), deal.amount);
        return deal.price == 0 ? $"{goods:0.0}" : $"{goods:0.0}/{Wins(pay, deal.priceKey.ToString(), deal.price):0.0}";
    }

    /// <summary>
    /// Goods that a win does not pay, such as skills, have no worth in wins and come out as NaN,
    /// which keeps them from passing for a real figure.
    /// </summary>
    private static double Wins(WinPay pay, string key, double amount) => key switch
    {
        "GOLD" => amount / pay.Gold,
        "E99" => amount / pay.Crystals,
        "PART" => amount / pay.Parts,
        _ => double.NaN,
    };

    /// <summary>
    /// Dividing by 2.0 keeps the half: a draw of 1 to 4 has its middle at 2.5.
    /// </summary>
    private static double Middle(int least, int most) => (least + most) / 2.0;
}
