/*
 * Keeps one table from reward key to display name, icon path, rank, glow and, for some, a larger
 * picture, and answers the lookups of the popup, the flying tokens and the shop from it. The
 * lookups index the table directly, so a key without an entry throws KeyNotFoundException; a new
 * key that is to be shown needs its line here first. TrackIconOf deals with crates and unknown
 * names before it turns to the table.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Content;

/// <summary>The name, the pictures and the colours of each currency and skill, wherever it is given or sold.</summary>
public static class RewardLooks
{
    private static readonly Dictionary<RewardKey, Look> Looks = new()
    {
        [RewardKey.GOLD] = new("Gold", "icons/money/gold", Config.Rank.Legendary, Palette.Gold, "home/shop/gold3"),
        [RewardKey.E99] = new("Crystals", "icons/money/crystal", Config.Rank.Epic, Palette.Blue, "home/shop/crystal2"),
        [RewardKey.PART] = new("Spare Parts", "icons/money/part", Config.Rank.Rare, Palette.Muted, "home/shop/parts"),
        [RewardKey.HEALTH] = new("Health", "icons/skills/health", Config.Rank.Rare, Palette.Green),
        [RewardKey.PETROL_BOMB] = new("Petrol Bomb", "icons/skills/petrolBomb", Config.Rank.Immortal, Palette.Red),
        [RewardKey.CRITICAL] = new("Critical", "icons/skills/critical", Config.Rank.Epic, Palette.Gold),
        [RewardKey.BOMBARDMENT] = new("Bombardment", "icons/skills/bombardment", Config.Rank.Legendary, Palette.Red),
        [RewardKey.ELECTRIC_JACK] = new("Electric Jack", "icons/skills/electricJack", Config.Rank.Epic, Palette.Blue),
    };

    /// <summary>
    /// The name as players read it, which can differ from the key: E99 gives "Crystals".
    /// </summary>
    public static string NameOf(RewardKey key) => Looks[key].Name;

    /// <summary>
    /// Returns a path, where PictureOf returns a loaded sprite and prefers the heap: for GOLD this
    /// is the plain gold icon, there it is home/shop/gold3.
    /// </summary>
    public static string IconOf(RewardKey key) => Looks[key].Icon;

    /// <summary>The icon of a key of the B-tag or the kilometre track.</summary>
    public static string TrackIconOf(Enum trackKey) => TrackReward.Named($"{trackKey}") switch
    {
        { Crate: CrateKinds.Survival } => "home/crates/survival",
        { Crate: CrateKinds.Prototype } => "home/crates/prototype",
        { Key: var key } => IconOf(key),
        null => "icons/skills/jeepCar",
    };

    /// <summary>For a card: a heap of it, or else its icon.</summary>
    public static Sprite PictureOf(RewardKey key) => Sprite.Named(Looks[key].Heap ?? Looks[key].Icon);

    /// <summary>
    /// Starts from the prototype of the entry's rank and replaces the name, picture and glow in a
    /// copy, so the rank's other values carry over. Each call builds a new dictionary.
    /// </summary>
    public static Dictionary<RewardKey, RankPrototype> Cards() => Looks.ToDictionary(
        entry => entry.Key,
        entry => RankPrototype.Of((int)entry.Value.Colours) with
        {
            Name = entry.Value.Name,
            BackIcon = PictureOf(entry.Key),
            Glow = entry.Value.Glow,
        });

    /// <summary>
    /// Heap stays null for the skills, and PictureOf then falls back to Icon.
    /// </summary>
    private sealed record Look(string Name, string Icon, Config.Rank Colours, Color Glow, string? Heap = null);
}
