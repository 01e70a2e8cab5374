/*
 * Wraps a component's node, view or object in a tween, on which the caller sets options before
 * calling Play. Play applies the starting value and registers the tween with AnimationBehaviour
 * under the object's id, which is how the kill methods find it. Overloads with a start and an end
 * make one change, while those with key frames pass through several values.
 */
using Korvex.DOAnimations.Advanced;
using Korvex.DOAnimations.Basic;

namespace Korvex.DOAnimations;

/// <summary>Builds tweens for the object of any component. Nothing changes until the tween is played.</summary>
public static class AnimationExtensions
{
    extension(Component root)
    {
        public BaseAnimation DOScale(Vector3 start, Vector3 end) => new SimpleScale(root.Node, start, end);

        // The key array is kept, not copied, so changing it later changes the tween.
        public BaseAnimation DOScale(params KeyNode<Vector3>[] keyFrames) => new AdvancedScale(keyFrames, root.Node);

        public BaseAnimation DOMove(Vector3 start, Vector3 end) => new SimpleMove(root.Node, start, end);

        public BaseAnimation DOMove(params KeyNode<Vector3>[] keyFrames) => new AdvancedMove(keyFrames, root.Node);

        public BaseAnimation DOAnchoredMove(Vector3 start, Vector3 end) => new SimpleAnchoredMove(root.Ui, start, end);

        public BaseAnimation DOAnchoredMove(Vector2 start, Vector2 end) => root.DOAnchoredMove(start.XYZ(), end.XYZ());

        public BaseAnimation DOAnchoredMove(params KeyNode<Vector3>[] keyFrames) => new AdvancedAnchoredMove(keyFrames, root.Ui);

        public BaseAnimation DORotate(Vector3 start, Vector3 end) => new SimpleRotate(root.Node, start, end);

        // Angles are blended as plain numbers before they become a rotation, so keys of 350 and 10
        // pass through 180, not through 360.
        public BaseAnimation DORotate(params KeyNode<Vector3>[] keyFrames) => new AdvancedRotate(keyFrames, root.Node);

        public BaseAnimation DOColorSprite(Color start, Color end) => new SimpleSpriteColor(Take<View>(root), start, end);

        public BaseAnimation DOColorSprite(params KeyNode<Color>[] keyFrames) =>
            new AdvancedSpriteColor(keyFrames, Take<View>(root));

        public BaseAnimation DOColorImage(Color start, Color end) => new SimpleImageColor(Take<ImageWidget>(root), start, end);

        public BaseAnimation DOCrossAlpha(float start, float end) => new SimpleFadeAlpha(Take<FadeGroup>(root), start, end);

        public BaseAnimation DOSpriteSheet(Sprite[] sprites) => new SpriteSheetAnimation(Take<SpriteView>(root), sprites);

        public BaseAnimation DOImageSheet(Sprite[] sprites) => new ImageSheetAnimation(Take<ImageWidget>(root), sprites);

        public SimpleMoveBezier DOMoveBezier(params Vector3[] points) => new(root.Node, points);

        // Call members of ChangeFloat itself before SetDuration and the other shared options,
        // which return BaseAnimation.
        public ChangeFloat DOFloat(float start, float end, Callback<float>? onUpdate = null) =>
            new ChangeFloat(root.Owner, start, end).SetUpdateCallback(onUpdate);

        public SimpleAnimation DOAnimation() => new(root.Owner);

        /// <summary>Drops every tween of the object, whatever its kind, without callbacks.</summary>
        public void DOKill() => DOKill(root.Owner.Id);

        // The component only gives access: tweens of all objects are dropped, except under ids
        // marked by SetDontDestroy.
        public void DOKillAll() => AnimationBehaviour.Instance.KillAll();
    }

    /// <summary>
    /// An id with no registered tweens is ignored. A tween not yet played is not registered, so it
    /// can still be played afterwards.
    /// </summary>
    public static void DOKill(int instanceID) => AnimationBehaviour.Instance.KillAnimation(instanceID);

    /// <summary>
    /// A component that is already a T is used itself, which matters when its object holds several.
    /// </summary>
    private static T Take<T>(Component root) where T : Component => root as T ?? root.Require<T>();
}
