/*
 * Poses an object's nodes from a clip, always relative to the values they had before it. When the
 * clip changes, Show restores the nodes of the old one, remembers those of the new one, and then
 * applies the new pose; with the same clip it only applies. Each path leads through Find to one
 * cached Target, which holds the node's rest values. Showing a null clip puts back what the last
 * one changed.
 */
namespace Vantrel.Engine;

/// <summary>Applies clips to the nodes of one object, and puts back what a clip changed when the next one takes over.</summary>
internal sealed class NodePoser(SceneObject animated)
{
    private readonly Dictionary<string, Target?> targets = [];
    private Clip? shown;

    public void Show(Clip? clip, float share)
    {
        // All restoring comes before any remembering, since both clips may move the same node and
        // the second would otherwise take the first one's pose for its rest.
        if (!ReferenceEquals(clip, shown))
        {
            foreach (var motion in shown?.Motions ?? [])
            {
                // If the next clip also switches this target, its active state is left alone here,
                // so the object isn't switched to its rest state in between.
                Find(motion.Target)?.Restore(motion, keepsActive: Switches(clip, motion.Target));
            }

            foreach (var motion in clip?.Motions ?? [])
            {
                Find(motion.Target)?.Remember(motion, knowsActive: Switches(shown, motion.Target));
            }

            // Assigned only after both loops, which still need the old clip.
            shown = clip;
        }

        foreach (var motion in clip?.Motions ?? [])
        {
            Find(motion.Target)?.Apply(motion, share);
        }
    }

    private static bool Switches(Clip? clip, string target)
    {
        foreach (var motion in clip?.Motions ?? [])
        {
            if (motion.Target == target)
            {
                return motion.Shown is not null;
            }
        }

        return false;
    }

    private Target? Find(string path)
    {
        if (!targets.TryGetValue(path, out var target))
        {
            // A failed search is stored as null too, so a missing path is logged once and then
            // skipped.
            target = targets[path] = Search(path);
        }

        return target;
    }

    private Target? Search(string path)
    {
        // An empty path means the object's own node. Any other is tried under each node of the
        // tree in turn, inactive ones included, and the first match wins.
        var node = path == "" ? animated.Node
            : animated.Node.Tree(includeInactive: true).Select(parent => parent.Find(path))
                .FirstOrDefault(found => found is not null);
        if (node is null)
        {
            Log.Error($"An animation of {animated} finds no \"{path}\".");
        }

        return node is null ? null : new Target(node);
    }

    private sealed class Target(SceneNode node)
    {
        /// <summary>
        /// Only the first of these that the node has takes the colour. A FadeGroup takes just its
        /// alpha, so a tint's hue doesn't show there.
        /// </summary>
        private readonly Component? painted =
            node.GetComponent<FadeGroup>() ?? node.GetComponent<SortingGroup>() ?? (Component?)node.GetComponent<View>();

        private (Vector3 Offset, float Angle, Vector3 Scale, Color Color, Sprite? Sprite) rest;
        private bool restsActive;

        private Color Color
        {
            get => painted switch
            {
                FadeGroup group => Color.White.WithAlpha(group.Alpha),
                SortingGroup group => group.Tint,
                _ => (painted as View)?.Color ?? Color.White,
            };
            set
            {
                (painted as FadeGroup)?.Alpha = value.A;
                (painted as SortingGroup)?.Tint = value;
                (painted as View)?.Color = value;
            }
        }

        private Sprite? Sprite
        {
            get => node.GetComponent<SpriteView>()?.Sprite ?? node.GetComponent<ImageWidget>()?.Sprite;
            set
            {
                node.GetComponent<SpriteView>()?.Sprite = value;
                node.GetComponent<ImageWidget>()?.Sprite = value;
            }
        }

        public void Remember(Motion motion, bool knowsActive)
        {
            rest = (node.Offset, node.LocalAngle, node.LocalScale, Color, motion.Sprites is null ? null : Sprite);
            // If the previous clip switched this target, the node still has that clip's state, so
            // the older remembered one is kept.
            restsActive = knowsActive ? restsActive : node.Owner.IsActiveSelf;
        }

        public void Restore(Motion motion, bool keepsActive)
        {
            Set(motion, Pose.Rest, rest.Sprite);
            if (motion.Shown is not null && !keepsActive)
            {
                node.Owner.SetActive(restsActive);
            }
        }

        public void Apply(Motion motion, float share)
        {
            // Before the first change the rest sprite shows; a change to null shows none.
            var sprite = !motion.TryGetSprite(share, out var path) ? rest.Sprite : path is null ? null : Sprite.Named(path);
            Set(motion, motion.At(share), sprite);
            if (motion.Shown is not null)
            {
                node.Owner.SetActive(motion.IsShownAt(share));
            }
        }

        /// <summary>Writes only what the motion animates; the rest stays the game's to change.</summary>
        private void Set(Motion motion, in Pose pose, Sprite? sprite)
        {
            // Each write starts from the rest value, so repeated frames don't add up: a rest of 3
            // and a curve at 0.5 give 3.5 every time. Either axis alone is enough to write both.
            if ((motion.X ?? motion.Y) is not null)
            {
                node.Offset = rest.Offset + pose.Offset.XYZ();
            }

            if (motion.Angle is not null)
            {
                node.LocalAngle = rest.Angle + pose.Angle;
            }

            if ((motion.ScaleX ?? motion.ScaleY) is not null)
            {
                node.LocalScale = rest.Scale * new Vector3(pose.Scale, 1);
            }

            if (motion.Alpha is not null || motion.Tint is not null)
            {
                // With alpha alone, the current hue is kept, so the game may change it meanwhile,
                // but alpha starts from rest: 0.8 at a curve value of 0.5 gives 0.4.
                Color = (motion.Tint is null ? Color.WithAlpha(rest.Color.A) : rest.Color) * pose.Tint;
            }

            if (motion.Sprites is not null)
            {
                Sprite = sprite;
            }
        }
    }
}
