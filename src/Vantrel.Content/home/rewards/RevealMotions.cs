namespace Vantrel.Content;

/// <summary>How the reward popup's cards are turned up: out of a crate, or alone in the middle of the screen.</summary>
internal static class RevealMotions
{
    /// <summary>Where a card rests above the crate.</summary>
    public const float CardHeight = 230;

    private const float InCrate = OpeningCrate.Mouth - CardHeight;

    public static AnimatorGraph Graph() => new(
        new Clip("Default", 1).Hide("Table"),
        Hero(FromCrate("OpenHero", turnsAt: 0.55f), 0.55f),
        Weapon(FromCrate("OpenWeapon", turnsAt: 0.42f), 0.42f),
        Item(FromCrate("OpenItem", turnsAt: 0.34f), 0.34f),
        Hero(Single("OpenSingleHero", turnsAt: 0.4f), 0.4f),
        Weapon(Single("OpenSingleWeapon", turnsAt: 0.4f), 0.4f),
        Item(Single("OpenSingleItem", turnsAt: 0.3f), 0.3f));

    private static Clip FromCrate(string name, float turnsAt) =>
        Turning(new Clip(name, 1), turnsAt).MoveY("Flight", (0, InCrate), (0.06f, InCrate * 0.55f), (0.26f, 60), (0.45f, 0));

    private static Clip Single(string name, float turnsAt) =>
        Turning(new Clip(name, 0.5f), turnsAt).MoveY("Table", -CardHeight, -CardHeight);

    /// <summary>The card grows with its back up and flips; light and sparks break out as its face comes round.</summary>
    private static Clip Turning(Clip clip, float turnsAt) => clip
        .Show("Table")
        .Scale("Flight", (0, 0.15f), (0.25f, 0.95f), (turnsAt, 1), (turnsAt + 0.14f, 1.16f), (turnsAt + 0.36f, 1))
        .ScaleX("Flip", (turnsAt - 0.1f, 1), (turnsAt, 0), (turnsAt + 0.1f, 1))
        .Show("CardBack", until: turnsAt)
        .Show("Shine", from: turnsAt)
        .Scale("Light", (turnsAt, 0.2f), (turnsAt + 0.2f, 1.2f), (1, 1))
        .Scale("Ring", (turnsAt, 0.3f), (turnsAt + 0.12f, 1.5f), (turnsAt + 0.3f, 2.1f))
        .Fade("Ring", (turnsAt, 0.8f), (turnsAt + 0.12f, 0.3f), (turnsAt + 0.3f, 0))
        .Fade("Info", (turnsAt + 0.05f, 0), (turnsAt + 0.25f, 1))
        .Scale("Info/txtAmount", (turnsAt + 0.1f, 0), (turnsAt + 0.3f, 1.3f), (1, 1));

    /// <summary>It trembles before it turns, and the hero leaps out at the player.</summary>
    private static Clip Hero(Clip clip, float turnsAt) => clip
        .Show("RewardHero", from: turnsAt)
        .Turn("Flight", (turnsAt * 0.4f, 0), (turnsAt * 0.55f, 7), (turnsAt * 0.72f, -7), (turnsAt * 0.9f, 0))
        .Scale("RewardHero/Back", (turnsAt, 0.7f), (turnsAt + 0.25f, 1.15f), (1, 1));

    /// <summary>It spins in, and the weapon swings into place.</summary>
    private static Clip Weapon(Clip clip, float turnsAt) => clip
        .Show("RewardWeapon", from: turnsAt)
        .Turn("Flight", (0, 360), (turnsAt * 0.8f, 0))
        .Turn("RewardWeapon/Back", (turnsAt, -70), (turnsAt + 0.3f, 12), (1, 0))
        .Scale("Stars", (turnsAt + 0.2f, 0), (turnsAt + 0.4f, 1.3f), (1, 1));

    /// <summary>It is tossed up, and what it holds hops.</summary>
    private static Clip Item(Clip clip, float turnsAt) => clip
        .Show("RewardItem", from: turnsAt)
        .Turn("Flight", (0, -25), (turnsAt, 0))
        .MoveY("imgReward",
            (turnsAt, 0), (turnsAt + 0.18f, 70), (turnsAt + 0.36f, 0), (turnsAt + 0.48f, 18), (turnsAt + 0.6f, 0));
}
