/*
 * Adds two effects to the catalogue as builder methods, each of which wraps its parts in Lasting
 * with a lifetime in seconds. Clips move the parts, and their key times are fractions of the
 * clip's own length, so a new length stretches the whole motion.
 */
using static Vantrel.Content.EffectParts;

namespace Vantrel.Content;

/// <summary>Berserk's soul leaving him, and the light that he comes back in.</summary>
public sealed class Afterlife : IContentPack
{
    private const float SoulSeconds = 3;

    private static readonly Color Ghostly = Color.Hex(0x9fe8ff);

    public void Register(Catalogue catalogue)
    {
        catalogue.Add("Soul", Soul);
        catalogue.Add("effect/RespawnSoldier", Rebirth);
    }

    /// <summary>
    /// An empty path moves all of Ghost, while Sheet and Halo are faded by name and must keep those
    /// names. The scale stays at nothing for the first 0.3 seconds and is full at 0.75; the fade
    /// runs from 2.1 seconds to the end.
    /// </summary>
    private static SceneObject Soul() => Lasting("Soul", SoulSeconds,
        Node("Ghost",
                Light("Halo", Ghostly.WithAlpha(0.6f), 1.6f),
                Drawing("Sheet", "effects/skills/soul", InAir + 1).Scaled(1.25f),
                Emitter("Wisps", Particles("spark", Ghostly) with { Rate = 12, Seconds = 2.3f, Area = new(0.3f) }))
            .Playing(new Clip("Rise", SoulSeconds)
                .MoveY("", (0, 0.2f), (0.2f, 0.5f), (1, 3.8f))
                .MoveX("", 0, 0.25f, -0.25f, 0.25f, -0.1f)
                .Turn("", 0, -10, 10, -10, 5)
                .Scale("", (0, 0), (0.1f, 0), (0.25f, 1))
                .Fade("Sheet", (0.7f, 1), (1, 0))
                .Fade("Halo", (0.7f, 1), (1, 0))));

    /// <summary>
    /// The beam is turned upright, so ScaleY acts on its thickness: the shaft narrows from 0.15
    /// seconds and is gone at 0.6. The longest star life, 1.3 seconds, fits inside the 1.4 given
    /// here.
    /// </summary>
    private static SceneObject Rebirth() => Lasting("RespawnSoldier", 1.4f,
        Shockwave(Palette.Gold, 4, 2),
        Flash(Palette.Gold.WithAlpha(0.5f), 3.5f).At(0, 0.8f),
        Drawing("Shaft", "effects/particles/beam", InAir).Tinted(Palette.Gold.WithAlpha(0.55f)).Additive()
            .Turned(90).Scaled(20, 4).At(0, 10)
            .Playing(new Clip("Close", 0.6f).ScaleY("", (0, 1), (0.25f, 1), (1, 0))),
        Drawing("Crown", "effects/skills/auraColumn", InAir + 1).Tinted(Palette.Gold.WithAlpha(0.6f)).Scaled(1.3f)
            .Playing(new Clip("Flare", 1).ScaleY("", (0, 0.2f), (0.3f, 1.2f), (1, 1.5f)).Fade("", (0.3f, 1), (1, 0))),
        Emitter("Stars", Particles("star", Palette.Gold) with
        {
            Burst = 16,
            Area = new(0.8f, 0.4f),
            Direction = (70, 110),
            Speed = (1.5f, 4.5f),
            Drag = 1,
            Life = (0.7f, 1.3f),
            Size = (0.2f, 0.42f),
            Spin = (-240, 240),
        }, InAir + 2));
}
