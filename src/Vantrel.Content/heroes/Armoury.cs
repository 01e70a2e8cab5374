namespace Vantrel.Content;

/// <summary>The drawings of one family of weapons, in the order of their ids.</summary>
/// <param name="Grip">Where the hand holds them, in the hero's drawing.</param>
/// <param name="Muzzle">Where their shots leave, from the grip.</param>
public sealed record Armoury(string Sheet, string[] Names, Vector2 Grip, Vector2 Muzzle)
{
    public static readonly Armoury Machine = new("weapons/machine", Guns(8), Grip: new(16, 47), Muzzle: new(90, 15));

    public static readonly Armoury Pistol = new("weapons/pistol", Guns(7), Grip: new(52, 59), Muzzle: new(54, 17));

    public static readonly Armoury Heavy = new("weapons/heavy", Guns(6), Grip: new(26, 42), Muzzle: new(106, 21));

    public static readonly Armoury Melee = new(
        "weapons/melee",
        ["worn_knife", "Red_kukri", "Normal_worn_hammer", "IcePick_Axe", "curved_machete", "chainsaw_sword", "axe"],
        Grip: new(52, 43),
        Muzzle: new(20, 0));

    /// <summary>Where a heavy gun is held when it is carried at the hip.</summary>
    internal static readonly Vector2 HipGrip = new(6, 23);

    public Sprite[] Sprites => [.. Names.Select(name => Sprite.Named($"{Sheet}/{name}"))];

    /// <summary>A bone that shows the first weapon, and any other that is asked for by name.</summary>
    internal Bone Slot(string name, string parent) => new(name, parent)
    {
        Sprite = Names[0],
        Joint = Grip,
        Attachments = Names.ToDictionary(weapon => weapon, weapon => $"{Sheet}/{weapon}"),
    };

    private static string[] Guns(int count) => [.. Enumerable.Range(1, count).Select(number => $"Gun{number}")];
}
