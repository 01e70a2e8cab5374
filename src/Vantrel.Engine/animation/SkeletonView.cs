namespace Vantrel.Engine;

/// <summary>Shows a cut-out figure standing on its node, and plays its clips, easing from each into the next.</summary>
/// <remarks>A name that the skeleton lacks is an exception. Switched off, the figure is neither drawn nor played.</remarks>
public sealed class SkeletonView : View
{
    private const float BlendSeconds = 0.1f;

    private readonly Playhead playhead = new();
    private readonly Dictionary<int, Sprite?> skinned = [];
    private readonly Dictionary<int, Sprite?> attached = [];
    private (Motion?[]? Motions, float Share) now;
    private (Motion?[]? Motions, float Share) before;
    private float blendLeft;

    public required SkeletonData Data { get; set; }

    /// <summary>The clip that it loops from its creation on, unless it has been told otherwise by then.</summary>
    public string? FirstAnimation { get; set; }

    /// <summary>0 freezes it and 2 doubles it.</summary>
    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    /// <summary>The name of the clip that it shows.</summary>
    public string? Animation { get; private set; }

    public string? Skin { get; private set; }

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(string animation, bool loop)
    {
        playhead.Start(Data.Clip(animation), loop);
        Hold(playhead.Clip!, 0);
    }

    /// <summary>Shows one moment of a clip, for whoever keeps the time instead.</summary>
    public void Hold(Clip clip, float share)
    {
        var motions = Data.MotionsOf(clip);
        if (motions != now.Motions)
        {
            (before, blendLeft) = (now, now.Motions is null ? 0 : BlendSeconds);
        }

        (now, Animation) = ((motions, share), clip.Name);
    }

    public void SetSkin(string name)
    {
        var skin = Data.Skin(name);
        Skin = name;
        skinned.Clear();
        foreach (var (bone, sprite) in skin.Changes)
        {
            skinned[Data.IndexOf(bone)] = Data.SpriteOf(Data.IndexOf(bone), sprite);
        }
    }

    /// <summary>Puts a sprite in a bone's slot, over the skin and the clips; none empties the slot.</summary>
    public void SetAttachment(string slot, string? attachment) =>
        attached[Data.IndexOf(slot)] = Data.SpriteOf(Data.IndexOf(slot), attachment);

    /// <summary>Gives every slot back to the skin and the clips.</summary>
    public void ResetAttachments() => attached.Clear();

    /// <summary>What a slot shows now.</summary>
    public Sprite? GetAttachment(string slot) => SpriteIn(Data.IndexOf(slot));

    internal override void Draw(Painter painter)
    {
        var bones = Data.Bones;
        var toNode = Matrix3x2.CreateScale(Node is UiNode ? 1 : 1 / Sprite.PixelsPerUnit);
        Span<Matrix3x2> placements = stackalloc Matrix3x2[bones.Length];
        Span<Color> tints = stackalloc Color[bones.Length];
        foreach (var bone in Data.ParentsFirst)
        {
            var (pose, parent) = (PoseOf(bone), Data.Parents[bone]);
            var local = Maths.Compose(
                pose.Scale * bones[bone].Scale, pose.Angle + bones[bone].Angle, Data.Offsets[bone] + pose.Offset);
            placements[bone] = local * (parent < 0 ? toNode : placements[parent]);
            tints[bone] = now.Motions?[bone]?.IsShownAt(now.Share) == false ? Color.Clear
                : parent < 0 ? pose.Tint
                : pose.Tint * tints[parent];
        }

        for (var bone = 0; bone < bones.Length; bone++)
        {
            if (SpriteIn(bone) is { } sprite)
            {
                painter.Draw(sprite, placements[bone], tints[bone]);
            }
        }
    }

    protected override void OnCreate()
    {
        if (FirstAnimation is not null && Animation is null)
        {
            Play(FirstAnimation, loop: true);
        }
    }

    // A figure that comes back must not ease out of the pose that it was put away in.
    protected override void OnActivate() => (now, blendLeft) = (default, 0);

    protected override void OnAnimate()
    {
        var delta = UsesRealTime ? Time.RealDelta : Time.Delta;
        blendLeft -= delta;
        if (playhead.Clip is not null)
        {
            playhead.Advance(Speed * delta, Owner);
            Hold(playhead.Clip, playhead.Share);
        }
    }

    private Pose PoseOf(int bone)
    {
        var pose = now.Motions?[bone]?.At(now.Share) ?? Pose.Rest;
        return blendLeft <= 0
            ? pose
            : Pose.Lerp(before.Motions?[bone]?.At(before.Share) ?? Pose.Rest, pose, 1 - blendLeft / BlendSeconds);
    }

    private Sprite? SpriteIn(int bone)
    {
        if (attached.TryGetValue(bone, out var sprite))
        {
            return sprite;
        }

        // A skin that hides a bone also hides what the clips would put there, such as a blink seen from behind.
        var isSkinned = skinned.TryGetValue(bone, out sprite);
        if ((!isSkinned || sprite is not null) && now.Motions?[bone]?.TryGetSprite(now.Share, out var name) == true)
        {
            return Data.SpriteOf(bone, name);
        }

        return isSkinned ? sprite : Data.RestSprites[bone];
    }
}
