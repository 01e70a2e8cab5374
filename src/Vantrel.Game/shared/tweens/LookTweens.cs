using Korvex.Extensions;

namespace Korvex.DOAnimations.Basic;

/// <summary>Changes the colour of anything drawn: a sprite, a figure, a line, a label.</summary>
public class SimpleSpriteColor(View view, Color start, Color end) : BaseAnimation(view.Owner)
{
    protected override void OnUpdate(float evaluate) => view.Color = Color.Lerp(start, end, evaluate);
}

/// <summary>Changes the colour of an image.</summary>
public class SimpleImageColor(ImageWidget image, Color start, Color end) : SimpleSpriteColor(image, start, end);

/// <summary>Fades a group of widgets.</summary>
public class SimpleFadeAlpha(FadeGroup group, float start, float end) : BaseAnimation(group.Owner)
{
    protected override void OnUpdate(float evaluate) => group.Alpha = float.Lerp(start, end, evaluate);
}

/// <summary>Shows one or more sprites in turn, each for an equal share of the curve.</summary>
public abstract class SheetAnimation(SceneObject target, Sprite[] sprites) : BaseAnimation(target)
{
    protected Sprite FrameAt(float evaluate) =>
        sprites[KxExtensions.Claim((int)(evaluate * sprites.Length), 0, sprites.Length - 1)];
}

/// <summary>Shows a run of sprites in the world.</summary>
public class SpriteSheetAnimation(SpriteView view, Sprite[] sprites) : SheetAnimation(view.Owner, sprites)
{
    protected override void OnUpdate(float evaluate) => view.Sprite = FrameAt(evaluate);
}

/// <summary>Shows a run of sprites on an image.</summary>
public class ImageSheetAnimation(ImageWidget image, Sprite[] sprites) : SheetAnimation(image.Owner, sprites)
{
    protected override void OnUpdate(float evaluate) => image.Sprite = FrameAt(evaluate);
}
