/*
 * Reads the live profile and gathers all breaches before it throws, so that one exception lists
 * them a line each. Amounts supplies named values that must be finite and not negative, and Rules
 * pairs each condition with the text to report when it is false. The monkey calls Check after each
 * move and each way out, which keeps a breach close to the last moves in its diary.
 */
namespace Vantrel.Playtest;

/// <summary>What must hold of the profile between any two frames, whatever the player has done.</summary>
public static class Invariants
{
    /// <exception cref="PlaytestException">Something does not hold.</exception>
    public static void Check()
    {
        // Breaches is lazy, so the list runs it once for both the count and the message.
        if (Breaches(GameManager.Instance).ToList() is { Count: > 0 } breaches)
        {
            throw new PlaytestException(string.Join('\n', breaches));
        }
    }

    /// <summary>
    /// The test is "not at least 0" rather than "below 0", so that a value which fails every
    /// comparison, as a floating-point NaN does, is a breach too.
    /// </summary>
    private static IEnumerable<string> Breaches(GameManager profile) =>
        Amounts(profile).Where(amount => !(amount.Value >= 0) || amount.Value.IsInfinity)
            .Select(amount => $"{amount.Name} stands at {amount.Value.ToExactString()}")
            .Concat(Rules(profile).Where(rule => !rule.Holds).Select(rule => rule.Breach));

    private static (string Name, BigValue Value)[] Amounts(GameManager profile) =>
    [
        ("gold", profile.gold),
        ("parts", profile.sparepart),
        ("lids", profile.lid),
        ("crystals", profile.e99),
        ("pills", profile.pills),
        ("hero pieces", profile.numPieceSoldier),
        ("the health skill", profile.skillHealth),
        ("the jeep skill", profile.skillJeepCar),
        ("the petrol bomb skill", profile.skillPetrolBomb),
        ("the critical skill", profile.skillCritical),
        ("the bombardment skill", profile.skillBombardment),
        ("the electric jack skill", profile.skillElectricJack),
    ];

    /// <summary>
    /// All conditions and texts are worked out on each check, so none may rely on an earlier one
    /// having held. An empty squad, for example, passes the All and DistinctBy rules and is
    /// reported by the first rule only.
    /// </summary>
    private static (bool Holds, string Breach)[] Rules(GameManager profile)
    {
        var squad = profile.ListHero.FindAll(hero => hero.isUse);
        // The carried weapons must run parallel to ListHero, with the same length and order, for
        // SequenceEqual to hold.
        var (carried, spares) = (profile.WeaponUsedList, profile.DicWeapon.Values.SelectMany(family => family).ToList());
        var unlocking = Array.FindAll(profile.dataSupplyCrate, slot => slot.isProcessing);
        var badKeys = ((Platform.PreferenceStore)Platform.Device.Preferences).BadKeys;
        return
        [
            (squad.Count > 0, "the squad is empty"),
            (squad.All(hero => hero.isHave), "the squad has a hero who is not owned"),
            (squad.All(hero => hero.idSlot is >= 0 and < Config.SquadSize), "the squad has a hero without a slot"),
            (squad.DistinctBy(hero => hero.idSlot).Count() == squad.Count, "the squad has two heroes in one slot"),
            (profile.ListHero.All(hero => hero.levelHero <= hero.MaxLevel), "a hero's level is beyond his rank"),
            (carried.Select(weapon => weapon.idSoldierUsed).SequenceEqual(profile.ListHero.Select(hero => hero.id)),
                "a hero does not carry his own weapon"),
            (!spares.Any(weapon => weapon.IsCarried), "a spare weapon is carried"),
            (spares.Distinct().Count() == spares.Count, "a spare weapon is listed twice"),
            (unlocking.Length <= 1, "two supply crates are being unlocked at once"),
            (unlocking.All(slot => slot.type != SupplyCrateData.Empty), "an empty crate slot is being unlocked"),
            (profile.currentLevel >= 1 && profile.currentLevel <= profile.level, "a locked level is selected"),
            (badKeys.Count == 0, $"the game cannot use what it saved under {string.Join(", ", badKeys)}"),
        ];
    }
}
