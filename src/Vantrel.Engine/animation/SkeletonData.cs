/*
 * Turns a list of bones into index-based tables that views read while drawing, and resolves clips
 * and sprites against them. The constructor puts a root at index 0 and derives parents, rest
 * sprites, joint offsets and a parents-first order, each step using earlier ones. MotionsOf and
 * SpriteOf fill caches on first use, which the views of one skeleton share. Unknown bone, clip and
 * skin names throw ArgumentException.
 */
using System.Runtime.CompilerServices;

namespace Vantrel.Engine;

/// <summary>A cut-out figure: its bones from back to front, its clips and its skins. Any number of views share it.</summary>
/// <example><code>
/// new SkeletonData("enemies/chef", new("legBack"), new("legFront"), new("body"), new("head", "body"), new("arm", "body"))
/// {
///     Clips = [walk, attack, die],
/// }
/// </code></example>
public sealed class SkeletonData
{
    private readonly string sheet;
    private readonly Bone[] bones;
    private readonly Dictionary<(int Bone, string Name), Sprite> sprites = [];
    private readonly ConditionalWeakTable<Clip, Motion?[]> motions = [];

    public SkeletonData(string sheet, params Bone[] bones)
    {
        this.sheet = sheet;
        // The root comes first, so each given bone's index is one more than its place in the list.
        // This field must be set before IndexOf and SpriteOf are called below.
        this.bones = [new Bone(Bone.Root) { Sprite = null }, .. bones];
        Parents = [-1, .. bones.Select(bone => IndexOf(bone.Parent))];
        RestSprites = [.. this.bones.Select((bone, index) => SpriteOf(index, bone.Sprite))];
        var joints = this.bones.Select((bone, index) => bone.Joint ?? RestSprites[index]?.Joint ?? default).ToArray();
        // Joints are given in the figure's space and stored relative to the parent: a head at (0,
        // 60) on a body at (0, 40) gets (0, 20).
        Offsets = [.. joints.Select((joint, index) => index == 0 ? joint : joint - joints[Parents[index]])];
        // A parent's placement must be known before its children's. The list order, which is the
        // drawing order, needn't ensure that.
        ParentsFirst = [.. Enumerable.Range(0, this.bones.Length).OrderBy(Depth)];
    }

    /// <summary>Checked against the bones as they are given.</summary>
    public IReadOnlyList<Clip> Clips
    {
        get;
        init
        {
            field = value;
            foreach (var clip in value)
            {
                // Called for its checks: a motion for an unknown bone throws here, not when the
                // clip is first played. It also fills the caches.
                MotionsOf(clip);
            }
        }
    } = [];

    public IReadOnlyList<Skin> Skins { get; init; } = [];

    internal ReadOnlySpan<Bone> Bones => bones;

    internal int[] Parents { get; }

    internal int[] ParentsFirst { get; }

    /// <summary>Each joint, from its parent's.</summary>
    internal Vector2[] Offsets { get; }

    internal Sprite?[] RestSprites { get; }

    public Clip Clip(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
            {
                return Clips[i];
            }
        }

        throw new ArgumentException($"The skeleton \"{sheet}\" has no animation \"{name}\".");
    }

    internal Skin Skin(string name) => Skins.FirstOrDefault(skin => skin.Name == name)
        ?? throw new ArgumentException($"The skeleton \"{sheet}\" has no skin \"{name}\".");

    internal int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The skeleton \"{sheet}\" has no bone \"{name}\".");

    internal Sprite? SpriteOf(int bone, string? name)
    {
        if (name is null)
        {
            return null;
        }

        // The bone is part of the key because attachments may give the same name a different path
        // on each bone.
        if (!sprites.TryGetValue((bone, name), out var sprite))
        {
            // A path without a slash lies under the sheet: "head" becomes "enemies/chef/head". One
            // with a slash is used as it stands.
            var path = bones[bone].Attachments?.GetValueOrDefault(name) ?? name;
            sprite = sprites[(bone, name)] = Sprite.Named(path.Contains('/') ? path : $"{sheet}/{path}");
        }

        return sprite;
    }

    /// <summary>What a clip does to each bone, by the bone's index.</summary>
    internal Motion?[] MotionsOf(Clip clip)
    {
        if (!motions.TryGetValue(clip, out var byBone))
        {
            byBone = new Motion?[bones.Length];
            foreach (var motion in clip.Motions)
            {
                var bone = IndexOf(motion.Target);
                // Bones that the clip leaves alone stay null; if two motions name one bone, the
                // later wins.
                byBone[bone] = motion;
                foreach (var change in motion.Sprites ?? [])
                {
                    SpriteOf(bone, change.Sprite);
                }
            }

            // The same clip must keep giving the same array, since SkeletonView compares arrays by
            // reference to notice a change of clip. The weak table doesn't keep the clip alive.
            motions.Add(clip, byBone);
        }

        return byBone;
    }

    private int Depth(int bone) => bone == 0 ? 0 : 1 + Depth(Parents[bone]);
}
