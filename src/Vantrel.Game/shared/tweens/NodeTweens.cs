namespace Korvex.DOAnimations.Basic;

/// <summary>Changes a node's local scale. It and its heirs stop when their object is switched off.</summary>
public class SimpleScale(SceneNode node, Vector3 start, Vector3 end) : BaseAnimation(node.Owner)
{
    protected sealed override void OnUpdate(float evaluate)
    {
        if (!HideInHierarchy())
        {
            Apply(node, Vector3.Lerp(start, end, evaluate));
        }
    }

    protected virtual void Apply(SceneNode node, Vector3 value) => node.LocalScale = value;
}

/// <summary>Moves a node in the world.</summary>
public class SimpleMove(SceneNode node, Vector3 start, Vector3 end) : SimpleScale(node, start, end)
{
    protected override void Apply(SceneNode node, Vector3 value) => node.Position = value;
}

/// <summary>Moves a widget from its anchor.</summary>
public class SimpleAnchoredMove(UiNode node, Vector3 start, Vector3 end) : SimpleScale(node, start, end)
{
    protected override void Apply(SceneNode node, Vector3 value) => node.Ui.AnchoredPosition = value.XY();
}

/// <summary>Turns a node in the world, by degrees about each axis.</summary>
public class SimpleRotate(SceneNode node, Vector3 start, Vector3 end) : SimpleScale(node, start, end)
{
    protected override void Apply(SceneNode node, Vector3 value) => node.Rotation = Rotation.Euler(value);
}
