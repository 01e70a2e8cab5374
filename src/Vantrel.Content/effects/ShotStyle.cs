using static Vantrel.Content.EffectParts;

namespace Vantrel.Content;

/// <summary>
/// The colour of a kind of shot, with its flash and its hit. Shots of one style share these, and so their pools.
/// </summary>
internal sealed record ShotStyle(string Name, Color Color, string? Muzzle, string? Star, float Size = 1)
{
    public static readonly ShotStyle Light = new("Light", Palette.Gold, "muzzleSmall", "hit", 0.85f);
    public static readonly ShotStyle Powder = new("Powder", Palette.Gold, "muzzle", "hit");
    public static readonly ShotStyle Buckshot = new("Buckshot", Blasts.Flame, "muzzleWide", "hit", 1.2f) { Pellets = 7 };
    public static readonly ShotStyle Sniper = new("Sniper", Palette.Cream, "muzzle", "hitCritical") { Streak = 3.2f };
    public static readonly ShotStyle Explosive = new("Explosive", Blasts.Flame, "muzzleHeavy", Star: null);
    public static readonly ShotStyle Plasma = new("Plasma", Palette.Blue, "muzzlePlasma", "hitPlasma");
    public static readonly ShotStyle Toxic = new("Toxic", Palette.Green, "muzzleToxic", "hitToxic");
    public static readonly ShotStyle Arcane = new("Arcane", Palette.Violet, "muzzleViolet", "hitPlasma");
    public static readonly ShotStyle Tap = new("Tap", Palette.Cream, Muzzle: null, "hit", 1.15f);

    public static readonly ShotStyle[] All = [Light, Powder, Buckshot, Sniper, Explosive, Plasma, Toxic, Arcane, Tap];

    private const float FlareSeconds = 0.12f;

    // Shorter than its light's own fade, which would switch it off for the flash's next use.
    private const float FlashSeconds = 0.2f;

    private const float StreakWidth = 0.1f;
    private const float HitSeconds = 0.4f;

    /// <summary>How many sparks the flash throws forward.</summary>
    public int Pellets { get; init; }

    /// <summary>The length of a line that the flash leaves in the air, for a shot too fast to be seen.</summary>
    public float Streak { get; init; }

    public string FlashPath => $"Gameplay/Flashes/{Name}";

    public string HitPath => $"Gameplay/Hits/{Name}";

    /// <summary>It points along its up axis, as a muzzle does. With no muzzle it is a ring.</summary>
    public SceneObject BuildFlash()
    {
        var flare = new Clip("Flare", FlareSeconds).Scale("", (0, 0.8f), (0.25f, 1.1f), (1, 0.4f)).Fade("", (0.55f, 1), (1, 0));
        var flash = Lasting($"{Name}Flash", FlashSeconds, Muzzle is null
            ? Drawing("Ring", "effects/particles/ring", InAir).Tinted(Color).Scaled(0.5f)
                .Playing(new Clip("Ripple", FlashSeconds).Scale("", 0.3f, 1).Fade("", (0.3f, 1), (1, 0)))
            : Drawing("Flare", $"effects/flashes/{Muzzle}", InAir).Turned(90).Scaled(0.9f).Playing(flare));
        flash.With(Light("Light", Color, Size, InAir - 1).With(new SplashGunFade { color = Color }));
        if (Pellets > 0)
        {
            flash.With(Emitter("Pellets", Particles("streak", Palette.Gold) with
            {
                Burst = Pellets,
                Direction = (78, 102),
                Speed = (12, 20),
                Life = (0.14f, 0.2f),
                Size = 0.1f,
            }, length: 6));
        }

        if (Streak > 0)
        {
            flash.With(Node("Streak", new TrialBulletFade { color = Color }, new LineView
            {
                Points = [new(0, Streak, 0), Vector3.Zero],
                IsInWorld = false,
                Sprite = Sprite.Named("effects/particles/trail"),
                StartWidth = StreakWidth,
                EndWidth = StreakWidth,
                SortingOrder = InAir - 1,
            }));
        }

        return flash;
    }

    /// <summary>A star with sparks; with no star, a small explosion.</summary>
    public SceneObject BuildHit() => Star is null ? Blasts.Small($"{Name}Hit") : Lasting($"{Name}Hit", HitSeconds,
        Drawing("Star", $"effects/flashes/{Star}", InAir + 1).Scaled(Size)
            .Playing(new Clip("Pop", 0.18f).Scale("", (0, 0.5f), (0.3f, 1), (1, 0)).Spin("", 50)),
        Emitter("Sparks", Particles("streak", Color) with
        {
            Burst = 5,
            Speed = (3.5f * Size, 7 * Size),
            Drag = 6,
            Gravity = 8,
            Life = (0.16f, 0.32f),
            Size = (0.06f, 0.09f),
        }, length: 4.5f));
}
