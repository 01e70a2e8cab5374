namespace Vantrel;

/// <summary>What a boss lets fall in its rage.</summary>
internal static class BossItem
{
    private const float FallHeight = 2;

    /// <summary>Makes a copy of the template, which turns over once as it falls and is then gone.</summary>
    public static void Drop(string template, SceneNode from, float seconds)
    {
        var item = Resources.Require<SceneObject>(template).Copy(from.Position, default);
        item.Node.LocalScale = from.WorldScale;
        item.Node.DORotate(Vector3.Zero, new Vector3(0, 0, 360)).Play();
        item.Node.DOMove(from.Position, from.Position - Vector3.UnitY * FallHeight)
            .SetDuration(seconds).OnComplete(item.Destroy).Play();
    }
}
