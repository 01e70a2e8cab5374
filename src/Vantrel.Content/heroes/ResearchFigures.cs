/*
 * Builds each research gun from its name: Build chooses a standing or flying form, which makes an
 * animator graph and passes it with the bones to Gun, where the scene nodes are put together. Clip
 * names double as the graph's states, and the triggers and flags named in its conditions are what
 * the firing unit has to set. Standing guns only idle and shoot; fliers also move, shoot up or
 * down and keep their rotors beating in every state.
 */
using static Vantrel.Content.CutOut;
using static Vantrel.Engine.Condition;

namespace Vantrel.Content;

/// <summary>The nine research guns, each with its animator and its muzzle "PosHit", without the unit that fires it.</summary>
public static class ResearchFigures
{
    // The units turn their guns round by setting a scale of one half, so the drawing within is made up for it.
    private const float UnitScale = 0.5f;
    /// <summary>
    /// The gun's node is scaled by 0.5 and its children by 2, which cancel. Places among the
    /// children are doubled too: a muzzle at (76, 68) is set at (152, 136) and halved back.
    /// </summary>
    private const float Size = 1 / UnitScale;
    private const float FlyingHeight = 90;
    private const float ShotSeconds = 0.18f;

    private static readonly Clip Bobbing = new Clip("Bob", 1.7f).MoveY("", 0, 0.2f, 0).Looping();

    /// <param name="name">The gun's name in the research table, such as "Turret0".</param>
    public static SceneObject Build(string name) => name switch
    {
        "Turret0" or "Turret1" => Standing(name, Recoil, muzzle: new(76, 68)),
        "Gatling" or "Gatling1" => Standing(name, SpinningRecoil, muzzle: new(84, 70)),
        "Canon" => Standing(name, Lob, muzzle: new(28, 108)),
        "Drone" => Flying(name, Drone(Whirl("rotor")), "rotor"),
        "Drone1" => Flying(name, Drone(clip => Whirl("farRotor")(Whirl("rotor")(clip))), "rotor", "farRotor"),
        "Plane" => Flying(name, Plane(clip => clip.ScaleY("rotor", Beats(clip, 1, 0.15f))), "rotor"),
        "Plane1" => Flying(name, Plane(clip => clip.ScaleX("rotor", Beats(clip, 1.3f, 0.8f))), "rotor"),
        _ => throw new ArgumentException($"There is no research gun \"{name}\"."),
    };

    /// <summary>
    /// The barrel is fully back after 0.036 s and takes the rest of the 0.18 s to return.
    /// </summary>
    private static Clip Recoil => new Clip("Shot", ShotSeconds)
        .MoveX("barrel", (0, 0), (0.2f, -13), (1, 0))
        .Turn("head", (0, 0), (0.25f, 4), (1, 0));

    /// <summary>
    /// Showing the turned barrel for the first 0.09 s makes it seem to spin.
    /// </summary>
    private static Clip SpinningRecoil => Recoil.Swap("barrel", (0, "barrelTurned"), (0.5f, "barrel"));

    // It crouches for the tenth of a second that the shell takes to leave.
    private static Clip Lob => new Clip("Shot", 0.5f)
        .ScaleY("barrel", (0, 1), (0.16f, 0.75f), (0.26f, 1.18f), (0.55f, 0.92f), (1, 1))
        .ScaleX("barrel", (0, 1), (0.16f, 1.2f), (0.26f, 0.9f), (1, 1))
        .MoveY("head", (0, 0), (0.2f, 0), (0.35f, -5), (1, 0));

    private static SceneObject Standing(string name, Clip shot, Vector2 muzzle)
    {
        // The cannon sways the barrel and the others the head, which carries the barrel with it.
        var watch = new Clip("Idle", 3).Turn(name == "Canon" ? "barrel" : "head", 0, 4, 0, -3, 0).Looping();
        var graph = new AnimatorGraph(watch, shot).FromAny(to: "Shot", Trigger("isShot")).From("Shot", to: "Idle", Finished);
        return Gun(name, graph, muzzle, altitude: 0, new("base"), new("barrel", "head"), new("head"));
    }

    /// <summary>
    /// The rotors listed here must be the bones that the graph's engine beats, as "rotor" and
    /// "farRotor" are for Drone1.
    /// </summary>
    private static SceneObject Flying(string name, AnimatorGraph graph, params string[] rotors)
    {
        var gun = Gun(name, graph, muzzle: new(36, -40), FlyingHeight,
            [new("gun", "hull"), new("hull"), .. rotors.Select(rotor => new Bone(rotor, "hull"))]);
        // Child 0 is the picture, because Gun passes it to Figure first. Bobbing it from a player
        // of its own keeps the bob going through changes of state and leaves the shadow and muzzle
        // still.
        gun.Node.GetChild(0).Owner.Add(new ClipPlayer { Clip = Bobbing });
        return gun;
    }

    private static SceneObject Gun(string name, AnimatorGraph graph, Vector2 muzzle, float altitude, params Bone[] bones)
    {
        var (picture, shadow) = (Joint("Picture", default), Shadow(new(0, -altitude * Size)));
        var skeleton = picture.Add(new SkeletonView { Data = new SkeletonData($"research/{name.ToLowerInvariant()}", bones) });
        picture.Add(new Animator { Graph = graph, Skeleton = skeleton });
        picture.Node.LocalScale = shadow.Node.LocalScale = new(Size, Size, 1);
        var gun = Figure(name, picture, shadow, Muzzle(muzzle * Size).Scaled(Size));
        gun.Node.LocalScale = new(UnitScale, UnitScale, 1);
        return gun;
    }

    /// <summary>
    /// Here "isMove" is a trigger: one tilt of a second plays out and returns to Idle by itself.
    /// </summary>
    private static AnimatorGraph Drone(Func<Clip, Clip> engine) =>
        Flier(engine, new Clip("Move", 1).Turn("hull", (0, 0), (0.3f, -14), (1, 0)))
            .From("Idle", to: "Move", Trigger("isMove"))
            .From("Move", to: "Idle", Finished);

    /// <summary>
    /// Here "isMove" is a flag: the looping Move lasts until it is unset.
    /// </summary>
    private static AnimatorGraph Plane(Func<Clip, Clip> engine) =>
        Flier(engine, new Clip("Move", 1).Turn("hull", -5, -8, -5).Looping())
            .From("Idle", to: "Move", Is("isMove"))
            .From("Move", to: "Idle", Is("isMove", false));

    private static AnimatorGraph Flier(Func<Clip, Clip> engine, Clip move)
    {
        var hover = new Clip("Idle", 1).Turn("hull", 0, 2, 0).Looping();
        Clip[] states = [hover, move, Shoot("ShootUp", 14), Shoot("ShootDown", -14)];
        // Engine is applied to each state, or the rotors would stop in some of them. With "isTop"
        // set both shooting rules fit, so ShootUp comes before the one that asks for "isShoot"
        // alone.
        return new AnimatorGraph([.. states.Select(engine)])
            .FromAny(to: "ShootUp", Trigger("isShoot"), Is("isTop"))
            .FromAny(to: "ShootDown", Trigger("isShoot"))
            .From("ShootUp", to: "Idle", Finished)
            .From("ShootDown", to: "Idle", Finished);
    }

    /// <summary>
    /// Equal keys hold the pitch for the whole clip. The gun hangs from the hull, so its own 14
    /// degrees add to the hull's and it points 28 from level.
    /// </summary>
    private static Clip Shoot(string name, float pitch) => new Clip(name, 0.55f)
        .Turn("hull", pitch, pitch)
        .Turn("gun", pitch, pitch)
        .MoveX("gun", (0, 0), (0.07f, -9), (0.3f, 0));

    private static Func<Clip, Clip> Whirl(string rotor) => clip => clip.ScaleX(rotor, Beats(clip, 1, 0.2f));

    /// <summary>Goes to and fro between two values at the same pace, however long the clip is.</summary>
    private static Key[] Beats(Clip clip, float high, float low)
    {
        // The count of keys is always odd, so a clip starts and ends on the high value and loops
        // smoothly. A clip of 1 s gets 19 keys and one of 0.55 s gets 11 (4.95 rounds to 5), both
        // about 0.055 s apart.
        const int BeatsPerSecond = 9;
        var keys = 2 * (int)MathF.Round(clip.Seconds * BeatsPerSecond) + 1;
        return [.. Enumerable.Range(0, keys).Select(key => (Key)(key % 2 == 0 ? high : low))];
    }
}
