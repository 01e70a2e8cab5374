namespace Korvex.DOAnimations.Advanced;

/// <summary>Takes a node's local scale through keys. It and its heirs stop when their object is switched off.</summary>
public class AdvancedScale(KeyNode<Vector3>[] keyFrames, SceneNode node) : AdvancedAnimation<Vector3>(keyFrames, node.Owner)
{
    protected virtual bool StopsWhenHidden => true;

    protected sealed override void OnUpdate(float evaluate, Vector3 startValue, Vector3 endValue)
    {
        if (!StopsWhenHidden || !HideInHierarchy())
        {
            Apply(node, Vector3.Lerp(startValue, endValue, evaluate));
        }
    }

    protected virtual void Apply(SceneNode node, Vector3 value) => node.LocalScale = value;
}

/// <summary>Takes a node's world position through keys.</summary>
public class AdvancedMove(KeyNode<Vector3>[] keyFrames, SceneNode node) : AdvancedScale(keyFrames, node)
{
    protected override void Apply(SceneNode node, Vector3 value) => node.Position = value;
}

/// <summary>Takes a widget's anchored position through keys.</summary>
public class AdvancedAnchoredMove(KeyNode<Vector3>[] keyFrames, UiNode node) : AdvancedScale(keyFrames, node)
{
    protected override void Apply(SceneNode node, Vector3 value) => node.Ui.AnchoredPosition = value.XY();
}

/// <summary>Takes a node's world angles through keys, even while its object is switched off.</summary>
public class AdvancedRotate(KeyNode<Vector3>[] keyFrames, SceneNode node) : AdvancedScale(keyFrames, node)
{
    protected override bool StopsWhenHidden => false;

    protected override void Apply(SceneNode node, Vector3 value) => node.Rotation = Rotation.Euler(value);
}

/// <summary>Takes the colour of anything drawn through keys.</summary>
public class AdvancedSpriteColor(KeyNode<Color>[] keyFrames, View view) : AdvancedAnimation<Color>(keyFrames, view.Owner)
{
    protected override void OnUpdate(float evaluate, Color startValue, Color endValue) =>
        view.Color = Color.Lerp(startValue, endValue, evaluate);
}
