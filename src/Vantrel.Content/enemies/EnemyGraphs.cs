/*
 * Builds the animation state graph of each kind of enemy from the clips of its skeleton. Every
 * builder hands its blows and deaths, each a clip with extra conditions, to Graph, which adds rest
 * and walk and wires the transitions. Precedence lies in the conditions: a blow needs Dead to be
 * false, and walking needs both Dead and Attacking to be false.
 */
using static Vantrel.EnemyPose;
using static Vantrel.Engine.Condition;

namespace Vantrel.Content;

/// <summary>Which clip an ordinary enemy shows when: dying comes before striking, and striking before walking.</summary>
public static class EnemyGraphs
{
    public static AnimatorGraph Fighter(SkeletonData figure) => Graph(figure, [Pose(figure, "attack")], [Pose(figure, "die")]);

    /// <summary>
    /// With no blows or deaths, only rest and walk are left, and neither Attacking nor Dead has a
    /// clip to lead to.
    /// </summary>
    internal static AnimatorGraph Bomber(SkeletonData figure) => Graph(figure, blows: [], deaths: []);

    /// <summary>
    /// The two deaths have opposite conditions on Revived, so exactly one fits: collapse the first
    /// time, die once revived.
    /// </summary>
    internal static AnimatorGraph Mummy(SkeletonData figure) =>
        Graph(figure, [Pose(figure, "attack")], [Pose(figure, "collapse", Is(Revived, false)), Pose(figure, "die", Is(Revived))]);

    /// <summary>
    /// The bullet is spawned by a call placed in the attack clip at the Release moment, so a clip
    /// that is cut short before then fires nothing.
    /// </summary>
    internal static AnimatorGraph Mushroom(SkeletonData figure) => Graph(figure,
        [(figure.Clip("attack").Calls<MushroomUnit>(CasterFigures.Release, mushroom => mushroom.SpawnBullet()), [])],
        [Pose(figure, "die")]);

    /// <summary>
    /// Healing is entered from "idle" alone, so this figure needs a clip of that name.
    /// </summary>
    internal static AnimatorGraph Nurse(SkeletonData figure) =>
        Graph(figure, [Pose(figure, "attack")], [Pose(figure, "die")], figure.Clip("heal"))
            .From("idle", to: "heal", Trigger(Heal))
            .From("heal", to: "idle", Finished);

    /// <summary>
    /// Direction picks the clip, so Throwing must differ from all three bearings, or two blows
    /// would fit at once.
    /// </summary>
    internal static AnimatorGraph Gunner(SkeletonData figure) => Graph(figure,
        [
            Pose(figure, "attack", Is(Direction, (int)Bearing.Level)),
            Pose(figure, "attackUp", Is(Direction, (int)Bearing.Above)),
            Pose(figure, "attackDown", Is(Direction, (int)Bearing.Below)),
            (figure.Clip("throw").Calls<GunnerUnit>(CasterFigures.Release, gunner => gunner.SpawnGenerate()),
                [Is(Direction, Throwing)]),
        ],
        [Pose(figure, "die")]);

    private static (Clip, Condition[]) Pose(SkeletonData figure, string clip, params Condition[] when) =>
        (figure.Clip(clip), when);

    private static AnimatorGraph Graph(
        SkeletonData figure, (Clip Clip, Condition[] When)[] blows, (Clip Clip, Condition[] When)[] deaths, params Clip[] others)
    {
        // Rest is whichever clip the figure lists first, whatever its name, so the order of clips
        // in the skeleton matters.
        var (rest, walk) = (figure.Clips[0], figure.Clip("walk"));
        var graph = new AnimatorGraph([rest, walk, .. blows.Concat(deaths).Select(pose => pose.Clip), .. others]);
        foreach (var (death, when) in deaths)
        {
            graph.FromAny(death.Name, [Is(Dead), .. when]);
        }

        foreach (var (blow, when) in blows)
        {
            // Rest follows only if the enemy stands still; if it is moving when the attack ends,
            // the walk transition below takes over.
            graph.FromAny(blow.Name, [Is(Attacking), Is(Dead, false), .. when])
                .From(blow.Name, rest.Name, Is(Attacking, false), Is(Moving, false));
        }

        return graph
            .FromAny(walk.Name, Is(Moving), Is(Attacking, false), Is(Dead, false))
            .From(walk.Name, rest.Name, Is(Moving, false));
    }
}
