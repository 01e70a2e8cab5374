namespace Vantrel;

/// <summary>Sorts its sprite by the height at which it is created, once.</summary>
public class SetOrderLayer : Component
{
    protected override void OnCreate() => Require<SpriteView>().SortingOrder = Config.SortingOrder(Node.Position.Y);
}
