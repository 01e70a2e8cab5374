namespace Vantrel.Playtest;

/// <summary>A rich player's way to some counter, and the presses with which he then spends.</summary>
public sealed record Spree(string Name, string[] Way, string[] Presses)
{
    /// <summary>Time enough for whatever a press starts to be paid for and handed over.</summary>
    public const float SecondsPerPress = 0.3f;

    private static readonly SavedProfile Rich = SavedProfile.Late with { Gold = 1e12, Parts = 1e9, Crystals = 100_000 };

    public static readonly Spree[] All =
    [
        new("heroes", ["btnHeroes", "HeroCard[1]"], ["EvolutionBtn", .. Enumerable.Repeat("UpgradeBtn", 9)]),
        new("weapons", ["btnHeroes", "btnWeapon"], [.. Enumerable.Repeat("UpgradeBtn", 8), "WeaponCard[3]", "EquipBtn"]),
        new("fusion", ["btnHeroes", "btnWeapon", "FusionBtn", "FusionCard[5]", "FusionCard[6]", "FusionCard[7]"],
            ["FusionBtn", "btnBack", .. Enumerable.Repeat("UpgradeBtn", 6)]),
        new("research", ["btnResearch"], [.. Enumerable.Repeat("btnUpgrade[1]", 10)]),
        new("shop", ["btnShop"],
        [
            "DailyDeal/Suggestion1/btnBuy", "DailyDeal/Suggestion2/btnBuy",
            "ContainGold/Suggestion1/btnBuy", "btnConfirmPurchase",
            "DailyDeal/Suggestion3/btnBuy",
            "ContainCrystal/Suggestion2/btnBuy", "btnConfirmPurchase",
        ]),
    ];

    public TimeSpan Length => TimeSpan.FromSeconds(Presses.Length * SecondsPerPress);

    /// <summary>Starts the game, goes to the counter and saves.</summary>
    public void Approach(GameDriver game)
    {
        game.Load(Rich).Start().Wait(1);
        Array.ForEach(Way, button => game.Press(button));
        game.Phone.Flush();
    }

    public void Press(GameDriver game, int index) => game.Press(Presses[index], SecondsPerPress);
}
