/*
 * Registers the damage number and the splash under the paths that BaseGameControl names. The
 * number is a parent with the animator and the FloatingText behaviour, and a child text that the
 * clips move, scale and fade by its node name. A trigger starts one of two clips, and the clip's
 * last moment calls OnDespawn on the behaviour.
 */
namespace Vantrel.Content;

/// <summary>What hitting an enemy leaves on the field: a damage number and, in the end, a splash.</summary>
public sealed class HitMarks : IContentPack
{
    private const string Number = "Number";
    /// <summary>
    /// These four values go both into the clips and into FloatingText's fields, so a change here
    /// reaches both.
    /// </summary>
    private const float NormalGrowth = 1.15f;
    private const float CriticalGrowth = 2;
    private const float RiseFrom = 0.5f;
    private const float RiseTo = 2.2f;

    public void Register(Catalogue catalogue)
    {
        catalogue.Add(BaseGameControl.DamageNumberPath, DamageNumber);
        catalogue.Add(BaseGameControl.BloodFramesPath, () => Sprite.Frames("effects/splash/splash"));
        catalogue.Add(BaseGameControl.BloodPath, () =>
            Node("BloodEnemy", new BloodEnemy(), Drawing("Splash", "effects/splash/splash0", DrawOrder.Stains)));
    }

    private static SceneObject DamageNumber()
    {
        // Key times are fractions of the clip: the normal number peaks at 0.15 of 0.65 s, about
        // 0.1 s in, and settles at size 1; the critical one settles at 1.5.
        var normal = Rising(FloatingText.Normal, 0.65f).Scale(Number, (0, 0.6f), (0.15f, NormalGrowth), (0.3f, 1));
        var critical = Rising(FloatingText.Critical, 0.9f)
            .Scale(Number, (0, 0.8f), (0.12f, CriticalGrowth), (0.3f, 1.5f)).Tint(Number, Palette.Gold, 1, 1);
        // The unseen clip comes first and keeps the text transparent until a trigger, named after
        // its clip, fires.
        var graph = new AnimatorGraph(new Clip("Unseen", 1).Fade(Number, 0, 0), normal, critical)
            .FromAny(to: normal.Name, Condition.Trigger(normal.Name))
            .FromAny(to: critical.Name, Condition.Trigger(critical.Name));

        return Node("FloatingText",
            new Animator { Graph = graph },
            new FloatingText
            {
                normalGrowth = NormalGrowth,
                criticalGrowth = CriticalGrowth,
                riseFrom = RiseFrom,
                riseTo = RiseTo,
            },
            Node(Number, new WorldText { Size = 42, Outline = Palette.Ink, SortingOrder = DrawOrder.Numbers }));
    }

    private static Clip Rising(string name, float seconds) => new Clip(name, seconds)
        .MoveY(Number, (0, RiseFrom), (0.3f, 1.3f), (1, RiseTo))
        .Fade(Number, (0.65f, 1), (1, 0))
        .Calls<FloatingText>(1, number => number.OnDespawn());
}
